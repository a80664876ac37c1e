using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// One item waiting to be sorted into the draw list. Items sort back to front by
    /// (<see cref="layer"/>, <see cref="order"/>, <see cref="sequence"/>); items with equal keys keep the
    /// order they were added in, so a source can add a whole group under one key and it stays together,
    /// in the order given.
    /// </summary>
    internal struct DrawEntry
    {
        public DrawItem item;
        /// <summary>Sorting layer value: its position in the global list (see <see cref="SortingLayer.GetLayerValueFromName"/>).</summary>
        public int layer;
        /// <summary>Order within the layer (a renderer's sortingOrder).</summary>
        public int order;
        /// <summary>Last tie-break; renderers use their component's creation order.</summary>
        public long sequence;

        public DrawEntry(in DrawItem item, int layer, int order, long sequence)
        {
            this.item = item;
            this.layer = layer;
            this.order = order;
            this.sequence = sequence;
        }
    }

    /// <summary>
    /// Something that draws outside the sprite renderers (interface canvases). Registered with
    /// <see cref="RenderRegistry.AddSource"/>; asked once per collected frame, after the renderers, to append its
    /// entries. Entries must not be kept between calls; the list is reused.
    /// </summary>
    internal interface IDrawSource
    {
        void CollectDraw(List<DrawEntry> entries);
    }
}
