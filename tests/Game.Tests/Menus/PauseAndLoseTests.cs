/*
 * Drives a battle into its pause and lose states by keys, panel buttons and direct UIMgr calls,
 * then checks how it comes out of them. The state shows in several places that must change
 * together: the status in GameAPP, the time scale, the music and the canvas's sorting layer.
 * Objects are kept in variables before a restart or quit so that their destruction can be checked
 * afterwards. The last tests cover the black fade and what the pointer holds when a battle is
 * lost.
 */
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>Pausing and resuming a battle by its keys, the pause panel's restart and quit, and the lose menu.</summary>
    [Collection("World")]
    public class PauseAndLoseTests
    {
        /// <summary>A running battle: a zombie-placing board as entered, or a day board past its opening with its display.</summary>
        private static void Battle(HeadlessGame game, bool zombiePlacing)
        {
            // A zombie-placing level is in play as soon as it is entered. An adventure level
            // starts with an interlude, during which the keys do nothing, so the driver runs it on
            // until the battle.
            if (zombiePlacing) UIMgr.EnterGame(2, 3);
            else
            {
                Scenario.On(game).Enter(Mode.Adventure, 2).UntilBattle();
            }
            game.Step();
        }

        [Theory]
        [InlineData(true, KeyCode.Escape, KeyCode.Space)]
        [InlineData(true, KeyCode.Space, KeyCode.Escape)]
        [InlineData(false, KeyCode.Escape, KeyCode.Escape)]
        [InlineData(false, KeyCode.Space, KeyCode.Space)]
        public void Escape_or_space_pauses_a_battle_and_resumes_it_at_the_game_speed(bool zombiePlacing, KeyCode pause, KeyCode resume)
        {
            using var game = MenuFixture.Launch();
            // The speed is set before the battle and differs from 1, so that a resume which simply
            // put the time scale at 1 would fail.
            GameAPP.gameSpeed = 2;
            Battle(game, zombiePlacing);
            Assert.Equal(2, Time.timeScale);
            Assert.True(GameAPP.music!.isPlaying);

            game.Keys.Press(pause);
            game.Step();
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);
            Assert.Equal(0, Time.timeScale);
            Assert.False(GameAPP.music.isPlaying);
            Assert.True(GameObject.Find("PauseMenuFHD").Exists());
            // The canvas's layer follows the state: "Default" in play, "UI" while paused and "up"
            // under the lose menu.
            Assert.Equal("UI", GameAPP.canvas!.GetComponent<Canvas>()!.sortingLayerName);

            game.Step(3); // held paused: nothing runs on by itself
            Assert.Equal(0, Time.timeScale);
            game.Keys.Press(resume);
            game.Step(2);
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
            Assert.Equal(2, Time.timeScale);
            Assert.True(GameAPP.music.isPlaying);
            Assert.Null(GameObject.Find("PauseMenuFHD"));
            Assert.Equal("Default", GameAPP.canvas.GetComponent<Canvas>()!.sortingLayerName);
        }

        [Theory]
        [InlineData(GameAPP.GameStatus.Selecting)]
        [InlineData(GameAPP.GameStatus.InInterlude)]
        public void The_keys_do_nothing_during_the_seed_choice_or_the_interlude(GameAPP.GameStatus status)
        {
            using var game = MenuFixture.Launch();
            Battle(game, zombiePlacing: true);
            // The status is forced onto a battle that is really running, where the keys would
            // otherwise pause, so the status alone must hold them back.
            GameAPP.theGameStatus = (int)status;
            game.Keys.Press(KeyCode.Escape);
            game.Step(2);
            Assert.Equal((int)status, GameAPP.theGameStatus);
            Assert.Null(GameObject.Find("PauseMenuFHD"));
        }

        [Fact]
        public void The_keys_never_resume_a_lost_battle()
        {
            using var game = MenuFixture.Launch();
            Battle(game, zombiePlacing: true);
            UIMgr.EnterLoseMenu();
            game.Step();
            foreach (var key in new[] { KeyCode.Escape, KeyCode.Space })
            {
                game.Keys.Press(key);
                game.Step(2);
            }
            // A lost battle has the same Pause status as a paused one, so the status cannot tell
            // the two apart. Time, music and menu are checked too, because a resume would change
            // them.
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);
            Assert.Equal(0, Time.timeScale);
            Assert.False(GameAPP.music!.isPlaying);
            Assert.True(GameObject.Find("LoseMenu").Exists());
            Assert.Equal("up", GameAPP.canvas!.GetComponent<Canvas>()!.sortingLayerName);
        }

        [Theory]
        [InlineData("TryAgain", true)]
        [InlineData("MainMenu", false)]
        public void The_lose_menu_tries_the_level_again_or_goes_back_to_the_main_menu(string button, bool again)
        {
            using var game = MenuFixture.Launch();
            GameAPP.gameSpeed = 2;
            UIMgr.EnterGame(1, 12);
            game.Step();
            // Kept so that the old board can be told from the new one: trying again builds a board
            // with the same type and level.
            var lost = GameAPP.board;
            UIMgr.EnterLoseMenu();
            MenuFixture.Click(game, "LoseMenu/" + button);
            game.Step();
            Assert.False(lost.Exists());
            // Both ways out must start time again at the chosen speed of 2.
            Assert.Equal(2, Time.timeScale);
            if (again)
            {
                Assert.True(GameAPP.board.Exists());
                Assert.Equal((1, 12, (int)GameAPP.GameStatus.InInterlude), (GameAPP.theBoardType, GameAPP.theBoardLevel, GameAPP.theGameStatus));
                Assert.Empty(MenuFixture.Screens());
            }
            else
            {
                Assert.Null(GameAPP.board);
                Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
                Assert.Equal((-1, -1, (int)GameAPP.GameStatus.OutGame), (GameAPP.theBoardType, GameAPP.theBoardLevel, GameAPP.theGameStatus));
            }
        }

        [Fact]
        public void Restart_asks_first_and_then_builds_the_level_anew_from_the_first_travel_map()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(3, 8);
            game.Step();
            var old = GameAPP.board!;
            // Round 5 belongs to the night rounds 4 to 6, so a restart that kept the round would
            // come back as "night flowers" and fail below.
            Board.Instance!.theCurrentSurvivalRound = 5; // well into the travel run, on its night map
            UIMgr.EnterPauseMenu(0);
            var mgr = PauseMenuMgr.Instance!;

            MenuFixture.Click(game, "PauseMenuFHD/Restart");
            Assert.True(mgr.checkRestart!.activeSelf);
            // While the question is open, the two buttons behind it must take no pointer;
            // answering No gives them back and leaves the board alone.
            Assert.False(mgr.btnRestart!.GetComponent<Image>()!.raycastTarget);
            Assert.False(mgr.btnQuit!.GetComponent<Image>()!.raycastTarget);
            MenuFixture.Click(game, "PauseMenuFHD/CheckRestart/No");
            Assert.False(mgr.checkRestart.activeSelf);
            Assert.True(mgr.btnRestart.GetComponent<Image>()!.raycastTarget);
            Assert.True(old.Exists());

            // Asked a second time, since No closed the question; only Yes may replace the board.
            MenuFixture.Click(game, "PauseMenuFHD/Restart");
            MenuFixture.Click(game, "PauseMenuFHD/CheckRestart/Yes");
            game.Step();
            Assert.False(old.Exists());
            Assert.NotSame(old, GameAPP.board);
            Assert.Equal("day flowers", LevelEntryTests.LookOf(GameAPP.board!));
            Assert.Equal(1, Board.Instance!.theCurrentSurvivalRound);
            Assert.Equal((3, 8, (int)GameAPP.GameStatus.InInterlude), (GameAPP.theBoardType, GameAPP.theBoardLevel, GameAPP.theGameStatus));
            // No game speed was set in this test, so time must run at 1 again after the pause.
            Assert.Equal(1, Time.timeScale);
            Assert.Empty(MenuFixture.Screens());
        }

        [Fact]
        public void Quit_to_the_menu_asks_first_and_then_leaves_the_battle()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 4);
            game.Step();
            var old = GameAPP.board!;
            UIMgr.EnterPauseMenu(0);
            MenuFixture.Click(game, "PauseMenuFHD/MainMenu");
            // The question must be up, and its Yes pressed, before the board goes.
            Assert.True(PauseMenuMgr.Instance!.checkQuit!.activeSelf);
            MenuFixture.Click(game, "PauseMenuFHD/CheckQuit/Yes");
            game.Step();
            Assert.False(old.Exists());
            Assert.Null(GameAPP.board);
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
        }

        [Theory]
        [InlineData(true, 1f, 0f)]
        [InlineData(false, 0f, 1f)]
        public void The_black_fade_runs_for_a_second_and_goes(bool enter, float first, float last)
        {
            using var game = MenuFixture.Launch();
            var fade = EngineObject.Instantiate(Resources.Load<GameObject>(enter ? "UI/DarkEnter" : "UI/DarkQuit")!);
            var r = fade.GetComponent<SpriteRenderer>()!;
            game.Step();
            // Compared to one decimal because the first frame has already moved the fade a little:
            // an alpha of 0.98 still counts as 1.
            Assert.Equal(first, r.color.a, 1);
            // After 0.6 the fade must be partly through and still there; another 0.5 makes 1.1,
            // past its full second, and it must be gone.
            game.Run(0.6f);
            Assert.InRange(r.color.a, 0.05f, 0.95f);
            Assert.True(fade.Exists());
            game.Run(0.5f);
            Assert.False(fade.Exists());
            Assert.Equal((0f, 0f, 0f), (r.color.r, r.color.g, r.color.b));
            // The colour is read from the kept renderer after its object is destroyed, so it shows
            // the value the fade ended on.
            Assert.True(last == 0 ? r.color.a < 0.1f : r.color.a > 0.9f);
        }

        [Theory]
        [InlineData("shovel")]
        [InlineData("glove")]
        [InlineData("card")]
        [InlineData("lifted plant")]
        public void The_lose_menu_destroys_what_the_pointer_holds(string what)
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).ChooseCards(PlantType.Peashooter).UntilBattle();
            // The places to click are worked out before anything is picked up, so that no later
            // click depends on where a held item has moved.
            var ui = InGameUIMgr.Instance!;
            var card = Scenario.Centre(ui.cardOnBank[0]!);
            var shovel = Scenario.Centre(GameObject.Find("Shovel")!);
            var glove = Scenario.Centre(GameObject.Find("Glove")!);
            var tile = new Vector2(BoardFixture.TileX(3), BoardFixture.TileY(2));
            switch (what)
            {
                case "shovel": game.Pointer.Click(shovel); break;
                case "glove": game.Pointer.Click(glove); break;
                case "card": game.Pointer.Click(card); break;
                // Four clicks: take the card, plant it on column 3, row 2, take the glove, and
                // lift the plant from the same tile.
                case "lifted plant":
                    game.Pointer.Click(card);
                    game.Pointer.Click(tile);
                    game.Pointer.Click(glove);
                    game.Pointer.Click(tile);
                    break;
            }
            var mouse = Mouse.Instance!;
            var held = mouse.theItemOnMouse;
            Assert.True(held.Exists());
            // A card and a lifted plant come with a shadow of the plant; the shovel and the glove
            // do not.
            Assert.Equal(what is "card" or "lifted plant", mouse.existShadow);

            UIMgr.EnterLoseMenu();
            // The pointer's fields must be empty as soon as EnterLoseMenu returns, with -1 for no
            // plant and no zombie. The held object itself is checked only after the step below.
            Assert.Null(mouse.theItemOnMouse);
            Assert.Equal((-1, -1), (mouse.thePlantTypeOnMouse, mouse.theZombieTypeOnMouse));
            Assert.Null(mouse.theCardOnMouse);
            Assert.Null(mouse.thePlantOnGlove);
            game.Step();
            Assert.False(held.Exists());
            Assert.False(mouse.existShadow);
            Assert.False(mouse.plantShadow.Exists());
            // No object tagged as a preview may be left behind either, even one the pointer no
            // longer refers to.
            Assert.Empty(GameObject.FindGameObjectsWithTag("Preview"));
        }
    }
}
