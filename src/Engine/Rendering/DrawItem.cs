namespace Engine
{
    public enum DrawKind { Sprite, Text, Rectangle }

    public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

    public enum FillMethod { Horizontal, Vertical, Radial360 }

    /// <summary>
    /// One thing to draw, already in world space and in draw order. The engine fills a list of these each
    /// frame; the window backend turns them into draw calls (game code never draws).
    /// </summary>
    public struct DrawItem
    {
        public DrawKind kind;
        /// <summary>World matrix of the item's local space: world = (m00 x + m01 y + tx, m10 x + m11 y + ty).</summary>
        public float m00, m01, m10, m11, tx, ty;
        /// <summary>Sprite: drawn over its own bounds (pivot at the local origin).</summary>
        public Sprite? sprite;
        public bool flipX, flipY;
        /// <summary>Final colour (tint x brightness, alpha x transparency).</summary>
        public Color color;
        /// <summary>Text and Rectangle: the local rectangle they fill.</summary>
        public Rect localRect;
        public string? text;
        /// <summary>Text size in local units.</summary>
        public float fontSize;
        public TextAnchor alignment;
        /// <summary>Portion shown (image fill), 1 = whole.</summary>
        public float fillAmount;
        public FillMethod fillMethod;
        /// <summary>When set, only the part inside this world rectangle shows (sprite masks).</summary>
        public bool hasClip;
        public Rect clipWorld;
    }
}
