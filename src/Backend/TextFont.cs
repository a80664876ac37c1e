using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Raylib_cs;

namespace Backend
{
    /// <summary>
    /// The glyph atlas for drawn text. Raylib bakes only the codepoints it is given, so the atlas holds
    /// ASCII plus every codepoint seen so far, and is baked again (at most once a second) when new ones
    /// appear. Without a Chinese system font it falls back to raylib's built-in font.
    /// </summary>
    internal sealed unsafe class TextFont : IGlyphAdvance, IDisposable
    {
        /// <summary>Pixel size the glyphs are baked at; larger text is scaled up from it.</summary>
        public const int BakeSize = 64;
        private const double ReloadInterval = 1.0;

        private struct Glyph
        {
            public float advance, offsetX, offsetY, x, y, width, height;
        }

        private readonly IPlatform log;
        private byte[]? face;
        private bool located;
        private Font font;
        private bool custom, loaded;
        private readonly Dictionary<int, int> glyphIndex = new();
        private Glyph[] glyphs = Array.Empty<Glyph>();
        private int fallbackGlyph;
        private float textureWidth = 1, textureHeight = 1;

        private readonly bool[] seenBmp = new bool[65536];
        private readonly HashSet<int> seenOther = new();
        private readonly List<int> wanted = new(512);
        private bool dirty = true;
        private double lastLoad = double.NegativeInfinity;

        private float scale = 1, spacing;

        /// <summary>Raylib size (ascender to descender) per pixel of em, so text matches the game's font sizes.</summary>
        public float SizePerEm { get; private set; } = 1;
        public string Description { get; private set; } = "built-in";
        public uint TextureId => font.Texture.Id;
        public bool IsCustom => custom;

        public TextFont(IPlatform log)
        {
            this.log = log;
            for (int c = 32; c < 127; c++) Want(c);
        }

        /// <summary>Notes the codepoints of a text about to be drawn.</summary>
        public void Request(string text)
        {
            foreach (var rune in text.EnumerateRunes()) Want(rune.Value);
        }

        private void Want(int cp)
        {
            if (cp < 32) return;
            if (cp < 65536)
            {
                if (seenBmp[cp]) return;
                seenBmp[cp] = true;
            }
            else if (!seenOther.Add(cp)) return;
            wanted.Add(cp);
            dirty = true;
        }

        /// <summary>Bakes the atlas again when new codepoints came in and the last bake is old enough.</summary>
        public void Refresh(double now)
        {
            if (!dirty) return;
            if (loaded && now - lastLoad < ReloadInterval) return;
            lastLoad = now;
            dirty = false;
            if (!located) Locate();
            if (face != null && Bake()) return;
            if (!loaded || custom) UseBuiltIn();
        }

        private void Locate()
        {
            located = true;
            var found = FontLocator.FindChinese();
            if (found == null)
            {
                log.Log(LogLevel.Warning, "no Chinese font found on this system; text uses the built-in font");
                return;
            }
            var (path, index) = found.Value;
            try
            {
                face = FontFile.ExtractFace(File.ReadAllBytes(path), index);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                face = null;
            }
            if (face == null || !FontFile.TryReadMetrics(face, out int upem, out int asc, out int desc))
            {
                log.Log(LogLevel.Warning, $"could not read the font {path}; text uses the built-in font");
                face = null;
                return;
            }
            SizePerEm = (asc - desc) / (float)upem;
            Description = $"{Path.GetFileName(path)}#{index}";
        }

        private bool Bake()
        {
            var cps = wanted.ToArray();
            var f = Raylib.LoadFontFromMemory(".ttf", face!, BakeSize, cps, cps.Length);
            if (f.Texture.Id == 0 || f.GlyphCount <= 0 || f.Glyphs == null)
            {
                log.Log(LogLevel.Warning, $"the font {Description} failed to load; text uses the built-in font");
                face = null;
                SizePerEm = 1;
                return false;
            }
            Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
            if (custom) Raylib.UnloadFont(font);
            font = f;
            custom = true;
            loaded = true;
            BuildTable();
            return true;
        }

        private void UseBuiltIn()
        {
            if (custom) Raylib.UnloadFont(font);
            font = Raylib.GetFontDefault();
            custom = false;
            loaded = true;
            SizePerEm = 1;
            Description = "built-in";
            BuildTable();
        }

        private void BuildTable()
        {
            glyphIndex.Clear();
            int n = font.GlyphCount;
            glyphs = new Glyph[Math.Max(n, 1)];
            for (int i = 0; i < n; i++)
            {
                var g = font.Glyphs[i];
                var r = font.Recs[i];
                glyphs[i] = new Glyph { advance = g.AdvanceX, offsetX = g.OffsetX, offsetY = g.OffsetY, x = r.X, y = r.Y, width = r.Width, height = r.Height };
                glyphIndex.TryAdd(g.Value, i);
            }
            fallbackGlyph = glyphIndex.TryGetValue('?', out int q) ? q : 0;
            textureWidth = Math.Max(1, font.Texture.Width);
            textureHeight = Math.Max(1, font.Texture.Height);
        }

        /// <summary>Sets the raylib size the next advances and glyph quads are for.</summary>
        public void SetSize(float size)
        {
            scale = size / Math.Max(1, font.BaseSize);
            // The built-in font is spaced like raylib's own text drawing does it.
            spacing = custom ? 0 : size / 10f;
        }

        public float Advance(int codepoint)
        {
            ref var g = ref glyphs[glyphIndex.TryGetValue(codepoint, out int i) ? i : fallbackGlyph];
            return (g.advance != 0 ? g.advance : g.width) * scale + spacing;
        }

        /// <summary>Screen rectangle and texture coordinates of a glyph drawn with its line top at (x, top).</summary>
        public bool GlyphQuad(int codepoint, float x, float top, out float qx, out float qy, out float qw, out float qh,
            out float u0, out float v0, out float u1, out float v1)
        {
            ref var g = ref glyphs[glyphIndex.TryGetValue(codepoint, out int i) ? i : fallbackGlyph];
            float pad = font.GlyphPadding;
            qx = x + (g.offsetX - pad) * scale;
            qy = top + (g.offsetY - pad) * scale;
            qw = (g.width + 2 * pad) * scale;
            qh = (g.height + 2 * pad) * scale;
            u0 = (g.x - pad) / textureWidth;
            v0 = (g.y - pad) / textureHeight;
            u1 = (g.x + g.width + pad) / textureWidth;
            v1 = (g.y + g.height + pad) / textureHeight;
            return g.width > 0 && g.height > 0;
        }

        public void Dispose()
        {
            if (custom) Raylib.UnloadFont(font);
            custom = false;
            loaded = false;
        }
    }
}
