/*
 * Picks one font file and face index by asking the operating system which branch applies. Windows
 * and macOS go through a fixed list of paths, and the first file that exists wins. Elsewhere the
 * fontconfig tools are run as child processes and their text output is parsed, with fixed paths as
 * the fallback. Failures along the way turn into null or an empty list, so a caller sees null when
 * nothing usable was found.
 */
using System;
using System.Collections.Generic;
using System.ComponentModel;
using System.Diagnostics;
using System.IO;

namespace Backend
{
    /// <summary>Finds a system font with Chinese glyphs: fontconfig on Linux, the usual folders elsewhere.</summary>
    public static class FontLocator
    {
        /// <summary>
        /// Value equality over both path and index is what makes the Contains checks below work;
        /// two faces of one collection count as different.
        /// </summary>
        public readonly record struct FontFace(string path, int index);

        public static FontFace? FindChinese()
        {
            if (OperatingSystem.IsWindows())
            {
                string fonts = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
                // Order is preference: a later entry is reached only when the earlier files are
                // missing.
                return FirstExisting(new FontFace(Path.Combine(fonts, "msyh.ttc"), 0), new FontFace(Path.Combine(fonts, "msyh.ttf"), 0),
                    new FontFace(Path.Combine(fonts, "simhei.ttf"), 0), new FontFace(Path.Combine(fonts, "simsun.ttc"), 0));
            }
            if (OperatingSystem.IsMacOS())
            {
                return FirstExisting(new FontFace("/System/Library/Fonts/PingFang.ttc", 0), new FontFace("/System/Library/Fonts/Hiragino Sans GB.ttc", 0),
                    new FontFace("/System/Library/Fonts/STHeiti Light.ttc", 0), new FontFace("/Library/Fonts/Arial Unicode.ttf", 0));
            }
            return FromFontconfig() ?? FirstExisting(new FontFace("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2),
                new FontFace("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0), new FontFace("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", 0));
        }

        private static FontFace? FromFontconfig()
        {
            // fc-match always answers with something, so its pick only counts when fc-list says it covers Chinese.
            var chinese = ParseList(Run("fc-list", ":lang=zh", "file", "index"));
            // Also covers a missing or failing fc-list, since ParseList turns null into an empty
            // list.
            if (chinese.Count == 0) return null;
            var matched = Run("fc-match", "-f", "%{file}\n%{index}\n", "Noto Sans CJK SC:lang=zh");
            if (matched != null)
            {
                var parts = matched.Split('\n');
                // The format string puts the path on the first line and the index on the second;
                // output that doesn't fit falls through to the ranking.
                if (parts.Length >= 2 && int.TryParse(parts[1].Trim(), out int index))
                {
                    var face = new FontFace(parts[0].Trim(), index);
                    if (chinese.Contains(face) && File.Exists(face.path)) return face;
                }
            }
            // Path and index break ties, so the choice doesn't depend on the order fc-list prints
            // in.
            chinese.Sort(static (a, b) =>
            {
                int c = Rank(a).CompareTo(Rank(b));
                if (c == 0) c = string.CompareOrdinal(a.path, b.path);
                return c != 0 ? c : a.index.CompareTo(b.index);
            });
            foreach (var f in chinese)
                if (File.Exists(f.path)) return f;
            return null;
        }

        // Regular sans faces read best at small sizes.
        private static int Rank(FontFace f)
        {
            // Lower is better: "NotoSansCJK-Regular.ttc" scores 0, "NotoSansCJK-Bold.ttc" 1, a
            // Regular without "Sans" 2, and a name with neither 3.
            string name = Path.GetFileName(f.path);
            int r = 0;
            if (!name.Contains("Sans", StringComparison.OrdinalIgnoreCase)) r += 2;
            if (!name.Contains("Regular", StringComparison.OrdinalIgnoreCase)) r += 1;
            return r;
        }

        /// <summary>Reads fc-list lines of the form "/path/file.ttc: :index=2".</summary>
        public static List<FontFace> ParseList(string? output)
        {
            var faces = new List<FontFace>();
            if (output == null) return faces;
            foreach (var raw in output.Split('\n'))
            {
                string line = raw.Trim();
                if (line.Length == 0) continue;
                // "/a/b.ttc: :index=2" gives path "/a/b.ttc" and index 2; "/a/b.ttf:" has no ": ",
                // so only its trailing colon is trimmed and the index stays 0.
                int colon = line.IndexOf(": ", StringComparison.Ordinal);
                string path = colon >= 0 ? line[..colon] : line.TrimEnd(':');
                int index = 0;
                int at = line.IndexOf("index=", StringComparison.Ordinal);
                if (at >= 0)
                {
                    int end = at + 6;
                    while (end < line.Length && char.IsDigit(line[end])) end++;
                    int.TryParse(line.AsSpan(at + 6, end - at - 6), out index);
                }
                var face = new FontFace(path, index);
                if (!faces.Contains(face)) faces.Add(face);
            }
            return faces;
        }

        private static FontFace? FirstExisting(params FontFace[] faces)
        {
            foreach (var f in faces)
                if (File.Exists(f.path)) return f;
            return null;
        }

        /// <summary>
        /// Returns standard output only if the program starts, ends within five seconds and exits
        /// with 0; otherwise null.
        /// </summary>
        private static string? Run(string program, params string[] args)
        {
            try
            {
                var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
                foreach (var a in args) psi.ArgumentList.Add(a);
                using var p = Process.Start(psi);
                if (p == null) return null;
                // Both pipes are drained while waiting, because a child that fills an unread pipe
                // would block and run into the timeout.
                var output = p.StandardOutput.ReadToEndAsync();
                p.StandardError.ReadToEndAsync();
                if (!p.WaitForExit(5000))
                {
                    // The process may end between the timeout and the kill, which raises this
                    // exception.
                    try { p.Kill(); } catch (InvalidOperationException) { }
                    return null;
                }
                return p.ExitCode == 0 ? output.Result : null;
            }
            catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
            {
                // A program that isn't installed ends up here as a Win32Exception.
                return null;
            }
        }
    }
}
