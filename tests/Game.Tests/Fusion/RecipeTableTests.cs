/*
 * Checks the fusion table that a launched game holds in the static MixData.data: its size, chosen
 * cells, its limits and the cost of reading it. The first index is the plant on the tile and the
 * second the card placed on it, so swapping them may give another answer. A cell of 0 means the
 * pair does not fuse. The tests launch the game first and then read the table directly, without a
 * board or pointer.
 */
using System.Linq;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Fusion
{
    [Collection("World")]
    public class RecipeTableTests
    {
        [Fact]
        public void The_launched_table_holds_218_cells_of_124_recipes_and_nothing_else()
        {
            using var game = HeadlessGame.Launch();
            var cells = MixData.data.Cells;
            // The table's own count and the list of its cells are compared with the same number,
            // so the two cannot drift apart.
            Assert.Equal(218, MixData.data.Count);
            Assert.Equal(218, cells.Count);
            // A pair that fuses either way is one recipe in two cells.
            int recipes = cells.Count(c => c.existing == c.placed || MixData.data[c.placed, c.existing] != c.result || c.existing < c.placed);
            // A cell is left out only when its mirror has the same result and its existing id is
            // the higher one. So 218 - 124 = 94 recipes fill two cells each, and the other 30
            // cells are pairs of one kind or work in one order only.
            Assert.Equal(124, recipes);
            Assert.All(cells, c => Assert.NotEqual(0, c.result));
            // A mistyped id would not change the counts above, so all three ids must be named
            // kinds; a failure prints the cell.
            Assert.All(cells, c => Assert.True(System.Enum.IsDefined(typeof(PlantType), c.existing) && System.Enum.IsDefined(typeof(PlantType), c.placed) && System.Enum.IsDefined(typeof(PlantType), c.result), $"{c}"));
        }

        /// <summary>
        /// Rows with a result of 0 pin down the pairs that must stay empty, often the reverse of a
        /// filled one such as tall nut and wall nut.
        /// </summary>
        [Theory]
        [InlineData(PlantType.Peashooter, PlantType.SunFlower, PlantType.PeaSunFlower)]
        [InlineData(PlantType.SunFlower, PlantType.Peashooter, PlantType.PeaSunFlower)]
        [InlineData(PlantType.CherryBomb, PlantType.PotatoMine, PlantType.PotatoMine)]
        [InlineData(PlantType.PotatoMine, PlantType.CherryBomb, PlantType.PotatoMine)]
        [InlineData(PlantType.WallNut, PlantType.WallNut, PlantType.BigWallNut)]
        [InlineData(PlantType.SmallPuff, PlantType.Peashooter, PlantType.PeaSmallPuff)]
        [InlineData(PlantType.Peashooter, PlantType.SmallPuff, (PlantType)0)] // one order only
        [InlineData(PlantType.SmallPuff, PlantType.FumeShroom, PlantType.SmallPuff)] // marks the puff mixer
        [InlineData(PlantType.SmallPuff, PlantType.ScaredyShroom, PlantType.SmallPuff)]
        [InlineData(PlantType.FumeShroom, PlantType.SmallPuff, (PlantType)0)]
        [InlineData(PlantType.SnowPeaShooter, PlantType.SmallPuff, PlantType.IcePuff)]
        [InlineData(PlantType.WallNut, PlantType.TallNut, PlantType.TallNut)]
        [InlineData(PlantType.TallNut, PlantType.WallNut, (PlantType)0)]
        [InlineData(PlantType.LilyPad, PlantType.CattailPlant, PlantType.CattailPlant)]
        [InlineData(PlantType.FumeShroom, PlantType.GloomShroom, PlantType.GloomShroom)]
        [InlineData(PlantType.GloomShroom, PlantType.IceShroom, PlantType.IceGloom)]
        [InlineData(PlantType.IceShroom, PlantType.GloomShroom, (PlantType)0)]
        [InlineData(PlantType.IceFumeShroom, PlantType.GloomShroom, PlantType.IceGloom)]
        [InlineData(PlantType.DarkPeashooter, PlantType.HypnoShroom, PlantType.FirePeashooter)]
        [InlineData(PlantType.HypnoShroom, PlantType.DarkPeashooter, (PlantType)0)]
        [InlineData(PlantType.SuperIceChomper, PlantType.SuperFireChomper, PlantType.ObsidianSuperChomper)]
        [InlineData(PlantType.SuperCherryChomper, PlantType.SuperIceChomper, PlantType.ObsidianSuperChomper)]
        [InlineData(PlantType.CherryBomb, PlantType.DoubleShooer, PlantType.DoubleCherry)]
        [InlineData(PlantType.DoubleCherry, PlantType.DoubleShooer, PlantType.CherryGatling)]
        [InlineData(PlantType.Squashkelp, PlantType.ThreePeater, PlantType.SuperKelp)]
        [InlineData(PlantType.ThreePeater, PlantType.Squashkelp, (PlantType)0)]
        [InlineData(PlantType.HypnoShroom, PlantType.HypnoShroom, PlantType.HyponoEmperor)]
        [InlineData(PlantType.Peashooter, PlantType.TorchWood, (PlantType)0)]
        [InlineData(PlantType.Present, PlantType.Peashooter, (PlantType)0)]
        public void Cells_read_the_recipe_of_their_pair(PlantType existing, PlantType placed, PlantType result)
        {
            using var game = HeadlessGame.Launch();
            Assert.Equal((int)result, MixData.data[(int)existing, (int)placed]);
        }

        /// <summary>
        /// Each index is tried below and above its range while the other is valid. The last row
        /// takes the extremes of int, where arithmetic on the indexes could overflow before a range
        /// check.
        /// </summary>
        [Theory]
        [InlineData(-1, 0)]
        [InlineData(0, -1)]
        [InlineData(2048, 1)]
        [InlineData(1, 2048)]
        [InlineData(int.MaxValue, int.MinValue)]
        public void A_type_outside_the_table_reads_no_fusion(int existing, int placed)
        {
            using var game = HeadlessGame.Launch();
            Assert.Equal(0, MixData.data[existing, placed]);
        }

        [Fact]
        public void Reading_the_table_allocates_nothing()
        {
            using var game = HeadlessGame.Launch();
            // Being static, the function captures nothing, so calling it adds no closure to the
            // measurement. The strides of 7 and 3 sample the table instead of reading it whole.
            static int ReadAll()
            {
                int sum = 0;
                for (int a = 0; a < RecipeTable.Size; a += 7)
                    for (int b = 0; b < 1200; b += 3)
                        sum += MixData.data[a, b];
                return sum;
            }
            ReadAll(); // compiled before measuring
            // The counter covers the current thread only, so work on other threads does not
            // disturb the comparison.
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            int sum = ReadAll();
            Assert.Equal(before, System.GC.GetAllocatedBytesForCurrentThread());
            // A sum of 0 would mean that the sampled reads met no recipe at all and the
            // measurement said little.
            Assert.NotEqual(0, sum);
        }
    }
}
