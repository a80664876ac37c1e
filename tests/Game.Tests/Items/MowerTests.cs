/*
 * Mowers are put on a headless board and followed from their starting place, through the zombie
 * that sets one off, to their removal beyond the right edge of the screen. The placement tests go
 * either through CreateMower.SetMower with a chosen row list or through UIMgr.EnterGame, while the
 * battle tests take a board already in play from Battle. MowerOf then picks the mower of a row out
 * of board.mowerArray, the array the game clears a mower from once it has left. Time moves just
 * when a test calls Step, Run, RunUntil or UntilBattle, so whatever is set up between two such
 * calls is seen by the game as one moment.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Items
{
    [Collection("World")]
    public class MowerTests
    {
        /// <summary>
        /// Searches by theMowerRow, so it does not rely on which slot a mower sits in. Empty and
        /// destroyed slots become null before the match, and Single throws when a row has no mower
        /// or more than one, which makes the lookup a check as well.
        /// </summary>
        private static Mower MowerOf(Board board, int row) =>
            board.mowerArray.Select(o => o.Exists() ? o!.GetComponent<Mower>() : null).Single(m => m != null && m.theMowerRow == row)!;

        [Fact]
        public void Each_row_gets_the_mower_of_its_kind_at_the_house_edge()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            // One entry per row: 0 and 1 become the mower's type, and -1 leaves row 5 without one,
            // hence five mowers below.
            board.GetComponent<CreateMower>()!.SetMower(new[] { 0, 0, 1, 1, 0, -1 });
            Assert.Equal(5, board.mowerArray.Count(o => o.Exists()));
            Assert.DoesNotContain(board.mowerArray, o => o.Exists() && o!.GetComponent<Mower>()!.theMowerRow == 5);
            for (int row = 0; row < 5; row++)
            {
                var m = MowerOf(board, row);
                bool pool = row is 2 or 3;
                Assert.Equal(pool ? 1 : 0, m.theMowerType);
                Assert.Equal(pool ? "PoolCleanerPrefab" : "LawnMower", m.gameObject.name);
                Assert.Same(board.transform, m.transform.parent);
                Assert.Equal(3f, m.transform.localPosition.x, 4);
                // Rows lie 1.45 apart and the offset changes from row 4 on: row 2 gives 2.4 - 2.9
                // - 0.4 = -0.9, row 4 gives 2.4 - 5.8 - 0.5 = -3.9.
                float offset = row < 4 ? -0.4f : -0.5f;
                Assert.Equal(2.4f - 1.45f * row + offset, m.transform.position.y, 4);
                Assert.Equal("mower" + row, m.transform.Find("Body")!.GetComponent<SpriteRenderer>()!.sortingLayerName);
                Assert.False(m.isStart);
            }
        }

        [Theory]
        [InlineData(0, 1, 0)]
        [InlineData(0, 19, 2)]
        [InlineData(3, 1, 0)]
        public void A_level_entered_by_the_scene_flow_starts_its_battle_with_a_mower_on_every_row(int type, int level, int waterRows)
        {
            using var game = BoardFixture.Launch();
            UIMgr.EnterGame(type, level);
            Scenario.On(game).UntilBattle();
            var board = Board.Instance!;
            Assert.Equal(6, board.mowerArray.Count(o => o.Exists()));
            // There is no Exists filter here, so it needs a mower in each slot of the array.
            Assert.Equal(waterRows, board.mowerArray.Count(o => o!.GetComponent<Mower>()!.theMowerType == 1));
            for (int row = 0; row < 6; row++)
            {
                var m = MowerOf(board, row);
                Assert.Equal(board.roadType[row], m.theMowerType);
                // Mowers placed by the scene flow rest at local x 4, where the direct SetMower
                // call above leaves them at 3.
                Assert.Equal(4f, m.transform.localPosition.x, 4);
            }
        }

        [Theory]
        [InlineData(1, 35)]
        [InlineData(1, 36)]
        public void Tower_defence_boards_get_no_mowers(int type, int level)
        {
            using var game = BoardFixture.Launch();
            UIMgr.EnterGame(type, level);
            Scenario.On(game).UntilBattle();
            Assert.DoesNotContain(Board.Instance!.mowerArray, o => o.Exists());
        }

        /// <summary>
        /// The caller owns the returned game and must dispose it; a tuple cannot be taken apart in
        /// a using declaration, hence the separate "using var _ = game" in the tests.
        /// </summary>
        private static (HeadlessGame game, Board board) Battle(int level = 1)
        {
            var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, level, GameAPP.GameStatus.InGame);
            return (game, board);
        }

        [Theory]
        [InlineData(1, 1)]
        [InlineData(19, 2)]
        public void A_zombie_of_its_row_sets_it_off_and_is_mowed_and_so_is_the_next(int level, int row)
        {
            var (game, board) = Battle(level);
            using var _ = game;
            var mower = MowerOf(board, row);
            float x = mower.transform.position.x;
            // The next row without its own mower: its zombie may brush this one but is not of its row.
            var below = MowerOf(board, row + 1);
            below.Die();
            game.Run(0.6f);
            // Both zombies start at the mower's own x, so contact needs no walking and the row is
            // what tells them apart.
            var first = CreateZombie.Instance!.SetZombie(0, row, 0, x)!.GetComponent<Zombie>()!;
            var neighbour = CreateZombie.Instance!.SetZombie(0, row + 1, 0, x)!.GetComponent<Zombie>()!;
            game.Step(2);
            Assert.True(mower.isStart);
            Assert.Equal(mower.speed, mower.rb!.velocity.x);
            Assert.Equal((int)DieReason.Mowed, first.dieReason);
            Assert.False(neighbour.isDying);
            var anim = mower.GetComponent<Animator>()!;
            // The two mower types start their animation through different parameters: type 1
            // through a float, the other through a bool.
            if (mower.theMowerType == 1) Assert.Equal(1f, anim.GetFloat("Speed"));
            else Assert.True(anim.GetBool("isMoving"));

            // Made three units ahead of a mower that is already running, so it is the mower's
            // travel that reaches it, within two seconds.
            var ahead = CreateZombie.Instance!.SetZombie(0, row, 0, x + 3)!.GetComponent<Zombie>()!;
            Assert.True(game.RunUntil(() => ahead.isDying, 2));
            Assert.Equal((int)DieReason.Mowed, ahead.dieReason);
        }

        [Fact]
        public void A_charmed_zombie_passes_a_waiting_mower()
        {
            var (game, board) = Battle();
            using var _ = game;
            var mower = MowerOf(board, 3);
            var zombie = CreateZombie.Instance!.SetZombie(0, 3, 0, mower.transform.position.x)!.GetComponent<Zombie>()!;
            // Charmed before the first Step, so no frame runs in which an ordinary zombie touches
            // the mower.
            zombie.SetMindControl(true);
            game.Step(5);
            Assert.False(mower.isStart);
            Assert.False(zombie.isDying);
        }

        [Fact]
        public void A_mower_that_has_left_the_screen_frees_its_row_and_goes_half_a_second_later()
        {
            var (game, board) = Battle();
            using var _ = game;
            var mower = MowerOf(board, 0);
            CreateZombie.Instance!.SetZombie(0, 0, 0, mower.transform.position.x);
            var cam = Camera.main!;
            // Removal has two stages: the slot in mowerArray is cleared first, while the object
            // itself still exists off screen, and the object goes after the further wait below.
            Assert.True(game.RunUntil(() => !board.mowerArray.Contains(mower.gameObject), 6));
            Assert.True(cam.WorldToViewportPoint(mower.transform.position).x > 1);
            Assert.True(mower.gameObject.Exists());
            game.Run(0.55f);
            Assert.False(mower.gameObject.Exists());
            Assert.Equal(5, board.mowerArray.Count(o => o.Exists()));
        }
    }
}
