/*
 * Maps 2D points between spaces with a 2x2 linear part and a translation. Maps come from a
 * Transform or from offset, angle and scale, are chained with Mul, undone with TryInvert, then
 * applied to points and rectangles or copied into a DrawItem, whose matrix fields have the same
 * layout. A default value is all zeros and sends each point to the origin, so start from identity.
 */
using System;

namespace Engine
{
    /// <summary>A plane affine map: (m00 x + m01 y + tx, m10 x + m11 y + ty).</summary>
    internal struct Affine2
    {
        public float m00, m01, m10, m11, tx, ty;

        public static Affine2 identity => new() { m00 = 1, m11 = 1 };

        public static Affine2 Of(Transform t)
        {
            t.GetWorldMatrix(out float a, out float b, out float c, out float d, out float x, out float y);
            return new Affine2 { m00 = a, m01 = b, m10 = c, m11 = d, tx = x, ty = y };
        }

        /// <summary>Translate(offset) · Rotate(degrees) · Scale(scale).</summary>
        public static Affine2 TRS(Vector2 offset, float degrees, Vector2 scale)
        {
            float r = degrees * Mathf.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
            return new Affine2 { m00 = c * scale.x, m01 = -s * scale.y, m10 = s * scale.x, m11 = c * scale.y, tx = offset.x, ty = offset.y };
        }

        /// <summary>a · b (b applied first).</summary>
        public static Affine2 Mul(in Affine2 a, in Affine2 b) => new()
        {
            m00 = a.m00 * b.m00 + a.m01 * b.m10,
            m01 = a.m00 * b.m01 + a.m01 * b.m11,
            m10 = a.m10 * b.m00 + a.m11 * b.m10,
            m11 = a.m10 * b.m01 + a.m11 * b.m11,
            tx = a.m00 * b.tx + a.m01 * b.ty + a.tx,
            ty = a.m10 * b.tx + a.m11 * b.ty + a.ty,
        };

        public bool TryInvert(out Affine2 inv)
        {
            float det = m00 * m11 - m01 * m10;
            // The determinant is 0 when either axis is scaled to nothing, and dividing by it would
            // give infinities. The identity returned then is only a placeholder, so check the
            // result first.
            if (MathF.Abs(det) < 1e-12f) { inv = identity; return false; }
            float k = 1 / det;
            inv = new Affine2 { m00 = m11 * k, m01 = -m01 * k, m10 = -m10 * k, m11 = m00 * k };
            // Uses the linear part just inverted. With scale 2 and tx 6, m00 is 0.5 and tx is -3,
            // so 1 maps to 8 and back to 1.
            inv.tx = -(inv.m00 * tx + inv.m01 * ty);
            inv.ty = -(inv.m10 * tx + inv.m11 * ty);
            return true;
        }

        public Vector2 Apply(Vector2 p) => new(m00 * p.x + m01 * p.y + tx, m10 * p.x + m11 * p.y + ty);

        /// <summary>World-axis box around a local rectangle.</summary>
        public Rect Bound(float xMin, float yMin, float xMax, float yMax)
        {
            // Rotation or a negative scale can make any corner the extreme one, so all four are
            // mapped.
            var a = Apply(new Vector2(xMin, yMin));
            var b = Apply(new Vector2(xMax, yMin));
            var c = Apply(new Vector2(xMin, yMax));
            var d = Apply(new Vector2(xMax, yMax));
            float x0 = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), x1 = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
            float y0 = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), y1 = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        public void WriteTo(ref DrawItem item)
        {
            item.m00 = m00; item.m01 = m01; item.m10 = m10; item.m11 = m11; item.tx = tx; item.ty = ty;
        }
    }
}
