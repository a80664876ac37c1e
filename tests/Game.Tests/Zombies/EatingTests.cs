/*
 * Plays short battles in which factory zombies walk into factory plants, and checks the choice of
 * meal, the timing of bites and their effects. A test opens a Scenario with Battle, sets plants,
 * puts zombies beside them with Walker, and runs game time until isAttacking shows that a meal was
 * chosen. It then runs long enough for a known number of bites and reads the health, state and
 * sounds left behind. Time limits are kept short, so a zombie that never starts to eat fails its
 * test.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue.Zombies;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies
{
    /// <summary>Zombies from the factory walking into plants from the factory: what they choose to eat and what each bite does.</summary>
    [Collection("World")]
    public class EatingTests
    {
        /// <summary>
        /// The shared meeting place; tests that need more lanes name other rows themselves.
        /// </summary>
        private const int Column = 4, Row = 2;

        /// <summary>A day battle whose wave clock is far off, so only the zombies a case sends are on the lawn.</summary>
        private static Scenario Battle(Mode mode = Mode.Adventure, int level = 3)
        {
            var s = Scenario.Launch();
            // Difficulty changes damage amounts, and 2 leaves them as they are, so the health
            // expected after a bite can be written as plain numbers.
            GameAPP.difficulty = 2;
            s.Enter(mode, level).UntilBattle();
            s.Board.newZombieWaveCountDown = 1000;
            return s;
        }

        /// <summary>A zombie of a kind just right of a plant, walking at factor 1 so its bites keep the clip's time.</summary>
        private static Zombie Walker(Scenario s, Z kind, int row = Row, float dx = 0.45f)
        {
            s.Zombie(kind, row, out var z, Mouse.TileX(Column) + dx);
            z.theOriginSpeed = 1;
            return z;
        }

        /// <summary>
        /// Destroyed entries are dropped before their component is asked for, and dying zombies do
        /// not count, so a body still playing its death is not taken for the new arrival. The
        /// result is null when none is left.
        /// </summary>
        private static Zombie? Find(Board board, Z kind) =>
            board.zombieArray.Where(o => o.Exists()).Select(o => o!.GetComponent<Zombie>()!).FirstOrDefault(z => z.theZombieType == (int)kind && !z.isDying);

        /// <summary>
        /// Hypnotic plants lose no health to the bite: most are used up by it, but the emperor
        /// spends a charge and lives. The puff also halves its biter, 270 to 135, maximum included.
        /// The fire nut costs the biter 20 and sets it ablaze, and the giant shooter costs it 10.
        /// </summary>
        public static IEnumerable<object[]> Bites() => new[]
        {
            // plant, what one bite leaves: plant health lost, plant dead, zombie charmed, zombie health, ablaze, chilled
            new object[] { K.SunFlower, 50, false, false, 270f, false, false },
            new object[] { K.WallNut, 50, false, false, 270f, false, false },
            new object[] { K.HypnoShroom, 0, true, true, 270f, false, false },
            new object[] { K.HypnoFume, 0, true, true, 270f, false, false },
            new object[] { K.HypnoDoom, 0, true, true, 270f, false, false },
            new object[] { K.HyponoEmperor, 0, false, true, 270f, false, false },
            new object[] { K.HypnoPuff, 0, true, true, 135f, false, false },
            new object[] { K.TallIceNut, 50, false, false, 270f, false, true },
            new object[] { K.TallFireNut, 50, false, false, 250f, true, false },
            new object[] { K.GiantPeashooter, 50, false, false, 260f, false, false },
        };

        [Theory]
        [MemberData(nameof(Bites))]
        public void One_bite_of_a_normal_zombie_by_plant_kind(K kind, int lost, bool plantDies, bool charmed, float health, bool ablaze, bool chilled)
        {
            using var s = Battle();
            s.Plant(kind, Column, Row, out var plant, free: true);
            // a shooter would shoot its biter: only the bite may hurt it here
            if (plant is Shooter) plant.enabled = false;
            // Health is compared with its value before the bite, since each kind starts with its
            // own.
            int before = plant.thePlantHealth;
            var z = Walker(s, Z.NormalZombie);
            s.RunUntil("the zombie takes the plant as its meal", () => z.isAttacking, 3);
            Assert.Same(plant.gameObject, z.theAttackTarget);
            s.Run(1f); // the bite comes half way through the one-second clip
            Assert.Equal(before - lost, plant.thePlantHealth);
            // Two more frames let a used-up plant be removed; the next check accepts either its
            // dead flag or its missing object.
            s.Frames(2);
            Assert.Equal(plantDies, plant.IsDead || !plant.gameObject.Exists());
            Assert.Equal(charmed, z.isMindControlled);
            Assert.Equal(health, z.theHealth);
            Assert.Equal(ablaze, z.isJalaed);
            Assert.Equal(chilled, z.coldSpeed == 0.5f);
            if (charmed) Assert.False(z.isAttacking); // a charmed zombie never bites plants
            // One of the emperor's charges went on this bite and 4 remain, which is why it is the
            // one hypnotic plant in the table that survives.
            if (kind == K.HyponoEmperor) Assert.Equal(4, ((HyponoEmperor)plant).restHealth);
            if (kind == K.TallIceNut) Assert.Equal(5, z.freezeLevel);
            if (kind == K.HypnoPuff) Assert.Equal(135, z.theMaxHealth);
            Assert.Equal(kind == K.HypnoDoom, z.isDoom);
        }

        [Fact]
        public void Nuts_are_bitten_softly_with_chips_from_the_jaw_and_others_with_a_chomp()
        {
            using var s = Battle();
            s.Plant(K.WallNut, Column, Row, out _, free: true);
            Walker(s, Z.NormalZombie);
            s.Plant(K.SunFlower, Column, 4, out _, free: true);
            Walker(s, Z.NormalZombie, 4);
            // Only the nut's lane can give the soft sound. The chips are looked for the moment it
            // is heard, before a short-lived particle could be gone.
            s.RunUntil("a soft bite", () => s.Game.Sounds.Any(r => r.id == SoundId.ChompSoft), 3);
            Assert.NotNull(s.Board.transform.Find(GameAPP.particlePrefab[ParticleId.NutParticle]!.name));
            // The second lane keeps its own time, so it gets further seconds in which to bite the
            // sunflower. Either chomp sound will do.
            s.Run(1.5f);
            Assert.Contains(s.Game.Sounds, r => r.id is SoundId.Chomp or SoundId.Chomp2);
        }

        [Fact]
        public void A_fire_nut_bitten_twice_hurts_more_the_second_time_because_the_biter_burns()
        {
            using var s = Battle();
            s.Plant(K.TallFireNut, Column, Row, free: true);
            var z = Walker(s, Z.NormalZombie);
            s.RunUntil("eating", () => z.isAttacking, 3).Run(2f);
            // The first bite costs 20 and sets the biter ablaze, and ablaze zombies take half as
            // much again, so the second costs 30 and 220 is left.
            Assert.Equal(270 - 20 - 30, z.theHealth);
        }

        [Fact]
        public void An_armed_potato_mine_flashes_under_a_bite_but_loses_nothing()
        {
            using var s = Battle();
            s.Plant(K.PotatoMine, Column, Row, out var mine, free: true);
            // The mine is armed by hand, which spares the test its arming time.
            mine.isAshy = true;
            int health = mine.thePlantHealth;
            var z = Walker(s, Z.NormalZombie);
            s.RunUntil("eating", () => z.isAttacking, 3).Run(1f);
            Assert.Equal(health, mine.thePlantHealth);
            // The sound proves that a bite did land; without it, unchanged health could just mean
            // that the zombie had not bitten yet.
            Assert.Contains(s.Game.Sounds, r => r.id is SoundId.Chomp or SoundId.Chomp2);
        }

        [Fact]
        public void The_icy_hypnotic_plant_turns_its_biter_into_a_charmed_ice_nut_zombie_on_land()
        {
            using var s = Battle();
            s.Plant(K.IceHypno, Column, Row, out var plant, free: true);
            var z = Walker(s, Z.NormalZombie);
            s.RunUntil("eating", () => z.isAttacking, 3).Run(1f).Frames(2);
            // The biter is replaced, not altered: its object must be gone and a new zombie of the
            // other kind must stand in the same row, already charmed.
            Assert.False(z.gameObject.Exists());
            var turned = Find(s.Board, Z.TallIceNutZombie);
            Assert.NotNull(turned);
            Assert.True(turned!.isMindControlled);
            Assert.Equal(Row, turned.theZombieRow);
        }

        [Fact]
        public void Each_kind_bites_on_its_own_eat_clip()
        {
            using var s = Battle();
            var cases = new[] { (Z.NormalZombie, 1), (Z.SuperImpZombie, 3), (Z.FootballZombie, 5) };
            var plants = new List<(Plant plant, Zombie zombie, ZombieRow row)>();
            foreach (var (kind, row) in cases)
            {
                s.Plant(K.WallNut, Column, row, out var nut, free: true);
                plants.Add((nut, Walker(s, kind, row), ZombieTable.Row((int)kind)!));
            }
            // The clock starts when all three are eating, so one stretch of seconds serves every
            // lane.
            s.RunUntil("all eat", () => plants.All(p => p.zombie.isAttacking), 3);
            const float seconds = 4;
            s.Run(seconds);
            foreach (var (nut, zombie, row) in plants)
            {
                // bites at the event time, then every clip length
                int bites = (int)((seconds - row.biteTime) / row.eatLength) + 1;
                Assert.InRange(nut.thePlantMaxHealth - nut.thePlantHealth, (bites - 1) * row.attackDamage, bites * row.attackDamage);
                // When only one bite is expected the range above starts at zero, so this makes
                // sure that something was eaten.
                Assert.True(nut.thePlantMaxHealth - nut.thePlantHealth > 0);
            }
            // the imp, with the shortest clip, has bitten most
            Assert.True(plants[1].plant.thePlantHealth < plants[0].plant.thePlantHealth);
        }

        [Fact]
        public void The_dread_general_calls_the_ultimate_player_when_its_bite_finishes_a_plant()
        {
            using var s = Battle();
            s.Plant(K.SunFlower, Column, Row, out var plant, free: true);
            // With 50 health left the first bite can finish the plant, and it is the finishing
            // bite that brings the new zombie.
            plant.thePlantHealth = 50;
            var z = Walker(s, Z.AbyssalDreadGeneral);
            s.RunUntil("eating", () => z.isAttacking, 3).Run(1f);
            var next = Find(s.Board, Z.UltimateFootballZombie);
            Assert.NotNull(next);
            Assert.Equal(Row, next!.theZombieRow);
            Assert.Contains(s.Game.Sounds, r => r.id == SoundId.Gulp);
        }

        [Fact]
        public void A_caltrop_is_walked_over_and_a_plant_of_another_row_is_passed_by()
        {
            using var s = Battle();
            s.Plant(K.Caltrop, Column, Row, free: true);
            s.Plant(K.SunFlower, Column, Row + 1, free: true);
            var z = Walker(s, Z.NormalZombie, dx: 0.2f);
            s.Run(2);
            Assert.False(z.isAttacking);
            // The zombie started right of the column's centre, so being left of it shows that it
            // really walked over the caltrop and was not just standing idle.
            Assert.True(Plant.ZombieGroundX(z) < Mouse.TileX(Column));
        }

        [Fact]
        public void A_charmed_zombie_leaves_plants_alone_and_eats_the_zombies_of_its_lane()
        {
            using var s = Battle();
            s.Plant(K.WallNut, Column, Row, out var nut, free: true);
            // The zombie starts right on the nut, where an uncharmed one would eat, so the quiet
            // second that follows is down to the charm.
            var charmed = Walker(s, Z.NormalZombie, dx: 0);
            charmed.SetMindControl(true);
            s.Run(1);
            Assert.False(charmed.isAttacking);
            Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);

            var enemy = Walker(s, Z.ConeZombie, dx: 1.2f);
            s.RunUntil("they meet", () => charmed.isAttacking && enemy.isAttacking, 5);
            // Each must have picked the other: charm makes a zombie a target for its former side
            // as well as an eater of it.
            Assert.Same(enemy.gameObject, charmed.theAttackTarget);
            Assert.Same(charmed.gameObject, enemy.theAttackTarget);
            // Slightly more than one eating clip, so both have had time to bite. The enemy's loss
            // shows on its cone, the charmed one's on its body.
            s.Run(1.1f);
            Assert.True(enemy.theFirstArmorHealth < ZombieTable.ConeHealth); // a direct bite still meets the worn cone first
            Assert.True(charmed.theHealth < 270);
        }

        [Fact]
        public void On_a_tower_map_zombies_walk_through_plants_off_the_path()
        {
            using var s = Battle(Mode.Challenge, 35);
            // A precondition: the chosen cell must be land and not path, or the test would show
            // nothing about plants beside the path.
            Assert.Equal((int)Board.BoxKind.Land, s.Board.boxType[Column, Row]);
            s.Plant(K.WallNut, Column, Row, out var nut, free: true);
            var z = Walker(s, Z.NormalZombie, dx: 0.2f);
            s.Run(2);
            Assert.False(z.isAttacking);
            Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        }

        [Fact]
        public void A_zombie_whose_meal_dies_walks_on()
        {
            using var s = Battle();
            s.Plant(K.SunFlower, Column, Row, out var plant, free: true);
            plant.thePlantHealth = 50;
            var z = Walker(s, Z.NormalZombie);
            s.RunUntil("eating", () => z.isAttacking, 3);
            s.RunUntil("the plant is eaten", () => !plant.gameObject.Exists() || plant.IsDead, 2);
            // The plant's death and the end of the eating state need not fall on the same frame,
            // so they are awaited one after the other before the walk is measured.
            s.RunUntil("walks on", () => !z.isAttacking, 2);
            float x = Plant.ZombieGroundX(z);
            s.Run(1);
            Assert.True(Plant.ZombieGroundX(z) < x);
        }
    }
}
