using System.Collections.Generic;

namespace Engine
{
    public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

    /// <summary>
    /// Something drawn in the sorted world list: its sorting layer and order, its own material values and
    /// whether a sprite mask clips it.
    /// </summary>
    public abstract class Renderer : Behaviour
    {
        private string layerName = SortingLayers.DefaultName;
        /// <summary>Order within the sorting layer; higher draws in front.</summary>
        public int sortingOrder;
        /// <summary>
        /// Clipping by the first enabled <see cref="SpriteMask"/> in this renderer's top-level object's hierarchy
        /// (masks elsewhere in the scene are not considered). With no such mask the renderer draws unclipped.
        /// </summary>
        public SpriteMaskInteraction maskInteraction;
        private readonly Material mat = new();
        private SortingLayers? cachedFrom;
        /// <summary>Where it stood in the draw list of the collected frame <see cref="drawStamp"/> (kept by the registry).</summary>
        internal int drawRank;
        internal long drawStamp;
        private int cachedVersion, cachedValue;

        /// <summary>This renderer's own material (never shared with other renderers).</summary>
        public Material material => mat;
        public Material sharedMaterial => mat;

        /// <summary>The name as set. An unknown name sorts as "Default" and warns once (when the object is in a scene).</summary>
        public string sortingLayerName
        {
            get => layerName;
            set
            {
                layerName = value ?? SortingLayers.DefaultName;
                cachedFrom = null;
                var live = gameObject?.world?.rendering.sortingLayers;
                if (live != null) LayerValue(live);
            }
        }

        public int sortingLayerID
        {
            get => Layers?.IdOf(layerName) ?? 0;
            set => sortingLayerName = Layers?.NameOfId(value) ?? SortingLayers.DefaultName;
        }

        private SortingLayers? Layers => gameObject?.world?.rendering.sortingLayers ?? (World.HasCurrent ? World.Current.rendering.sortingLayers : null);

        /// <summary>The layer's place in the list, resolved once per change of name or list.</summary>
        internal int LayerValue(SortingLayers layers)
        {
            if (cachedFrom != layers || cachedVersion != layers.version)
            {
                cachedValue = layers.ValueOf(layerName);
                cachedFrom = layers;
                cachedVersion = layers.version;
            }
            return cachedValue;
        }

        /// <summary>World-axis box of what is drawn (without animation poses).</summary>
        public abstract Bounds bounds { get; }

        /// <summary>Adds this renderer's entries for the current frame.</summary>
        internal abstract void CollectDraw(RenderRegistry registry, List<DrawEntry> entries, int layer);

        internal override void OnAttached()
        {
            var r = gameObject.world!.rendering;
            r.Register(this);
            LayerValue(r.sortingLayers);
        }

        internal override void OnRemoved() => gameObject.world?.rendering.Unregister(this);

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var r = (Renderer)template;
            layerName = r.layerName;
            sortingOrder = r.sortingOrder;
            maskInteraction = r.maskInteraction;
            mat.CopyFrom(r.mat);
            cachedFrom = null;
        }

        internal static Bounds ToBounds(Rect r) => new(new Vector3(r.x + r.width / 2, r.y + r.height / 2, 0), new Vector3(r.width, r.height, 0));
    }
}
