/*
 * Checks what a board looks like right after it is entered, before any play. EveryLevel supplies a
 * hand-written look for each level, and one theory derives from it the expected sun, night flag,
 * water rows and tile kinds. Other tests cover the components added at creation, the hint object
 * and the plants that some challenge lawns start with, listed by PresetLawns. Each test enters
 * boards through BoardFixture and reads the result from the board or from the static instances.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue.Boards;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Boards
{
    [Collection("World")]
    public class BoardSetupTests
    {
        public enum Look { Day, Night, Pool }

        /// <summary>Every level of every mode with the look its map has (written out by level, not derived).</summary>
        public static IEnumerable<object[]> EveryLevel()
        {
            // Mode 0 goes by blocks of nine: 1 to 9 day, 10 to 18 night, 19 to 27 pool. The higher
            // bound is tested first, so level 20 is caught as pool before the night test sees it.
            for (int level = 1; level <= 27; level++)
                yield return new object[] { 0, level, level >= 19 ? Look.Pool : level >= 10 ? Look.Night : Look.Day };
            var challengeNight = new HashSet<int> { 3, 4, 36 };
            for (int l = 18; l <= 29; l++) challengeNight.Add(l);
            var challengePool = new HashSet<int> { 5, 6, 32, 33, 34 };
            for (int level = 1; level <= 39; level++)
                yield return new object[] { 1, level, challengeNight.Contains(level) ? Look.Night : challengePool.Contains(level) ? Look.Pool : Look.Day };
            for (int level = 1; level <= 18; level++)
                yield return new object[] { 2, level, Look.Night };
            // That leaves levels 1, 4 and 8 as day lawns.
            for (int level = 1; level <= 8; level++)
                yield return new object[] { 3, level, level is 2 or 5 ? Look.Night : level is 3 or 6 or 7 ? Look.Pool : Look.Day };
        }

        [Theory]
        [MemberData(nameof(EveryLevel))]
        public void A_board_takes_its_sun_night_water_and_special_rules_from_its_level(int type, int level, Look look)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, type, level);

            // Zombie-placing boards hold the zombie player's 1000 sun; challenges 15, 17 and 39 get
            // their 1000 from the level's opening.
            int sun = type == 2 || (type == 1 && level is 15 or 17 or 39) ? 1000 : look == Look.Night ? 150 : look == Look.Pool ? 250 : 500;
            // The 1000 is chosen ahead of the look: challenge 17 has a day lawn yet expects 1000,
            // while challenge 20 falls through to the night's 150 and challenge 5 to the pool's
            // 250.
            Assert.Equal(sun, board.theSun);
            Assert.Equal(look == Look.Night, board.isNight);
            Assert.Equal(6, board.roadNum);
            // The zombie-placing night lawns past level 12 have the pool's water rows.
            bool pool = look == Look.Pool || (type == 2 && level > 12);
            for (int row = 0; row < 6; row++)
            {
                bool water = pool && (row == 2 || row == 3);
                Assert.Equal(water ? 1 : 0, board.roadType[row]);
                for (int column = 0; column < 10; column++)
                {
                    // The path map is indexed by row and then column, the board's boxType by
                    // column and then row. Modes other than 1 ask for level 0, and a null map
                    // makes the comparison false, so their dry tiles are expected to be land.
                    bool path = TowerMgr.PathOf(type == 1 ? level : 0)?[row][column] == 'X';
                    Assert.Equal(water ? (int)Board.BoxKind.Water : path ? (int)Board.BoxKind.Path : (int)Board.BoxKind.Land, board.boxType[column, row]);
                }
            }
            Assert.Equal(type == 1 && level is 25 or 26, board.isScaredyDream);
            Assert.Equal(type == 1 && level is 35 or 36, board.isTowerDefense);
            Assert.Equal(type == 2, board.isIZ);
            Assert.False(board.freeCD);
            // Any entry above plain logging fails the test, so a set-up that gives the right
            // values but warns on the way is caught too.
            Assert.DoesNotContain(game.Log, l => l.level != LogLevel.Log);
        }

        [Fact]
        public void Creation_adds_the_factories_in_order_and_developer_mode_frees_the_cards()
        {
            using var game = BoardFixture.Launch(developerMode: true);
            var board = BoardFixture.Enter(game, 0, 1);
            // Every game object carries a Transform, so it is dropped from the list. The
            // comparison is ordered, so moving a component's creation fails here even when the set
            // stays the same.
            var kinds = board.gameObject.GetComponents<Component>().Select(c => c.GetType()).Where(t => t != typeof(Transform));
            Assert.Equal(new[]
            {
                typeof(Board), typeof(CreateZombie), typeof(CreatePlant), typeof(CreateCoin), typeof(CreateBullet),
                typeof(Mouse), typeof(CreateMower), typeof(PoolMgr), typeof(InitBoard), // the opening, added by the flow after the board
            }, kinds);
            Assert.Same(board, Board.Instance);
            // The board's own fields and the static instances must lead to the same components,
            // since callers reach the factories by either way.
            Assert.Same(board.GetComponent<CreateZombie>(), board.createZombie);
            Assert.Same(board.GetComponent<CreatePlant>(), board.createPlant);
            Assert.Same(board.createPlant, CreatePlant.Instance);
            Assert.Same(board, board.createPlant!.board);
            Assert.Same(board.GetComponent<Mouse>(), Mouse.Instance);
            Assert.True(board.freeCD);
        }

        [Fact]
        public void The_hint_object_lies_under_the_upper_canvas_hidden_and_a_missing_template_means_no_hint()
        {
            using (var game = BoardFixture.Launch())
            {
                BoardFixture.Enter(game, 0, 1);
                var tutor = GameAPP.canvasUp!.transform.Find("Tutor");
                Assert.NotNull(tutor);
                Assert.False(tutor!.Find("Panel")!.gameObject.activeSelf);
                // The text has to be looked up with inactive objects included, because the panel
                // is hidden.
                Assert.NotNull(tutor.GetComponentInChildren<Text>(includeInactive: true));
            }
            using (var game = BoardFixture.Launch())
            {
                // The template's path now yields null, and it must be registered before the board
                // is entered, since the set-up looks it up then. The first game is closed before
                // this one starts, because the canvas and the board instance are static.
                game.World.Resources.Register(BoardStandIns.TutorPath, () => null);
                var board = BoardFixture.Enter(game, 0, 1);
                Assert.Null(GameAPP.canvasUp!.transform.Find("Tutor"));
                Assert.Same(board, Board.Instance);
                Assert.Equal(500, board.theSun); // the rest of the set-up went on
            }
        }

        /// <summary>The challenge lawns that start with plants: (column, row, kind) in planting order.</summary>
        public static IEnumerable<object[]> PresetLawns()
        {
            (int, int, int)[] Rows(params (int, int, int)[] p) => p;
            yield return new object[] { 1, Rows((0, 1, 901), (0, 3, 901)) };
            yield return new object[] { 2, Rows((0, 1, 901), (0, 3, 901), (1, 1, 902), (1, 3, 902)) };
            yield return new object[] { 3, Rows((0, 1, 900), (0, 3, 900)) };
            yield return new object[] { 4, Rows((0, 1, 904), (0, 3, 904)) };
            yield return new object[] { 5, Rows((3, 1, 903), (3, 4, 903)) };
            // Tiles (3, 2) and (3, 3) are listed twice: kind 12 goes down first and 903 joins it
            // on the same tile, so the order of the entries matters.
            yield return new object[] { 6, Rows((3, 2, 12), (3, 3, 12), (3, 2, 903), (3, 3, 903), (0, 1, 904), (0, 4, 904),
                (1, 1, 900), (1, 4, 900), (0, 0, 901), (0, 5, 901), (1, 0, 902), (1, 5, 902)) };
            yield return new object[] { 25, Rows((0, 3, 9)) }; // the dream's scaredy-shroom
            yield return new object[] { 26, Rows((0, 3, 9)) };
            yield return new object[] { 31, Rows((4, 0, 0), (5, 0, 18), (4, 1, 1000), (5, 1, 1053), (4, 2, 1001), (5, 2, 1052),
                (4, 3, 1000), (5, 3, 1053), (4, 4, 0), (5, 4, 18)) };
            yield return new object[] { 32, Rows((0, 2, 1066), (0, 3, 1066), (1, 2, 1051), (1, 3, 1051), (2, 2, 1050), (2, 3, 1050)) };
            // An empty list covers a challenge that has no starting plants.
            yield return new object[] { 7, Rows() };
        }

        [Theory]
        [MemberData(nameof(PresetLawns))]
        public void Challenge_lawns_start_with_their_plants_standing_on_their_tiles(int level, (int, int, int)[] expected)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 1, level);
            var seen = board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).ToList();
            // The board starts empty and plants fill its slots from the front, so slot order is
            // planting order and this comparison checks the sequence as well as the tiles.
            Assert.Equal(expected, seen.Select(p => (p.thePlantColumn, p.thePlantRow, p.thePlantType)).ToArray());
            foreach (var plant in seen)
            {
                Assert.Same(board, plant.board);
                Assert.Same(board.transform, plant.transform.parent);
                Assert.Equal(GameAPP.plantPrefab[plant.thePlantType]!.name, plant.gameObject.name);
                // The tile is checked at the plant's shadow, not at the plant's own position, and
                // the shadow's centre lies 0.05 below the row's line.
                var ground = plant.transform.Find("Shadow")!.position;
                Assert.Equal(BoardFixture.TileX(plant.thePlantColumn), ground.x, 4);
                Assert.Equal(BoardFixture.TileY(plant.thePlantRow) - 0.05f, ground.y, 4);
                Near.Equal(plant.startPos, plant.transform.position);
            }
            Assert.DoesNotContain(game.Log, l => l.level != LogLevel.Log);
        }

        [Fact]
        public void Preset_lawns_belong_to_challenges_only()
        {
            using var game = BoardFixture.Launch();
            // (The zombie-placing levels have lawns of their own: ZombiePlacingTests.)
            foreach (var (type, level) in new[] { (0, 1), (0, 25), (3, 6) })
            {
                // Levels 1, 25 and 6 all have a preset lawn as challenges, so a lookup by level
                // number alone would plant here. Each board is destroyed and given a frame to go
                // before the next is entered.
                var board = BoardFixture.Enter(game, type, level);
                Assert.DoesNotContain(board.plantArray, p => p.Exists());
                EngineObject.Destroy(board.gameObject);
                game.Step();
            }
        }
    }
}
