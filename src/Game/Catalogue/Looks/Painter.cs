using System;
using System.Runtime.CompilerServices;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Draws flat shapes with soft edges into an RGBA pixel block, by signed distance: each shape is
    /// filled where its distance is below zero, blended over what is there. Coordinates are pixels of
    /// the block with y up; an outline is the same shape grown and drawn darker first.
    /// </summary>
    public sealed class Painter
    {
        public readonly int width, height;
        public readonly float[] rgba; // premultiplied, 0..1

        public Painter(int width, int height)
        {
            this.width = width;
            this.height = height;
            rgba = new float[width * height * 4];
        }

        /// <summary>A painter over a reused buffer (at least width x height x 4 long), cleared here.</summary>
        internal Painter(int width, int height, float[] buffer)
        {
            this.width = width;
            this.height = height;
            Array.Clear(buffer, 0, width * height * 4);
            rgba = buffer;
        }

        private int Floats => width * height * 4;

        public delegate float Distance(float x, float y);

        /// <summary>Fills where <paramref name="sdf"/> is negative, inside the box (x0, y0)-(x1, y1).</summary>
        public void Fill(Distance sdf, float x0, float y0, float x1, float y1, Color c) => FillCore(sdf, x0, y0, x1, y1, c, c, false);

        /// <summary>Fills a vertical gradient from <paramref name="bottom"/> to <paramref name="top"/> under the shape.</summary>
        public void FillGradient(Distance sdf, float x0, float y0, float x1, float y1, Color bottom, Color top) =>
            FillCore(sdf, x0, y0, x1, y1, bottom, top, true);

        private const int Block = 8;
        // Distances are close to true distances (they change at most about one pixel per pixel), so one sample
        // at a block's centre tells when the whole block is inside or outside; the margin leaves room for the
        // approximate ones.
        private const float BlockMargin = Block * 0.7072f * 1.5f + 1;
        internal bool cullBlocks = true;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void FillCore(Distance sdf, float x0, float y0, float x1, float y1, Color bottom, Color top, bool gradient)
        {
            int ix0 = Math.Max(0, (int)MathF.Floor(x0) - 1), iy0 = Math.Max(0, (int)MathF.Floor(y0) - 1);
            int ix1 = Math.Min(width - 1, (int)MathF.Ceiling(x1) + 1), iy1 = Math.Min(height - 1, (int)MathF.Ceiling(y1) + 1);
            if (ix1 < ix0 || iy1 < iy0) return;
            float span = Math.Max(1, y1 - y0);
            for (int by = iy0; by <= iy1; by += Block)
            {
                int ey = Math.Min(by + Block - 1, iy1);
                for (int bx = ix0; bx <= ix1; bx += Block)
                {
                    int ex = Math.Min(bx + Block - 1, ix1);
                    bool full = false;
                    if (cullBlocks)
                    {
                        float dc = sdf((bx + ex + 1) * 0.5f, (by + ey + 1) * 0.5f);
                        if (dc > BlockMargin) continue;
                        full = dc < -BlockMargin;
                    }
                    for (int y = by; y <= ey; y++)
                    {
                        var c = gradient ? Color.Lerp(bottom, top, (y - y0) / span) : bottom;
                        for (int x = bx; x <= ex; x++)
                        {
                            float cover = full ? 1 : Math.Clamp(0.5f - sdf(x + 0.5f, y + 0.5f), 0f, 1f);
                            if (cover > 0) Blend(x, y, c, cover);
                        }
                    }
                }
            }
        }

        /// <summary>
        /// An outline of width <paramref name="line"/> in <paramref name="ink"/> and the shape's fill over it, in one
        /// pass: the same as filling the grown shape with ink and then the shape itself.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void FillOutlined(Distance sdf, float x0, float y0, float x1, float y1, Color bottom, Color top, Color ink, float line)
        {
            int ix0 = Math.Max(0, (int)MathF.Floor(x0 - line) - 1), iy0 = Math.Max(0, (int)MathF.Floor(y0 - line) - 1);
            int ix1 = Math.Min(width - 1, (int)MathF.Ceiling(x1 + line) + 1), iy1 = Math.Min(height - 1, (int)MathF.Ceiling(y1 + line) + 1);
            if (ix1 < ix0 || iy1 < iy0) return;
            float span = Math.Max(1, y1 - y0);
            bool gradient = bottom != top;
            for (int by = iy0; by <= iy1; by += Block)
            {
                int ey = Math.Min(by + Block - 1, iy1);
                for (int bx = ix0; bx <= ix1; bx += Block)
                {
                    int ex = Math.Min(bx + Block - 1, ix1);
                    bool full = false;
                    if (cullBlocks)
                    {
                        float dc = sdf((bx + ex + 1) * 0.5f, (by + ey + 1) * 0.5f);
                        if (dc - line > BlockMargin) continue;
                        full = dc < -BlockMargin;
                    }
                    for (int y = by; y <= ey; y++)
                    {
                        // the fill's gradient spans the shape's own box, as a separate fill would
                        bool inRows = y >= (int)MathF.Floor(y0) - 1 && y <= (int)MathF.Ceiling(y1) + 1;
                        var c = gradient ? Color.Lerp(bottom, top, (y - y0) / span) : bottom;
                        for (int x = bx; x <= ex; x++)
                        {
                            if (full) { Blend(x, y, ink, 1); Blend(x, y, c, 1); continue; }
                            float d = sdf(x + 0.5f, y + 0.5f);
                            float outer = Math.Clamp(0.5f - (d - line), 0f, 1f);
                            if (outer <= 0) continue;
                            Blend(x, y, ink, outer);
                            bool inCols = x >= (int)MathF.Floor(x0) - 1 && x <= (int)MathF.Ceiling(x1) + 1;
                            float cover = inRows && inCols ? Math.Clamp(0.5f - d, 0f, 1f) : 0;
                            if (cover > 0) Blend(x, y, c, cover);
                        }
                    }
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Blend(int x, int y, Color c, float cover)
        {
            int i = (y * width + x) * 4;
            float a = c.a * cover;
            float inv = 1 - a;
            rgba[i] = c.r * a + rgba[i] * inv;
            rgba[i + 1] = c.g * a + rgba[i + 1] * inv;
            rgba[i + 2] = c.b * a + rgba[i + 2] * inv;
            rgba[i + 3] = a + rgba[i + 3] * inv;
        }

        // ---------------------------------------------------------------- shapes, with an optional outline

        public void Circle(float cx, float cy, float r, Color fill, Color? outline = null, float line = 2)
        {
            if (outline.HasValue) Fill([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => Len(x - cx, y - cy) - (r + line), cx - r - line, cy - r - line, cx + r + line, cy + r + line, outline.Value);
            Fill([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => Len(x - cx, y - cy) - r, cx - r, cy - r, cx + r, cy + r, fill);
        }

        public void Ellipse(float cx, float cy, float rx, float ry, Color fill, Color? outline = null, float line = 2)
        {
            if (outline.HasValue) Fill(EllipseSdf(cx, cy, rx + line, ry + line), cx - rx - line, cy - ry - line, cx + rx + line, cy + ry + line, outline.Value);
            Fill(EllipseSdf(cx, cy, rx, ry), cx - rx, cy - ry, cx + rx, cy + ry, fill);
        }

        public void ShadedEllipse(float cx, float cy, float rx, float ry, Color bottom, Color top, Color? outline = null, float line = 2)
        {
            if (outline.HasValue) Fill(EllipseSdf(cx, cy, rx + line, ry + line), cx - rx - line, cy - ry - line, cx + rx + line, cy + ry + line, outline.Value);
            FillGradient(EllipseSdf(cx, cy, rx, ry), cx - rx, cy - ry, cx + rx, cy + ry, bottom, top);
        }

        public void RoundRect(float x0, float y0, float x1, float y1, float radius, Color fill, Color? outline = null, float line = 2)
        {
            if (outline.HasValue) Fill(RoundBoxSdf(x0 - line, y0 - line, x1 + line, y1 + line, radius + line), x0 - line, y0 - line, x1 + line, y1 + line, outline.Value);
            Fill(RoundBoxSdf(x0, y0, x1, y1, radius), x0, y0, x1, y1, fill);
        }

        /// <summary>A thick line with round ends.</summary>
        public void Capsule(float ax, float ay, float bx, float by, float r, Color fill, Color? outline = null, float line = 2)
        {
            float minX = MathF.Min(ax, bx), maxX = MathF.Max(ax, bx), minY = MathF.Min(ay, by), maxY = MathF.Max(ay, by);
            if (outline.HasValue) Fill(CapsuleSdf(ax, ay, bx, by, r + line), minX - r - line, minY - r - line, maxX + r + line, maxY + r + line, outline.Value);
            Fill(CapsuleSdf(ax, ay, bx, by, r), minX - r, minY - r, maxX + r, maxY + r, fill);
        }

        /// <summary>A convex or concave polygon (even-odd), points as x, y pairs.</summary>
        public void Polygon(float[] pts, Color fill, Color? outline = null, float line = 2)
        {
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (int i = 0; i < pts.Length; i += 2)
            {
                minX = MathF.Min(minX, pts[i]); maxX = MathF.Max(maxX, pts[i]);
                minY = MathF.Min(minY, pts[i + 1]); maxY = MathF.Max(maxY, pts[i + 1]);
            }
            if (outline.HasValue) Fill([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => PolygonSdf(pts, x, y) - line, minX - line, minY - line, maxX + line, maxY + line, outline.Value);
            Fill([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) => PolygonSdf(pts, x, y), minX, minY, maxX, maxY, fill);
        }

        /// <summary>A soft ground shadow: an ellipse whose alpha falls off to its rim.</summary>
        public void SoftShadow(float cx, float cy, float rx, float ry, float alpha = 0.35f)
        {
            int ix0 = Math.Max(0, (int)(cx - rx) - 1), ix1 = Math.Min(width - 1, (int)(cx + rx) + 1);
            int iy0 = Math.Max(0, (int)(cy - ry) - 1), iy1 = Math.Min(height - 1, (int)(cy + ry) + 1);
            for (int y = iy0; y <= iy1; y++)
                for (int x = ix0; x <= ix1; x++)
                {
                    float nx = (x + 0.5f - cx) / rx, ny = (y + 0.5f - cy) / ry;
                    float t = 1 - (nx * nx + ny * ny);
                    if (t <= 0) continue;
                    Blend(x, y, new Color(0, 0, 0, alpha), MathF.Min(1, t * 1.5f));
                }
        }

        /// <summary>A soft coloured glow whose alpha falls off smoothly to its rim.</summary>
        public void RadialGlow(float cx, float cy, float r, Color c)
        {
            int ix0 = Math.Max(0, (int)(cx - r) - 1), ix1 = Math.Min(width - 1, (int)(cx + r) + 1);
            int iy0 = Math.Max(0, (int)(cy - r) - 1), iy1 = Math.Min(height - 1, (int)(cy + r) + 1);
            for (int y = iy0; y <= iy1; y++)
                for (int x = ix0; x <= ix1; x++)
                {
                    float dx = (x + 0.5f - cx) / r, dy = (y + 0.5f - cy) / r;
                    float t = 1 - MathF.Sqrt(dx * dx + dy * dy);
                    if (t <= 0) continue;
                    Blend(x, y, c, t * t);
                }
        }

        /// <summary>Multiplies every pixel's colour by a tint (alpha kept), for baked colour variants.</summary>
        public void Tint(Color tint)
        {
            for (int i = 0, n = Floats; i < n; i += 4)
            {
                rgba[i] *= tint.r; rgba[i + 1] *= tint.g; rgba[i + 2] *= tint.b;
            }
        }

        /// <summary>True when any pixel has some alpha.</summary>
        public bool HasInk()
        {
            for (int i = 3, n = Floats; i < n; i += 4) if (rgba[i] > 0.02f) return true;
            return false;
        }

        // ---------------------------------------------------------------- distances

        private static float Len(float x, float y) => MathF.Sqrt(x * x + y * y);

        // Distances run once per pixel during the launch, before tiered compilation would optimise them,
        // so they are compiled optimised from the start.
        public static Distance EllipseSdf(float cx, float cy, float rx, float ry)
        {
            // Scaled-circle distance, corrected by the gradient: good enough for soft edges.
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
            {
                float px = (x - cx) / rx, py = (y - cy) / ry;
                float k = MathF.Sqrt(px * px + py * py);
                if (k < 1e-6f) return -MathF.Min(rx, ry);
                float gx = px / rx, gy = py / ry;
                float g = MathF.Sqrt(gx * gx + gy * gy);
                float d = (k - 1) * k / MathF.Max(g, 1e-6f);
                if (k >= 1) return d;
                // Inside a long thin ellipse that estimate runs far too deep; the straight distances to the
                // rim across and along bound the true one.
                float across = ry * MathF.Sqrt(MathF.Max(0, 1 - px * px)) - MathF.Abs(y - cy);
                float along = rx * MathF.Sqrt(MathF.Max(0, 1 - py * py)) - MathF.Abs(x - cx);
                return MathF.Max(d, -MathF.Min(across, along));
            };
        }

        public static Distance RoundBoxSdf(float x0, float y0, float x1, float y1, float r)
        {
            float cx = (x0 + x1) / 2, cy = (y0 + y1) / 2, hx = (x1 - x0) / 2 - r, hy = (y1 - y0) / 2 - r;
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
            {
                float qx = MathF.Abs(x - cx) - hx, qy = MathF.Abs(y - cy) - hy;
                float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
                return Len(ox, oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
            };
        }

        public static Distance CapsuleSdf(float ax, float ay, float bx, float by, float r)
        {
            float dx = bx - ax, dy = by - ay, len2 = MathF.Max(dx * dx + dy * dy, 1e-6f);
            return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
            {
                float px = x - ax, py = y - ay;
                float t = Math.Clamp((px * dx + py * dy) / len2, 0, 1);
                return Len(px - dx * t, py - dy * t) - r;
            };
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static float PolygonSdf(float[] v, float x, float y)
        {
            int n = v.Length / 2;
            float d = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = n - 1; i < n; j = i, i++)
            {
                float xi = v[i * 2], yi = v[i * 2 + 1], xj = v[j * 2], yj = v[j * 2 + 1];
                float ex = xj - xi, ey = yj - yi, wx = x - xi, wy = y - yi;
                float t = Math.Clamp((wx * ex + wy * ey) / MathF.Max(ex * ex + ey * ey, 1e-6f), 0, 1);
                float bx = wx - ex * t, by = wy - ey * t;
                d = MathF.Min(d, bx * bx + by * by);
                if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
            }
            float dist = MathF.Sqrt(d);
            return inside ? -dist : dist;
        }

        /// <summary>Copies the block into a texture at (ox, oy), straight alpha.</summary>
        public void CopyTo(Texture2D tex, int ox, int oy) => CopyTo(tex.pixels, tex.width, tex.height, ox, oy);

        /// <summary>Copies the block into RGBA bytes of a texture of the given size at (ox, oy), straight alpha.</summary>
        public void CopyTo(byte[] dst, int texWidth, int texHeight, int ox, int oy)
        {
            for (int y = 0; y < height; y++)
            {
                int ty = oy + y;
                if ((uint)ty >= (uint)texHeight) continue;
                for (int x = 0; x < width; x++)
                {
                    int tx = ox + x;
                    if ((uint)tx >= (uint)texWidth) continue;
                    int s = (y * width + x) * 4, d = (ty * texWidth + tx) * 4;
                    float a = rgba[s + 3];
                    if (a <= 0) { dst[d] = dst[d + 1] = dst[d + 2] = dst[d + 3] = 0; continue; }
                    dst[d] = ToByte(rgba[s] / a);
                    dst[d + 1] = ToByte(rgba[s + 1] / a);
                    dst[d + 2] = ToByte(rgba[s + 2] / a);
                    dst[d + 3] = ToByte(a);
                }
            }
        }

        private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
    }
}
