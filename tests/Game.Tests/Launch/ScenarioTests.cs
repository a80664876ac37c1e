/*
 * Tests the Scenario driver that other battle tests can build on: a fluent chain of steps which
 * launches a game, enters a level, chooses cards, reaches the battle and leaves again. Steps act
 * on the live game, so their results are read back from GameAPP, the card bank and the board. A
 * step that cannot be done throws ScenarioStepFailed, and several tests pin the wording of its
 * message.
 */
using System;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Launch
{
    /// <summary>The scenario driver itself: the menu's way into every mode, and what a failing step says.</summary>
    [Collection("World")]
    public class ScenarioTests
    {
        [Theory]
        [InlineData(Mode.Adventure, 1)]
        [InlineData(Mode.Adventure, 27)]
        [InlineData(Mode.Challenge, 36)] // on the third page
        [InlineData(Mode.ZombiePlacing, 14)]
        [InlineData(Mode.Survival, 5)]
        public void The_menu_path_reaches_a_level_of_every_mode_and_its_battle(Mode mode, int level)
        {
            using var s = Scenario.Launch(developerMode: true).EnterFromMenu(mode, level).UntilBattle();
            Assert.Equal(((int)mode, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
            Assert.Same(GameAPP.board, s.Board.gameObject);
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
            // Stricter than a check for errors: a warning on the way to battle fails the case too.
            Assert.DoesNotContain(s.Game.Log, l => l.level != LogLevel.Log);
        }

        /// <summary>
        /// Lists the seed types in the bank in slot order, skipping slots that are empty or whose
        /// card has been destroyed, so the comparisons below also check order.
        /// </summary>
        private static int[] BankKinds()
        {
            var kinds = new System.Collections.Generic.List<int>();
            foreach (var go in InGameUIMgr.Instance!.cardOnBank)
                if (go.Exists()) kinds.Add(go!.GetComponent<CardUI>()!.theSeedType);
            return kinds.ToArray();
        }

        [Fact]
        public void The_way_to_battle_takes_the_offered_cards_unless_cards_were_chosen()
        {
            using var s = Scenario.Launch(developerMode: false);
            GameAPP.advLevelCompleted[1] = GameAPP.advLevelCompleted[2] = true;
            s.Enter(Mode.Adventure, 3).UntilChoice();
            var offered = new System.Collections.Generic.List<int>();
            // Only cards that are showing and not marked extra count as offered; this list is the
            // expected bank for the second visit.
            foreach (var card in Scenario.FindWidget("InGameUIFHD/Bottom/Grid").GetComponentsInChildren<CardUI>())
                if (card.gameObject.activeInHierarchy && !card.isExtra) offered.Add(card.theSeedType);
            Assert.True(offered.Count > 1);
            // UntilChoice has already stopped at the chooser, so this call starts the battle with
            // the bank as it stands; the next visit goes straight from Enter and gets cards picked
            // for it.
            s.UntilBattle();
            // in the choice already, nothing was chosen: none
            Assert.Empty(BankKinds());
            s.Leave();

            s.Enter(Mode.Adventure, 3).UntilBattle();
            // The bank holds at most BankSize cards, and GetRange throws if asked for more than
            // the list has, hence the smaller of the two.
            Assert.Equal(offered.GetRange(0, Math.Min(offered.Count, InGameUIMgr.BankSize)), BankKinds());
            s.Leave();

            s.Enter(Mode.Adventure, 3).ChooseCards(PlantType.SunFlower, PlantType.Peashooter).UntilBattle();
            Assert.Equal(new[] { (int)PlantType.SunFlower, (int)PlantType.Peashooter }, BankKinds());
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
            var e = Assert.Throws<ScenarioStepFailed>(() => s.Leave().Enter(Mode.Adventure, 3).ChooseCards(PlantType.GatlingPea));
            Assert.Contains("the chooser offers no GatlingPea card", e.Message);
        }

        [Fact]
        public void A_level_button_the_player_cannot_see_yet_fails_its_step()
        {
            using var s = Scenario.Launch(developerMode: false);
            var e = Assert.Throws<ScenarioStepFailed>(() => s.EnterFromMenu(Mode.Adventure, 2));
            Assert.Contains("enter Adventure level 2 from the main menu", e.Message);
            // Passing the message as the second argument prints it in full when the check fails.
            Assert.True(e.Message.Contains("not shown"), e.Message);
        }

        [Fact]
        public void A_step_that_does_not_hold_is_named_with_its_number()
        {
            using var s = Scenario.Launch().Enter(Mode.Adventure, 1).UntilBattle();
            var e = Assert.Throws<ScenarioStepFailed>(() => s
                .Plant(PlantType.WallNut, 3, 2)
                .Plant(PlantType.TorchWood, 3, 2)); // no recipe for the pair
            // Launch takes no number: Enter is step 1, UntilBattle 2, the WallNut 3 and the
            // refused TorchWood 4.
            Assert.Equal("step 4 \"plant TorchWood on column 3 row 2\": the factory refused", e.Message);
            // The condition is never true, so the step can only end by running out its 0.5 s.
            e = Assert.Throws<ScenarioStepFailed>(() => s.RunUntil("the nut walks away", () => false, 0.5f));
            Assert.Contains("\"the nut walks away\": it did not hold within 0.5 s", e.Message);
        }

        /// <summary>
        /// Round trip over all 60 tiles, 10 columns by 6 rows: the point Tile returns must convert
        /// back to the same column and row through Mouse.
        /// </summary>
        [Fact]
        public void Tiles_come_from_the_pointer_handlers_lawn_conversions()
        {
            using var s = Scenario.Launch().Enter(Mode.Adventure, 1);
            for (int column = 0; column < 10; column++)
                for (int row = 0; row < 6; row++)
                {
                    var at = s.Tile(column, row);
                    Assert.Equal((column, row), (s.Mouse.GetColumnFromX(at.x), s.Mouse.GetRowFromY(at.y)));
                }
        }
    }
}
