/*
 * Drives the options and pause panels through a headless game and checks that a slider's value
 * reaches the running game, the saved file and the next launch. Slide turns a share of a track
 * into a pointer press, and Caption reads the text the panel then shows. Game state is read from
 * statics such as GameAPP and Time, so a test checks them while its own launch is current. The
 * last two tests look instead at the survival menu's best-round badge, with and without a stored
 * record.
 */
using System.IO;
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Saves;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>The options panel's sliders moved with the pointer: the settings change at once, are saved at quit and come back.</summary>
    [Collection("World")]
    public class SettingsTests
    {
        /// <summary>
        /// Prefix that Slide, Caption and the value checks join with a slider's name; the closing
        /// slash is part of it.
        /// </summary>
        private const string Settings = "PauseMenuFHD/Settings/";

        /// <summary>
        /// One buffer refilled by each Slide call, so its contents hold just for the slider being
        /// moved.
        /// </summary>
        private static readonly Vector3[] corners = new Vector3[4];

        /// <summary>Presses the slider's track at a share of its width, as a player would.</summary>
        private static void Slide(HeadlessGame game, string slider, float share)
        {
            // The corners are looked up at each call, so the press follows the slider's present
            // place on screen.
            var rt = (RectTransform)MenuFixture.Widget(Settings + slider).transform;
            rt.GetWorldCorners(corners);
            // Corners 0 and 2 are the bottom left and the top right, so x runs along the width and
            // y is the middle of the height. On a track from x 100 to x 300, a share of 0.75
            // presses at x 250.
            var at = new Vector2(Mathf.Lerp(corners[0].x, corners[2].x, share), (corners[0].y + corners[2].y) * 0.5f);
            game.Pointer.MoveTo(at);
            // A frame passes after the move, the press and the release, so the game meets each
            // pointer state on its own.
            game.Step();
            game.Pointer.Press();
            game.Step();
            game.Pointer.Release();
            game.Step();
        }

        /// <summary>
        /// Relies on the caption being the slider's fourth child; reordering the slider's children
        /// breaks the tests that read it.
        /// </summary>
        private static string Caption(string slider) => MenuFixture.Widget(Settings + slider).transform.GetChild(3).GetComponent<Text>()!.text;

        [Fact]
        public void The_options_sliders_change_the_settings_at_once_and_the_next_launch_reads_them_back()
        {
            using var folder = new DataFolder();
            using (var game = folder.Launch())
            {
                MenuFixture.Click(game, "MainMenuFHD/Button8");
                game.Step();
                Assert.Equal("Normal Mode", Caption("Difficulty"));

                Slide(game, "Difficulty", 0.98f);
                Assert.Equal(5, GameAPP.difficulty);
                Assert.Equal("Are you sure?", Caption("Difficulty"));
                // Near the two ends the value snaps to 1 and 5. In between, 0.75 of the way gives
                // 1 + 0.75 × 4 = 4, the value that is later expected in the save.
                Slide(game, "Difficulty", 0.02f);
                Assert.Equal((1, "Simple Mode"), (GameAPP.difficulty, Caption("Difficulty")));
                Slide(game, "Difficulty", 0.75f);
                Assert.Equal((4, "Very Hard Mode"), (GameAPP.difficulty, Caption("Difficulty")));

                Slide(game, "GameSpeed", 0.98f);
                Assert.Equal(3f, GameAPP.gameSpeed);
                Assert.Equal(3f, Time.timeScale); // the menus run at the new speed at once
                Assert.Equal("3x", Caption("GameSpeed"));

                Slide(game, "MusicVolume", 0.3f);
                Assert.InRange(GameAPP.gameMusicVolume, 0.29f, 0.31f);
                Assert.InRange(GameAPP.music!.volume, 0.29f, 0.31f); // the menu's music follows the setting
                Assert.Equal("30%", Caption("MusicVolume"));

                Slide(game, "SoundVolume", 0.5f);
                Assert.InRange(GameAPP.gameSoundVolume, 0.49f, 0.51f);

                MenuFixture.Click(game, "PauseMenuFHD/Back");
                game.Step();
                Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
                // A sound asked for at 0.5 now plays at half that.
                int before = game.Sounds.Count;
                // The sounds counted beforehand are skipped, so the tap found below comes from
                // this click and not from an earlier one. Its expected volume is 0.5 × 0.5 = 0.25.
                MenuFixture.Click(game, "MainMenuFHD/Button5");
                var tap = game.Sounds.Skip(before).First(s => s.id == SoundId.Tap);
                Assert.InRange(tap.volume, 0.24f, 0.26f);
            }

            // Read after the inner using block has ended the first game, because the settings are
            // written at quit.
            var saved = folder.Json("playerData.json");
            Assert.Equal(4, saved.GetProperty("difficulty").GetInt32());
            Assert.Equal(3, saved.GetProperty("gameSpeed").GetSingle());
            Assert.InRange(saved.GetProperty("gameMusicVolume").GetSingle(), 0.29f, 0.31f);

            // Launching on the same data folder is what lets the second game find the saved
            // values.
            using var next = folder.Launch();
            Assert.Equal((4, 3f), (GameAPP.difficulty, GameAPP.gameSpeed));
            Assert.InRange(GameAPP.gameMusicVolume, 0.29f, 0.31f);
            Assert.InRange(GameAPP.gameSoundVolume, 0.49f, 0.51f);
            Assert.Equal(3f, Time.timeScale);
            // Opening the options again checks that the sliders are set from the loaded values,
            // not just the statics behind them.
            MenuFixture.Click(next, "MainMenuFHD/Button8");
            next.Step();
            Assert.Equal(4, MenuFixture.Widget(Settings + "Difficulty").GetComponent<Slider>()!.value);
            Assert.Equal(3, MenuFixture.Widget(Settings + "GameSpeed").GetComponent<Slider>()!.value);
            Assert.InRange(MenuFixture.Widget(Settings + "SoundVolume").GetComponent<Slider>()!.value, 0.49f, 0.51f);
        }

        [Fact]
        public void A_speed_set_in_the_pause_menu_waits_for_the_battle_to_resume()
        {
            // A zombie-placing board: its battle display (and with it the pause keys) is up from the start.
            using var s = Scenario.Launch(developerMode: true).EnterFromMenu(Mode.ZombiePlacing, 3).UntilBattle();
            var game = s.Game;
            game.Keys.Press(KeyCode.Escape);
            game.Step();
            Assert.Equal((int)GameAPP.GameStatus.Pause, GameAPP.theGameStatus);

            // The middle of the speed track gives 2, halfway between 1 and 3. The setting changes
            // at once while the time scale stays 0, so moving the slider must not set the paused
            // battle going.
            Slide(game, "GameSpeed", 0.5f);
            Assert.Equal(2f, GameAPP.gameSpeed);
            Assert.Equal(0f, Time.timeScale);

            MenuFixture.Click(game, "PauseMenuFHD/Back");
            game.Step();
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
            Assert.Equal(2f, Time.timeScale);
        }

        [Fact]
        public void The_survival_menu_shows_the_endless_pools_best_round_once_there_is_one()
        {
            using var folder = new DataFolder();
            // Written before the launch so that the game can find the record; the 12 in maxRound
            // becomes the badge's "12轮".
            File.WriteAllText(folder["poolEndless.json"], "{\"plant\":[],\"boardData\":[0,0,0],\"maxRound\":12}");
            using var game = folder.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Mode3");
            game.Step();
            var badge = MenuFixture.Widget("SurvivalMenuFHD/Levels/Level7/BestRound");
            Assert.True(badge.activeSelf);
            Assert.Equal("12轮", badge.GetComponentInChildren<Text>()!.text);
            // Level6 has no badge object at all, whereas Level7 owns one that is switched on or
            // off.
            Assert.False(MenuFixture.Widget("SurvivalMenuFHD/Levels/Level6").transform.Find("BestRound").Exists());
        }

        [Fact]
        public void Without_a_best_round_the_badge_stays_hidden()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Mode3");
            game.Step();
            // The badge object must still be there and be found; just its own active flag is off.
            Assert.False(MenuFixture.Widget("SurvivalMenuFHD/Levels/Level7/BestRound").activeSelf);
        }
    }
}
