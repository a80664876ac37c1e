/*
 * Runs deferred work against the world's clocks: methods called by name, coroutines and delayed
 * destruction. RunFrame steps ready routines, then due calls, then due destructions, while
 * RunFixedWaits serves routines that wait for the fixed step. Cancelled calls and finished
 * routines are only flagged, so walks by index stay valid, and are swept out later. The owners'
 * liveInvokes and liveRoutines counters have to match the unflagged entries, because searches stop
 * early at zero. Compiled delegates and routine names sit in static caches, shared by all
 * schedulers and guarded by locks.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine
{
    /// <summary>Delayed calls by name, timed routines and delayed destruction.</summary>
    internal sealed class Scheduler
    {
        /// <summary>
        /// A mutable struct held in an array: change it through a ref to its slot, since edits to a
        /// copy are lost.
        /// </summary>
        private struct InvokeEntry
        {
            public MonoBehaviour owner;
            public Action<MonoBehaviour> call;
            public string name;
            public double due;
            /// <summary>
            /// Seconds between calls; zero or less means the call runs once.
            /// </summary>
            public float repeat;
            public bool cancelled;
        }

        private readonly World world;
        /// <summary>
        /// Kept in the order of scheduling, not by due time, so each walk looks at all entries and
        /// calls due in the same frame run in the order they were asked for.
        /// </summary>
        private InvokeEntry[] invokes = new InvokeEntry[256];
        private int invokeCount, cancelledInvokes;
        private bool runningInvokes;
        private readonly List<Coroutine> routines = new(256);
        private int finishedRoutines;
        private readonly List<(EngineObject obj, double due)> destroys = new();
        /// <summary>
        /// A null value records that the lookup failed, so the reflection search is not repeated
        /// for that type and name.
        /// </summary>
        private static readonly Dictionary<(Type, string), Action<MonoBehaviour>?> invokeCache = new();
        private static readonly Dictionary<(Type, string), Func<MonoBehaviour, IEnumerator>?> routineCache = new();
        private static readonly Dictionary<Type, string> routineNames = new();
        private readonly HashSet<(Type, string)> warned = new();

        public Scheduler(World world) => this.world = world;

        public int ActiveRoutineCount => routines.Count - finishedRoutines;
        public int PendingInvokeCount => invokeCount - cancelledInvokes;

        // ------------------------------------------------------------ delayed calls

        public void Invoke(MonoBehaviour owner, string name, float delay, float repeat)
        {
            if (owner.isMarked || owner.isRemoved) return;
            var call = ResolveInvoke(owner.GetType(), name);
            if (call == null)
            {
                Warn(owner.GetType(), name, $"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
                return;
            }
            if (invokeCount == invokes.Length)
            {
                // While the list is being walked, slots must not move: grow instead of compacting.
                if (runningInvokes) Array.Resize(ref invokes, invokes.Length * 2);
                else CompactInvokes(grow: true);
            }
            // A negative delay counts as zero. Even then the method does not run here but waits
            // for a walk by RunInvokes.
            invokes[invokeCount++] = new InvokeEntry
            {
                owner = owner, call = call, name = name,
                due = world.time.time + Math.Max(0, delay), repeat = repeat,
            };
            owner.liveInvokes++;
        }

        /// <summary>
        /// A null name matches all of the owner's calls. Entries are only flagged, so a method may
        /// cancel itself or others while the list is being walked.
        /// </summary>
        public void CancelInvoke(MonoBehaviour owner, string? name)
        {
            if (owner.liveInvokes == 0) return;
            for (int i = 0; i < invokeCount; i++)
            {
                ref var e = ref invokes[i];
                if (!e.cancelled && e.owner == owner && (name == null || e.name == name)) Cancel(ref e);
            }
        }

        /// <summary>
        /// A call that runs once is already flagged when its method starts, so from inside that
        /// method it no longer shows up here; a repeating one still does.
        /// </summary>
        public bool IsInvoking(MonoBehaviour owner, string? name)
        {
            if (owner.liveInvokes == 0) return false;
            for (int i = 0; i < invokeCount; i++)
            {
                ref var e = ref invokes[i];
                if (!e.cancelled && e.owner == owner && (name == null || e.name == name)) return true;
            }
            return false;
        }

        /// <summary>
        /// Callers check the flag first: cancelling an entry twice would lower the owner's counter
        /// twice and make later searches stop too early.
        /// </summary>
        private void Cancel(ref InvokeEntry e)
        {
            e.cancelled = true;
            e.owner.liveInvokes--;
            cancelledInvokes++;
        }

        private void RunInvokes()
        {
            double now = world.time.time;
            int n = invokeCount; // calls scheduled now wait for a later frame
            runningInvokes = true;
            try { WalkInvokes(n, now); }
            finally { runningInvokes = false; }
            // Sweeps only when more than 64 entries and over half the list are dead, which keeps
            // the copying rare: 65 dead of 120 triggers it, 65 of 200 does not.
            if (cancelledInvokes > 64 && cancelledInvokes * 2 > invokeCount) CompactInvokes(grow: false);
        }

        private void WalkInvokes(int n, double now)
        {
            for (int i = 0; i < n; i++)
            {
                ref var e = ref invokes[i];
                if (e.cancelled) continue;
                var owner = e.owner;
                if (owner.isRemoved || owner.isMarked) { Cancel(ref e); continue; }
                // A due call on an inactive object is kept, not dropped, and runs in the first
                // walk after the object is active again.
                if (e.due > now || !owner.gameObject.activeInHierarchyValue) continue;
                var call = e.call;
                // Settle the entry before calling: the method may schedule more and make the array
                // grow, after which e would point into the old array. Repeats advance from the due
                // time, not from now, so they don't drift. With due 1.0, repeat 0.5 and now 2.2,
                // due becomes 1.5 and the missed calls follow one per walk.
                if (e.repeat > 0) e.due += e.repeat; else Cancel(ref e);
                try { call(owner); }
                catch (Exception ex) when (!world.rethrowExceptions) { Debug.LogException(ex); }
            }
        }

        /// <summary>
        /// Slides live entries down in their order. It must not run during a walk, because slots
        /// change place.
        /// </summary>
        private void CompactInvokes(bool grow)
        {
            int w = 0;
            for (int r = 0; r < invokeCount; r++)
                if (!invokes[r].cancelled) invokes[w++] = invokes[r];
            // Clears the freed tail so that it doesn't keep owners and delegates alive.
            Array.Clear(invokes, w, invokeCount - w);
            invokeCount = w;
            cancelledInvokes = 0;
            // Doubles only if over half the slots are still live: of 256, 128 live entries stay
            // put and 129 grow the array to 512. Either way the caller finds a free slot.
            if (grow && invokeCount * 2 > invokes.Length) Array.Resize(ref invokes, invokes.Length * 2);
        }

        private static Action<MonoBehaviour>? ResolveInvoke(Type t, string name)
        {
            lock (invokeCache)
            {
                if (invokeCache.TryGetValue((t, name), out var cached)) return cached;
                Action<MonoBehaviour>? result = null;
                var mi = FindMethod(t, name, m => m.GetParameters().Length == 0);
                if (mi != null)
                {
                    var p = Expression.Parameter(typeof(MonoBehaviour), "mb");
                    Expression call = Expression.Call(Expression.Convert(p, mi.DeclaringType!), mi);
                    // Compiles a cast to the declaring type plus the call, so reflection is paid
                    // for once per type and name. A return value is discarded, so invoking a
                    // routine method this way creates its iterator without running it.
                    result = Expression.Lambda<Action<MonoBehaviour>>(call, p).Compile();
                }
                invokeCache[(t, name)] = result;
                return result;
            }
        }

        internal static MethodInfo? FindMethod(Type t, string name, Func<MethodInfo, bool> accept)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Climbs one class at a time, because GetMethods on a derived type does not report
            // private methods of its bases. The most derived match wins, and MonoBehaviour's own
            // methods are out of reach.
            for (var cur = t; cur != null && cur != typeof(MonoBehaviour); cur = cur.BaseType)
                foreach (var mi in cur.GetMethods(flags))
                    if (mi.Name == name && accept(mi)) return mi;
            return null;
        }

        private void Warn(Type t, string name, string message)
        {
            // Reports a type and name once per scheduler, so a failing call made each frame
            // doesn't flood the log.
            if (warned.Add((t, name))) Debug.LogWarning(message);
        }

        // ------------------------------------------------------------ routines

        public Coroutine Start(MonoBehaviour owner, IEnumerator routine)
        {
            var co = new Coroutine { owner = owner, routine = routine, routineName = NameOf(routine.GetType()) };
            // A dead owner gets a coroutine that is already finished and whose code has not run,
            // so anyone who waits for it goes straight on.
            if (owner.isMarked || owner.isRemoved) { co.finished = true; return co; }
            // Count and list the routine before its first step: that step runs now and may already
            // finish it, which lowers the counter again.
            owner.liveRoutines++;
            routines.Add(co);
            Step(co);
            return co;
        }

        public Coroutine? Start(MonoBehaviour owner, string name)
        {
            var factory = ResolveRoutine(owner.GetType(), name);
            if (factory == null)
            {
                Warn(owner.GetType(), name, $"Coroutine '{name}' couldn't be started: {owner.GetType().Name} has no such routine.");
                return null;
            }
            return Start(owner, factory(owner));
        }

        /// <summary>
        /// Doesn't resume waiters itself. Those routines see the finished flag through Ready when
        /// RunFrame next reaches them.
        /// </summary>
        public void Stop(Coroutine? co)
        {
            if (co != null && !co.finished) Finish(co);
        }

        public void Stop(MonoBehaviour owner, IEnumerator routine)
        {
            if (owner.liveRoutines == 0) return;
            // Finish only sets flags and counters, so the list can be enumerated while routines
            // are being ended.
            foreach (var co in routines)
                if (!co.finished && co.owner == owner && co.routine == routine) Finish(co);
        }

        public void Stop(MonoBehaviour owner, string name)
        {
            if (owner.liveRoutines == 0) return;
            foreach (var co in routines)
                if (!co.finished && co.owner == owner && co.routineName == name) Finish(co);
        }

        public void StopAll(MonoBehaviour owner)
        {
            if (owner.liveRoutines == 0) return;
            foreach (var co in routines)
                if (!co.finished && co.owner == owner) Finish(co);
        }

        /// <summary>
        /// Call it only for an unfinished routine, or the owner's counter and finishedRoutines go
        /// wrong.
        /// </summary>
        private void Finish(Coroutine co)
        {
            co.finished = true;
            co.owner.liveRoutines--;
            finishedRoutines++;
        }

        /// <summary>Routines that end at once, one after another, before a waiting routine gives the frame up.</summary>
        private const int MaxInstantWaits = 1024;

        /// <summary>
        /// Runs the routine to its next yield and records what it waits for. It loops only when the
        /// routine waits for another that has already ended, up to the limit above; past that,
        /// RunFrame picks it up later.
        /// </summary>
        private void Step(Coroutine co)
        {
            for (int instant = 0; ; instant++)
            {
                bool more;
                // A logged exception ends the routine as if it had run to its end, so routines
                // waiting for it still go on.
                try { more = co.routine.MoveNext(); }
                catch (Exception ex) when (!world.rethrowExceptions) { Debug.LogException(ex); more = false; }
                if (co.finished) return; // stopped from inside
                if (!more) { Finish(co); ResumeWaiters(co); return; }
                co.steppedFrame = world.time.frameCount;
                switch (co.routine.Current)
                {
                    case null: co.wait = WaitKind.NextFrame; break;
                    case WaitForSeconds w: co.wait = WaitKind.ScaledTime; co.waitUntil = world.time.time + w.seconds; break;
                    case WaitForSecondsRealtime w: co.wait = WaitKind.RealTime; co.waitUntil = world.time.unscaledTime + w.seconds; break;
                    case WaitForFixedUpdate: co.wait = WaitKind.FixedStep; break;
                    case Coroutine other: WaitFor(co, other); break;
                    // A nested iterator becomes a coroutine of the same owner and takes its first
                    // step inside Start, so it may be finished before WaitFor sees it.
                    case IEnumerator nested: WaitFor(co, Start(co.owner, nested)); break;
                    case WaitUntil u: co.wait = WaitKind.Until; co.waitCondition = u.predicate; break;
                    case WaitWhile u: co.wait = WaitKind.While; co.waitCondition = u.predicate; break;
                    // Other yielded values, such as a number, wait one frame just as null does.
                    default: co.wait = WaitKind.NextFrame; break;
                }
                // A routine waited for that has already ended lets this one go straight on, as an ending one does.
                if (co.wait != WaitKind.Routine || !co.waitFor!.finished || instant >= MaxInstantWaits) return;
                // The nested routine may have marked or deactivated the owner. The wait stays
                // recorded, so a deactivated owner's routine goes on once it is active again.
                if (co.owner.isMarked || co.owner.isRemoved || !co.owner.gameObject.activeInHierarchyValue) return;
            }
        }

        /// <summary>
        /// Links co into a list threaded through the coroutines themselves, newest first. One that
        /// has already finished gets no link, because its waiters have been dealt with; the loop in
        /// Step handles that case.
        /// </summary>
        private static void WaitFor(Coroutine co, Coroutine other)
        {
            co.wait = WaitKind.Routine;
            co.waitFor = other;
            if (other.finished) return;
            co.nextWaiter = other.firstWaiter;
            other.firstWaiter = co;
        }

        /// <summary>
        /// Routines waiting for one that has just ended go on now, in the same phase, so a parent resumes in the
        /// frame its child ends at every depth of nesting.
        /// </summary>
        private void ResumeWaiters(Coroutine done)
        {
            var w = done.firstWaiter;
            done.firstWaiter = null;
            while (w != null)
            {
                // Read the link before stepping, since w may start a new wait and be linked into
                // another list.
                var next = w.nextWaiter;
                w.nextWaiter = null;
                var owner = w.owner;
                if (!w.finished && w.wait == WaitKind.Routine && w.waitFor == done &&
                    !owner.isMarked && !owner.isRemoved && owner.gameObject.activeInHierarchyValue)
                    Step(w);
                w = next;
            }
        }

        private bool Ready(Coroutine co)
        {
            switch (co.wait)
            {
                case WaitKind.NextFrame: return co.steppedFrame < world.time.frameCount;
                // The small slack absorbs rounding in the summed times, so a wait doesn't last a
                // frame longer than asked.
                case WaitKind.ScaledTime: return world.time.time >= co.waitUntil - 1e-9;
                case WaitKind.RealTime: return world.time.unscaledTime >= co.waitUntil - 1e-9;
                case WaitKind.Routine: return co.waitFor == null || co.waitFor.finished;
                case WaitKind.Until: return SafeCondition(co, true);
                case WaitKind.While: return !SafeCondition(co, true);
                // Covers the fixed-step wait, which RunFixedWaits ends without asking here.
                default: return false;
            }
        }

        private bool SafeCondition(Coroutine co, bool fallback)
        {
            try { return co.waitCondition!(); }
            catch (Exception ex) when (!world.rethrowExceptions) { Debug.LogException(ex); return fallback; }
        }

        public void RunFrame()
        {
            // Routines started during the pass land beyond n; they have had their first step and
            // wait for a later pass.
            int n = routines.Count;
            for (int i = 0; i < n; i++)
            {
                var co = routines[i];
                if (co.finished) continue;
                var owner = co.owner;
                if (owner.isRemoved || owner.isMarked) { Finish(co); continue; }
                // An inactive owner pauses its routines, but timed waits hold an absolute end
                // time, so one that ran out meanwhile ends in the first pass after reactivation.
                if (co.wait == WaitKind.FixedStep || !owner.gameObject.activeInHierarchyValue) continue;
                if (Ready(co)) Step(co);
            }
            if (finishedRoutines > 64 && finishedRoutines * 2 > routines.Count)
            {
                // Runs after the walk, since removal shifts the indexes the loop relies on.
                routines.RemoveAll(static c => c.finished);
                finishedRoutines = 0;
            }
            RunInvokes();
            // Comes last, so routines and calls due in this frame still run on an object whose
            // time is up.
            RunDestroys();
        }

        /// <summary>
        /// Needs no readiness test, as the call itself is the awaited event. A routine that yields
        /// for the fixed step again waits for the next call, because each index is visited once.
        /// </summary>
        public void RunFixedWaits()
        {
            int n = routines.Count;
            for (int i = 0; i < n; i++)
            {
                var co = routines[i];
                if (co.finished || co.wait != WaitKind.FixedStep) continue;
                var owner = co.owner;
                if (owner.isRemoved || owner.isMarked) { Finish(co); continue; }
                if (owner.gameObject.activeInHierarchyValue) Step(co);
            }
        }

        private static string NameOf(Type t)
        {
            lock (routineNames)
            {
                if (routineNames.TryGetValue(t, out var n)) return n;
                // Compiler-made iterators are named "<Method>d__N".
                var raw = t.Name;
                // "<Blink>d__4" gives "Blink", the name that Stop by name compares with; an
                // iterator class written by hand keeps its type name.
                n = raw.Length > 1 && raw[0] == '<' && raw.IndexOf('>') > 1 ? raw.Substring(1, raw.IndexOf('>') - 1) : raw;
                routineNames[t] = n;
                return n;
            }
        }

        /// <summary>
        /// Accepts methods without parameters whose return type is an IEnumerator. The delegate
        /// only creates the iterator; Start takes the first step.
        /// </summary>
        private static Func<MonoBehaviour, IEnumerator>? ResolveRoutine(Type t, string name)
        {
            lock (routineCache)
            {
                if (routineCache.TryGetValue((t, name), out var f)) return f;
                var mi = FindMethod(t, name, m => m.GetParameters().Length == 0 && typeof(IEnumerator).IsAssignableFrom(m.ReturnType));
                if (mi != null)
                {
                    var p = Expression.Parameter(typeof(MonoBehaviour), "mb");
                    var call = Expression.Convert(Expression.Call(Expression.Convert(p, mi.DeclaringType!), mi), typeof(IEnumerator));
                    f = Expression.Lambda<Func<MonoBehaviour, IEnumerator>>(call, p).Compile();
                }
                routineCache[(t, name)] = f;
                return f;
            }
        }

        // ------------------------------------------------------------ delayed destruction

        public void DestroyLater(EngineObject obj, float delay) => destroys.Add((obj, world.time.time + delay));

        /// <summary>
        /// Filters the list in place: objects already removed drop out, due ones are marked, and
        /// the rest move down in order. Count is read afresh on each turn, so entries added while
        /// marking are looked at in the same pass.
        /// </summary>
        private void RunDestroys()
        {
            if (destroys.Count == 0) return;
            double now = world.time.time;
            int w = 0;
            for (int r = 0; r < destroys.Count; r++)
            {
                var (obj, due) = destroys[r];
                if (obj.isRemoved) continue;
                if (due <= now + 1e-9) { world.Mark(obj); continue; }
                destroys[w++] = destroys[r];
            }
            destroys.RemoveRange(w, destroys.Count - w);
        }
    }
}
