/*
 * Checks what a projectile does when it strikes a zombie or a plant: the health lost, the particle
 * left, the sound played, and whether the shot ends or goes on. A battle has to be started before
 * the helpers are used, because they place shots and targets on the current board. Some tests then
 * call the hit or contact method directly, which keeps flight and collision out of the result,
 * while others step the game until the shot arrives by itself. Outcomes are compared with
 * baselines read after the setup, so sounds and particles from the setup do not count. The game
 * sits in a using block and is disposed even when an assertion throws.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Bullets
{
    /// <summary>
    /// These tests work on static state such as Board.Instance, CreateBullet.Instance and GameAPP.
    /// xUnit runs the classes of one collection one after another, so this attribute keeps another
    /// class of the same collection from changing that state halfway through a test.
    /// </summary>
    [Collection("World")]
    public class DirectHitTests
    {
        private const int Row = 2;
        /// <summary>
        /// Well above the largest single hit expected here (700), so a struck zombie survives and
        /// its loss can be read as 5000 minus its remaining health.
        /// </summary>
        private const int Tough = 5000;

        /// <summary>A projectile of a type made by the factory, flying right in a row.</summary>
        private static Bullet Shot(int type, float x = -4, int row = Row, int damage = 20, int movingWay = 0)
        {
            // The row is given twice, once as a height in the world and once as the row number,
            // and the two must agree for the shot to fly where it is able to hit.
            var go = CreateBullet.Instance!.SetBullet(x, BoardFixture.TileY(row), row, type, movingWay)!;
            var b = go.GetComponent<Bullet>()!;
            // Written after the factory has run, so it replaces whatever damage the factory gave
            // the shot.
            b.theBulletDamage = damage;
            return b;
        }

        /// <summary>A projectile of a class no type selects, on the pea's template.</summary>
        private static Bullet Unselected(Type cls, float x = -4, int row = Row)
        {
            // This goes round the factory, so the row has to be set by hand below. The damage
            // stays at the class's own starting value unless the test changes it.
            var go = EngineObject.Instantiate(GameAPP.bulletPrefab[(int)BulletType.Pea]!, new Vector3(x, BoardFixture.TileY(row), 1), Quaternion.identity, Board.Instance!.transform);
            var b = (Bullet)go.AddComponent(cls);
            b.theBulletRow = row;
            return b;
        }

        /// <summary>
        /// Both health values are overwritten after the spawn, so the zombie is at full health
        /// whatever its type starts with. The defaults put it at ground x 6, ten units from a shot
        /// at -4, so a directly called hit is not mixed up with a real contact.
        /// </summary>
        private static Zombie Target(Board board, float groundX = 6, int row = Row, int type = 0, int health = Tough, bool charmed = false)
        {
            var z = PlantFixture.Zombie(board, row, groundX, charmed: charmed, type: type);
            z.theMaxHealth = health;
            z.theHealth = health;
            return z;
        }

        /// <summary>
        /// Looks only at direct children of the board and needs the exact name. Particles of the
        /// same name may already be there, so callers compare a count from before the hit with one
        /// from after it.
        /// </summary>
        private static int Count(Board board, string name) =>
            Enumerable.Range(0, board.transform.childCount).Count(i => board.transform.GetChild(i).name == name);

        /// <summary>
        /// The sound log only needs its length remembered: with 3 entries before the hit, passing 3
        /// returns the ids from the fourth entry on.
        /// </summary>
        private static List<int> SoundsSince(HeadlessGame game, int from) => game.Sounds.Skip(from).Select(s => s.id).ToList();

        /// <summary>
        /// A negative low bound demands complete silence. Otherwise one id within the inclusive
        /// range is enough, which allows for any variant of a sound and ignores other sounds heard
        /// at the same time.
        /// </summary>
        private static void AssertSound(List<int> sounds, int low, int high)
        {
            if (low < 0) Assert.Empty(sounds);
            else Assert.Contains(sounds, id => id >= low && id <= high);
        }

        /// <summary>
        /// The collider's centre differs from the ground position given to Target, so tests that
        /// need a real overlap, or a splash around the struck zombie, place the shot here.
        /// </summary>
        private static Vector2 Centre(Zombie z) => z.GetComponent<Collider2D>()!.bounds.center;

        /// <summary>
        /// A type of -1 means that no factory type gives the class, so the shot comes from
        /// Unselected. Shot sets the damage to 20, so rows with another figure pin kinds that go
        /// their own way: GPea takes 300 and ThreeSpike only 5. Rows with 0, null and -1 pin a hit
        /// that has no effect at all.
        /// </summary>
        [Theory]
        // type, class, damage taken by a plain tough zombie, particle, sound range, ends
        [InlineData((int)BulletType.Pea, typeof(Pea), 20, "PeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.PuffPea, typeof(Pea), 20, "PeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.FirePea_yellow, typeof(Pea), 20, "PeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.FirePea_orange, typeof(Pea), 20, "PeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.FirePea_red, typeof(Pea), 20, "PeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Potato, typeof(PotatoPea), 20, "PotatoSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.SnowPea, typeof(SnowPea), 20, "SnowPeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Puff_snowPea, typeof(SnowPea), 20, "SnowPeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Puff_snow, typeof(SnowPea), 20, "SnowPeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Puff, typeof(Puff), 20, "PuffSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Puff_dark, typeof(PuffBlack), 20, "PuffBlackSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Cherry, typeof(CherryBullet), 20, "GreenCherrySplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.CherryFumeBullet, typeof(CherryFumeBullet), 20, "CherrySplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.SuperFirePea, typeof(SuperFirePea), 20, "Fire", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.GPea, typeof(GPea), 300, "PeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.GCPea, typeof(GCPea), 500, "GreenCherrySplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.GSCPea, typeof(GSCPea), 700, "BombCloudSmall", SoundId.CherryBomb, SoundId.CherryBomb, true)]
        [InlineData((int)BulletType.IronPea, typeof(IronPea), 20, "IronPeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.SuperStar, typeof(SuperStar), 20, "IronPeaSplat", SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.ObsidianPea, typeof(ObsidianPea), 20, "ObsidianPeaParticles", SoundId.RockImpact, SoundId.RockImpact, true)]
        [InlineData((int)BulletType.Doom, typeof(DoomBullet), 20, "DoomSplat", SoundId.DoomShroom, SoundId.DoomShroom, true)]
        [InlineData((int)BulletType.ThreeSpike, typeof(ThreeSpikeBullet), 5, null, SoundId.Splat, SoundId.Splat3, false)]
        [InlineData((int)BulletType.Tangkelp, typeof(KelpBullet), 20, null, SoundId.Splat, SoundId.Splat3, true)]
        [InlineData((int)BulletType.Firekelp, typeof(FireKelpBullet), 20, "Fire", SoundId.Ignite, SoundId.Ignite2, true)]
        [InlineData((int)BulletType.SeraphPeaBullet, typeof(SeraphPeaBullet), 20, "SeraphPeaParticles", SoundId.Splat, SoundId.Splat3, false)]
        [InlineData((int)BulletType.SmallSun, typeof(SmallSun), 20, null, SoundId.Splat, SoundId.Splat3, false)]
        [InlineData((int)BulletType.DSBullet, typeof(DSBullet), 0, null, -1, -1, false)]
        [InlineData((int)BulletType.ObsidianSquashBullet, typeof(ObsidianSquashBullet), 0, null, -1, -1, false)]
        [InlineData(-1, typeof(IronPeaSmall), 20, "IronPeaSplat", SoundId.Splat, SoundId.Splat3, false)]
        [InlineData(-1, typeof(FirePea), 0, null, -1, -1, false)]
        [InlineData(-1, typeof(SuperPeaFire), 0, null, -1, -1, false)]
        public void Every_kind_hits_a_zombie_its_own_way(int type, Type cls, int taken, string? particle, int soundLow, int soundHigh, bool ends)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var bullet = type >= 0 ? Shot(type) : Unselected(cls);
                // IsType accepts the exact class and no subclass, so for factory shots this also
                // pins which class each type number yields.
                Assert.IsType(cls, bullet);
                var z = Target(board);
                // Read after the shot and the target exist, so that making them does not shift
                // either figure.
                int count = board.currentBulletNum, sounds = game.Sounds.Count;
                int before = particle == null ? 0 : Count(board, particle);
                // The hit is called directly, with shot and zombie far apart, so the flag is
                // raised by hand to put the shot in the state of one that has already struck.
                bullet.hasHitTarget = true;
                bullet.HitZombie(z.gameObject);

                Assert.Equal(Tough - taken, z.theHealth);
                if (particle != null)
                {
                    Assert.Equal(before + 1, Count(board, particle));
                    // A particle of this name may have been on the board before, so the last child
                    // with the name is taken as the new one.
                    var made = Enumerable.Range(0, board.transform.childCount).Select(i => board.transform.GetChild(i)).Last(c => c.name == particle);
                    // The particle belongs where the shot is, not where the zombie is. With the
                    // shot near -4 and the zombie near 6, a mix-up would show clearly.
                    Assert.Equal(bullet.transform.position.x, made.position.x, 3);
                }
                AssertSound(SoundsSince(game, sounds), soundLow, soundHigh);
                // A spent shot is marked dead within the call itself, while its object is checked
                // only after the next step.
                Assert.Equal(ends, bullet.IsDead);
                game.Step();
                Assert.Equal(ends, !bullet.gameObject.InFlight());
                // Only shots from the factory are checked against the board's count, and a spent
                // one must lower it by exactly one.
                if (ends && type >= 0) Assert.Equal(count - 1, board.currentBulletNum);
            }
        }

        /// <summary>
        /// The damage is 40 in every row, including GPea, GCPea and GSCPea, whose unlit hits take
        /// 300, 500 and 700. Lighting such a shot therefore switches it to the damage it carries.
        /// Kinds marked false must leave the neighbour unhurt and make no fire, even though they
        /// are lit as well.
        /// </summary>
        [Theory]
        // type, lit hit taken by the struck zombie, whether it burns (neighbour share, fire particle)
        [InlineData((int)BulletType.Pea, 40, true)]
        [InlineData((int)BulletType.Potato, 40, true)]
        [InlineData((int)BulletType.Puff_dark, 40, true)]
        [InlineData((int)BulletType.Cherry, 40, true)]
        [InlineData((int)BulletType.CherryFumeBullet, 40, true)]
        [InlineData((int)BulletType.SuperFirePea, 40, true)]
        [InlineData((int)BulletType.GPea, 40, true)]
        [InlineData((int)BulletType.GCPea, 40, true)]
        [InlineData((int)BulletType.GSCPea, 40, true)]
        [InlineData((int)BulletType.SeraphPeaBullet, 40, true)]
        [InlineData((int)BulletType.SnowPea, 40, false)]
        [InlineData((int)BulletType.Puff, 40, false)]
        [InlineData((int)BulletType.SmallSun, 40, false)]
        [InlineData((int)BulletType.IronPea, 40, false)]
        [InlineData((int)BulletType.SuperStar, 40, false)]
        [InlineData((int)BulletType.Doom, 40, false)]
        [InlineData((int)BulletType.Tangkelp, 40, false)]
        public void A_lit_shot_burns_and_splashes_only_when_its_kind_has_a_fire_branch(int type, int taken, bool burns)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var hit = Target(board, groundX: 3);
                // Stands 0.3 from the struck zombie in the same row, close enough to get a share
                // of the splash.
                var neighbour = Target(board, groundX: 3.3f);
                var c = Centre(hit);
                var bullet = Shot(type, x: c.x, damage: 40);
                // Moves the shot to the height of the collider's centre too, since Shot places it
                // at the height of the tile. No step runs before the hit, so it stays there.
                bullet.transform.position = new Vector3(c.x, c.y, 1);
                bullet.isHot = true;
                int sounds = game.Sounds.Count, fires = Count(board, "Fire");
                bullet.HitZombie(hit.gameObject);

                Assert.Equal(Tough - taken, hit.theHealth);
                // The expected share comes from the game's own SplashShare, so this checks that
                // the splash is dealt, not whether the formula is right.
                Assert.Equal(burns ? Tough - Bullet.SplashShare(40, 1) : Tough, neighbour.theHealth);
                Assert.Equal(burns ? fires + 1 : fires, Count(board, "Fire"));
                // Works in both directions: a burning kind must play one of these two ids, and a
                // kind that does not burn must play neither. Other sounds are ignored.
                Assert.Equal(burns, SoundsSince(game, sounds).Any(id => id is 59 or 60));
            }
        }

        /// <summary>
        /// The effects on a plant are not those on a zombie, so this table cannot be derived from
        /// the first one. Potato leaves PeaSplat here but PotatoSplat on a zombie, and ThreeSpike
        /// takes the full 20 here but 5 there.
        /// </summary>
        [Theory]
        // type, damage taken by the plant, particle (null: none and no flash), sound range
        [InlineData((int)BulletType.Pea, 20, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Potato, 20, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.SmallSun, 20, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.SnowPea, 20, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Puff_dark, 20, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Cherry, 20, "GreenCherrySplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.CherryFumeBullet, 20, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.SuperFirePea, 20, "Fire", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.GPea, 300, "PeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.GCPea, 500, "GreenCherrySplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.GSCPea, 700, "BombCloudSmall", SoundId.CherryBomb, SoundId.CherryBomb)]
        [InlineData((int)BulletType.IronPea, 20, "IronPeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.SuperStar, 20, "IronPeaSplat", SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Puff, 20, null, SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Doom, 20, null, SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.ThreeSpike, 20, null, SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Tangkelp, 20, null, SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.Firekelp, 20, null, SoundId.Splat, SoundId.Splat3)]
        [InlineData((int)BulletType.SeraphPeaBullet, 20, null, SoundId.Splat, SoundId.Splat3)]
        public void A_zombie_shot_on_a_plant_hurts_it_with_the_kinds_splat_and_flash(int type, int taken, string? particle, int soundLow, int soundHigh)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(3, Row, 3);
                float health = plant.thePlantHealth;
                var bullet = Shot(type, x: BoardFixture.TileX(5));
                bullet.isZombieBullet = true;
                int sounds = game.Sounds.Count, before = particle == null ? 0 : Count(board, particle);
                bullet.HitPlant(plant.gameObject);

                Assert.Equal(health - taken, plant.thePlantHealth);
                if (particle != null) Assert.Equal(before + 1, Count(board, particle));
                // The flash goes together with the particle: kinds without one leave the countdown
                // at 0. The exact 0.3 can be expected because no step has run since the hit.
                Assert.Equal(particle != null ? 0.3f : 0f, plant.flashCountDown);
                AssertSound(SoundsSince(game, sounds), soundLow, soundHigh);
                // Holds for every row, including ThreeSpike, SeraphPeaBullet and SmallSun, which
                // are not dead after hitting a zombie.
                Assert.True(bullet.IsDead);
            }
        }

        /// <summary>
        /// The two cases differ in the zombie that is struck. A plain one burns and splashes; a
        /// submarine takes the direct damage, but there is no fire, no splash and a different
        /// sound.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_fire_kelp_splashes_neighbours_on_any_layer_but_not_off_metal_or_a_submarine(bool hitSubmarine)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var hit = Target(board, groundX: 3, type: hitSubmarine ? 14 : 0);
                var offLayer = Target(board, groundX: 3.3f);
                // Taken off its usual layer to show that the splash does not choose its victims by
                // layer.
                offLayer.gameObject.layer = 0;
                var submarine = Target(board, groundX: 3.2f, type: 14);
                // The shielded zombie and the submarine both stand nearer to the struck zombie
                // than offLayer does, so distance cannot be the reason they are spared.
                var shielded = Target(board, groundX: 3.1f);
                shielded.theSecondArmorType = 2;
                // At the same ground x as the struck zombie but one row away, so only the row can
                // spare it.
                var otherRow = Target(board, groundX: 3, row: Row + 1);
                var c = Centre(hit);
                var kelp = Shot(30, x: c.x, damage: 60);
                kelp.transform.position = new Vector3(c.x, c.y, 1);
                int sounds = game.Sounds.Count, fires = Count(board, "Fire");
                kelp.HitZombie(hit.gameObject);

                Assert.Equal(Tough - 60, hit.theHealth);
                // A shot of 60 gives the neighbour 20, leaving 4980. If the struck zombie is a
                // submarine, the neighbour keeps all 5000.
                Assert.Equal(hitSubmarine ? Tough : Tough - 20, offLayer.theHealth);
                Assert.All(new[] { submarine, shielded, otherRow }, z => Assert.Equal(Tough, z.theHealth));
                Assert.Equal(hitSubmarine ? fires : fires + 1, Count(board, "Fire"));
                var heard = SoundsSince(game, sounds);
                if (hitSubmarine) AssertSound(heard, 14, 15);
                else AssertSound(heard, 59, 60);
                Assert.True(kelp.IsDead);
            }
        }

        [Fact]
        public void A_zombie_peashooters_pea_reaching_a_plant_of_its_row_hurts_splats_and_flashes_it()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(3, Row, 3);
                float health = plant.thePlantHealth;
                var bullet = Shot(0, x: BoardFixture.TileX(6), damage: 35);
                // Has to be set before the first step. The pea starts at column 6 and the plant
                // stands in column 3, so the shot must travel left and look for plants instead of
                // zombies.
                bullet.isZombieBullet = true;
                int sounds = game.Sounds.Count, splats = Count(board, "PeaSplat");
                // The wait ends when the pea is gone for whatever reason, so the health check
                // below is what proves that it reached the plant.
                Assert.True(game.RunUntil(() => !bullet.InFlight(), 3));

                Assert.Equal(health - 35, plant.thePlantHealth);
                Assert.Equal(splats + 1, Count(board, "PeaSplat"));
                // A range is used instead of exactly 0.3, because the game has been stepping and
                // the countdown may already have started to fall.
                Assert.InRange(plant.flashCountDown, 0.01f, 0.3f);
                AssertSound(SoundsSince(game, sounds), 0, 2);
            }
        }

        /// <summary>
        /// The push follows the zombie's side: a plain one is moved 0.2 to the right and a charmed
        /// one 0.2 to the left.
        /// </summary>
        [Theory]
        [InlineData(false, 0.2f)]
        [InlineData(true, -0.2f)]
        public void An_iron_pea_goes_through_the_doors_health_and_knocks_the_zombie_back(bool charmed, float push)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var z = PlantFixture.Zombie(board, Row, 4, charmed: charmed, type: 8);
                Assert.IsType<DoorZombie>(z);
                var door = new GameObject("Door");
                door.transform.SetParent(z.transform, false);
                // The door is assembled by hand so that its object, health and type are all known.
                // All 1100 of its health must go to a shot of 80.
                z.theSecondArmor = door;
                z.theSecondArmorHealth = 1100;
                z.theSecondArmorType = 2;
                float x = z.transform.position.x, body = z.theHealth;
                var bullet = Shot(11, damage: 80);
                bullet.HitZombie(z.gameObject);

                Assert.Equal(0, z.theSecondArmorHealth);
                Assert.Null(z.theSecondArmor);
                // The door absorbs nothing: it is destroyed and the body still loses the full 80.
                Assert.Equal(body - 80, z.theHealth);
                Assert.Equal(x + push, z.transform.position.x, 4);
                Assert.True(bullet.IsDead);
            }
        }

        [Fact]
        public void A_three_way_spike_pricks_every_plain_zombie_it_passes_and_wrecks_a_vehicle()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                // Four zombies stand at -1, 0.2, 1.4 and 2.6, all in the path of a spike starting
                // at -3.5, with the vehicle behind them at 5.
                var plain = Enumerable.Range(0, 4).Select(i => Target(board, groundX: -1 + 1.2f * i, health: 270)).ToList();
                var car = Target(board, groundX: 5, type: 16, health: 1000);
                Assert.IsAssignableFrom<DriverZombie>(car);
                var spike = Shot(12, x: -3.5f, damage: 80);
                Assert.True(game.RunUntil(() => plain.All(z => z.theHealth < 270), 3));
                // Each loses 5, not the 80 the spike carries, so 270 becomes 265.
                Assert.All(plain, z => Assert.Equal(265, z.theHealth));
                Assert.True(spike.InFlight());
                // The flag must be down again after a hit, since the spike still has the vehicle
                // to strike.
                Assert.False(spike.hasHitTarget);

                Assert.True(game.RunUntil(() => !spike.InFlight(), 3));
                // The vehicle takes the usual prick of 5 and a further 300, which leaves 695, and
                // the spike ends there.
                Assert.Equal(1000 - 5 - 300, car.theHealth);
                // Checked again at the end to show that passing through a zombie pricks it once,
                // not once per frame.
                Assert.All(plain, z => Assert.Equal(265, z.theHealth));
            }
        }

        [Fact]
        public void A_seraph_pea_turns_off_into_a_neighbouring_row_on_every_hit_and_flies_on()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var z = Target(board, groundX: 2);
                var seraph = (SeraphPeaBullet)Shot(48);
                Assert.True(game.RunUntil(() => z.theHealth < Tough, 3));
                Assert.Equal(Tough - 20, z.theHealth);
                Assert.True(seraph.InFlight());
                Assert.False(seraph.hasHitTarget);
                float angle = seraph.transform.eulerAngles.z;
                // Euler angles are read from 0 to 360, so a downward turn has to be made negative:
                // 315 becomes -45.
                if (angle > 180) angle -= 360;
                // The test does not choose the angle of a turn after a hit, so it can only check
                // the range and that the row agrees with it.
                Assert.InRange(angle, -60f, 59f);
                // From 1 degree up the pea goes to the row above, which has the lower number; at 0
                // or less it goes to the row below. From row 2, an angle of 30 gives row 1 and an
                // angle of 0 gives row 3.
                Assert.Equal(angle >= 1 ? Row - 1 : Row + 1, seraph.theBulletRow);
            }
        }

        /// <summary>
        /// The last two cases leave the lawn. The row is not clamped: 0 becomes -1 and 5 becomes 6,
        /// and there the pea can hit none of the six zombies.
        /// </summary>
        [Theory]
        // start row, angle -> row after the turn
        [InlineData(2, 30, 1)]
        [InlineData(2, 0, 3)]
        [InlineData(2, -45, 3)]
        [InlineData(0, 30, -1)]
        [InlineData(5, -10, 6)]
        public void A_turned_seraph_pea_can_next_hit_only_zombies_of_its_new_row(int row, int angle, int newRow)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var seraph = (SeraphPeaBullet)Shot(48, row: row);
                // Raised first so that the check below shows Turn lowering it, without which the
                // pea could not hit again.
                seraph.hasHitTarget = true;
                seraph.Turn(angle);
                Assert.Equal(newRow, seraph.theBulletRow);
                Assert.False(seraph.hasHitTarget);
                // The var pattern matches any value and only gives the raw angle a name, so that
                // it can be brought back to a signed one: 350 becomes -10.
                Assert.Equal(angle, seraph.transform.rotation.eulerAngles.z is var e && e > 180 ? e - 360 : e, 3);

                var zombies = Enumerable.Range(0, 6).Select(r => Target(board, groundX: 6, row: r)).ToList();
                // The other rows first: a hit turns it again.
                for (int r = 0; r < 6; r++)
                    if (r != newRow) seraph.CheckZombie(zombies[r].gameObject);
                // All six are compared, the one in the new row too, as it has not been offered to
                // the pea yet.
                Assert.All(zombies, z => Assert.Equal(Tough, z.theHealth));
                if (newRow is >= 0 and < 6)
                {
                    // Goes through the contact check, not HitZombie, because the row rule under
                    // test decides whether a hit happens at all.
                    seraph.CheckZombie(zombies[newRow].gameObject);
                    Assert.Equal(Tough - 20, zombies[newRow].theHealth);
                }

                // Flying on with a row off the lawn breaks nothing.
                seraph.hasHitTarget = false;
                seraph.Turn(30);
                // Nothing is asserted afterwards; the test passes if no step throws. A pea already
                // in row -1 has just been turned to row -2.
                game.Run(1);
            }
        }

        [Fact]
        public void A_small_sun_stays_where_it_hit_and_goes_on_as_a_sun_counted_off_once()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var z = Target(board, groundX: 2);
                var sun = (SmallSun)Shot(8);
                // Kept separately because the Bullet component leaves the object after the hit
                // while the object lives on as a sun.
                var go = sun.gameObject;
                var coin = go.GetComponent<Coin>()!;
                // The shot carries its Coin from the start, switched off, so that it does not act
                // as a sun while still in flight.
                Assert.False(coin.enabled);
                coin.sunPrice = 40; // as a torch would have raised it
                int count = board.currentBulletNum;
                Assert.True(game.RunUntil(() => z.theHealth < Tough, 3));
                var at = go.transform.position;

                Assert.Equal(Tough - 20, z.theHealth);
                Assert.True(coin.enabled);
                // The board stops counting the shot at the hit, although its object is still
                // there.
                Assert.Equal(count - 1, board.currentBulletNum);
                Assert.True(go.InFlight());
                Assert.Null(go.GetComponent<Bullet>());
                // A second hit through the old reference must not lower the count again. The step
                // gives any delayed clean-up the chance to do so before the count is compared.
                sun.HitZombie(z.gameObject);
                game.Step();
                Assert.Equal(count - 1, board.currentBulletNum);
                // The sun sets out from where the shot struck, worth what it carried.
                Assert.Equal(at.x, coin.startPosition.x, 3);
                Assert.Equal(at.y, coin.startPosition.y, 3);
                Assert.Equal(40, coin.sunPrice);
            }
        }

        /// <summary>
        /// Only the first row hits, and each of the others changes one condition from it, so a
        /// failing row names the rule that broke.
        /// </summary>
        [Theory]
        // row, charmed, snorkel under water, vaulting pole vaulter -> hit
        [InlineData(Row, false, false, false, true)]
        [InlineData(Row + 1, false, false, false, false)]
        [InlineData(Row, true, false, false, false)]
        [InlineData(Row, false, true, false, false)]
        [InlineData(Row, false, false, true, false)]
        public void An_obsidian_pea_has_its_own_contact_rule_and_knocks_before_it_hurts(int row, bool charmed, bool submerged, bool vaulting, bool hit)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var z = Target(board, groundX: 2, row: row, type: vaulting ? 3 : 0, charmed: charmed);
                // Set on a plain zombie, which shows that the contact rule goes by the status and
                // not by the zombie's type.
                if (submerged) z.theStatus = (int)InitZombieList.ZombieStatus.Snokle_inWater;
                // The cast relies on type 3, chosen above for the vaulting case.
                if (vaulting) ((PolevaulterZombie)z).polevaulterStatus = (int)PolevaulterZombie.PolStatus.jump;
                var c = Centre(z);
                var pea = Shot(41, x: c.x, damage: 30);
                // Placed right on the collider, so that a single step is enough for contact, and a
                // miss can only come from the contact rule.
                pea.transform.position = new Vector3(c.x, c.y, 1);
                pea.hasHitTarget = true; // never consulted
                float x = z.transform.position.x;
                game.Step();

                Assert.Equal(hit ? Tough - 30 : Tough, z.theHealth);
                Assert.Equal(hit, !pea.InFlight());
                // The knock is at most 0.1 to the right. The lower bound leaves room for the
                // zombie's own movement in that step, and the 1e-4 for float rounding.
                if (hit) Assert.InRange(z.transform.position.x - x, 0.05f, 0.1f + 1e-4f);
            }
        }

        [Fact]
        public void A_small_iron_pea_pierces_each_zombie_of_any_row_or_side_once()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                // Two rows away and charmed, so neither row nor side may stop the hit.
                var other = Target(board, groundX: 2, row: Row + 2, charmed: true);
                var pea = Unselected(typeof(IronPeaSmall));
                pea.theBulletDamage = 30;
                pea.HitZombie(other.gameObject);
                // The repeat must take nothing: 5000 falls to 4970, not to 4940.
                pea.HitZombie(other.gameObject);
                Assert.Equal(Tough - 30, other.theHealth);
                Assert.Single(pea.Z);

                var vaulter = Target(board, groundX: 2, type: 3);
                ((PolevaulterZombie)vaulter).polevaulterStatus = (int)PolevaulterZombie.PolStatus.jump;
                var c = Centre(vaulter);
                pea.transform.position = new Vector3(c.x, c.y, 1);
                // Here the contact comes from the step instead of a direct call. A vaulter in its
                // jump is passed over even with the pea on its collider.
                game.Step();
                Assert.Equal(Tough, vaulter.theHealth);
                Assert.True(pea.InFlight());
            }
        }
    }
}
