namespace Engine
{
    public enum RigidbodyType2D { Dynamic, Kinematic, Static }

    public enum ForceMode2D { Force, Impulse }

    /// <summary>
    /// A moving body: each fixed step a dynamic body falls with the world gravity and both dynamic and
    /// kinematic bodies move by their velocity. There is no collision response; the game only uses triggers.
    /// </summary>
    public sealed class Rigidbody2D : Component
    {
        public Vector2 velocity;
        public float gravityScale = 1;
        public float mass = 1;
        public RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
        private bool simulatedValue = true;
        /// <summary>Force gathered since the last step, applied over the next one.</summary>
        internal Vector2 pendingForce;
        private PhysicsWorld? physics;
        /// <summary>Unique per world, so contact tests compare bodies without touching them.</summary>
        internal uint bodyId;

        /// <summary>A body that is not simulated does not move, and its colliders meet nothing and answer no query.</summary>
        public bool simulated
        {
            get => simulatedValue;
            set { if (simulatedValue != value) { simulatedValue = value; physics?.BodiesChanged(); } }
        }

        public bool isKinematic
        {
            get => bodyType == RigidbodyType2D.Kinematic;
            set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
        }

        public Vector2 position
        {
            get => transform.position;
            set { var p = transform.position; transform.position = new Vector3(value.x, value.y, p.z); }
        }

        public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
        {
            if (bodyType != RigidbodyType2D.Dynamic) return;
            if (mode == ForceMode2D.Impulse) velocity += force / (mass > 0 ? mass : 1);
            else pendingForce += force;
        }

        internal override void OnAttached()
        {
            physics = gameObject.world!.physics;
            physics.RegisterBody(this);
        }

        internal override void OnRemoved()
        {
            physics?.UnregisterBody(this);
            physics = null;
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (Rigidbody2D)template;
            velocity = t.velocity;
            gravityScale = t.gravityScale;
            mass = t.mass;
            bodyType = t.bodyType;
            simulatedValue = t.simulatedValue;
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            CopyFrom(template, map);
            pendingForce = Vector2.zero;
            physics?.BodiesChanged();
        }
    }
}
