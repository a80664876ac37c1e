/*
 * Walks the whole route from the main menu to a paid fusion, so the real menus, card choice,
 * pointer and board are exercised together. The scenario driver picks two cards and runs on to the
 * battle, then each card is pressed and put on the same tile. The order matters: the sunflower
 * must stand before the peashooter card is taken, and the bank is read before the first purchase
 * so that both prices can be subtracted from it.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Fusion
{
    [Collection("World")]
    public class FusionFromMenuTests
    {
        private static Vector2 At(Component c) => new(c.transform.position.x, c.transform.position.y);

        [Fact]
        public void On_the_first_day_level_a_peashooter_card_on_a_planted_sunflower_makes_a_pea_sunflower_and_pays_once()
        {
            using var game = MenuFixture.Launch(developerMode: false);
            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            MenuFixture.Click(game, "AdvantureMenuFHD/Levels/Level1/Button");
            var driver = Scenario.On(game).ChooseCards(PlantType.SunFlower, PlantType.Peashooter).UntilBattle();
            var board = Board.Instance!;
            board.theFallingSunCountDown = float.MaxValue; // no sky sun changes the bank
            var tile = new Vector2(Mouse.TileX(3), Mouse.TileY(2));
            var sunflowerCard = driver.Card(PlantType.SunFlower)!;
            var peaCard = driver.Card(PlantType.Peashooter)!;
            // Both cards must be ready before the first press. The wait may last one second more
            // than the pea card's full cooldown, and running out of time fails the assert.
            Assert.True(game.RunUntil(() => sunflowerCard.isAvailable && peaCard.isAvailable, peaCard.fullCD + 1));
            int sun = board.theSun;

            game.Pointer.Click(At(sunflowerCard));
            game.Pointer.Click(tile);
            Assert.Equal(sun - sunflowerCard.theSeedCost, board.theSun);
            var sunflower = board.plantArray.Single(o => o.Exists())!;

            game.Pointer.Click(At(peaCard));
            Assert.True(sunflower.GetComponent<Plant>()!.alwaysLightUp); // the partner lights up while the card is held
            game.Pointer.Click(tile);

            // Single throws unless exactly one live plant is left, so a result placed beside the
            // old sunflower would fail here.
            var fused = board.plantArray.Where(o => o.Exists()).Select(o => o!.GetComponent<Plant>()!).Single();
            Assert.Equal((int)PlantType.PeaSunFlower, fused.thePlantType);
            Assert.Equal((3, 2), (fused.thePlantColumn, fused.thePlantRow));
            Assert.False(sunflower.Exists());
            Assert.Equal(sun - sunflowerCard.theSeedCost - peaCard.theSeedCost, board.theSun);
            Assert.Null(Mouse.Instance!.theItemOnMouse);

            // Its cooldown counts up from 0 with developer mode off; the card can be taken again once it is full.
            Assert.False(peaCard.isAvailable);
            // A press on the cooling card must pick up nothing, which the next press can do once
            // the cooldown is full.
            game.Pointer.Click(At(peaCard));
            Assert.Null(Mouse.Instance.theItemOnMouse);
            Assert.True(game.RunUntil(() => peaCard.isAvailable, peaCard.fullCD + 0.5f));
            game.Pointer.Click(At(peaCard));
            Assert.Same(peaCard, Mouse.Instance.theCardOnMouse);
        }
    }
}
