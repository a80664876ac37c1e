/*
 * A sun is followed from CreateCoin.SetCoin until its worth lands in board.theSun. The coin type
 * decides the worth and the move type the path: with 0 the sun pops, falls and lands before it
 * flies, with 1 it flies at once. Battle fixes the bank at 500 and stops the sky sun, so an
 * expected total is 500 plus the worth unless a test sets the bank itself. The last test leaves
 * Battle aside and comes in through the main menu, so there the sky sun does fall.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Items
{
    [Collection("World")]
    public class SunTests
    {
        /// <summary>A day board in battle, developer mode off, no sky sun; without the display's sun counter when asked.</summary>
        private static (HeadlessGame game, Board board) Battle(bool counter = true)
        {
            var game = BoardFixture.Launch(developerMode: false);
            var board = BoardFixture.Enter(game, 0, 1, GameAPP.GameStatus.InGame);
            board.theFallingSunCountDown = float.MaxValue;
            board.theSun = 500;
            // The counter is looked up and asserted first, so that taking it away below really
            // changes the board.
            var position = GameObject.Find("SunPosition");
            Assert.True(position.Exists());
            if (!counter) EngineObject.Destroy(position);
            // Runs a frame after the optional Destroy and before any coin is made to look for the
            // counter.
            game.Step();
            return (game, board);
        }

        [Theory]
        [InlineData(0, 1, 25)]
        [InlineData(2, 1, 15)]
        [InlineData(3, 1, 50)]
        [InlineData(0, 0, 25)]
        [InlineData(3, 0, 50)]
        public void A_sun_reaches_the_counter_and_adds_the_worth_of_its_coin_type(int coinType, int moveType, int worth)
        {
            var (game, board) = Battle();
            using var _ = game;
            var sun = CreateCoin.Instance!.SetCoin(4, 2, coinType, moveType)!;
            // The board lists the coin in coinArray while it is under way; the last assert shows
            // that the entry goes with it.
            Assert.Contains(sun, board.coinArray);
            Assert.True(game.RunUntil(() => !sun.Exists(), 5));
            Assert.Equal(500 + worth, board.theSun);
            Assert.DoesNotContain(board.coinArray, o => o.Exists());
        }

        [Fact]
        public void A_popped_sun_drifts_sideways_falls_half_a_unit_below_where_it_appeared_then_flies()
        {
            var (game, board) = Battle();
            using var _ = game;
            var at = new Vector3(1, 0, 0);
            var sun = CreateCoin.Instance!.SetCoin(0, 0, 0, 0, at)!;
            var coin = sun.GetComponent<Coin>()!;
            float lowest = at.y, time = 0;
            // The time limit ends the loop if the sun never lands; the isLand check after it then
            // reports the failure.
            while (!coin.isLand && time < 3)
            {
                game.Step();
                time += game.FrameTime;
                lowest = Mathf.Min(lowest, sun.transform.position.y);
                // Sideways speed is at most 1.5 units a second, so after 0.4 seconds the sun is
                // within 0.6 of its start.
                Assert.InRange(sun.transform.position.x - at.x, -1.5f * time - 1e-4f, 1.5f * time + 1e-4f);
            }
            Assert.True(coin.isLand);
            // It lands once it is half a unit below its start; the other 0.3 allows for the
            // distance the last frame may overshoot.
            Assert.InRange(lowest, at.y - 0.8f, at.y - 0.5f);
            // Landing pays nothing: the worth is added when the sun has flown off and is gone.
            Assert.Equal(500, board.theSun);
            Assert.True(game.RunUntil(() => !sun.Exists(), 3));
            Assert.Equal(525, board.theSun);
        }

        [Fact]
        public void A_flying_sun_waits_while_time_stands_still()
        {
            var (game, board) = Battle();
            using var _ = game;
            var sun = CreateCoin.Instance!.SetCoin(6, 1, 0, 1)!;
            try
            {
                Time.timeScale = 0;
                var before = sun.transform.position;
                game.Step(30);
                Assert.Equal(before, sun.transform.position);
                Assert.Equal(500, board.theSun);
            }
            finally { Time.timeScale = 1; }
            // timeScale is static, so the finally block has put it back to 1 even if an assert
            // above failed; without that, later tests would stand still.
            Assert.True(game.RunUntil(() => !sun.Exists(), 3));
            Assert.Equal(525, board.theSun);
        }

        [Fact]
        public void A_sun_stands_above_its_tile_or_exactly_at_the_point_given()
        {
            var (game, _) = Battle();
            using var __ = game;
            var above = CreateCoin.Instance!.SetCoin(3, -1, 0, 1)!;
            // Without a given point the sun appears one unit above the tile's position, at z -0.1.
            // Row -1 is accepted, so the row may lie outside the board.
            Assert.Equal(new Vector3(Mouse.TileX(3), Mouse.TileY(-1) + 1, -0.1f), above.transform.position);
            // A given point is used unchanged, z included, and the tile arguments then have no say
            // in the position.
            var exact = CreateCoin.Instance!.SetCoin(3, 2, 0, 0, new Vector3(2.5f, -1.25f, 0.75f))!;
            Assert.Equal(new Vector3(2.5f, -1.25f, 0.75f), exact.transform.position);
            Assert.Same(GameAPP.board!.transform, exact.transform.parent);
        }

        [Fact]
        public void Every_sun_draws_above_the_last_and_the_1001st_draws_like_the_first()
        {
            var (game, board) = Battle();
            using var _ = game;
            int Order(GameObject sun) => sun.transform.GetChild(0).GetComponent<Renderer>()!.sortingOrder;
            var first = CreateCoin.Instance!.SetCoin(2, 2, 0, 0)!;
            var second = CreateCoin.Instance!.SetCoin(2, 2, 0, 0)!;
            Assert.Equal(Order(first) + 5, Order(second));
            // Stands for a thousand coins already made, so the next is the 1001st. The drawing
            // order starts again there instead of climbing by 5 without end.
            board.theTotalNumOfCoin = 1000;
            var later = CreateCoin.Instance!.SetCoin(2, 2, 0, 0)!;
            Assert.Equal(Order(first), Order(later));
        }

        [Fact]
        public void A_sun_with_no_counter_to_fly_to_still_adds_its_worth()
        {
            var (game, board) = Battle(counter: false);
            using var _ = game;
            var sun = CreateCoin.Instance!.SetCoin(5, 3, 3, 1)!;
            // Two frames are enough, as there is no flight to wait for: type 3 adds its 50
            // straight away.
            game.Step(2);
            Assert.False(sun.Exists());
            Assert.Equal(550, board.theSun);
        }

        /// <summary>
        /// Sums past int.MaxValue stay at it, and those below zero become 0: 50 - 150 would be -100
        /// and gives 0.
        /// </summary>
        [Theory]
        [InlineData(500, 25, 525)]
        [InlineData(int.MaxValue - 10, 25, int.MaxValue)]
        [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
        [InlineData(100, -100, 0)]
        [InlineData(50, -150, 0)]
        [InlineData(0, int.MinValue, 0)]
        public void The_sun_bank_never_wraps_nor_goes_below_0(int start, int amount, int expected)
        {
            var (game, board) = Battle();
            using var _ = game;
            board.theSun = start;
            board.AddSun(amount);
            Assert.Equal(expected, board.theSun);
        }

        [Fact]
        public void A_sun_landing_on_a_full_bank_keeps_it_full()
        {
            var (game, board) = Battle();
            using var _ = game;
            // Three short of full, while the coin is worth 50, so 47 of it are lost and the total
            // must not turn negative.
            board.theSun = int.MaxValue - 3;
            var sun = CreateCoin.Instance!.SetCoin(4, 2, 3, 1)!;
            Assert.True(game.RunUntil(() => !sun.Exists(), 3));
            Assert.Equal(int.MaxValue, board.theSun);
        }

        [Fact]
        public void On_a_day_level_entered_from_the_main_menu_the_first_sky_sun_reaches_the_bank()
        {
            using var game = MenuFixture.Launch(developerMode: false);
            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            MenuFixture.Click(game, "AdvantureMenuFHD/Levels/Level1/Button");
            Scenario.On(game).UntilBattle();
            var board = Board.Instance!;
            // Read from the board, since this path does not go through Battle and its 500.
            int before = board.theSun;
            Assert.True(game.RunUntil(() => board.theSun == before + 25, 4));
        }
    }
}
