/*
 * Covers how a plant picks a zombie and when it shoots. SearchUniqueZombie and AttackUniqueZombie
 * judge a single zombie by its status and charm, SearchZombie walks the board's list for a target
 * in the row, and PlantShootUpdate runs the attack timer and raises the animator's shoot flag. The
 * timer tests call PlantShootUpdate directly, so that one call stands for one frame and calls can
 * be counted. The plant kind matters in two places: the pea nut sees submerged zombies, and the
 * scaredy shroom has its own rule on a dream board.
 */
using Engine;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class PlantTargetingTests
    {
        // status, charmed, plant kind, common filter, looser filter
        [Theory]
        [InlineData(0, false, (int)PlantType.Peashooter, true, true)]
        [InlineData(1, false, (int)PlantType.Peashooter, false, true)]    // dying: only the looser filter lets it through
        [InlineData(2, false, (int)PlantType.Peashooter, true, true)]
        [InlineData(3, false, (int)PlantType.Peashooter, false, false)]   // vaulting
        [InlineData(4, false, (int)PlantType.Peashooter, true, true)]
        [InlineData(6, false, (int)PlantType.Peashooter, true, true)]
        [InlineData(7, false, (int)PlantType.Peashooter, false, true)]    // submerged snorkel...
        [InlineData(7, false, (int)PlantType.PeaNut, true, true)]  // ...seen by the pea nut alone
        [InlineData(8, false, (int)PlantType.Peashooter, true, true)]
        [InlineData(9, false, (int)PlantType.Peashooter, false, false)]   // dolphin jump
        [InlineData(9, false, (int)PlantType.PeaNut, false, false)]
        [InlineData(12, false, (int)PlantType.Peashooter, true, true)]    // unknown statuses pass
        [InlineData(0, true, (int)PlantType.Peashooter, false, false)]    // charmed
        [InlineData(7, true, (int)PlantType.PeaNut, false, false)]
        public void The_filters_sort_zombies_by_status_and_charm(int status, bool charmed, int kind, bool common, bool looser)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(0, 2, kind);
                // Status and charm are the only things varied here; row and position are the same
                // in each case.
                var zombie = PlantFixture.Zombie(board, 2, 3, status, charmed);
                Assert.Equal(common, plant.SearchUniqueZombie(zombie));
                // The looser filter accepts whatever the common one does. They part only for a
                // dying zombie and for a submerged one seen by a kind other than the pea nut.
                Assert.Equal(looser, plant.AttackUniqueZombie(zombie));
                // A missing zombie is refused and not an error, so callers may pass on an empty
                // list entry.
                Assert.False(plant.SearchUniqueZombie(null));
                Assert.False(plant.AttackUniqueZombie(null));
            }
        }

        // zombie row, ground x as an offset from the plant's ground x (or an absolute x when absolute), found
        [Theory]
        [InlineData(2, 0.01f, false, true)]
        [InlineData(2, 0f, false, false)]       // level with the plant is not ahead
        [InlineData(2, -0.5f, false, false)]    // behind
        [InlineData(2, 9.19f, true, true)]
        [InlineData(2, 9.2f, true, false)]      // not on the lawn yet
        [InlineData(2, 12f, true, false)]
        [InlineData(1, 2f, false, false)]       // other row
        [InlineData(3, 2f, false, false)]
        public void The_row_target_is_ahead_on_the_lawn_in_the_plants_row(int row, float x, bool absolute, bool found)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(3, 2, 0);
                // Distance is measured between ground points, so the case offsets start from the
                // shadow and not from the plant's root.
                float groundX = plant.shadow!.transform.position.x;
                Assert.Equal(BoardFixture.TileX(3), groundX, 3);
                // An offset of 0.01 puts the zombie just ahead of the plant, while an absolute
                // 9.19 or 9.2 falls on either side of the lawn's edge whatever the plant's column.
                var zombie = PlantFixture.Zombie(board, row, absolute ? x : groundX + x);
                // The not-found cases expect null, so a wrong zombie fails as surely as a missing
                // one.
                Assert.Equal(found ? zombie.gameObject : null, plant.SearchZombie());
            }
        }

        [Fact]
        public void The_first_zombie_of_the_list_that_qualifies_is_the_target_not_the_nearest()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(0, 1, 0);
                // Puts three entries that must be passed over before the target: an empty one, a
                // dying zombie and a destroyed one.
                board.zombieArray.Add(null);
                PlantFixture.Zombie(board, 1, 2, status: 1);      // dying
                var gone = PlantFixture.Zombie(board, 1, 1);
                EngineObject.Destroy(gone.gameObject);
                game.Step();                                      // gone now; its entry stays in the list
                // Added before the zombie at x 0, so list order decides and not position. Sorting
                // the list or searching for the nearest would change the target.
                var far = PlantFixture.Zombie(board, 1, 8);
                PlantFixture.Zombie(board, 1, 0);
                Assert.Same(far.gameObject, plant.SearchZombie());
            }
        }

        [Fact]
        public void The_attack_timer_reloads_without_a_target_and_shoots_only_when_it_runs_out_with_one()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var plant = PlantFixture.Put(0, 0, 0);
                plant.thePlantAttackInterval = 1;
                // Less than one frame, so the very first call runs the timer out.
                plant.thePlantAttackCountDown = 0.001f;
                float dt = Time.deltaTime;
                Assert.True(dt > 0);

                plant.PlantShootUpdate();                        // runs out with nobody in the row
                float reloaded = plant.thePlantAttackCountDown;
                // The reload lands within a tenth of the interval of 1, not necessarily on it, so
                // the count below is worked out from the value actually read.
                Assert.InRange(reloaded, 0.9f, 1.1f);
                Assert.False(plant.anim!.GetBool("shoot"));

                // A zombie arriving now is not seen until the whole interval has gone by.
                PlantFixture.Zombie(board, 0, 4);
                int calls = 0;
                while (true)
                {
                    float before = plant.thePlantAttackCountDown;
                    plant.PlantShootUpdate();
                    calls++;
                    // The timer only falls between reloads, so a rise marks the call in which it
                    // ran out. Before that call the shoot flag must stay down, although a zombie
                    // is already in the row.
                    if (plant.thePlantAttackCountDown > before) break;   // reloaded
                    Assert.False(plant.anim.GetBool("shoot"));
                }
                // With a reload of 1.0 and frames of 0.02 s, this allows 50 to 52 calls. The slack
                // covers the cut to a whole number and float rounding.
                Assert.InRange(calls, (int)(reloaded / dt), (int)(reloaded / dt) + 2);
                Assert.True(plant.anim.GetBool("shoot"));
                Assert.InRange(plant.thePlantAttackCountDown, 0.9f, 1.1f);
            }
        }

        [Fact]
        public void On_a_dream_board_the_scaredy_shroom_shoots_at_nothing()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                board.isScaredyDream = true;
                var scaredy = PlantFixture.Put(0, 0, 9);
                var pea = PlantFixture.Put(1, 0, 0);
                // Both plants get the same nearly spent timer and one call, and the test places no
                // zombie. The pea shows that an empty row normally means no shot, so the scaredy
                // shroom's shot comes from the dream flag.
                foreach (var p in new[] { scaredy, pea })
                {
                    p.thePlantAttackInterval = 1;
                    p.thePlantAttackCountDown = 0.001f;
                    p.PlantShootUpdate();
                }
                Assert.True(scaredy.anim!.GetBool("shoot"));
                Assert.False(pea.anim!.GetBool("shoot"));
            }
        }
    }
}
