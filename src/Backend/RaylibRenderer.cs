/*
 * Draws a frame's sprites, rectangles and text, then the custom cursor, and looks after the GPU
 * textures behind them. Render readies the view, the font atlas and missing pixels before drawing
 * starts, then walks the items; their geometry ends in Quad, its corners taken from local space to
 * the screen by ToScreen. Upload pairs engine textures with GPU copies stamped with the frame
 * number, and Present sweeps out those long undrawn. Calls go Render, optionally Capture, then
 * Present, all while the platform's window is open. The view, clip state, last-texture shortcut
 * and text buffers are shared between the methods, so none of this is reentrant.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Engine;
using Raylib_cs;
using Color = Engine.Color;
using Texture2D = Engine.Texture2D;
using Vector2 = Engine.Vector2;
using Image = Raylib_cs.Image;

namespace Backend
{
    /// <summary>
    /// Turns the engine's draw list into raylib draw calls, in list order. Everything goes out as
    /// textured quads through rlgl (mirrored and sheared transforms included), so the batch never
    /// switches primitive type.
    /// </summary>
    public sealed unsafe class RaylibRenderer : IDisposable
    {
        /// <summary>
        /// Holds what the GPU has now. Upload compares version and filter with the engine texture
        /// and sends only what differs.
        /// </summary>
        private sealed class GpuTexture
        {
            public Raylib_cs.Texture2D texture;
            public int version;
            public FilterMode filter;
            public long lastUsed;
        }

        /// <summary>
        /// A corner in window pixels, y growing downward, with its texture coordinates; v = 0 is
        /// the bottom row of an engine texture.
        /// </summary>
        private struct Vertex
        {
            public float x, y, u, v;
            public Vertex(float x, float y, float u, float v) { this.x = x; this.y = y; this.u = u; this.v = v; }
        }

        /// <summary>
        /// Used both as the number of frames between sweeps and as the age a texture must exceed to
        /// be freed.
        /// </summary>
        private const int SweepEvery = 600;

        private readonly RaylibPlatform platform;
        /// <summary>
        /// Keyed by object identity, so two textures with equal contents still get separate GPU
        /// copies.
        /// </summary>
        private readonly Dictionary<Texture2D, GpuTexture> textures = new(ReferenceEqualityComparer.Instance);
        private readonly List<Texture2D> sweepScratch = new();
        private readonly List<Texture2D> newTextures = new();
        /// <summary>
        /// The texture of the latest Upload and its entry, kept as a pair to skip the dictionary
        /// lookup. Whoever frees GPU textures must clear both, or Upload would hand out the id of a
        /// freed one.
        /// </summary>
        private Texture2D? lastTexture;
        private GpuTexture? lastGpu;
        private readonly TextFont font;
        private readonly List<TextLine> lines = new(16);
        /// <summary>
        /// Filled by Decode and read by DrawText; the next text overwrites it, and entries past the
        /// returned count are stale.
        /// </summary>
        private int[] codepoints = new int[256];
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly uint whiteTexture;
        /// <summary>
        /// Counts Render calls; it stamps lastUsed and times the sweeps.
        /// </summary>
        private long frame;
        private ViewTransform view;
        private bool clipOn;
        /// <summary>
        /// The active scissor rectangle in window pixels, meaningful only while clipOn is true.
        /// </summary>
        private int clipX, clipY, clipW, clipH;

        /// <summary>
        /// The platform must have opened its window first, because the default texture and the
        /// culling state belong to raylib's graphics context.
        /// </summary>
        public RaylibRenderer(RaylibPlatform platform)
        {
            this.platform = platform;
            font = new TextFont(platform);
            whiteTexture = Rlgl.GetTextureIdDefault();
            // Mirrored objects (scale -1, y = 180) wind their quads the other way.
            Rlgl.DisableBackfaceCulling();
        }

        public string FontDescription => font.Description;
        public int TextureCount => textures.Count;
        /// <summary>Textures uploaded for the first time so far (a page first drawn counts once).</summary>
        public int Uploads { get; private set; }

        /// <summary>Draws one frame into the back buffer; <see cref="Present"/> shows it.</summary>
        public void Render(List<DrawItem> items, in CameraView camera)
        {
            frame++;
            // Rebuilt each frame from the current window size, so a resize takes effect on the
            // next Render. ToScreen, ApplyClip and DrawText all depend on it.
            view = new ViewTransform(camera.centre, camera.halfHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The span looks straight into the list's storage, so the list must not grow or shrink
            // until Render is done.
            var span = CollectionsMarshal.AsSpan(items);

            // Codepoints are collected from the whole list first, so one bake can cover all the
            // new ones.
            for (int i = 0; i < span.Length; i++)
                if (span[i].kind == DrawKind.Text && !string.IsNullOrEmpty(span[i].text)) font.Request(span[i].text!);
            // A bake may unload the old atlas, so it has to come before any quad using that
            // texture is queued. New glyphs that arrive within the font's reload interval show its
            // fallback glyph until a later frame bakes them.
            font.Refresh(clock.Elapsed.TotalSeconds);

            PrepareNewTextures(span);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(ToRaylib(camera.background));
            for (int i = 0; i < span.Length; i++)
            {
                ref readonly var item = ref span[i];
                // Clipping is set per item before it draws, since list order decides what overlaps
                // and items cannot be regrouped by clip.
                ApplyClip(in item);
                switch (item.kind)
                {
                    case DrawKind.Sprite: DrawSprite(in item); break;
                    case DrawKind.Rectangle: DrawRectangle(in item); break;
                    case DrawKind.Text: DrawText(in item); break;
                }
            }
            // The last item's clip must end here, or it would cut the cursor and carry over into
            // the next frame.
            EndClip();
            DrawCursor();
            Rlgl.SetTexture(0);
            // Flushes the queued quads now, so that Capture reads a finished picture from the back
            // buffer.
            Rlgl.DrawRenderBatchActive();
        }

        /// <summary>Writes the frame drawn so far as a PNG (call between Render and Present).</summary>
        public bool Capture(string path)
        {
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            return ok;
        }

        /// <summary>Shows the frame, polls the window's events and waits out the target frame rate.</summary>
        public void Present()
        {
            Raylib.EndDrawing();
            // Sweeping after EndDrawing means no queued quad still refers to a texture being
            // freed.
            if (frame % SweepEvery == 0) Sweep();
        }

        // ---------------------------------------------------------------- items

        private void DrawSprite(in DrawItem it)
        {
            var sprite = it.sprite;
            if (sprite == null) return;
            var tex = sprite.texture;
            // Done before the fill check, so a sprite at zero fill still counts as using its
            // texture and keeps it from being swept.
            uint id = Upload(tex);
            var b = sprite.bounds;
            float x0 = b.center.x - b.extents.x, x1 = b.center.x + b.extents.x;
            float y0 = b.center.y - b.extents.y, y1 = b.center.y + b.extents.y;
            var r = sprite.rect;
            // The sprite's pixel rectangle becomes a fraction of the texture: x = 64 in a 256 wide
            // page gives u0 = 0.25.
            float u0 = r.x / tex.width, u1 = r.xMax / tex.width;
            float v0 = r.y / tex.height, v1 = r.yMax / tex.height;
            // Flips mirror around the pivot, like a negative scale would.
            float fx = it.flipX ? -1 : 1, fy = it.flipY ? -1 : 1;
            var c = ToRaylib(it.color);

            float fill = it.fillAmount;
            // A fill of 1 or more draws the whole sprite, and 0 or less draws nothing.
            if (fill < 1)
            {
                if (!(fill > 0)) return;
                switch (it.fillMethod)
                {
                    case FillMethod.Horizontal:
                        // Position and texture coordinate are cut by the same share, so the
                        // picture is cropped and not squeezed. With x from -1 to 1 and fill 0.25,
                        // x1 becomes -0.5. The flip is applied afterwards, so a flipped sprite
                        // then covers 1 to 0.5 and fills from the right.
                        x1 = x0 + (x1 - x0) * fill; u1 = u0 + (u1 - u0) * fill;
                        break;
                    case FillMethod.Vertical:
                        y1 = y0 + (y1 - y0) * fill; v1 = v0 + (v1 - v0) * fill;
                        break;
                    default:
                        DrawRadial(in it, id, c, new Rect(x0, y0, x1 - x0, y1 - y0), u0, v0, u1, v1, fx, fy, fill);
                        return;
                }
            }
            LocalQuad(in it, id, c, x0 * fx, y0 * fy, x1 * fx, y1 * fy, u0, v0, u1, v1);
        }

        /// <summary>
        /// Draws the filled part as a fan around the rectangle's centre: n outline points make n -
        /// 1 triangles. The outline is built unflipped, and Map applies the flip to each point.
        /// </summary>
        private void DrawRadial(in DrawItem it, uint id, Raylib_cs.Color c, Rect local, float u0, float v0, float u1, float v1, float fx, float fy, float fill)
        {
            Span<Vector2> ring = stackalloc Vector2[FillGeometry.MaxRadialPoints];
            int n = FillGeometry.Radial(local, fill, ring);
            var centre = Map(in it, local.center, local, u0, v0, u1, v1, fx, fy);
            for (int i = 0; i + 1 < n; i++)
            {
                var a = Map(in it, ring[i], local, u0, v0, u1, v1, fx, fy);
                var b = Map(in it, ring[i + 1], local, u0, v0, u1, v1, fx, fy);
                // A fan triangle as a quad with its last corner doubled keeps the batch in quads.
                Quad(id, c, centre, a, b, b);
            }
        }

        /// <summary>
        /// Texture coordinates come from where the point lies in the unflipped rectangle, and only
        /// the position is mirrored. A point a quarter of the way across, with u from 0.25 to 0.75,
        /// gets u = 0.375.
        /// </summary>
        private Vertex Map(in DrawItem it, Vector2 p, Rect local, float u0, float v0, float u1, float v1, float fx, float fy)
        {
            float u = u0 + (p.x - local.x) / local.width * (u1 - u0);
            float v = v0 + (p.y - local.y) / local.height * (v1 - v0);
            return ToScreen(in it, p.x * fx, p.y * fy, u, v);
        }

        /// <summary>
        /// Plain rectangles sample raylib's white default texture, so only the item's colour shows
        /// and they share the textured quad path.
        /// </summary>
        private void DrawRectangle(in DrawItem it)
        {
            var r = it.localRect;
            LocalQuad(in it, whiteTexture, ToRaylib(it.color), r.x, r.y, r.xMax, r.yMax, 0, 0, 1, 1);
        }

        private void DrawText(in DrawItem it)
        {
            string? text = it.text;
            if (string.IsNullOrEmpty(text) || it.color.a <= 0) return;
            // Text follows position and scale only; it never turns or mirrors.
            float sx = MathF.Sqrt(it.m00 * it.m00 + it.m10 * it.m10);
            // The length of each matrix column is the scale along that axis, whatever the
            // rotation: m00 = 0 with m10 = 2 gives sx = 2. The sign is lost too, which is why
            // mirrored text stays readable.
            float sy = MathF.Sqrt(it.m01 * it.m01 + it.m11 * it.m11);
            var lr = it.localRect;
            var lc = lr.center;
            // Only the rectangle's centre goes through the full transform; the upright text box is
            // then built around it from the scaled size.
            float cx = it.m00 * lc.x + it.m01 * lc.y + it.tx;
            float cy = it.m10 * lc.x + it.m11 * lc.y + it.ty;
            float ppu = view.pixelsPerUnit;
            float left = view.ToScreenX(cx - lr.width * sx * 0.5f);
            float top = view.ToScreenY(cy + lr.height * sy * 0.5f);
            float width = lr.width * sx * ppu, height = lr.height * sy * ppu;
            float em = it.fontSize * sy * ppu;
            // Text under one pixel per em is skipped; written this way round, the test also
            // rejects NaN.
            if (!(em >= 1f)) return;

            int n = Decode(text);
            float size = em * font.SizePerEm;
            // The font keeps this size as state, and Wrap, GlyphQuad and Advance all measure with
            // it, so it must be set before any of them.
            font.SetSize(size);
            // Half a pixel of slack keeps a line that measures a hair too wide from wrapping: a
            // 100 pixel box accepts 100.4.
            TextLayout.Wrap(new ReadOnlySpan<int>(codepoints, 0, n), font, width > 0 ? width + 0.5f : 0, lines);

            float lineHeight = size, block = lines.Count * lineHeight;
            // Three lines of 24 pixels make a block of 72; in a box 100 high, middle starts 14
            // below the top and lower starts 28 below. A block taller than its box gives a
            // negative offset and spills out.
            float y = it.alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => top,
                TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => top + (height - block) * 0.5f,
                _ => top + height - block,
            };
            var c = ToRaylib(it.color);
            uint tex = font.TextureId;
            for (int l = 0; l < lines.Count; l++, y += lineHeight)
            {
                var line = lines[l];
                float x = it.alignment switch
                {
                    TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => left,
                    TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => left + (width - line.width) * 0.5f,
                    _ => left + width - line.width,
                };
                // Lines start on whole pixels to keep glyphs sharp; the advances added after that
                // are not rounded, so spacing stays true to the measured width.
                x = MathF.Round(x);
                float lineTop = MathF.Round(y);
                for (int k = line.start; k < line.start + line.count; k++)
                {
                    int cp = codepoints[k];
                    if (cp != ' ' && font.GlyphQuad(cp, x, lineTop, out float qx, out float qy, out float qw, out float qh, out float u0, out float v0, out float u1, out float v1))
                        Quad(tex, c, new Vertex(qx, qy, u0, v0), new Vertex(qx, qy + qh, u0, v1), new Vertex(qx + qw, qy + qh, u1, v1), new Vertex(qx + qw, qy, u1, v0));
                    // Runs for spaces and glyphs without a picture as well, since they still take
                    // up room.
                    x += font.Advance(cp);
                }
            }
        }

        /// <summary>Text to codepoints in the reused buffer; tabs become spaces and carriage returns go.</summary>
        private int Decode(string text)
        {
            // A rune takes at least one char, so text.Length entries are enough. From 256, a text
            // of 300 grows the buffer to 512 and one of 600 to 600.
            if (codepoints.Length < text.Length) codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
            int n = 0;
            foreach (var rune in text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp == '\r') continue;
                codepoints[n++] = cp == '\t' ? ' ' : cp;
            }
            return n;
        }

        private void DrawCursor()
        {
            var tex = platform.CursorTexture;
            if (tex == null) return;
            // Uploading each frame also renews lastUsed, so a cursor in use is not swept.
            uint id = Upload(tex);
            var p = Raylib.GetMousePosition();
            var hot = platform.CursorHotSpot;
            // The mouse position is already in window pixels, so the view is not applied. The hot
            // spot is measured from the image's top left corner.
            float x = MathF.Round(p.X - hot.x), y = MathF.Round(p.Y - hot.y);
            // Row 0 of an engine texture is its bottom, so the top of the quad samples v = 1.
            Quad(id, new Raylib_cs.Color(255, 255, 255, 255), new Vertex(x, y, 0, 1), new Vertex(x, y + tex.height, 0, 0),
                new Vertex(x + tex.width, y + tex.height, 1, 0), new Vertex(x + tex.width, y, 1, 1));
        }

        // ---------------------------------------------------------------- quads

        private void LocalQuad(in DrawItem it, uint tex, Raylib_cs.Color c, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
        {
            // Corners go top left, bottom left, bottom right, top right in local space, where y
            // grows upward; v1 therefore belongs to y1.
            Quad(tex, c, ToScreen(in it, x0, y1, u0, v1), ToScreen(in it, x0, y0, u0, v0), ToScreen(in it, x1, y0, u1, v0), ToScreen(in it, x1, y1, u1, v1));
        }

        /// <summary>
        /// Applies the item's 2x3 matrix to reach world space, then the frame's view to reach
        /// window pixels.
        /// </summary>
        private Vertex ToScreen(in DrawItem it, float x, float y, float u, float v)
        {
            float wx = it.m00 * x + it.m01 * y + it.tx;
            float wy = it.m10 * x + it.m11 * y + it.ty;
            return new Vertex(view.ToScreenX(wx), view.ToScreenY(wy), u, v);
        }

        /// <summary>When set, every quad drawn is also written here (the draw benchmark replays them).</summary>
        public QuadRecording? Recording { get; set; }

        /// <summary>
        /// Takes the corners in order around the outline; they are drawn as triangles a, b, d and
        /// a, d, e, so equal d and e leave just the first one visible.
        /// </summary>
        private void Quad(uint tex, Raylib_cs.Color c, in Vertex a, in Vertex b, in Vertex d, in Vertex e)
        {
            Recording?.Add(tex, c, a.x, a.y, a.u, a.v, b.x, b.y, b.u, b.v, e.x, e.y, e.u);
            // Flushes the batch if four more vertices would not fit; it must come before Begin so
            // that a quad is not split.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(tex);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(a.u, a.v); Rlgl.Vertex2f(a.x, a.y);
            Rlgl.TexCoord2f(b.u, b.v); Rlgl.Vertex2f(b.x, b.y);
            Rlgl.TexCoord2f(d.u, d.v); Rlgl.Vertex2f(d.x, d.y);
            Rlgl.TexCoord2f(e.u, e.v); Rlgl.Vertex2f(e.x, e.y);
            Rlgl.End();
        }

        // ---------------------------------------------------------------- clipping

        private void ApplyClip(in DrawItem it)
        {
            if (!it.hasClip)
            {
                EndClip();
                return;
            }
            var r = it.clipWorld;
            // World y grows upward and window y downward, so the top pixel row comes from yMax.
            int x = (int)MathF.Round(view.ToScreenX(r.xMin)), y = (int)MathF.Round(view.ToScreenY(r.yMax));
            // The size is the difference of rounded edges, so clips that touch in the world share
            // a pixel edge: 10.4 to 20.6 gives x = 10, w = 11.
            int w = Math.Max(0, (int)MathF.Round(view.ToScreenX(r.xMax)) - x), h = Math.Max(0, (int)MathF.Round(view.ToScreenY(r.yMin)) - y);
            // Starting a scissor flushes the batch, so neighbouring items with the same pixel
            // rectangle keep the current one.
            if (clipOn && x == clipX && y == clipY && w == clipW && h == clipH) return;
            Raylib.BeginScissorMode(x, y, w, h);
            clipOn = true; clipX = x; clipY = y; clipW = w; clipH = h;
        }

        private void EndClip()
        {
            if (!clipOn) return;
            Raylib.EndScissorMode();
            clipOn = false;
        }

        // ---------------------------------------------------------------- textures

        /// <summary>The GPU copy of a texture: uploaded on first use and again whenever its version moves on.</summary>
        private uint Upload(Texture2D tex)
        {
            GpuTexture? gpu;
            if (ReferenceEquals(tex, lastTexture)) gpu = lastGpu!;
            else if (!textures.TryGetValue(tex, out gpu))
            {
                gpu = new GpuTexture { version = tex.version };
                // The array is pinned only for the call; raylib copies the pixels to the GPU and
                // keeps no pointer to them.
                fixed (byte* p = tex.pixels)
                {
                    // Rows go up as they are: row 0 (the bottom) becomes texture coordinate v = 0.
                    var image = new Image { Data = p, Width = tex.width, Height = tex.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    gpu.texture = Raylib.LoadTextureFromImage(image);
                }
                // The GPU copy is the one that counts now; pixels that can be painted again are let go.
                tex.ReleasePixels();
                // Clamping stops bilinear filtering from blending in the opposite edge of the
                // texture.
                Raylib.SetTextureWrap(gpu.texture, TextureWrap.Clamp);
                gpu.filter = tex.filterMode;
                Raylib.SetTextureFilter(gpu.texture, ToRaylib(tex.filterMode));
                textures.Add(tex, gpu);
                Uploads++;
            }
            if (gpu.version != tex.version)
            {
                gpu.version = tex.version;
                // Overwrites the existing GPU texture, which keeps its first size, so width and
                // height must stay the same while the entry lives.
                fixed (byte* p = tex.pixels) Raylib.UpdateTexture(gpu.texture, p);
            }
            if (gpu.filter != tex.filterMode)
            {
                gpu.filter = tex.filterMode;
                Raylib.SetTextureFilter(gpu.texture, ToRaylib(tex.filterMode));
            }
            gpu.lastUsed = frame;
            lastTexture = tex;
            lastGpu = gpu;
            return gpu.texture.Id;
        }

        /// <summary>
        /// Makes the pixels of the textures this frame uploads for the first time side by side (atlas pages
        /// are painted or read from the cache when first drawn), instead of one after another as they come.
        /// </summary>
        private void PrepareNewTextures(ReadOnlySpan<DrawItem> span)
        {
            Texture2D? previous = null;
            for (int i = 0; i < span.Length; i++)
            {
                var tex = span[i].kind == DrawKind.Sprite ? span[i].sprite?.texture : null;
                if (tex == null || ReferenceEquals(tex, previous)) continue;
                previous = tex;
                // A texture is listed once at most, so no two workers make the same pixels.
                if (!tex.HasPixels && !textures.ContainsKey(tex) && !newTextures.Contains(tex)) newTextures.Add(tex);
            }
            // Reading the pixels property is what makes them, and the call waits for all workers.
            // A single new texture gains nothing from this and is left to Upload.
            if (newTextures.Count > 1) Parallel.ForEach(newTextures, t => _ = t.pixels);
            newTextures.Clear();
        }

        /// <summary>Frees textures nothing has drawn for a while (pictures the game made and dropped).</summary>
        private void Sweep()
        {
            sweepScratch.Clear();
            // With checks every 600 frames, a texture goes 601 to 1200 frames after its last use:
            // last drawn in frame 599 it is freed at 1200, last drawn in 600 at 1800.
            foreach (var pair in textures)
                if (frame - pair.Value.lastUsed > SweepEvery) sweepScratch.Add(pair.Key);
            foreach (var tex in sweepScratch)
            {
                Raylib.UnloadTexture(textures[tex].texture);
                textures.Remove(tex);
            }
            sweepScratch.Clear();
            lastTexture = null;
            lastGpu = null;
        }

        /// <summary>
        /// Every mode other than Point is drawn as bilinear.
        /// </summary>
        private static TextureFilter ToRaylib(FilterMode mode) => mode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear;

        public static Raylib_cs.Color ToRaylib(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

        /// <summary>
        /// Clamps to 0..1 and rounds to nearest: 0.5 gives 128. NaN fails both tests and becomes 0.
        /// </summary>
        private static byte Byte(float v) => v >= 1f ? (byte)255 : v > 0f ? (byte)(v * 255f + 0.5f) : (byte)0;

        /// <summary>
        /// Must run before the platform closes the window, because unloading needs its graphics
        /// context. The white texture is raylib's own and is not freed here.
        /// </summary>
        public void Dispose()
        {
            foreach (var gpu in textures.Values) Raylib.UnloadTexture(gpu.texture);
            textures.Clear();
            lastTexture = null;
            lastGpu = null;
            font.Dispose();
        }
    }
}
