/*
 * Supplies the value types for positions, rotations, colours, rectangles and boxes, with the
 * scalar helpers they build on. Vectors convert implicitly between two and three dimensions, and
 * the Lerp methods of vectors and colours clamp their factor through Mathf.Clamp01. The structs
 * are mutable and copied on assignment, so changing a field of a copy leaves the source as it was.
 * Vector operators == and != are tolerant, while Equals and the hash codes are exact.
 */
using System;

namespace Engine
{
    public struct Vector2 : IEquatable<Vector2>
    {
        public float x, y;
        public Vector2(float x, float y) { this.x = x; this.y = y; }
        public static readonly Vector2 zero = new(0, 0);
        public static readonly Vector2 one = new(1, 1);
        public static readonly Vector2 right = new(1, 0);
        public static readonly Vector2 up = new(0, 1);
        public float magnitude => MathF.Sqrt(x * x + y * y);
        public float sqrMagnitude => x * x + y * y;
        /// <summary>
        /// A length of 1e-6 or less gives zero, which avoids dividing by almost nothing. (3, 4) has
        /// length 5 and gives (0.6, 0.8).
        /// </summary>
        public Vector2 normalized { get { float m = magnitude; return m > 1e-6f ? new Vector2(x / m, y / m) : zero; } }
        public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
        public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
        public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
        public static Vector2 operator *(Vector2 a, float s) => new(a.x * s, a.y * s);
        public static Vector2 operator *(float s, Vector2 a) => new(a.x * s, a.y * s);
        public static Vector2 operator /(Vector2 a, float s) => new(a.x / s, a.y / s);
        /// <summary>
        /// True when the points are closer than about 1e-5, so values that drifted by rounding
        /// still match. Dictionaries and sets use the exact Equals instead, so two vectors that are
        /// == can still be different keys.
        /// </summary>
        public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 1e-10f;
        public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
        public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0);
        /// <summary>
        /// Drops z without a cast in the source, so a Vector3 handed to a Vector2 method is
        /// measured in the plane only.
        /// </summary>
        public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);
        public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
        public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
        public static Vector2 Lerp(Vector2 a, Vector2 b, float t) { t = Mathf.Clamp01(t); return new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t); }
        /// <summary>
        /// Steps along the straight line and lands exactly on the target once it is within reach.
        /// From (0, 0) to (3, 4) with maxDelta 1, m is 5 and the result is (0.6, 0.8); with
        /// maxDelta 5 it is the target. The test for m == 0 prevents 0 / 0 when maxDelta is
        /// negative.
        /// </summary>
        public static Vector2 MoveTowards(Vector2 cur, Vector2 target, float maxDelta)
        {
            Vector2 d = target - cur; float m = d.magnitude;
            return m <= maxDelta || m == 0 ? target : cur + d / m * maxDelta;
        }
        /// <summary>
        /// Exact on each component, to agree with GetHashCode; a tolerant test here would let equal
        /// values have different hashes.
        /// </summary>
        public bool Equals(Vector2 o) => x == o.x && y == o.y;
        public override bool Equals(object? obj) => obj is Vector2 v && Equals(v);
        public override int GetHashCode() => HashCode.Combine(x, y);
        public override string ToString() => $"({x:0.###}, {y:0.###})";
    }

    public struct Vector3 : IEquatable<Vector3>
    {
        public float x, y, z;
        public Vector3(float x, float y, float z = 0) { this.x = x; this.y = y; this.z = z; }
        public static readonly Vector3 zero = new(0, 0, 0);
        public static readonly Vector3 one = new(1, 1, 1);
        public static readonly Vector3 right = new(1, 0, 0);
        public static readonly Vector3 left = new(-1, 0, 0);
        public static readonly Vector3 up = new(0, 1, 0);
        public static readonly Vector3 down = new(0, -1, 0);
        public float magnitude => MathF.Sqrt(x * x + y * y + z * z);
        public float sqrMagnitude => x * x + y * y + z * z;
        public Vector3 normalized { get { float m = magnitude; return m > 1e-6f ? new Vector3(x / m, y / m, z / m) : zero; } }
        public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
        public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
        public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
        public static Vector3 operator *(Vector3 a, float s) => new(a.x * s, a.y * s, a.z * s);
        public static Vector3 operator *(float s, Vector3 a) => new(a.x * s, a.y * s, a.z * s);
        public static Vector3 operator /(Vector3 a, float s) => new(a.x / s, a.y / s, a.z / s);
        /// <summary>
        /// Same tolerance as for Vector2, with z included: points that differ only in depth are
        /// unequal.
        /// </summary>
        public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 1e-10f;
        public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);
        public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
        public static Vector3 Lerp(Vector3 a, Vector3 b, float t) { t = Mathf.Clamp01(t); return new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t); }
        /// <summary>
        /// The z difference is part of the distance, so a gap in depth uses up some of maxDelta and
        /// shortens the step in the plane.
        /// </summary>
        public static Vector3 MoveTowards(Vector3 cur, Vector3 target, float maxDelta)
        {
            Vector3 d = target - cur; float m = d.magnitude;
            return m <= maxDelta || m == 0 ? target : cur + d / m * maxDelta;
        }
        public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
        public bool Equals(Vector3 o) => x == o.x && y == o.y && z == o.z;
        public override bool Equals(object? obj) => obj is Vector3 v && Equals(v);
        public override int GetHashCode() => HashCode.Combine(x, y, z);
        public override string ToString() => $"({x:0.###}, {y:0.###}, {z:0.###})";
    }

    /// <summary>A rotation kept as Euler degrees; the game only turns in the plane and mirrors by y = 180.</summary>
    public struct Quaternion
    {
        /// <summary>
        /// Kept as given, with no wrapping: 370 stays 370 and does not compare equal to 10.
        /// </summary>
        public Vector3 eulerAngles;
        /// <summary>
        /// The default value has all angles at zero, so a Quaternion field that was not assigned is
        /// also the identity.
        /// </summary>
        public static readonly Quaternion identity = default;
        public static Quaternion Euler(float x, float y, float z) => new() { eulerAngles = new Vector3(x, y, z) };
        public static Quaternion Euler(Vector3 e) => new() { eulerAngles = e };
    }

    /// <summary>
    /// Channels are plain floats with 1 as full strength and are not clamped, so products and sums
    /// may leave the range 0 to 1. Unlike the vectors, == here is exact.
    /// </summary>
    public struct Color : IEquatable<Color>
    {
        public float r, g, b, a;
        public Color(float r, float g, float b, float a = 1) { this.r = r; this.g = g; this.b = b; this.a = a; }
        public static readonly Color white = new(1, 1, 1, 1);
        public static readonly Color black = new(0, 0, 0, 1);
        public static readonly Color clear = new(0, 0, 0, 0);
        public static readonly Color red = new(1, 0, 0, 1);
        public static readonly Color green = new(0, 1, 0, 1);
        public static readonly Color blue = new(0, 0, 1, 1);
        public static readonly Color yellow = new(1, 0.92f, 0.016f, 1);
        public static readonly Color gray = new(0.5f, 0.5f, 0.5f, 1);
        public static Color operator *(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
        /// <summary>
        /// Scales alpha together with the colour channels, so halving a colour also halves its
        /// opacity.
        /// </summary>
        public static Color operator *(Color a, float s) => new(a.r * s, a.g * s, a.b * s, a.a * s);
        public static Color Lerp(Color a, Color b, float t) { t = Mathf.Clamp01(t); return new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t); }
        /// <summary>
        /// Dividing by 255 rather than 256 makes the byte 255 come out as exactly 1; 128 becomes
        /// about 0.502.
        /// </summary>
        public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
        public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
        public override bool Equals(object? obj) => obj is Color c && Equals(c);
        public override int GetHashCode() => HashCode.Combine(r, g, b, a);
        public static bool operator ==(Color a, Color b) => a.Equals(b);
        public static bool operator !=(Color a, Color b) => !a.Equals(b);
        public override string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
    }

    /// <summary>
    /// The point (x, y) is the minimum corner, and the tests expect width and height of zero or
    /// more: with a negative width xMax lies below xMin and Contains finds no point.
    /// </summary>
    public struct Rect
    {
        public float x, y, width, height;
        public Rect(float x, float y, float w, float h) { this.x = x; this.y = y; width = w; height = h; }
        public float xMin => x; public float yMin => y;
        public float xMax => x + width; public float yMax => y + height;
        public Vector2 center => new(x + width / 2, y + height / 2);
        public Vector2 size => new(width, height);
        public bool Contains(Vector2 p) => p.x >= x && p.x <= x + width && p.y >= y && p.y <= y + height;
        /// <summary>
        /// Edges are inclusive, so rectangles that only touch overlap: spans 0 to 2 and 2 to 3 meet
        /// at 2.
        /// </summary>
        public bool Overlaps(Rect o) => o.xMax >= xMin && o.xMin <= xMax && o.yMax >= yMin && o.yMin <= yMax;
        public override string ToString() => $"Rect({x:0.###}, {y:0.###}, {width:0.###}, {height:0.###})";
    }

    /// <summary>Axis-aligned box in world space.</summary>
    public struct Bounds
    {
        public Vector3 center, extents;
        /// <summary>
        /// Takes the full size but stores half of it: size 4 gives extents 2, reaching 2 to each
        /// side of the center.
        /// </summary>
        public Bounds(Vector3 center, Vector3 size) { this.center = center; extents = size * 0.5f; }
        public Vector3 size => extents * 2;
        public Vector3 min => center - extents;
        public Vector3 max => center + extents;
        /// <summary>
        /// Tests x and y only, so depth does not matter; points on the border are inside.
        /// </summary>
        public bool Contains(Vector3 p) => MathF.Abs(p.x - center.x) <= extents.x && MathF.Abs(p.y - center.y) <= extents.y;
        /// <summary>
        /// Two boxes meet when their centers are no further apart than the sum of their half sizes
        /// on both axes. Centers 3 apart with extents 1 and 2 just touch, which counts.
        /// </summary>
        public bool Intersects(Bounds o) => MathF.Abs(o.center.x - center.x) <= o.extents.x + extents.x && MathF.Abs(o.center.y - center.y) <= o.extents.y + extents.y;
    }

    public static class Mathf
    {
        public const float PI = MathF.PI;
        public const float Deg2Rad = MathF.PI / 180f;
        public const float Rad2Deg = 180f / MathF.PI;
        /// <summary>
        /// The smallest positive float, far too small to serve as a rounding tolerance;
        /// Approximately uses its own.
        /// </summary>
        public const float Epsilon = 1.401298E-45f;
        public const float Infinity = float.PositiveInfinity;
        public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
        public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
        public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
        public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
        public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
        /// <summary>
        /// Equal ends give 0 instead of a division by zero. A descending range works too: from 10
        /// to 0, the value 7.5 gives -2.5 / -10 = 0.25.
        /// </summary>
        public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));
        public static float MoveTowards(float cur, float target, float maxDelta) => MathF.Abs(target - cur) <= maxDelta ? target : cur + MathF.Sign(target - cur) * maxDelta;
        public static float Abs(float v) => MathF.Abs(v);
        public static int Abs(int v) => Math.Abs(v);
        public static float Min(float a, float b) => a < b ? a : b;
        public static float Max(float a, float b) => a > b ? a : b;
        public static int Min(int a, int b) => a < b ? a : b;
        public static int Max(int a, int b) => a > b ? a : b;
        public static float Sin(float v) => MathF.Sin(v);
        public static float Cos(float v) => MathF.Cos(v);
        public static float Sqrt(float v) => MathF.Sqrt(v);
        public static float Pow(float a, float b) => MathF.Pow(a, b);
        /// <summary>
        /// Zero counts as positive here, while MathF.Sign, which MoveTowards uses, returns 0 for
        /// it.
        /// </summary>
        public static float Sign(float v) => v >= 0 ? 1 : -1;
        public static float Floor(float v) => MathF.Floor(v);
        /// <summary>
        /// Rounds towards negative infinity, where a bare cast would cut towards zero: -0.5 gives
        /// -1, not 0.
        /// </summary>
        public static int FloorToInt(float v) => (int)MathF.Floor(v);
        /// <summary>
        /// Halves go to the even neighbour: 0.5 gives 0, while 1.5 and 2.5 both give 2.
        /// </summary>
        public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
        public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
        /// <summary>
        /// Floor makes negative input wrap upwards: Repeat(-1, 3) is -1 + 3 = 2. The clamp catches
        /// results that rounding pushes just outside the range; length has to be positive.
        /// </summary>
        public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0, length);
        /// <summary>
        /// Wraps over twice the length, then folds the second half back: for t = 5 and length 3, 3
        /// - |5 - 3| = 1.
        /// </summary>
        public static float PingPong(float t, float length) { t = Repeat(t, length * 2); return length - MathF.Abs(t - length); }
        /// <summary>
        /// The tolerance grows with the larger operand but does not drop below 1e-6: near 1000 it
        /// is about 0.001.
        /// </summary>
        public static bool Approximately(float a, float b) => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);
        /// <summary>
        /// The cubic is flat at both ends, so motion eases in and out: t = 0.25 becomes 0.15625.
        /// </summary>
        public static float SmoothStep(float from, float to, float t) { t = Clamp01(t); t = -2 * t * t * t + 3 * t * t; return to * t + from * (1 - t); }
    }
}
