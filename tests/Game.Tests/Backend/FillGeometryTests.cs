/*
 * Checks the outline points that FillGeometry.Radial writes for a rectangle filled by a turning
 * sweep. Each test lends it a stack buffer and relies on the returned count, since only that many
 * points are written. One test measures the covered area, another pins the starting point and
 * direction, and the last expects no points when there is nothing to fill.
 */
using System;
using Backend;
using Engine;
using Xunit;

namespace Game.Tests.Window
{
    public class FillGeometryTests
    {
        /// <summary>
        /// Sums the triangles between the centre and each pair of neighbouring points. No triangle
        /// joins the last point to the first, so a full fill reaches the whole area only if the
        /// ring comes back to its start. The absolute value hides the turning direction, which the
        /// fixed-point test checks instead.
        /// </summary>
        private static float FanArea(Rect r, ReadOnlySpan<global::Engine.Vector2> ring)
        {
            var c = r.center;
            float area = 0;
            for (int i = 0; i + 1 < ring.Length; i++)
                area += MathF.Abs((ring[i].x - c.x) * (ring[i + 1].y - c.y) - (ring[i + 1].x - c.x) * (ring[i].y - c.y)) * 0.5f;
            return area;
        }

        /// <summary>
        /// The shares are eighths of a square or quarters of other rectangles, where swept turn and
        /// covered area agree. The amount 2 must count as one full turn.
        /// </summary>
        [Theory]
        // x, y, width, height, amount, expected share of the rectangle
        [InlineData(0, 0, 2, 2, 0.125f, 0.125f)]
        [InlineData(0, 0, 2, 2, 0.25f, 0.25f)]
        [InlineData(0, 0, 2, 2, 0.875f, 0.875f)]
        [InlineData(0, 0, 2, 2, 1f, 1f)]
        [InlineData(-3, 5, 4, 1, 0.25f, 0.25f)]
        [InlineData(-3, 5, 4, 1, 0.5f, 0.5f)]
        [InlineData(10, -2, 1, 3, 0.75f, 0.75f)]
        [InlineData(10, -2, 1, 3, 2f, 1f)]
        public void RadialFillCoversItsShare(float x, float y, float w, float h, float amount, float share)
        {
            var r = new Rect(x, y, w, h);
            Span<global::Engine.Vector2> ring = stackalloc global::Engine.Vector2[FillGeometry.MaxRadialPoints];
            int n = FillGeometry.Radial(r, amount, ring);
            Assert.Equal(share * w * h, FanArea(r, ring[..n]), 3);
            foreach (var p in ring[..n])
            {
                Assert.InRange(p.x, r.xMin - 1e-4f, r.xMax + 1e-4f);
                Assert.InRange(p.y, r.yMin - 1e-4f, r.yMax + 1e-4f);
            }
        }

        [Fact]
        public void RadialFillStartsAtTheBottomAndTurnsClockwise()
        {
            var r = new Rect(0, 0, 2, 2);
            Span<global::Engine.Vector2> ring = stackalloc global::Engine.Vector2[FillGeometry.MaxRadialPoints];
            int n = FillGeometry.Radial(r, 0.45f, ring);
            Near(1, 0, ring[0]);   // bottom centre
            Near(0, 0, ring[1]);   // then the bottom left corner
            Near(0, 2, ring[2]);   // then up the left side
            Assert.Equal(4, n);
            Assert.True(ring[3].y > 1.9f && ring[3].x < 1f, $"0.45 of a turn ends on the top edge, left of centre: {ring[3]}");
        }

        private static void Near(float x, float y, global::Engine.Vector2 p) =>
            Assert.True(global::Engine.Vector2.Distance(new global::Engine.Vector2(x, y), p) < 1e-5f, $"expected ({x}, {y}), got {p}");

        /// <summary>
        /// NaN fails every ordered comparison, so a guard of amount &lt;= 0 alone would let it
        /// through.
        /// </summary>
        [Theory]
        [InlineData(0f)]
        [InlineData(-0.5f)]
        [InlineData(float.NaN)]
        public void NothingShowsWithoutFill(float amount)
        {
            Span<global::Engine.Vector2> ring = stackalloc global::Engine.Vector2[FillGeometry.MaxRadialPoints];
            Assert.Equal(0, FillGeometry.Radial(new Rect(0, 0, 1, 1), amount, ring));
        }
    }
}
