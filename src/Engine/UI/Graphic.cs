namespace Engine
{
    /// <summary>Something a canvas draws over a widget's rect; raycast targets also catch the pointer.</summary>
    public abstract class Graphic : Behaviour
    {
        public Color color = Color.white;
        /// <summary>When false the pointer passes through to whatever lies below.</summary>
        public bool raycastTarget = true;

        public RectTransform? rectTransform => transform as RectTransform;

        /// <summary>Fills <paramref name="item"/> for drawing; false when there is nothing to show.</summary>
        internal abstract bool BuildDrawItem(RectTransform rt, ref DrawItem item);

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (Graphic)template;
            color = t.color;
            raycastTarget = t.raycastTarget;
        }
    }

    /// <summary>A sprite stretched over the rect (or a plain coloured rect without one), optionally partly filled.</summary>
    public class Image : Graphic
    {
        public enum Type { Simple, Filled }

        public Sprite? sprite;
        public Type type = Type.Simple;
        public FillMethod fillMethod = FillMethod.Horizontal;
        public bool preserveAspect;
        private float fill = 1f;

        public float fillAmount { get => fill; set => fill = Mathf.Clamp01(value); }

        internal override bool BuildDrawItem(RectTransform rt, ref DrawItem item)
        {
            if (color.a <= 0) return false;
            var r = rt.rect;
            rt.GetWorldMatrix(out float a, out float b, out float c, out float d, out float x, out float y);
            item.color = color;
            item.fillAmount = type == Type.Filled ? fill : 1f;
            item.fillMethod = fillMethod;
            var sp = sprite;
            if (sp == null)
            {
                item.kind = DrawKind.Rectangle;
                item.localRect = r;
                item.m00 = a; item.m01 = b; item.m10 = c; item.m11 = d; item.tx = x; item.ty = y;
                return true;
            }
            var size = sp.size;
            if (size.x <= 0 || size.y <= 0 || r.width <= 0 || r.height <= 0) return false;
            if (preserveAspect)
            {
                // Fit inside the rect, keeping the pivot's share of the spare room on each side.
                float spriteAspect = size.x / size.y, rectAspect = r.width / r.height;
                if (spriteAspect > rectAspect)
                {
                    float h = r.width / spriteAspect;
                    r = new Rect(r.x, r.y + (r.height - h) * rt.pivot.y, r.width, h);
                }
                else
                {
                    float w = r.height * spriteAspect;
                    r = new Rect(r.x + (r.width - w) * rt.pivot.x, r.y, w, r.height);
                }
            }
            // The sprite draws around its own pivot at its natural size; scale and move that onto the rect.
            float sx = r.width / size.x, sy = r.height / size.y;
            float ox = r.x + sp.pivot.x * r.width, oy = r.y + sp.pivot.y * r.height;
            item.kind = DrawKind.Sprite;
            item.sprite = sp;
            item.m00 = a * sx; item.m01 = b * sy; item.m10 = c * sx; item.m11 = d * sy;
            item.tx = a * ox + b * oy + x; item.ty = c * ox + d * oy + y;
            return true;
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            base.CopyFrom(template, map);
            var t = (Image)template;
            sprite = t.sprite;
            type = t.type;
            fillMethod = t.fillMethod;
            preserveAspect = t.preserveAspect;
            fill = t.fill;
        }
    }

    /// <summary>A text label laid out by the backend inside the rect. Font size is in reference pixels.</summary>
    public class Text : Graphic
    {
        public string text = "";
        public int fontSize = 14;
        public TextAnchor alignment = TextAnchor.UpperLeft;

        public Text() => color = new Color(0.196f, 0.196f, 0.196f, 1f);

        internal override bool BuildDrawItem(RectTransform rt, ref DrawItem item)
        {
            if (color.a <= 0 || string.IsNullOrEmpty(text)) return false;
            rt.GetWorldMatrix(out item.m00, out item.m01, out item.m10, out item.m11, out item.tx, out item.ty);
            item.kind = DrawKind.Text;
            item.localRect = rt.rect;
            item.text = text;
            item.fontSize = fontSize;
            item.alignment = alignment;
            item.color = color;
            item.fillAmount = 1f;
            return true;
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            base.CopyFrom(template, map);
            var t = (Text)template;
            text = t.text;
            fontSize = t.fontSize;
            alignment = t.alignment;
        }
    }
}
