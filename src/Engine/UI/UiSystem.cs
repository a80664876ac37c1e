namespace Engine
{
    /// <summary>Interface layout and pointer events. (Placeholder.)</summary>
    internal sealed class UiSystem
    {
        private readonly World world;
        public UiSystem(World world) => this.world = world;
        public void ProcessPointer() { }
        public void Layout() { }
    }
}
