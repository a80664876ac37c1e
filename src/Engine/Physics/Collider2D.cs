using System;

namespace Engine
{
    internal enum ShapeKind : byte { Box, Circle }

    /// <summary>
    /// A trigger/contact shape on an object. The world shape is the offset taken through the transform;
    /// sizes follow the absolute world scale. Shapes stay axis-aligned: rotation about z only moves the offset.
    /// </summary>
    public abstract class Collider2D : Behaviour
    {
        private Vector2 offsetValue;
        /// <summary>Overlaps are reported only if at least one side is a trigger.</summary>
        public bool isTrigger;
        /// <summary>Layers this collider never meets, on top of the layer matrix.</summary>
        public int excludeLayers;

        internal readonly ShapeKind kind;

        // Registration and broad-phase state, owned by PhysicsWorld.
        internal PhysicsWorld? physics;
        internal uint pid;
        /// <summary>Place in the physics list (creation order); cells and contact pairs name colliders by it.</summary>
        internal int index;
        internal bool dirtyQueued, binned, oversized;
        internal int cellX0, cellY0, cellX1, cellY1;
        /// <summary>The layer the grid keeps it under (the object's layer as of the last re-bin).</summary>
        internal int binLayer;
        internal Bucket[] cells = Array.Empty<Bucket>();
        internal int[] slots = Array.Empty<int>();
        internal int cellCount;
        internal int oversizedSlot = -1;

        // World shape as of the last re-bin: centre, half extents (box) or radius (circle), and the AABB.
        internal float cx, cy, hx, hy, radiusW;
        internal float minX, minY, maxX, maxY;

        /// <summary>The step at which its contacts end because it went out of play, and who on its side stayed on (see PhysicsWorld.Cut).</summary>
        internal long cutFor;
        internal bool cutOwnHears, cutBodyHears;

        private Rigidbody2D? bodyCache;
        private long bodyEpoch = -1;

        private protected Collider2D(ShapeKind kind) => this.kind = kind;

        public Vector2 offset
        {
            get => offsetValue;
            set { offsetValue = value; MarkShapeDirty(); }
        }

        /// <summary>The world-space bounding box, read from the current transform.</summary>
        public Bounds bounds
        {
            get
            {
                ComputeWorldShape(out float x, out float y, out float ex, out float ey, out _);
                return new Bounds(new Vector3(x, y, transform.position.z), new Vector3(ex * 2, ey * 2, 0));
            }
        }

        /// <summary>The nearest rigid body on this object or up its parent chain.</summary>
        public Rigidbody2D? attachedRigidbody => FindBody();

        /// <summary>Whether the point lies in this collider (false while it is disabled or its object inactive).</summary>
        public bool OverlapPoint(Vector2 point)
        {
            if (!enabled || isMarked || isRemoved || !gameObject.activeInHierarchy) return false;
            ComputeWorldShape(out float x, out float y, out float ex, out float ey, out float r);
            float dx = point.x - x, dy = point.y - y;
            return kind == ShapeKind.Circle ? dx * dx + dy * dy <= r * r : MathF.Abs(dx) <= ex && MathF.Abs(dy) <= ey;
        }

        /// <summary>World centre and half extents; <paramref name="r"/> is the radius for circles.</summary>
        internal void ComputeWorldShape(out float x, out float y, out float ex, out float ey, out float r)
        {
            var t = transform;
            var c = t.TransformPoint(new Vector3(offsetValue.x, offsetValue.y, 0));
            var s = t.lossyScale;
            x = c.x; y = c.y;
            LocalExtents(MathF.Abs(s.x), MathF.Abs(s.y), out ex, out ey, out r);
        }

        private protected abstract void LocalExtents(float sx, float sy, out float ex, out float ey, out float r);

        /// <summary>Refreshes the cached world shape from the transform.</summary>
        internal void UpdateWorldShape()
        {
            ComputeWorldShape(out cx, out cy, out hx, out hy, out radiusW);
            minX = cx - hx; maxX = cx + hx;
            minY = cy - hy; maxY = cy + hy;
        }

        /// <summary>The attached body, cached until anything moves or a body comes or goes.</summary>
        internal Rigidbody2D? BodyCached(long epoch)
        {
            if (bodyEpoch != epoch) { bodyCache = FindBody(); bodyEpoch = epoch; }
            return bodyCache;
        }

        private Rigidbody2D? FindBody()
        {
            if (isRemoved) return null;
            for (Transform? t = transform; t != null; t = t.parentT)
            {
                var list = t.gameObject.components;
                for (int i = 0; i < list.Count; i++)
                    if (list[i] is Rigidbody2D rb && !rb.isRemoved) return rb;
            }
            return null;
        }

        private protected void MarkShapeDirty() => physics?.MarkDirty(this);

        internal override void OnAttached()
        {
            var go = gameObject;
            if (go.colliderCount == go.colliders.Length) Array.Resize(ref go.colliders, Math.Max(2, go.colliderCount * 2));
            go.colliders[go.colliderCount++] = this;
            go.transform.NoteCollider();
            go.world!.physics.Register(this);
        }

        internal override void OnRemoved()
        {
            var go = gameObject;
            int at = Array.IndexOf(go.colliders, this, 0, go.colliderCount);
            if (at >= 0)
            {
                go.colliderCount--;
                Array.Copy(go.colliders, at + 1, go.colliders, at, go.colliderCount - at);
                go.colliders[go.colliderCount] = null!;
            }
            physics?.Unregister(this);
        }

        internal override void OnEnabledChanged() => InOrOut(enabled);
        internal override void OnActiveChanged(bool active) => InOrOut(active);

        private void InOrOut(bool on)
        {
            if (physics == null) return;
            if (on) physics.LivenessChanged();
            else physics.Cut(this);
            MarkShapeDirty();
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (Collider2D)template;
            offsetValue = t.offsetValue;
            isTrigger = t.isTrigger;
            excludeLayers = t.excludeLayers;
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            CopyFrom(template, map);
            physics?.LivenessChanged();
            MarkShapeDirty();
        }
    }

    public sealed class BoxCollider2D : Collider2D
    {
        private Vector2 sizeValue = Vector2.one;
        public BoxCollider2D() : base(ShapeKind.Box) { }

        public Vector2 size
        {
            get => sizeValue;
            set { sizeValue = value; MarkShapeDirty(); }
        }

        private protected override void LocalExtents(float sx, float sy, out float ex, out float ey, out float r)
        {
            ex = MathF.Abs(sizeValue.x) * sx * 0.5f;
            ey = MathF.Abs(sizeValue.y) * sy * 0.5f;
            r = 0;
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            base.CopyFrom(template, map);
            sizeValue = ((BoxCollider2D)template).sizeValue;
        }
    }

    public sealed class CircleCollider2D : Collider2D
    {
        private float radiusValue = 0.5f;
        public CircleCollider2D() : base(ShapeKind.Circle) { }

        public float radius
        {
            get => radiusValue;
            set { radiusValue = value; MarkShapeDirty(); }
        }

        private protected override void LocalExtents(float sx, float sy, out float ex, out float ey, out float r)
        {
            r = MathF.Abs(radiusValue) * MathF.Max(sx, sy);
            ex = ey = r;
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            base.CopyFrom(template, map);
            radiusValue = ((CircleCollider2D)template).radiusValue;
        }
    }
}
