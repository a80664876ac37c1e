/*
 * Produces at most one draw entry per collected frame: the registry calls CollectDraw with the
 * resolved layer, and CollectDraw calls back for the posed matrix and the mask clip before adding
 * to the shared list. With no sprite it adds nothing.
 */
using System.Collections.Generic;

namespace Engine
{
    /// <summary>Draws a sprite at its transform (pivot at the origin), tinted, optionally flipped.</summary>
    public sealed class SpriteRenderer : Renderer
    {
        public Sprite? sprite;
        public Color color = Color.white;
        public bool flipX, flipY;

        public override Bounds bounds
        {
            get
            {
                // With no sprite the box shrinks to a point at the transform, so callers still get
                // a position.
                if (sprite == null) { var p = transform.position; return new Bounds(p, Vector3.zero); }
                var b = sprite.bounds;
                return ToBounds(Affine2.Of(transform).Bound(b.min.x, b.min.y, b.max.x, b.max.y));
            }
        }

        internal override void CollectDraw(RenderRegistry registry, List<DrawEntry> entries, int layer)
        {
            var s = sprite;
            if (s == null) return;
            var m = registry.PosedMatrix(transform, out float alpha);
            var item = new DrawItem
            {
                kind = DrawKind.Sprite, sprite = s, flipX = flipX, flipY = flipY, fillAmount = 1,
                color = material.Apply(color),
            };
            // Multiplied after the material's tint: a tinted alpha of 0.8 under a pose alpha of
            // 0.5 draws at 0.4.
            item.color.a *= alpha;
            m.WriteTo(ref item);
            if (maskInteraction != SpriteMaskInteraction.None)
            {
                var b = s.bounds;
                // The box comes from the posed matrix, so the mask is tested where the sprite is
                // drawn; false means fully hidden, and no entry is added.
                if (!registry.ApplyMask(this, m.Bound(b.min.x, b.min.y, b.max.x, b.max.y), ref item)) return;
            }
            entries.Add(new DrawEntry(item, layer, sortingOrder, creationOrder));
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            // Without the base call a clone would keep the default layer, order, mask mode and
            // material.
            base.CopyFrom(template, map);
            var r = (SpriteRenderer)template;
            sprite = r.sprite;
            color = r.color;
            flipX = r.flipX;
            flipY = r.flipY;
        }
    }
}
