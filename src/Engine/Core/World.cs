/*
 * Holds a scene's objects and subsystems and drives them through Frame: input, queued Starts,
 * fixed steps with physics, Update, LateUpdate, layout, then removals. A component enters through
 * OnComponentAdded, is woken by AwakeBehaviour, and joins the phase lists in StartQueued, which
 * runs its Start. Switching objects on or off and reparenting go through RefreshActiveTree, which
 * sends the enable and disable callbacks. Destroy only marks; Remove detaches at the end of the
 * frame, and Compact then drops the dead entries from the lists. MakeCurrent has to run before
 * code uses the static facades.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// One running scene: its objects, the frame loop and every engine subsystem. Class-wide facades
    /// (Time, Input, Physics2D, ...) read <see cref="Current"/>; a new world leaves nothing of the old one behind.
    /// </summary>
    public sealed partial class World
    {
        private static World? current;
        public static World Current => current ?? throw new InvalidOperationException("no world is running");
        public static bool HasCurrent => current != null;

        public readonly IPlatform platform;
        internal readonly TimeState time = new();
        internal readonly InputState input = new();
        internal readonly RandomSource random;
        internal readonly Scheduler scheduler;
        internal readonly PhysicsWorld physics;
        internal readonly AnimationSystem animation;
        internal readonly RenderRegistry rendering;
        internal readonly UiSystem ui;
        internal readonly AudioSystem audio;
        internal readonly ResourceRegistry resources = new();
        internal readonly FileSettings files;
        /// <summary>When true, an exception thrown by a component stops the frame (tests); otherwise it is logged.</summary>
        public bool rethrowExceptions;
        /// <summary>
        /// Bounds the catch-up work of a slow frame: with the default step of 0.02 s, 8 steps
        /// simulate at most 0.16 s per frame.
        /// </summary>
        public int maxFixedStepsPerFrame = 8;

        /// <summary>
        /// In order of registration. Removed objects stay in here until Compact, so code that walks
        /// the list tests isRemoved.
        /// </summary>
        private readonly List<GameObject> objects = new(1024);
        /// <summary>
        /// The three phase lists hold started behaviours whose callback mask has that phase, sorted
        /// by creationOrder. Disabled ones stay in and are skipped, so enabling them again needs no
        /// new entry.
        /// </summary>
        private readonly List<MonoBehaviour> updateList = new(1024);
        private readonly List<MonoBehaviour> fixedList = new(1024);
        private readonly List<MonoBehaviour> lateList = new(256);
        private readonly List<MonoBehaviour> quitList = new(64);
        /// <summary>
        /// Swapped with startsRunning by RunStarts, so a Start queued while others run lands in the
        /// list that is not being walked and waits for the next frame, unless StartPending runs it
        /// sooner.
        /// </summary>
        private List<MonoBehaviour> pendingStarts = new(256);
        private List<MonoBehaviour> startsRunning = new(256);
        private List<EngineObject> marked = new(256), markedRunning = new(256);
        /// <summary>One tree list per depth of removal (an OnDestroy may remove another object at once), reused.</summary>
        private readonly List<List<GameObject>> removalTrees = new() { new(64) };
        private int removalDepth;
        private bool needsCompaction;
        private long creationCounter;
        private readonly CloneMap cloneMap = new();
        private readonly List<(GameObject clone, GameObject template)> clonePairs = new(32);
        private bool quitting;

        public World(IPlatform platform, int seed = 1, FileSettings? files = null)
        {
            this.platform = platform;
            random = new RandomSource(seed);
            this.files = files ?? FileSettings.Default();
            // Each subsystem receives this world half built: while the scheduler is constructed,
            // physics, animation, rendering, ui and audio are still null. A constructor that reads
            // another subsystem would depend on this order.
            scheduler = new Scheduler(this);
            physics = new PhysicsWorld(this);
            animation = new AnimationSystem(this);
            rendering = new RenderRegistry(this);
            ui = new UiSystem(this);
            audio = new AudioSystem(this);
        }

        /// <summary>Makes this world the one the class-wide facades read.</summary>
        public void MakeCurrent() => current = this;

        /// <summary>Forgets the current world (after quitting it).</summary>
        public static void ClearCurrent() => current = null;

        public ResourceRegistry Resources => resources;
        public int ObjectCount => objects.Count;

        // ---------------------------------------------------------------- the frame

        /// <summary>Runs one frame of <paramref name="realDeltaTime"/> seconds of real time.</summary>
        public void Frame(float realDeltaTime)
        {
            // A clock that stepped back gives a frame of zero length, so time and the fixed
            // accumulator do not run backwards.
            if (realDeltaTime < 0) realDeltaTime = 0;
            time.BeginFrame(realDeltaTime);
            platform.PollInput(input);
            input.frame = time.frameCount;

            // Comes before the steps, so a behaviour queued during the last frame has had its
            // Start before its first FixedUpdate or Update.
            RunStarts();

            time.fixedAccumulator += time.deltaTime;
            int steps = 0;
            double fixedDt = time.fixedDeltaTime;
            // Whole steps are taken and the rest is carried over: 0.05 s frames with a 0.02 s step
            // run 2 steps and keep 0.01, then 3 steps. The 1e-7 lets a step run when rounding
            // leaves the sum a hair short. timeScale is tested on each pass, so a FixedUpdate that
            // sets it to 0 ends the loop.
            while (time.timeScale > 0 && time.fixedAccumulator + 1e-7 >= fixedDt && steps < maxFixedStepsPerFrame)
            {
                time.fixedAccumulator -= fixedDt;
                // Advanced before the callbacks, so code in the step reads the time at the step's
                // end, through Time.time as well because inFixedStep is set.
                time.fixedTime += fixedDt;
                time.inFixedStep = true;
                RunPhase(fixedList, Phase.Fixed);
                physics.Step((float)fixedDt);
                scheduler.RunFixedWaits();
                time.inFixedStep = false;
                steps++;
            }
            // Drops a backlog the cap could not clear, so one long frame does not burden those
            // after it. For a 0.5 s frame, 8 steps use 0.16 and the remaining 0.34 is cut to 0.02,
            // enough for one step next frame.
            if (steps == maxFixedStepsPerFrame && time.fixedAccumulator > fixedDt) time.fixedAccumulator = fixedDt;

            ui.ProcessPointer();
            RunPhase(updateList, Phase.Update);
            scheduler.RunFrame();
            animation.Advance(time.deltaTime);
            audio.Advance(time.unscaledDeltaTime);
            RunPhase(lateList, Phase.Late);
            ui.Layout();
            // Last in the frame, so an object destroyed by a callback keeps its place in the tree
            // until the phases are over. Compact follows because only now is no phase list being
            // walked.
            ProcessRemovals();
            if (needsCompaction) Compact();
        }

        private enum Phase { Update, Fixed, Late }

        private void RunPhase(List<MonoBehaviour> list, Phase phase)
        {
            // An index loop bears insertions made by a callback, where foreach would throw.
            // Removal does not shift entries here, since Compact is left to the end of the frame.
            for (int i = 0; i < list.Count; i++)
            {
                var mb = list[i];
                if (mb.isMarked || !mb.enabled || !mb.gameObject.activeInHierarchyValue) continue;
                // The try sits inside the loop, so a logged exception costs one behaviour its call
                // and the others still run.
                try
                {
                    switch (phase)
                    {
                        case Phase.Update: mb.CallUpdate(); break;
                        case Phase.Fixed: mb.CallFixedUpdate(); break;
                        default: mb.CallLateUpdate(); break;
                    }
                }
                catch (Exception e) when (!rethrowExceptions) { Debug.LogException(e); }
            }
        }

        private void RunStarts()
        {
            if (pendingStarts.Count == 0) return;
            (pendingStarts, startsRunning) = (startsRunning, pendingStarts);
            // Entries can be out of creation order when an older behaviour was enabled late.
            // Creation numbers differ between components, so the unstable sort still gives one
            // fixed order.
            startsRunning.Sort(static (a, b) => a.creationOrder.CompareTo(b.creationOrder));
            for (int i = 0; i < startsRunning.Count; i++) StartQueued(startsRunning[i]);
            startsRunning.Clear();
        }

        /// <summary>
        /// Runs the queued Starts of one object now, in component order: a contact or pointer callback about to
        /// reach an object made during this frame's steps must not come before them.
        /// </summary>
        internal void StartPending(GameObject go)
        {
            var list = go.components;
            // startsPending falls with each StartQueued call that finds its flag set, so the loop
            // ends once nothing is due and costs next to nothing for an object with no queued
            // Start.
            for (int i = 0; i < list.Count && go.startsPending > 0; i++)
                if (list[i] is MonoBehaviour mb) StartQueued(mb);
        }

        private void StartQueued(MonoBehaviour mb)
        {
            // Started early (see StartPending), or already taken off the queue.
            if (!mb.startQueued) return;
            // The flag, not the list entry, says that a Start is due. StartPending leaves its
            // entry behind, and a behaviour that was off then and is enabled again gets a second
            // one; the first entry reached clears the flag and the other does nothing.
            mb.startQueued = false;
            mb.gameObject.startsPending--;
            if (mb.isMarked || mb.isRemoved || mb.started) return;
            if (!mb.isActiveAndEnabled) return; // queued again when enabled
            // Set before the callback, so a Start that throws and is logged is not retried. The
            // phase lists are joined first too, so such a behaviour still gets its updates.
            mb.started = true;
            var cb = mb.callbacks;
            if ((cb & CallbackMask.Update) != 0) InsertOrdered(updateList, mb);
            if ((cb & CallbackMask.FixedUpdate) != 0) InsertOrdered(fixedList, mb);
            if ((cb & CallbackMask.LateUpdate) != 0) InsertOrdered(lateList, mb);
            if ((cb & CallbackMask.Start) != 0) Guard(mb.CallStart);
        }

        private static void InsertOrdered(List<MonoBehaviour> list, MonoBehaviour mb)
        {
            int n = list.Count;
            // The usual case is the newest behaviour, which goes at the end without a search.
            if (n == 0 || list[n - 1].creationOrder < mb.creationOrder) { list.Add(mb); return; }
            // Finds the first entry whose order is not below the new one. Adding 7 to 3, 5, 9: mid
            // 1 holds 5, so lo becomes 2; mid 2 holds 9, so hi becomes 2; the insert at 2 gives 3,
            // 5, 7, 9.
            int lo = 0, hi = n;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (list[mid].creationOrder < mb.creationOrder) lo = mid + 1; else hi = mid;
            }
            list.Insert(lo, mb);
        }

        internal void Guard(Action a)
        {
            // With rethrowExceptions set, the filter declines the exception and it travels on to
            // the caller of Frame or of whatever else led here.
            try { a(); }
            catch (Exception e) when (!rethrowExceptions) { Debug.LogException(e); }
        }

        internal void QueueStart(MonoBehaviour mb)
        {
            // Start comes after Awake and at most once in a behaviour's life. The flag and
            // startsPending must change together here and in StartQueued, or StartPending would
            // stop too early or search in vain.
            if (mb.started || mb.startQueued || !mb.awoken) return;
            mb.startQueued = true;
            mb.gameObject.startsPending++;
            pendingStarts.Add(mb);
        }

        // ---------------------------------------------------------------- creation

        internal void RegisterObject(GameObject go) => objects.Add(go);

        internal void OnComponentAdded(Component c, bool runAwake)
        {
            // Numbers rise across the whole world, and this one order governs Starts, the phase
            // lists and FindComponents.
            c.creationOrder = ++creationCounter;
            c.OnAttached();
            if (c is MonoBehaviour mb)
            {
                mb.callbacks = CallbackTable.For(mb.GetType());
                mb.gameObject.triggerListeners = null;
                physics.HearingChanged();
                if ((mb.callbacks & CallbackMask.OnApplicationQuit) != 0) quitList.Add(mb);
                // Instantiate passes false because it wakes its clones only when all of them are
                // registered. On an inactive object the Awake waits for RefreshActiveTree.
                if (runAwake && mb.gameObject.activeInHierarchyValue) AwakeBehaviour(mb);
            }
        }

        private void AwakeBehaviour(MonoBehaviour mb)
        {
            if (mb.awoken || mb.isMarked) return;
            // Set before the call, so an Awake that switches its own object off and on does not
            // run a second time.
            mb.awoken = true;
            if ((mb.callbacks & CallbackMask.Awake) != 0) Guard(mb.CallAwake);
            // Awake runs even for a disabled behaviour, but OnEnable and Start need it enabled.
            // The state is read again because Awake itself may have disabled, deactivated or
            // destroyed it.
            if (mb.isMarked || !mb.enabled || !mb.gameObject.activeInHierarchyValue) return;
            if ((mb.callbacks & CallbackMask.OnEnable) != 0) Guard(mb.CallOnEnable);
            QueueStart(mb);
        }

        internal GameObject Instantiate(GameObject template, Vector3? position, Quaternion? rotation, Transform? parent)
        {
            if (template == null) throw new ArgumentNullException(nameof(template));
            cloneMap.Clear();
            clonePairs.Clear();
            var root = CloneTree(template);
            // Fields are copied once every clone exists, so references into the template remap.
            foreach (var (clone, tmpl) in clonePairs)
                for (int i = 0; i < tmpl.components.Count; i++)
                    clone.components[i].CopyFrom(tmpl.components[i], cloneMap);
            // An Awake below may call Instantiate again, which clears and refills the shared map
            // and list. This call goes on with its own copy of the pairs.
            var pairs = clonePairs.ToArray();
            cloneMap.Clear();
            clonePairs.Clear();

            // The parent comes first because the position and rotation setters turn world values
            // into local ones through it. Without a given position the clone keeps the template's
            // local offset under the new parent. World is still null here, so these moves are not
            // reported to physics.
            if (parent != null) root.transform.SetParentInternal(parent);
            if (position.HasValue) root.transform.position = position.Value;
            if (rotation.HasValue) root.transform.rotation = rotation.Value;

            foreach (var (clone, _) in pairs)
            {
                clone.world = this;
                RegisterObject(clone);
            }
            // Sets the flags for the whole tree without callbacks, once every clone has its world,
            // so the first Awake already sees the right activity everywhere.
            RefreshActiveFlags(root);
            // The whole tree is numbered before any Awake runs, so components created by an Awake
            // sort after the ones cloned here.
            foreach (var (clone, _) in pairs)
                foreach (var c in clone.components)
                    OnComponentAdded(c, runAwake: false);
            foreach (var (clone, _) in pairs)
            {
                // An earlier clone's Awake may have switched this one off. Its awakened flag then
                // stays false, and RefreshActiveTree wakes it when it is switched on.
                if (!clone.activeInHierarchyValue) continue;
                clone.awakened = true;
                for (int i = 0; i < clone.components.Count; i++)
                    if (clone.components[i] is MonoBehaviour mb) AwakeBehaviour(mb);
            }
            return root;
        }

        private GameObject CloneTree(GameObject tmpl)
        {
            var go = GameObject.CreateRaw(tmpl.name, null, tmpl.transform is RectTransform);
            go.tag = tmpl.tag;
            go.layer = tmpl.layer;
            go.activeSelfValue = tmpl.activeSelfValue;
            cloneMap.Add(tmpl, go);
            cloneMap.Add(tmpl.transform, go.transform);
            clonePairs.Add((go, tmpl));
            // Starts at 1 because slot 0 is the transform, which CreateRaw has already made and
            // which is mapped above.
            for (int i = 1; i < tmpl.components.Count; i++)
            {
                var src = tmpl.components[i];
                if (src.isRemoved) continue;
                var c = ComponentFactory.Create(src.GetType());
                c.Attach(go);
                go.components.Add(c);
                // Copied silently, because the clone has not had its Awake yet and must not
                // receive OnEnable or OnDisable.
                if (c is Behaviour b && src is Behaviour sb) b.SetEnabledSilently(sb.enabled);
                cloneMap.Add(src, c);
            }
            foreach (var child in tmpl.transform.children)
            {
                if (child.isRemoved) continue;
                var cgo = CloneTree(child.gameObject);
                cgo.transform.SetParentInternal(go.transform);
            }
            return go;
        }

        // ---------------------------------------------------------------- reuse

        private readonly CloneMap restoreMap = new();

        /// <summary>
        /// Tells whether Restore can pair the two trees by index: same component types in the same
        /// order and the same child counts, with nothing marked or removed. The root may carry
        /// exactly extra more components at its end; with 4 in the template and extra 1, go needs
        /// 5. Children get no such allowance.
        /// </summary>
        internal static bool SameShape(GameObject go, GameObject tmpl, int extra)
        {
            var own = go.components;
            var want = tmpl.components;
            if (own.Count != want.Count + extra) return false;
            for (int i = 0; i < own.Count; i++)
            {
                var c = own[i];
                if (c.isMarked || c.isRemoved) return false;
                if (i < want.Count && c.GetType() != want[i].GetType()) return false;
            }
            var kids = go.transform.children;
            var tkids = tmpl.transform.children;
            if (kids.Count != tkids.Count) return false;
            for (int i = 0; i < kids.Count; i++)
            {
                var k = kids[i].gameObject;
                if (k.isMarked || k.isRemoved || !SameShape(k, tkids[i].gameObject, 0)) return false;
            }
            return true;
        }

        /// <summary>Template state onto a clone of the same shape: references first mapped, then state, then the flags (which may call behaviours).</summary>
        internal void Restore(GameObject go, GameObject tmpl)
        {
            restoreMap.Clear();
            MapTree(go, tmpl);
            ResetTree(go, tmpl);
            // Cleared before FlagTree, whose setters can run behaviours that start another Restore
            // on the same map.
            restoreMap.Clear();
            FlagTree(go, tmpl, root: true);
        }

        private void MapTree(GameObject go, GameObject tmpl)
        {
            restoreMap.Add(tmpl, go);
            var want = tmpl.components;
            for (int i = 0; i < want.Count; i++) restoreMap.Add(want[i], go.components[i]);
            var kids = go.transform.children;
            for (int i = 0; i < kids.Count; i++) MapTree(kids[i].gameObject, tmpl.transform.children[i].gameObject);
        }

        private void ResetTree(GameObject go, GameObject tmpl)
        {
            go.name = tmpl.name;
            go.tag = tmpl.tag;
            go.layer = tmpl.layer;
            var want = tmpl.components;
            // Bounded by the template's count, so extra components at the end of the root keep
            // their state. MapTree has covered the whole tree by now, so a reference to a later
            // sibling can be mapped too.
            for (int i = 0; i < want.Count; i++) go.components[i].ResetFrom(want[i], restoreMap);
            var kids = go.transform.children;
            for (int i = 0; i < kids.Count; i++) ResetTree(kids[i].gameObject, tmpl.transform.children[i].gameObject);
        }

        private static void FlagTree(GameObject go, GameObject tmpl, bool root)
        {
            var want = tmpl.components;
            for (int i = 0; i < want.Count; i++)
                if (go.components[i] is Behaviour b && want[i] is Behaviour tb) b.enabled = tb.enabled;
            // The root's own active state is left to the caller. For children, enabled was set
            // first, so switching one on reaches only the behaviours the template has enabled.
            if (!root) go.SetActive(tmpl.activeSelfValue);
            var kids = go.transform.children;
            // The setters above can run callbacks that add or remove children, so both counts are
            // checked on every pass.
            for (int i = 0; i < kids.Count && i < tmpl.transform.children.Count; i++)
                FlagTree(kids[i].gameObject, tmpl.transform.children[i].gameObject, root: false);
        }

        // ---------------------------------------------------------------- activity

        internal static void RefreshActive(GameObject go)
        {
            // Templates have no world, so changing their active state wakes nothing and sends no
            // callbacks.
            if (go.world == null) return;
            go.world.RefreshActiveTree(go);
        }

        internal void OnReparented(GameObject go)
        {
            physics.HearingChanged();
            // The new parent may differ in activity: an active object moved under an inactive one
            // is switched off here with its subtree.
            RefreshActiveTree(go);
        }

        private void RefreshActiveFlags(GameObject go)
        {
            var p = go.transform.parentT;
            // Reads the parent's flag, so a parent has to be handled before its children; the
            // recursion below keeps that order.
            go.activeInHierarchyValue = go.world != null && go.activeSelfValue && (p == null || p.gameObject.activeInHierarchyValue);
            foreach (var c in go.transform.children) RefreshActiveFlags(c.gameObject);
        }

        private void RefreshActiveTree(GameObject go)
        {
            if (go.isRemoved) return;
            var p = go.transform.parentT;
            bool now = go.activeSelfValue && (p == null || p.gameObject.activeInHierarchyValue);
            if (now != go.activeInHierarchyValue)
            {
                // Stored before the callbacks, so a callback that changes activity again compares
                // with the new state and not the old one.
                go.activeInHierarchyValue = now;
                // The first activation goes through AwakeBehaviour, which does Awake, OnEnable and
                // the queued Start in one go. Later changes send just OnEnable or OnDisable, and
                // only to behaviours that are awake and enabled.
                if (now && !go.awakened)
                {
                    go.awakened = true;
                    for (int i = 0; i < go.components.Count; i++)
                        if (go.components[i] is MonoBehaviour mb) AwakeBehaviour(mb);
                }
                else
                {
                    for (int i = 0; i < go.components.Count; i++)
                    {
                        var c = go.components[i];
                        if (c.isMarked) continue;
                        // Added while the object was off: it wakes now, as a fresh object's components do.
                        if (now && c is MonoBehaviour fresh && !fresh.awoken) { AwakeBehaviour(fresh); continue; }
                        if (c is MonoBehaviour mb && mb.awoken && mb.enabled)
                        {
                            if (now)
                            {
                                if ((mb.callbacks & CallbackMask.OnEnable) != 0) Guard(mb.CallOnEnable);
                                QueueStart(mb);
                            }
                            else if ((mb.callbacks & CallbackMask.OnDisable) != 0) Guard(mb.CallOnDisable);
                        }
                    }
                }
                // Comes after the behaviours' callbacks and reaches all components of the object,
                // renderers and colliders as much as scripts.
                for (int i = 0; i < go.components.Count; i++) go.components[i].OnActiveChanged(now);
            }
            var kids = go.transform.children;
            for (int i = 0; i < kids.Count; i++) RefreshActiveTree(kids[i].gameObject);
        }

        // ---------------------------------------------------------------- destruction

        internal void Destroy(EngineObject? obj, float delay)
        {
            if (obj == null || obj.isRemoved || obj.isMarked) return;
            // A delayed object is not marked yet, so it takes part in frames as usual until its
            // time comes.
            if (delay > 0) { scheduler.DestroyLater(obj, delay); return; }
            Mark(obj);
        }

        internal void Mark(EngineObject obj)
        {
            if (obj.isRemoved || obj.isMarked) return;
            // A transform cannot go alone, so destroying one destroys its game object.
            if (obj is Transform t) obj = t.gameObject;
            if (obj is GameObject go)
            {
                if (go.world == null) return; // templates are never destroyed
                MarkTree(go);
            }
            else obj.isMarked = true;
            physics.LivenessChanged();
            // Only the top of the tree is queued, since Remove gathers the rest. A child queued
            // earlier in its own right is harmless: whichever entry comes second finds isRemoved
            // set and returns.
            marked.Add(obj);
        }

        private static void MarkTree(GameObject go)
        {
            go.isMarked = true;
            foreach (var c in go.components) c.isMarked = true;
            foreach (var child in go.transform.children) MarkTree(child.gameObject);
        }

        internal void DestroyImmediate(EngineObject? obj)
        {
            if (obj == null || obj.isRemoved) return;
            if (obj is Transform t) obj = t.gameObject;
            if (obj is GameObject go && go.world == null) return;
            // An object already waiting in marked is removed now as well; its entry there is
            // passed over later. The mark also keeps RunPhase away from it, because the phase
            // lists hold it until Compact.
            if (!obj.isMarked) { if (obj is GameObject g) MarkTree(g); else obj.isMarked = true; }
            physics.LivenessChanged();
            Remove(obj);
        }

        private void ProcessRemovals()
        {
            // OnDestroy may destroy more; a few passes settle it, the rest waits for the next frame.
            for (int pass = 0; pass < 8 && marked.Count > 0; pass++)
            {
                // Destroys from OnDestroy go to the other list, for the next pass.
                var batch = marked;
                marked = markedRunning;
                markedRunning = batch;
                for (int i = 0; i < batch.Count; i++) Remove(batch[i]);
                batch.Clear();
            }
        }

        private void Remove(EngineObject obj)
        {
            if (obj.isRemoved) return;
            if (obj is GameObject go)
            {
                // An OnDestroy that calls DestroyImmediate comes back into Remove while the outer
                // call still walks its list, so the inner call takes the list at the next depth.
                if (removalDepth == removalTrees.Count) removalTrees.Add(new List<GameObject>(16));
                var list = removalTrees[removalDepth++];
                try
                {
                    list.Clear();
                    CollectTree(go, list);
                    // Notifications go out before anything is detached, so OnDisable and OnDestroy
                    // can still reach the parent and the other objects of the tree.
                    foreach (var g in list)
                        foreach (var c in g.components) NotifyRemoval(c);
                    // Only the top is unlinked. The objects below keep their parent and child
                    // links to each other and go as a unit.
                    go.transform.parentT?.children.Remove(go.transform);
                    go.transform.parentT = null;
                    foreach (var g in list)
                    {
                        foreach (var c in g.components) { c.isRemoved = true; c.OnRemoved(); }
                        g.isRemoved = true;
                        g.activeInHierarchyValue = false;
                    }
                }
                finally
                {
                    list.Clear();
                    // In the finally block because a callback's exception passes through when
                    // rethrowExceptions is set, and the depth must still return to its former
                    // value.
                    removalDepth--;
                }
            }
            else if (obj is Component c)
            {
                NotifyRemoval(c);
                c.isRemoved = true;
                c.OnRemoved();
                // A component removed alone leaves its object's list, since that object lives on;
                // in a removed tree the lists stay filled.
                c.gameObject.components.Remove(c);
                c.gameObject.triggerListeners = null;
            }
            physics.LivenessChanged();
            needsCompaction = true;
        }

        private void NotifyRemoval(Component c)
        {
            // A behaviour that never had its Awake goes without notice. OnDisable is sent only if
            // it is on at this moment, as one switched off with its object was told then.
            if (c is MonoBehaviour mb && mb.awoken)
            {
                if (mb.enabled && mb.gameObject.activeInHierarchyValue && (mb.callbacks & CallbackMask.OnDisable) != 0) Guard(mb.CallOnDisable);
                if ((mb.callbacks & CallbackMask.OnDestroy) != 0) Guard(mb.CallOnDestroy);
            }
        }

        private static void CollectTree(GameObject go, List<GameObject> into)
        {
            into.Add(go);
            foreach (var child in go.transform.children) CollectTree(child.gameObject, into);
        }

        private void Compact()
        {
            needsCompaction = false;
            objects.RemoveAll(static g => g.isRemoved);
            updateList.RemoveAll(static m => m.isRemoved);
            fixedList.RemoveAll(static m => m.isRemoved);
            lateList.RemoveAll(static m => m.isRemoved);
            quitList.RemoveAll(static m => m.isRemoved);
        }

        // ---------------------------------------------------------------- lookup

        internal GameObject? FindObject(string name)
        {
            // Gives the first match in registration order, or null; inactive objects are not
            // found.
            foreach (var go in objects)
                if (!go.isRemoved && go.activeInHierarchy && go.name == name) return go;
            return null;
        }

        internal GameObject[] FindObjectsWithTag(string tag)
        {
            var result = new List<GameObject>();
            foreach (var go in objects)
                if (!go.isRemoved && go.activeInHierarchy && go.tag == tag) result.Add(go);
            return result.ToArray();
        }

        internal T[] FindComponents<T>() where T : Component
        {
            var result = new List<T>();
            foreach (var go in objects)
            {
                if (go.isRemoved || go.isMarked || !go.activeInHierarchy) continue;
                foreach (var c in go.components)
                    if (c is T t && !c.isRemoved && !c.isMarked) result.Add(t);
            }
            // The walk goes object by object, so a component added late to an old object comes out
            // too early: orders 1, 3 on the first object and 2 on the second become 1, 2, 3.
            result.Sort(static (a, b) => a.creationOrder.CompareTo(b.creationOrder));
            return result.ToArray();
        }

        /// <summary>Every live root object, in creation order (for drawing and inspection).</summary>
        public void GetRootObjects(List<GameObject> into)
        {
            into.Clear();
            foreach (var go in objects)
                if (!go.isRemoved && go.transform.parentT == null) into.Add(go);
        }

        // ---------------------------------------------------------------- quitting

        /// <summary>Sends the quit notification to every component once.</summary>
        public void NotifyQuit()
        {
            if (quitting) return;
            // Set first, so a quit callback that calls NotifyQuit again does not start a second
            // round.
            quitting = true;
            // Walks a copy, because a callback may create a behaviour that joins quitList.
            // Disabled and inactive behaviours are told too, provided they have had their Awake.
            foreach (var mb in quitList.ToArray())
                if (!mb.isRemoved && mb.awoken) Guard(mb.CallOnApplicationQuit);
        }
    }
}

namespace Engine
{
    public sealed partial class World
    {
        /// <summary>Everything visible this frame, back to front, in world space.</summary>
        public void CollectDrawItems(System.Collections.Generic.List<DrawItem> items) => rendering.Collect(items);

        /// <summary>Mixes the audible sources into an interleaved stereo buffer (the window backend's audio stream).</summary>
        public void MixAudio(float[] stereo, int frames, int sampleRate) => audio.Mix(stereo, frames, sampleRate);
    }
}
