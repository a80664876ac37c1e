/*
 * Presses the menus' widgets with the scripted pointer and checks which screens, panels and boards
 * result. Tests read the outcome from MenuFixture.Screens, which lists active children of the
 * canvas, and from the status, type and level in GameAPP. The almanac lives outside the canvas, so
 * it is looked up by name instead. Some tests set the global status, the won levels or a link's
 * address directly and then click as usual, to reach a state without playing up to it.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>The menus' buttons pressed with the pointer: main menu, level buttons and their locks, pages, panels, links.</summary>
    [Collection("World")]
    public class MenuWidgetTests
    {
        [Fact]
        public void A_player_clicks_from_the_main_menu_through_adventure_level_1_onto_a_day_board()
        {
            using var game = MenuFixture.Launch();
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
            Assert.Equal(new Vector3(0, 0, -200), Camera.main!.transform.position);

            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            game.Step();
            Assert.Equal(new[] { "AdvantureMenuFHD" }, MenuFixture.Screens());
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);

            MenuFixture.Click(game, "AdvantureMenuFHD/Levels/Level1/Button");
            // The board is looked up without a step after the click, so the level must have been
            // built by the time Click returns.
            var map = GameObject.Find("Background");
            Assert.True(map.Exists());
            Assert.Equal("day", LevelEntryTests.LookOf(map));
            Assert.NotNull(map.GetComponent<Board>());
            Assert.Equal((0, 1, (int)GameAPP.GameStatus.InInterlude), (GameAPP.theBoardType, GameAPP.theBoardLevel, GameAPP.theGameStatus));
            // Once the board is up, the adventure menu must be gone from the canvas and no other
            // screen may be in its place.
            Assert.Empty(MenuFixture.Screens());
        }

        [Theory]
        [InlineData("Mode0")]
        [InlineData("Mode1")]
        [InlineData("Mode2")]
        [InlineData("Mode3")]
        [InlineData("Button5")]
        [InlineData("Button8")]
        [InlineData("Button9")]
        [InlineData("Button4")]
        [InlineData("Button10")]
        public void Main_menu_buttons_do_nothing_while_a_panel_of_it_is_open(string button)
        {
            using var game = MenuFixture.Launch();
            // Only the status is set and no panel is opened, so nothing covers the button. If the
            // click does nothing, it is the status that holds it back and not a panel in the way.
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.OpenOptions;
            MenuFixture.Click(game, "MainMenuFHD/" + button);
            game.Step();
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
            Assert.Null(GameObject.Find("Almanac"));
            Assert.False(game.Platform.QuitRequested);
            Assert.Equal((int)GameAPP.GameStatus.OpenOptions, GameAPP.theGameStatus);

            // The second click shows that the first one failed because of the status and not
            // because the button is dead or was missed.
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.OutGame; // and they answer again once it is closed
            MenuFixture.Click(game, "MainMenuFHD/" + button);
            game.Step();
            // Buttons answer in different ways: most change the list of screens, while a quit
            // shows only in QuitRequested. The almanac also passes, since opening it leaves the
            // list empty.
            Assert.True(!MenuFixture.Screens().SequenceEqual(new[] { "MainMenuFHD" }) || game.Platform.QuitRequested);
        }

        [Theory]
        [InlineData("Button8", "PauseMenuFHD", "PauseMenuFHD/Back")]
        [InlineData("Button9", "HelpMenu", "HelpMenu/Back")]
        [InlineData("Button4", "OtherMenu", "OtherMenu/Back")]
        public void Options_help_and_about_open_over_the_main_menu_and_have_a_way_back(string button, string panel, string back)
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/" + button);
            game.Step();
            // The order matters here: the main menu stays active and the panel comes after it
            // among the canvas's children.
            Assert.Equal(new[] { "MainMenuFHD", panel }, MenuFixture.Screens());
            Assert.Equal((int)GameAPP.GameStatus.OpenOptions, GameAPP.theGameStatus);

            MenuFixture.Click(game, back);
            game.Step();
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
        }

        [Fact]
        public void The_options_panel_of_the_main_menu_offers_no_restart_and_no_quit_to_menu()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Button8");
            // The panel's children are reached by index: 4 and 6 are the two titles, and 5 is the
            // button whose first child carries the caption. Reordering the panel's children breaks
            // these checks.
            var panel = MenuFixture.Widget("PauseMenuFHD").transform;
            var mgr = panel.GetComponent<PauseMenuMgr>()!;
            Assert.False(mgr.btnRestart!.activeInHierarchy);
            Assert.False(mgr.btnQuit!.activeInHierarchy);
            Assert.False(panel.GetChild(4).gameObject.activeSelf); // the pause title
            Assert.True(panel.GetChild(6).gameObject.activeSelf);  // the options title
            Assert.Equal("确定", panel.GetChild(5).GetChild(0).GetComponent<Text>()!.text);

            // In a battle the same panel has both.
            UIMgr.BackToGame(panel.gameObject);
            UIMgr.EnterGame(0, 1);
            UIMgr.EnterPauseMenu(0);
            game.Step();
            // The manager is fetched again because the earlier variable belongs to the panel just
            // closed.
            mgr = PauseMenuMgr.Instance!;
            Assert.True(mgr.btnRestart!.activeInHierarchy && mgr.btnQuit!.activeInHierarchy);
            Assert.Equal("返回游戏", mgr.transform.GetChild(5).GetChild(0).GetComponent<Text>()!.text);
        }

        /// <summary>
        /// A null list of shown levels stands for all 27, which is what developer mode gives with
        /// nothing won.
        /// </summary>
        [Theory]
        [InlineData(false, new int[0], new[] { 1 })]
        [InlineData(false, new[] { 1 }, new[] { 1, 2 })]
        [InlineData(false, new[] { 1, 2, 5 }, new[] { 1, 2, 3, 6 })]
        [InlineData(false, new[] { 26 }, new[] { 1, 27 })]
        [InlineData(true, new int[0], null)]
        public void Adventure_level_buttons_show_once_the_level_before_is_won(bool developer, int[] won, int[]? shown)
        {
            using var game = MenuFixture.Launch(developer);
            // The wins are set before the adventure menu is opened, so that the menu meets them
            // when it decides what to show.
            foreach (int level in won) GameAPP.advLevelCompleted[level] = true;
            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            game.Step(2);
            var levels = MenuFixture.Widget("AdvantureMenuFHD/Levels").transform;
            var visible = Enumerable.Range(1, 27).Where(l => levels.Find($"Level{l}")!.gameObject.activeSelf).ToArray();
            // Level 1 is shown from the start, and level n once n - 1 is won. With 1, 2 and 5 won
            // the list is 1, 2, 3 and 6: level 5 itself stays hidden because 4 is not won.
            Assert.Equal(shown ?? Enumerable.Range(1, 27).ToArray(), visible);
            // A won level carries its star.
            foreach (int level in visible)
            {
                // The star is the second child of the level's button. Hidden levels are not looked
                // at, so level 5 in the case above has its star unchecked.
                var star = levels.Find($"Level{level}")!.Find("Button")!.GetChild(1).gameObject;
                Assert.Equal(won.Contains(level), star.activeSelf);
            }
        }

        [Fact]
        public void Challenge_pages_turn_forward_to_the_third_and_back_to_the_first_and_no_further()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Mode1");
            var pages = MenuFixture.Widget("ChallengeMenuFHD/Pages").transform;
            // Single throws unless exactly one page is active, so each reading also proves that
            // pages do not overlap and that one is showing.
            int Shown() => Enumerable.Range(0, pages.childCount).Single(i => pages.GetChild(i).gameObject.activeSelf);
            var seen = new System.Collections.Generic.List<int> { Shown() };
            foreach (var b in new[] { "NextPage", "NextPage", "NextPage", "PreviousPage", "PreviousPage", "PreviousPage" })
            {
                MenuFixture.Click(game, "ChallengeMenuFHD/" + b);
                seen.Add(Shown());
            }
            // Seven readings: the start and one after each click. The third NextPage stays on 2
            // and the third PreviousPage stays on 0.
            Assert.Equal(new[] { 0, 1, 2, 2, 1, 0, 0 }, seen);
            // Passing true counts buttons on the hidden pages too; without it only the page now
            // showing would be counted.
            Assert.Equal(39, Enumerable.Range(0, 3).Sum(p => pages.GetChild(p).GetComponentsInChildren<Advanture_Btn>(true).Length));

            // The clicks above ended on page 0, and level 36 is on Page2, so two turns are needed
            // before its button can be pressed.
            MenuFixture.Click(game, "ChallengeMenuFHD/NextPage");
            MenuFixture.Click(game, "ChallengeMenuFHD/NextPage");
            MenuFixture.Click(game, "ChallengeMenuFHD/Pages/Page2/Level36/Button");
            Assert.Equal((1, 36), (GameAPP.theBoardType, GameAPP.theBoardLevel));
            Assert.Equal("night path29", LevelEntryTests.LookOf(GameAPP.board!));
        }

        [Theory]
        [InlineData(0, 27)]
        [InlineData(1, 39)]
        [InlineData(2, 18)]
        [InlineData(3, 8)]
        public void Each_mode_menu_has_a_button_for_every_level_and_a_way_back(int type, int levels)
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, $"MainMenuFHD/Mode{type}");
            // Single also asserts that the mode's menu has replaced the main menu, as two active
            // screens would throw.
            string menu = MenuFixture.Screens().Single();
            var buttons = MenuFixture.Widget(menu).GetComponentsInChildren<Advanture_Btn>(true);
            // Buttons with a number of 0 or less are left out as not being levels. The sorted rest
            // must equal 1 to the level count, so a missing number and a repeated one both fail.
            Assert.Equal(Enumerable.Range(1, levels), buttons.Where(b => b.buttonNumber > 0).Select(b => b.buttonNumber).OrderBy(n => n));
            Assert.All(buttons.Where(b => b.buttonNumber > 0), b => Assert.Equal(type, b.levelType));

            MenuFixture.Click(game, menu + "/Back");
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
        }

        [Theory]
        [InlineData("HomePage", OpenUrl.HomePage)]
        [InlineData("News", OpenUrl.NewsPage)]
        public void The_link_buttons_open_the_game_s_pages_a_frame_after_the_release(string button, string address)
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Button4");
            MenuFixture.Click(game, "OtherMenu/" + button);
            // The address is opened in the frame after the release, so the step must come before
            // the check.
            game.Step();
            Assert.Equal(new[] { address }, game.Platform.OpenedUrls);
        }

        [Theory]
        [InlineData("file:///etc/passwd")]
        [InlineData("javascript:alert(1)")]
        [InlineData("/usr/bin/xterm")]
        public void A_link_that_is_not_a_web_address_is_never_opened(string address)
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Button4");
            // The address is changed on the live widget, so the click takes the same way as an
            // ordinary link button.
            MenuFixture.Widget("OtherMenu/HomePage").GetComponent<OpenUrl>()!.url = address;
            MenuFixture.Click(game, "OtherMenu/HomePage");
            // Two steps, one more than a working link needs, so that an address opened late would
            // still be noticed.
            game.Step(2);
            Assert.Empty(game.Platform.OpenedUrls);
            // The refusal has to be reported: exactly one warning that names the address.
            Assert.Single(game.Log, l => l.level == LogLevel.Warning && l.text.Contains(address));
        }

        [Fact]
        public void The_almanac_opens_at_the_scene_root_and_its_pages_lead_back_to_the_main_menu()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Button5");
            var almanac = GameObject.Find("Almanac");
            Assert.True(almanac.Exists());
            // Without a parent the almanac is no child of the canvas, which is why the list of
            // screens is empty while it is open.
            Assert.Null(almanac.transform.parent);
            Assert.Empty(MenuFixture.Screens());

            MenuFixture.Click(game, "Almanac/LookPlant");
            Assert.True(GameObject.Find("AlmanacPlant").Exists());
            // Opening the plant page removes the almanac's front page, and going back must bring
            // it up again, so only one of them is there at a time.
            Assert.Null(GameObject.Find("Almanac"));
            MenuFixture.Click(game, "AlmanacPlant/BackToAlmanac");
            Assert.True(GameObject.Find("Almanac").Exists());
            MenuFixture.Click(game, "Almanac/Close");
            game.Step();
            Assert.Null(GameObject.Find("Almanac"));
            Assert.Equal(new[] { "MainMenuFHD" }, MenuFixture.Screens());
        }
    }
}
