/*
 * Checks the engine's callback order, delayed calls, coroutines, destruction and cloning by
 * running a world frame by frame. Tests build a world with TestPlatform.NewWorld, create objects,
 * then call Frame with a chosen length in seconds, so the passing of time is set by the test
 * rather than by a clock. Recorder appends callback names to one static list, and the tests
 * compare that list with an exact sequence or count entries in it. Delayed supplies the methods
 * and routines that are invoked by name or started as coroutines, and Swarm does the same for
 * growth of the call table.
 */
using System.Collections;
using System.Collections.Generic;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>Records every callback it gets, so tests can read the order.</summary>
    public class Recorder : MonoBehaviour
    {
        /// <summary>
        /// Static, so recorders on different objects write into one sequence and their relative
        /// order can be read. The LifecycleTests constructor swaps in a new list, because xUnit
        /// builds a new instance of the class for each test.
        /// </summary>
        public static List<string> Calls = new();
        public string label = "";
        public int configured;
        /// <summary>
        /// Starts at -1 so that a Start that has not run differs from one that saw configured at
        /// its default 0.
        /// </summary>
        public int seenAtStart = -1;
        /// <summary>
        /// AddComponent on a live object runs Awake before the caller can set label, so the
        /// object's name stands in. A clone already carries its template's label when it wakes.
        /// </summary>
        private string L => label == "" ? name : label;
        protected override void Awake() => Calls.Add($"{L}.Awake");
        protected override void Start() { seenAtStart = configured; Calls.Add($"{L}.Start"); }
        protected override void Update() => Calls.Add($"{L}.Update");
        protected override void FixedUpdate() => Calls.Add($"{L}.Fixed");
        protected override void LateUpdate() => Calls.Add($"{L}.Late");
        protected override void OnDestroy() => Calls.Add($"{L}.OnDestroy");
        protected override void OnEnable() => Calls.Add($"{L}.OnEnable");
        protected override void OnDisable() => Calls.Add($"{L}.OnDisable");
    }

    /// <summary>Creates a child recorder from its first Update.</summary>
    public class Spawner : MonoBehaviour
    {
        /// <summary>
        /// Limits the spawner to one child. Without it each further Update would add another "late"
        /// object and the exact call lists would no longer match.
        /// </summary>
        public bool done;
        protected override void Update()
        {
            if (done) return;
            done = true;
            new GameObject("late").AddComponent<Recorder>();
        }
    }

    /// <summary>
    /// Target for Invoke and StartCoroutine. Ping and Counter are also looked up by their text
    /// names in the tests, so renaming them breaks those strings without a compile error.
    /// </summary>
    public class Delayed : MonoBehaviour
    {
        public int fired;
        public List<float> times = new();
        public void Ping() { fired++; times.Add(Time.time); }
        /// <summary>
        /// Adds 0 as soon as the routine is started, then one more number after each half second of
        /// scaled time. A list holding just 0 therefore means the routine never got past its first
        /// wait.
        /// </summary>
        public IEnumerator Counter(List<int> into)
        {
            for (int i = 0; i < 3; i++) { into.Add(i); yield return new WaitForSeconds(0.5f); }
        }
        /// <summary>
        /// Logs a word after each kind of wait, so the length of the log tells which wait the
        /// routine is standing at.
        /// </summary>
        public IEnumerator Waits(List<string> log)
        {
            log.Add("start");
            yield return null;
            log.Add("frame");
            yield return new WaitForFixedUpdate();
            log.Add("fixed");
            yield return new WaitForSecondsRealtime(0.1f);
            log.Add("real");
        }
    }

    /// <summary>
    /// Classes in one xUnit collection do not run in parallel. That matters here because
    /// Recorder.Calls, Swarm.Calls and Time.timeScale are static and shared between tests.
    /// </summary>
    [Collection("World")]
    public class LifecycleTests
    {
        public LifecycleTests() => Recorder.Calls = new List<string>();

        [Fact]
        public void Instantiate_names_like_template_and_awakes_inside_the_call_then_starts_next_frame_with_fields_set()
        {
            var (w, _) = TestPlatform.NewWorld();
            var template = GameObject.CreateTemplate("Pea");
            template.AddComponent<Recorder>().label = "a";
            Assert.Empty(Recorder.Calls); // templates never wake

            var clone = EngineObject.Instantiate(template);
            Assert.Equal("Pea", clone.name);
            Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Recorder.Calls);
            // Set after Instantiate has returned and Awake has run, but before the first frame.
            // Start must still see the 7, which proves that Start is deferred.
            clone.GetComponent<Recorder>()!.configured = 7;

            w.Frame(1 / 60f);
            Assert.Equal(7, clone.GetComponent<Recorder>()!.seenAtStart);
            Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.Late" }, Recorder.Calls);
        }

        [Fact]
        public void Component_created_in_Update_starts_next_frame_before_its_first_fixed_step()
        {
            var (w, _) = TestPlatform.NewWorld();
            new GameObject("s").AddComponent<Spawner>();
            w.Frame(1 / 60f);
            Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, Recorder.Calls);
            Recorder.Calls.Clear();
            // Even if the 1/60 s of the first frame is carried over, the sum is 0.0367 s, which
            // holds one step of 0.02 s and not two.
            w.Frame(0.02f); // exactly one fixed step
            Assert.Equal(new[] { "late.Start", "late.Fixed", "late.Update", "late.Late" }, Recorder.Calls);
        }

        [Fact]
        public void Destroyed_object_stays_readable_until_the_end_of_the_frame_then_reads_as_gone()
        {
            var (w, _) = TestPlatform.NewWorld();
            var go = new GameObject("z");
            var r = go.AddComponent<Recorder>();
            r.label = "z";
            var child = new GameObject("child");
            child.transform.SetParent(go.transform);
            w.Frame(1 / 60f);
            Recorder.Calls.Clear();

            // Destroy only marks the object. It still exists and its fields can be read until the
            // next frame ends, yet its Update is already skipped in that frame. The child goes
            // with its parent, and the doubled call must not produce a second OnDestroy.
            EngineObject.Destroy(go);
            EngineObject.Destroy(go); // twice is harmless
            Assert.True(go.Exists());
            Assert.Equal("z", r.label);
            w.Frame(1 / 60f);
            Assert.DoesNotContain("z.Update", Recorder.Calls);
            Assert.Equal(new[] { "z.OnDisable", "z.OnDestroy" }, Recorder.Calls);
            Assert.False(go.Exists());
            Assert.False(r.Exists());
            Assert.False(child.Exists());
            Assert.Null(GameObject.Find("z"));
        }

        [Fact]
        public void Destroy_with_delay_waits_scaled_time_and_removing_a_component_cancels_its_calls()
        {
            var (w, _) = TestPlatform.NewWorld();
            var go = new GameObject("d");
            var d = go.AddComponent<Delayed>();
            d.Invoke("Ping", 0.1f);
            EngineObject.Destroy(go, 0.5f);
            // With scaled time stopped, a full second of frames moves neither the 0.1 s call nor
            // the 0.5 s destruction.
            Time.timeScale = 0;
            for (int i = 0; i < 60; i++) w.Frame(1 / 60f);
            Assert.True(go.Exists());
            Assert.Equal(0, d.fired);
            Time.timeScale = 1;
            // Twenty frames make 0.33 s of scaled time, past the call at 0.1 s but short of the
            // destruction at 0.5 s. The next twenty reach 0.67 s and pass both.
            for (int i = 0; i < 20; i++) w.Frame(1 / 60f);
            Assert.Equal(1, d.fired);
            Assert.True(go.Exists());
            for (int i = 0; i < 20; i++) w.Frame(1 / 60f);
            Assert.False(go.Exists());

            var other = new GameObject("o").AddComponent<Delayed>();
            other.Invoke("Ping", 0.1f);
            var counts = new List<int>();
            other.StartCoroutine(other.Counter(counts));
            // Removes the component and not its object. Its pending Ping and its waiting routine
            // must end with it, although the object "o" stays in the world.
            EngineObject.Destroy(other);
            for (int i = 0; i < 60; i++) w.Frame(1 / 60f);
            Assert.Equal(0, other.fired);
            Assert.Equal(new[] { 0 }, counts); // the routine ran to its first wait and no further
        }

        [Fact]
        public void Deactivated_object_gets_no_callbacks_or_routines_until_active_again()
        {
            var (w, _) = TestPlatform.NewWorld();
            var go = new GameObject("a");
            go.AddComponent<Recorder>().label = "a";
            var d = go.AddComponent<Delayed>();
            var counts = new List<int>();
            d.StartCoroutine(d.Counter(counts));
            w.Frame(1 / 60f);
            go.SetActive(false);
            Recorder.Calls.Clear();
            for (int i = 0; i < 120; i++) w.Frame(1 / 60f);
            Assert.Equal(new[] { 0 }, counts);
            Assert.Empty(Recorder.Calls);
            go.SetActive(true);
            // The half-second wait ran out during the 120 inactive frames, so the routine resumes
            // in the first active frame. It adds one number and not several, since the next wait
            // only begins then.
            w.Frame(1 / 60f);
            Assert.Equal(new[] { 0, 1 }, counts);
            Assert.Contains("a.Update", Recorder.Calls);
        }

        [Fact]
        public void Inactive_template_child_wakes_when_first_activated()
        {
            var (w, _) = TestPlatform.NewWorld();
            var t = GameObject.CreateTemplate("root");
            var c = GameObject.CreateTemplate("hidden");
            c.AddComponent<Recorder>().label = "hidden";
            // The inactive state is copied into the clone, so Instantiate wakes nothing on the
            // child. Awake and OnEnable then run inside SetActive(true), with no frame needed.
            c.SetActive(false);
            c.transform.SetParent(t.transform);
            var clone = EngineObject.Instantiate(t);
            Assert.Empty(Recorder.Calls);
            clone.transform.Find("hidden")!.gameObject.SetActive(true);
            Assert.Equal(new[] { "hidden.Awake", "hidden.OnEnable" }, Recorder.Calls);
        }

        [Fact]
        public void Time_scale_zero_freezes_fixed_steps_and_delayed_calls_but_updates_still_run()
        {
            var (w, _) = TestPlatform.NewWorld();
            var go = new GameObject("t");
            go.AddComponent<Recorder>().label = "t";
            var d = go.AddComponent<Delayed>();
            w.Frame(1 / 60f);
            d.Invoke("Ping", 0.05f);
            Time.timeScale = 0;
            Recorder.Calls.Clear();
            // Thirty frames are half a second of real time, ten times the 0.05 s delay, so a delay
            // counted in real time would have fired.
            for (int i = 0; i < 30; i++) w.Frame(1 / 60f);
            Assert.DoesNotContain("t.Fixed", Recorder.Calls);
            Assert.Equal(30, Recorder.Calls.FindAll(s => s == "t.Update").Count);
            Assert.Equal(0, d.fired);
            Assert.Equal(0f, Time.deltaTime);
        }

        [Fact]
        public void Fixed_steps_consume_scaled_time_at_fifty_a_second()
        {
            var (w, _) = TestPlatform.NewWorld();
            new GameObject("f").AddComponent<Recorder>().label = "f";
            Time.timeScale = 2;
            for (int i = 0; i < 60; i++) w.Frame(1 / 60f);
            // two seconds of game time, the first frame only starts it
            int steps = Recorder.Calls.FindAll(s => s == "f.Fixed").Count;
            // Sixty frames at double speed give 2 s, or 100 steps of 0.02 s. Leaving out the first
            // frame gives 59/30 s, or 98 whole steps, hence the lower bound.
            Assert.InRange(steps, 98, 100);
        }

        [Fact]
        public void Invoke_repeating_and_cancel_by_name()
        {
            var (w, _) = TestPlatform.NewWorld();
            var d = new GameObject("r").AddComponent<Delayed>();
            d.InvokeRepeating("Ping", 0.1f, 0.25f);
            Assert.True(d.IsInvoking("Ping"));
            // The fifth call would be due at 1.1 s, after the last of these frames. The second
            // loop would reach it if CancelInvoke had no effect.
            for (int i = 0; i < 60; i++) w.Frame(1 / 60f); // 1 s: 0.1, 0.35, 0.6, 0.85
            Assert.Equal(4, d.fired);
            d.CancelInvoke("Ping");
            Assert.False(d.IsInvoking());
            for (int i = 0; i < 60; i++) w.Frame(1 / 60f);
            Assert.Equal(4, d.fired);
        }

        [Fact]
        public void Unknown_invoke_and_routine_names_warn_once_and_do_nothing()
        {
            var (w, p) = TestPlatform.NewWorld();
            var d = new GameObject("u").AddComponent<Delayed>();
            d.Invoke("NoSuchMethod", 0);
            d.Invoke("NoSuchMethod", 0);
            Assert.Null(d.StartCoroutine("NoSuchRoutine"));
            w.Frame(1 / 60f);
            // Two warnings for three bad requests: the repeated Invoke name is reported once, and
            // the unknown routine name once.
            Assert.Equal(2, p.Lines.FindAll(l => l.level == LogLevel.Warning).Count);
        }

        [Fact]
        public void Routines_wait_for_frames_fixed_steps_and_real_time_and_stop_by_name()
        {
            var (w, _) = TestPlatform.NewWorld();
            var d = new GameObject("c").AddComponent<Delayed>();
            var log = new List<string>();
            d.StartCoroutine(d.Waits(log));
            Assert.Equal(new[] { "start" }, log); // runs to its first wait at once
            w.Frame(1 / 60f);
            Assert.Equal(new[] { "start", "frame" }, log);
            Time.timeScale = 0;
            w.Frame(1 / 60f);
            Assert.Equal(2, log.Count); // no fixed step at time scale 0
            Time.timeScale = 1;
            // Long enough for one fixed step of 0.02 s, which lets the routine pass
            // WaitForFixedUpdate.
            w.Frame(0.03f);
            Assert.Equal("fixed", log[2]);
            Time.timeScale = 0; // real-time waits ignore the time scale
            for (int i = 0; i < 10; i++) w.Frame(1 / 60f);
            Assert.Equal("real", log[3]);

            var counts = new List<int>();
            d.StartCoroutine(d.Counter(counts));
            // The routine was started from an enumerator, not from a name, and must still be found
            // under its method's name. The 0 was added by StartCoroutine before the stop.
            d.StopCoroutine("Counter");
            Time.timeScale = 1;
            for (int i = 0; i < 120; i++) w.Frame(1 / 60f);
            Assert.Equal(new[] { 0 }, counts);
        }

        [Fact]
        public void Cloned_fields_copy_values_remap_inner_references_and_never_share_lists()
        {
            var (w, _) = TestPlatform.NewWorld();
            var t = GameObject.CreateTemplate("holder");
            var c = GameObject.CreateTemplate("Shadow");
            c.transform.SetParent(t.transform);
            c.transform.localPosition = new Vector3(0, -0.5f, 0);
            var h = t.AddComponent<Holder>();
            h.health = 4000;
            h.shadow = c;
            h.outside = t; // itself: remapped to the clone too
            h.names.Add("x");
            h.numbers = new[] { 1, 2 };

            var a = EngineObject.Instantiate(t, new Vector3(2, 3, 0), Quaternion.identity);
            var b = EngineObject.Instantiate(t);
            var ha = a.GetComponent<Holder>()!;
            var hb = b.GetComponent<Holder>()!;
            Assert.Equal(4000, ha.health);
            Assert.Same(a.transform.Find("Shadow")!.gameObject, ha.shadow);
            Assert.Same(a, ha.outside);
            // The clone is placed at (2, 3) and the child keeps its local offset of -0.5 in y,
            // which gives (2, 2.5).
            Assert.Equal(new Vector3(2, 2.5f, 0), ha.shadow!.transform.position);
            ha.names.Add("y");
            ha.numbers![0] = 9;
            // Changing one clone's list and array must leave the other clone and the template as
            // they were, so both containers have to be copied for each clone.
            Assert.Single(hb.names);
            Assert.Equal(1, hb.numbers![0]);
            Assert.Single(h.names);
        }

        [Fact]
        public void Exists_is_null_safe_and_false_for_removed_components()
        {
            var (w, _) = TestPlatform.NewWorld();
            Recorder? none = null;
            Assert.False(none.Exists());
            var go = new GameObject("e");
            var r = go.AddComponent<Recorder>();
            EngineObject.Destroy(r);
            // Destroy leaves the component existing until the frame ends, while DestroyImmediate
            // below takes effect without a frame.
            Assert.True(r.Exists());
            w.Frame(1 / 60f);
            Assert.False(r.Exists());
            Assert.True(go.Exists());
            Assert.Null(go.GetComponent<Recorder>());
            EngineObject.DestroyImmediate(go);
            Assert.False(go.Exists());
        }
    }

    /// <summary>
    /// Has one field for each cloning case: a plain value, references to objects inside the
    /// template, a list and an array.
    /// </summary>
    public class Holder : MonoBehaviour
    {
        public int health;
        public GameObject? shadow;
        public GameObject? outside;
        public List<string> names = new();
        public int[]? numbers;
    }
}

namespace Game.Tests.Engine
{
    /// <summary>Each call schedules more calls than the table holds, while the table is being walked.</summary>
    public class Swarm : MonoBehaviour
    {
        public static int Calls;
        public void Burst()
        {
            Calls++;
            // Only the first call schedules more. If later calls did too, the number would
            // multiply by 600 with each round.
            if (Calls == 1) for (int i = 0; i < 600; i++) Invoke(nameof(Burst), 0.01f);
        }
    }

    [Collection("World")]
    public class InvokeTableTests
    {
        [Fact]
        public void Calls_scheduled_from_a_call_survive_the_table_growing()
        {
            var (w, _) = TestPlatform.NewWorld();
            Swarm.Calls = 0;
            var s = new GameObject("s").AddComponent<Swarm>();
            // Invoked before the 200 pings are scheduled, so the table grows while pings due in
            // the same frame are still waiting in it. Losing one or running one twice would show
            // in its fired count.
            s.Invoke(nameof(Swarm.Burst), 0);
            var pings = new List<Delayed>();
            for (int i = 0; i < 200; i++)
            {
                var d = new GameObject("o" + i).AddComponent<Delayed>();
                d.Invoke("Ping", 0);
                pings.Add(d);
            }
            w.Frame(1 / 60f);
            Assert.Equal(1, Swarm.Calls);
            Assert.All(pings, d => Assert.Equal(1, d.fired));
            // This frame passes the 0.01 s delay, so the 600 scheduled calls run and join the
            // first one: 601.
            w.Frame(1 / 60f);
            Assert.Equal(601, Swarm.Calls);
        }
    }
}
