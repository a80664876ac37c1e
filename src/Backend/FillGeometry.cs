using System;
using Engine;

namespace Backend
{
    /// <summary>Shapes for partly filled images.</summary>
    public static class FillGeometry
    {
        /// <summary>
        /// Outline of a radial fill over <paramref name="r"/>: starting at the bottom centre and sweeping
        /// clockwise by <paramref name="amount"/> of a turn. Writes the boundary points (for a fan around
        /// the rectangle's centre) and returns how many; 0 when nothing shows. Corners are included, so the
        /// full sweep is the whole rectangle.
        /// </summary>
        public static int Radial(Rect r, float amount, Span<Vector2> boundary)
        {
            if (!(amount > 0) || r.width <= 0 || r.height <= 0) return 0;
            if (amount > 1) amount = 1;
            float cx = r.x + r.width * 0.5f, cy = r.y + r.height * 0.5f;
            float hx = r.width * 0.5f, hy = r.height * 0.5f;
            float a = MathF.Atan2(hy, hx);
            float start = -MathF.PI * 0.5f;
            float end = start - amount * 2f * MathF.PI;
            int n = 0;
            boundary[n++] = OnEdge(cx, cy, hx, hy, start);
            // Corners met while sweeping clockwise from the bottom: bottom left, top left, top right, bottom right.
            Span<float> cornerAngles = stackalloc float[4] { -MathF.PI + a, -MathF.PI - a, -2f * MathF.PI + a, -2f * MathF.PI - a };
            for (int i = 0; i < 4; i++)
            {
                if (cornerAngles[i] <= end) break;
                boundary[n++] = i switch
                {
                    0 => new Vector2(cx - hx, cy - hy),
                    1 => new Vector2(cx - hx, cy + hy),
                    2 => new Vector2(cx + hx, cy + hy),
                    _ => new Vector2(cx + hx, cy - hy),
                };
            }
            boundary[n++] = OnEdge(cx, cy, hx, hy, end);
            return n;
        }

        /// <summary>Largest number of points <see cref="Radial"/> writes.</summary>
        public const int MaxRadialPoints = 6;

        private static Vector2 OnEdge(float cx, float cy, float hx, float hy, float angle)
        {
            float c = MathF.Cos(angle), s = MathF.Sin(angle);
            float tx = MathF.Abs(c) > 1e-7f ? hx / MathF.Abs(c) : float.MaxValue;
            float ty = MathF.Abs(s) > 1e-7f ? hy / MathF.Abs(s) : float.MaxValue;
            float t = MathF.Min(tx, ty);
            return new Vector2(cx + c * t, cy + s * t);
        }
    }
}
