using System.Collections.Generic;

namespace Engine
{
    /// <summary>2D physics: colliders, bodies, contacts and queries. (Placeholder until the physics layer lands.)</summary>
    internal sealed class PhysicsWorld
    {
        private readonly World world;
        public PhysicsWorld(World world) => this.world = world;
        /// <summary>Called when a transform with colliders (or an ancestor of one) changes.</summary>
        public void OnTransformMoved(GameObject go) { }
        /// <summary>One fixed step: integrate bodies, then find contacts and send enter/stay/exit.</summary>
        public void Step(float dt) { }
        /// <summary>Every live, enabled collider containing the point, in creation order (pointer events use it).</summary>
        public void OverlapPointAll(Vector2 point, int layerMask, List<Collider2D> results) => results.Clear();
    }
}
