/*
 * Checks how TextLayout.Wrap breaks a run of code points into lines. Lay wraps a string with
 * one-unit glyphs and joins the resulting lines with a bar, so the theory can state its breaks as
 * plain text, while the fact reads the widths that the lines carry.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Backend;
using Xunit;

namespace Game.Tests.Window
{
    public class TextLayoutTests
    {
        /// <summary>Every glyph one unit wide, so widths count characters.</summary>
        private sealed class Monospace : IGlyphAdvance
        {
            public float Advance(int codepoint) => 1;
        }

        private static (string text, List<TextLine> lines, int[] cps) Lay(string text, float width)
        {
            // Line starts and counts index this array of code points, not the string's chars, so a
            // rune outside the basic plane still counts as one.
            var cps = text.EnumerateRunes().Select(r => r.Value).ToArray();
            var lines = new List<TextLine>();
            TextLayout.Wrap(cps, new Monospace(), width, lines);
            var sb = new StringBuilder();
            foreach (var l in lines)
            {
                if (sb.Length > 0) sb.Append('|');
                for (int i = l.start; i < l.start + l.count; i++) sb.Append(char.ConvertFromUtf32(cps[i]));
            }
            return (sb.ToString(), lines, cps);
        }

        /// <summary>
        /// A width of 0 turns wrapping off, so there just a newline breaks the text.
        /// </summary>
        [Theory]
        [InlineData("hello world", 20, "hello world")]
        [InlineData("hello world", 7, "hello|world")]
        [InlineData("aa bb cc", 5, "aa bb|cc")]
        [InlineData("ab   cd", 3, "ab|cd")]
        [InlineData("abcdefghij", 4, "abcd|efgh|ij")]
        [InlineData("hello world", 0, "hello world")]
        [InlineData("a\n\nb", 0, "a||b")]
        [InlineData("one two\nthree", 5, "one|two|three")]
        [InlineData("植物大战", 2, "植物|大战")]
        [InlineData("僵尸来了！快跑", 4, "僵尸来|了！快跑")]
        [InlineData("Hi 植物", 4, "Hi 植|物")]
        [InlineData("阳光50点", 3, "阳光|50点")]
        [InlineData("", 5, "")]
        public void WrapsAtWordsAndIdeographs(string text, float width, string expected) => Assert.Equal(expected, Lay(text, width).text);

        [Fact]
        public void LinesReportTheirWidthWithoutTrailingSpaces()
        {
            // "aa bb" and "cc dd" are 5 wide each; the three spaces at the break count in neither.
            var (_, lines, _) = Lay("aa bb   cc dd", 6);
            Assert.Equal(new[] { 5f, 5f }, lines.Select(l => l.width));
        }
    }
}
