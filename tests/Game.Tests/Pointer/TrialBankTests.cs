/*
 * Checks that a board put straight into battle, without the seed chooser, still gets a shovel, a
 * glove and usable cards, and that a board not in battle gets no shovel. A frame is stepped after
 * entering and before looking for them.
 */
using Engine;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Pointer
{
    [Collection("World")]
    public class TrialBankTests
    {
        [Fact]
        public void A_day_board_in_battle_gets_stand_in_cards_that_plant()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            game.Step();
            Assert.NotNull(GameObject.Find("Shovel")?.GetComponent<ShovelMgr>());
            Assert.NotNull(GameObject.Find("Glove")?.GetComponent<GloveMgr>());
            board.theSun = 500;
            game.Pointer.Click(new Vector2(-5.6f, 4.35f));
            // 0 is the Peashooter; planting it costs 100, so 500 becomes 400 below.
            Assert.Equal(0, Mouse.Instance!.thePlantTypeOnMouse);
            game.Pointer.Click(new Vector2(BoardFixture.TileX(2), BoardFixture.TileY(2)));
            Assert.Equal(400, board.theSun);
        }

        [Fact]
        public void A_board_outside_battle_gets_none()
        {
            using var game = BoardFixture.Launch();
            // No battle status is passed, which is the only difference from the test above.
            BoardFixture.Enter(game, 0, 1);
            game.Step();
            Assert.Null(GameObject.Find("Shovel"));
        }
    }
}
