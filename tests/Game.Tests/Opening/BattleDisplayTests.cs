/*
 * Enters levels of each mode, some straight through UIMgr and some by clicking through the menus,
 * and checks what the battle display shows and how the player pauses or leaves. Most tests launch
 * a game, enter a level, bring it to battle through Scenario, then read the display's singletons
 * and GameAPP's status. Those singletons belong to the current level, so they are fetched after
 * entering it, and again once a display has been replaced. Progress prepares a battle with a
 * chosen wave count for the flag tests. The last test holds the whole display to zero allocations
 * per frame.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Opening
{
    /// <summary>The battle display of every mode: its captions, the progress bar and flags, the message line, the pause keys and the way back.</summary>
    [Collection("World")]
    public class BattleDisplayTests
    {
        /// <summary>
        /// Equal captions collapse to one entry, so a result of a single string means that the
        /// title labels all agree. How many labels there are is lost here and has to be checked
        /// apart.
        /// </summary>
        private static string[] Titles() => InGameUIMgr.Instance!.TitleLabels().Select(l => l.text).Distinct().ToArray();

        [Theory]
        [InlineData(0, 1, "Adventure Mode:1close")]
        [InlineData(1, 17, "Ten-Flag Challenge: Velmorant")]
        [InlineData(1, 35, "Classic Tower Defense")]
        [InlineData(3, 2, "Survival Mode: Night")]
        [InlineData(3, 8, "Survival Mode: Journey")]
        public void Every_title_shows_the_caption_of_its_mode_and_level(int type, int level, string caption)
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(type, level);
            game.Step();
            Assert.Equal(new[] { caption }, Titles());
            // Distinct would hide a missing label, so the count is checked on its own.
            Assert.Equal(6, InGameUIMgr.Instance!.TitleLabels().Length);
        }

        /// <summary>
        /// Levels 1 and 39 have captions of their own, while 0 and 40, just beyond them, fall back
        /// to the mode's general name instead of failing.
        /// </summary>
        [Theory]
        [InlineData(0, "Challenge Mode")]
        [InlineData(40, "Challenge Mode")]
        [InlineData(1, "Travel Experience: Level 1")]
        [InlineData(39, "Super Random Mode")]
        public void A_challenge_number_outside_the_table_is_named_by_its_mode(int level, string caption) =>
            Assert.Equal(caption, LevelCaptions.Challenge(level));

        [Theory]
        [InlineData(4, "雷区！")]
        [InlineData(18, "决战泳池！")]
        public void A_zombie_placing_board_is_titled_by_its_level(int level, string caption)
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(2, level);
            game.Step();
            // The title is a text with a second text as its child, and both must carry the
            // caption; checking one alone would miss a half-updated title.
            var title = GameObject.Find("InGameUIIZE")!.transform.GetChild(0);
            Assert.Equal((caption, caption), (title.GetComponent<Text>()!.text, title.GetChild(0).GetComponent<Text>()!.text));
        }

        [Fact]
        public void A_later_survival_round_names_the_rounds_done_and_the_round_label_written_after_the_display_stands()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(3, 2);
            game.Step();
            var board = Board.Instance!;
            Assert.Equal(new[] { "Survival Mode: Night" }, Titles());

            // a new round: a new display, then the round just finished on the first title
            board.theCurrentSurvivalRound = 3;
            // The round is set before the display is rebuilt, because the new titles take their
            // count from it: round 3 gives 3 - 1 = 2 rounds completed.
            EngineObject.Destroy(InitBoard.Instance!.theInGameUI!);
            InitBoard.Instance.InitSelectUI();
            // Fetched only after InitSelectUI, so that it is the new display and not the destroyed
            // one.
            var ui = InGameUIMgr.Instance!;
            Assert.Equal("Survival Mode: Night 2 rounds completed", ui.LevelName2!.GetComponent<Text>()!.text);
            var round = string.Format("第{0}已完成", board.theCurrentSurvivalRound - 1);
            ui.LevelName1!.GetComponent<Text>()!.text = round;
            ui.LevelName1.transform.GetChild(0).GetComponent<Text>()!.text = round;
            // Two frames pass to show that the display does not write its own caption back over a
            // text set from outside.
            game.Step(2);
            Assert.Equal("第2已完成", ui.LevelName1.GetComponent<Text>()!.text);
            Assert.Equal("第2已完成", ui.LevelName1.transform.GetChild(0).GetComponent<Text>()!.text);
        }

        /// <summary>A day level in battle whose wave count is set, with its progress bar shown as the first wave shows it.</summary>
        private static (HeadlessGame game, Board board, FlagMgr flags, Slider bar) Progress(int waves)
        {
            // The game is returned still running, so the caller has to dispose it.
            var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).ChooseCards().UntilBattle();
            var board = Board.Instance!;
            // The wave count is in place before the first frame with the bar shown; the number of
            // flags kept follows from it.
            board.theMaxWave = waves;
            var ui = InGameUIMgr.Instance!;
            ui.LevProgress!.SetActive(true);
            // Gives the newly shown bar two frames to settle before its flags are read.
            game.Step(2);
            return (game, board, ui.LevProgress.GetComponentInChildren<FlagMgr>()!, ui.LevProgress.GetComponentInChildren<Slider>()!);
        }

        [Fact]
        public void A_level_of_30_waves_keeps_three_flags_47_apart_and_raises_each_at_its_tenth_wave_as_the_bar_follows()
        {
            var (game, board, flags, bar) = Progress(30);
            using var _ = game;
            // One flag stands for ten waves, so 30 waves keep 30 / 10 = 3 of the ten markers.
            Assert.Equal(3, flags.transform.childCount);
            Assert.Equal(47, flags.grid!.spacing.x);
            // The kept markers are the last three, and they stand in reverse order of waves:
            // flag10, the third child, rises at wave 10, and flag8, the first child, at wave 30.
            Assert.Equal(new[] { flags.flag8, flags.flag9, flags.flag10 }, Enumerable.Range(0, 3).Select(i => flags.transform.GetChild(i).gameObject));
            Vector2 Pole(GameObject? f) => ((RectTransform)f!.transform.GetChild(0)).anchoredPosition;
            // Taken before any wave is set, as the measure for a flag that has not been raised.
            var lowered = Pole(flags.flag10);

            board.theWave = 10;
            game.Step();
            Assert.Equal(FlagMgr.Raised, Pole(flags.flag10));
            // Wave 10 must raise its own flag and leave the next one down.
            Assert.Equal(lowered, Pole(flags.flag9));
            // the bar grows 0.1 a second toward a third
            game.Run(1);
            Assert.InRange(bar.value, 0.09f, 0.12f);
            // Four seconds at 0.1 a second would reach 0.4, but the target is 10 / 30, so the bar
            // has to stop there after about 3.3 seconds.
            game.Run(3);
            Assert.InRange(bar.value, 1f / 3, 1f / 3 + 0.01f);
            board.theWave = 30;
            game.Step();
            Assert.Equal(FlagMgr.Raised, Pole(flags.flag8));
            // it never falls
            board.theWave = 0;
            // The value is noted after the wave went back to 0, and a second of running must leave
            // it exactly as it was.
            float v = bar.value;
            game.Run(1);
            Assert.Equal(v, bar.value);
        }

        [Fact]
        public void A_level_of_fewer_than_ten_waves_keeps_all_ten_markers()
        {
            var (game, _, flags, _) = Progress(8);
            using var __ = game;
            // Eight waves hold no full ten and so would earn no flag; in that case the row is left
            // whole rather than emptied.
            Assert.Equal(10, flags.transform.childCount);
        }

        /// <summary>
        /// From five to ten flags the values follow 130 / count, as in 130 / 8 = 16.25, with 6 and
        /// 7 rounded to one decimal. Counts 1 and 3 have values outside that pattern, and 11 gives
        /// 0. The comparison is to two decimals, so an unrounded 21.67 for six flags would fail.
        /// </summary>
        [Theory]
        [InlineData(1, 140f)]
        [InlineData(3, 47f)]
        [InlineData(5, 26f)]
        [InlineData(6, 21.7f)]
        [InlineData(7, 18.6f)] // 130 / 7, as the row's pattern gives it
        [InlineData(8, 16.25f)]
        [InlineData(10, 13f)]
        [InlineData(11, 0f)]
        public void The_flags_spacing_follows_their_count(int flags, float spacing) => Assert.Equal(spacing, FlagMgr.Spacing(flags), 2);

        [Fact]
        public void The_message_line_shows_for_its_time_and_a_pause_cuts_it_for_good()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 5);
            Scenario.On(game).ChooseCards().UntilBattle();
            var line = InGameText.Instance!;
            var back = line.transform.GetChild(0).gameObject;
            line.EnableText("hello", 7);
            // The checks stand on both sides of the 7 seconds asked for: still shown at 6.9, gone
            // at 7.1.
            game.Run(6.9f);
            Assert.True(line.t!.enabled && back.activeSelf);
            Assert.Equal("hello", line.t.text);
            game.Run(0.2f);
            Assert.False(line.t.enabled || back.activeSelf);
            Assert.Equal(0, line.existTime);

            line.EnableText("cut", 7);
            // The pause comes one frame into the message, with nearly all of its 7 seconds left,
            // so its later absence cannot be put down to the time running out.
            game.Step();
            game.Keys.Press(KeyCode.Escape);
            game.Step(2);
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);
            Assert.False(line.t.enabled || back.activeSelf);
            game.Keys.Press(KeyCode.Escape);
            game.Step(2);
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
            // A second of resumed battle is well within the message's first span; a pause that
            // merely hid the line would bring it back here.
            game.Run(1);
            Assert.False(line.t.enabled || back.activeSelf);
        }

        /// <summary>One level of every mode and map.</summary>
        public static TheoryData<int, int> EveryMap => new()
        {
            { 0, 1 }, { 0, 10 }, { 0, 19 }, { 1, 35 }, { 1, 36 }, { 1, 38 }, { 2, 1 }, { 2, 13 }, { 3, 1 }, { 3, 7 }, { 3, 8 },
        };

        [Theory]
        [MemberData(nameof(EveryMap))]
        public void Every_board_entered_from_the_main_menu_has_its_display_its_pause_keys_and_a_way_back(int type, int level)
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, $"MainMenuFHD/Mode{type}");
            string menu = type switch { 0 => "AdvantureMenuFHD", 1 => "ChallengeMenuFHD", 2 => "IZEMenuFHD", _ => "SurvivalMenuFHD" };
            string button = $"{menu}/Levels/Level{level}/Button";
            if (type == 1)
            {
                // Thirteen levels share a page and pages count from 0, so level 35 gives 34 / 13 =
                // 2, and NextPage is clicked twice before the button is pressed.
                int page = (level - 1) / 13;
                for (int p = 0; p < page; p++) MenuFixture.Click(game, "ChallengeMenuFHD/NextPage");
                button = $"{menu}/Pages/Page{page}/Level{level}/Button";
            }
            MenuFixture.Click(game, button);
            Assert.True(GameAPP.board.Exists());
            // A zombie-placing board has no seed choice to go through, so two frames are enough
            // there, while the other modes must choose cards and wait for battle.
            if (type == 2) game.Step(2);
            else Scenario.On(game).ChooseCards().UntilBattle();

            var display = type == 2 ? GameObject.Find("InGameUIIZE") : GameObject.Find("InGameUIFHD");
            Assert.True(display.Exists() && display!.activeInHierarchy);
            // The sun label hangs on a different component in each kind of display, but both must
            // show the board's own count.
            var sun = type == 2 ? display.GetComponent<IZEMgr>()!.sun! : display.GetComponent<InGameUIMgr>()!.sun!;
            Assert.Equal(Board.Instance!.theSun.ToString(), sun.text);

            game.Keys.Press(KeyCode.Escape);
            game.Step(2);
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);
            MenuFixture.Click(game, "PauseMenuFHD/MainMenu");
            MenuFixture.Click(game, "PauseMenuFHD/CheckQuit/Yes");
            game.Step();
            // Leaving has to remove the pause menu as well as the board, so the main menu must be
            // the single screen left.
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
            Assert.False(GameAPP.board.Exists());
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
            // Catches errors that were logged on the way in or out without upsetting the checks
            // above.
            Assert.DoesNotContain(game.Log, l => l.level == LogLevel.Error);
        }

        [Fact]
        public void Escape_during_the_choice_does_nothing_and_the_back_button_leaves_the_level_at_once()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 3);
            Scenario.On(game).UntilChoice();
            game.Keys.Press(KeyCode.Escape);
            // Two frames give the key time to act, so the unchanged status shows that it was
            // ignored and not merely pending.
            game.Step(2);
            Assert.Equal((int)GameAPP.GameStatus.Selecting, GameAPP.theGameStatus);
            Assert.Null(GameObject.Find("PauseMenuFHD"));
            Scenario.On(game).Press("InGameUIFHD/BackToMenu");
            game.Step();
            Assert.False(GameAPP.board.Exists());
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
            Assert.Null(GameObject.Find("InGameUIFHD"));
        }

        [Fact]
        public void The_menu_button_pauses_and_the_zombie_placing_menu_button_never_leaves_the_level()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 3);
            Scenario.On(game).ChooseCards().UntilBattle();
            Scenario.On(game).Press("InGameUIFHD/IngameMenu");
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);
            // The first level is left through the pause menu so that the zombie-placing board is
            // entered from the main menu's state.
            MenuFixture.Click(game, "PauseMenuFHD/MainMenu");
            MenuFixture.Click(game, "PauseMenuFHD/CheckQuit/Yes");
            game.Step();

            UIMgr.EnterGame(2, 2);
            game.Step(2);
            // Held from before the press, so the last check is about this same board and not a
            // replacement.
            var board = GameAPP.board;
            Scenario.On(game).Press("InGameUIIZE/Menu");
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);
            Assert.True(board.Exists());
        }

        [Fact]
        public void Slow_motion_by_its_button_or_key_3_and_back_to_the_game_speed_not_to_1()
        {
            using var game = MenuFixture.Launch();
            // A speed other than 1 is needed here: at 1, going back to the game speed and going
            // back to 1 would look the same.
            GameAPP.gameSpeed = 2;
            UIMgr.EnterGame(0, 3);
            Scenario.On(game).ChooseCards().UntilBattle();
            Scenario.On(game).Press("InGameUIFHD/SlowTrigger");
            Assert.Equal(InGameBtn.SlowScale, Time.timeScale);
            Scenario.On(game).Press("InGameUIFHD/SlowTrigger");
            Assert.Equal(2, Time.timeScale);
            // The key is tried from normal speed, so it has to switch slow motion on by itself.
            game.Keys.Press(KeyCode.Alpha3);
            game.Step(2);
            Assert.Equal(InGameBtn.SlowScale, Time.timeScale);
        }

        [Fact]
        public void A_battle_frame_with_the_whole_display_up_allocates_nothing()
        {
            using var game = MenuFixture.Launch();
            UIMgr.EnterGame(0, 3);
            Scenario.On(game).ChooseCards(PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut).UntilBattle();
            // The progress bar is shown by hand, since the waves that would bring it are held off
            // below; its flags and bar then take part in the measured frames.
            InGameUIMgr.Instance!.LevProgress!.SetActive(true);
            var board = Board.Instance!;
            board.theMaxWave = 20;
            // the display alone: the level's waves stay away (making zombies is not a display frame)
            board.newZombieWaveCountDown = float.MaxValue;
            board.theFallingSunCountDown = float.MaxValue;
            game.Run(8); // past the hint, the recharges and the flags' one-time layout
            // Counts bytes for the calling thread alone, so work on other threads does not disturb
            // the figure.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            // Over 120 frames, even something allocated once in a while is likely to show, and a
            // single byte fails the test.
            game.Step(120);
            Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }
}
