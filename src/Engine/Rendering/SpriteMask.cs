namespace Engine
{
    /// <summary>
    /// A clipping rectangle: the world box of its sprite. Renderers that opt in (see
    /// <see cref="Renderer.maskInteraction"/>) under the same top-level object are clipped by the first enabled one.
    /// </summary>
    public sealed class SpriteMask : Behaviour
    {
        public Sprite? sprite;

        /// <summary>World-axis rectangle the mask covers.</summary>
        public Rect worldRect
        {
            get
            {
                if (sprite == null) { var p = transform.position; return new Rect(p.x, p.y, 0, 0); }
                var b = sprite.bounds;
                return Affine2.Of(transform).Bound(b.min.x, b.min.y, b.max.x, b.max.y);
            }
        }

        internal override void CopyFrom(Component template, CloneMap map) => sprite = ((SpriteMask)template).sprite;
    }
}
