namespace Engine
{
    /// <summary>
    /// A transform placed by anchors inside its parent's rectangle. The anchored position is kept; the local
    /// position follows from it and the parent rect. Setting the position directly (a held tool following the
    /// pointer) re-derives the anchored position, so a later layout keeps the object where it was put.
    /// Children catch up with a parent's size change in the layout pass at the end of the frame.
    /// </summary>
    public class RectTransform : Transform
    {
        private Vector2 anchorMinV = new(0.5f, 0.5f), anchorMaxV = new(0.5f, 0.5f), pivotV = new(0.5f, 0.5f);
        private Vector2 sizeDeltaV = new(100, 100);
        private Vector2 anchored;
        private bool quiet;

        // Layout bookkeeping (live objects only).
        internal bool layoutQueued;
        private Vector2 laidSize = new(float.NaN, float.NaN), laidPivot;
        private Transform? parentSeen;
        internal GridLayoutGroup? grid;
        /// <summary>Set on a canvas root: the canvas sizes and places it.</summary>
        internal Canvas? ownCanvas;

        public Vector2 anchorMin { get => anchorMinV; set { if (Same(anchorMinV, value)) return; anchorMinV = value; Changed(); } }
        public Vector2 anchorMax { get => anchorMaxV; set { if (Same(anchorMaxV, value)) return; anchorMaxV = value; Changed(); } }
        public Vector2 pivot { get => pivotV; set { if (Same(pivotV, value)) return; pivotV = value; Changed(); } }
        public Vector2 sizeDelta { get => sizeDeltaV; set { if (Same(sizeDeltaV, value)) return; sizeDeltaV = value; Changed(); } }

        /// <summary>The pivot's offset from the anchor reference point.</summary>
        public Vector2 anchoredPosition
        {
            get => anchored;
            set { anchored = value; Sync(); }
        }

        /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
        public Vector2 offsetMin
        {
            get => new(anchored.x - sizeDeltaV.x * pivotV.x, anchored.y - sizeDeltaV.y * pivotV.y);
            set
            {
                var d = value - offsetMin;
                sizeDeltaV -= d;
                anchored += new Vector2(d.x * (1 - pivotV.x), d.y * (1 - pivotV.y));
                Changed();
            }
        }

        /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
        public Vector2 offsetMax
        {
            get => new(anchored.x + sizeDeltaV.x * (1 - pivotV.x), anchored.y + sizeDeltaV.y * (1 - pivotV.y));
            set
            {
                var d = value - offsetMax;
                sizeDeltaV += d;
                anchored += new Vector2(d.x * pivotV.x, d.y * pivotV.y);
                Changed();
            }
        }

        /// <summary>The rectangle in local space, relative to the pivot.</summary>
        public Rect rect
        {
            get
            {
                var s = ComputeSize();
                return new Rect(-pivotV.x * s.x, -pivotV.y * s.y, s.x, s.y);
            }
        }

        /// <summary>World corners: bottom left, top left, top right, bottom right.</summary>
        public void GetWorldCorners(Vector3[] corners)
        {
            if (corners == null || corners.Length < 4) { Debug.LogWarning("GetWorldCorners needs an array of four"); return; }
            SyncChain();
            var r = rect;
            corners[0] = TransformPoint(new Vector3(r.xMin, r.yMin, 0));
            corners[1] = TransformPoint(new Vector3(r.xMin, r.yMax, 0));
            corners[2] = TransformPoint(new Vector3(r.xMax, r.yMax, 0));
            corners[3] = TransformPoint(new Vector3(r.xMax, r.yMin, 0));
        }

        // ---------------------------------------------------------------- geometry

        private static bool Same(Vector2 a, Vector2 b) => a.x == b.x && a.y == b.y;

        internal Vector2 ComputeSize()
        {
            var s = sizeDeltaV;
            if (parentT is RectTransform p && ownCanvas == null)
            {
                var ps = p.ComputeSize();
                s.x += ps.x * (anchorMaxV.x - anchorMinV.x);
                s.y += ps.y * (anchorMaxV.y - anchorMinV.y);
            }
            return s;
        }

        /// <summary>Where the pivot sits, in the parent's space, when the anchored position is zero.</summary>
        private Vector2 ComputeReference()
        {
            if (parentT is not RectTransform p || ownCanvas != null) return Vector2.zero;
            var ps = p.ComputeSize();
            var pp = p.pivotV;
            float ax = anchorMinV.x + (anchorMaxV.x - anchorMinV.x) * pivotV.x;
            float ay = anchorMinV.y + (anchorMaxV.y - anchorMinV.y) * pivotV.y;
            return new Vector2((ax - pp.x) * ps.x, (ay - pp.y) * ps.y);
        }

        /// <summary>Puts the local position where the anchors say.</summary>
        internal void Sync()
        {
            if (ownCanvas != null) return; // the canvas places its root over the camera
            var r = ComputeReference();
            var lp = localPosition;
            float x = r.x + anchored.x, y = r.y + anchored.y;
            if (lp.x == x && lp.y == y) return;
            quiet = true;
            localPosition = new Vector3(x, y, lp.z);
            quiet = false;
        }

        private void SyncChain()
        {
            if (parentT is RectTransform p) p.SyncChain();
            Sync();
        }

        internal override void OnLocalPositionSet()
        {
            if (quiet) return;
            var r = ComputeReference();
            var lp = localPosition;
            anchored = new Vector2(lp.x - r.x, lp.y - r.y);
        }

        private void Changed()
        {
            Sync();
            Enqueue();
        }

        private void Enqueue()
        {
            var w = gameObject.world;
            if (w == null || layoutQueued || isRemoved) return;
            layoutQueued = true;
            w.ui.QueueRect(this);
        }

        /// <summary>Layout pass: place this rect and, when its size or pivot changed, its children.</summary>
        internal void LayoutNow()
        {
            Sync();
            var s = ComputeSize();
            if (Same(s, laidSize) && Same(pivotV, laidPivot)) return;
            laidSize = s;
            laidPivot = pivotV;
            grid?.SetDirty();
            var kids = children;
            for (int i = 0; i < kids.Count; i++)
                if (kids[i] is RectTransform c && !c.isRemoved) c.LayoutNow();
        }

        // ---------------------------------------------------------------- hierarchy

        public override void SetParent(Transform? newParent, bool worldPositionStays)
        {
            if (newParent == parentT) return;
            base.SetParent(newParent, worldPositionStays);
            Sync();
            laidSize = new Vector2(float.NaN, float.NaN);
            Enqueue();
        }

        internal override void OnHierarchyOrderChanged() => NoteParent();

        private void NoteParent()
        {
            if (parentSeen != parentT) (parentSeen as RectTransform)?.grid?.SetDirty();
            parentSeen = parentT;
            (parentT as RectTransform)?.grid?.SetDirty();
        }

        internal override void OnActiveChanged(bool active)
        {
            (parentT as RectTransform)?.grid?.SetDirty();
            if (active) grid?.SetDirty();
        }

        internal override void OnAttached()
        {
            // Clones arrive with the template's anchored position under a new parent.
            NoteParent();
            laidSize = new Vector2(float.NaN, float.NaN);
            Enqueue();
        }

        internal override void OnRemoved()
        {
            // The rest of a destroyed subtree goes with it; only a surviving parent's grid re-flows, before drawing.
            var p = parentSeen as RectTransform;
            parentSeen = null;
            if (p != null && !p.isMarked && !p.isRemoved) p.grid?.ReflowNowIfLive();
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            base.CopyFrom(template, map);
            if (template is not RectTransform t) return;
            anchorMinV = t.anchorMinV; anchorMaxV = t.anchorMaxV; pivotV = t.pivotV;
            sizeDeltaV = t.sizeDeltaV; anchored = t.anchored;
        }

        internal override void ResetFrom(Component template, CloneMap map)
        {
            base.ResetFrom(template, map);
            if (template is not RectTransform t) return;
            anchorMinV = t.anchorMinV; anchorMaxV = t.anchorMaxV; pivotV = t.pivotV;
            sizeDeltaV = t.sizeDeltaV; anchored = t.anchored;
            laidSize = new Vector2(float.NaN, float.NaN);
            Enqueue();
        }
    }
}
