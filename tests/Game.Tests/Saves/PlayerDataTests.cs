/*
 * Runs the headless game on a DataFolder and checks what its JSON files do to the game and what
 * the game does to them. A test prepares files or sets static state, launches, and closes the game
 * by leaving a using block; closing it is the quit that saves. Disk checks therefore come after
 * the block and checks of GameAPP or PlantsInLevel inside it. The folder is declared first so that
 * it outlasts each launch made on it.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Saves
{
    /// <summary>"playerData.json" and "poolEndless.json" across launches: what a quit writes, what the next launch reads, and bad files.</summary>
    [Collection("World")]
    public class PlayerDataTests
    {
        private const string Player = "playerData.json";

        [Fact]
        public void Progress_and_settings_written_at_quit_are_read_back_by_the_next_launch()
        {
            using var folder = new DataFolder();
            var first = folder.Launch();
            // The variable is declared outside the block because its log is read at the end of the
            // test, after the game has closed and saved.
            using (first)
            {
                Assert.False(File.Exists(folder[Player])); // a fresh install has no file until the first quit
                // Each array gets its own index and each setting a value other than its default,
                // so a mixed-up or skipped field shows after the reload.
                GameAPP.advLevelCompleted[3] = true;
                GameAPP.clgLevelCompleted[39] = true;
                GameAPP.gameLevelCompleted[1] = true;
                GameAPP.survivalLevelCompleted[8] = true;
                GameAPP.unlockMixPlant[1116] = true;
                GameAPP.difficulty = 4;
                GameAPP.gameSpeed = 3;
                GameAPP.gameMusicVolume = 0.25f;
                GameAPP.gameSoundVolume = 0.5f;
                first.Step();
            }

            var saved = folder.Json(Player);
            // Compares the key list as a sequence, so renaming, adding or reordering a saved field
            // breaks this test.
            Assert.Equal(new[] { "isSaved", "advLevelCompleted", "clgLevelCompleted", "gameLevelCompleted", "difficulty", "gameMusicVolume", "gameSoundVolume", "gameSpeed", "unlockMixPlant", "survivalLevelCompleted" },
                SaveFixture.Keys(saved));
            Assert.True(saved.GetProperty("isSaved").GetBoolean());
            Assert.Equal(2048, saved.GetProperty("unlockMixPlant").GetArrayLength());
            Assert.Equal(128, saved.GetProperty("survivalLevelCompleted").GetArrayLength());

            using var second = folder.Launch();
            Assert.True(GameAPP.advLevelCompleted[3]);
            Assert.True(GameAPP.clgLevelCompleted[39]);
            Assert.True(GameAPP.gameLevelCompleted[1]);
            Assert.True(GameAPP.survivalLevelCompleted[8]);
            Assert.True(GameAPP.unlockMixPlant[1116]);
            // Level 3 alone may be set: a count of 1 rules out flags leaking in from another
            // array.
            Assert.Equal(1, GameAPP.advLevelCompleted.Count(f => f));
            Assert.Equal((4, 3f, 0.25f, 0.5f), (GameAPP.difficulty, GameAPP.gameSpeed, GameAPP.gameMusicVolume, GameAPP.gameSoundVolume));
            // Reading the speed is not enough; the launch must also apply it to the engine's
            // clock.
            Assert.Equal(3, Time.timeScale);
            Assert.Contains(first.Log, l => l.text == "Player data saved.");
        }

        /// <summary>
        /// What a player's file can be. Each row's file holds some progress where it can (adventure level 3 won):
        /// whatever the file, the launch never fails or hangs, the game runs, and the progress is either read
        /// or still on disk as it was.
        /// </summary>
        public static TheoryData<string> Files => new()
        {
            "missing", "empty", "truncated", "null", "array", "wrong-typed difficulty", "wrong-typed array",
            "speed 0", "speed negative", "speed 1e39", "speed 2.5", "speed past the slider", "speed named infinity",
            "difficulty 9", "difficulty 0", "difficulty 2.5", "volumes out of range", "short arrays", "long arrays",
            "elements of other types", "locked", "folder in its place", "named pipe", "link to a device", "huge",
        };

        /// <summary>
        /// A fragment without braces, so that a case can put other fields after it. It has four
        /// elements, so cases using it also check that a short array is filled up to 128.
        /// </summary>
        private const string Progress = "\"advLevelCompleted\":[false,false,false,true]";

        /// <summary>
        /// The switch builds one kind of file and adjusts the expectations; the code after it is
        /// shared by the cases. It writes the text, launches and plays a little, then closes the
        /// game and looks at what is left on disk. A new kind needs a name in Files and a case
        /// here, because an unmatched name would run as a missing file that expects progress.
        /// </summary>
        [Theory]
        [MemberData(nameof(Files))]
        public void Any_player_file_keeps_progress_and_never_stops_the_launch(string kind)
        {
            using var folder = new DataFolder();
            string path = folder[Player];
            Action<FileSettings>? configure = null;
            // Expected: progress read; the file kept aside; left in place untouched; the settings read.
            bool read = true, keptAside = false, leftAlone = false;
            (int difficulty, float speed, float music, float sound) settings = (2, 1, 1, 1);
            string? text = null;
            switch (kind)
            {
                case "missing": read = false; break;
                case "empty": text = ""; read = false; keptAside = true; break;
                // The progress stands intact at the front, yet broken JSON is refused as a whole:
                // nothing is read from it and the file is kept aside.
                case "truncated": text = "{" + Progress + ",\"difficulty\":3,\"gameMus"; read = false; keptAside = true; break;
                case "null": text = "null"; read = false; keptAside = true; break;
                case "array": text = "[1]"; read = false; keptAside = true; break;
                // One bad field costs only itself: difficulty falls back to 2 while the speed of 2
                // after it is still read.
                case "wrong-typed difficulty": text = "{" + Progress + ",\"difficulty\":\"hard\",\"gameSpeed\":2}"; settings.speed = 2; break;
                // The text is a valid object, so it is not kept aside even though both arrays are
                // refused; difficulty 4 still comes through.
                case "wrong-typed array": text = "{\"advLevelCompleted\":5,\"clgLevelCompleted\":{\"3\":true},\"difficulty\":4}"; read = false; settings.difficulty = 4; break;
                // This case and the five after it expect speed 1. A bad speed is replaced by the
                // default, not moved to the nearest allowed one: 4 gives 1, not 3.
                case "speed 0": text = "{" + Progress + ",\"gameSpeed\":0}"; break;
                case "speed negative": text = "{" + Progress + ",\"gameSpeed\":-2}"; break;
                // 1e39 is a valid JSON number but lies beyond the float range, which ends near
                // 3.4e38.
                case "speed 1e39": text = "{" + Progress + ",\"gameSpeed\":1e39}"; break;
                case "speed 2.5": text = "{" + Progress + ",\"gameSpeed\":2.5}"; break;
                case "speed past the slider": text = "{" + Progress + ",\"gameSpeed\":4}"; break;
                case "speed named infinity": text = "{" + Progress + ",\"gameSpeed\":\"Infinity\",\"gameMusicVolume\":\"NaN\"}"; break;
                // Whole-number difficulties are clamped, unlike speeds: 9 becomes 5, and -3 in the
                // next case becomes 1.
                case "difficulty 9": text = "{" + Progress + ",\"difficulty\":9}"; settings.difficulty = 5; break;
                case "difficulty 0": text = "{" + Progress + ",\"difficulty\":-3}"; settings.difficulty = 1; break;
                // A fraction is neither rounded nor clamped; 3.5 gives the default 2.
                case "difficulty 2.5": text = "{" + Progress + ",\"difficulty\":3.5}"; break;
                // Only sound needs a new expectation: -1 becomes 0, while 7 for music is expected
                // as 1, which settings already holds.
                case "volumes out of range": text = "{" + Progress + ",\"gameMusicVolume\":7,\"gameSoundVolume\":-1}"; settings.sound = 0; break;
                case "short arrays": text = "{" + Progress + ",\"unlockMixPlant\":[true]}"; break;
                // 300 elements must be cut to 128 with index 3 still true.
                case "long arrays": text = "{\"advLevelCompleted\":[" + string.Join(",", Enumerable.Range(0, 300).Select(i => i == 3 ? "true" : "false")) + "]}"; break;
                // Elements that are not booleans must keep their places: the true at index 3
                // counts only if the three before it are not dropped.
                case "elements of other types": text = "{\"advLevelCompleted\":[null,\"yes\",1,true,{}],\"difficulty\":null}"; break;
                case "locked":
                    text = "{" + Progress + ",\"difficulty\":5}";
                    // The file holds progress and difficulty 5, but the opener throws, so the game
                    // runs on defaults and must not save those over it.
                    read = false; leftAlone = true;
                    // Root reads past any permission bits, so the lock is the opener's, as another program's would be.
                    configure = f => f.openRead = p => Path.GetFileName(p) == Player
                        ? throw new UnauthorizedAccessException("locked by another program")
                        : FileSettings.DefaultOpenRead(p);
                    break;
                case "folder in its place":
                    // text stays null here, so nothing is written to the path and the later check
                    // asks for the directory instead of its contents.
                    Directory.CreateDirectory(path);
                    read = false; leftAlone = true;
                    break;
                case "named pipe":
                    if (!OperatingSystem.IsLinux()) return;
                    // Waiting makes sure the pipe exists before the launch. Opening a pipe for
                    // reading normally blocks until a writer comes, so a plain open would hang the
                    // game.
                    Process.Start("mkfifo", path)!.WaitForExit();
                    read = false; keptAside = true;
                    break;
                case "link to a device":
                    if (!OperatingSystem.IsLinux()) return;
                    // /dev/zero has no end, so a reader that went on to the end of the file would
                    // not return.
                    File.CreateSymbolicLink(path, "/dev/zero");
                    read = false; keptAside = true;
                    break;
                case "huge":
                    // The padding alone is as long as the read limit, so the JSON around it pushes
                    // the file past it.
                    text = "{" + Progress + ",\"pad\":\"" + new string('x', global::Engine.Files.MaxReadBytes) + "\"}";
                    read = false; keptAside = true;
                    break;
            }
            if (text != null) File.WriteAllText(path, text);

            using (var game = folder.Launch(configure))
            {
                Assert.Equal(read, GameAPP.advLevelCompleted[3]);
                Assert.Equal(128, GameAPP.advLevelCompleted.Length);
                Assert.Equal(128, GameAPP.clgLevelCompleted.Length);
                Assert.Equal(2048, GameAPP.unlockMixPlant.Length);
                Assert.Equal(settings, (GameAPP.difficulty, GameAPP.gameSpeed, GameAPP.gameMusicVolume, GameAPP.gameSoundVolume));
                Assert.Equal(settings.speed, Time.timeScale);
                // The game plays on: a level opens and its opening moves.
                UIMgr.EnterGame(0, 1);
                game.Run(1);
                Assert.True(Time.time > 0.5f);
            }

            var kept = folder.KeptAside(Player);
            Assert.Equal(keptAside ? 1 : 0, kept.Length);
            // The kept file must match to the character. The pipe and the device have no text to
            // compare.
            if (keptAside && text != null) Assert.Equal(text, File.ReadAllText(kept[0]));
            if (leftAlone)
            {
                // Not saved over: still what it was, and no backup made of it.
                if (text != null) Assert.Equal(text, File.ReadAllText(path));
                else Assert.True(Directory.Exists(path));
                Assert.False(File.Exists(path + ".bak"));
            }
            else
            {
                // The quit wrote a whole file of what the run held.
                Assert.Equal(read, folder.Json(Player).GetProperty("advLevelCompleted")[3].GetBoolean());
            }
            Assert.Empty(folder.Temporaries());
        }

        [Fact]
        public void After_a_crash_mid_save_the_stale_temporary_goes_and_the_backup_restores_the_progress()
        {
            using var folder = new DataFolder();
            // The assignment is the body of the using, so it runs after the launch has read the
            // file and before the quit writes it. The second launch thus starts with level 3 and
            // saves 3 and 5, leaving a backup with 3 alone.
            using (folder.Launch()) GameAPP.advLevelCompleted[3] = true;
            using (folder.Launch()) GameAPP.advLevelCompleted[5] = true;
            Assert.True(File.Exists(folder[Player + ".bak"])); // the first quit's file, kept by the second

            // What a crash can leave: our own temporary file, and the file itself half written.
            string stale = folder[Player + "." + Guid.NewGuid().ToString("N") + ".tmp"];
            string whole = File.ReadAllText(folder[Player]);
            File.WriteAllText(stale, whole);
            // Both temporaries follow the same name pattern; an hour of age marks this one as
            // abandoned, while the one written next is new and has to survive.
            File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));
            string fresh = folder[Player + "." + Guid.NewGuid().ToString("N") + ".tmp"]; // another writer's, still busy
            File.WriteAllText(fresh, "{");
            string half = whole.Substring(0, whole.Length / 2);
            File.WriteAllText(folder[Player], half);

            using (folder.Launch())
            {
                Assert.False(File.Exists(stale));
                Assert.True(File.Exists(fresh));
                Assert.True(GameAPP.advLevelCompleted[3]); // from the backup
                Assert.False(GameAPP.advLevelCompleted[5]); // only the broken file had it
            }
            // The broken half is kept as evidence even though the backup supplied the progress.
            Assert.Equal(half, File.ReadAllText(Assert.Single(folder.KeptAside(Player))));
            Assert.True(folder.Json(Player).GetProperty("advLevelCompleted")[3].GetBoolean());
        }

        [Fact]
        public void A_kept_file_is_never_overwritten_by_later_bad_files()
        {
            using var folder = new DataFolder();
            // Each quit writes a good file, which the next pass breaks again, so three launches
            // each have a bad file to put aside.
            for (int i = 0; i < 3; i++)
            {
                File.WriteAllText(folder[Player], "broken " + i);
                using (folder.Launch()) { }
            }
            // Sorted because the order in which kept files are listed is not part of the check.
            var kept = folder.KeptAside(Player).Select(File.ReadAllText).OrderBy(t => t).ToArray();
            Assert.Equal(new[] { "broken 0", "broken 1", "broken 2" }, kept);
        }

        [Fact]
        public void The_endless_pool_record_is_read_at_launch_and_written_at_quit()
        {
            using var folder = new DataFolder();
            // Eight plant numbers are given; loading must fill the array to 1024, which is why the
            // ninth is expected to be 0.
            File.WriteAllText(folder["poolEndless.json"],
                "{\"plant\":[4,2,1,0,13,3,2,1],\"boardData\":[1,475,6],\"maxRound\":5}");
            using (folder.Launch())
            {
                Assert.Equal(new[] { 1, 475, 6 }, PlantsInLevel.boardData);
                Assert.Equal(5, PlantsInLevel.maxRound);
                Assert.Equal(1024, PlantsInLevel.plant.Length);
                Assert.Equal(new[] { 4, 2, 1, 0, 13, 3, 2, 1, 0 }, PlantsInLevel.plant.Take(9));
                // Changed from the 5 in the file, so that 7 on disk can only come from the quit.
                PlantsInLevel.maxRound = 7;
            }
            var saved = folder.Json("poolEndless.json");
            Assert.Equal(new[] { "plant", "boardData", "maxRound" }, SaveFixture.Keys(saved));
            Assert.Equal(1024, saved.GetProperty("plant").GetArrayLength());
            Assert.Equal(7, saved.GetProperty("maxRound").GetInt32());
        }

        /// <summary>
        /// The snapshot and the best round are judged separately. A short boardData, a negative
        /// second number, a leading 2 or a round of 0 each turns it into three zeros. The best
        /// round is 0 when it is text, negative or, like 1e12, too large for an int, but the valid
        /// 3 in the last row survives its bad snapshot.
        /// </summary>
        [Theory]
        [InlineData("{\"boardData\":[1,475],\"maxRound\":\"5\"}", 0)]
        [InlineData("{\"boardData\":[1,-40,6],\"maxRound\":-2}", 0)]
        [InlineData("{\"boardData\":[2,475,6],\"maxRound\":1e12}", 0)]
        [InlineData("{\"boardData\":[1,475,0],\"maxRound\":3}", 3)]
        public void A_bad_endless_record_reads_as_no_snapshot(string text, int best)
        {
            using var folder = new DataFolder();
            File.WriteAllText(folder["poolEndless.json"], text);
            using var game = folder.Launch();
            Assert.Equal(new[] { 0, 0, 0 }, PlantsInLevel.boardData);
            Assert.Equal(best, PlantsInLevel.maxRound);
            UIMgr.EnterGame(3, 7);
            Assert.False(PlantsInLevel.LoadBoard());
        }

        [Fact]
        public void A_fault_in_the_launch_itself_reaches_the_test()
        {
            using var folder = new DataFolder();
            File.WriteAllText(folder[Player], "{}");
            // Unlike the access error in the locked case, this exception type is not treated as a
            // bad file and has to come out of Launch. The file exists so that there is something
            // for the opener to be called on.
            var e = Assert.Throws<InvalidOperationException>(() =>
                HeadlessGame.Launch(dataFolder: folder.Path, configureFiles: f => f.openRead = _ => throw new InvalidOperationException("not a file error")));
            Assert.Equal("not a file error", e.Message);
            // Uses the same folder with the default opener: a launch that failed halfway must not
            // block or disturb the one after it.
            using var next = HeadlessGame.Launch(dataFolder: folder.Path); // and nothing of it is left behind
            next.Step();
            Assert.Equal((int)GameAPP.GameStatus.OutGame, GameAPP.theGameStatus);
        }
    }
}
