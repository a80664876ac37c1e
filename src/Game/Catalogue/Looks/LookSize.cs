namespace Game.Catalogue.Looks
{
    /// <summary>Size of a look in pixels, its pivot (0..1 of the size) and its pixels per world unit.</summary>
    public readonly struct LookSize
    {
        public const float DefaultPpu = 100f;

        public readonly int w, h;
        public readonly Vector2 pivot;
        public readonly float ppu;

        public LookSize(int w, int h, Vector2 pivot, float ppu = DefaultPpu)
        {
            this.w = w; this.h = h; this.pivot = pivot; this.ppu = ppu;
        }

        /// <summary>A size whose pivot is given in pixels from the bottom left.</summary>
        public static LookSize AtPixel(int w, int h, float px, float py, float ppu = DefaultPpu) =>
            new(w, h, new Vector2(px / w, py / h), ppu);

        public float PivotX => pivot.x * w;
        public float PivotY => pivot.y * h;

        public void Deconstruct(out int w, out int h, out Vector2 pivot)
        {
            w = this.w; h = this.h; pivot = this.pivot;
        }

        public override string ToString() => $"{w}x{h} pivot ({pivot.x:0.###}, {pivot.y:0.###}) at {ppu} px/unit";
    }
}
