/*
 * Static entry point to the 2D physics of the current world: settings go to its gravity and layer
 * table, queries to its grid. A query first re-bins colliders flagged as moved or switched, so
 * changes made just before the call are seen. Single-answer and array forms collect into a scratch
 * list owned by the world, copy out what they return and clear it, while list forms write straight
 * into the caller's list. Overlaps come back in creation order, rays nearest first.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>What a ray met: the collider, where, the surface normal there, and how far along the ray.</summary>
    public readonly struct RaycastHit2D
    {
        public readonly Collider2D? collider;
        public readonly Vector2 point;
        /// <summary>
        /// For a ray that starts inside the collider this is the reversed ray direction, since no
        /// surface was crossed.
        /// </summary>
        public readonly Vector2 normal;
        /// <summary>
        /// In world units whatever the length of the direction passed in, because the ray is
        /// normalised first; 0 when the ray starts inside.
        /// </summary>
        public readonly float distance;
        /// <summary>Distance as a share of the ray's length (0 for an endless ray).</summary>
        public readonly float fraction;

        internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
        {
            this.collider = collider; this.point = point; this.normal = normal; this.distance = distance; this.fraction = fraction;
        }

        /// <summary>
        /// Null for an empty hit, so a miss can be read without testing it first.
        /// </summary>
        public Transform? transform => collider?.transform;
        public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
    }

    /// <summary>
    /// Layer matrix, gravity and queries of the current world. Queries see triggers too, skip disabled
    /// colliders and destroyed or inactive objects, and answer in collider creation order.
    /// </summary>
    public static class Physics2D
    {
        /// <summary>
        /// All 32 bits are set, so the test against 1 &lt;&lt; layer passes for layers 0 to 31. A
        /// mask of 0 finds nothing.
        /// </summary>
        public const int AllLayers = -1;
        /// <summary>
        /// Looked up again at each use. Methods that need the world twice keep it in a local, so
        /// the query and its scratch list belong to the same world.
        /// </summary>
        private static PhysicsWorld W => World.Current.physics;

        /// <summary>
        /// Read once per step and applied to dynamic bodies only, multiplied by their gravityScale.
        /// </summary>
        public static Vector2 gravity
        {
            get => W.gravity;
            set => W.gravity = value;
        }

        /// <summary>Names a layer for this world ("Default" and "UI" are already there).</summary>
        public static void DefineLayer(int index, string name) => W.layers.Define(index, name);

        /// <summary>
        /// Steps read the matrix afresh, so a change counts from the next one. Queries ignore the
        /// matrix and filter by layerMask alone. Invalid layers are skipped silently.
        /// </summary>
        public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
        {
            var l = W.layers;
            if (l.Valid(layer1, layer2)) l.SetIgnore(layer1, layer2, ignore);
        }

        public static bool GetIgnoreLayerCollision(int layer1, int layer2)
        {
            var l = W.layers;
            // False also stands for an invalid layer, so it does not prove that the two layers
            // exist and meet.
            return l.Valid(layer1, layer2) && l.Ignores(layer1, layer2);
        }

        /// <summary>Makes <paramref name="layer"/> meet exactly the layers of <paramref name="layerMask"/> (both ways).</summary>
        public static void SetLayerCollisionMask(int layer, int layerMask)
        {
            var l = W.layers;
            // Valid takes a pair; 0 only fills the second place, so this checks the one layer.
            if (l.Valid(layer, 0)) l.SetMask(layer, layerMask);
        }

        /// <summary>The layers <paramref name="layer"/> meets, as a mask.</summary>
        public static int GetLayerCollisionMask(int layer)
        {
            var l = W.layers;
            // An invalid layer answers 0, the same as a layer that meets nothing.
            return l.Valid(layer, 0) ? l.CollisionMask(layer) : 0;
        }

        // ---------------------------------------------------------------- points

        public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
        {
            var w = W;
            // Collects all matches even though one is returned; the first is the earliest created,
            // not the closest or topmost.
            w.OverlapPointAll(point, layerMask, w.QueryScratch);
            return First(w.QueryScratch);
        }

        public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
        {
            var w = W;
            w.OverlapPointAll(point, layerMask, w.QueryScratch);
            return ToArray(w.QueryScratch);
        }

        /// <summary>Fills <paramref name="results"/> (cleared first); returns the count.</summary>
        public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
        {
            // No scratch list is involved: the caller's list is emptied even when nothing matches,
            // so the count covers this query only.
            W.OverlapPointAll(point, layerMask, results);
            return results.Count;
        }

        /// <summary>Fills the array with the first answers in creation order; returns how many were written.</summary>
        public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers)
        {
            var w = W;
            w.OverlapPointAll(point, layerMask, w.QueryScratch);
            return CopyOut(w.QueryScratch, results);
        }

        // ---------------------------------------------------------------- circles

        public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
        {
            var w = W;
            // The sign of the radius is dropped, so -2 acts as 2. Shapes that just touch count as
            // overlapping.
            w.OverlapCircleAll(point, radius, layerMask, w.QueryScratch);
            return First(w.QueryScratch);
        }

        public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
        {
            var w = W;
            w.OverlapCircleAll(point, radius, layerMask, w.QueryScratch);
            return ToArray(w.QueryScratch);
        }

        public static int OverlapCircleAll(Vector2 point, float radius, List<Collider2D> results, int layerMask = AllLayers)
        {
            W.OverlapCircleAll(point, radius, layerMask, results);
            return results.Count;
        }

        public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers)
        {
            var w = W;
            w.OverlapCircleAll(point, radius, layerMask, w.QueryScratch);
            return CopyOut(w.QueryScratch, results);
        }

        // ---------------------------------------------------------------- boxes (angle in degrees)

        public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers)
        {
            var w = W;
            // Size is the full width and height, sign ignored, halved inside the probe. A size of
            // (4, 2) at 90 degrees gives half extents of about 1 by 2 for the grid search, then an
            // exact test on the turned box.
            w.OverlapBoxAll(point, size, angle, layerMask, w.QueryScratch);
            return First(w.QueryScratch);
        }

        public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = AllLayers)
        {
            var w = W;
            w.OverlapBoxAll(point, size, angle, layerMask, w.QueryScratch);
            return ToArray(w.QueryScratch);
        }

        public static int OverlapBoxAll(Vector2 point, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers)
        {
            W.OverlapBoxAll(point, size, angle, layerMask, results);
            return results.Count;
        }

        public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = AllLayers)
        {
            var w = W;
            w.OverlapBoxAll(point, size, angle, layerMask, w.QueryScratch);
            return CopyOut(w.QueryScratch, results);
        }

        // ---------------------------------------------------------------- rays

        /// <summary>The nearest collider along the ray, or an empty hit (which reads as false).</summary>
        public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        {
            var w = W;
            // With origin (0, 0), direction (2, 0) and distance 10, a box whose left side crosses
            // the ray at x = 4 gives distance 4, fraction 0.4 and normal (-1, 0). A near-zero
            // direction or a negative distance leaves the list empty.
            w.RaycastAll(origin, direction, distance, layerMask, w.HitScratch);
            // Hits are sorted by distance, ties by creation, so the first is the nearest. The
            // default value has a null collider.
            var hit = w.HitScratch.Count > 0 ? w.HitScratch[0] : default;
            // The hit is a struct already copied out, so clearing cannot alter it, and the scratch
            // list stops holding on to colliders.
            w.HitScratch.Clear();
            return hit;
        }

        public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        {
            var w = W;
            w.RaycastAll(origin, direction, distance, layerMask, w.HitScratch);
            var arr = w.HitScratch.Count == 0 ? Array.Empty<RaycastHit2D>() : w.HitScratch.ToArray();
            w.HitScratch.Clear();
            return arr;
        }

        /// <summary>Fills <paramref name="results"/> (cleared first), nearest first; returns the count.</summary>
        public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        {
            W.RaycastAll(origin, direction, distance, layerMask, results);
            return results.Count;
        }

        /// <summary>
        /// Sorting comes before the cut, so an array too short for all hits keeps the nearest ones.
        /// </summary>
        public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        {
            var w = W;
            var hits = w.HitScratch;
            w.RaycastAll(origin, direction, distance, layerMask, hits);
            int n = Math.Min(hits.Count, results.Length);
            for (int i = 0; i < n; i++) results[i] = hits[i];
            hits.Clear();
            return n;
        }

        // ---------------------------------------------------------------- helpers

        private static Collider2D? First(List<Collider2D> found)
        {
            var c = found.Count > 0 ? found[0] : null;
            // Must follow the read above; emptying the list also drops its references to
            // colliders.
            found.Clear();
            return c;
        }

        private static Collider2D[] ToArray(List<Collider2D> found)
        {
            // A miss allocates nothing, as the shared empty array is returned; otherwise the
            // caller gets its own copy, untouched by later queries.
            var arr = found.Count == 0 ? Array.Empty<Collider2D>() : found.ToArray();
            found.Clear();
            return arr;
        }

        private static int CopyOut(List<Collider2D> found, Collider2D[] results)
        {
            // Five found with room for three writes three and returns 3. Entries past the returned
            // count keep their old contents, so callers must stop at the count.
            int n = Math.Min(found.Count, results.Length);
            for (int i = 0; i < n; i++) results[i] = found[i];
            found.Clear();
            return n;
        }
    }
}
