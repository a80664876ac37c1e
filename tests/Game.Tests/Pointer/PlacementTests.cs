/*
 * Checks where a plant may be placed and what placing it does to the board. CheckBox only answers
 * whether a tile takes a kind, while SetPlant creates or moves the plant and returns null when it
 * refuses. The tests enter a level, alter the tile, ice road, grid items or glove by hand, and
 * then compare those answers, the plant table, ground points and drawing order. Tiles are given as
 * column, then row.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Pointer
{
    [Collection("World")]
    public class PlacementTests
    {
        /// <summary>
        /// The values boxType holds for a tile; the theory below writes them into the board to
        /// choose the ground.
        /// </summary>
        private const int Land = 0, Water = 1, Path = 2;

        /// <summary>
        /// Tile kind, kinds already standing there (bottom first, planted free), the kind asked for, answer.
        /// </summary>
        [Theory]
        [InlineData(Land, "", (int)PlantType.Peashooter, true)]
        [InlineData(Land, "", (int)PlantType.LilyPad, false)]
        [InlineData(Land, "", (int)PlantType.TallNut, false)]
        [InlineData(Land, "0", (int)PlantType.WallNut, false)]
        [InlineData(Land, "0", (int)PlantType.Present, true)]
        [InlineData(Land, "1003", (int)PlantType.Present, false)]
        [InlineData(Land, "256", (int)PlantType.Present, false)]
        [InlineData(Water, "", (int)PlantType.Peashooter, false)]
        [InlineData(Water, "", (int)PlantType.LilyPad, true)]
        [InlineData(Water, "12", (int)PlantType.Peashooter, true)]
        [InlineData(Water, "12", (int)PlantType.LilyPad, false)]
        [InlineData(Water, "12", (int)PlantType.PotatoMine, false)]
        [InlineData(Water, "12", (int)PlantType.Caltrop, false)]
        [InlineData(Water, "12,0", (int)PlantType.WallNut, false)]
        [InlineData(Water, "12,0", (int)PlantType.Present, true)]
        [InlineData(Water, "", (int)PlantType.SmallPuff, false)]
        [InlineData(Water, "12", (int)PlantType.SmallPuff, true)]
        [InlineData(Path, "", (int)PlantType.Peashooter, false)]
        [InlineData(Path, "", (int)PlantType.WallNut, true)]
        [InlineData(Path, "", (int)PlantType.Caltrop, true)]
        [InlineData(Path, "", (int)PlantType.PotatoMine, true)]
        [InlineData(Path, "", (int)PlantType.SmallPuff, false)]
        [InlineData(Land, "6,6", (int)PlantType.SmallPuff, true)]
        [InlineData(Land, "6,6,6", (int)PlantType.SmallPuff, false)]
        [InlineData(Land, "0", (int)PlantType.SmallPuff, false)]
        public void Tile_rules(int box, string standing, int kind, bool allowed)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            // The ground is set before anything is planted, so the standing plants and the
            // question both meet the same tile.
            board.boxType[4, 2] = box;
            // Dropping empty entries makes an empty text mean a bare tile, rather than passing an
            // empty string to int.Parse. Order counts: in "12,0" the 12 is planted first and the 0
            // goes on top. A plant that can't be set up fails the test there, before the rule is
            // asked.
            foreach (var k in standing.Split(',', System.StringSplitOptions.RemoveEmptyEntries))
                Assert.NotNull(board.createPlant!.SetPlant(4, 2, int.Parse(k), isFreeSet: true));
            Assert.Equal(allowed, board.createPlant!.CheckBox(4, 2, kind));
        }

        [Fact]
        public void An_ice_road_or_a_crater_refuses_the_tile_and_nothing_else()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            // The road's edge lies just left of tile 6 in row 1 and the ice covers what is to the
            // right of it. Column 5 in that row and column 6 in row 0 must stay open.
            board.iceRoadX[1] = BoardFixture.TileX(6) - 0.01f;
            Assert.False(cp.CheckBox(6, 1, (int)PlantType.Peashooter));
            Assert.True(cp.CheckBox(5, 1, (int)PlantType.Peashooter));
            Assert.True(cp.CheckBox(6, 0, (int)PlantType.Peashooter));

            var crater = new GameObject("Crater").AddComponent<GridItem>();
            crater.theItemColumn = 2;
            crater.theItemRow = 3;
            // The crater counts for the tile through its entry in griditemArray together with its
            // column and row; its position in the scene is never set.
            board.griditemArray[0] = crater.gameObject;
            Assert.False(cp.CheckBox(2, 3, (int)PlantType.SmallPuff));
            Assert.True(cp.CheckBox(3, 3, (int)PlantType.Peashooter));
            // SetPlant without a free set obeys the same refusal, so a caller must be ready for
            // null.
            Assert.Null(cp.SetPlant(2, 3, (int)PlantType.Peashooter));
        }

        [Fact]
        public void Upgrade_kinds_need_the_glove_or_a_free_set()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            Assert.Null(cp.SetPlant(1, 1, (int)PlantType.TallNut));
            Assert.NotNull(cp.SetPlant(1, 1, (int)PlantType.TallNut, isFreeSet: true));
            // Any object on the glove unlocks upgrade kinds for CheckBox; this one carries no
            // plant. The question moves to column 2 because column 1 is now occupied.
            Mouse.Instance!.thePlantOnGlove = new GameObject("lifted");
            Assert.True(cp.CheckBox(2, 1, (int)PlantType.TallNut));
        }

        [Fact]
        public void Three_puffs_take_the_back_then_the_front_slots_and_a_fourth_is_refused()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            // ToArray plants the three puffs once and in order. Left lazy, the query would try to
            // plant again whenever it was read.
            var puffs = Enumerable.Range(0, 3).Select(_ => cp.SetPlant(3, 2, (int)PlantType.SmallPuff)!.GetComponent<Plant>()!).ToArray();
            Assert.Equal(new[] { 0, 1, 2 }, puffs.Select(p => p.place));
            float x = BoardFixture.TileX(3), ground = BoardFixture.TileY(2) - 0.05f;
            // Offsets by place: 0 is the middle at the back, 1 the right front and 2 the left
            // front.
            var offsets = new[] { new Vector2(0, 0.4f), new Vector2(0.3f, -0.1f), new Vector2(-0.3f, -0.1f) };
            for (int i = 0; i < 3; i++)
            {
                // The shadow marks where a plant stands, so it is measured instead of the plant's
                // own position.
                var g = puffs[i].transform.Find("Shadow")!.position;
                Assert.Equal(x + offsets[i].x, g.x, 3);
                Assert.Equal(ground + offsets[i].y, g.y, 3);
            }
            // The back puff goes on the lower layer of row 2, so that the front ones are drawn
            // over it.
            Assert.Equal("plantlow2", puffs[0].GetComponent<SpriteRenderer>()!.sortingLayerName);
            Assert.Equal("plant2", puffs[1].GetComponent<SpriteRenderer>()!.sortingLayerName);
            Assert.Null(cp.SetPlant(3, 2, (int)PlantType.SmallPuff));

            // A slot freed by a death is taken again.
            EngineObject.Destroy(puffs[1].gameObject);
            // The step lets the destruction take effect. The next puff then gets place 1, the gap,
            // and not a number after 2.
            game.Step();
            Assert.Equal(1, cp.SetPlant(3, 2, (int)PlantType.SmallPuff)!.GetComponent<Plant>()!.place);
        }

        /// <summary>
        /// The base is 3000 * (9 - column): column 4 gives 3000 * 5 = 15000. Plants further left
        /// therefore have the higher order and draw in front.
        /// </summary>
        [Theory]
        [InlineData(0, 27000)]
        [InlineData(4, 15000)]
        [InlineData(9, 0)]
        public void A_plant_alone_draws_at_its_column_base_on_its_row_layer(int column, int layerBase)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            // The prefab's own order is kept as an offset: the placed renderer has this value plus
            // the base of its column.
            var template = GameAPP.plantPrefab[(int)PlantType.Peashooter]!.GetComponent<SpriteRenderer>()!.sortingOrder;
            var plant = board.createPlant!.SetPlant(column, 3, (int)PlantType.Peashooter)!.GetComponent<Plant>()!;
            Assert.Equal(layerBase, plant.baseLayer);
            var r = plant.GetComponent<SpriteRenderer>()!;
            Assert.Equal("plant3", r.sortingLayerName);
            Assert.Equal(template + layerBase, r.sortingOrder);
        }

        [Fact]
        public void A_plant_on_a_lily_pad_draws_30_above_it_and_the_pad_keeps_its_template_layers()
        {
            // The first pool lawn: rows 2 and 3 are water.
            using var s = Scenario.Launch().Enter(Mode.Adventure, 19).UntilBattle();
            // Read from the prefab because the pad, unlike a plant on land, gets no column base.
            // The peashooter's layer is then measured from the pad's.
            var lilyTemplate = GameAPP.plantPrefab[(int)PlantType.LilyPad]!.GetComponent<Plant>()!.baseLayer;
            // The steps of this chain depend on their order: the peashooter is refused while the
            // water is bare, then accepted once the pad is there, and after that the tile is full.
            s.Assert("a peashooter cannot stand on bare water", () => !s.Board.createPlant!.CheckBox(5, 2, (int)PlantType.Peashooter))
                .Plant(PlantType.LilyPad, 5, 2, out var lily)
                .Assert("the pad keeps its template's layer", () => lily.baseLayer == lilyTemplate)
                .Plant(PlantType.Peashooter, 5, 2, out var pea)
                .Assert("the peashooter draws 30 above the pad", () => pea.baseLayer == lily.baseLayer + 30)
                .Assert("both hold the tile", () => (pea.thePlantColumn, pea.thePlantRow, lily.thePlantColumn, lily.thePlantRow) == (5, 2, 5, 2))
                .Assert("nothing more fits on it", () => !s.Board.createPlant!.CheckBox(5, 2, (int)PlantType.WallNut));
        }

        [Fact]
        public void Placing_sets_timers_registers_and_kicks_up_dust_while_the_rolling_nuts_hold_no_tile()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            var pea = cp.SetPlant(2, 2, (int)PlantType.Peashooter)!.GetComponent<Plant>()!;
            // Speed and first countdown are checked as ranges, not as fixed values: within 10 % of
            // 1 for the speed, and 0.5 to 1.5 for the countdown.
            Assert.InRange(pea.thePlantSpeed, 0.9f, 1.1f);
            Assert.InRange(pea.thePlantAttackCountDown, 0.5f, 1.5f);
            Assert.Contains(pea.gameObject, board.plantArray);
            // The dust is found by name among the board's children, so a spawned particle must
            // keep its prefab's name and be parented to the board.
            Assert.Contains(Enumerable.Range(0, board.transform.childCount), i => board.transform.GetChild(i).gameObject.name == GameAPP.particlePrefab[ParticleId.Dirt]!.name);

            var rolling = cp.SetPlant(2, 4, (int)PlantType.BigWallNut);
            Assert.NotNull(rolling);
            Assert.DoesNotContain(rolling, board.plantArray);
            // The rolling nut exists but isn't in plantArray, so its starting tile still accepts
            // another plant.
            Assert.True(cp.CheckBox(2, 4, (int)PlantType.Peashooter));
        }

        /// <summary>
        /// Numbers below and above the registry, up to the largest int, must end in null and a log
        /// entry, not in an index error.
        /// </summary>
        [Theory]
        [InlineData(-1)]
        [InlineData(5000)]
        [InlineData(int.MaxValue)]
        public void A_kind_outside_the_registry_is_a_missing_template(int kind)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            Assert.Null(board.createPlant!.SetPlant(1, 1, kind));
            Assert.Contains(game.Log, l => l.text.Contains("不存在该类型的植物"));
        }

        [Fact]
        public void A_moved_plant_keeps_its_object_and_slot_and_takes_the_new_tile()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            var pea = cp.SetPlant(1, 1, (int)PlantType.Peashooter)!;
            int slot = System.Array.IndexOf(board.plantArray, pea);
            // Passing an existing object as the fourth argument moves it instead of creating a new
            // one, and the same object comes back.
            Assert.Same(pea, cp.SetPlant(6, 4, (int)PlantType.Peashooter, pea));
            Assert.Equal(slot, System.Array.IndexOf(board.plantArray, pea));
            var p = pea.GetComponent<Plant>()!;
            Assert.Equal((6, 4), (p.thePlantColumn, p.thePlantRow));
            Assert.Equal(BoardFixture.TileX(6), pea.transform.Find("Shadow")!.position.x, 3);
            // A move must not register the plant a second time, so it may appear in the table only
            // once.
            Assert.Equal(1, board.plantArray.Count(o => o == pea));
        }
    }
}
