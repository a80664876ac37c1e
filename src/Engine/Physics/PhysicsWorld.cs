namespace Engine
{
    /// <summary>2D physics: colliders, bodies, contacts and queries. (Placeholder until the physics layer lands.)</summary>
    internal sealed class PhysicsWorld
    {
        private readonly World world;
        public PhysicsWorld(World world) => this.world = world;
        public void OnTransformMoved(GameObject go) { }
        public void Step(float dt) { }
    }
}
