/*
 * Places zombies from the cards of zombie-placing levels and checks lane, column, price, sounds
 * and the emptied hold. Enter brings a level to battle through the scenario, Cards lists the
 * visible cards from left to right, and the tests press a card and then a tile. A press left of
 * column 5 is raised to that column, water rows change or refuse the zombie, and the sun is paid
 * only when a zombie is really placed.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Pointer
{
    /// <summary>Zombie cards of the zombie-placing display, entered as the level menu enters them and pressed with the pointer.</summary>
    [Collection("World")]
    public class ZombieCardTests
    {
        private const int NormalZombie = 0, ZombieDuck = 11;

        /// <summary>
        /// The caller owns the returned game and has to dispose it, which each test does right
        /// after unpacking. Board and mouse are the static instances, so they are valid only for
        /// this launch.
        /// </summary>
        private static (HeadlessGame game, Board board, Mouse mouse) Enter(int level)
        {
            var game = BoardFixture.Launch();
            Scenario.On(game).Enter(Mode.ZombiePlacing, level).UntilBattle();
            game.Step(); // the land lawns drop the swimmers' cards, and the row closes up
            return (game, Board.Instance!, Mouse.Instance!);
        }

        /// <summary>The first card of the bank is the normal zombie.</summary>
        private static Vector2 FirstCard => Scenario.Centre(Cards()[0].gameObject);

        /// <summary>
        /// Counts from the launch on, entry sounds included, so a test needs a count from before
        /// its press unless the sound cannot have come earlier.
        /// </summary>
        private static int Count(HeadlessGame game, int id) => game.Sounds.Count(s => s.id == id);

        /// <summary>
        /// Hidden cards are left out and the rest sorted by x, so index 0 is the leftmost card the
        /// player can press.
        /// </summary>
        private static IZECard[] Cards() =>
            EngineObject.FindObjectsOfType<IZECard>().Where(c => c.gameObject.activeInHierarchy).OrderBy(c => c.transform.position.x).ToArray();

        [Theory]
        [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)] [InlineData(6)]
        [InlineData(7)] [InlineData(8)] [InlineData(9)] [InlineData(10)] [InlineData(11)] [InlineData(12)]
        [InlineData(13)] [InlineData(14)] [InlineData(15)] [InlineData(16)] [InlineData(17)] [InlineData(18)]
        public void A_zombie_card_pressed_on_the_lawn_places_its_zombie_in_column_5_and_pays(int level)
        {
            var (game, board, mouse) = Enter(level);
            using var _ = game;
            var card = Cards()[0];
            Assert.Equal((int)ZombietType.NormalZombie, card.theZombieType);
            int sun = board.theSun;
            // Only living entries count, since zombieArray may hold empty or destroyed ones.
            int before = board.zombieArray.Count(z => z.Exists());

            game.Pointer.Click(FirstCard);
            Assert.True(card.isPickUp);
            Assert.Equal((int)ZombietType.NormalZombie, mouse.theZombieTypeOnMouse);

            // Placing makes either sound 22 or 23, so the two are summed. The sum is taken after
            // the pick-up so that only the placing adds to it.
            int plant = Count(game, 22) + Count(game, 23);
            // Column 1 is left of the allowed part of the lawn; the zombie must appear in column 5
            // of the same row, 0.
            game.Pointer.Click(new Vector2(BoardFixture.TileX(1), BoardFixture.TileY(0)));

            var made = board.zombieArray.Where(z => z.Exists()).ToArray();
            Assert.Equal(before + 1, made.Length);
            // Relies on a new zombie being added behind the existing ones in zombieArray.
            var zombie = made.Last()!.GetComponent<Zombie>()!;
            Assert.Equal((0, (int)ZombietType.NormalZombie), (zombie.theZombieRow, zombie.theZombieType));
            // Raised to column 5: its ground point stands on that column's centre (it has walked a frame since).
            Assert.InRange(zombie.transform.Find("Shadow")!.position.x, BoardFixture.TileX(5) - 0.1f, BoardFixture.TileX(5) + 0.001f);
            Assert.Equal(sun - card.theZombieCost, board.theSun);
            Assert.Equal(plant + 1, Count(game, 22) + Count(game, 23));
            // Sound 75 belongs to water rows and must not be heard on land.
            Assert.Equal(0, Count(game, 75));
            Assert.False(card.isPickUp);
            Assert.Null(mouse.theItemOnMouse);
            Assert.Equal(-1, mouse.theZombieTypeOnMouse);
            Assert.Null(mouse.theIZECardOnMouse);
            // Two frames pass before the ghost and the preview objects are checked to be gone.
            game.Step(2);
            Assert.False(mouse.existShadow);
            Assert.Empty(GameObject.FindGameObjectsWithTag("Preview"));
        }

        [Fact]
        public void On_a_pool_board_a_normal_zombie_card_on_a_water_row_swims_in_as_a_duck_with_a_splash()
        {
            var (game, board, mouse) = Enter(13);
            using var _ = game;
            int sun = board.theSun;
            game.Pointer.Click(FirstCard);
            // Row 2 is water on level 13. The card is still the normal zombie's; the row turns it
            // into a duck.
            game.Pointer.Click(new Vector2(BoardFixture.TileX(7), BoardFixture.TileY(2)));
            var zombie = board.zombieArray.Where(z => z.Exists()).Last()!.GetComponent<Zombie>()!;
            Assert.Equal((2, (int)ZombietType.ZombieDuck), (zombie.theZombieRow, zombie.theZombieType));
            Assert.Equal(1, Count(game, 75));
            // The splash replaces the landing sound instead of joining it.
            Assert.Equal(0, Count(game, 22) + Count(game, 23));
            // The price is that of the pressed card, 50, although another type was placed.
            Assert.Equal(sun - 50, board.theSun);
            Assert.Null(mouse.theItemOnMouse);
        }

        [Fact]
        public void A_card_the_lane_refuses_stays_held_and_costs_nothing()
        {
            var (game, board, mouse) = Enter(13);
            using var _ = game;
            // The pole vaulter cannot swim: a water row refuses it, a land row takes it.
            var vaulter = Cards().First(c => c.theZombieType == 3);
            int sun = board.theSun;
            int zombies = board.zombieArray.Count(z => z.Exists());
            game.Pointer.Click(Scenario.Centre(vaulter.gameObject));
            // The column is allowed, so only the water in row 3 can be the reason for the refusal.
            game.Pointer.Click(new Vector2(BoardFixture.TileX(7), BoardFixture.TileY(3)));
            Assert.Equal(zombies, board.zombieArray.Count(z => z.Exists()));
            Assert.Equal(sun, board.theSun);
            // The hold survives a refusal, which lets the next click place the same card without
            // pressing it again.
            Assert.Same(vaulter, mouse.theIZECardOnMouse);
            Assert.True(vaulter.isPickUp);
            Assert.Contains(game.Log, l => l.text == "尝试在水路放置错误的僵尸类型");

            game.Pointer.Click(new Vector2(BoardFixture.TileX(7), BoardFixture.TileY(4)));
            Assert.Equal(zombies + 1, board.zombieArray.Count(z => z.Exists()));
            // Paid once, for the accepted placing only.
            Assert.Equal(sun - vaulter.theZombieCost, board.theSun);
            Assert.Null(mouse.theItemOnMouse);
        }

        /// <summary>
        /// Levels 12 and 13 lie on either side of the change from land to pool; type 17 is the
        /// swimmer looked for.
        /// </summary>
        [Theory]
        [InlineData(12, false)]
        [InlineData(13, true)]
        public void Swimmer_cards_come_only_with_the_pool_lawns(int level, bool offered)
        {
            var (game, _, _) = Enter(level);
            using var __ = game;
            Assert.Equal(offered, Cards().Any(c => c.theZombieType == 17));
        }
    }
}
