using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Engine
{
    /// <summary>
    /// One square of the broad-phase grid, split by physics layer, so a scan only visits the layers that can
    /// meet the collider it is for.
    /// </summary>
    internal sealed class Cell
    {
        public readonly int x, y;
        public readonly Bucket?[] layers = new Bucket?[LayerTable.Count];
        /// <summary>Bit l: the bucket of layer l holds someone.</summary>
        public int used;

        public Cell(int x, int y) { this.x = x; this.y = y; }
    }

    /// <summary>
    /// The colliders of one layer in one cell: their indices (in no particular order) with copies of their boxes
    /// in flat arrays, so a crowded cell is scanned several boxes at a time without touching the colliders.
    /// Slots past the count hold boxes that meet nothing, so scans may run in whole blocks of eight.
    /// </summary>
    internal sealed class Bucket
    {
        public readonly Cell cell;
        public readonly int x, y, layer;
        public int[] ids;
        public float[] minX, minY, maxX, maxY;
        public int count;

        public Bucket(Cell cell, int layer, int capacity)
        {
            this.cell = cell; this.layer = layer;
            x = cell.x; y = cell.y;
            ids = new int[capacity];
            minX = new float[capacity]; minY = new float[capacity]; maxX = new float[capacity]; maxY = new float[capacity];
            Clear(0, capacity);
        }

        public void Resize(int n)
        {
            int old = ids.Length;
            Array.Resize(ref ids, n);
            Array.Resize(ref minX, n); Array.Resize(ref minY, n);
            Array.Resize(ref maxX, n); Array.Resize(ref maxY, n);
            Clear(old, n - old);
        }

        private void Clear(int from, int length)
        {
            Array.Fill(ids, -1, from, length);
            Array.Fill(minX, float.PositiveInfinity, from, length); Array.Fill(minY, float.PositiveInfinity, from, length);
            Array.Fill(maxX, float.NegativeInfinity, from, length); Array.Fill(maxY, float.NegativeInfinity, from, length);
        }

        public void SetBox(int slot, Collider2D c)
        {
            minX[slot] = c.minX; minY[slot] = c.minY; maxX[slot] = c.maxX; maxY[slot] = c.maxY;
        }

        /// <summary>Moves the last entry into <paramref name="slot"/> and empties the last slot; returns the moved index or -1.</summary>
        public int RemoveAt(int slot)
        {
            int last = --count, moved = -1;
            if (last == 0) cell.used &= ~(1 << layer);
            if (slot != last)
            {
                moved = ids[slot] = ids[last];
                minX[slot] = minX[last]; minY[slot] = minY[last]; maxX[slot] = maxX[last]; maxY[slot] = maxY[last];
            }
            ids[last] = -1;
            minX[last] = minY[last] = float.PositiveInfinity;
            maxX[last] = maxY[last] = float.NegativeInfinity;
            return moved;
        }
    }

    /// <summary>An object's behaviours that override a trigger callback, in component order.</summary>
    internal sealed class TriggerListeners
    {
        private static readonly TriggerListeners none = new(Array.Empty<MonoBehaviour>(), CallbackMask.None);
        public readonly MonoBehaviour[] items;
        public readonly CallbackMask mask;

        private TriggerListeners(MonoBehaviour[] items, CallbackMask mask) { this.items = items; this.mask = mask; }

        public static TriggerListeners Build(GameObject go)
        {
            var list = go.components;
            int n = 0;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is MonoBehaviour mb && (mb.callbacks & CallbackMask.AnyTrigger) != 0) n++;
            if (n == 0) return go.triggerListeners = none;
            var items = new MonoBehaviour[n];
            var mask = CallbackMask.None;
            n = 0;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is MonoBehaviour mb && (mb.callbacks & CallbackMask.AnyTrigger) != 0)
                {
                    items[n++] = mb;
                    mask |= mb.callbacks & CallbackMask.AnyTrigger;
                }
            return go.triggerListeners = new TriggerListeners(items, mask);
        }
    }

    /// <summary>
    /// 2D physics of one world: bodies, colliders in a uniform grid, trigger contacts and queries.
    /// Colliders are re-binned lazily: a move only flags them, the next step or query sorts them in.
    /// </summary>
    internal sealed class PhysicsWorld
    {
        /// <summary>About the size of a plant or a zombie, so most colliders touch one to four cells.</summary>
        public const float CellSize = 1.5f;
        private const float InvCell = 1f / CellSize;
        /// <summary>Colliders spanning more cells than this are kept in a short list checked against everything.</summary>
        private const int MaxCellsPerCollider = 16;
        /// <summary>Beyond this the grid cannot index a coordinate; such colliders go to the big list too.</summary>
        private const float MaxCoord = 1e7f;

        private readonly World world;
        internal readonly LayerTable layers = new();
        internal Vector2 gravity = new(0, -9.81f);

        // Registration order is creation order, so pid order is too; a collider's index is its place here.
        private readonly List<Collider2D> colliders = new(1024);
        private readonly List<Rigidbody2D> bodies = new(256);
        private readonly List<Collider2D> dirty = new(1024);
        private readonly List<Collider2D> oversized = new(16);
        private readonly Dictionary<long, Cell> cells = new(1024);
        private readonly List<Bucket> buckets = new(1024);
        /// <summary>Every bucket has this room; when one fills up they all double, so crowding never allocates twice.</summary>
        private int cellCapacity = 8;
        private int cellMinX = int.MaxValue, cellMinY = int.MaxValue, cellMaxX = int.MinValue, cellMaxY = int.MinValue;
        private uint pidCounter, bodyCounter;
        private bool collidersRemoved, bodiesRemoved;
        /// <summary>Bumped whenever the attached-body answer may change (moves, parenting, bodies coming or going).</summary>
        private long epoch;

        // What the pair tests need of each collider, by index, read once per step.
        private Facts[] facts = new Facts[1024];
        private int[] remap = new int[1024];
        /// <summary>Colliders gone from the list that last step's pairs still name (by ~position here), until their exits are sent.</summary>
        private readonly List<Collider2D> departed = new(16);
        private bool dispatching;
        /// <summary>
        /// Bumped by anything that can change whether a collider is live, whether an object hears, or who hears
        /// (switching, destroying, parenting, components and bodies coming or going). While it stands where it stood
        /// when the facts were read, every pair found this step is still live and the facts still say who listens.
        /// </summary>
        private int liveness, livenessAtFacts;
        /// <summary>
        /// Bumped only by what can make someone hear who did not (components or bodies coming, parenting):
        /// colliders ending mid-step leave it alone, so the pairs nobody hears keep their short way.
        /// </summary>
        private int hearing, hearingAtFacts;
        /// <summary>Steps begun; a collider cut between steps (or during one) is cut for step <c>stepNo + 1</c>.</summary>
        private long stepNo;

        // Contact pairs of the last step and of this one, sorted by (lower pid, higher pid).
        private PairBuffer prev = new(), cur = new();
        private int[] candidates = new int[32];
        private int candidateCount;

        private readonly List<Collider2D> queryScratch = new(64);
        private readonly List<RaycastHit2D> hitScratch = new(16);

        public PhysicsWorld(World world) => this.world = world;

        // ---------------------------------------------------------------- registration

        internal void Register(Collider2D c)
        {
            c.physics = this;
            c.pid = ++pidCounter;
            c.index = colliders.Count;
            colliders.Add(c);
            MarkDirty(c);
        }

        internal void Unregister(Collider2D c)
        {
            if (c.physics != this) return;
            Unbin(c);
            c.physics = null;
            collidersRemoved = true;
            liveness++;
        }

        internal void RegisterBody(Rigidbody2D rb) { rb.bodyId = ++bodyCounter; bodies.Add(rb); epoch++; liveness++; hearing++; }
        internal void UnregisterBody(Rigidbody2D rb) { bodiesRemoved = true; epoch++; liveness++; hearing++; }
        internal void BodiesChanged() { epoch++; liveness++; hearing++; }
        /// <summary>Something may have stopped taking part (destroyed, switched off, a component gone).</summary>
        internal void LivenessChanged() => liveness++;
        /// <summary>Something may have started hearing (a behaviour added, an object moved under another).</summary>
        internal void HearingChanged() { liveness++; hearing++; }

        /// <summary>
        /// The collider went out of play (its object switched off, or itself disabled): its contacts end at the next
        /// step, so whatever it overlaps once back in play is a new entry, even if it came back before that step.
        /// Its own object hears the exits only if it stayed on (the collider alone was disabled), likewise the
        /// object of its body; the other side hears them as usual.
        /// </summary>
        internal void Cut(Collider2D c)
        {
            liveness++;
            var go = c.gameObject;
            bool own = go.activeInHierarchyValue;
            var rb = bodies.Count > 0 ? c.BodyCached(epoch) : null;
            bool body = rb != null && !rb.isRemoved && rb.gameObject != go && rb.gameObject.activeInHierarchyValue;
            long step = stepNo + 1;
            if (c.cutFor != step)
            {
                c.cutFor = step;
                c.cutOwnHears = own;
                c.cutBodyHears = body;
            }
            else
            {
                // Cut again before the step: a side that went off in between stays deaf.
                c.cutOwnHears &= own;
                c.cutBodyHears &= body;
            }
        }

        /// <summary>An object changed physics layer: its colliders move to the new layer's buckets.</summary>
        internal void OnLayerChanged(GameObject go)
        {
            liveness++;
            var list = go.colliders;
            for (int i = 0; i < go.colliderCount; i++) MarkDirty(list[i]);
        }

        internal void MarkDirty(Collider2D c)
        {
            if (c.physics != this || c.dirtyQueued) return;
            c.dirtyQueued = true;
            dirty.Add(c);
        }

        /// <summary>Called when a transform with colliders (or an ancestor of one) changes.</summary>
        public void OnTransformMoved(GameObject go)
        {
            epoch++;
            var list = go.colliders;
            for (int i = 0; i < go.colliderCount; i++) MarkDirty(list[i]);
        }

        // ---------------------------------------------------------------- broad phase

        private static long Key(int x, int y) => ((long)x << 32) | (uint)y;
        private static int CellOf(float v) => (int)MathF.Floor(v * InvCell);

        /// <summary>Brings the grid up to date with every move, enable and size change since the last call.</summary>
        private void Refresh()
        {
            // While contacts are being sent the pairs name colliders by index, so the list keeps its places.
            if (collidersRemoved && !dispatching) DropRemoved();
            if (bodiesRemoved) { bodiesRemoved = false; bodies.RemoveAll(static b => b.isRemoved); }
            for (int i = 0; i < dirty.Count; i++) Rebin(dirty[i]);
            dirty.Clear();
        }

        /// <summary>Closes the gaps removed colliders left, renumbering the survivors in the pairs and the cells.</summary>
        private void DropRemoved()
        {
            collidersRemoved = false;
            var list = CollectionsMarshal.AsSpan(colliders);
            int n = list.Length, kept = 0;
            if (remap.Length < n) remap = new int[Math.Max(n, remap.Length * 2)];
            for (int i = 0; i < n; i++) remap[i] = list[i].physics == this ? kept++ : -1;
            if (kept == n) return;

            // The last step's pairs keep their colliders: the survivors by new index, the departed by ~place in their list.
            var pairs = prev.items;
            for (int i = 0; i < prev.count; i++)
            {
                pairs[i].a = Renumber(pairs[i].a, list);
                pairs[i].b = Renumber(pairs[i].b, list);
            }

            int first = 0;
            while (remap[first] == first) first++;
            for (int i = first; i < n; i++)
            {
                var c = list[i];
                if (remap[i] < 0) continue;
                c.index = remap[i];
                list[c.index] = c;
                for (int k = 0; k < c.cellCount; k++) c.cells[k].ids[c.slots[k]] = c.index;
            }
            colliders.RemoveRange(kept, n - kept);
        }

        private int Renumber(int index, Span<Collider2D> list)
        {
            if (index < 0) return index;
            int to = remap[index];
            if (to != -1) return to;
            // First pair naming this departed collider: park it, and let later pairs find the same place.
            to = ~departed.Count;
            departed.Add(list[index]);
            remap[index] = to;
            return to;
        }

        /// <summary>A collider named by a pair: on the list, or departed since the pair was found.</summary>
        private Collider2D At(int index) => index >= 0 ? colliders[index] : departed[~index];

        private void Rebin(Collider2D c)
        {
            c.dirtyQueued = false;
            if (c.physics != this) return;
            if (!c.enabled || !c.gameObject.activeInHierarchyValue) { Unbin(c); return; }
            c.UpdateWorldShape();
            bool big = !(MathF.Abs(c.minX) < MaxCoord && MathF.Abs(c.maxX) < MaxCoord && MathF.Abs(c.minY) < MaxCoord && MathF.Abs(c.maxY) < MaxCoord);
            int x0 = 0, y0 = 0, x1 = 0, y1 = 0;
            if (!big)
            {
                x0 = CellOf(c.minX); x1 = CellOf(c.maxX);
                y0 = CellOf(c.minY); y1 = CellOf(c.maxY);
                big = (long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerCollider;
            }
            int layer = c.gameObject.layer & 31;
            if (c.binned && c.binLayer != layer) Unbin(c);
            c.binLayer = layer;
            if (c.binned)
            {
                if (big && c.oversized) return;
                if (!big && !c.oversized)
                {
                    if (x0 == c.cellX0 && y0 == c.cellY0 && x1 == c.cellX1 && y1 == c.cellY1)
                    {
                        // Same cells: only the copied boxes need the new position.
                        for (int k = 0; k < c.cellCount; k++) c.cells[k].SetBox(c.slots[k], c);
                    }
                    else MoveCells(c, x0, y0, x1, y1);
                    return;
                }
                Unbin(c);
            }
            c.binned = true;
            if (big)
            {
                c.oversized = true;
                c.oversizedSlot = oversized.Count;
                oversized.Add(c);
                return;
            }
            c.oversized = false;
            c.cellX0 = x0; c.cellY0 = y0; c.cellX1 = x1; c.cellY1 = y1;
            int need = (x1 - x0 + 1) * (y1 - y0 + 1);
            if (c.cells.Length < need) { c.cells = new Bucket[Math.Max(need, 4)]; c.slots = new int[c.cells.Length]; }
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    var cell = GetBucket(x, y, layer);
                    c.cells[c.cellCount] = cell;
                    c.slots[c.cellCount] = Insert(cell, c);
                    c.cellCount++;
                }
        }

        /// <summary>A move to other cells: leaves the cells it no longer touches, keeps the shared ones, joins the new ones.</summary>
        private void MoveCells(Collider2D c, int x0, int y0, int x1, int y1)
        {
            int kept = 0;
            for (int k = 0; k < c.cellCount; k++)
            {
                var cell = c.cells[k];
                int slot = c.slots[k];
                if (cell.x >= x0 && cell.x <= x1 && cell.y >= y0 && cell.y <= y1)
                {
                    cell.SetBox(slot, c);
                    c.cells[kept] = cell; c.slots[kept] = slot;
                    kept++;
                }
                else RemoveAt(cell, slot);
            }
            for (int k = kept; k < c.cellCount; k++) c.cells[k] = null!;
            c.cellCount = kept;
            int need = (x1 - x0 + 1) * (y1 - y0 + 1);
            if (c.cells.Length < need) { Array.Resize(ref c.cells, need); Array.Resize(ref c.slots, need); }
            int ox0 = c.cellX0, oy0 = c.cellY0, ox1 = c.cellX1, oy1 = c.cellY1;
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    if (x >= ox0 && x <= ox1 && y >= oy0 && y <= oy1) continue;
                    var cell = GetBucket(x, y, c.binLayer);
                    c.cells[c.cellCount] = cell;
                    c.slots[c.cellCount] = Insert(cell, c);
                    c.cellCount++;
                }
            c.cellX0 = x0; c.cellY0 = y0; c.cellX1 = x1; c.cellY1 = y1;
        }

        private int Insert(Bucket cell, Collider2D c)
        {
            if (cell.count == cell.ids.Length) GrowCells();
            int slot = cell.count++;
            cell.cell.used |= 1 << cell.layer;
            cell.ids[slot] = c.index;
            cell.SetBox(slot, c);
            return slot;
        }

        private void GrowCells()
        {
            cellCapacity *= 2;
            for (int i = 0; i < buckets.Count; i++) buckets[i].Resize(cellCapacity);
        }

        private void RemoveAt(Bucket cell, int slot)
        {
            int moved = cell.RemoveAt(slot);
            if (moved < 0) return;
            // The last entry filled the gap: tell its collider where it now sits in this cell.
            var m = colliders[moved];
            for (int k = 0; k < m.cellCount; k++)
                if (m.cells[k] == cell) { m.slots[k] = slot; return; }
        }

        private Bucket GetBucket(int x, int y, int layer)
        {
            var cell = GetCell(x, y);
            var b = cell.layers[layer];
            if (b == null)
            {
                b = cell.layers[layer] = new Bucket(cell, layer, cellCapacity);
                buckets.Add(b);
            }
            return b;
        }

        private Cell GetCell(int x, int y)
        {
            long key = Key(x, y);
            if (!cells.TryGetValue(key, out var cell))
            {
                cell = new Cell(x, y);
                cells.Add(key, cell);
                if (x < cellMinX) cellMinX = x;
                if (x > cellMaxX) cellMaxX = x;
                if (y < cellMinY) cellMinY = y;
                if (y > cellMaxY) cellMaxY = y;
            }
            return cell;
        }

        private void Unbin(Collider2D c)
        {
            if (!c.binned) return;
            c.binned = false;
            if (c.oversized)
            {
                int slot = c.oversizedSlot, last = oversized.Count - 1;
                if (slot != last) { var moved = oversized[last]; oversized[slot] = moved; moved.oversizedSlot = slot; }
                oversized.RemoveAt(last);
                c.oversized = false;
                c.oversizedSlot = -1;
                return;
            }
            for (int k = 0; k < c.cellCount; k++)
            {
                RemoveAt(c.cells[k], c.slots[k]);
                c.cells[k] = null!;
            }
            c.cellCount = 0;
        }

        /// <summary>Enabled, not destroyed, registered here and on an active object.</summary>
        private bool Live(Collider2D c) => c.enabled && !c.isMarked && c.physics == this && c.gameObject.activeInHierarchyValue;

        private bool Simulated(Collider2D c)
        {
            if (bodies.Count == 0) return true;
            var rb = c.BodyCached(epoch);
            return rb == null || rb.simulated;
        }

        // ---------------------------------------------------------------- the step

        /// <summary>One fixed step: integrate bodies, then find contacts and send enter/stay/exit.</summary>
        public void Step(float dt)
        {
            stepNo++;
            epoch++;
            Integrate(dt);
            Refresh();
            GatherFacts();
            FindPairs();
            dispatching = true;
            try { Dispatch(); }
            finally { dispatching = false; }
            departed.Clear();
        }

        private void Integrate(float dt)
        {
            if (bodiesRemoved) { bodiesRemoved = false; bodies.RemoveAll(static b => b.isRemoved); }
            float gx = gravity.x, gy = gravity.y;
            for (int i = 0; i < bodies.Count; i++)
            {
                var rb = bodies[i];
                if (rb.isRemoved || rb.isMarked || !rb.simulated || rb.bodyType == RigidbodyType2D.Static) continue;
                if (!rb.gameObject.activeInHierarchyValue) continue;
                if (rb.bodyType == RigidbodyType2D.Dynamic)
                {
                    float inv = rb.mass > 0 ? 1f / rb.mass : 1f;
                    rb.velocity.x += (gx * rb.gravityScale + rb.pendingForce.x * inv) * dt;
                    rb.velocity.y += (gy * rb.gravityScale + rb.pendingForce.y * inv) * dt;
                }
                rb.pendingForce = Vector2.zero;
                float vx = rb.velocity.x, vy = rb.velocity.y;
                if (vx == 0 && vy == 0) continue;
                var t = rb.transform;
                var p = t.position;
                t.position = new Vector3(p.x + vx * dt, p.y + vy * dt, p.z);
            }
        }

        /// <summary>What the pair tests read of one collider, copied into a flat array so the scan stays in it.</summary>
        private struct Facts
        {
            public const byte Part = 1, Trigger = 2, Box = 4;
            /// <summary>Zero when the collider takes no part in this step (not binned, not live, or its body is not simulated).</summary>
            public byte flags;
            public int layerBit, meets, exclude, cellX0, cellY0;
            public uint pid, body;
            public long owner;
            /// <summary>The trigger callbacks the collider's object and its body's object hear.</summary>
            public CallbackMask listens;
            /// <summary>Went out of play since the last step: last step's pairs with it are over.</summary>
            public bool cut;
        }

        private void GatherFacts()
        {
            livenessAtFacts = liveness;
            hearingAtFacts = hearing;
            var list = CollectionsMarshal.AsSpan(colliders);
            if (facts.Length < list.Length) facts = new Facts[Math.Max(list.Length, facts.Length * 2)];
            bool anyBodies = bodies.Count > 0;
            for (int i = 0; i < list.Length; i++)
            {
                var c = list[i];
                ref var f = ref facts[i];
                f.flags = 0;
                // Who listens is needed even for colliders out of play: they may still have exits to send.
                var go = c.gameObject;
                var listens = (go.triggerListeners ?? TriggerListeners.Build(go)).mask;
                var rb = anyBodies ? c.BodyCached(epoch) : null;
                if (rb != null && !rb.isRemoved && rb.gameObject != go)
                {
                    var bo = rb.gameObject;
                    listens |= (bo.triggerListeners ?? TriggerListeners.Build(bo)).mask;
                }
                f.listens = listens;
                f.cut = c.cutFor == stepNo;
                if (!c.binned || !Live(c) || (rb != null && !rb.simulated)) continue;
                uint body = rb?.bodyId ?? 0;
                int layer = c.binLayer;
                f.flags = (byte)(Facts.Part | (c.isTrigger ? Facts.Trigger : 0) | (c.kind == ShapeKind.Box ? Facts.Box : 0));
                f.layerBit = 1 << layer;
                // The matrix is symmetric, so a's row and both exclusions give everything a may meet.
                f.meets = layers.CollisionMask(layer) & ~c.excludeLayers;
                f.exclude = c.excludeLayers;
                f.body = body;
                f.cellX0 = c.cellX0; f.cellY0 = c.cellY0;
                f.pid = c.pid;
                f.owner = go.instanceId;
            }
        }

        private void FindPairs()
        {
            cur.count = 0;
            var list = CollectionsMarshal.AsSpan(colliders);
            for (int i = 0; i < list.Length; i++)
            {
                ref var fa = ref facts[i];
                if (fa.flags == 0) continue;
                var a = list[i];
                candidateCount = 0;
                if (a.oversized)
                {
                    for (int j = i + 1; j < list.Length; j++)
                        if (facts[j].flags != 0 && Boxes(a, list[j])) Consider(ref fa, i, j);
                }
                else
                {
                    for (int k = 0; k < a.cellCount; k++)
                    {
                        var cell = a.cells[k].cell;
                        // Only the layers a may meet: pairs nobody could hear are never looked at.
                        int m = cell.used & fa.meets;
                        while (m != 0)
                        {
                            ScanCell(ref fa, i, a, cell.layers[BitOperations.TrailingZeroCount(m)]!);
                            m &= m - 1;
                        }
                    }
                    for (int k = 0; k < oversized.Count; k++)
                    {
                        var b = oversized[k];
                        if (b.index > i && facts[b.index].flags != 0 && Boxes(a, b)) Consider(ref fa, i, b.index);
                    }
                }
                if (candidateCount == 0) continue;
                SortCandidates();
                ulong hi = (ulong)fa.pid << 32;
                for (int k = 0; k < candidateCount; k++)
                {
                    int j = candidates[k];
                    cur.Add(hi | facts[j].pid, i, j);
                }
            }
        }

        /// <summary>Every box in the cell that overlaps a's and belongs to a later collider.</summary>
        private void ScanCell(ref Facts fa, int i, Collider2D a, Bucket cell)
        {
            float aMinX = a.minX, aMinY = a.minY, aMaxX = a.maxX, aMaxY = a.maxY;
            int n = cell.count;
            if (Vector256.IsHardwareAccelerated)
            {
                // Whole blocks: the slots past the count meet nothing.
                var loX = Vector256.Create(aMinX); var hiX = Vector256.Create(aMaxX);
                var loY = Vector256.Create(aMinY); var hiY = Vector256.Create(aMaxY);
                var self = Vector256.Create(i);
                ref int ids = ref MemoryMarshal.GetArrayDataReference(cell.ids);
                ref float minX = ref MemoryMarshal.GetArrayDataReference(cell.minX);
                ref float minY = ref MemoryMarshal.GetArrayDataReference(cell.minY);
                ref float maxX = ref MemoryMarshal.GetArrayDataReference(cell.maxX);
                ref float maxY = ref MemoryMarshal.GetArrayDataReference(cell.maxY);
                for (int s = 0; s < n; s += Vector256<float>.Count)
                {
                    nuint at = (nuint)s;
                    var hit = Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref maxX, at), loX)
                            & Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref minX, at), hiX)
                            & Vector256.GreaterThanOrEqual(Vector256.LoadUnsafe(ref maxY, at), loY)
                            & Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref minY, at), hiY);
                    var later = Vector256.GreaterThan(Vector256.LoadUnsafe(ref ids, at), self);
                    uint bits = (hit.AsInt32() & later).ExtractMostSignificantBits();
                    while (bits != 0)
                    {
                        Candidate(ref fa, i, cell, s + BitOperations.TrailingZeroCount(bits));
                        bits &= bits - 1;
                    }
                }
                return;
            }
            var cIds = cell.ids; var cMinX = cell.minX; var cMinY = cell.minY; var cMaxX = cell.maxX; var cMaxY = cell.maxY;
            for (int s = 0; s < n; s++)
            {
                // Non-short-circuit: one mostly-false branch instead of five unpredictable ones.
                if ((cMaxX[s] >= aMinX) & (aMaxX >= cMinX[s]) & (cMaxY[s] >= aMinY) & (aMaxY >= cMinY[s]) & (cIds[s] > i))
                    Candidate(ref fa, i, cell, s);
            }
        }

        private void Candidate(ref Facts fa, int i, Bucket cell, int slot)
        {
            int j = cell.ids[slot];
            ref var fb = ref facts[j];
            // A pair sharing several cells is taken only in the first one they share.
            if (fb.flags == 0 || cell.x != Math.Max(fa.cellX0, fb.cellX0) || cell.y != Math.Max(fa.cellY0, fb.cellY0)) return;
            Consider(ref fa, i, j);
        }

        private static bool Boxes(Collider2D a, Collider2D b) =>
            a.maxX >= b.minX && b.maxX >= a.minX && a.maxY >= b.minY && b.maxY >= a.minY;

        /// <summary>b's box overlaps a's (both take part this step); keeps b if the pair should be in contact.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Consider(ref Facts fa, int i, int j)
        {
            ref var fb = ref facts[j];
            if (((fa.flags | fb.flags) & Facts.Trigger) == 0 || fa.owner == fb.owner) return;
            if ((fa.meets & fb.layerBit) == 0 || (fb.exclude & fa.layerBit) != 0) return;
            if ((fa.flags & fb.flags & Facts.Box) == 0 && !Touch(colliders[i], colliders[j])) return;
            if (fb.body != 0 && fb.body == fa.body) return;
            if (candidateCount == candidates.Length) Array.Resize(ref candidates, candidateCount * 2);
            candidates[candidateCount++] = j;
        }

        private void SortCandidates()
        {
            var arr = candidates;
            for (int i = 1; i < candidateCount; i++)
            {
                int v = arr[i];
                int j = i - 1;
                while (j >= 0 && arr[j] > v) { arr[j + 1] = arr[j]; j--; }
                arr[j + 1] = v;
            }
        }

        /// <summary>Exact test of two shapes whose boxes overlap.</summary>
        private static bool Touch(Collider2D a, Collider2D b)
        {
            if (a.kind == ShapeKind.Box)
                return b.kind == ShapeKind.Box || BoxMeetsCircle(a, b.cx, b.cy, b.radiusW);
            if (b.kind == ShapeKind.Box) return BoxMeetsCircle(b, a.cx, a.cy, a.radiusW);
            float dx = a.cx - b.cx, dy = a.cy - b.cy, r = a.radiusW + b.radiusW;
            return dx * dx + dy * dy <= r * r;
        }

        private static bool BoxMeetsCircle(Collider2D box, float x, float y, float r)
        {
            float dx = x - Math.Clamp(x, box.minX, box.maxX);
            float dy = y - Math.Clamp(y, box.minY, box.maxY);
            return dx * dx + dy * dy <= r * r;
        }

        /// <summary>Exits first (pairs gone since the last step), then enter (new pairs) and stay, all in pair order.</summary>
        private void Dispatch()
        {
            int j = 0;
            for (int i = 0; i < prev.count; i++)
            {
                ulong key = prev.items[i].key;
                int ia = prev.items[i].a, ib = prev.items[i].b;
                bool cutA = Cut(ia), cutB = Cut(ib);
                while (j < cur.count && cur.items[j].key < key) j++;
                if (j < cur.count && cur.items[j].key == key)
                {
                    // A side that went out of play since has ended the old pair: this step's is a new one.
                    if (cutA || cutB) j++;
                    else
                    {
                        cur.items[j].existing = true;
                        cur.items[j].heard = prev.items[i].heard;
                        j++;
                        continue;
                    }
                }
                // Only a side that heard the enter hears the exit: counters of who is in range rely on pairs.
                byte heard = prev.items[i].heard;
                bool exitA = (heard & Side.A) != 0 && !Unheard(ia, CallbackMask.TriggerExit);
                bool exitB = (heard & Side.B) != 0 && !Unheard(ib, CallbackMask.TriggerExit);
                if (!exitA && !exitB) continue;
                var a = At(ia);
                var b = At(ib);
                if (exitA) { if (cutA) SendCutExit(a, b); else Send(a, b, CallbackMask.TriggerExit); }
                if (exitB) { if (cutB) SendCutExit(b, a); else Send(b, a, CallbackMask.TriggerExit); }
            }

            // This step's pairs become the next step's "previous" ones, minus those that never began.
            var items = cur.items;
            int kept = 0;
            for (int i = 0; i < cur.count; i++)
            {
                int ia = items[i].a, ib = items[i].b;
                const CallbackMask enterOrStay = CallbackMask.TriggerEnter | CallbackMask.TriggerStay;
                bool existing = items[i].existing;
                var need = existing && items[i].heard == Side.Both ? CallbackMask.TriggerStay : enterOrStay;
                if (Unheard(ia, need) && Unheard(ib, need))
                {
                    // A new pair with a side destroyed or switched off by an earlier callback never began.
                    if (!existing && liveness != livenessAtFacts && (!Live(colliders[ia]) || !Live(colliders[ib]))) continue;
                    // Nothing has changed since the pairs were found and nobody hears this one: it only needs keeping.
                    items[i].heard = Side.Both;
                    if (kept != i) items[kept] = items[i];
                    kept++;
                    continue;
                }
                var a = colliders[ia];
                var b = colliders[ib];
                if (!existing)
                {
                    // Destroyed or switched off by an earlier callback of this step: it never began.
                    if (!Live(a) || !Live(b)) continue;
                    items[i].heard = 0;
                }
                // A side enters when its turn comes with both colliders still live; one cut off by the other
                // side's enter stays out (and hears no exit), and enters on a later step if it is live again.
                if ((items[i].heard & Side.A) == 0 && Hears(a.gameObject, a, b, CallbackMask.TriggerEnter))
                {
                    items[i].heard |= Side.A;
                    if (!Unheard(ia, CallbackMask.TriggerEnter)) Send(a, b, CallbackMask.TriggerEnter);
                }
                if ((items[i].heard & Side.B) == 0 && Hears(b.gameObject, b, a, CallbackMask.TriggerEnter))
                {
                    items[i].heard |= Side.B;
                    if (!Unheard(ib, CallbackMask.TriggerEnter)) Send(b, a, CallbackMask.TriggerEnter);
                }
                byte inPair = items[i].heard;
                if (inPair == 0) continue;
                if (kept != i) items[kept] = items[i];
                kept++;
                if ((inPair & Side.A) != 0 && !Unheard(ia, CallbackMask.TriggerStay)) Send(a, b, CallbackMask.TriggerStay);
                if ((inPair & Side.B) != 0 && !Unheard(ib, CallbackMask.TriggerStay)) Send(b, a, CallbackMask.TriggerStay);
            }
            cur.count = kept;
            (prev, cur) = (cur, prev);
            cur.count = 0;
        }

        /// <summary>
        /// Surely nobody on the collider's side hears <paramref name="flag"/>: nothing has changed since the facts
        /// were read, and they say no listener there has it. (A departed collider has no facts: ask its objects.)
        /// </summary>
        private bool Unheard(int index, CallbackMask flag) =>
            // Ending colliders only take listeners away, so they leave this answer standing.
            index >= 0 && hearing == hearingAtFacts && (facts[index].listens & flag) == 0;

        /// <summary>A pair's collider went out of play since the last step (see <see cref="Cut(Collider2D)"/>).</summary>
        private bool Cut(int index) => index >= 0 ? facts[index].cut : departed[~index].cutFor == stepNo;

        /// <summary>The exit of a cut collider's side: only the objects on that side that stayed on hear it.</summary>
        private void SendCutExit(Collider2D self, Collider2D other)
        {
            var go = self.gameObject;
            if (self.cutOwnHears) SendTo(go, self, other, CallbackMask.TriggerExit);
            if (!self.cutBodyHears || bodies.Count == 0) return;
            var rb = self.BodyCached(epoch);
            if (rb != null && !rb.isRemoved && rb.gameObject != go) SendTo(rb.gameObject, self, other, CallbackMask.TriggerExit);
        }

        /// <summary>Tells <paramref name="self"/>'s object (and its body's object) about <paramref name="other"/>.</summary>
        private void Send(Collider2D self, Collider2D other, CallbackMask flag)
        {
            var go = self.gameObject;
            SendTo(go, self, other, flag);
            if (bodies.Count == 0) return;
            var rb = self.BodyCached(epoch);
            if (rb != null && !rb.isRemoved && rb.gameObject != go) SendTo(rb.gameObject, self, other, flag);
        }

        private void SendTo(GameObject go, Collider2D self, Collider2D other, CallbackMask flag)
        {
            var listeners = go.triggerListeners ?? TriggerListeners.Build(go);
            if ((listeners.mask & flag) == 0 || !Hears(go, self, other, flag)) return;
            if (go.startsPending > 0)
            {
                // Made during this frame's steps: its Starts come before anything it hears, and may change it.
                world.StartPending(go);
                if (!Hears(go, self, other, flag)) return;
                listeners = go.triggerListeners ?? TriggerListeners.Build(go);
                if ((listeners.mask & flag) == 0) return;
            }
            var items = listeners.items;
            for (int k = 0; k < items.Length; k++)
            {
                var mb = items[k];
                if ((mb.callbacks & flag) == 0 || mb.isMarked || mb.isRemoved) continue;
                Call(mb, other, flag);
                // The call may have destroyed or switched off either side.
                if (!Hears(go, self, other, flag)) return;
                // It may also have added or removed components: carry on with the live ones made after this one.
                if (go.triggerListeners != listeners) { SendToRest(go, self, other, flag, mb.creationOrder); return; }
            }
        }

        /// <summary>
        /// The listeners made after <paramref name="after"/> (a component list is in creation order). Places in
        /// the list move when a callback removes a component, so each call starts the walk again.
        /// </summary>
        private void SendToRest(GameObject go, Collider2D self, Collider2D other, CallbackMask flag, long after)
        {
            var list = go.components;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i].creationOrder <= after) continue;
                if (list[i] is not MonoBehaviour mb || (mb.callbacks & flag) == 0 || mb.isMarked || mb.isRemoved) continue;
                after = mb.creationOrder;
                Call(mb, other, flag);
                if (!Hears(go, self, other, flag)) return;
                i = -1;
            }
        }

        private void Call(MonoBehaviour mb, Collider2D other, CallbackMask flag)
        {
            try
            {
                if (flag == CallbackMask.TriggerEnter) mb.CallTriggerEnter(other);
                else if (flag == CallbackMask.TriggerStay) mb.CallTriggerStay(other);
                else mb.CallTriggerExit(other);
            }
            catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
        }

        /// <summary>A live, active object hears exits always, enters and stays only while both colliders are live.</summary>
        private bool Hears(GameObject go, Collider2D self, Collider2D other, CallbackMask flag) =>
            // Enters and stays are only sent for this step's pairs, live when found; unchanged since, they still are.
            (flag != CallbackMask.TriggerExit && liveness == livenessAtFacts) ||
            (!go.isMarked && !go.isRemoved && go.activeInHierarchyValue &&
             (flag == CallbackMask.TriggerExit || (Live(self) && Live(other))));

        // ---------------------------------------------------------------- queries

        private bool Accept(Collider2D c, int layerMask) =>
            (layerMask & (1 << (c.gameObject.layer & 31))) != 0 && Live(c) && Simulated(c);

        /// <summary>Every live collider meeting the probe, in creation order.</summary>
        private void Gather(in Probe q, int layerMask, List<Collider2D> results)
        {
            results.Clear();
            Refresh();
            if (layerMask == 0 || colliders.Count == 0) return;
            if (!GridRange(q.minX, q.minY, q.maxX, q.maxY, out int x0, out int y0, out int x1, out int y1, out bool linear)) return;
            if (linear)
            {
                for (int i = 0; i < colliders.Count; i++)
                {
                    var c = colliders[i];
                    if (c.binned && Accept(c, layerMask) && q.Hits(c)) results.Add(c);
                }
                return;
            }
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    if (!cells.TryGetValue(Key(x, y), out var found)) continue;
                    for (int m = found.used & layerMask; m != 0; m &= m - 1)
                    {
                        var cell = found.layers[BitOperations.TrailingZeroCount(m)]!;
                        for (int s = 0; s < cell.count; s++)
                        {
                            if (cell.maxX[s] < q.minX || q.maxX < cell.minX[s] || cell.maxY[s] < q.minY || q.maxY < cell.minY[s]) continue;
                            var c = colliders[cell.ids[s]];
                            if (x != Math.Max(x0, c.cellX0) || y != Math.Max(y0, c.cellY0)) continue;
                            if (Accept(c, layerMask) && q.Hits(c)) results.Add(c);
                        }
                    }
                }
            for (int k = 0; k < oversized.Count; k++)
            {
                var c = oversized[k];
                if (Accept(c, layerMask) && q.Hits(c)) results.Add(c);
            }
            SortByCreation(results);
        }

        /// <summary>
        /// The cells to visit for a world box, clipped to where cells exist. False when nothing can be there;
        /// <paramref name="linear"/> when walking the collider list is cheaper than the cells.
        /// </summary>
        private bool GridRange(float minX, float minY, float maxX, float maxY, out int x0, out int y0, out int x1, out int y1, out bool linear)
        {
            x0 = y0 = x1 = y1 = 0;
            linear = false;
            if (float.IsNaN(minX) || float.IsNaN(minY) || float.IsNaN(maxX) || float.IsNaN(maxY)) return false;
            if (cellMaxX < cellMinX) { linear = oversized.Count > 0; return linear; }
            float lx = cellMinX * CellSize, ly = cellMinY * CellSize;
            float hx = (cellMaxX + 1) * CellSize, hy = (cellMaxY + 1) * CellSize;
            if (maxX < lx || minX > hx || maxY < ly || minY > hy) { linear = oversized.Count > 0; return linear; }
            x0 = CellOf(MathF.Max(minX, lx)); x1 = Math.Min(CellOf(MathF.Min(maxX, hx)), cellMaxX);
            y0 = CellOf(MathF.Max(minY, ly)); y1 = Math.Min(CellOf(MathF.Min(maxY, hy)), cellMaxY);
            linear = (long)(x1 - x0 + 1) * (y1 - y0 + 1) > colliders.Count + 64;
            return true;
        }

        private static void SortByCreation(List<Collider2D> list)
        {
            int n = list.Count;
            if (n < 2) return;
            if (n > 24) { list.Sort(CreationOrder.Instance); return; }
            for (int i = 1; i < n; i++)
            {
                var v = list[i];
                int j = i - 1;
                while (j >= 0 && list[j].pid > v.pid) { list[j + 1] = list[j]; j--; }
                list[j + 1] = v;
            }
        }

        private sealed class CreationOrder : IComparer<Collider2D>
        {
            public static readonly CreationOrder Instance = new();
            public int Compare(Collider2D? a, Collider2D? b) => a!.pid.CompareTo(b!.pid);
        }

        /// <summary>Every live, enabled collider containing the point, in creation order (pointer events use it).</summary>
        public void OverlapPointAll(Vector2 point, int layerMask, List<Collider2D> results) =>
            Gather(Probe.Point(point), layerMask, results);

        public void OverlapCircleAll(Vector2 centre, float radius, int layerMask, List<Collider2D> results) =>
            Gather(Probe.Circle(centre, radius), layerMask, results);

        public void OverlapBoxAll(Vector2 centre, Vector2 size, float angle, int layerMask, List<Collider2D> results) =>
            Gather(Probe.Box(centre, size, angle), layerMask, results);

        /// <summary>A reusable list for the facade's single-answer and array forms.</summary>
        internal List<Collider2D> QueryScratch => queryScratch;
        internal List<RaycastHit2D> HitScratch => hitScratch;

        /// <summary>Every live collider the segment crosses, nearest first (ties in creation order).</summary>
        public void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> results)
        {
            results.Clear();
            Refresh();
            float len = direction.magnitude;
            if (!(len > 1e-9f) || !(distance >= 0) || layerMask == 0 || colliders.Count == 0) return;
            float dx = direction.x / len, dy = direction.y / len;
            float ex = origin.x + dx * distance, ey = origin.y + dy * distance;
            if (float.IsInfinity(distance))
            {
                // Reaches every cell that exists on its side; NaN from 0 * inf means the axis does not move.
                ex = dx > 0 ? float.PositiveInfinity : dx < 0 ? float.NegativeInfinity : origin.x;
                ey = dy > 0 ? float.PositiveInfinity : dy < 0 ? float.NegativeInfinity : origin.y;
            }
            float minX = MathF.Min(origin.x, ex), maxX = MathF.Max(origin.x, ex);
            float minY = MathF.Min(origin.y, ey), maxY = MathF.Max(origin.y, ey);
            if (!GridRange(minX, minY, maxX, maxY, out int x0, out int y0, out int x1, out int y1, out bool linear)) return;
            if (linear)
            {
                for (int i = 0; i < colliders.Count; i++)
                {
                    var c = colliders[i];
                    if (c.binned) TryHit(c, origin, dx, dy, distance, layerMask, results);
                }
            }
            else
            {
                for (int y = y0; y <= y1; y++)
                    for (int x = x0; x <= x1; x++)
                    {
                        if (!cells.TryGetValue(Key(x, y), out var found)) continue;
                        for (int m = found.used & layerMask; m != 0; m &= m - 1)
                        {
                            var cell = found.layers[BitOperations.TrailingZeroCount(m)]!;
                            for (int s = 0; s < cell.count; s++)
                            {
                                if (cell.maxX[s] < minX || maxX < cell.minX[s] || cell.maxY[s] < minY || maxY < cell.minY[s]) continue;
                                var c = colliders[cell.ids[s]];
                                if (x != Math.Max(x0, c.cellX0) || y != Math.Max(y0, c.cellY0)) continue;
                                TryHit(c, origin, dx, dy, distance, layerMask, results);
                            }
                        }
                    }
                for (int k = 0; k < oversized.Count; k++) TryHit(oversized[k], origin, dx, dy, distance, layerMask, results);
            }
            SortHits(results);
        }

        private void TryHit(Collider2D c, Vector2 o, float dx, float dy, float distance, int layerMask, List<RaycastHit2D> results)
        {
            if (!Accept(c, layerMask)) return;
            if (!RayMeets(c, o.x, o.y, dx, dy, distance, out float t, out float nx, out float ny)) return;
            results.Add(new RaycastHit2D(c, new Vector2(o.x + dx * t, o.y + dy * t), new Vector2(nx, ny), t, float.IsInfinity(distance) || distance == 0 ? 0 : t / distance));
        }

        /// <summary>Where a ray of unit direction first meets the shape within <paramref name="maxT"/>; 0 when it starts inside.</summary>
        private static bool RayMeets(Collider2D c, float ox, float oy, float dx, float dy, float maxT, out float t, out float nx, out float ny)
        {
            t = 0; nx = -dx; ny = -dy;
            if (c.kind == ShapeKind.Circle)
            {
                float fx = ox - c.cx, fy = oy - c.cy, r = c.radiusW;
                float cc = fx * fx + fy * fy - r * r;
                if (cc <= 0) return true;
                float b = fx * dx + fy * dy;
                float disc = b * b - cc;
                if (disc < 0) return false;
                t = -b - MathF.Sqrt(disc);
                if (t < 0 || t > maxT) return false;
                nx = (fx + dx * t) / r; ny = (fy + dy * t) / r;
                return true;
            }
            float tMin = 0, tMax = maxT, snx = 0, sny = 0;
            if (!Slab(ox, dx, c.minX, c.maxX, ref tMin, ref tMax, out bool xEnter)) return false;
            if (xEnter) { snx = dx > 0 ? -1 : 1; sny = 0; }
            if (!Slab(oy, dy, c.minY, c.maxY, ref tMin, ref tMax, out bool yEnter)) return false;
            if (yEnter) { snx = 0; sny = dy > 0 ? -1 : 1; }
            t = tMin;
            if (t > 0) { nx = snx; ny = sny; }
            return true;
        }

        private static bool Slab(float o, float d, float lo, float hi, ref float tMin, ref float tMax, out bool entered)
        {
            entered = false;
            if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin) { tMin = t1; entered = true; }
            if (t2 < tMax) tMax = t2;
            return tMin <= tMax;
        }

        private static void SortHits(List<RaycastHit2D> hits)
        {
            int n = hits.Count;
            if (n < 2) return;
            if (n > 24) { hits.Sort(HitOrder.Instance); return; }
            for (int i = 1; i < n; i++)
            {
                var v = hits[i];
                int j = i - 1;
                while (j >= 0 && HitOrder.Instance.Compare(hits[j], v) > 0) { hits[j + 1] = hits[j]; j--; }
                hits[j + 1] = v;
            }
        }

        private sealed class HitOrder : IComparer<RaycastHit2D>
        {
            public static readonly HitOrder Instance = new();
            public int Compare(RaycastHit2D a, RaycastHit2D b)
            {
                int d = a.distance.CompareTo(b.distance);
                return d != 0 ? d : a.collider!.pid.CompareTo(b.collider!.pid);
            }
        }

        // ---------------------------------------------------------------- helpers

        /// <summary>A query shape: point, circle, or a box turned by an angle.</summary>
        private readonly struct Probe
        {
            private readonly ShapeKind kind;
            private readonly bool turned;
            private readonly float x, y, r, hx, hy, cos, sin;
            public readonly float minX, minY, maxX, maxY;

            private Probe(ShapeKind kind, float x, float y, float r, float hx, float hy, float angle)
            {
                this.kind = kind; this.x = x; this.y = y; this.r = r; this.hx = hx; this.hy = hy;
                float a = angle * Mathf.Deg2Rad;
                turned = kind == ShapeKind.Box && angle % 360f != 0;
                cos = turned ? MathF.Cos(a) : 1; sin = turned ? MathF.Sin(a) : 0;
                float ex = kind == ShapeKind.Circle ? r : MathF.Abs(cos) * hx + MathF.Abs(sin) * hy;
                float ey = kind == ShapeKind.Circle ? r : MathF.Abs(sin) * hx + MathF.Abs(cos) * hy;
                minX = x - ex; maxX = x + ex; minY = y - ey; maxY = y + ey;
            }

            public static Probe Point(Vector2 p) => new(ShapeKind.Box, p.x, p.y, 0, 0, 0, 0);
            public static Probe Circle(Vector2 p, float radius) => new(ShapeKind.Circle, p.x, p.y, MathF.Abs(radius), 0, 0, 0);
            public static Probe Box(Vector2 p, Vector2 size, float angle) =>
                new(ShapeKind.Box, p.x, p.y, 0, MathF.Abs(size.x) * 0.5f, MathF.Abs(size.y) * 0.5f, angle);

            public bool Hits(Collider2D c)
            {
                if (c.maxX < minX || maxX < c.minX || c.maxY < minY || maxY < c.minY) return false;
                if (kind == ShapeKind.Circle)
                {
                    if (c.kind == ShapeKind.Box) return BoxMeetsCircle(c, x, y, r);
                    float dx = c.cx - x, dy = c.cy - y, rr = c.radiusW + r;
                    return dx * dx + dy * dy <= rr * rr;
                }
                if (!turned) return c.kind == ShapeKind.Box || CircleNear(c);
                float ox = c.cx - x, oy = c.cy - y;
                float ac = MathF.Abs(cos), as_ = MathF.Abs(sin);
                if (c.kind == ShapeKind.Circle)
                {
                    float lx = ox * cos + oy * sin, ly = -ox * sin + oy * cos;
                    float qx = lx - Math.Clamp(lx, -hx, hx), qy = ly - Math.Clamp(ly, -hy, hy);
                    return qx * qx + qy * qy <= c.radiusW * c.radiusW;
                }
                // Separating axes: the world axes are covered by the box test above; then the probe's own axes.
                float du = ox * cos + oy * sin, dv = -ox * sin + oy * cos;
                return MathF.Abs(du) <= hx + ac * c.hx + as_ * c.hy && MathF.Abs(dv) <= hy + as_ * c.hx + ac * c.hy;
            }

            /// <summary>Axis-aligned probe box against a circle collider.</summary>
            private bool CircleNear(Collider2D c)
            {
                float dx = c.cx - Math.Clamp(c.cx, minX, maxX), dy = c.cy - Math.Clamp(c.cy, minY, maxY);
                return dx * dx + dy * dy <= c.radiusW * c.radiusW;
            }
        }

        /// <summary>Which sides of a pair heard its enter (and so are owed an exit).</summary>
        private static class Side
        {
            public const byte A = 1, B = 2, Both = 3;
        }

        /// <summary>A growable array of contact pairs that keeps its storage between steps.</summary>
        private sealed class PairBuffer
        {
            /// <summary>The key orders by (lower pid, higher pid); a and b say where the colliders are (see <see cref="At"/>).</summary>
            public struct Pair { public ulong key; public int a, b; public bool existing; public byte heard; }
            public Pair[] items = new Pair[256];
            public int count;

            public void Add(ulong key, int a, int b)
            {
                if (count == items.Length) Array.Resize(ref items, count * 2);
                items[count++] = new Pair { key = key, a = a, b = b };
            }
        }
    }
}
