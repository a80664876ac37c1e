namespace Engine
{
    /// <summary>Advances animators and particle effects once a frame. (Placeholder.)</summary>
    internal sealed class AnimationSystem
    {
        private readonly World world;
        public AnimationSystem(World world) => this.world = world;
        public void Advance(float dt) { }
    }
}
