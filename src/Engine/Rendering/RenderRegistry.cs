using System.Collections.Generic;

namespace Engine
{
    /// <summary>Renderers of the scene, for the backend to draw. (Placeholder.)</summary>
    internal sealed class RenderRegistry
    {
        private readonly World world;
        public RenderRegistry(World world) => this.world = world;
        /// <summary>Fills <paramref name="items"/> with everything visible, back to front.</summary>
        public void Collect(List<DrawItem> items) => items.Clear();
    }
}
