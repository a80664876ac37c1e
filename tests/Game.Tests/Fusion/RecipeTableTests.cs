using System.Linq;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;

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
            Assert.Equal(218, MixData.data.Count);
            Assert.Equal(218, cells.Count);
            // A pair that fuses either way is one recipe in two cells.
            int recipes = cells.Count(c => c.existing == c.placed || MixData.data[c.placed, c.existing] != c.result || c.existing < c.placed);
            Assert.Equal(124, recipes);
            Assert.All(cells, c => Assert.NotEqual(0, c.result));
            Assert.All(cells, c => Assert.True(System.Enum.IsDefined(typeof(K), c.existing) && System.Enum.IsDefined(typeof(K), c.placed) && System.Enum.IsDefined(typeof(K), c.result), $"{c}"));
        }

        [Theory]
        [InlineData(K.Peashooter, K.SunFlower, K.PeaSunFlower)]
        [InlineData(K.SunFlower, K.Peashooter, K.PeaSunFlower)]
        [InlineData(K.CherryBomb, K.PotatoMine, K.PotatoMine)]
        [InlineData(K.PotatoMine, K.CherryBomb, K.PotatoMine)]
        [InlineData(K.WallNut, K.WallNut, K.BigWallNut)]
        [InlineData(K.SmallPuff, K.Peashooter, K.PeaSmallPuff)]
        [InlineData(K.Peashooter, K.SmallPuff, (K)0)] // one order only
        [InlineData(K.SmallPuff, K.FumeShroom, K.SmallPuff)] // marks the puff mixer
        [InlineData(K.SmallPuff, K.ScaredyShroom, K.SmallPuff)]
        [InlineData(K.FumeShroom, K.SmallPuff, (K)0)]
        [InlineData(K.SnowPeaShooter, K.SmallPuff, K.IcePuff)]
        [InlineData(K.WallNut, K.TallNut, K.TallNut)]
        [InlineData(K.TallNut, K.WallNut, (K)0)]
        [InlineData(K.LilyPad, K.CattailPlant, K.CattailPlant)]
        [InlineData(K.FumeShroom, K.GloomShroom, K.GloomShroom)]
        [InlineData(K.GloomShroom, K.IceShroom, K.IceGloom)]
        [InlineData(K.IceShroom, K.GloomShroom, (K)0)]
        [InlineData(K.IceFumeShroom, K.GloomShroom, K.IceGloom)]
        [InlineData(K.DarkPeashooter, K.HypnoShroom, K.FirePeashooter)]
        [InlineData(K.HypnoShroom, K.DarkPeashooter, (K)0)]
        [InlineData(K.SuperIceChomper, K.SuperFireChomper, K.ObsidianSuperChomper)]
        [InlineData(K.SuperCherryChomper, K.SuperIceChomper, K.ObsidianSuperChomper)]
        [InlineData(K.CherryBomb, K.DoubleShooer, K.DoubleCherry)]
        [InlineData(K.DoubleCherry, K.DoubleShooer, K.CherryGatling)]
        [InlineData(K.Squashkelp, K.ThreePeater, K.SuperKelp)]
        [InlineData(K.ThreePeater, K.Squashkelp, (K)0)]
        [InlineData(K.HypnoShroom, K.HypnoShroom, K.HyponoEmperor)]
        [InlineData(K.Peashooter, K.TorchWood, (K)0)]
        [InlineData(K.Present, K.Peashooter, (K)0)]
        public void Cells_read_the_recipe_of_their_pair(K existing, K placed, K result)
        {
            using var game = HeadlessGame.Launch();
            Assert.Equal((int)result, MixData.data[(int)existing, (int)placed]);
        }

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
            static int ReadAll()
            {
                int sum = 0;
                for (int a = 0; a < RecipeTable.Size; a += 7)
                    for (int b = 0; b < 1200; b += 3)
                        sum += MixData.data[a, b];
                return sum;
            }
            ReadAll(); // compiled before measuring
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            int sum = ReadAll();
            Assert.Equal(before, System.GC.GetAllocatedBytesForCurrentThread());
            Assert.NotEqual(0, sum);
        }
    }
}
