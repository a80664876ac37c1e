/*
 * Checks how plants and other objects are given a place in the board's tables.
 * CreatePlant.SetPlant is driven directly on a fresh board: it either returns a plant and files it
 * in the first free slot of plantArray, or refuses and returns null. BoardTable.Add follows the
 * same reuse rule for lists, which can also grow. Destroyed objects are given a frame before their
 * slots are tried again.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Boards
{
    [Collection("World")]
    public class PlantTableTests
    {
        [Fact]
        public void A_new_plant_takes_the_first_slot_whose_plant_is_gone()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            var cp = board.createPlant!;
            var a = cp.SetPlant(2, 1, (int)PlantType.Peashooter);
            var b = cp.SetPlant(3, 1, (int)PlantType.WallNut);
            var c = cp.SetPlant(4, 1, (int)PlantType.SunFlower);
            Assert.Equal(new[] { a, b, c }, board.plantArray.Take(3));

            EngineObject.Destroy(a);
            EngineObject.Destroy(b);
            game.Step();
            var d = cp.SetPlant(5, 2, (int)PlantType.Peashooter);
            // Slots 0 and 1 were freed together and are refilled from the front, while the plant
            // in slot 2 keeps its index and slot 3 stays empty.
            Assert.Same(d, board.plantArray[0]);
            var e = cp.SetPlant(6, 2, (int)PlantType.Peashooter);
            Assert.Same(e, board.plantArray[1]);
            Assert.Same(c, board.plantArray[2]);
            Assert.Null(board.plantArray[3]);
        }

        [Fact]
        public void With_every_slot_taken_the_plant_still_stands_unregistered()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            // Bare objects without a Plant are enough to fill the table: a slot counts as taken as
            // long as its object exists.
            for (int i = 0; i < board.plantArray.Length; i++) board.plantArray[i] = new GameObject("taken");
            var plant = board.createPlant!.SetPlant(0, 0, (int)PlantType.Peashooter);
            Assert.True(plant.Exists());
            Assert.DoesNotContain(plant, board.plantArray);
            Assert.Same(board.transform, plant!.transform.parent);
        }

        [Theory]
        [InlineData(-1, 0, 0)]
        [InlineData(2048, 0, 0)]
        [InlineData(19, 0, 0)] // a kind with no template
        public void A_kind_without_a_template_is_refused_with_a_warning(int type, int column, int row)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            // Counting plants before and after shows that a refusal leaves no half-made plant in
            // the scene, not just none in the table.
            int objects = EngineObject.FindObjectsOfType<Plant>().Length;
            Assert.Null(board.createPlant!.SetPlant(column, row, type));
            Assert.Contains(game.Log, l => l.level == LogLevel.Warning);
            Assert.Equal(objects, EngineObject.FindObjectsOfType<Plant>().Length);
            Assert.DoesNotContain(board.plantArray, p => p.Exists());
        }

        /// <summary>
        /// The lawn is columns 0 to 9 and rows 0 to 5, so each case lies one step outside one edge.
        /// Unlike an unknown kind, a bad tile returns null without a warning.
        /// </summary>
        [Theory]
        [InlineData(-1, 0)]
        [InlineData(10, 0)]
        [InlineData(0, -1)]
        [InlineData(0, 6)]
        public void A_tile_off_the_lawn_makes_nothing_and_says_nothing(int column, int row)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 1);
            Assert.Null(board.createPlant!.SetPlant(column, row, (int)PlantType.Peashooter));
            Assert.Empty(EngineObject.FindObjectsOfType<Plant>());
            Assert.DoesNotContain(game.Log, l => l.level != LogLevel.Log);
        }

        [Fact]
        public void Lists_reuse_their_first_gone_element_before_growing()
        {
            using var game = BoardFixture.Launch();
            var list = new List<GameObject?>();
            var a = new GameObject("a");
            var b = new GameObject("b");
            Assert.Equal(0, BoardTable.Add(list, a));
            Assert.Equal(1, BoardTable.Add(list, b));
            // A null entry and a destroyed object both count as gone. The list is [a, b, null]
            // with a destroyed, so c takes index 0, d takes 2, and e finds no gap and is appended
            // at 3.
            list.Add(null);
            EngineObject.Destroy(a);
            game.Step();
            var c = new GameObject("c");
            var d = new GameObject("d");
            var e = new GameObject("e");
            Assert.Equal(0, BoardTable.Add(list, c));
            Assert.Equal(2, BoardTable.Add(list, d));
            Assert.Equal(3, BoardTable.Add(list, e));
            Assert.Equal(new[] { c, b, d, e }, list);
        }
    }
}
