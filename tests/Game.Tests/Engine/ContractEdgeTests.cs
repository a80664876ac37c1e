/*
 * Pins down the order and pairing of engine callbacks in awkward cases: objects switched on late,
 * contacts cut off halfway, listeners removed while being called, clips played backwards or very
 * fast, re-parenting and nested coroutines. Most tests build a small scene, run it with Frames,
 * and compare the lines that Probe components wrote into one shared list. The list is drained with
 * Take or TakeContacts, so each assertion sees only what happened since the last drain. Animation
 * tests count calls in EventLog instead, and the coroutine test reads the log kept by Nest.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>Corners of the engine's promises that game code leans on without seeing them.</summary>
    [Collection("World")]
    public sealed class ContractEdgeTests : IDisposable
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test and each theory row, so the world
        /// and the log start fresh every time.
        /// </summary>
        private readonly World world;
        private readonly List<string> log = new();

        public ContractEdgeTests() => (world, _) = TestPlatform.NewWorld();
        public void Dispose() => World.ClearCurrent();

        /// <summary>
        /// Drains the log. The copy is needed because probes hold a reference to this same list: it
        /// has to be emptied in place, not replaced, or they would go on writing to a list nobody
        /// reads.
        /// </summary>
        private List<string> Take()
        {
            var copy = new List<string>(log);
            log.Clear();
            return copy;
        }

        /// <summary>
        /// Drains everything but returns only the contact lines, so Awake, Start and Update entries
        /// written up to now are lost to later calls. The spaces around the words are part of the
        /// match, as in "A enter B".
        /// </summary>
        private List<string> TakeContacts() => Take().FindAll(s => s.Contains(" enter ") || s.Contains(" exit "));

        /// <summary>Writes its life and every trigger and animation message as "label what [other]".</summary>
        private sealed class Probe : MonoBehaviour
        {
            /// <summary>
            /// Assigned by the test after AddComponent has returned, hence the null check in Awake,
            /// which may run inside AddComponent. The other messages have no such check, so log
            /// must be set before the next frame.
            /// </summary>
            public List<string> log = null!;
            public string label = "";
            public Action<Collider2D>? onEnter;
            public Action? onUpdate;
            protected override void Awake() => log?.Add($"{label} Awake");
            protected override void Start() => log.Add($"{label} Start");
            /// <summary>
            /// The line is logged before the action runs, so anything the action causes comes after
            /// this probe's own Update in the log.
            /// </summary>
            protected override void Update() { log.Add($"{label} Update"); onUpdate?.Invoke(); }
            protected override void OnTriggerEnter2D(Collider2D other) { log.Add($"{label} enter {other.name}"); onEnter?.Invoke(other); }
            protected override void OnTriggerExit2D(Collider2D other) => log.Add($"{label} exit {other.name}");
            private void Ping() => log.Add($"{label} Ping");
        }

        /// <summary>Makes something from its own Start, or from its first FixedUpdate.</summary>
        private sealed class Maker : MonoBehaviour
        {
            /// <summary>
            /// inStart runs from the single Start. inFixed is cleared after its first call, because
            /// several fixed steps may follow and the newcomer must be made only once.
            /// </summary>
            public Action? inStart, inFixed;
            protected override void Start() => inStart?.Invoke();
            protected override void FixedUpdate() { inFixed?.Invoke(); inFixed = null; }
        }

        /// <summary>A component that hears nothing, to sit between listeners.</summary>
        private sealed class Filler : MonoBehaviour { }

        /// <summary>
        /// Contact tests put one trigger at x 0 and another at 0.5, where the boxes overlap. With
        /// listen false the object takes part in contacts but writes nothing. The probe gets its
        /// log after being added, so an Awake raised by AddComponent is not recorded.
        /// </summary>
        private GameObject Trigger(string name, float x, bool listen = true)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, 0, 0);
            go.AddComponent<BoxCollider2D>().isTrigger = true;
            if (listen) { var p = go.AddComponent<Probe>(); p.log = log; p.label = name; }
            return go;
        }

        /// <summary>
        /// The default step of 0.02 s lets one frame carry one round of contacts, which the tests
        /// that compare a first and a second step depend on. Animation and coroutine tests pass
        /// 1/60 instead.
        /// </summary>
        private void Frames(int n, float dt = 0.02f)
        {
            for (int i = 0; i < n; i++) world.Frame(dt);
        }

        // ---------------------------------------------------------------- components added while switched off

        [Theory]
        [InlineData("itself off", true)]
        [InlineData("parent off", true)]
        [InlineData("ran before, then off", true)]
        [InlineData("itself off", false)]
        public void A_component_added_while_its_object_is_off_wakes_and_runs_once_it_is_on(string how, bool enabledWhenAdded)
        {
            var parent = new GameObject("parent");
            var go = new GameObject("o");
            go.transform.SetParent(parent.transform, false);
            // Either the object itself or its parent is switched; in both cases the component is
            // added to an object that is inactive in the hierarchy.
            var switched = how == "parent off" ? parent : go;
            // Lets the object live through two frames first, so the late component joins an object
            // that has already been active.
            if (how == "ran before, then off") Frames(2);
            switched.SetActive(false);

            var p = go.AddComponent<Probe>();
            p.log = log;
            p.label = "p";
            p.enabled = enabledWhenAdded;
            Frames(3);
            // Empty means not even Awake has run: being added, and three frames passing, must not
            // wake a component on an inactive object.
            Assert.Empty(Take());

            switched.SetActive(true);
            // No frame runs between SetActive and this check, so Awake has to happen inside the
            // SetActive call. It is expected for a disabled component too; only Start and Update
            // wait for enabled.
            Assert.Equal(new[] { "p Awake" }, Take());
            Frames(1);
            if (!enabledWhenAdded)
            {
                Assert.Empty(Take());
                p.enabled = true;
                Frames(1);
            }
            // Both arrive within a single frame, Start first, whether that frame follows the
            // switching on or the later enabling.
            Assert.Equal(new[] { "p Start", "p Update" }, Take());
        }

        // ---------------------------------------------------------------- contacts come in pairs

        [Theory]
        [InlineData("destroys B", new[] { "A enter B" }, new[] { "A exit B" })]
        [InlineData("destroys B now", new[] { "A enter B" }, new[] { "A exit B" })]
        [InlineData("switches B's collider off", new[] { "A enter B" }, new[] { "A exit B" })]
        [InlineData("switches B off", new[] { "A enter B" }, new[] { "A exit B" })]
        [InlineData("removes its own collider", new[] { "A enter B" }, new[] { "A exit B" })]
        // Back on before the next step: that ended the pair A had entered; the overlap is a new one, whose enter
        // (A's again) cuts B off again before its turn.
        [InlineData("switches B's collider off for a moment", new[] { "A enter B" }, new[] { "A exit B", "A enter B" })]
        public void A_side_cut_off_before_it_heard_the_enter_never_hears_an_exit(string enter, string[] firstStep, string[] secondStep)
        {
            var a = Trigger("A", 0);
            var b = Trigger("B", 0.5f);
            var bBox = b.GetComponent<BoxCollider2D>()!;
            // A is expected to hear the enter before B does, so whatever this callback does to the
            // pair happens before B's turn. B has a probe too, and a "B enter A" or "B exit A" in
            // either list would fail the comparison.
            a.GetComponent<Probe>()!.onEnter = _ =>
            {
                switch (enter)
                {
                    case "destroys B": EngineObject.Destroy(b); break;
                    case "destroys B now": EngineObject.DestroyImmediate(b); break;
                    case "switches B's collider off": bBox.enabled = false; break;
                    case "switches B off": b.SetActive(false); break;
                    // Here A cuts itself off by losing its own collider, yet it has heard the
                    // enter and so is still owed the exit.
                    case "removes its own collider": EngineObject.Destroy(a.GetComponent<BoxCollider2D>()); break;
                    case "switches B's collider off for a moment": bBox.enabled = false; break;
                }
            };
            Frames(1);
            Assert.Equal(firstStep, TakeContacts());
            // Re-enabled between the two steps, so the second step sees both the end of the old
            // pair and the start of a new one. The callback is still in place and switches the box
            // off again.
            if (enter == "switches B's collider off for a moment") bBox.enabled = true;
            Frames(1);
            Assert.Equal(secondStep, TakeContacts());
        }

        /// <summary>
        /// Runs the contact to its end and counts. For the "for a moment" row, A enters and B is
        /// cut off in step one; then the old pair ends, both enter anew, and moving A away ends
        /// that pair. A therefore has 2 enters and 2 exits, B 1 and 1.
        /// </summary>
        [Theory]
        [InlineData("destroys B", 1, 0, 0)]
        [InlineData("switches B's collider off", 1, 0, 0)]
        [InlineData("switches B's collider off for a moment", 2, 1, 1)]
        [InlineData("does nothing", 1, 1, 1)]
        public void Enters_and_exits_balance_on_both_sides(string enter, int aEnters, int bEnters, int bExits)
        {
            var a = Trigger("A", 0);
            var b = Trigger("B", 0.5f);
            var bBox = b.GetComponent<BoxCollider2D>()!;
            var seen = new List<string>();
            a.GetComponent<Probe>()!.onEnter = _ =>
            {
                if (enter == "destroys B") EngineObject.Destroy(b);
                else if (enter != "does nothing") bBox.enabled = false;
            };
            Frames(1);
            seen.AddRange(Take());
            // Without this the second enter would switch B's box off again and B would never hear
            // it, leaving its counts at 0 instead of 1.
            a.GetComponent<Probe>()!.onEnter = null;
            if (enter == "switches B's collider off for a moment") bBox.enabled = true;
            Frames(2);
            // At x 50 the boxes are far apart, so a pair still open must now close on both sides.
            a.transform.position = new Vector3(50, 0, 0);
            Frames(2);
            seen.AddRange(Take());

            // aEnters stands in both places on purpose: A must hear exactly as many exits as
            // enters.
            Assert.Equal((aEnters, aEnters), (seen.Count(s => s == "A enter B"), seen.Count(s => s == "A exit B")));
            Assert.Equal((bEnters, bExits), (seen.Count(s => s == "B enter A"), seen.Count(s => s == "B exit A")));
        }

        // ---------------------------------------------------------------- listeners removed mid-callback

        [Theory]
        // On A: a filler, then listeners L1, L2, L3; one of them removes a component at once while hearing the enter.
        [InlineData("L1", "filler", new[] { "L1", "L2", "L3" })]
        [InlineData("L1", "L1", new[] { "L1", "L2", "L3" })]
        [InlineData("L2", "L1", new[] { "L1", "L2", "L3" })]
        [InlineData("L1", "L3", new[] { "L1", "L2" })]
        [InlineData("L2", "L2", new[] { "L1", "L2", "L3" })]
        public void Removing_a_component_inside_a_contact_callback_skips_no_other_listener(string remover, string removed, string[] heard)
        {
            // Removing a component from a list while walking it by index shifts the later ones
            // down, so the next would be missed. Each row removes something at, before or after
            // the caller's position. Only L3 removed by L1 goes unheard, as it is gone before its
            // turn; L1 removed by L2 has already been called.
            var a = new GameObject("A");
            a.AddComponent<BoxCollider2D>().isTrigger = true;
            // Added before the listeners, so that its removal moves all three of them.
            var parts = new Dictionary<string, MonoBehaviour> { ["filler"] = a.AddComponent<Filler>() };
            foreach (var label in new[] { "L1", "L2", "L3" })
            {
                var p = a.AddComponent<Probe>();
                p.log = log;
                p.label = label;
                parts[label] = p;
            }
            ((Probe)parts[remover]).onEnter = _ => EngineObject.DestroyImmediate(parts[removed]);
            var b = new GameObject("B");
            b.transform.position = new Vector3(0.5f, 0, 0);
            b.AddComponent<BoxCollider2D>().isTrigger = true;

            Frames(1);
            // The order is compared as well as the set: listeners hear the enter in the order they
            // were added.
            Assert.Equal(heard.Select(l => $"{l} enter B"), Take().Where(s => s.Contains(" enter ")));
        }

        // ---------------------------------------------------------------- nothing before Start

        [Theory]
        [InlineData("switched on in an Update")]
        [InlineData("added while off, switched on in an Update")]
        [InlineData("made in another's Start")]
        [InlineData("made in a FixedUpdate")]
        [InlineData("made in an Update")]
        public void No_contact_or_animation_event_reaches_a_behaviour_before_its_Start(string how)
        {
            // The newcomer overlaps a still trigger and plays a clip with an event on entry.
            var controller = AnimatorController.Build("Entry").State("Idle", 1f, loop: true, k => k.Event(0, "Ping")).Build();
            Trigger("wall", 0, listen: false);
            // Adds the components in a fixed order, with the object's active state set first: an
            // inactive newcomer must not wake while it is being put together. The box overlaps
            // "wall" at once, so an enter is due as soon as the object takes part.
            GameObject Newcomer(bool active, bool withProbe = true)
            {
                var go = new GameObject("n");
                go.SetActive(active);
                go.transform.position = new Vector3(0.5f, 0, 0);
                go.AddComponent<BoxCollider2D>().isTrigger = true;
                if (withProbe) { var p = go.AddComponent<Probe>(); p.log = log; p.label = "n"; }
                go.AddComponent<Animator>().runtimeAnimatorController = controller;
                return go;
            }
            var host = new GameObject("host");
            var maker = host.AddComponent<Maker>();
            var trigger = host.AddComponent<Probe>();
            // A list of its own keeps the host's Start and Update lines out of the shared log,
            // where only the newcomer is to be seen.
            trigger.log = new List<string>();
            switch (how)
            {
                case "switched on in an Update":
                    // Made switched off from a template, so its components have never woken.
                    var template = GameObject.CreateTemplate("n");
                    template.AddComponent<BoxCollider2D>().isTrigger = true;
                    template.AddComponent<Probe>().label = "n";
                    template.AddComponent<Animator>().runtimeAnimatorController = controller;
                    template.SetActive(false);
                    var waiting = EngineObject.Instantiate(template, new Vector3(0.5f, 0, 0), Quaternion.identity);
                    // The log has to be set on the instance, since the template's probe was given
                    // only a label.
                    waiting.GetComponent<Probe>()!.log = log;
                    // The action clears itself, so the object is switched on in the middle of the
                    // first Update only and not again in later frames.
                    trigger.onUpdate = () => { waiting.SetActive(true); trigger.onUpdate = null; };
                    break;
                case "added while off, switched on in an Update":
                    var bare = Newcomer(active: false, withProbe: false);
                    var late = bare.AddComponent<Probe>();
                    late.log = log;
                    late.label = "n";
                    trigger.onUpdate = () => { bare.SetActive(true); trigger.onUpdate = null; };
                    break;
                case "made in another's Start": maker.inStart = () => Newcomer(active: true); break;
                case "made in a FixedUpdate": maker.inFixed = () => Newcomer(active: true); break;
                case "made in an Update": trigger.onUpdate = () => { Newcomer(active: true); trigger.onUpdate = null; }; break;
            }

            Frames(4);
            // Awake may rightly come before Start, and Updates are of no interest here. With both
            // removed, the first line left must be Start, ahead of the contact and the clip's
            // event.
            var seen = Take().Where(s => s != "n Update" && s != "n Awake").ToList();
            Assert.Equal("n Start", seen.FirstOrDefault());
            // These two guard against an empty success: a newcomer that never got its contact or
            // its event would also have Start first.
            Assert.Contains("n enter wall", seen);
            Assert.Contains("n Ping", seen);
        }

        // ---------------------------------------------------------------- backwards playback

        [Theory]
        // loop, normalized start, "Speed", seconds, the events heard in order (clip of 1 s, events at 0.2, 0.5, 0.8)
        [InlineData(false, 1f, -1f, 1.1f, "E8 E5 E2")]
        [InlineData(false, 0.6f, -1f, 0.3f, "E5")]
        [InlineData(true, 0.6f, -1f, 0.99f, "E5 E2 E8")]
        [InlineData(true, 0.6f, -2f, 0.99f, "E5 E2 E8 E5 E2 E8")]
        [InlineData(true, 0.1f, -1f, 0.35f, "E8")]
        [InlineData(true, 0.1f, 1f, 0.25f, "E2")]
        public void A_state_played_backwards_fires_the_events_it_crosses(bool loop, float from, float speed, float seconds, string expected)
        {
            // Speed is 1 by default and is changed only after the first frame. That frame plays at
            // most 1/60 s, well short of the first event at 0.2, so nothing is heard before Play
            // sets the starting point.
            var c = AnimatorController.Build("Back").Float("Speed", 1)
                .State("Play", 1f, loop, k => k.Event(0.2f, "E2").Event(0.5f, "E5").Event(0.8f, "E8"), speedParameter: "Speed")
                .Build();
            var go = new GameObject("a");
            var heard = go.AddComponent<EventLog>();
            var anim = go.AddComponent<Animator>();
            anim.runtimeAnimatorController = c;
            Frames(1, 1 / 60f);
            anim.SetFloat("Speed", speed);
            anim.Play("Play", 0, from);
            // Time is rounded to whole frames: 0.99 s gives 59 frames, or 0.983 s. Looping back
            // from 0.6 at speed -1 crosses 0.5 and 0.2, wraps to 1, crosses 0.8 and stops near
            // 0.617, short of a second E5. At -2 the same frames cover 1.967 passes and the three
            // events come twice.
            Frames((int)MathF.Round(seconds * 60), 1 / 60f);
            Assert.Equal(expected, string.Join(" ", heard.calls));
        }

        /// <summary>
        /// Animation events find these methods by name, private or not, so the names must match the
        /// strings given to Event.
        /// </summary>
        private sealed class EventLog : MonoBehaviour
        {
            public readonly List<string> calls = new();
            private void E2() => calls.Add("E2");
            private void E5() => calls.Add("E5");
            private void E8() => calls.Add("E8");
        }

        // ---------------------------------------------------------------- a bounded event pass

        [Theory]
        // time scale, frames, crossings each event is heard per frame (a 1 s clip at 1/60 s frames)
        [InlineData(1e30f, 20000, 1)]
        [InlineData(1e6f, 2000, 1)]   // far more than a bound's worth of passes a frame: one pass
        [InlineData(600f, 600, 10)]   // ten passes a frame: every crossing
        public void A_looping_clip_fires_every_event_each_frame_however_large_the_step(float timeScale, int frames, int perFrame)
        {
            // E2 and E8 are only reused as names here; in this clip the events lie at 0.25 and
            // 0.75.
            var c = AnimatorController.Build("Fast").State("Spin", 1f, loop: true, k => k.Event(0.25f, "E2").Event(0.75f, "E8")).Build();
            var go = new GameObject("a");
            var heard = go.AddComponent<EventLog>();
            go.AddComponent<Animator>().runtimeAnimatorController = c;
            Frames(1, 1 / 60f);
            // Scales each 1/60 s frame: 600 makes it 10 s, ten passes of the clip, while 1e6 makes
            // it about 16,667 passes, of which one is heard. At 1e30 the step is so large that a
            // float holds no fraction of a pass.
            Time.timeScale = timeScale;
            Frames(frames, 1 / 60f);
            // One crossing either way is allowed, because where the clip stands in its pass at the
            // first and last frame decides whether an event at the edge falls in or out.
            foreach (var e in new[] { "E2", "E8" })
                Assert.InRange(heard.calls.Count(x => x == e), perFrame * frames - 1, perFrame * frames + 1);
            // And it keeps its place in the pass: back at normal speed, events come at their times again.
            Time.timeScale = 1;
            heard.calls.Clear();
            // 120 frames of 1/60 s make 2 s, two full passes, so each event is due twice wherever
            // in the pass the clip was left.
            Frames(120, 1 / 60f);
            Assert.Equal((2, 2), (heard.calls.Count(x => x == "E2"), heard.calls.Count(x => x == "E8")));
        }

        // ---------------------------------------------------------------- re-parenting keeps the facing

        [Theory]
        // parent's angles, child's world angles
        [InlineData(0f, 0f, 90f, 0f, 180f, 0f)]
        [InlineData(0f, 0f, 30f, 0f, 180f, 10f)]
        [InlineData(0f, 180f, 45f, 0f, 0f, 0f)]
        [InlineData(0f, 180f, 45f, 0f, 180f, 20f)]
        [InlineData(0f, 0f, 0f, 0f, 180f, 0f)]
        [InlineData(0f, 0f, 90f, 0f, 0f, 30f)]
        public void Reparenting_with_world_values_keeps_the_facing_and_the_world_angles(float px, float py, float pz, float cx, float cy, float cz)
        {
            var parent = new GameObject("parent");
            parent.transform.position = new Vector3(2, 1, 0);
            parent.transform.eulerAngles = new Vector3(px, py, pz);
            var child = new GameObject("child");
            child.transform.position = new Vector3(-1, 3, 0);
            child.transform.eulerAngles = new Vector3(cx, cy, cz);
            // Taken before any parenting as the reference for all later checks. With world angles
            // (0, 180, 0), right is (-1, 0, 0) and the local point (1, 2, 0) lands at (-2, 5), so
            // a lost half turn shows up in both.
            var facing = child.transform.right;
            var ahead = child.transform.TransformPoint(new Vector3(1, 2, 0));

            // Checks the child against the values recorded at the root. It is called after each
            // change of parent, so errors that add up over several moves are caught too.
            void Same()
            {
                AssertNear(facing, child.transform.right);
                AssertNear(ahead, child.transform.TransformPoint(new Vector3(1, 2, 0)));
                AssertNear(new Vector3(-1, 3, 0), child.transform.position);
                // The world angles read back describe the same turn.
                var probe = new GameObject("probe");
                // Different angle triples can describe one rotation, so the numbers are not
                // compared. They are applied to an object without a parent, and the directions
                // that result are compared instead.
                probe.transform.eulerAngles = child.transform.eulerAngles;
                AssertNear(facing, probe.transform.right);
                AssertNear(child.transform.up, probe.transform.up);
                EngineObject.DestroyImmediate(probe);
            }

            // The true argument asks for the world placement to be kept, so the local values must
            // be recomputed against the parent's turn and its position (2, 1).
            child.transform.SetParent(parent.transform, true);
            Same();
            child.transform.SetParent(null, true);
            Same();
            // Setting world angles under the parent means the same as at the root.
            child.transform.SetParent(parent.transform, true);
            // The setter takes world angles, so under a turned parent it must arrive at the same
            // facing as it did at the root.
            child.transform.eulerAngles = new Vector3(cx, cy, cz);
            Same();
        }

        /// <summary>
        /// Looks at x and y only; a half turn about y is still visible, as it flips the sign of
        /// right.x.
        /// </summary>
        private static void AssertNear(Vector3 expected, Vector3 actual)
        {
            Assert.True(MathF.Abs(expected.x - actual.x) < 1e-3f && MathF.Abs(expected.y - actual.y) < 1e-3f,
                $"expected {expected.x:0.###},{expected.y:0.###} but got {actual.x:0.###},{actual.y:0.###}");
        }

        // ---------------------------------------------------------------- nested routines

        private sealed class Nest : MonoBehaviour
        {
            public readonly List<string> log = new();

            /// <summary>
            /// Calls itself down to depth 0, where the actual waiting is done. Each level logs only
            /// after the one below has ended, so the lines come innermost first, each closing with
            /// the frame number.
            /// </summary>
            public IEnumerator Level(int depth, string innermost)
            {
                if (depth == 0)
                {
                    // "at once" matches no case, so the innermost routine ends without ever
                    // yielding and its parents must go on all the same.
                    switch (innermost)
                    {
                        case "a frame": yield return null; break;
                        case "two frames": yield return null; yield return null; break;
                        case "a fixed step": yield return new WaitForFixedUpdate(); break;
                        case "a second": yield return new WaitForSeconds(1); break;
                    }
                    log.Add($"0 ends {Time.frameCount}");
                    yield break;
                }
                // Yielding the enumerator makes the engine run it to its end before this level
                // goes on.
                yield return Level(depth - 1, innermost);
                log.Add($"{depth} goes on {Time.frameCount}");
            }
        }

        [Theory]
        [InlineData(1, "a frame")]
        [InlineData(3, "a frame")]
        [InlineData(3, "two frames")]
        [InlineData(3, "at once")]
        [InlineData(2, "a fixed step")]
        [InlineData(4, "a second")]
        public void A_nested_routine_lets_every_parent_go_on_in_the_frame_it_ends(int depth, string innermost)
        {
            var nest = new GameObject("nest").AddComponent<Nest>();
            Frames(1, 1 / 60f);
            nest.StartCoroutine(nest.Level(depth, innermost));
            // 90 frames are 1.5 s, enough to outlast the longest wait of 1 s.
            Frames(90, 1 / 60f);

            // One line for each level from 0 to depth; fewer would mean a parent never went on.
            Assert.Equal(depth + 1, nest.log.Count);
            // The last word of each line is its frame number. For depth 3, all four lines must
            // carry the same one: a parent resumed a frame late would add a second number.
            var frames = nest.log.Select(s => s.Split(' ').Last()).Distinct().ToList();
            Assert.Single(frames);
            for (int d = 1; d <= depth; d++) Assert.StartsWith($"{d} goes on", nest.log[d]);
        }
    }
}
