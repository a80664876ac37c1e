using System.Collections.Generic;

namespace Engine
{
    /// <summary>Renderers of the scene, for the backend to draw. (Placeholder.)</summary>
    internal sealed class RenderRegistry
    {
        private readonly World world;
        private readonly List<IDrawSource> sources = new(4);
        public RenderRegistry(World world) => this.world = world;

        /// <summary>Adds a source asked for its entries every collected frame, in the order sources were added.</summary>
        internal void AddSource(IDrawSource source) { if (!sources.Contains(source)) sources.Add(source); }
        internal void RemoveSource(IDrawSource source) => sources.Remove(source);

        /// <summary>Fills <paramref name="items"/> with everything visible, back to front.</summary>
        public void Collect(List<DrawItem> items) => items.Clear();
    }
}
