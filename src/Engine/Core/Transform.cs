using System;
using System.Collections.Generic;

namespace Engine
{
    public enum Space { World, Self }

    /// <summary>
    /// Position, rotation and scale in a parent chain. The plane is x/y; z only orders depth.
    /// A y rotation of 180 mirrors the object and its children, so its own x axis points left.
    /// </summary>
    public class Transform : Component
    {
        internal Transform? parentT;
        internal readonly List<Transform> children = new(2);
        private Vector3 localPos;
        private Vector3 localEuler;
        private Vector3 localScaleV = Vector3.one;

        // Cached world state: x' = m00 x + m01 y + tx; y' = m10 x + m11 y + ty.
        // A move marks only the moved transform; its children see it lazily, by the parent's version having
        // moved on when they are next read, so moving a zombie's root costs one flag, not its whole tree.
        private bool dirty = true;
        /// <summary>Bumped each time the world state is rebuilt; children compare it with what they were built from.</summary>
        private int version;
        private int parentVersionSeen;
        /// <summary>The change count at which this transform was last found up to date.</summary>
        private long checkedAt = -1;
        /// <summary>Every mark anywhere; while it stands still, a transform found up to date stays so (the game thread only moves transforms).</summary>
        private static long changes;
        /// <summary>This object or one below it has had a collider: physics must still hear of every ancestor's move.</summary>
        internal bool collidersBelow;
        private float m00 = 1, m01, m10, m11 = 1, tx, ty, tz;
        private float r00 = 1, r01, r10, r11 = 1; // rotation-only part
        // The local rotation's plane part, kept while the Euler angles stay the same (moves need no trig).
        private Vector3 trigEuler;
        private float q00 = 1, q01, q10, q11 = 1;
        private Vector3 worldEuler;
        private Vector3 worldScale = Vector3.one;

        public Transform? parent
        {
            get => parentT;
            set => SetParent(value, true);
        }

        public Transform root { get { var t = this; while (t.parentT != null) t = t.parentT; return t; } }
        public int childCount => children.Count;
        public Transform GetChild(int index) => children[index];

        public Transform? Find(string childName)
        {
            if (childName.IndexOf('/') >= 0)
            {
                Transform? cur = this;
                foreach (var part in childName.Split('/'))
                {
                    cur = cur?.Find(part);
                    if (cur == null) return null;
                }
                return cur;
            }
            for (int i = 0; i < children.Count; i++)
                if (children[i].gameObject.name == childName && !children[i].isRemoved) return children[i];
            return null;
        }

        public int GetSiblingIndex() => parentT == null ? 0 : parentT.children.IndexOf(this);

        public void SetSiblingIndex(int index)
        {
            if (parentT == null) return;
            var list = parentT.children;
            list.Remove(this);
            index = Math.Clamp(index, 0, list.Count);
            list.Insert(index, this);
            OnHierarchyOrderChanged();
        }

        public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
        public void SetAsFirstSibling() => SetSiblingIndex(0);

        public bool IsChildOf(Transform other)
        {
            for (var t = this; t != null; t = t.parentT) if (t == other) return true;
            return false;
        }

        public void SetParent(Transform? newParent) => SetParent(newParent, true);

        public virtual void SetParent(Transform? newParent, bool worldPositionStays)
        {
            if (newParent == parentT) return;
            if (newParent != null && newParent.IsChildOf(this)) throw new InvalidOperationException("cannot parent an object to its own child");
            Vector3 wp = default, we = default, ws = default;
            float w00 = 1, w01 = 0, w10 = 0, w11 = 1;
            if (worldPositionStays)
            {
                wp = position; we = eulerAngles; ws = lossyScale;
                w00 = r00; w01 = r01; w10 = r10; w11 = r11;
            }
            parentT?.children.Remove(this);
            parentT = newParent;
            newParent?.children.Add(this);
            if (collidersBelow) newParent?.NoteCollider();
            if (worldPositionStays)
            {
                localEuler = LocalEulerFor(we, w00, w01, w10, w11);
                var ps = newParent?.lossyScale ?? Vector3.one;
                localScaleV = new Vector3(Div(ws.x, ps.x), Div(ws.y, ps.y), Div(ws.z, ps.z));
                MarkDirty();
                position = wp;
            }
            else MarkDirty();
            gameObject.world?.OnReparented(gameObject);
            OnHierarchyOrderChanged();
        }

        internal void SetParentInternal(Transform p)
        {
            parentT?.children.Remove(this);
            parentT = p;
            p.children.Add(this);
            if (collidersBelow) p.NoteCollider();
            MarkDirty();
        }

        private static float Div(float a, float b) => b == 0 ? 0 : a / b;

        internal virtual void OnHierarchyOrderChanged() { }
        /// <summary>Game code placed the object directly (rect transforms re-derive their anchored position).</summary>
        internal virtual void OnLocalPositionSet() { }

        public Vector3 localPosition
        {
            get => localPos;
            set { localPos = value; MarkDirty(); OnLocalPositionSet(); }
        }

        public Vector3 localEulerAngles
        {
            get => localEuler;
            set { localEuler = value; MarkDirty(); }
        }

        public Quaternion localRotation
        {
            get => Quaternion.Euler(localEuler);
            set { localEuler = value.eulerAngles; MarkDirty(); }
        }

        public Vector3 localScale
        {
            get => localScaleV;
            set { localScaleV = value; MarkDirty(); }
        }

        public Vector3 position
        {
            get { Refresh(); return new Vector3(tx, ty, tz); }
            set
            {
                if (parentT == null) localPos = value;
                else localPos = parentT.InverseTransformPoint(value);
                MarkDirty();
                OnLocalPositionSet();
            }
        }

        public Vector3 eulerAngles
        {
            get
            {
                Refresh();
                // Angles add up along the chain except where a mirror meets a turn; there the matrix says.
                if (parentT == null || PlaneMatches(worldEuler, r00, r01, r10, r11)) return worldEuler;
                return PlaneEuler(r00, r01, r10, r11, worldEuler);
            }
            set
            {
                if (parentT == null) localEuler = value;
                else
                {
                    Plane(value, out float a, out float b, out float c, out float d);
                    localEuler = LocalEulerFor(value, a, b, c, d);
                }
                MarkDirty();
            }
        }

        /// <summary>
        /// Local angles that give this object the world turn <c>[a b; c d]</c> (world angles <paramref name="world"/>)
        /// under its current parent: the plain difference of angles where that is right, else angles read off
        /// the matrix (a mirrored child under a parent turned about z turns the other way).
        /// </summary>
        private Vector3 LocalEulerFor(Vector3 world, float a, float b, float c, float d)
        {
            var p = parentT;
            if (p == null) return PlaneMatches(world, a, b, c, d) ? world : PlaneEuler(a, b, c, d, world);
            p.Refresh();
            var guess = world - p.eulerAngles;
            float det = p.r00 * p.r11 - p.r01 * p.r10;
            if (MathF.Abs(det) < 1e-6f) return guess;
            // The local turn is the parent's turn undone, then the world one.
            float i00 = p.r11 / det, i01 = -p.r01 / det, i10 = -p.r10 / det, i11 = p.r00 / det;
            float l00 = i00 * a + i01 * c, l01 = i00 * b + i01 * d;
            float l10 = i10 * a + i11 * c, l11 = i10 * b + i11 * d;
            return PlaneMatches(guess, l00, l01, l10, l11) ? guess : PlaneEuler(l00, l01, l10, l11, guess);
        }

        /// <summary>The plane part of the turn by Euler angles <paramref name="e"/> (as the world matrix uses it).</summary>
        private static void Plane(Vector3 e, out float a, out float b, out float c, out float d)
        {
            float ex = e.x * Mathf.Deg2Rad, ey = e.y * Mathf.Deg2Rad, ez = e.z * Mathf.Deg2Rad;
            float cx = Cos(ex), sx = Sin(ex), cy = Cos(ey), sy = Sin(ey), cz = Cos(ez), sz = Sin(ez);
            a = cy * cz + sy * sx * sz; b = -cy * sz + sy * sx * cz;
            c = cx * sz; d = cx * cz;
        }

        private static bool PlaneMatches(Vector3 e, float a, float b, float c, float d)
        {
            Plane(e, out float pa, out float pb, out float pc, out float pd);
            const float eps = 1e-4f;
            return MathF.Abs(pa - a) < eps && MathF.Abs(pb - b) < eps && MathF.Abs(pc - c) < eps && MathF.Abs(pd - d) < eps;
        }

        /// <summary>
        /// Angles of a plane turn, kept to a turn about z with y = 0 or 180 (a mirror); a matrix no such angles
        /// give (a tilt about x or a part turn about y) keeps <paramref name="fallback"/>.
        /// </summary>
        private static Vector3 PlaneEuler(float a, float b, float c, float d, Vector3 fallback)
        {
            float det = a * d - b * c;
            Vector3 e;
            // y = 180: [-cos z, sin z; sin z, cos z]; y = 0: [cos z, -sin z; sin z, cos z].
            if (det < 0) e = new Vector3(0, 180, MathF.Atan2(c, d) * Mathf.Rad2Deg);
            else e = new Vector3(0, 0, MathF.Atan2(c, a) * Mathf.Rad2Deg);
            if (MathF.Abs(e.z) < 1e-4f) e.z = 0;
            else if (e.z < 0) e.z += 360;
            return PlaneMatches(e, a, b, c, d) ? e : fallback;
        }

        public Quaternion rotation
        {
            get => Quaternion.Euler(eulerAngles);
            set => eulerAngles = value.eulerAngles;
        }

        public Vector3 lossyScale { get { Refresh(); return worldScale; } }

        /// <summary>The object's own x axis in the world (mirrored objects point left).</summary>
        public Vector3 right { get { Refresh(); return new Vector3(r00, r10, 0); } }
        public Vector3 up { get { Refresh(); return new Vector3(r01, r11, 0); } }

        public Vector3 TransformPoint(Vector3 p)
        {
            Refresh();
            return new Vector3(m00 * p.x + m01 * p.y + tx, m10 * p.x + m11 * p.y + ty, tz + p.z);
        }

        public Vector3 TransformDirection(Vector3 d)
        {
            Refresh();
            return new Vector3(r00 * d.x + r01 * d.y, r10 * d.x + r11 * d.y, d.z);
        }

        public Vector3 TransformVector(Vector3 d)
        {
            Refresh();
            return new Vector3(m00 * d.x + m01 * d.y, m10 * d.x + m11 * d.y, d.z);
        }

        public Vector3 InverseTransformPoint(Vector3 p)
        {
            Refresh();
            float det = m00 * m11 - m01 * m10;
            if (MathF.Abs(det) < 1e-12f) return Vector3.zero;
            float dx = p.x - tx, dy = p.y - ty;
            return new Vector3((m11 * dx - m01 * dy) / det, (-m10 * dx + m00 * dy) / det, p.z - tz);
        }

        public void Translate(Vector3 delta, Space relativeTo = Space.Self)
        {
            if (relativeTo == Space.World) position += delta;
            else position += TransformDirection(delta);
        }

        public void Translate(float x, float y, float z = 0, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

        public void Rotate(float x, float y, float z) { localEuler += new Vector3(x, y, z); MarkDirty(); }

        internal void MarkDirty()
        {
            if (dirty) return;
            dirty = true;
            changes++;
            var go = gameObject;
            if (go.colliderCount > 0) go.world?.physics.OnTransformMoved(go);
            if (collidersBelow) TellPhysicsBelow();
        }

        /// <summary>Colliders below a moved transform are re-binned; their matrices follow lazily.</summary>
        private void TellPhysicsBelow()
        {
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.collidersBelow) continue;
                var go = child.gameObject;
                if (go.colliderCount > 0) go.world?.physics.OnTransformMoved(go);
                child.TellPhysicsBelow();
            }
        }

        /// <summary>A collider came onto this object: it and its ancestors pass their moves on to physics.</summary>
        internal void NoteCollider()
        {
            for (var t = this; t != null && !t.collidersBelow; t = t.parentT) t.collidersBelow = true;
        }

        /// <summary>The world matrix is rebuilt lazily, once per change of this transform or an ancestor.</summary>
        private void Refresh()
        {
            if (checkedAt == changes) return;
            var p0 = parentT;
            if (p0 != null)
            {
                p0.Refresh();
                if (p0.version != parentVersionSeen) dirty = true;
            }
            if (dirty) Rebuild();
            checkedAt = changes;
        }

        private void Rebuild()
        {
            if (localEuler.x != trigEuler.x || localEuler.y != trigEuler.y || localEuler.z != trigEuler.z)
            {
                float ex = localEuler.x * Mathf.Deg2Rad, ey = localEuler.y * Mathf.Deg2Rad, ez = localEuler.z * Mathf.Deg2Rad;
                float cx = Cos(ex), sx = Sin(ex), cy = Cos(ey), sy = Sin(ey), cz = Cos(ez), sz = Sin(ez);
                // The plane part of Ry * Rx * Rz.
                q00 = cy * cz + sy * sx * sz; q01 = -cy * sz + sy * sx * cz;
                q10 = cx * sz; q11 = cx * cz;
                trigEuler = localEuler;
            }
            float l00 = q00, l01 = q01, l10 = q10, l11 = q11;
            if (parentT == null)
            {
                r00 = l00; r01 = l01; r10 = l10; r11 = l11;
                m00 = l00 * localScaleV.x; m01 = l01 * localScaleV.y;
                m10 = l10 * localScaleV.x; m11 = l11 * localScaleV.y;
                tx = localPos.x; ty = localPos.y; tz = localPos.z;
                worldEuler = localEuler;
                worldScale = localScaleV;
            }
            else
            {
                var p = parentT;
                parentVersionSeen = p.version;
                float a00 = l00 * localScaleV.x, a01 = l01 * localScaleV.y, a10 = l10 * localScaleV.x, a11 = l11 * localScaleV.y;
                m00 = p.m00 * a00 + p.m01 * a10; m01 = p.m00 * a01 + p.m01 * a11;
                m10 = p.m10 * a00 + p.m11 * a10; m11 = p.m10 * a01 + p.m11 * a11;
                r00 = p.r00 * l00 + p.r01 * l10; r01 = p.r00 * l01 + p.r01 * l11;
                r10 = p.r10 * l00 + p.r11 * l10; r11 = p.r10 * l01 + p.r11 * l11;
                tx = p.m00 * localPos.x + p.m01 * localPos.y + p.tx;
                ty = p.m10 * localPos.x + p.m11 * localPos.y + p.ty;
                tz = p.tz + localPos.z;
                worldEuler = p.worldEuler + localEuler;
                worldScale = new Vector3(p.worldScale.x * localScaleV.x, p.worldScale.y * localScaleV.y, p.worldScale.z * localScaleV.z);
            }
            version++;
            dirty = false;
        }

        /// <summary>World 2x2 linear part and translation, for renderers.</summary>
        internal void GetWorldMatrix(out float a, out float b, out float c, out float d, out float x, out float y)
        {
            Refresh();
            a = m00; b = m01; c = m10; d = m11; x = tx; y = ty;
        }

        private static float Cos(float r) { float v = MathF.Cos(r); return MathF.Abs(v) < 1e-6f ? 0 : v; }
        private static float Sin(float r) { float v = MathF.Sin(r); return MathF.Abs(v) < 1e-6f ? 0 : v; }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (Transform)template;
            localPos = t.localPos; localEuler = t.localEuler; localScaleV = t.localScaleV;
            dirty = true;
            checkedAt = -1;
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            var t = (Transform)template;
            localPos = t.localPos; localEuler = t.localEuler; localScaleV = t.localScaleV;
            // Children and colliders follow, as after any move.
            MarkDirty();
        }
    }
}
