using System.Linq;
using Engine;
using Game.Catalogue.Maps;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>What the camera shows of a battle entered from the main menu, and of the map at the level-start pans' ends.</summary>
    [Collection("World")]
    public class BattleViewTests
    {
        private const float TileHalfWidth = MapCatalogue.TileWidth / 2, TileHalfHeight = MapCatalogue.TileHeight / 2;

        private static Rect View()
        {
            var cam = Camera.main!;
            var a = cam.ViewportToWorldPoint(new Vector3(0, 0, 0));
            var b = cam.ViewportToWorldPoint(new Vector3(1, 1, 0));
            return new Rect(a.x, a.y, b.x - a.x, b.y - a.y);
        }

        private static bool Inside(Rect view, Bounds b) =>
            b.min.x >= view.xMin && b.max.x <= view.xMax && b.min.y >= view.yMin && b.max.y <= view.yMax;

        private static Bounds Union(GameObject go)
        {
            var all = go.GetComponentsInChildren<SpriteRenderer>().Where(r => r.sprite != null).Select(r => r.bounds).ToList();
            Assert.NotEmpty(all);
            var min = new Vector3(all.Min(b => b.min.x), all.Min(b => b.min.y), 0);
            var max = new Vector3(all.Max(b => b.max.x), all.Max(b => b.max.y), 0);
            return new Bounds((min + max) * 0.5f, max - min);
        }

        private static HeadlessGame EnterDayLevel()
        {
            var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            MenuFixture.Click(game, "AdvantureMenuFHD/Levels/Level1/Button");
            Scenario.On(game).ChooseCards(PlantType.Peashooter, PlantType.SunFlower).UntilBattle();
            return game;
        }

        [Fact]
        public void The_battle_view_holds_the_whole_lawn_the_house_edge_the_bank_and_every_zombie_a_plant_may_target()
        {
            using var game = EnterDayLevel();
            var view = View();
            var map = GameAPP.board!;

            // Every tile whole, the bottom row's lower edge included.
            var tiles = LevelEntryTests.Tiles(map).ToList();
            Assert.Equal(60, tiles.Count);
            foreach (var tile in tiles) Assert.True(Inside(view, tile.bounds), $"{tile.name} {tile.bounds} is not all in view {view}");
            Assert.True(view.yMin <= MapCatalogue.TileY(5) - TileHalfHeight && view.xMin <= MapCatalogue.TileX(0) - TileHalfWidth);

            // The house edge where a zombie loses the level, and the bank with its cards and the shovel above the lawn.
            Assert.InRange(MapCatalogue.HouseEdgeX, view.xMin, view.xMax);
            var ui = InGameUIMgr.Instance!;
            foreach (var part in new[] { ui.cardOnBank[0]!, ui.cardOnBank[1]!, ui.SeedBank!, ui.ShovelBank! })
            {
                var r = WorldRect(part);
                Assert.True(r.yMin >= 3.7f - 0.01f && r.yMax <= view.yMax + 0.01f && r.xMin >= view.xMin - 0.01f && r.xMax <= view.xMax + 0.01f,
                    $"{part.name} {r} is not above the lawn and in view {view}");
            }

            // Plants aim at zombies whose ground x is below OnLawnX, and peas end where they leave the screen:
            // a zombie standing just short of that line, in the top and the bottom row, is whole in view, and so
            // is one just entering from the street.
            foreach (var (row, x) in new[] { (0, Plant.OnLawnX - 0.01f), (5, Plant.OnLawnX - 0.01f), (5, 0f) })
            {
                var zombie = CreateZombie.Instance!.SetZombie(0, row, 0, x)!;
                var body = Union(zombie);
                var box = zombie.GetComponentsInChildren<Collider2D>().Select(c => c.bounds).First();
                Assert.True(box.max.x < view.xMax, $"row {row}, x {x}: its collider {box} reaches past the view {view}");
                Assert.True(Inside(view, body), $"row {row}, x {x}: the zombie {body} is not all in view {view}");
            }
        }

        private static Rect WorldRect(GameObject go)
        {
            var c = new Vector3[4];
            ((RectTransform)go.transform).GetWorldCorners(c);
            return new Rect(c[0].x, c[0].y, c[2].x - c[0].x, c[2].y - c[0].y);
        }

        [Theory]
        [InlineData(-1f)] // where the opening starts, before the pan right
        [InlineData(5f)]  // where the pan right ends, over the street
        [InlineData(0f)]
        public void The_map_fills_the_view_at_each_end_of_the_level_start_pans(float cameraX)
        {
            using var game = EnterDayLevel();
            var cam = Camera.main!;
            cam.transform.position = new Vector3(cameraX, 0, -200);
            var view = View();
            var map = Union(GameAPP.board!);
            Assert.True(map.min.x <= view.xMin && map.max.x >= view.xMax && map.min.y <= view.yMin && map.max.y >= view.yMax,
                $"the map {map} leaves part of the view {view} empty");
        }
    }
}
