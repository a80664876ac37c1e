/*
 * Enters levels through UIMgr and compares the resulting board, map and global state with tables
 * written out in the test. MapOf gives the expected map path for a mode and level, Looks turns
 * that path into a short description, and LookOf builds the same kind of description from the live
 * map's pieces, so the two strings can be compared. LookOf and Tiles are internal because other
 * menu tests read maps through them too. The remaining tests cover starting sun, the menu reached
 * after a level, travel rounds and the automatic battle.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>Entering levels of every mode, the maps they get, and the way back to each mode's menu.</summary>
    [Collection("World")]
    public class LevelEntryTests
    {
        /// <summary>
        /// These paths are what MapOf returns and what Looks is keyed by. A path returned by MapOf
        /// without an entry in Looks would throw at the lookup instead of failing with a readable
        /// comparison.
        /// </summary>
        private const string Day = "Background/background1", Night = "Background/background2", Pool = "Background/background3",
            SixDay = "Background/SixRow/Day", SixNight = "Background/SixRow/Night", Tower1 = "Background/TowerMaps/Tower1",
            Tower2 = "Background/TowerMaps/Tower2", IZE = "Background/backgroundIZE", IZPool = "Background/backgroundIZPool";

        /// <summary>The map each level is played on, written out by mode and level.</summary>
        private static string MapOf(int type, int level) => type switch
        {
            0 => level >= 19 ? Pool : level >= 10 ? Night : Day,
            1 => level switch
            {
                3 or 4 or (>= 18 and <= 29) => Night,
                5 or 6 or 32 or 33 or 34 => Pool,
                35 => Tower1,
                36 => Tower2,
                38 or 39 => SixDay,
                _ => Day,
            },
            2 => level > 12 ? IZPool : IZE,
            _ => level switch { 2 or 5 => Night, 3 or 6 or 7 => Pool, 8 => SixDay, _ => Day },
        };

        /// <summary>What a map looks like from its pieces: day or night, pool rims, flowers, the zombie line, path tiles.</summary>
        private static readonly Dictionary<string, string> Looks = new()
        {
            [Day] = "day", [Night] = "night", [Pool] = "day pool", [SixDay] = "day flowers", [SixNight] = "night flowers",
            [Tower1] = "day path24", [Tower2] = "night path29", [IZE] = "day line", [IZPool] = "day pool line",
        };

        /// <summary>
        /// Describes a map in a fixed order: day or night, pool, flowers, line, path count. A hedge
        /// sprite with ":night:" in its name and 29 path tiles give "night path29". The order must
        /// match the strings in Looks, since they are compared whole.
        /// </summary>
        internal static string LookOf(GameObject map)
        {
            var hedge = map.transform.Find("Hedge")!.GetComponent<SpriteRenderer>()!.sprite!.name;
            var parts = new List<string> { hedge.Contains(":night:") ? "night" : "day" };
            if (map.transform.Find("PoolRimTop") != null) parts.Add("pool");
            if (hedge.EndsWith(":True")) parts.Add("flowers");
            if (map.transform.Find("ZombieLine") != null) parts.Add("line");
            int path = Tiles(map).Count(t => t.sprite!.name.Contains(":Path:"));
            if (path > 0) parts.Add("path" + path);
            return string.Join(" ", parts);
        }

        /// <summary>
        /// Yields the lawn's children in child order. Callers turn the index into a cell as column
        /// i % 10 and row i / 10, so the children have to lie row by row, ten to a row.
        /// </summary>
        internal static IEnumerable<SpriteRenderer> Tiles(GameObject map)
        {
            var lawn = map.transform.Find("Lawn")!;
            for (int i = 0; i < lawn.childCount; i++) yield return lawn.GetChild(i).GetComponent<SpriteRenderer>()!;
        }

        /// <summary>
        /// Pairs of mode and level count: 27, 39, 18 and 8, which makes 92 levels entered in four
        /// test cases.
        /// </summary>
        public static IEnumerable<object[]> Modes() => new[] { new object[] { 0, 27 }, new object[] { 1, 39 }, new object[] { 2, 18 }, new object[] { 3, 8 } };

        [Theory]
        [MemberData(nameof(Modes))]
        public void Every_level_of_a_mode_is_entered_on_its_map_with_its_identity_and_status(int type, int levels)
        {
            // One game serves all levels of the mode, so state left over from one level can show
            // up in the next. LeaveBoard at the end of each pass is what keeps the entries apart.
            using var game = MenuFixture.Launch();
            for (int level = 1; level <= levels; level++)
            {
                UIMgr.EnterGame(type, level);
                game.Step();
                string where = $"mode {type} level {level}";
                var map = GameObject.Find("Background");
                Assert.True(map.Exists(), where);
                Assert.Same(map, GameAPP.board);
                var board = map.GetComponent<Board>();
                Assert.NotNull(board);
                Assert.Same(board, Board.Instance);
                // Compares looks rather than paths: mode 1, level 36 maps to Tower2, whose look is
                // "night path29".
                Assert.Equal(Looks[MapOf(type, level)], LookOf(map));
                Assert.Equal((type, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
                // Mode 2 is in play as soon as it is entered and has no InitBoard; the other modes
                // start in the interlude with an InitBoard on the map.
                var status = type == 2 ? GameAPP.GameStatus.InGame : GameAPP.GameStatus.InInterlude;
                Assert.Equal((int)status, GameAPP.theGameStatus);
                Assert.Equal(type == 2, board!.isIZ);
                Assert.Equal(type == 2, map.GetComponent<InitBoard>() == null);
                // Survival rounds count from 1, except that level 7 of mode 3 starts at 0.
                if (type == 3) Assert.Equal(level == 7 ? 0 : 1, board.theCurrentSurvivalRound);
                Assert.Equal(level == 8 && type == 3, board.isTravel);
                Assert.Equal(type == 2 ? new[] { "InGameUIIZE" } : new string[0], MenuFixture.Screens());
                Assert.Equal("Default", GameAPP.canvas!.GetComponent<Canvas>()!.sortingLayerName);
                // The map's water is where the board has it.
                foreach (var (tile, i) in Tiles(map).Select((t, i) => (t, i)))
                {
                    string name = tile.sprite!.name;
                    // boxType is indexed by column, then row: tile 23 is boxType[3, 2]. Comparing
                    // the two conditions with == catches water drawn on a dry cell as well as a
                    // water cell drawn dry.
                    int kind = board.boxType[i % 10, i / 10];
                    Assert.True(name.Contains(":Water:") == (kind == (int)Board.BoxKind.Water), $"{where}: tile {i} {name}");
                }
                MenuFixture.LeaveBoard(game);
            }
            // Checked once after the loop, so a warning or error logged by whichever level fails
            // the whole mode.
            Assert.DoesNotContain(game.Log, l => l.level != LogLevel.Log);
        }

        [Theory]
        [InlineData(0, 1, 500)]
        [InlineData(0, 10, 150)] // night
        [InlineData(0, 19, 250)] // pool
        [InlineData(1, 15, 1000)]
        [InlineData(1, 17, 1000)]
        [InlineData(1, 39, 1000)]
        [InlineData(1, 16, 500)]
        [InlineData(2, 1, 1000)] // zombie-placing
        [InlineData(3, 2, 150)]
        public void A_level_entered_through_the_flow_starts_with_its_sun(int type, int level, int sun)
        {
            // Developer mode is switched off here, unlike in the other tests of this class, so
            // these are the amounts of an ordinary launch.
            using var game = MenuFixture.Launch(developerMode: false);
            UIMgr.EnterGame(type, level);
            game.Step();
            Assert.Equal(sun, Board.Instance!.theSun);
        }

        [Theory]
        [InlineData(-1, 0, "AdvantureMenuFHD")] // from the main menu
        [InlineData(0, 5, "AdvantureMenuFHD")]
        [InlineData(1, 12, "ChallengeMenuFHD")]
        [InlineData(2, 3, "IZEMenuFHD")]
        [InlineData(3, 2, "SurvivalMenuFHD")]
        public void Back_from_a_won_level_the_adventure_entry_opens_that_level_s_mode_menu(int type, int level, string menu)
        {
            using var game = MenuFixture.Launch();
            // Type -1 stands for no level played before, so the menu is opened straight from the
            // main menu.
            if (type >= 0)
            {
                UIMgr.EnterGame(type, level);
                game.Step();
                UIMgr.ClearCanvas();
                MenuFixture.LeaveBoard(game);
            }
            // The call takes no argument, so the menu has to follow from the mode the last level
            // left behind. Afterwards type and level must both be back at -1.
            UIMgr.EnterAdvantureMenu();
            game.Step();
            Assert.Contains(menu, MenuFixture.Screens());
            Assert.Equal((-1, -1, (int)GameAPP.GameStatus.OutGame), (GameAPP.theBoardType, GameAPP.theBoardLevel, GameAPP.theGameStatus));
        }

        [Theory]
        [InlineData(1, "day flowers", false, false)]
        [InlineData(3, "day flowers", false, false)]
        [InlineData(4, "night flowers", true, false)]
        [InlineData(6, "night flowers", true, false)]
        [InlineData(7, "day pool", false, true)]
        [InlineData(9, "day pool", false, true)]
        [InlineData(0, "day flowers", false, false)]
        [InlineData(10, "day flowers", false, false)]
        public void A_travel_round_gets_its_map_night_and_water(int round, string look, bool night, bool water)
        {
            using var game = MenuFixture.Launch();
            // Rounds 1 to 3 are day, 4 to 6 night and 7 to 9 pool. The cases sit on the edges of
            // these bands, and 0 and 10 lie just outside.
            UIMgr.EnterTravelGame(3, 8, round);
            game.Step();
            var board = Board.Instance!;
            Assert.Equal(look, LookOf(GameAPP.board!));
            Assert.True(board.isTravel);
            Assert.Equal(night, board.isNight);
            // Water is sampled at one row and one cell: roadType[2] is 1 with a pool and 0
            // without, and the cell in column 9, row 3 is water or 0.
            Assert.Equal(water ? 1 : 0, board.roadType[2]);
            Assert.Equal(water ? (int)Board.BoxKind.Water : 0, board.boxType[9, 3]);
            Assert.Equal((int)GameAPP.GameStatus.InInterlude, GameAPP.theGameStatus);
            Assert.NotNull(GameAPP.board!.GetComponent<InitBoard>());
            // A round outside 1 to 9 still gets a playable day map, but must log exactly one
            // error; a valid round must log none of that text.
            bool wrong = round < 1 || round > 9;
            Assert.Equal(wrong ? 1 : 0, game.Log.Count(l => l.level == LogLevel.Error && l.text == "旅行模式关卡错误"));
        }

        [Fact]
        public void The_automatic_battle_s_next_board_runs_at_once_on_the_zombie_lawn()
        {
            using var game = MenuFixture.Launch();
            // Type and level are set by hand so that the last check can show EVEAuto leaves them
            // alone.
            GameAPP.theBoardType = 2;
            GameAPP.theBoardLevel = 1;
            UIMgr.EVEAuto(2);
            game.Step();
            var board = Board.Instance!;
            Assert.Equal((true, true, true, true), (board.isIZ, board.isAutoEve, board.isEveStarted, board.isEveStart));
            Assert.Equal("day line", LookOf(GameAPP.board!));
            // The same position MapTests expects of a map instantiated directly from its resource.
            Assert.Equal(new Vector3(-10, 5, 0), GameAPP.board!.transform.position);
            Assert.Equal((int)GameAPP.GameStatus.InGame, GameAPP.theGameStatus);
            Assert.Contains("InGameUIIZE", MenuFixture.Screens());
            Assert.Equal((2, 1), (GameAPP.theBoardType, GameAPP.theBoardLevel)); // left as they were
        }
    }
}
