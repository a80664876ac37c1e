/*
 * Exercises the engine's Animator from the outside: transitions, triggers, clip events, root
 * motion, layers, poses and cloning. Most tests build a small controller with the fluent
 * AnimatorController.Build, attach it to an object through Make, and advance the world by fixed
 * frames with Run. Results are read from the current state info, the object's position, the calls
 * gathered by small listener behaviours, and the warnings captured by the test platform. Clips are
 * mostly one second long, so elapsed seconds and normalized time usually coincide.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// Sharing the "World" collection keeps xUnit from running these tests in parallel with other
    /// classes in it, which matters because the current world and Time.timeScale are static.
    /// </summary>
    [Collection("World")]
    public class AnimatorTests : IDisposable
    {
        private const float Dt = 1 / 60f;
        private readonly World world;
        private readonly TestPlatform platform;

        /// <summary>
        /// xUnit constructs the class anew for each test case, so each one starts with a fresh
        /// world and an empty warning log.
        /// </summary>
        public AnimatorTests() => (world, platform) = TestPlatform.NewWorld();

        public void Dispose() => World.ClearCurrent();

        /// <summary>Records what animation events reached it.</summary>
        private sealed class Listener : MonoBehaviour
        {
            /// <summary>
            /// One list in call order, with arguments written into the text, so a single comparison
            /// checks order, count and values.
            /// </summary>
            public readonly List<string> calls = new();
            public bool destroyOnBoom;

            /// <summary>
            /// These handlers are private and nothing here calls them: the animator finds them by
            /// the name given in the clip event.
            /// </summary>
            private void Step() => calls.Add("Step");
            private void Ping() => calls.Add("Ping");
            private void Hit(int n) => calls.Add($"Hit {n}");
            private void Tint(float f) => calls.Add($"Tint {f}");
            private void Say(string s) => calls.Add($"Say {s}");
            private void Swing() => calls.Add("Swing");
            private void Boom()
            {
                // Logged before the destroy, so the call that ends the object is itself on record.
                calls.Add("Boom");
                if (destroyOnBoom) Destroy(gameObject);
            }
        }

        /// <summary>
        /// A second receiver on the same object. It shares only Ping and Boom with Listener, which
        /// lets tests see whether an event reaches more than one behaviour.
        /// </summary>
        private sealed class SecondListener : MonoBehaviour
        {
            public readonly List<string> calls = new();
            public void Ping() => calls.Add("Ping");
            public void Boom() => calls.Add("Boom");
        }

        /// <summary>
        /// Builds an object with its listener and controller but runs no frame, so callers can
        /// still set parameters, add components or change parents before playback begins.
        /// </summary>
        private static (GameObject go, Animator anim, Listener listener) Make(AnimatorController c)
        {
            var go = new GameObject("animated");
            var l = go.AddComponent<Listener>();
            var a = go.AddComponent<Animator>();
            a.runtimeAnimatorController = c;
            return (go, a, l);
        }

        private void Run(float seconds, float dt = Dt)
        {
            // Rounding guards against quotients that land just under a whole number, where a plain
            // cast would lose a frame. Run(0.1f) gives 6 frames at the default step, and 3.3 s at
            // 0.3 gives 11.
            int frames = (int)MathF.Round(seconds / dt);
            for (int i = 0; i < frames; i++) world.Frame(dt);
        }

        /// <summary>
        /// Counts captured warnings by text, which lets tests demand that a repeated mistake is
        /// reported just once.
        /// </summary>
        private int Warnings(string containing) =>
            platform.Lines.Count(l => l.level == LogLevel.Warning && l.text.Contains(containing, StringComparison.Ordinal));

        private static string State(Animator a) => a.GetCurrentAnimatorStateInfo(0).name;

        [Fact]
        public void TriggerStaysSetUntilATransitionConsumesItAndIsConsumedOnce()
        {
            // Idle only leaves for Attack once 90% through a pass, so a trigger set early has to wait.
            var c = AnimatorController.Build("Latch").Trigger("Attack")
                .State("Idle", 1f, loop: true)
                .State("Attack", 0.5f, clip: k => k.Event(0, "Swing"))
                .Transition("Idle", "Attack").If("Attack").ExitTime(0.9f)
                .Transition("Attack", "Idle").ExitTime(1)
                .Build();
            var (_, a, l) = Make(c);

            Run(0.1f);
            a.SetTrigger("Attack");
            // 0.6 s into Idle, short of its 0.9 exit time: the trigger has to remain set, and
            // GetBool can read it without consuming it.
            Run(0.5f);
            Assert.True(a.GetBool("Attack"));
            Assert.Equal("Idle", State(a));

            // At 1.0 s the exit time has passed, so the waiting trigger moves the state to Attack
            // and is cleared by doing so.
            Run(0.4f);
            Assert.Equal("Attack", State(a));
            Assert.False(a.GetBool("Attack"));

            // Attack returns to Idle after 0.5 s, and Idle then passes its exit time again more
            // than once. A trigger that had not been consumed would add a second "Swing".
            Run(3f);
            Assert.Equal(new[] { "Swing" }, l.calls);
        }

        [Fact]
        public void ResetTriggerWithdrawsAWaitingTrigger()
        {
            var c = AnimatorController.Build("Reset").Trigger("Go")
                .State("A", 1f, loop: true).State("B", 1f, loop: true)
                .Transition("A", "B").If("Go").ExitTime(0.5f)
                .Build();
            var (_, a, _) = Make(c);
            a.SetTrigger("Go");
            // Withdrawn at 0.2 s, before the exit at 0.5 could use it. The second that follows
            // crosses that exit and must find nothing set.
            Run(0.2f);
            a.ResetTrigger("Go");
            Run(1f);
            Assert.Equal("A", State(a));
        }

        /// <summary>
        /// The count depends on the crossings in the elapsed time, not on the number of frames. An
        /// event at 0.5 over 3.2 s fires at 0.5, 1.5 and 2.5, even when a single step covers them
        /// all. An event at 0 also fires on entry, giving 0, 1, 2 and 3; one at the end of the clip
        /// fires at 1, 2 and 3.
        /// </summary>
        [Theory]
        [InlineData(0.5f, Dt, 3.2f, 3)]
        [InlineData(0.5f, 0.25f, 3.25f, 3)]
        [InlineData(0.5f, 2.4f, 2.4f, 2)]   // one step over two passes fires both crossings
        [InlineData(0.5f, 3.2f, 3.2f, 3)]
        [InlineData(0f, Dt, 3.2f, 4)]       // at the start: on entry and on each of three wraps
        [InlineData(1f, 0.3f, 3.3f, 3)]     // at the end of each pass
        public void LoopingEventFiresOnEveryCrossing(float eventTime, float dt, float seconds, int expected)
        {
            var c = AnimatorController.Build("Loop").State("Walk", 1f, loop: true, k => k.Event(eventTime, "Step")).Build();
            var (_, _, l) = Make(c);
            Run(seconds, dt);
            Assert.Equal(expected, l.calls.Count);
        }

        /// <summary>
        /// Normalized time keeps growing after a non-looping clip has ended, to about 3 here, yet
        /// passing 1.5 and 2.5 must not fire the event at 0.5 again.
        /// </summary>
        [Fact]
        public void NonLoopingEventFiresOnce()
        {
            var c = AnimatorController.Build("Once").State("Die", 1f, clip: k => k.Event(0.5f, "Step")).Build();
            var (_, a, l) = Make(c);
            Run(3f);
            Assert.Single(l.calls);
            Assert.True(a.GetCurrentAnimatorStateInfo(0).normalizedTime > 2.9f);
        }

        [Fact]
        public void EventsPassTheirArgumentAndReachEveryBehaviourThatHasTheMethod()
        {
            var c = AnimatorController.Build("Args")
                .State("Act", 1f, loop: true, k => k
                    .Event(0.1f, "Hit", 7)
                    .Event(0.2f, "Tint", 0.5f)
                    .Event(0.3f, "Say", "hi")
                    .Event(0.4f, "Ping")
                    .Event(0.5f, "Step", 3)      // takes nothing: called without the argument
                    .Event(0.6f, "Missing")
                    .Event(0.7f, "Missing"))
                .Build();
            var (go, _, l) = Make(c);
            var second = go.AddComponent<SecondListener>();

            // Just under three full passes, so the third has fired its events but no fourth has
            // begun.
            Run(2.95f);

            var pass = new[] { "Hit 7", "Tint 0.5", "Say hi", "Ping", "Step" };
            Assert.Equal(pass.Concat(pass).Concat(pass), l.calls);
            Assert.Equal(new[] { "Ping", "Ping", "Ping" }, second.calls);
            // Two "Missing" events over three passes make six failed lookups but one warning.
            Assert.Equal(1, Warnings("Missing"));
        }

        /// <summary>
        /// Both listeners have a Boom method, and a Step event shares its time of 0.5. Once the
        /// first Boom destroys the object, neither the second listener, nor the event at the same
        /// time, nor the one at 0.6 may be called.
        /// </summary>
        [Fact]
        public void AnEventThatDestroysItsObjectStopsEverythingAfterIt()
        {
            var c = AnimatorController.Build("Boom")
                .State("Fuse", 1f, loop: true, k => k.Event(0.5f, "Boom").Event(0.5f, "Step").Event(0.6f, "Step"))
                .Build();
            var (go, _, l) = Make(c);
            var second = go.AddComponent<SecondListener>();
            l.destroyOnBoom = true;

            // One step over the whole clip: the destroy must cut the rest of the step short.
            world.Frame(1f);

            Assert.Equal(new[] { "Boom" }, l.calls);
            Assert.Empty(second.calls);
            Assert.False(go.Exists());
        }

        /// <summary>
        /// The effective speed is the parameter times Animator.speed, and it scales time and
        /// movement alike. The clip lasts 2 s and moves -1 unit per second, so at speed 0.5 one
        /// second reaches normalized time 0.25 and x = -0.5. A parameter of 0.5 with an animator
        /// speed of 2 plays at normal speed.
        /// </summary>
        [Theory]
        [InlineData(1f, 1f, 1f)]
        [InlineData(0.5f, 1f, 0.5f)]
        [InlineData(2f, 1f, 2f)]
        [InlineData(0f, 1f, 0f)]
        [InlineData(0.5f, 2f, 1f)]   // the animator's own speed multiplies in
        public void SpeedParameterScalesPlaybackAndRootMotion(float speedParam, float animatorSpeed, float expected)
        {
            var c = AnimatorController.Build("Walker").Float("Speed", 1)
                .State("Walk", 2f, loop: true, k => k.RootMotion(-1, 0), speedParameter: "Speed")
                .Build();
            var (go, a, _) = Make(c);
            a.SetFloat("Speed", speedParam);
            a.speed = animatorSpeed;

            Run(1f);

            Assert.Equal(expected / 2, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
            Assert.Equal(-expected, go.transform.position.x, 3);
        }

        /// <summary>
        /// Root motion of -0.5 per second for 2 s gives -1 along the object's own axis. A half turn
        /// about y flips the sign, whether it comes from the parent or the object, and two half
        /// turns cancel out.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f, -1f)]
        [InlineData(0f, 180f, 1f)]
        [InlineData(180f, 0f, 1f)]     // a mirrored parent turns its child's walk around too
        [InlineData(180f, 180f, -1f)]
        public void RootMotionFollowsTheFacing(float parentY, float ownY, float expectedX)
        {
            var c = AnimatorController.Build("Facing").State("Walk", 1f, loop: true, k => k.RootMotion(-0.5f, 0)).Build();
            var parent = new GameObject("row");
            parent.transform.localEulerAngles = new Vector3(0, parentY, 0);
            var (go, _, _) = Make(c);
            go.transform.SetParent(parent.transform, false);
            go.transform.localEulerAngles = new Vector3(0, ownY, 0);

            Run(2f);

            Assert.Equal(expectedX, go.transform.position.x, 3);
            Assert.Equal(0, go.transform.position.y, 3);
        }

        /// <summary>
        /// The clip covers 2 units per second for 0.5 s, so the object stops at 1; motion that went
        /// on for the full 2 s would reach 4.
        /// </summary>
        [Fact]
        public void RootMotionStopsWhenANonLoopingClipEnds()
        {
            var c = AnimatorController.Build("Lunge").State("Lunge", 0.5f, clip: k => k.RootMotion(2, 0)).Build();
            var (go, _, _) = Make(c);
            Run(2f);
            Assert.Equal(1f, go.transform.position.x, 3);
        }

        /// <summary>
        /// The arguments are exit time, loop flag, normalized time before and after the step, and
        /// whether the state was just entered. A looping state opens only where the current pass
        /// has reached the exit time or the step crossed it: with 0.5, a step from 1.1 to 1.2 is
        /// closed, one from 1.45 to 1.6 open. With 0.9, a step from 0.85 to 1.05 counts although
        /// the new pass stands at 0.05. A non-looping state compares the running total, so it stays
        /// open.
        /// </summary>
        [Theory]
        [InlineData(1f, false, 0.9, 1.01, false, true)]
        [InlineData(1f, false, 1.5, 1.6, false, true)]    // non-looping: stays open
        [InlineData(0.5f, true, 0.4, 0.51, false, true)]
        [InlineData(0.5f, true, 1.1, 1.2, false, false)]  // a new pass closes it again
        [InlineData(0.5f, true, 1.45, 1.6, false, true)]
        [InlineData(0.9f, true, 0.85, 1.05, false, true)] // a step that wraps past it still counts
        [InlineData(1f, true, 0.95, 1.02, false, true)]   // the end of a pass
        [InlineData(1f, true, 1.3, 1.4, false, false)]
        [InlineData(0f, true, 0, 0.01, true, true)]
        [InlineData(0.5f, false, 0.2, 0.3, false, false)]
        public void ExitTimeOpensAsExpected(float exitTime, bool loop, double prevNt, double nowNt, bool fresh, bool open) =>
            Assert.Equal(open, Animator.ExitReached(exitTime, loop, prevNt, nowNt, fresh));

        [Fact]
        public void ExitTimeTransitionsLeaveAtTheEndAndWaitForTheirConditions()
        {
            var c = AnimatorController.Build("Exit").Bool("Tired")
                .State("Attack", 1f)
                .State("Idle", 1f, loop: true)
                .State("Rest", 1f, loop: true)
                .Transition("Attack", "Idle").ExitTime(1)
                .Transition("Idle", "Rest").If("Tired").ExitTime(1)
                .Build();
            var (_, a, _) = Make(c);

            Run(0.5f);
            Assert.Equal("Attack", State(a));
            // 1.05 s in total, just past Attack's end; the transition has no condition and needs
            // only the exit time.
            Run(0.55f);
            Assert.Equal("Idle", State(a));

            // Set mid-pass: the exit opens only when this pass ends.
            Run(0.3f);
            a.SetBool("Tired", true);
            // Idle is now roughly 0.65 into its pass, so the condition holds but the exit at 1 has
            // not come. The next 0.5 s carries it over the end.
            Run(0.3f);
            Assert.Equal("Idle", State(a));
            Run(0.5f);
            Assert.Equal("Rest", State(a));
        }

        /// <summary>
        /// Such a transition would otherwise be free to fire at once. It is skipped, and 30 frames
        /// yield a single warning.
        /// </summary>
        [Fact]
        public void TransitionWithNeitherConditionNorExitTimeIsIgnored()
        {
            var c = AnimatorController.Build("Broken").State("A", 1f, loop: true).State("B", 1f, loop: true)
                .Transition("A", "B").Build();
            var (_, a, _) = Make(c);
            Run(0.5f);
            Assert.Equal("A", State(a));
            Assert.Equal(1, Warnings("no condition"));
        }

        /// <summary>
        /// Both triggers are set before the same frame and the Walk to Eat transition was declared
        /// first, yet Die wins because any-state transitions are tested ahead of the state's own.
        /// </summary>
        [Fact]
        public void AnyStateTransitionsComeFirst()
        {
            var c = AnimatorController.Build("Any").Trigger("Die").Trigger("Eat")
                .State("Walk", 1f, loop: true).State("Eat", 1f, loop: true).State("Die", 1f)
                .Transition("Walk", "Eat").If("Eat")
                .AnyState("Die", canTransitionToSelf: false).If("Die")
                .Build();
            var (_, a, _) = Make(c);
            a.SetTrigger("Eat");
            a.SetTrigger("Die");
            Run(0.1f);
            Assert.Equal("Die", State(a));
            Assert.True(a.GetBool("Eat")); // nothing from Die consumes it
        }

        /// <summary>
        /// Greater is strict, as the case of 3 against 3 shows. The integer parameter is compared
        /// with a float threshold.
        /// </summary>
        [Theory]
        [InlineData(5, AnimatorConditionMode.Greater, 3, true)]
        [InlineData(3, AnimatorConditionMode.Greater, 3, false)]
        [InlineData(2, AnimatorConditionMode.Less, 3, true)]
        [InlineData(3, AnimatorConditionMode.Equals, 3, true)]
        [InlineData(4, AnimatorConditionMode.Equals, 3, false)]
        [InlineData(4, AnimatorConditionMode.NotEqual, 3, true)]
        public void NumberConditions(int value, AnimatorConditionMode mode, float threshold, bool moves)
        {
            // The chain stops after Transition, before Build, so that the condition chosen below
            // attaches to this transition.
            var b = AnimatorController.Build("Numbers").Int("Hp").State("A", 1f, loop: true).State("B", 1f, loop: true).Transition("A", "B");
            b = mode switch
            {
                AnimatorConditionMode.Greater => b.Greater("Hp", threshold),
                AnimatorConditionMode.Less => b.Less("Hp", threshold),
                AnimatorConditionMode.Equals => b.Equal("Hp", threshold),
                _ => b.NotEqual("Hp", threshold),
            };
            var (_, a, _) = Make(b.Build());
            a.SetInteger("Hp", value);
            Run(0.1f);
            Assert.Equal(moves ? "B" : "A", State(a));
        }

        /// <summary>
        /// Play takes effect at once: the state and time read right after it are already the new
        /// ones, with no frame in between. Restarting Walk counts as a new entry, so its event at 0
        /// fires a second time on the next frames.
        /// </summary>
        [Fact]
        public void PlayResetsTimeAndRefiresTheStartEvent()
        {
            var c = AnimatorController.Build("Play")
                .State("Walk", 1f, loop: true, k => k.Event(0, "Step"))
                .State("Attack", 1f, clip: k => k.Event(0, "Swing"))
                .Build();
            var (_, a, l) = Make(c);
            Run(0.6f);
            Assert.Equal(0.6f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);

            a.Play("Walk");
            Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
            Run(0.1f);
            Assert.Equal(new[] { "Step", "Step" }, l.calls);

            a.Play("Attack", 0, 0.5f);
            var info = a.GetCurrentAnimatorStateInfo(0);
            Assert.True(info.IsName("Attack"));
            // A state answers to its bare name and to the name prefixed with its layer; "Base
            // Layer" is the name of the layer that exists without a Layer call.
            Assert.True(info.IsName("Base Layer.Attack"));
            Assert.Equal(0.5f, info.normalizedTime);
            Assert.False(info.loop);
            Assert.Equal(1f, info.length);

            // An unknown state name leaves the current state playing, and the repeated call adds
            // no second warning.
            a.Play("Nowhere");
            a.Play("Nowhere");
            Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Attack"));
            Assert.Equal(1, Warnings("Nowhere"));
        }

        /// <summary>
        /// States declared after Layer("Arms") belong to layer 1. Play without a layer index looks
        /// the state up across layers, so "Throw" starts on layer 1 while layer 0 continues with
        /// "Walk".
        /// </summary>
        [Fact]
        public void LayersPlayIndependentlyAndPlayFindsTheLayer()
        {
            var c = AnimatorController.Build("Layers")
                .State("Walk", 1f, loop: true)
                .Layer("Arms").State("Rest", 1f, loop: true).State("Throw", 0.5f)
                .Build();
            var (_, a, _) = Make(c);
            Assert.Equal(2, a.layerCount);
            Assert.True(a.HasState(1, "Throw"));
            Assert.False(a.HasState(0, "Throw"));
            Assert.True(a.HasState(1, Animator.StringToHash("Throw")));

            a.Play("Throw");
            Assert.Equal("Walk", State(a));
            Assert.True(a.GetCurrentAnimatorStateInfo(1).IsName("Throw"));
        }

        /// <summary>
        /// Three setters and a getter use "Nope" and together cause one warning; "Other" gets its
        /// own. Reading an unknown parameter yields false, and the declared default of Speed is
        /// left at 1.
        /// </summary>
        [Fact]
        public void UnknownParametersWarnOncePerNameAndDoNothing()
        {
            var c = AnimatorController.Build("Params").Bool("Known").Float("Speed", 1).State("A", 1f, loop: true).Build();
            var (_, a, _) = Make(c);
            a.SetBool("Nope", true);
            a.SetFloat("Nope", 2);
            a.SetTrigger("Nope");
            Assert.False(a.GetBool("Nope"));
            a.SetInteger("Other", 1);

            Assert.Equal(1, Warnings("Nope"));
            Assert.Equal(1, Warnings("Other"));
            Assert.True(a.HasParameter("Known"));
            Assert.False(a.HasParameter("Nope"));
            Assert.Equal(1f, a.GetFloat("Speed"));
        }

        [Fact]
        public void NothingAdvancesAtTimeScaleZero()
        {
            var c = AnimatorController.Build("Paused").Trigger("Go")
                .State("A", 1f, loop: true, k => k.Event(0.2f, "Step").RootMotion(1, 0)).State("B", 1f)
                .Transition("A", "B").If("Go")
                .Build();
            var (go, a, l) = Make(c);
            // Reaches 0.1, halfway to the event at 0.2, with root motion having carried the object
            // 0.1 along x.
            Run(0.1f);
            float before = a.GetCurrentAnimatorStateInfo(0).normalizedTime;
            Time.timeScale = 0;
            // Parameters can be set while time stands still, but transitions wait. The trigger is
            // kept through the pause and fires on the first frame after time resumes.
            a.SetTrigger("Go");
            Run(1f);

            Assert.Equal(before, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
            Assert.Equal("A", State(a));
            Assert.Empty(l.calls);
            Assert.Equal(0.1f, go.transform.position.x, 3);

            Time.timeScale = 1;
            world.Frame(Dt);
            Assert.Equal("B", State(a));
        }

        /// <summary>
        /// The first half second has the whole object inactive, the second only the component
        /// disabled. Neither may add any playback time.
        /// </summary>
        [Fact]
        public void InactiveAndDisabledAnimatorsStandStill()
        {
            var c = AnimatorController.Build("Still").State("A", 1f, loop: true).Build();
            var (go, a, _) = Make(c);
            go.SetActive(false);
            Run(0.5f);
            go.SetActive(true);
            a.enabled = false;
            Run(0.5f);
            Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        }

        /// <summary>
        /// A clone takes over the controller reference and the speed of its template, but not
        /// parameter values: Open is true on the template and false on the copy. Setting it on one
        /// clone must leave the other in Shut, which at speed 2 reaches 0.5 after 0.25 s.
        /// </summary>
        [Fact]
        public void ClonesShareTheControllerButNotTheirPlayback()
        {
            var c = AnimatorController.Build("Clone").Bool("Open")
                .State("Shut", 1f, loop: true).State("Wide", 1f, loop: true)
                .Transition("Shut", "Wide").If("Open")
                .Build();
            var template = GameObject.CreateTemplate("door");
            var t = template.AddComponent<Animator>();
            t.runtimeAnimatorController = c;
            t.speed = 2;
            t.SetBool("Open", true);

            var a = GameObject.Instantiate(template).GetComponent<Animator>()!;
            var b = GameObject.Instantiate(template).GetComponent<Animator>()!;
            Assert.Same(c, a.runtimeAnimatorController);
            Assert.Equal(2f, a.speed);
            Assert.False(a.GetBool("Open"));

            a.SetBool("Open", true);
            Run(0.25f);
            Assert.Equal("Wide", State(a));
            Assert.Equal("Shut", State(b));
            Assert.Equal(0.5f, b.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        }

        /// <summary>
        /// The event at 0 fires on the first frame, so one frame is enough for each object to write
        /// its name into the shared log.
        /// </summary>
        [Fact]
        public void AnimatorsAdvanceInCreationOrder()
        {
            var order = new List<string>();
            var c = AnimatorController.Build("Order").State("A", 1f, loop: true, k => k.Event(0, "Ping")).Build();
            var names = new[] { "first", "second", "third" };
            foreach (var n in names)
            {
                var go = new GameObject(n);
                go.AddComponent<Recorder>().log = order;
                go.AddComponent<Animator>().runtimeAnimatorController = c;
            }
            world.Frame(Dt);
            Assert.Equal(names, order);
        }

        /// <summary>
        /// Notes at each Step event whether Start had already run, turning the order of the two
        /// into a value that can be asserted.
        /// </summary>
        private sealed class Starter : MonoBehaviour
        {
            public bool hasStarted;
            public readonly List<bool> startedAtEvent = new();
            protected override void Start() => hasStarted = true;
            private void Step() => startedAtEvent.Add(hasStarted);
        }

        private sealed class Spawner : MonoBehaviour
        {
            public GameObject template = null!;
            public GameObject? spawned;
            /// <summary>
            /// The null check limits it to one clone, created in the middle of a frame from within
            /// Update.
            /// </summary>
            protected override void Update() { if (spawned == null) spawned = Instantiate(template); }
        }

        [Fact]
        public void AnObjectCreatedDuringAFrameFirstPlaysAfterItsStart()
        {
            var c = AnimatorController.Build("Spawned").State("Idle", 1f, loop: true, k => k.Event(0, "Step")).Build();
            var template = GameObject.CreateTemplate("spawned");
            template.AddComponent<Starter>();
            template.AddComponent<Animator>().runtimeAnimatorController = c;
            var spawner = new GameObject("spawner").AddComponent<Spawner>();
            spawner.template = template;

            // The clone appears during this frame and must not play in it. On the next frame Start
            // runs first and the event second, giving a single true.
            world.Frame(Dt);
            var starter = spawner.spawned!.GetComponent<Starter>()!;
            Assert.Empty(starter.startedAtEvent);
            world.Frame(Dt);
            Assert.Equal(new[] { true }, starter.startedAtEvent);
        }

        /// <summary>
        /// The log is handed in from outside so that several recorders can write to one list, each
        /// under its object's name.
        /// </summary>
        private sealed class Recorder : MonoBehaviour
        {
            public List<string> log = null!;
            private void Ping() => log.Add(name);
        }

        /// <summary>
        /// Only the bob is configured, so scale and alpha must come out at their neutral value of
        /// 1.
        /// </summary>
        [Fact]
        public void PoseIsEvaluatedFromTheCurrentLoop()
        {
            var c = AnimatorController.Build("Pose")
                .State("Idle", 1f, loop: true, k => k.Posed(p => { p.bobAmplitude = 0.1f; p.bobFrequency = 1; }))
                .Build();
            var (_, a, _) = Make(c);
            Run(1.25f); // a quarter into the second pass: the top of the bob
            var pose = a.GetCurrentPose();
            Assert.Equal(0.1f, pose.offset.y, 3);
            Assert.Equal(1f, pose.scale.x);
            Assert.Equal(1f, pose.alpha);
        }

        /// <summary>
        /// The built-in parts and the custom sample combine instead of replacing one another. At
        /// 0.5, alpha runs from 1 to 0 and gives 0.5, and scale from 1 to 2 gives 1.5. At 1 the
        /// fall's 90 degrees and the custom 1 add up to 91, while the recoil, at its full -0.2
        /// halfway, is back to 0.
        /// </summary>
        [Fact]
        public void PoseNumbersAndTheCustomHatchStack()
        {
            var pose = new Pose
            {
                alphaStart = 1, alphaEnd = 0, scaleStart = 1, scaleEnd = 2, fallDegrees = 90, fallStart = 0.5f,
                recoilDistance = 0.2f, recoilPeak = 0.5f,
                custom = t => new PoseSample { offset = new Vector2(0, t), scale = Vector2.one, alpha = 1, rotation = 1 },
            };
            var half = pose.Evaluate(0.5f);
            Assert.Equal(0.5f, half.alpha, 4);
            Assert.Equal(1.5f, half.scale.x, 4);
            Assert.Equal(1f, half.rotation, 4);          // fall has not begun; the custom degree
            Assert.Equal(-0.2f, half.offset.x, 4);       // recoil peak
            Assert.Equal(0.5f, half.offset.y, 4);
            var end = pose.Evaluate(1f);
            Assert.Equal(91f, end.rotation, 3);
            Assert.Equal(0f, end.offset.x, 4);
        }
    }
}
