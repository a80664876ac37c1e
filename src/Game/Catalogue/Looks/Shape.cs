using System;
using System.Runtime.CompilerServices;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// A signed distance in pixels of a painter block together with the box that holds it, so shapes
    /// can be combined (union |, intersection &amp;, cut -) and still be filled only where they are.
    /// </summary>
    public readonly struct Shape
    {
        public readonly Painter.Distance d;
        public readonly float x0, y0, x1, y1;

        public Shape(Painter.Distance d, float x0, float y0, float x1, float y1)
        {
            this.d = d; this.x0 = x0; this.y0 = y0; this.x1 = x1; this.y1 = y1;
        }

        public bool IsEmpty => x1 < x0 || y1 < y0;

        // Distances run once per pixel during the launch, before tiered compilation would optimise them,
        // so they are compiled optimised from the start.
        public static Shape operator |(Shape a, Shape b)
        {
            var da = a.d; var db = b.d;
            return new Shape([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Min(da(x, y), db(x, y)),
                MathF.Min(a.x0, b.x0), MathF.Min(a.y0, b.y0), MathF.Max(a.x1, b.x1), MathF.Max(a.y1, b.y1));
        }

        public static Shape operator &(Shape a, Shape b)
        {
            var da = a.d; var db = b.d;
            return new Shape([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Max(da(x, y), db(x, y)),
                MathF.Max(a.x0, b.x0), MathF.Max(a.y0, b.y0), MathF.Min(a.x1, b.x1), MathF.Min(a.y1, b.y1));
        }

        public static Shape operator -(Shape a, Shape b)
        {
            var da = a.d; var db = b.d;
            return new Shape([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Max(da(x, y), -db(x, y)), a.x0, a.y0, a.x1, a.y1);
        }

        /// <summary>The shape grown by <paramref name="r"/> pixels (shrunk when negative).</summary>
        public Shape Grow(float r)
        {
            var dd = d;
            return new Shape([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => dd(x, y) - r, x0 - r, y0 - r, x1 + r, y1 + r);
        }

        /// <summary>A band of the given half thickness along the rim.</summary>
        public Shape Rim(float half)
        {
            var dd = d;
            return new Shape([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => MathF.Abs(dd(x, y)) - half, x0 - half, y0 - half, x1 + half, y1 + half);
        }
    }
}
