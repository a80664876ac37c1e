/*
 * Checks what a launched game has in place before and after its first frames: scene roots,
 * settings read from the data folder, window keys and class-wide state. Each test launches its own
 * HeadlessGame, moves it on with Step, and reads the static GameAPP and Time or the fake platform.
 * Because that state is static, a game must be disposed before the next one launches, and the
 * "World" collection keeps the classes that share it from running in parallel.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Launch
{
    [Collection("World")]
    public class GameAppTests
    {
        [Fact]
        public void Launch_finds_the_scene_roots_and_opens_the_main_menu_before_the_first_frame()
        {
            using var game = HeadlessGame.Launch();
            Assert.Same(GameObject.Find("Canvas"), GameAPP.canvas);
            Assert.Same(GameObject.Find("CanvasUp"), GameAPP.canvasUp);
            Assert.Same(GameObject.Find("GameAPP"), GameAPP.gameAPP);
            Assert.NotNull(GameAPP.music);
            Assert.NotNull(GameAPP.musicDrum);
            Assert.NotSame(GameAPP.music, GameAPP.musicDrum);
            Assert.NotNull(GameAPP.gameAPP!.GetComponent<SaveInfo>());
            Assert.Equal(200, game.Platform.TargetFrameRate);
            Assert.True(GameAPP.developerMode);
            Assert.True(GameAPP.autoCollect);
            Assert.Equal(0, GameAPP.theBoardType); // the menu opens before the root's first frame
            // The asserts above see the state Launch leaves; those below need one frame, which
            // moves the board type from 0 to -1.
            game.Step();
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
            Assert.Equal(-1, GameAPP.theBoardType);
            Assert.Equal(-1, GameAPP.theBoardLevel);
            Assert.DoesNotContain(game.Log, l => l.level == LogLevel.Error);
        }

        /// <summary>
        /// Records the last requested resolution after each key press, so the whole sequence is
        /// compared at once. G must not disturb what F toggles: after F, F, G the next F still asks
        /// for a window, because the second F had left full screen on.
        /// </summary>
        [Fact]
        public void Window_keys_F_and_G_follow_the_full_screen_flag()
        {
            using var game = HeadlessGame.Launch();
            game.Step();
            var seen = new List<(int, int, bool)?>();
            foreach (var key in new[] { KeyCode.F, KeyCode.F, KeyCode.G, KeyCode.F, KeyCode.G, KeyCode.F })
            {
                game.Keys.Press(key);
                game.Step(2);
                seen.Add(game.Platform.RequestedResolution);
            }
            Assert.Equal(new (int, int, bool)?[]
            {
                (1920, 1080, false), // first F: a window
                (1920, 1080, true),  // second F: full screen
                (1280, 720, false),  // G: a small window, the flag untouched
                (1920, 1080, false), // so F toggles on from where F left it
                (1280, 720, false),
                (1920, 1080, true),
            }, seen);
        }

        /// <summary>
        /// A setting absent from the saved file keeps its default: the first case names no
        /// difficulty and gets 2, and the empty object gives speed 1 and difficulty 2.
        /// </summary>
        [Theory]
        [InlineData("{\"gameSpeed\":2}", 2f, 2)]
        [InlineData("{\"gameSpeed\":3,\"difficulty\":5}", 3f, 5)]
        [InlineData("{}", 1f, 2)]
        public void Saved_settings_are_in_force_from_the_first_frame(string saved, float speed, int difficulty)
        {
            string dir = NewFolder();
            // The file must exist before Launch, since the speed is asserted before any frame has
            // run.
            File.WriteAllText(Path.Combine(dir, "playerData.json"), saved);
            using var game = HeadlessGame.Launch(dataFolder: dir);
            Assert.Equal(speed, Time.timeScale);
            Assert.Equal(difficulty, GameAPP.difficulty);
            game.Step();
            // Checked again after a frame, so that start-up code in that frame cannot quietly put
            // the speed back.
            Assert.Equal(speed, Time.timeScale);
            Directory.Delete(dir, true);
        }

        [Fact]
        public void A_player_file_that_cannot_be_read_is_kept_aside_and_defaults_hold()
        {
            string dir = NewFolder();
            File.WriteAllText(Path.Combine(dir, "playerData.json"), "{ not json");
            // The block ends the game before the folder is searched and deleted.
            using (var game = HeadlessGame.Launch(dataFolder: dir))
            {
                Assert.Equal(1f, Time.timeScale);
                game.Step();
            }
            // The suffix after "bad-" varies, hence the pattern; exactly one kept copy is
            // expected, holding the unreadable text unchanged.
            var kept = Directory.GetFiles(dir, "playerData.json.bad-*");
            Assert.Single(kept);
            Assert.Equal("{ not json", File.ReadAllText(kept[0]));
            Directory.Delete(dir, true);
        }

        [Fact]
        public void A_second_launch_sees_nothing_of_the_first()
        {
            using (var first = HeadlessGame.Launch())
            {
                // Each value is set away from what a fresh launch gives (difficulty 2, level not
                // completed, developer mode on), so anything carried over shows up in the second
                // game.
                GameAPP.difficulty = 5;
                GameAPP.advLevelCompleted[3] = true;
                GameAPP.developerMode = false;
                first.Step(10);
            }
            using var second = HeadlessGame.Launch();
            Assert.Equal(2, GameAPP.difficulty);
            Assert.False(GameAPP.advLevelCompleted[3]);
            Assert.True(GameAPP.developerMode);
            Assert.Empty(second.Sounds);
            Assert.Equal(1, Time.timeScale);
        }

        /// <summary>
        /// Guards the isolation the other tests rely on: a new class with mutable static fields
        /// fails here by name until it declares ResetClassState.
        /// </summary>
        [Fact]
        public void Every_game_class_with_class_wide_state_can_reset_it()
        {
            // DeclaredOnly means a reset method inherited from a base class does not count; the
            // type has to declare its own static one, of any visibility.
            var missing = ClassState.TypesWithMutableClassFields()
                .Where(t => t.GetMethod("ResetClassState", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly) == null)
                .Select(t => t.FullName)
                .ToList();
            Assert.Empty(missing);
        }

        private static string NewFolder()
        {
            // The GUID gives each call its own folder, so no test reads a player file written by
            // another.
            string dir = Path.Combine(Path.GetTempPath(), "ruzado-test-" + System.Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            return dir;
        }
    }
}
