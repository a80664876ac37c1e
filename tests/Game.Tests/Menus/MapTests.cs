/*
 * Instantiates each map of the catalogue on its own, without a board, and checks that its pieces
 * fit the geometry the game computes with. Tiles are compared with the positions and sizes Mouse
 * gives for columns and rows, and the hedge, house, street and losing edge with fixed bounds in
 * world units.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Catalogue.Maps;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>The battle maps as the board and the lawn geometry need them.</summary>
    [Collection("World")]
    public class MapTests
    {
        /// <summary>
        /// Cases come from the catalogue itself, so a path added there is tested without a change
        /// here.
        /// </summary>
        public static IEnumerable<object[]> Maps() => MapCatalogue.Paths.Select(p => new object[] { p });

        [Theory]
        [MemberData(nameof(Maps))]
        public void A_map_lays_its_tiles_on_the_lawn_grid_behind_everything(string path)
        {
            using var game = MenuFixture.Launch();
            var map = EngineObject.Instantiate(Resources.Load<GameObject>(path)!);
            game.Step();
            Assert.Equal(new Vector3(-10, 5, 0), map.transform.position);

            var tiles = LevelEntryTests.Tiles(map).ToList();
            Assert.Equal(60, tiles.Count);
            for (int i = 0; i < tiles.Count; i++)
            {
                // Tile 23 belongs to column 3, row 2; its position must agree with Mouse to four
                // decimals.
                int column = i % 10, row = i / 10;
                var p = tiles[i].transform.position;
                Assert.Equal(Mouse.TileX(column), p.x, 4);
                Assert.Equal(Mouse.TileY(row), p.y, 4);
                var s = tiles[i].sprite!;
                // Pixel size divided by pixels per unit is the size in world units, which must
                // equal one cell so that tiles meet without gap or overlap.
                Assert.Equal((Mouse.ColumnWidth, Mouse.RowHeight), (s.rect.width / s.pixelsPerUnit, s.rect.height / s.pixelsPerUnit));
                // Neighbours never share a shade.
                if (column > 0) Assert.NotEqual(tiles[i - 1].sprite!.name.Last(), s.name.Last());
            }
            Assert.All(map.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal("Background", r.sortingLayerName));

            // The seed bank's strip starts where the lawn ends; the house is on the left, the street on the right.
            var hedge = map.transform.Find("Hedge")!.GetComponent<SpriteRenderer>()!;
            Assert.True(hedge.bounds.min.y <= 3.05f && hedge.bounds.max.y >= 5f, $"hedge {hedge.bounds}");
            var house = map.transform.Find("House")!.GetComponent<SpriteRenderer>()!.bounds;
            var street = map.transform.Find("Street")!.GetComponent<SpriteRenderer>()!.bounds;
            Assert.True(house.max.x <= -5.4f && house.min.x <= -9.9f, $"house {house}");
            Assert.True(street.min.x >= 7.9f && street.max.x >= 13.9f, $"street {street}"); // the view pans right to x 5
            // The trigger has to lie wholly left of x -5.6 and reach from below y -4.5 to above 3.
            var edge = map.transform.Find("GameLose")!.GetComponent<BoxCollider2D>()!;
            Assert.True(edge.isTrigger);
            Assert.True(edge.bounds.max.x < -5.6f && edge.bounds.min.y < -4.5f && edge.bounds.max.y > 3f);
        }
    }
}
