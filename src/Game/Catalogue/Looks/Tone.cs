/*
 * Small colour calculations that take their input by value and keep no state, so calls never
 * affect one another. Channels are floats, with 0 to 1 as the normal range, and results are not
 * clamped here.
 */
using System;

namespace Game.Catalogue.Looks
{
    /// <summary>Colour helpers shared by every look, so shading and outlines agree everywhere.</summary>
    public static class Tone
    {
        public static Color Rgb(float r, float g, float b, float a = 1) => new(r, g, b, a);

        /// <summary>
        /// Reads red, green and blue from the low 24 bits, so 0xFF7A1A gives 255, 122 and 26, each
        /// over 255; higher bits are ignored and alpha comes from its own argument.
        /// </summary>
        public static Color Hex(uint rgb, float a = 1) =>
            new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);

        public static Color Dark(Color c, float k = 0.3f) => new(c.r * (1 - k), c.g * (1 - k), c.b * (1 - k), c.a);

        /// <summary>
        /// Moves each channel the share k towards 1: 0.5 becomes 0.65 at k 0.3, where Dark would
        /// give 0.35.
        /// </summary>
        public static Color Light(Color c, float k = 0.3f) => new(c.r + (1 - c.r) * k, c.g + (1 - c.g) * k, c.b + (1 - c.b) * k, c.a);

        public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

        /// <summary>
        /// Replaces the alpha rather than multiplying it.
        /// </summary>
        public static Color Alpha(Color c, float a) => new(c.r, c.g, c.b, a);

        /// <summary>The outline colour of a fill: much darker, a little cooler, fully opaque.</summary>
        public static Color Ink(Color c) => new(c.r * 0.34f + 0.02f, c.g * 0.32f + 0.02f, c.b * 0.36f + 0.05f, 1);

        public static float Luma(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;

        /// <summary>A fully saturated hue, 0..1 around the wheel.</summary>
        public static Color Hue(float h, float s = 0.75f, float v = 1f)
        {
            // Wraps any turn, negative ones too, then scales to six sectors: -0.25 becomes 0.75,
            // then 4.5, so sector 4 and f 0.5.
            h = (h % 1 + 1) % 1 * 6;
            int i = (int)h;
            float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
            return i switch
            {
                0 => new Color(v, t, p),
                1 => new Color(q, v, p),
                2 => new Color(p, v, t),
                3 => new Color(p, q, v),
                4 => new Color(t, p, v),
                _ => new Color(v, p, q),
            };
        }

        /// <summary>
        /// Sums the channel differences without alpha: black to white is 3.
        /// </summary>
        public static float Distance(Color a, Color b) =>
            MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
    }
}
