using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// The root of a widget tree, laid over the main camera's view: a 1920 x 1080 reference screen scaled to the
    /// view's height (its width follows the screen's aspect). The root's transform sits at the view centre with a
    /// scale of world units per reference pixel, so every widget also has a world position.
    /// </summary>
    public sealed class Canvas : Behaviour, IDrawSource
    {
        public const float ReferenceWidth = 1920f, ReferenceHeight = 1080f;

        private string layerName = SortingLayers.DefaultName;
        private int order;
        private int layerValue, layerVersion = -1;

        // Last placement, so an unchanged view costs a compare.
        private bool placed;
        private float placedX, placedY, placedHalf;
        private int placedW, placedH;
        private Vector2 placedPivot;

        public string sortingLayerName
        {
            get => layerName;
            set
            {
                value ??= SortingLayers.DefaultName;
                if (value == layerName) return;
                layerName = value;
                layerVersion = -1;
                gameObject.world?.ui.CanvasOrderChanged();
            }
        }

        public int sortingOrder
        {
            get => order;
            set
            {
                if (value == order) return;
                order = value;
                gameObject.world?.ui.CanvasOrderChanged();
            }
        }

        /// <summary>World units per reference pixel.</summary>
        public float scaleFactor => transform.lossyScale.y;

        /// <summary>Lays every canvas out now (normally done once per frame after the late updates).</summary>
        public static void ForceUpdateCanvases() => World.Current.ui.Layout();

        internal RectTransform? root => transform as RectTransform;

        /// <summary>The sorting layer's place in the list, resolved once per change of name or list.</summary>
        internal int LayerValue()
        {
            var layers = (gameObject.world ?? World.Current).rendering.sortingLayers;
            if (layerVersion != layers.version)
            {
                layerValue = layers.ValueOf(layerName);
                layerVersion = layers.version;
            }
            return layerValue;
        }

        /// <summary>Keeps the root over the view; re-lays the widgets when the view's size changed.</summary>
        internal void Place(in ViewRect v)
        {
            var rt = root;
            if (rt == null) return;
            if (placed && placedX == v.cx && placedY == v.cy && placedHalf == v.halfHeight && placedW == v.width
                && placedH == v.height && placedPivot.x == rt.pivot.x && placedPivot.y == rt.pivot.y) return;
            placed = true;
            placedX = v.cx; placedY = v.cy; placedHalf = v.halfHeight; placedW = v.width; placedH = v.height; placedPivot = rt.pivot;

            float scale = 2f * v.halfHeight / ReferenceHeight;
            var size = new Vector2(ReferenceHeight * v.width / v.height, ReferenceHeight);
            rt.sizeDelta = size;
            var ps = rt.parent?.lossyScale ?? Vector3.one;
            rt.localScale = new Vector3(ps.x == 0 ? scale : scale / ps.x, ps.y == 0 ? scale : scale / ps.y, 1f);
            var piv = rt.pivot;
            rt.position = new Vector3(v.cx + (piv.x - 0.5f) * size.x * scale, v.cy + (piv.y - 0.5f) * size.y * scale, rt.position.z);
        }

        internal override void OnAttached()
        {
            var rt = root;
            if (rt == null)
            {
                Debug.LogWarning($"Canvas on '{name}' needs an interface object (one with a RectTransform)");
                return;
            }
            rt.ownCanvas = this;
            var ui = gameObject.world!.ui;
            ui.AddCanvas(this);
            gameObject.world!.rendering.AddSource(this);
            Place(ui.CurrentView());
        }

        internal override void OnRemoved()
        {
            if (root is { } rt && rt.ownCanvas == this) rt.ownCanvas = null;
            gameObject.world?.ui.RemoveCanvas(this);
            gameObject.world?.rendering.RemoveSource(this);
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (Canvas)template;
            layerName = t.layerName;
            order = t.order;
            layerVersion = -1;
        }

        // ---------------------------------------------------------------- drawing

        /// <summary>Adds the canvas's visible graphics, in hierarchy order, at its sorting layer and order.</summary>
        void IDrawSource.CollectDraw(List<DrawEntry> entries)
        {
            if (!isActiveAndEnabled || isMarked) return;
            Collect(transform, entries, LayerValue());
        }

        private void Collect(Transform t, List<DrawEntry> into, int layer)
        {
            var go = t.gameObject;
            if (!go.activeInHierarchy) return;
            if (t is RectTransform rt)
            {
                var comps = go.components;
                for (int i = 0; i < comps.Count; i++)
                {
                    if (comps[i] is not Graphic g || !g.enabled || g.isMarked || g.isRemoved) continue;
                    var item = default(DrawItem);
                    // One key for the whole canvas: equal keys keep the order added, which is hierarchy order.
                    if (g.BuildDrawItem(rt, ref item)) into.Add(new DrawEntry(item, layer, order, creationOrder));
                }
            }
            var kids = t.children;
            for (int i = 0; i < kids.Count; i++) Collect(kids[i], into, layer);
        }
    }
}
