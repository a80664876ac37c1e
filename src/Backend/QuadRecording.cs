using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;

namespace Backend
{
    /// <summary>
    /// The quads one frame of the renderer drew, kept as the arguments of plain <c>DrawTexturePro</c> calls, so the
    /// same picture can be drawn again straight through raylib: the floor the renderer's own cost is measured against.
    /// A quad becomes a turned rectangle from its top-left corner; a shear, which no crowd scene has, is drawn unsheared.
    /// </summary>
    public sealed class QuadRecording
    {
        private struct Call
        {
            public Texture2D texture;
            public Rectangle source, dest;
            public float rotation;
            public Color tint;
        }

        private readonly List<Call> calls = new(8192);

        public int Count => calls.Count;

        public void Clear() => calls.Clear();

        /// <summary>
        /// A quad by three of its corners in screen pixels: top-left (a), bottom-left (b) and top-right (e) as the
        /// picture is meant to be seen, with their texture coordinates.
        /// </summary>
        internal void Add(uint tex, Color c, float ax, float ay, float au, float av, float bx, float by, float bu, float bv, float ex, float ey, float eu)
        {
            float wx = ex - ax, wy = ey - ay, hx = bx - ax, hy = by - ay;
            float u0 = au, u1 = eu, v0 = av, v1 = bv;
            // A mirrored quad winds the other way: draw it from its other top corner with the picture flipped.
            if (wx * hy - wy * hx < 0)
            {
                (ax, ay) = (ex, ey);
                wx = -wx; wy = -wy;
                (u0, u1) = (u1, u0);
            }
            // A 1 x 1 texture makes the source rectangle texture coordinates; a negative side flips it.
            var source = new Rectangle(Math.Min(u0, u1), Math.Min(v0, v1), u1 >= u0 ? u1 - u0 : u0 - u1, v1 >= v0 ? v1 - v0 : v0 - v1);
            if (u1 < u0) source.Width = -source.Width;
            if (v1 < v0) source.Height = -source.Height;
            calls.Add(new Call
            {
                texture = new Texture2D { Id = tex, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
                source = source,
                dest = new Rectangle(ax, ay, MathF.Sqrt(wx * wx + wy * wy), MathF.Sqrt(hx * hx + hy * hy)),
                rotation = MathF.Atan2(wy, wx) * (180f / MathF.PI),
                tint = c,
            });
        }

        /// <summary>One frame of the recorded quads, drawn with nothing but raylib's own calls.</summary>
        public void DrawFrame(Engine.Color background, bool end = true)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RaylibRenderer.ToRaylib(background));
            var origin = Vector2.Zero;
            for (int i = 0; i < calls.Count; i++)
            {
                var call = calls[i];
                Raylib.DrawTexturePro(call.texture, call.source, call.dest, origin, call.rotation, call.tint);
            }
            if (end) Raylib.EndDrawing();
            else Rlgl.DrawRenderBatchActive();
        }
    }
}
