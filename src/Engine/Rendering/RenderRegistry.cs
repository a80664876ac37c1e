using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Gathers what is visible into the backend's draw list: renderers of live, active objects, with the pose of
    /// the nearest animator folded into their matrix, their material folded into their colour and their mask
    /// as a clip; then other draw sources (interface canvases). Sorted back to front by sorting layer, order and
    /// creation; equal keys keep the order they were added in.
    /// </summary>
    internal sealed class RenderRegistry
    {
        private readonly World world;
        private readonly List<Renderer> renderers = new(1024);
        private readonly List<IDrawSource> sources = new(4);
        private readonly List<DrawEntry> entries = new(1024);
        private SortKey[] keys = new SortKey[1024], kept = new SortKey[1024], fresh = new SortKey[256];
        /// <summary>The renderer that added each entry this frame (none for other sources).</summary>
        private Renderer?[] owners = new Renderer?[1024];
        private int[] rankCounts = new int[1025];
        /// <summary>Entries in last frame's list; renderers drawn then remember where they stood in it.</summary>
        private int lastCount;
        private bool needsCompaction;
        /// <summary>Removed renderers still in the list; past a share of it they are dropped even when nothing draws.</summary>
        private int removedInList;
        private const int MinCompaction = 256;
        /// <summary>Counts collected frames, so per-animator pose matrices are worked out once a frame.</summary>
        private long stamp;
        internal readonly SortingLayers sortingLayers = new();

        public RenderRegistry(World world) => this.world = world;

        internal int RendererCount => renderers.Count;

        public void Register(Renderer r) => renderers.Add(r);

        public void Unregister(Renderer r)
        {
            needsCompaction = true;
            // A headless run never collects: drop the removed ones once they are half the list, so the cost
            // stays a constant share per removal and the list stays within twice the live renderers.
            if (++removedInList >= MinCompaction && removedInList * 2 >= renderers.Count) Compact();
        }

        private void Compact()
        {
            needsCompaction = false;
            removedInList = 0;
            renderers.RemoveAll(static r => r.isRemoved);
        }

        /// <summary>Adds a source asked for its entries every collected frame, in the order sources were added.</summary>
        internal void AddSource(IDrawSource source) { if (!sources.Contains(source)) sources.Add(source); }
        internal void RemoveSource(IDrawSource source) => sources.Remove(source);

        private struct SortKey
        {
            public long primary, sequence;
            public int index;
        }

        private static readonly Comparison<SortKey> compare = static (a, b) =>
        {
            int c = a.primary.CompareTo(b.primary);
            if (c != 0) return c;
            c = a.sequence.CompareTo(b.sequence);
            return c != 0 ? c : a.index.CompareTo(b.index);
        };

        private static bool Before(in SortKey a, in SortKey b) =>
            a.primary != b.primary ? a.primary < b.primary : a.sequence != b.sequence ? a.sequence < b.sequence : a.index < b.index;

        /// <summary>Fills <paramref name="items"/> with everything visible, back to front.</summary>
        public void Collect(List<DrawItem> items)
        {
            items.Clear();
            entries.Clear();
            stamp++;
            if (needsCompaction) Compact();
            for (int i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if (r.isRemoved || r.isMarked || !r.enabled || !r.gameObject.activeInHierarchyValue) continue;
                int from = entries.Count;
                try { r.CollectDraw(this, entries, r.LayerValue(sortingLayers)); }
                catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
                int to = entries.Count;
                if (owners.Length < to) Array.Resize(ref owners, Math.Max(to, owners.Length * 2));
                for (int k = from; k < to; k++) owners[k] = r;
            }
            int fromSources = entries.Count;
            for (int i = 0; i < sources.Count; i++)
            {
                try { sources[i].CollectDraw(entries); }
                catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
            }

            int n = entries.Count;
            if (owners.Length < n) Array.Resize(ref owners, Math.Max(n, owners.Length * 2));
            for (int k = fromSources; k < n; k++) owners[k] = null;
            if (keys.Length < n)
            {
                int size = Math.Max(n, keys.Length * 2);
                keys = new SortKey[size];
                kept = new SortKey[size];
            }
            Order(n);
            if (items.Capacity < n) items.Capacity = n;
            for (int i = 0; i < n; i++) items.Add(entries[keys[i].index].item);

            // Where each renderer stood, so next frame starts from this order.
            long now = stamp;
            for (int p = 0; p < n; p++)
            {
                var r = owners[keys[p].index];
                if (r == null || r.drawStamp == now) continue;
                r.drawStamp = now;
                r.drawRank = p;
            }
            lastCount = n;
        }

        /// <summary>
        /// Sorts this frame's keys into <see cref="keys"/>. Renderers drawn last frame are laid out in last frame's
        /// order and put right by an insertion pass (near linear: the order rarely changes); the newcomers are
        /// sorted on their own and merged in.
        /// </summary>
        private void Order(int n)
        {
            long last = stamp - 1;
            if (rankCounts.Length < lastCount + 1) rankCounts = new int[Math.Max(lastCount + 1, rankCounts.Length * 2)];
            var counts = rankCounts.AsSpan(0, lastCount + 1);
            counts.Clear();
            int keptCount = 0, freshCount = 0;
            for (int i = 0; i < n; i++)
            {
                var e = entries[i];
                var key = new SortKey
                {
                    // Layer in the high half, order flipped to unsigned in the low half: one compare for both.
                    primary = ((long)e.layer << 32) | (uint)(e.order ^ int.MinValue),
                    sequence = e.sequence,
                    index = i,
                };
                keys[i] = key;
                var r = owners[i];
                if (r != null && r.drawStamp == last && r.drawRank < lastCount) { counts[r.drawRank + 1]++; keptCount++; }
                else freshCount++;
            }
            for (int k = 1; k <= lastCount; k++) counts[k] += counts[k - 1];
            if (fresh.Length < freshCount) fresh = new SortKey[Math.Max(freshCount, fresh.Length * 2)];
            int f = 0;
            for (int i = 0; i < n; i++)
            {
                var r = owners[i];
                if (r != null && r.drawStamp == last && r.drawRank < lastCount) kept[counts[r.drawRank]++] = keys[i];
                else fresh[f++] = keys[i];
            }

            // The insertion pass; should the order have been turned upside down, a full sort is cheaper.
            long budget = 16L * keptCount + 64, moves = 0;
            for (int i = 1; i < keptCount && moves <= budget; i++)
            {
                var v = kept[i];
                int j = i - 1;
                while (j >= 0 && Before(v, kept[j])) { kept[j + 1] = kept[j]; j--; moves++; }
                kept[j + 1] = v;
            }
            if (moves > budget) kept.AsSpan(0, keptCount).Sort(compare);
            fresh.AsSpan(0, freshCount).Sort(compare);

            int a = 0, b = 0, o = 0;
            while (a < keptCount && b < freshCount) keys[o++] = Before(fresh[b], kept[a]) ? fresh[b++] : kept[a++];
            while (a < keptCount) keys[o++] = kept[a++];
            while (b < freshCount) keys[o++] = fresh[b++];
        }

        // ---------------------------------------------------------------- helpers for renderers

        /// <summary>
        /// The transform's world matrix with the pose of the nearest animator at or above it applied in that
        /// animator's own space; <paramref name="alpha"/> is the pose's alpha factor.
        /// </summary>
        internal Affine2 PosedMatrix(Transform t, out float alpha)
        {
            var m = Affine2.Of(t);
            alpha = 1;
            var anim = NearestAnimator(t);
            if (anim == null) return m;
            if (anim.poseStamp != stamp)
            {
                anim.poseStamp = stamp;
                anim.poseActive = false;
                if (anim.enabled && !anim.isMarked)
                {
                    var p = anim.GetCurrentPose();
                    var a = Affine2.Of(anim.transform);
                    if (!p.IsIdentity && a.TryInvert(out var inv))
                    {
                        anim.poseDelta = Affine2.Mul(a, Affine2.Mul(Affine2.TRS(p.offset, p.rotation, p.scale), inv));
                        anim.poseAlpha = p.alpha;
                        anim.poseActive = true;
                    }
                }
            }
            if (!anim.poseActive) return m;
            alpha = anim.poseAlpha;
            return Affine2.Mul(anim.poseDelta, m);
        }

        private static Animator? NearestAnimator(Transform t)
        {
            for (Transform? cur = t; cur != null; cur = cur.parentT)
            {
                var comps = cur.gameObject.components;
                for (int i = 0; i < comps.Count; i++)
                    if (comps[i] is Animator a && !a.isRemoved) return a;
            }
            return null;
        }

        /// <summary>
        /// Sets the item's clip from the renderer's mask; false when the mask hides it entirely. "Outside" keeps
        /// the largest strip of the item's box that the mask leaves free (exact when the mask spans the item).
        /// </summary>
        internal bool ApplyMask(Renderer r, Rect itemBox, ref DrawItem item)
        {
            if (r.maskInteraction == SpriteMaskInteraction.None) return true;
            var mask = FindMask(r.transform.root.gameObject);
            if (mask == null) return true;
            var m = mask.worldRect;
            bool overlaps = itemBox.xMin < m.xMax && itemBox.xMax > m.xMin && itemBox.yMin < m.yMax && itemBox.yMax > m.yMin;
            if (r.maskInteraction == SpriteMaskInteraction.VisibleInsideMask)
            {
                if (!overlaps) return false;
                item.hasClip = true;
                item.clipWorld = m;
                return true;
            }
            if (!overlaps) return true;
            if (m.xMin <= itemBox.xMin && m.xMax >= itemBox.xMax && m.yMin <= itemBox.yMin && m.yMax >= itemBox.yMax) return false;
            Rect best = default;
            float bestArea = -1;
            Consider(new Rect(itemBox.xMin, itemBox.yMin, m.xMin - itemBox.xMin, itemBox.height), ref best, ref bestArea);
            Consider(new Rect(m.xMax, itemBox.yMin, itemBox.xMax - m.xMax, itemBox.height), ref best, ref bestArea);
            Consider(new Rect(itemBox.xMin, itemBox.yMin, itemBox.width, m.yMin - itemBox.yMin), ref best, ref bestArea);
            Consider(new Rect(itemBox.xMin, m.yMax, itemBox.width, itemBox.yMax - m.yMax), ref best, ref bestArea);
            item.hasClip = true;
            item.clipWorld = best;
            return true;
        }

        private static void Consider(Rect r, ref Rect best, ref float bestArea)
        {
            if (r.width <= 0 || r.height <= 0) return;
            float area = r.width * r.height;
            if (area > bestArea) { best = r; bestArea = area; }
        }

        private static SpriteMask? FindMask(GameObject go)
        {
            if (!go.activeInHierarchyValue || go.isMarked) return null;
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is SpriteMask sm && !sm.isRemoved && sm.enabled && sm.sprite != null) return sm;
            var kids = go.transform.children;
            for (int i = 0; i < kids.Count; i++)
            {
                var found = FindMask(kids[i].gameObject);
                if (found != null) return found;
            }
            return null;
        }
    }
}
