/*
 * Turns codepoints into line ranges, so a caller draws slices of the same span and no text is
 * copied. Wrap makes one greedy pass, keeping the current line's start, its running width and the
 * latest place it may break. Emit closes each line, trimming and measuring it, and appends it to
 * the caller's list.
 */
using System;
using System.Collections.Generic;

namespace Backend
{
    public interface IGlyphAdvance
    {
        /// <summary>Horizontal advance of a codepoint in pixels at the size being laid out.</summary>
        float Advance(int codepoint);
    }

    public struct TextLine
    {
        public int start, count;
        public float width;
    }

    /// <summary>
    /// Breaks text into lines that fit a width: at newlines, after spaces, and between ideographs
    /// (Chinese has no spaces), never putting closing punctuation at the start of a line.
    /// </summary>
    public static class TextLayout
    {
        public static void Wrap<T>(ReadOnlySpan<int> cps, T metrics, float maxWidth, List<TextLine> lines) where T : IGlyphAdvance
        {
            lines.Clear();
            // A zero, negative, NaN or infinite width turns wrapping off; newlines still split.
            bool wrap = maxWidth > 0 && float.IsFinite(maxWidth);
            int lineStart = 0, breakAt = -1;
            float width = 0;
            for (int i = 0; i < cps.Length; i++)
            {
                int cp = cps[i];
                if (cp == '\n')
                {
                    Emit(cps, metrics, lineStart, i, lines);
                    lineStart = i + 1; width = 0; breakAt = -1;
                    continue;
                }
                bool space = cp == ' ';
                if (i > lineStart && !space && CanBreakBefore(cps, i)) breakAt = i;
                float adv = metrics.Advance(cp);
                // Spaces may overhang, since Emit trims them; i > lineStart gives every wrapped
                // line at least one codepoint, however narrow the width.
                if (wrap && !space && i > lineStart && width + adv > maxWidth)
                {
                    // With advances of 1 and maxWidth 4, "ab cd" overflows at d: breakAt is 3,
                    // "ab" is emitted, and c is carried over with width 1.
                    int end = breakAt > lineStart ? breakAt : i;
                    Emit(cps, metrics, lineStart, end, lines);
                    lineStart = end;
                    while (lineStart < i && cps[lineStart] == ' ') lineStart++;
                    width = 0;
                    for (int k = lineStart; k < i; k++) width += metrics.Advance(cps[k]);
                    breakAt = -1;
                }
                width += adv;
                if (space) breakAt = i + 1;
            }
            // Runs even when nothing is left, so empty text or a final newline yields an empty
            // line.
            Emit(cps, metrics, lineStart, cps.Length, lines);
        }

        private static void Emit<T>(ReadOnlySpan<int> cps, T metrics, int start, int end, List<TextLine> lines) where T : IGlyphAdvance
        {
            while (end > start && cps[end - 1] == ' ') end--;
            float w = 0;
            for (int k = start; k < end; k++) w += metrics.Advance(cps[k]);
            lines.Add(new TextLine { start = start, count = end - start, width = w });
        }

        /// <summary>
        /// Reads cps[i - 1], so i must be at least 1.
        /// </summary>
        private static bool CanBreakBefore(ReadOnlySpan<int> cps, int i) =>
            (IsIdeographic(cps[i]) || IsIdeographic(cps[i - 1])) && !IsClosing(cps[i]);

        public static bool IsIdeographic(int cp) =>
            (cp >= 0x1100 && cp <= 0x11FF) || (cp >= 0x2E80 && cp <= 0xA4CF) || (cp >= 0xAC00 && cp <= 0xD7AF) ||
            (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFE30 && cp <= 0xFE4F) || (cp >= 0xFF00 && cp <= 0xFF60) ||
            (cp >= 0xFFE0 && cp <= 0xFFE6) || (cp >= 0x20000 && cp <= 0x3FFFF);

        private const string Closing = ",.!?;:)]}%，。、！？；：）》」』】〉”’…—·．％";

        /// <summary>
        /// Without the range check the cast would drop high bits, and 0x1002C would pass for a
        /// comma (0x2C).
        /// </summary>
        private static bool IsClosing(int cp) => cp < 0x10000 && Closing.IndexOf((char)cp) >= 0;
    }
}
