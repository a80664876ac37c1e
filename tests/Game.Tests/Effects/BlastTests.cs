/*
 * These tests set off blasts in a small battle and check what they do to the zombies and plants
 * around them. Each one starts a game with PlantFixture.Battle, sets the difficulty where it
 * matters, places its targets, and steps once to let them settle. BlastFixture.Make then creates
 * the blast, two more steps let it act, and health, ash or suns are compared. The difficulty and
 * the current board are static state, so the class belongs to the "World" collection, whose tests
 * xUnit does not run in parallel with each other. The last two tests call Explode directly instead
 * of waiting for a frame.
 */
using System.Collections.Generic;
using Engine;
using Game.Tests.Boards;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Effects
{
    /// <summary>The blasts by kind, difficulty and target: who turns to ash, who takes damage, who is spared, who is healed.</summary>
    [Collection("World")]
    public class BlastTests
    {
        /// <summary>
        /// The tests place things from Row - 1 to Row + 2, so a change here must keep those rows on
        /// the board.
        /// </summary>
        private const int Row = 2;
        private static readonly Vector2 At = new(Mouse.TileX(5), Mouse.TileY(Row));

        public enum Target
        {
            /// <summary>A plain zombie of the blast's row.</summary>
            Plain,
            /// <summary>A zombie of the blast's row with 2500 health.</summary>
            Strong,
            /// <summary>A zombie of the blast's row with 1000 health (more than the limit of difficulty 5).</summary>
            Sturdy,
            /// <summary>A plain zombie two rows off.</summary>
            FarRow,
            /// <summary>A charmed zombie of the row.</summary>
            Charmed,
            /// <summary>A cherry-nut zombie two rows off, still within reach.</summary>
            CherryNutFar,
        }

        /// <summary>
        /// Ash means gone with exactly one more Charred object, Killed means gone or dying with no
        /// new one, Damaged means alive with an exact loss, and Spared means alive with health
        /// unchanged.
        /// </summary>
        public enum Outcome { Ash, Killed, Damaged, Spared }

        /// <summary>
        /// The last column is read only for Damaged and is 0 elsewhere. The cherry rows against
        /// Strong show the scaling by difficulty: 1800 on 2, ten more (1810) on 1, and half (900)
        /// on 5. A cherry-nut zombie two rows off takes half of a shot's 300, so 150, and the same
        /// 150 from a plant blast.
        /// </summary>
        public static IEnumerable<object[]> ZombieCases() => new[]
        {
            // blast, kind, difficulty, target, outcome, damage taken
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 2, Target.Plain, Outcome.Ash, 0 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 2, Target.Strong, Outcome.Damaged, 1800 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 1, Target.Strong, Outcome.Damaged, 1810 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 5, Target.Strong, Outcome.Damaged, 900 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 2, Target.Sturdy, Outcome.Ash, 0 },
            // On difficulty 5 ash is refused above 900: the 1800 it deals instead is halved.
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 5, Target.Sturdy, Outcome.Damaged, 900 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 2, Target.FarRow, Outcome.Spared, 0 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 2, Target.Charmed, Outcome.Spared, 0 },
            new object[] { BlastFixture.Cherry, BlastKind.PlantBlast, 2, Target.CherryNutFar, Outcome.Damaged, 150 },
            new object[] { BlastFixture.Cherry, BlastKind.ShotBlast, 2, Target.Sturdy, Outcome.Damaged, 300 },
            new object[] { BlastFixture.Cherry, BlastKind.ShotBlast, 1, Target.Sturdy, Outcome.Damaged, 310 },
            new object[] { BlastFixture.Cherry, BlastKind.SunBlast, 2, Target.Plain, Outcome.Ash, 0 },
            new object[] { BlastFixture.Ice, BlastKind.PlantBlast, 2, Target.Plain, Outcome.Killed, 0 },
            new object[] { BlastFixture.Ice, BlastKind.ShotBlast, 2, Target.Strong, Outcome.Damaged, 300 },
            new object[] { BlastFixture.Ice, BlastKind.ShotBlast, 2, Target.CherryNutFar, Outcome.Damaged, 150 },
            new object[] { BlastFixture.Ice, BlastKind.ShotBlast, 2, Target.Charmed, Outcome.Spared, 0 },
            new object[] { BlastFixture.Jala, BlastKind.ShotBlast, 2, Target.Plain, Outcome.Ash, 0 },
            new object[] { BlastFixture.Jala, BlastKind.ShotBlast, 2, Target.Sturdy, Outcome.Ash, 0 },
            // Its fire line first: ash refused, 900; then the burn's 150 leaves it headless, and the ash that follows leaves no remains.
            new object[] { BlastFixture.Jala, BlastKind.ShotBlast, 5, Target.Sturdy, Outcome.Killed, 0 },
            new object[] { BlastFixture.Jala, BlastKind.ShotBlast, 2, Target.Charmed, Outcome.Spared, 0 },
            // The fire line's 1800, then the blast's 300 without ash.
            new object[] { BlastFixture.Obsidian, BlastKind.ShotBlast, 2, Target.Strong, Outcome.Damaged, 2100 },
            new object[] { BlastFixture.Obsidian, BlastKind.ShotBlast, 2, Target.CherryNutFar, Outcome.Spared, 0 },
        };

        [Theory]
        [MemberData(nameof(ZombieCases))]
        public void A_blast_treats_a_zombie_by_kind_difficulty_and_state(int blast, BlastKind kind, int difficulty, Target target, Outcome outcome, int damage)
        {
            var (game, _) = PlantFixture.Battle();
            // Disposes the game when the test ends, also when an assertion fails.
            using var _g = game;
            GameAPP.difficulty = difficulty;
            // Zombies stand 0.3 to the right of the blast, well within reach, so the outcome turns
            // on row, health and state and not on distance. FarRow gets 1000 health but must lose
            // none of it.
            var z = target switch
            {
                Target.Strong => BlastFixture.Zombie(Row, At.x + 0.3f, health: 2500),
                Target.Sturdy => BlastFixture.Zombie(Row, At.x + 0.3f, health: 1000),
                Target.FarRow => BlastFixture.Zombie(Row + 2, At.x + 0.3f, health: 1000),
                Target.Charmed => BlastFixture.Zombie(Row, At.x + 0.3f, health: 1000, charmed: true),
                Target.CherryNutFar => BlastFixture.Zombie(Row + 1, At.x + 0.3f, type: (int)InitZombieList.ZombietType.CherryNutZombie, health: 2000),
                _ => BlastFixture.Zombie(Row, At.x + 0.3f),
            };
            // It was made in Row + 1 and still stands there; only its lane number is moved, which
            // puts it near the blast by position yet two rows off by lane.
            if (target == Target.CherryNutFar)
            {
                z.theZombieRow = Row + 2; // within reach, two rows off by its lane
                // its nut would soak the blast: the case is about what reaches the body
                z.theFirstArmor = null;
                z.theFirstArmorHealth = 0;
            }
            game.Step();
            // Read after the first step, so that only what the blast does is counted as damage.
            float before = z.theHealth;
            // Counted beforehand, so the checks look at the change and not at a total.
            int ashBefore = BlastFixture.AshCount();
            // The fire blasts burn their row before they blast: keep the tested zombie out of it where the case needs.
            BlastFixture.Make(blast, At, Row, kind);
            // Make only sets up the blast; it acts by itself during these steps.
            game.Step(2);
            switch (outcome)
            {
                case Outcome.Ash:
                    Assert.False(z.Exists());
                    Assert.Equal(ashBefore + 1, BlastFixture.AshCount());
                    break;
                case Outcome.Killed:
                    // Without ash a killed zombie may still be playing its death, so both gone and
                    // dying count.
                    Assert.True(!z.Exists() || z.theStatus == (int)InitZombieList.ZombieStatus.Dying);
                    Assert.Equal(ashBefore, BlastFixture.AshCount());
                    break;
                case Outcome.Damaged:
                    Assert.True(z.Exists());
                    // Health is a float, so the loss is compared to three decimals.
                    Assert.Equal(damage, before - z.theHealth, 3);
                    break;
                case Outcome.Spared:
                    Assert.True(z.Exists());
                    Assert.Equal(before, z.theHealth);
                    break;
            }
        }

        /// <summary>
        /// A plant blast heals 1000 and a shot 25, and only for the plant kinds that belong to it:
        /// the cherry blast heals the cherry-nut but not the wall-nut, and the ice blast heals
        /// SuperIceChomper but not the cherry-nut. One row off still counts, two rows off does not.
        /// </summary>
        [Theory]
        [InlineData(BlastFixture.Cherry, BlastKind.PlantBlast, (int)MixData.PlantType.CherryNut, 1, 1000)]
        [InlineData(BlastFixture.Cherry, BlastKind.PlantBlast, (int)MixData.PlantType.CherryNut, 2, 0)]
        [InlineData(BlastFixture.Cherry, BlastKind.ShotBlast, (int)MixData.PlantType.CherryNut, 0, 25)]
        [InlineData(BlastFixture.Cherry, BlastKind.PlantBlast, (int)MixData.PlantType.WallNut, 0, 0)]
        [InlineData(BlastFixture.Ice, BlastKind.PlantBlast, (int)MixData.PlantType.SuperIceChomper, 1, 1000)]
        [InlineData(BlastFixture.Ice, BlastKind.PlantBlast, (int)MixData.PlantType.CherryNut, 0, 0)]
        public void A_blast_heals_its_own_kinds_near_its_row(int blast, BlastKind kind, int plantType, int rowsOff, int healed)
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            var plant = PlantFixture.Put(5, Row + rowsOff, plantType);
            // Low enough that healing shows; a plant at full health would pass whether healed or
            // not.
            plant.thePlantHealth = 100;
            game.Step();
            // Two rows off is still within the cherry's reach of 2 (the rows are 1.45 apart) only straight above or below.
            var at = rowsOff == 2 ? new Vector2(At.x, (Mouse.TileY(Row) + Mouse.TileY(Row + 2)) / 2 + 0.7f) : At;
            BlastFixture.Make(blast, at, Row, kind);
            game.Step(2);
            // Healing stops at the plant's maximum. The shot case gives 100 + 25 = 125, while the
            // 1000 cases end at the maximum if that is below 1100.
            Assert.Equal(System.Math.Min(plant.thePlantMaxHealth, 100 + healed), plant.thePlantHealth);
        }

        [Fact]
        public void A_blast_without_a_row_shows_its_picture_and_acts_on_nothing()
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            // One zombie in row 0 and one right at the blast, to show that a missing row is taken
            // neither as the first row nor as the row it lies in.
            var z = BlastFixture.Zombie(0, At.x);
            var near = BlastFixture.Zombie(Row, At.x);
            game.Step();
            // A heavy thrower's weapon leaves the cloud with no row and no parent.
            var cloud = EngineObject.Instantiate(GameAPP.particlePrefab[ParticleId.BombCloud]!, new Vector3(At.x, At.y, 0), Quaternion.identity);
            game.Step(2);
            Assert.True(cloud.GetComponent<ParticleSystem>()!.particleCount > 0);
            // Both zombies were made without a health argument, so an untouched one is still at
            // its maximum.
            Assert.Equal(z.theMaxHealth, z.theHealth);
            Assert.Equal(near.theMaxHealth, near.theHealth);
        }

        /// <summary>
        /// On difficulty 2 the two zombies of the row, the one above and the strong one below all
        /// turn to ash, which pays 4. On difficulty 5 the strong one's 1000 health is above the
        /// limit of 900, so 3 are paid. The dying zombie adds nothing in either case.
        /// </summary>
        [Theory]
        [InlineData(2, 4)]
        [InlineData(5, 3)]
        public void A_sun_blast_pays_a_sun_only_for_each_zombie_it_reduced_to_ash(int difficulty, int suns)
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            GameAPP.difficulty = difficulty;
            BlastFixture.Zombie(Row, At.x);
            BlastFixture.Zombie(Row, At.x + 0.5f);
            BlastFixture.Zombie(Row - 1, At.x);
            // Too strong for ash on difficulty 5: it takes damage and earns nothing.
            BlastFixture.Zombie(Row + 1, At.x, health: 1000);
            // Already dying: reduced to nothing, but it earns nothing either.
            var dying = BlastFixture.Zombie(Row, At.x - 0.5f);
            // Set before the blast is made, so the blast meets a zombie that is already on its way
            // out.
            dying.theStatus = (int)InitZombieList.ZombieStatus.Dying;
            dying.Die((int)DieReason.Animated);
            game.Step();
            var blast = BlastFixture.Make(BlastFixture.Cherry, At, Row, BlastKind.SunBlast);
            game.Step(2);
            Assert.Equal(suns, blast.sunsDropped);
        }

        [Fact]
        public void A_zombie_cherry_shot_on_a_nut_hurts_only_the_nut_below_difficulty_4_and_its_cross_at_4()
        {
            // The using declaration sits inside the loop body, so the first battle is disposed
            // before the second starts.
            foreach (var difficulty in new[] { 2, 4 })
            {
                var (game, _) = PlantFixture.Battle();
                using var _g = game;
                GameAPP.difficulty = difficulty;
                var nut = PlantFixture.Put(4, Row, (int)MixData.PlantType.WallNut);
                var left = PlantFixture.Put(3, Row, (int)MixData.PlantType.Peashooter);
                var right = PlantFixture.Put(5, Row, (int)MixData.PlantType.Peashooter);
                var above = PlantFixture.Put(4, Row - 1, (int)MixData.PlantType.Peashooter);
                var below = PlantFixture.Put(4, Row + 1, (int)MixData.PlantType.Peashooter);
                var corner = PlantFixture.Put(5, Row + 1, (int)MixData.PlantType.Peashooter);
                // A charmed zombie beside the nut shows whether the blast also reaches the zombies
                // on the plants' side.
                var charmed = BlastFixture.Zombie(Row, Mouse.TileX(4) + 0.5f, health: 1000, charmed: true);
                game.Step();
                var at = nut.GroundPoint;
                // The blast lies a little off the nut; the nut is named as the target, as a shot
                // that hit it would do.
                BlastFixture.Make(BlastFixture.Cherry, new Vector2(at.x - 0.5f, at.y + 0.2f), Row, BlastKind.ShotBlast, true, nut.gameObject);
                game.Step(2);
                Assert.Equal(nut.thePlantMaxHealth - 1000, nut.thePlantHealth);
                // The nut loses 1000 on both difficulties. The four plants beside it lose nothing
                // on 2 and the same 1000 on 4, but the diagonal corner is spared on both.
                int cross = difficulty < 4 ? 0 : 1000;
                foreach (var p in new[] { left, right, above, below })
                    Assert.Equal(p.thePlantMaxHealth - cross, p.thePlantHealth);
                Assert.Equal(corner.thePlantMaxHealth, corner.thePlantHealth);
                // On difficulty 4 the charmed zombie takes 300, leaving 700 of 1000; on 2 it is
                // untouched.
                Assert.Equal(difficulty < 4 ? 1000 : 700, charmed.theHealth);
            }
        }

        [Fact]
        public void On_the_automatic_battle_a_zombie_cherry_shot_hurts_its_row_by_80_and_spares_the_rows_beside()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            GameAPP.difficulty = 4;
            // This flag makes the difference: on difficulty 4 without it the plant hit and its
            // cross would lose 1000 each, as the test above shows.
            board.isEveStarted = true;
            var hit = PlantFixture.Put(4, Row, (int)MixData.PlantType.Peashooter);
            var iron = PlantFixture.Put(5, Row, (int)MixData.PlantType.IronPea);
            var above = PlantFixture.Put(4, Row - 1, (int)MixData.PlantType.Peashooter);
            var caltrop = PlantFixture.Put(3, Row, (int)MixData.PlantType.Caltrop);
            game.Step();
            BlastFixture.Make(BlastFixture.Cherry, hit.GroundPoint, Row, BlastKind.ShotBlast, true, hit.gameObject);
            game.Step(2);
            Assert.Equal(hit.thePlantMaxHealth - 80, hit.thePlantHealth);
            // The iron pea, one column over, takes half of the row's 80. The caltrop on the other
            // side is in the same row and takes nothing.
            Assert.Equal(iron.thePlantMaxHealth - 40, iron.thePlantHealth);
            Assert.Equal(above.thePlantMaxHealth, above.thePlantHealth);
            Assert.Equal(caltrop.thePlantMaxHealth, caltrop.thePlantHealth);
        }

        /// <summary>
        /// The first number picks the blast within this test, 0 for BombJala and 1 for
        /// BombObsidian; it is not one of BlastFixture's constants, where 0 and 1 are the cherry
        /// and the ice.
        /// </summary>
        [Theory]
        [InlineData(0, 80)]
        [InlineData(1, 540)]
        public void The_fire_blasts_of_a_zombie_shot_burn_a_square_round_the_plant_hit(int blast, int damage)
        {
            var (game, _) = PlantFixture.Battle();
            using var _g = game;
            GameAPP.difficulty = 2;
            var hit = PlantFixture.Put(4, Row, (int)MixData.PlantType.Peashooter);
            var corner = PlantFixture.Put(5, Row + 1, (int)MixData.PlantType.Peashooter);
            var far = PlantFixture.Put(6, Row, (int)MixData.PlantType.Peashooter);
            game.Step();
            var b = BlastFixture.Make(blast == 0 ? BlastFixture.Jala : BlastFixture.Obsidian, hit.GroundPoint, Row, BlastKind.ShotBlast, true, hit.gameObject);
            // Explode is called on the concrete type and before any step, so the damage below
            // comes from this call alone.
            if (b is BombJala j) j.Explode();
            else ((BombObsidian)b).Explode();
            Assert.Equal(hit.thePlantMaxHealth - damage, hit.thePlantHealth);
            // The square reaches one tile each way: the plant one column and one row off takes
            // full damage, the one two columns off in the same row takes none.
            Assert.Equal(corner.thePlantMaxHealth - damage, corner.thePlantHealth);
            Assert.Equal(far.thePlantMaxHealth, far.thePlantHealth);
            // Set off by its creator, it does not act again before its first frame, and goes 0.5 s later.
            game.Step();
            // A second explosion on the first frame would double the loss, so the health must be
            // the same as before the step.
            Assert.Equal(hit.thePlantMaxHealth - damage, hit.thePlantHealth);
            Assert.True(game.RunUntil(() => !b.Exists(), 1));
        }

        [Fact]
        public void Explode_without_a_board_reports_and_does_nothing()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            // The step after this gives the destruction a frame to take effect before the blast is
            // made.
            EngineObject.Destroy(board.gameObject);
            game.Step();
            // Built by hand because BlastFixture.Make puts its blasts under Board.Instance, which
            // is gone here.
            var go = new GameObject("BombJala");
            var blast = go.AddComponent<BombJala>();
            blast.bombRow = 1;
            blast.Explode();
            // Matches the logged text exactly, so a change of wording in BombJala.Explode has to
            // be made here too. An exception from Explode would fail the test before this point.
            Assert.Contains(game.Log, l => l.level == LogLevel.Error && l.text == "❌ ERROR: Board is NULL in BombJala.Explode()");
        }
    }
}
