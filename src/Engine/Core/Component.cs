/*
 * Defines what can be attached to a GameObject, from the bare Component through Behaviour, which
 * adds the enabled flag, to MonoBehaviour, whose virtual callbacks game classes override. Attach
 * must run first, since the shortcuts on Component go through the owner. CallbackTable works out
 * which callbacks a type overrides, and a CallbackMask bit then tells the engine whether a call is
 * worth making. Delayed calls and routines are handed to the current world's scheduler, with
 * Coroutine as the handle and the small Wait classes as values that describe a pause.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Engine
{
    public abstract class Component : EngineObject
    {
        /// <summary>
        /// Null until Attach runs. Before that, gameObject returns null and the members that go
        /// through the owner, such as name, tag and GetComponent, throw, so a constructor must not
        /// use them.
        /// </summary>
        private GameObject? owner;
        /// <summary>Global creation sequence; every phase runs in this order.</summary>
        internal long creationOrder;

        public GameObject gameObject => owner!;
        public Transform transform => owner!.transform;
        public override string name { get => owner!.name; set => owner!.name = value; }
        public string tag { get => owner!.tag; set => owner!.tag = value; }
        public bool CompareTag(string t) => owner!.tag == t;

        internal void Attach(GameObject go) => owner = go;

        public T? GetComponent<T>() where T : class => owner!.GetComponent<T>();
        public bool TryGetComponent<T>(out T? c) where T : class => owner!.TryGetComponent(out c);
        public T[] GetComponents<T>() where T : class => owner!.GetComponents<T>();
        public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner!.GetComponentInChildren<T>(includeInactive);
        public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner!.GetComponentsInChildren<T>(includeInactive);
        public T? GetComponentInParent<T>() where T : class => owner!.GetComponentInParent<T>();

        /// <summary>Called when the component joins a live scene object (engine subsystems register here).</summary>
        internal virtual void OnAttached() { }
        /// <summary>Called when the component leaves the scene for good.</summary>
        internal virtual void OnRemoved() { }
        /// <summary>Copies template state into a fresh clone; object references inside the template are remapped.</summary>
        internal virtual void CopyFrom(Component template, CloneMap map) { }
        /// <summary>
        /// Puts a live component back to its template's configured state (see <see cref="GameObject.RestoreFrom"/>):
        /// what <see cref="CopyFrom"/> gives a fresh clone, written in place, plus the run-time state a fresh one starts without.
        /// </summary>
        internal virtual void ResetFrom(Component template, CloneMap map) => CopyFrom(template, map);
        /// <summary>Active-state changes of the owning object (engine subsystems may care).</summary>
        internal virtual void OnActiveChanged(bool active) { }
    }

    public abstract class Behaviour : Component
    {
        private bool enabledValue = true;
        public bool enabled
        {
            get => enabledValue;
            set
            {
                // Setting the same value again does nothing, so OnEnable and OnDisable follow real
                // changes only.
                if (enabledValue == value) return;
                enabledValue = value;
                OnEnabledChanged();
            }
        }
        public bool isActiveAndEnabled => enabledValue && gameObject.activeInHierarchy;
        internal virtual void OnEnabledChanged() { }
        /// <summary>
        /// Changes the flag without OnEnabledChanged, so no callback runs and no Start is queued; a
        /// caller that wants those must arrange them itself.
        /// </summary>
        internal void SetEnabledSilently(bool v) => enabledValue = v;
    }

    /// <summary>Base of the game's behaviour components. Override only what you need: the engine calls only overridden methods.</summary>
    public abstract class MonoBehaviour : Behaviour
    {
        /// <summary>
        /// Bits for the callbacks this instance's class overrides. OnEnabledChanged tests them
        /// before calling, so an empty virtual is not invoked.
        /// </summary>
        internal CallbackMask callbacks;
        internal bool awoken, started, startQueued;
        internal int liveRoutines, liveInvokes;

        protected virtual void Awake() { }
        protected virtual void Start() { }
        protected virtual void Update() { }
        protected virtual void FixedUpdate() { }
        protected virtual void LateUpdate() { }
        protected virtual void OnEnable() { }
        protected virtual void OnDisable() { }
        protected virtual void OnDestroy() { }
        protected virtual void OnApplicationQuit() { }
        protected virtual void OnTriggerEnter2D(Collider2D other) { }
        protected virtual void OnTriggerStay2D(Collider2D other) { }
        protected virtual void OnTriggerExit2D(Collider2D other) { }
        protected virtual void OnMouseDown() { }
        protected virtual void OnMouseUp() { }
        protected virtual void OnMouseEnter() { }
        protected virtual void OnMouseExit() { }
        protected virtual void OnMouseOver() { }

        /// <summary>
        /// The callbacks are protected so that game classes can override them without exposing
        /// them. These internal forwarders let the engine reach them, and a new callback needs one
        /// as well as a mask bit and an entry in CallbackTable.
        /// </summary>
        internal void CallAwake() => Awake();
        internal void CallStart() => Start();
        internal void CallUpdate() => Update();
        internal void CallFixedUpdate() => FixedUpdate();
        internal void CallLateUpdate() => LateUpdate();
        internal void CallOnEnable() => OnEnable();
        internal void CallOnDisable() => OnDisable();
        internal void CallOnDestroy() => OnDestroy();
        internal void CallOnApplicationQuit() => OnApplicationQuit();
        internal void CallTriggerEnter(Collider2D o) => OnTriggerEnter2D(o);
        internal void CallTriggerStay(Collider2D o) => OnTriggerStay2D(o);
        internal void CallTriggerExit(Collider2D o) => OnTriggerExit2D(o);
        internal void CallMouseDown() => OnMouseDown();
        internal void CallMouseUp() => OnMouseUp();
        internal void CallMouseEnter() => OnMouseEnter();
        internal void CallMouseExit() => OnMouseExit();
        internal void CallMouseOver() => OnMouseOver();

        internal override void OnEnabledChanged()
        {
            // Before Awake has run, or once the object is marked or removed, a change of the flag
            // is stored but triggers nothing.
            if (!awoken || isMarked || isRemoved) return;
            // Under an inactive object the behaviour is not effectively enabled either way, so
            // flipping the flag changes nothing the callbacks should report.
            if (!gameObject.activeInHierarchy) return;
            // OnEnable runs before Start is queued, so Start can count on what OnEnable set up.
            // Queueing happens even when the class does not override OnEnable.
            if (enabled) { if ((callbacks & CallbackMask.OnEnable) != 0) CallOnEnable(); gameObject.world?.QueueStart(this); }
            else if ((callbacks & CallbackMask.OnDisable) != 0) CallOnDisable();
        }

        /// <summary>
        /// Covers the public, writable fields declared by the game's own classes. Private fields
        /// and the enabled flag are left alone, so a class that keeps private run-time state has to
        /// reset it itself.
        /// </summary>
        internal override void CopyFrom(Component template, CloneMap map) => FieldCopier.Copy(template, this, map);
        internal override void ResetFrom(Component template, CloneMap map) => FieldCopier.Restore(template, this, map);

        /// <summary>
        /// Puts this behaviour's enabled flag and public fields back to <paramref name="source"/>'s (an instance of the
        /// same type, e.g. one never attached, whose fields are a fresh instance's) the way a template's are copied,
        /// refilling lists and same-length arrays in place. Private fields are the class's own to reset.
        /// </summary>
        public void RestoreFieldsFrom(MonoBehaviour source)
        {
            // The restorer is compiled for the source's exact type, so a base or derived instance
            // is refused rather than half copied.
            if (source.GetType() != GetType()) throw new ArgumentException($"{source.GetType()} is not {GetType()}");
            FieldCopier.Restore(source, this, CloneMap.Identity);
            // Done after the fields, because this setter may call OnEnable or OnDisable at once,
            // and those should see the restored values.
            enabled = source.enabled;
        }

        // Delayed calls by name
        public void Invoke(string methodName, float time) => World.Current.scheduler.Invoke(this, methodName, time, -1);
        /// <summary>
        /// Goes to the same scheduler method as Invoke, which passes -1 in place of a repeat rate
        /// to ask for a single call.
        /// </summary>
        public void InvokeRepeating(string methodName, float time, float repeatRate) => World.Current.scheduler.Invoke(this, methodName, time, repeatRate);
        /// <summary>
        /// Passes null where the overload below passes a name, so the request is not tied to one
        /// method.
        /// </summary>
        public void CancelInvoke() => World.Current.scheduler.CancelInvoke(this, null);
        public void CancelInvoke(string methodName) => World.Current.scheduler.CancelInvoke(this, methodName);
        public bool IsInvoking() => World.Current.scheduler.IsInvoking(this, null);
        public bool IsInvoking(string methodName) => World.Current.scheduler.IsInvoking(this, methodName);

        // Timed routines
        public Coroutine StartCoroutine(IEnumerator routine) => World.Current.scheduler.Start(this, routine);
        public Coroutine? StartCoroutine(string methodName) => World.Current.scheduler.Start(this, methodName);
        public void StopCoroutine(Coroutine? routine) => World.Current.scheduler.Stop(routine);
        /// <summary>
        /// Takes the enumerator itself, so it must be the same object given to StartCoroutine;
        /// calling the iterator method again creates a different one.
        /// </summary>
        public void StopCoroutine(IEnumerator routine) => World.Current.scheduler.Stop(this, routine);
        public void StopCoroutine(string methodName) => World.Current.scheduler.Stop(this, methodName);
        public void StopAllCoroutines() => World.Current.scheduler.StopAll(this);
    }

    /// <summary>
    /// One bit per callback lets a whole set be stored and tested as one number: Update and
    /// LateUpdate together are 4 + 16 = 20. New members need an unused bit.
    /// </summary>
    [Flags]
    internal enum CallbackMask
    {
        None = 0,
        Awake = 1 << 0, Start = 1 << 1, Update = 1 << 2, FixedUpdate = 1 << 3, LateUpdate = 1 << 4,
        OnEnable = 1 << 5, OnDisable = 1 << 6, OnDestroy = 1 << 7, OnApplicationQuit = 1 << 8,
        TriggerEnter = 1 << 9, TriggerStay = 1 << 10, TriggerExit = 1 << 11,
        MouseDown = 1 << 12, MouseUp = 1 << 13, MouseEnter = 1 << 14, MouseExit = 1 << 15, MouseOver = 1 << 16,
        /// <summary>
        /// Lets a caller ask with one test whether a behaviour handles triggers at all; the mouse
        /// group below works the same way.
        /// </summary>
        AnyTrigger = TriggerEnter | TriggerStay | TriggerExit,
        AnyMouse = MouseDown | MouseUp | MouseEnter | MouseExit | MouseOver,
    }

    /// <summary>Which callbacks a behaviour type overrides, found once per type so dispatch never reflects.</summary>
    internal static class CallbackTable
    {
        private static readonly Dictionary<Type, CallbackMask> cache = new();
        /// <summary>
        /// The strings must match the virtual method names on MonoBehaviour exactly. A name that
        /// matches nothing raises no error; its flag is just never set, and the callback is treated
        /// as not overridden.
        /// </summary>
        private static readonly (string method, CallbackMask flag)[] names =
        {
            ("Awake", CallbackMask.Awake), ("Start", CallbackMask.Start), ("Update", CallbackMask.Update),
            ("FixedUpdate", CallbackMask.FixedUpdate), ("LateUpdate", CallbackMask.LateUpdate),
            ("OnEnable", CallbackMask.OnEnable), ("OnDisable", CallbackMask.OnDisable), ("OnDestroy", CallbackMask.OnDestroy),
            ("OnApplicationQuit", CallbackMask.OnApplicationQuit),
            ("OnTriggerEnter2D", CallbackMask.TriggerEnter), ("OnTriggerStay2D", CallbackMask.TriggerStay), ("OnTriggerExit2D", CallbackMask.TriggerExit),
            ("OnMouseDown", CallbackMask.MouseDown), ("OnMouseUp", CallbackMask.MouseUp), ("OnMouseEnter", CallbackMask.MouseEnter),
            ("OnMouseExit", CallbackMask.MouseExit), ("OnMouseOver", CallbackMask.MouseOver),
        };

        /// <summary>
        /// Finds the mask by comparing where each callback is declared, and keeps it per type under
        /// the lock. A class that overrides Awake and Update gets 1 + 4 = 5; one that overrides
        /// nothing gets None, which is cached too.
        /// </summary>
        public static CallbackMask For(Type t)
        {
            lock (cache)
            {
                if (cache.TryGetValue(t, out var m)) return m;
                m = CallbackMask.None;
                const System.Reflection.BindingFlags flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public;
                foreach (var (method, flag) in names)
                {
                    foreach (var mi in t.GetMethods(flags))
                    {
                        // Requires a true override of the MonoBehaviour virtual. A method that
                        // merely shares the name, such as an overload with other parameters or one
                        // declared with "new", has a different base definition and is skipped,
                        // since the engine's virtual call would not reach it.
                        if (mi.Name != method || mi.GetBaseDefinition().DeclaringType != typeof(MonoBehaviour)) continue;
                        // An override inherited from a class in between counts too, since its
                        // declaring type is not MonoBehaviour either. The break leaves only the
                        // method loop, and the next name is still checked.
                        if (mi.DeclaringType != typeof(MonoBehaviour)) { m |= flag; break; }
                    }
                }
                cache[t] = m;
                return m;
            }
        }
    }

    /// <summary>Handle of a running timed routine.</summary>
    public sealed class Coroutine
    {
        internal MonoBehaviour owner = null!;
        internal IEnumerator routine = null!;
        internal string routineName = "";
        internal bool finished;
        /// <summary>
        /// The kind of pause the routine is in; the fields below hold the details a pause may need,
        /// such as a time, another routine or a condition.
        /// </summary>
        internal WaitKind wait;
        internal double waitUntil;
        internal Coroutine? waitFor;
        /// <summary>Routines waiting for this one to end, linked through <see cref="nextWaiter"/>.</summary>
        internal Coroutine? firstWaiter, nextWaiter;
        internal Func<bool>? waitCondition;
        internal long steppedFrame;
        public bool isDone => finished;
    }

    internal enum WaitKind { NextFrame, FixedStep, ScaledTime, RealTime, Routine, Until, While }

    /// <summary>
    /// Carries only the requested length and no progress, so one instance can be kept in a field
    /// and yielded many times.
    /// </summary>
    public sealed class WaitForSeconds
    {
        public readonly float seconds;
        public WaitForSeconds(float seconds) => this.seconds = seconds;
    }

    public sealed class WaitForSecondsRealtime
    {
        public readonly float seconds;
        public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;
    }

    public sealed class WaitForFixedUpdate { }
    public sealed class WaitForEndOfFrame { }

    /// <summary>
    /// Keeps the delegate and does not call it on construction, so captured variables are read when
    /// the predicate is evaluated.
    /// </summary>
    public sealed class WaitUntil
    {
        public readonly Func<bool> predicate;
        public WaitUntil(Func<bool> predicate) => this.predicate = predicate;
    }

    public sealed class WaitWhile
    {
        public readonly Func<bool> predicate;
        public WaitWhile(Func<bool> predicate) => this.predicate = predicate;
    }
}
