/*
 * Plays survival levels in a headless game over a temporary data folder and checks how plants,
 * sun, round and travel flags reach the disk and come back. A test either saves in one launch and
 * restores in a second, or writes the level's JSON by hand before launching. UIMgr.EnterGame(3, n)
 * enters level n and restores its save within the call, so the board can be checked straight after
 * it. The game's state is static, so a game is disposed before the next launch, and the "World"
 * collection keeps xUnit from running these tests alongside others in it.
 */
using System;
using System.IO;
using System.Linq;
using Engine;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Saves
{
    /// <summary>The survival saves "level{0}.json" and the endless snapshot: saved at a round change, restored on entry, cleared on restart.</summary>
    [Collection("World")]
    public class SurvivalSaveTests
    {
        /// <summary>
        /// Kinds as the board reports them. A file stores each one higher, so Peashooter (0) is
        /// written as 1 and an all-zero record can mean an empty slot.
        /// </summary>
        private const int Peashooter = 0, SunFlower = 1, WallNut = 3, PotatoMine = 4, LilyPad = 12;
        private const int PeaMine = 1007, SunMine = 1009, PotatoChomper = 1015;

        /// <summary>
        /// Takes column, row, kind, while the tuples compared below run kind, column, row. A
        /// refused placement fails here instead of showing up later as a missing plant.
        /// </summary>
        private static void Plant(int column, int row, int kind) => Assert.NotNull(CreatePlant.Instance!.SetPlant(column, row, kind));

        /// <summary>
        /// Tuples sort by kind, then column, then row. A restore may fill the plant table in
        /// another order than planting did, so both sides are sorted; duplicates still count.
        /// </summary>
        private static (int, int, int)[] Sorted((int, int, int)[] plants) => plants.OrderBy(p => p).ToArray();

        [Fact]
        public void A_run_saved_at_a_round_change_comes_back_after_quitting_from_the_pause_menu_and_relaunching()
        {
            using var folder = new DataFolder();
            (int, int, int)[] planted;
            using (var game = folder.Launch(developerMode: false))
            {
                UIMgr.EnterGame(3, 2);
                game.Step();
                Plant(1, 0, Peashooter);
                Plant(2, 3, SunFlower);
                Plant(4, 5, WallNut);
                planted = SaveFixture.PlantsOnBoard();
                var board = Board.Instance!;
                board.theSun = 375;
                board.theCurrentSurvivalRound = 3;
                GameAPP.unlocked[0] = true;
                // The round change makes this call; the test stands in for it.
                SaveMgr.SaveBoard(2);

                var saved = folder.Json("level2.json");
                Assert.Equal(new[] { "plant", "boardData", "travelData" }, SaveFixture.Keys(saved));
                // boardData is a 0 or 1 flag, the sun and the round, so this board gives 1, 375,
                // 3.
                Assert.Equal(new[] { 1, 375, 3 }, SaveFixture.Ints(saved.GetProperty("boardData")));
                Assert.Equal(new[] { true, false, false, false, false }, saved.GetProperty("travelData").EnumerateArray().Select(e => e.GetBoolean()));
                var records = SaveFixture.Ints(saved.GetProperty("plant"));
                Assert.Equal(1024, records.Length);
                // Four integers a plant: kind plus one, column, row and a flag that is 0 for these
                // kinds. The wall-nut (3) at column 4, row 5 gives 4, 4, 5, 0; the thirteenth
                // value opens the first empty record.
                Assert.Equal(new[] { 1, 1, 0, 0, 2, 2, 3, 0, 4, 4, 5, 0, 0 }, records.Take(13));

                UIMgr.EnterPauseMenu(0);
                MenuFixture.Click(game, "PauseMenuFHD/MainMenu");
                MenuFixture.Click(game, "PauseMenuFHD/CheckQuit/Yes");
                game.Step();
                Assert.Null(GameAPP.board);
            }
            Assert.Equal(new[] { 1, 375, 3 }, SaveFixture.Ints(folder.Json("level2.json").GetProperty("boardData"))); // the quit kept it

            using (var game = folder.Launch(developerMode: false))
            {
                UIMgr.EnterGame(3, 2);
                var board = Board.Instance!;
                Assert.Equal(Sorted(planted), Sorted(SaveFixture.PlantsOnBoard()));
                Assert.Equal((375, 3), (board.theSun, board.theCurrentSurvivalRound));
                Assert.True(GameAPP.unlocked[0]);
                game.Run(3);
                Assert.Equal(375, board.theSun);
            }
        }

        [Fact]
        public void Restarting_clears_the_save_so_the_next_entry_starts_at_round_one()
        {
            // Using locals are disposed in reverse order, so the game shuts down before its folder
            // is deleted.
            using var folder = new DataFolder();
            File.WriteAllText(folder["level4.json"], SaveFixture.SurvivalJson(SaveFixture.Records((Peashooter, 0, 0)), new[] { 1, 300, 4 }, new bool[5]));
            using var game = folder.Launch(developerMode: false);
            UIMgr.EnterGame(3, 4);
            game.Step();
            Assert.Equal(4, Board.Instance!.theCurrentSurvivalRound);

            UIMgr.EnterPauseMenu(0);
            MenuFixture.Click(game, "PauseMenuFHD/Restart");
            MenuFixture.Click(game, "PauseMenuFHD/CheckRestart/Yes");
            game.Step();

            // A restart leaves the file in place but zeroes it, and ExistSaves must then report no
            // save although level4.json is still there.
            var cleared = folder.Json("level4.json");
            Assert.All(SaveFixture.Ints(cleared.GetProperty("plant")), v => Assert.Equal(0, v));
            Assert.Equal(new[] { 0, 0, 0 }, SaveFixture.Ints(cleared.GetProperty("boardData")));
            Assert.Equal(1, Board.Instance!.theCurrentSurvivalRound);
            Assert.Empty(SaveFixture.PlantsOnBoard());
            Assert.False(SaveMgr.ExistSaves(4));
        }

        [Fact]
        public void On_a_pool_a_land_plant_saved_on_water_comes_back_on_a_lily_pad_and_bad_records_are_skipped()
        {
            using var folder = new DataFolder();
            // Records numbers these 0 to 8 in order. The valid peashooter comes after the bad
            // ones, so it shows that a bad record is skipped and does not end the restore.
            var records = SaveFixture.Records(
                (WallNut, 2, 2),      // on water: gets a new lily pad
                (PotatoMine, 3, 3),   // needs hard ground: dropped from water
                (LilyPad, 5, 2), (Peashooter, 5, 2),
                (Peashooter, 12, 1), (Peashooter, 1, 7), (5000, 1, 1), (Peashooter, -1, 0), // off the lawn or no kind
                (Peashooter, 0, 0));
            // Record 9 is the first one left as padding. Files store kind plus one, so -4 here
            // means kind -5, at column 0, row 0.
            records[9 * 4] = -4; // a kind below any
            File.WriteAllText(folder["level3.json"], SaveFixture.SurvivalJson(records, new[] { 1, 200, 2 }, new bool[5]));

            using var game = folder.Launch(developerMode: false);
            UIMgr.EnterGame(3, 3);
            // Ten records in, five plants out: the wall-nut gains a pad, the pad saved at (5, 2)
            // is not doubled, and the potato mine goes without leaving a pad at (3, 3).
            Assert.Equal(Sorted(new[] { (LilyPad, 2, 2), (WallNut, 2, 2), (LilyPad, 5, 2), (Peashooter, 5, 2), (Peashooter, 0, 0) }),
                Sorted(SaveFixture.PlantsOnBoard()));
            Assert.Equal((200, 2), (Board.Instance!.theSun, Board.Instance.theCurrentSurvivalRound));
            game.Step();
        }

        [Fact]
        public void A_restored_board_fires_no_placement_event_again()
        {
            // These kinds drop sun when planted: coming back to a saved board must not pay it again.
            using var folder = new DataFolder();
            var records = SaveFixture.Records((SunMine, 1, 0), (PeaMine, 2, 1), (PotatoChomper, 3, 4));
            File.WriteAllText(folder["level1.json"], SaveFixture.SurvivalJson(records, new[] { 1, 125, 2 }, new bool[5]));
            using var game = folder.Launch(developerMode: false);
            UIMgr.EnterGame(3, 1);
            Assert.Equal(3, SaveFixture.PlantsOnBoard().Length);
            Assert.False(CreatePlant.Instance!.isRestoring);
            Board.Instance!.theFallingSunCountDown = float.MaxValue; // only the plants could drop sun
            game.Run(5);
            Assert.Equal(125, Board.Instance!.theSun);
            Assert.Equal(0, Board.Instance.theTotalNumOfCoin);
        }

        /// <summary>
        /// The first string only labels a failure. The rows with a plant record hold a peashooter
        /// at (0, 0), so a file accepted in part would show up as a plant on the board. The last
        /// row is valid JSON that holds no object.
        /// </summary>
        public static TheoryData<string, string> BadLevelFiles => new()
        {
            { "short boardData", "{\"plant\":[1,0,0,0],\"boardData\":[1,300]}" },
            { "a round the level lacks", "{\"plant\":[1,0,0,0],\"boardData\":[1,300,6]}" },
            { "round 0", "{\"plant\":[1,0,0,0],\"boardData\":[1,300,0]}" },
            { "negative sun", "{\"plant\":[1,0,0,0],\"boardData\":[1,-300,2]}" },
            { "not a 0 or 1", "{\"plant\":[1,0,0,0],\"boardData\":[7,300,2]}" },
            { "wrong-typed", "{\"plant\":[1,0,0,0],\"boardData\":[\"1\",300,2]}" },
            { "boardData not a list", "{\"plant\":[1,0,0,0],\"boardData\":{\"0\":1}}" },
            { "unparsable", "{\"plant\":[1,0,0,0],\"boardData\":[1,300," },
            { "null", "null" },
        };

        [Theory]
        [MemberData(nameof(BadLevelFiles))]
        public void A_bad_level_file_reads_as_no_save_and_the_level_starts_afresh(string what, string text)
        {
            using var folder = new DataFolder();
            File.WriteAllText(folder["level2.json"], text);
            using var game = folder.Launch(developerMode: false);
            Assert.False(SaveMgr.ExistSaves(2), what);
            UIMgr.EnterGame(3, 2);
            game.Step();
            Assert.Equal(1, Board.Instance!.theCurrentSurvivalRound);
            Assert.Empty(SaveFixture.PlantsOnBoard());
            Assert.Equal(150, Board.Instance.theSun); // the night board's own starting sun
        }

        /// <summary>
        /// Five booleans are needed: one alone is too few and gives all false, six are cut to the
        /// first five, and numbers in their place give all false. The round is still restored in
        /// each case.
        /// </summary>
        [Theory]
        [InlineData("[true]", false)]
        [InlineData("[true,false,false,false,false,true]", true)]
        [InlineData("[1,0,0,0,0]", false)]
        public void Short_travel_flags_fall_back_to_none(string flags, bool first)
        {
            using var folder = new DataFolder();
            File.WriteAllText(folder["level8.json"], "{\"plant\":[],\"boardData\":[1,300,2],\"travelData\":" + flags + "}");
            using var game = folder.Launch(developerMode: false);
            UIMgr.EnterGame(3, 8);
            Assert.Equal(2, Board.Instance!.theCurrentSurvivalRound);
            Assert.Equal(5, SaveMgr.travelData.Length);
            Assert.Equal(first, GameAPP.unlocked[0]);
            Assert.DoesNotContain(true, GameAPP.unlocked.Skip(1));
        }

        [Fact]
        public void A_locked_level_file_is_no_save_and_a_restart_does_not_write_over_it()
        {
            using var folder = new DataFolder();
            string text = SaveFixture.SurvivalJson(SaveFixture.Records((Peashooter, 0, 0)), new[] { 1, 300, 4 }, new bool[5]);
            File.WriteAllText(folder["level5.json"], text);
            // Only reads of level5.json fail; the hook does not touch writing. A save that went
            // ahead would therefore change the text compared below.
            using var game = folder.Launch(f => f.openRead = p => Path.GetFileName(p) == "level5.json"
                ? throw new IOException("locked by another program")
                : FileSettings.DefaultOpenRead(p), developerMode: false);
            UIMgr.EnterGame(3, 5);
            game.Step();
            Assert.Equal(1, Board.Instance!.theCurrentSurvivalRound);
            // Clearing the board and then saving it plays the part of the restart. SaveBoard must
            // hold back because the file on disk could not be read and may be a good save.
            Board.Instance.ClearTheBoard();
            SaveMgr.SaveBoard(5);
            Assert.Equal(text, File.ReadAllText(folder["level5.json"]));
            Assert.Empty(folder.KeptAside("level5.json"));
        }

        [Fact]
        public void The_endless_snapshot_restores_lily_pads_first_and_keeps_its_best_round_when_cleared()
        {
            using var folder = new DataFolder();
            using (var game = folder.Launch(developerMode: false))
            {
                UIMgr.EnterGame(3, 7);
                game.Step();
                // The sunflower takes the freed first slot, ahead of the lily pad in the table.
                Plant(0, 0, Peashooter);
                Plant(3, 2, LilyPad);
                Plant(3, 2, Peashooter);
                // DestroyImmediate frees slot 0 at once, so the next plant takes it. The table
                // then reads sunflower, lily pad, peashooter.
                EngineObject.DestroyImmediate(Board.Instance!.plantArray[0]!);
                Plant(6, 1, SunFlower);
                var board = Board.Instance!;
                board.theSun = 650;
                board.theCurrentSurvivalRound = 4;
                // The endless round change makes these two calls; the test stands in for it.
                PlantsInLevel.SaveBoard();
                SaveInfo.Instance!.SaveEndlessData();
                // The best round runs one behind the round being played: 4 gives 3.
                Assert.Equal(3, PlantsInLevel.maxRound);
            }

            using (var game = folder.Launch(developerMode: false))
            {
                // Read before a level is entered, so the launch itself must have loaded the
                // snapshot.
                Assert.Equal(new[] { 1, 650, 4 }, PlantsInLevel.boardData);
                UIMgr.EnterGame(3, 7); // entering the endless pool restores its snapshot
                // Left unsorted because the order matters: the pad must exist before the
                // peashooter that stands on it over water. The other plants follow in table order.
                Assert.Equal(new[] { (LilyPad, 3, 2), (SunFlower, 6, 1), (Peashooter, 3, 2) }, SaveFixture.PlantsOnBoard());
                Assert.Equal((650, 4), (Board.Instance!.theSun, Board.Instance.theCurrentSurvivalRound));

                Assert.True(Board.Instance.isEndless);
                UIMgr.EnterPauseMenu(0);
                game.Step();
                MenuFixture.Click(game, "PauseMenuFHD/Restart");
                MenuFixture.Click(game, "PauseMenuFHD/CheckRestart/Yes");
                game.Step();
            }
            var cleared = folder.Json("poolEndless.json");
            Assert.Equal(new[] { 0, 0, 0 }, SaveFixture.Ints(cleared.GetProperty("boardData")));
            Assert.All(SaveFixture.Ints(cleared.GetProperty("plant")), v => Assert.Equal(0, v));
            // Clearing wipes the plants and boardData but not the record, which has to outlive the
            // run.
            Assert.Equal(3, cleared.GetProperty("maxRound").GetInt32());
            // Level 7 keeps its state in poolEndless.json, so neither saving nor restarting may
            // create a level file for it.
            Assert.False(File.Exists(folder["level7.json"]));
        }
    }
}
