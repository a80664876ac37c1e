using System;
using System.Runtime.CompilerServices;

namespace Game.Catalogue.Looks
{
    /// <summary>
    /// Draws into a painter through a local frame (origin, scale, turn, mirror), so a look is written
    /// once in its own units and reused bigger, turned or facing the other way. Shapes come back as
    /// <see cref="Shape"/>s in pixels, to combine before they are drawn.
    /// </summary>
    public readonly struct Pen
    {
        public readonly Painter painter;
        public readonly float ox, oy, k, cos, sin, mirror;
        /// <summary>Outline width in pixels.</summary>
        public readonly float line;

        public Pen(Painter painter, float ox, float oy, float scale = 1, float line = 2.4f)
        {
            this.painter = painter; this.ox = ox; this.oy = oy; k = scale;
            cos = 1; sin = 0; mirror = 1;
            this.line = line;
        }

        private Pen(Painter painter, float ox, float oy, float k, float cos, float sin, float mirror, float line)
        {
            this.painter = painter; this.ox = ox; this.oy = oy; this.k = k;
            this.cos = cos; this.sin = sin; this.mirror = mirror; this.line = line;
        }

        public float Scale => k;

        /// <summary>A frame placed at (x, y) of this one, scaled, turned counter-clockwise, maybe mirrored.</summary>
        public Pen At(float x, float y, float scale = 1, float degrees = 0, bool flip = false)
        {
            var (px, py) = ToPixel(x, y);
            float a = MathF.Atan2(sin, cos) + mirror * degrees * MathF.PI / 180f;
            return new Pen(painter, px, py, k * scale, MathF.Cos(a), MathF.Sin(a), flip ? -mirror : mirror, line);
        }

        public Pen WithLine(float width) => new(painter, ox, oy, k, cos, sin, mirror, width);

        public (float x, float y) ToPixel(float x, float y)
        {
            float mx = mirror * x;
            return (ox + k * (cos * mx - sin * y), oy + k * (sin * mx + cos * y));
        }

        // ---------------------------------------------------------------- shapes in local units

        // Distances run once per pixel during the launch, before tiered compilation would optimise them,
        // so they are compiled optimised from the start.
        /// <summary>Wraps a distance written in local units into a pixel shape covering the local box.</summary>
        public Shape Local(Painter.Distance local, float lx0, float ly0, float lx1, float ly1)
        {
            float ox = this.ox, oy = this.oy, k = this.k, c = cos, s = sin, m = mirror, ik = 1 / k;
            Painter.Distance d = [MethodImpl(MethodImplOptions.AggressiveOptimization)] (px, py) =>
            {
                float dx = (px - ox) * ik, dy = (py - oy) * ik;
                return local(m * (c * dx + s * dy), -s * dx + c * dy) * k;
            };
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (int i = 0; i < 4; i++)
            {
                var (px, py) = ToPixel((i & 1) == 0 ? lx0 : lx1, (i & 2) == 0 ? ly0 : ly1);
                minX = MathF.Min(minX, px); maxX = MathF.Max(maxX, px);
                minY = MathF.Min(minY, py); maxY = MathF.Max(maxY, py);
            }
            return new Shape(d, minX, minY, maxX, maxY);
        }

        public Shape Circle(float x, float y, float r) =>
            Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) => MathF.Sqrt((lx - x) * (lx - x) + (ly - y) * (ly - y)) - r, x - r, y - r, x + r, y + r);

        public Shape Ellipse(float x, float y, float rx, float ry, float degrees = 0)
        {
            if (MathF.Abs(rx - ry) < 1e-3f && degrees == 0) return Circle(x, y, rx);
            var e = Painter.EllipseSdf(0, 0, rx, ry);
            float a = -degrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
            float ext = MathF.Max(rx, ry);
            if (degrees == 0) return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) => e(lx - x, ly - y), x - rx, y - ry, x + rx, y + ry);
            return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) =>
            {
                float dx = lx - x, dy = ly - y;
                return e(c * dx - s * dy, s * dx + c * dy);
            }, x - ext, y - ext, x + ext, y + ext);
        }

        public Shape Box(float x0, float y0, float x1, float y1, float radius = 0)
        {
            if (x1 < x0) (x0, x1) = (x1, x0);
            if (y1 < y0) (y0, y1) = (y1, y0);
            radius = MathF.Min(radius, MathF.Min(x1 - x0, y1 - y0) / 2);
            return Local(Painter.RoundBoxSdf(x0, y0, x1, y1, radius), x0, y0, x1, y1);
        }

        public Shape Capsule(float ax, float ay, float bx, float by, float r) =>
            Local(Painter.CapsuleSdf(ax, ay, bx, by, r), MathF.Min(ax, bx) - r, MathF.Min(ay, by) - r, MathF.Max(ax, bx) + r, MathF.Max(ay, by) + r);

        /// <summary>A limb from radius <paramref name="ra"/> at a to <paramref name="rb"/> at b.</summary>
        public Shape Taper(float ax, float ay, float ra, float bx, float by, float rb)
        {
            float dx = bx - ax, dy = by - ay, len2 = MathF.Max(dx * dx + dy * dy, 1e-6f);
            float r = MathF.Max(ra, rb);
            return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) =>
            {
                float px = lx - ax, py = ly - ay;
                float t = Math.Clamp((px * dx + py * dy) / len2, 0, 1);
                float qx = px - dx * t, qy = py - dy * t;
                return MathF.Sqrt(qx * qx + qy * qy) - (ra + (rb - ra) * t);
            }, MathF.Min(ax, bx) - r, MathF.Min(ay, by) - r, MathF.Max(ax, bx) + r, MathF.Max(ay, by) + r);
        }

        /// <summary>A polygon from x, y pairs in local units.</summary>
        public Shape Poly(params float[] pts)
        {
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (int i = 0; i < pts.Length; i += 2)
            {
                minX = MathF.Min(minX, pts[i]); maxX = MathF.Max(maxX, pts[i]);
                minY = MathF.Min(minY, pts[i + 1]); maxY = MathF.Max(maxY, pts[i + 1]);
            }
            return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) => Painter.PolygonSdf(pts, lx, ly), minX, minY, maxX, maxY);
        }

        /// <summary>A pointed leaf (two arcs) from a to b, <paramref name="width"/> across at its middle.</summary>
        public Shape Leaf(float ax, float ay, float bx, float by, float width)
        {
            float mx = (ax + bx) / 2, my = (ay + by) / 2, dx = bx - ax, dy = by - ay;
            float len = MathF.Sqrt(dx * dx + dy * dy);
            if (len < 1e-4f) return Circle(ax, ay, width / 2);
            float hl = len / 2, hw = MathF.Max(0.5f, width / 2);
            float R = (hl * hl + hw * hw) / (2 * hw), off = R - hw;
            float ux = dx / len, uy = dy / len, nx = -uy, ny = ux;
            float c1x = mx + nx * off, c1y = my + ny * off, c2x = mx - nx * off, c2y = my - ny * off;
            return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) =>
            {
                float a = MathF.Sqrt((lx - c1x) * (lx - c1x) + (ly - c1y) * (ly - c1y)) - R;
                float b = MathF.Sqrt((lx - c2x) * (lx - c2x) + (ly - c2y) * (ly - c2y)) - R;
                return MathF.Max(a, b);
            }, MathF.Min(ax, bx) - hw, MathF.Min(ay, by) - hw, MathF.Max(ax, bx) + hw, MathF.Max(ay, by) + hw);
        }

        /// <summary>A star of <paramref name="points"/> points, first point at <paramref name="degrees"/> (90 = up).</summary>
        public Shape Star(float x, float y, float outer, float inner, int points, float degrees = 90)
        {
            var pts = new float[points * 4];
            for (int i = 0; i < points * 2; i++)
            {
                float a = (degrees + i * 180f / points) * MathF.PI / 180f;
                float r = (i & 1) == 0 ? outer : inner;
                pts[i * 2] = x + MathF.Cos(a) * r;
                pts[i * 2 + 1] = y + MathF.Sin(a) * r;
            }
            return Poly(pts);
        }

        public Shape Ring(float x, float y, float r, float half) =>
            Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) => MathF.Abs(MathF.Sqrt((lx - x) * (lx - x) + (ly - y) * (ly - y)) - r) - half,
                x - r - half, y - r - half, x + r + half, y + r + half);

        /// <summary>An arc of a ring between two angles (degrees, counter-clockwise from +x), round ends.</summary>
        public Shape Arc(float x, float y, float r, float half, float fromDeg, float toDeg)
        {
            float a0 = fromDeg * MathF.PI / 180f, a1 = toDeg * MathF.PI / 180f;
            float mid = (a0 + a1) / 2, span = MathF.Abs(a1 - a0) / 2;
            float ax = x + MathF.Cos(a0) * r, ay = y + MathF.Sin(a0) * r, bx = x + MathF.Cos(a1) * r, by = y + MathF.Sin(a1) * r;
            float cm = MathF.Cos(mid), sm = MathF.Sin(mid);
            return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) =>
            {
                float dx = lx - x, dy = ly - y;
                // angle from the arc's middle, compared with its half span
                float rel = MathF.Atan2(-sm * dx + cm * dy, cm * dx + sm * dy);
                if (MathF.Abs(rel) <= span) return MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - r) - half;
                float da = MathF.Sqrt((lx - ax) * (lx - ax) + (ly - ay) * (ly - ay));
                float db = MathF.Sqrt((lx - bx) * (lx - bx) + (ly - by) * (ly - by));
                return MathF.Min(da, db) - half;
            }, x - r - half, y - r - half, x + r + half, y + r + half);
        }

        /// <summary>Everything on one side of a local line through (x, y) with normal angle (degrees); for cutting and bands.</summary>
        public Shape Side(float x, float y, float normalDeg, float reach = 400)
        {
            float a = normalDeg * MathF.PI / 180f, nx = MathF.Cos(a), ny = MathF.Sin(a);
            return Local([MethodImpl(MethodImplOptions.AggressiveOptimization)] (lx, ly) => -((lx - x) * nx + (ly - y) * ny), x - reach, y - reach, x + reach, y + reach);
        }

        /// <summary>A thin polyline with round joints (cracks, stitches, veins).</summary>
        public Shape Lines(float r, params float[] pts)
        {
            var s = Capsule(pts[0], pts[1], pts[2], pts[3], r);
            for (int i = 2; i + 3 < pts.Length; i += 2) s |= Capsule(pts[i], pts[i + 1], pts[i + 2], pts[i + 3], r);
            return s;
        }

        // ---------------------------------------------------------------- drawing

        public void Fill(Shape s, Color c)
        {
            if (s.IsEmpty) return;
            painter.Fill(s.d, s.x0, s.y0, s.x1, s.y1, c);
        }

        public void Gradient(Shape s, Color bottom, Color top)
        {
            if (s.IsEmpty) return;
            painter.FillGradient(s.d, s.x0, s.y0, s.x1, s.y1, bottom, top);
        }

        public void Outline(Shape s, Color ink, float width = -1) => Fill(s.Grow(width < 0 ? line : width), ink);

        /// <summary>Flat fill with the darker outline.</summary>
        public void Flat(Shape s, Color c)
        {
            if (s.IsEmpty) return;
            painter.FillOutlined(s.d, s.x0, s.y0, s.x1, s.y1, c, c, Tone.Ink(c), line);
        }

        /// <summary>The house style for a body: outline, soft top-light gradient and a gloss spot.</summary>
        public void Body(Shape s, Color c, float shade = 0.22f, float gloss = 0.3f)
        {
            if (s.IsEmpty) return;
            painter.FillOutlined(s.d, s.x0, s.y0, s.x1, s.y1, Tone.Dark(c, shade), Tone.Light(c, shade * 0.45f), Tone.Ink(c), line);
            if (gloss > 0) Gloss(s, gloss);
        }

        /// <summary>A soft light spot in the upper left of the shape (light comes from the top left of the screen).</summary>
        public void Gloss(Shape s, float alpha = 0.3f)
        {
            float w = s.x1 - s.x0, h = s.y1 - s.y0;
            var spot = new Shape(Painter.EllipseSdf(s.x0 + w * 0.36f, s.y0 + h * 0.74f, w * 0.2f, h * 0.11f),
                s.x0 + w * 0.16f, s.y0 + h * 0.63f, s.x0 + w * 0.56f, s.y0 + h * 0.85f);
            Fill(spot & s.Grow(-line), new Color(1, 1, 1, alpha));
        }

        public void Shadow(float x, float y, float rx, float ry, float alpha = 0.35f)
        {
            var (px, py) = ToPixel(x, y);
            painter.SoftShadow(px, py, rx * k, ry * k, alpha);
        }

        /// <summary>A soft round glow (light, not shadow) that fades to its rim.</summary>
        public void Glow(float x, float y, float r, Color c)
        {
            var (px, py) = ToPixel(x, y);
            painter.RadialGlow(px, py, r * k, c);
        }
    }
}
