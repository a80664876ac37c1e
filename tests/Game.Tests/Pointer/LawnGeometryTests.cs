/*
 * Checks the conversions between lawn coordinates and tile indices, for tile centres, for points
 * close to borders and for points far off the lawn, where the nearest edge tile is the answer.
 */
using System.Collections.Generic;
using Xunit;

namespace Game.Tests.Pointer
{
    public class LawnGeometryTests
    {
        // The geometry reads no state, so a bare component will do.
        private static readonly Mouse m = new();

        public static IEnumerable<object[]> Tiles()
        {
            for (int column = 0; column < 10; column++)
                for (int row = 0; row < 6; row++)
                    yield return new object[] { column, row };
        }

        [Theory]
        [MemberData(nameof(Tiles))]
        public void Every_tile_centre_maps_back_to_its_tile(int column, int row)
        {
            Assert.Equal(column, m.GetColumnFromX(m.GetBoxXFromColumn(column)));
            Assert.Equal(row, m.GetRowFromY(m.GetBoxYFromRow(row)));
        }

        /// <summary>
        /// Borders lie about 1.37 apart, from near -4.23 to between 6.7 and 6.75, while centres
        /// step by 1.35. A centre's place within its column therefore shifts along the lawn.
        /// </summary>
        [Theory]
        [InlineData(-100f, 0)]
        [InlineData(-5.61f, 0)]
        [InlineData(-5.6f, 0)]
        [InlineData(-4.24f, 0)]
        [InlineData(-4.22f, 1)]
        [InlineData(6.7f, 8)]
        [InlineData(6.75f, 9)]
        [InlineData(8.15f, 9)]
        [InlineData(8.2f, 9)]
        [InlineData(8.21f, 9)]
        [InlineData(100f, 9)]
        public void Column_of_an_x(float x, int column) => Assert.Equal(column, m.GetColumnFromX(x));

        /// <summary>
        /// Rows count downwards, so a smaller y gives a higher row. The centre of row 0, at 2.3, is
        /// only about 0.1 above its lower border.
        /// </summary>
        [Theory]
        [InlineData(100f, 0)]
        [InlineData(3.71f, 0)]
        [InlineData(3.7f, 0)]
        [InlineData(2.21f, 0)]
        [InlineData(2.19f, 1)]
        [InlineData(-3.79f, 4)]
        [InlineData(-3.81f, 5)]
        [InlineData(-4.7f, 5)]
        [InlineData(-4.71f, 5)]
        [InlineData(-100f, 5)]
        public void Row_of_a_y(float y, int row) => Assert.Equal(row, m.GetRowFromY(y));

        [Fact]
        public void Centres_step_by_the_tile_size()
        {
            // Checking both ends fixes the step: (7.35 + 4.8) / 9 = 1.35 across, and likewise 1.45
            // down.
            Assert.Equal(-4.8f, m.GetBoxXFromColumn(0), 4);
            Assert.Equal(7.35f, m.GetBoxXFromColumn(9), 4);
            Assert.Equal(2.3f, m.GetBoxYFromRow(0), 4);
            Assert.Equal(-4.95f, m.GetBoxYFromRow(5), 4);
        }
    }
}
