using System;

namespace Engine
{
    public enum FilterMode { Point, Bilinear }

    /// <summary>A picture held in memory as RGBA bytes (row 0 at the bottom); the backend uploads it when its version changes.</summary>
    public sealed class Texture2D : IAsset
    {
        public readonly int width, height;
        private byte[]? data;
        private Action<byte[]>? fill;
        private Func<byte[]>? take;
        private Action<byte[]>? letGo;
        private readonly object gate = new();
        public string name = "";
        public FilterMode filterMode = FilterMode.Bilinear;
        /// <summary>Bumped by Apply so the backend knows to upload again.</summary>
        public int version;

        public Texture2D(int width, int height)
        {
            if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
            this.width = width;
            this.height = height;
        }

        /// <summary>
        /// A texture whose pixels are painted the first time anyone reads them (a run that never draws never
        /// pays). Until someone edits them they can be let go (<see cref="ReleasePixels"/>) and are painted
        /// again, the same, when read again.
        /// </summary>
        public static Texture2D CreateLazy(int width, int height, Action<byte[]> fill) => new(width, height) { fill = fill };

        /// <summary>
        /// A lazy texture whose owner lends the pixel block (<paramref name="take"/>, any contents, width x height x 4
        /// long; <paramref name="fill"/> writes every byte) and gets it back when the pixels are let go.
        /// </summary>
        public static Texture2D CreateLazy(int width, int height, Action<byte[]> fill, Func<byte[]> take, Action<byte[]> letGo) =>
            new(width, height) { fill = fill, take = take, letGo = letGo };

        /// <summary>RGBA bytes, row 0 at the bottom.</summary>
        public byte[] pixels
        {
            get
            {
                var d = data;
                if (d != null) return d;
                lock (gate)
                {
                    if (data == null)
                    {
                        var made = take?.Invoke() ?? new byte[width * height * 4];
                        fill?.Invoke(made);
                        data = made;
                    }
                    return data;
                }
            }
        }

        /// <summary>True once the pixels exist (a lazy texture that nobody read, or whose pixels were let go, has none).</summary>
        public bool HasPixels => data != null;

        /// <summary>True when the pixels can be let go and painted again on the next read (lazy, never edited).</summary>
        public bool CanReleasePixels => fill != null;

        /// <summary>
        /// Lets go of the pixels when they can be painted again (the backend, once it holds its own copy);
        /// returns whether it did. Edited pixels are kept.
        /// </summary>
        public bool ReleasePixels()
        {
            lock (gate)
            {
                if (fill == null || data == null) return false;
                var block = data;
                data = null;
                letGo?.Invoke(block);
                return true;
            }
        }

        public void SetPixel(int x, int y, Color c)
        {
            if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
            int i = (y * width + x) * 4;
            pixels[i] = ToByte(c.r); pixels[i + 1] = ToByte(c.g); pixels[i + 2] = ToByte(c.b); pixels[i + 3] = ToByte(c.a);
        }

        public Color GetPixel(int x, int y)
        {
            x = Math.Clamp(x, 0, width - 1); y = Math.Clamp(y, 0, height - 1);
            int i = (y * width + x) * 4;
            return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        }

        /// <summary>Marks the pixels as edited: the backend uploads them again, and they are never let go.</summary>
        public void Apply()
        {
            _ = pixels;
            lock (gate) { fill = null; take = null; }
            version++;
        }

        private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }

    /// <summary>A region of a texture drawn at a size of <see cref="pixelsPerUnit"/> pixels per world unit.</summary>
    public sealed class Sprite : IAsset
    {
        public Texture2D texture { get; }
        /// <summary>Region of the texture in pixels, origin bottom left.</summary>
        public Rect rect { get; }
        /// <summary>Pivot in the region, 0..1 on each axis.</summary>
        public Vector2 pivot { get; }
        public float pixelsPerUnit { get; }
        public string name = "";

        private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float ppu)
        {
            this.texture = texture; this.rect = rect; this.pivot = pivot; pixelsPerUnit = ppu;
        }

        public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f) =>
            new(texture, rect, pivot, pixelsPerUnit <= 0 ? 100f : pixelsPerUnit);

        /// <summary>Size in world units at scale 1.</summary>
        public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

        /// <summary>Local bounds relative to the pivot.</summary>
        public Bounds bounds
        {
            get
            {
                var s = size;
                var c = new Vector3((0.5f - pivot.x) * s.x, (0.5f - pivot.y) * s.y, 0);
                return new Bounds(c, new Vector3(s.x, s.y, 0));
            }
        }
    }
}
