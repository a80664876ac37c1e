/*
 * Checks how ground spikes and nuts behave in a running battle: stabs, wrecked vehicles, worn
 * looks, blasts, rolling and summoning. A test opens a battle with KindBoard.Battle, places a
 * plant and sometimes zombies, and forces a state such as a countdown, a speed or an amount of
 * health. It then calls the plant directly or advances time with Step, Run or RunUntil, and
 * compares health, looks or the board's arrays. Zombies are often slowed to zero so that position
 * and health change only through the plant.
 */
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Plants
{
    /// <summary>
    /// Tests of one xUnit collection don't run in parallel. That matters here because the running
    /// game is also reached through shared statics such as CreatePlant.Instance and Time.time.
    /// </summary>
    [Collection("World")]
    public class SpikeAndNutTests
    {
        private static Zombie Walker(Board board, int row, float x, ZombietType kind = ZombietType.NormalZombie) =>
            PlantFixture.Zombie(board, row, x, type: (int)kind);

        [Theory]
        [InlineData(PlantType.Caltrop, 20)]
        [InlineData(PlantType.SpikeRock, 20)]
        [InlineData(PlantType.ObsidianSpike, 100)]
        [InlineData(PlantType.IceSpikeRock, 20)]
        [InlineData(PlantType.FireSpikeRock, 20)]
        [InlineData(PlantType.JalaSpike, 20)]
        [InlineData(PlantType.SquashSpike, 20)]
        [InlineData(PlantType.ThreeSpike, 20)]
        public void A_spike_stabs_a_zombie_standing_on_its_tile_on_its_timer(PlantType kind, int damage)
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var spike = PlantFixture.Put(4, 2, (int)kind);
            var z = Walker(board, 2, spike.GroundPoint.x);
            var charmed = PlantFixture.Zombie(board, 2, spike.GroundPoint.x, charmed: true);
            // they would fight each other on the tile
            z.theSpeed = 0;
            // With no attack damage on either side, a loss of health can only come from the spike,
            // so the charmed zombie's unchanged health shows that it was spared.
            z.theAttackDamage = charmed.theAttackDamage = 0;
            game.Step();
            // Health and first armor are added up, so the result doesn't depend on which of the
            // two absorbs the stab.
            float health = z.theHealth + z.theFirstArmorHealth, charmedHealth = charmed.theHealth;
            // The stab falls due almost at once. The half second after it must hold a single stab,
            // since a second one would break the exact comparison for the kinds other than the
            // squash spike.
            spike.thePlantAttackCountDown = 0.01f;
            game.Run(0.5f);
            // The squash spike follows its stab with a squash shot, which lands on the same zombie too.
            if (kind == PlantType.SquashSpike) Assert.True(health - (z.theHealth + z.theFirstArmorHealth) > damage);
            else Assert.Equal(health - damage, z.theHealth + z.theFirstArmorHealth, 0);
            Assert.Equal(charmedHealth, charmed.theHealth);
            if (kind is PlantType.FireSpikeRock or PlantType.JalaSpike) Assert.True(z.isJalaed);
            // Either sign of cold is enough: a raised freeze level or a running slow countdown.
            if (kind == PlantType.IceSpikeRock) Assert.True(z.freezeLevel > 0 || z.theSlowCountDown > 0);
        }

        /// <summary>
        /// The flag tells whether the spike is used up. The caltrop and the jala spike go with the
        /// vehicle, while the spike rock stays and pays 50 health.
        /// </summary>
        [Theory]
        [InlineData(PlantType.Caltrop, true)]
        [InlineData(PlantType.SpikeRock, false)]
        [InlineData(PlantType.JalaSpike, true)]
        public void A_vehicle_rolling_onto_a_spike_sets_it_off_at_once_and_is_wrecked(PlantType kind, bool spikeSpent)
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var spike = PlantFixture.Put(4, 2, (int)kind);
            spike.thePlantAttackCountDown = 0;
            int health = spike.thePlantHealth;
            var car = Walker(board, 2, spike.GroundPoint.x + 1.2f, ZombietType.DriverZombie);
            // The wait ends when the car is dying or already gone, because the jala spike removes
            // it outright and the others may leave it in its dying state.
            Assert.True(game.RunUntil(() => car.theStatus == (int)InitZombieList.ZombieStatus.Dying || !car.Exists(), 5));
            game.Step();
            Assert.Equal(spikeSpent, !spike.Exists());
            if (kind == PlantType.JalaSpike) Assert.False(car.Exists());
            if (!spikeSpent) Assert.Equal(health - 50, spike.thePlantHealth);
            Assert.Contains(game.Sounds, s => s.id == SoundId.BalloonPop);
        }

        /// <summary>
        /// The limits are strict: the first set shows above 300 and the second above 150, so 301
        /// keeps both, 300 loses the first and 150 loses both.
        /// </summary>
        [Theory]
        [InlineData(450, 2, true, true)]
        [InlineData(301, 2, true, true)]
        [InlineData(300, 2, false, true)]
        [InlineData(151, 2, false, true)]
        [InlineData(150, 2, false, false)]
        public void A_spike_rock_wears_its_spike_sets_away_by_thirds(int health, int _, bool first, bool second)
        {
            var (game, board) = KindBoard.Battle();
            // The name _ is taken by a parameter here, so the disposable needs a different one.
            using var __ = game;
            var rock = PlantFixture.Put(4, 2, (int)PlantType.SpikeRock);
            // Health is written directly, without TakeDamage, so the look has to follow from the
            // step alone.
            rock.thePlantHealth = health;
            game.Step();
            var sets = rock.transform.Find(SpikeRock.SpikeSets)!;
            Assert.Equal((first, second), (sets.GetChild(0).gameObject.activeSelf, sets.GetChild(1).gameObject.activeSelf));
        }

        [Fact]
        public void A_three_way_spike_by_the_pool_does_not_shoot_into_the_water_row()
        {
            var (game, board) = KindBoard.Battle(0, 21);
            using var _ = game;
            // Takes the row just before the first water row, so row + 1 is water. With water first
            // at 2, the spike stands in row 1. If no water were found, the result would be -2 and
            // the next check would fail.
            int row = System.Array.FindIndex(board.roadType, t => t == 1) - 1;
            Assert.True(row >= 1);
            var spike = (ThreeSpike)PlantFixture.Put(2, row, (int)PlantType.ThreeSpike);
            game.Step();
            // Bullets already alive are counted first, so the spike must add exactly two. The
            // checks on type, row and damage still run over all live bullets.
            int before = board.bulletArray.Count(b => b.Exists() && !b!.IsDead);
            spike.AnimShoot();
            var shots = board.bulletArray.Where(b => b.Exists() && !b!.IsDead).Select(b => b!).ToList();
            Assert.Equal(before + 2, shots.Count);
            Assert.All(shots, b => Assert.Equal((int)BulletType.ThreeSpike, b.theBulletType));
            Assert.DoesNotContain(shots, b => b.theBulletRow == row + 1);
            Assert.All(shots, b => Assert.Equal(5, b.theBulletDamage));
        }

        /// <summary>
        /// With 4000 maximum health the thirds fall at 2666 and 1333 in whole numbers. A wall nut
        /// at exactly 2666 still shows look 0 and changes at 2665, whereas a mecha nut has changed
        /// at 2666 and a doom nut at 1333. The doll nut already shows look 2 at 3000, so its steps
        /// are not these thirds.
        /// </summary>
        [Theory]
        [InlineData(PlantType.WallNut, 3000, 2666, 0)]
        [InlineData(PlantType.WallNut, 3000, 2665, 1)]
        [InlineData(PlantType.WallNut, 2000, 1333, 1)]
        [InlineData(PlantType.WallNut, 2000, 1332, 2)]
        [InlineData(PlantType.MechaNut, 3000, 2666, 1)]
        [InlineData(PlantType.DoomNut, 2000, 1333, 2)]
        [InlineData(PlantType.Dollnut, 4000, 3000, 2)]
        public void A_nut_shows_its_damage_by_thirds_the_wall_rule_keeping_its_look_at_a_threshold(PlantType kind, int from, int health, int look)
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = PlantFixture.Put(4, 2, (int)kind);
            game.Step();
            Assert.Equal(4000, nut.thePlantMaxHealth);
            // The first hit brings the nut to the starting health and the second takes it to the
            // tested value, so the look is judged after a move between two known points.
            nut.TakeDamage(nut.thePlantHealth - from);
            nut.TakeDamage(from - health);
            Assert.Equal(look, KindBoard.ShownLook(nut));
        }

        [Fact]
        public void A_potato_nut_blasts_its_row_at_each_damage_stage_once_and_hard_when_it_dies()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = (PotatoNut)PlantFixture.Put(4, 2, (int)PlantType.PotatoNut);
            var z = Walker(board, 2, nut.transform.position.x);
            // Enough health to live through the blasts, so that their sum can be read from what is
            // left.
            z.theHealth = 10000;
            z.theSpeed = 0;
            game.Step();
            // Leaves the nut one point below two thirds: with a maximum of 4000, health becomes
            // 2666 - 1 = 2665. The extra point of damage that follows stays in the same stage and
            // must not blast again.
            nut.TakeDamage(nut.thePlantHealth - 2 * nut.thePlantMaxHealth / 3 + 1);
            nut.TakeDamage(1);
            Assert.Equal(10000 - PotatoNut.StageBlast, z.theHealth, 0);
            // The same sum for one third: with a maximum of 4000 this leaves 1332, which sets off
            // the second stage.
            nut.TakeDamage(nut.thePlantHealth - nut.thePlantMaxHealth / 3 + 1);
            Assert.Equal(10000 - 2 * PotatoNut.StageBlast, z.theHealth, 0);
            nut.TakeDamage(nut.thePlantHealth);
            game.Step();
            Assert.Equal(10000 - 2 * PotatoNut.StageBlast - PotatoNut.DeathBlast, z.theHealth, 0);
        }

        [Fact]
        public void A_super_sun_nut_loses_only_fifty_to_any_hit_and_drops_a_small_sun_and_a_click_buys_a_big_sun_nut()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = (SuperSunNut)KindBoard.Plant(4, 2, PlantType.SuperSunNut);
            int health = nut.thePlantHealth;
            nut.TakeDamage(1800);
            Assert.Equal(health - SuperSunNut.HitCost, nut.thePlantHealth);
            Assert.Equal(1, KindBoard.Suns(board, CreateCoin.SmallSun));
            // The price is 500, but exactly 500 isn't enough: nothing is spent at 500, and 501
            // leaves 1.
            board.theSun = 500;
            nut.SummonAndRecover();
            Assert.Equal(500, board.theSun);
            board.theSun = 501;
            nut.SummonAndRecover();
            Assert.Equal(1, board.theSun);
            Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
            // The bought nut is looked for among the live objects at column 5, one to the right of
            // the seller.
            game.Step();
            // a rolling nut holds no slot of the plant table
            Assert.Contains(EngineObject.FindObjectsOfType<BigWallNut>(), p => p is { thePlantColumn: 5, thePlantType: (int)PlantType.BigSunNut });
        }

        [Fact]
        public void A_doom_nut_at_no_health_turns_weak_zombies_to_ash_hurts_strong_ones_and_vanishes_without_dying()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = PlantFixture.Put(4, 2, (int)PlantType.DoomNut);
            var weak = Walker(board, 2, nut.transform.position.x + 2);
            // Stands one row over, so the blast has to reach beyond the nut's own row.
            var strong = Walker(board, 3, nut.transform.position.x + 1);
            var charmed = PlantFixture.Zombie(board, 2, nut.transform.position.x + 1, charmed: true);
            strong.theHealth = 5000;
            game.Step();
            nut.TakeDamage(nut.thePlantHealth);
            // Checked before another step, so the blast must land within the TakeDamage call
            // itself.
            Assert.True(weak.isDying || !weak.Exists());
            Assert.Equal(5000 - NutExplosion.Limit, strong.theHealth, 0);
            Assert.False(charmed.isDying);
            game.Step();
            Assert.False(nut.Exists());
        }

        [Fact]
        public void A_big_wall_nut_rolls_and_hits_each_zombie_of_its_row_once_sparing_charmed_ones_and_other_rows()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = CreatePlant.Instance!.SetPlant(1, 2, (int)PlantType.BigWallNut, isFreeSet: true)!;
            var z = Walker(board, 2, 4);
            var charmed = PlantFixture.Zombie(board, 2, 5, charmed: true);
            var other = Walker(board, 3, 4);
            z.theHealth = 5000;
            z.theSpeed = charmed.theSpeed = other.theSpeed = 0;
            float charmedHealth = charmed.theHealth, otherHealth = other.theHealth;
            // Past x = 6 the nut has crossed both the zombie at 4 and the charmed one at 5. A loss
            // of exactly one HitDamage then shows that overlapping for several frames doesn't hit
            // twice.
            Assert.True(game.RunUntil(() => nut.transform.position.x > 6, 5));
            Assert.Equal(5000 - BigWallNut.HitDamage, z.theHealth, 0);
            Assert.Equal((charmedHealth, otherHealth), (charmed.theHealth, other.theHealth));
        }

        [Fact]
        public void The_zombie_nut_summons_a_charmed_zombie_in_its_row_every_minute_of_play()
        {
            var (game, board) = KindBoard.Battle();
            using var _ = game;
            var nut = (ZombieNut)PlantFixture.Put(4, 2, (int)PlantType.ZombieNut);
            game.Step();
            // Brings the summon within the 0.3 s run. It fires after about 0.1 s and sets the next
            // one 60 s later, so roughly 59.8 s remain at the end, inside the range checked below.
            nut.nextSummonTime = Time.time + 0.1f;
            int before = board.zombieArray.Count(z => z.Exists() && z!.GetComponent<Zombie>()!.isMindControlled);
            game.Run(0.3f);
            var charmed = board.zombieArray.Where(z => z.Exists() && z!.GetComponent<Zombie>()!.isMindControlled).ToList();
            Assert.Equal(before + 1, charmed.Count);
            // The last charmed zombie in array order is taken to be the new one.
            Assert.Equal(2, charmed[^1]!.GetComponent<Zombie>()!.theZombieRow);
            Assert.InRange(nut.nextSummonTime - Time.time, 59, 60);
        }
    }
}
