/*
 * Checks trigger messages, layers, overlap queries, raycasts and body motion of the 2D physics by
 * stepping a small world. The constructor makes the world and names the layers, and Dispose clears
 * it again after each test. Box and Circle build colliders, Step runs frames of one fixed step,
 * and the nested Recorder writes the messages into a log that Take returns and empties. An
 * assertion on Take thus covers just the steps since the previous Take. Expected sequences depend
 * on the order in which colliders are created, so moving a Box call can change a result.
 */
using System;
using System.Collections.Generic;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// Shares the collection with the lifecycle tests so that they do not run at the same time.
    /// Physics2D, LayerMask and Time are reached through static members that act on the current
    /// world.
    /// </summary>
    [Collection("World")]
    public sealed class PhysicsTests : IDisposable
    {
        private readonly World world;
        private readonly TestPlatform platform;
        private readonly List<string> log = new();

        /// <summary>
        /// The world has to exist before the layers are named, because layer names and the
        /// collision matrix belong to the current world and a new one starts without these.
        /// </summary>
        public PhysicsTests()
        {
            (world, platform) = TestPlatform.NewWorld();
            NameLayers();
        }

        /// <summary>The engine names no game layer: these tests bring a small set of their own.</summary>
        private static void NameLayers()
        {
            // The numbers matter as well as the names: some tests expect masks such as 1 << 8 and
            // ask about layer 10 directly.
            Physics2D.DefineLayer(8, "Plant");
            Physics2D.DefineLayer(9, "Zombie");
            Physics2D.DefineLayer(10, "MindControlledZombie");
            // Layer 10 does not meet itself but still meets the others, which the layer theory
            // relies on.
            Physics2D.IgnoreLayerCollision(10, 10);
        }
        /// <summary>
        /// xUnit calls this after each test, also when an assertion has failed, so a world with
        /// changed layers or time scale is not left as the current one.
        /// </summary>
        public void Dispose() => World.ClearCurrent();

        /// <summary>Writes every trigger message it hears as "label what other".</summary>
        private sealed class Recorder : MonoBehaviour
        {
            /// <summary>
            /// Null until the creator assigns it. Messages arrive only during a step, so setting it
            /// right after AddComponent is early enough.
            /// </summary>
            public List<string> log = null!;
            public string label = "";
            public Action<Collider2D>? onStay;
            private string Me => label.Length > 0 ? label : name;
            protected override void OnTriggerEnter2D(Collider2D other) => log.Add($"{Me} enter {other.name}");
            /// <summary>
            /// The line is logged before the hook runs, so a hook that destroys or switches off the
            /// other side still leaves this stay in the log.
            /// </summary>
            protected override void OnTriggerStay2D(Collider2D other) { log.Add($"{Me} stay {other.name}"); onStay?.Invoke(other); }
            protected override void OnTriggerExit2D(Collider2D other) => log.Add($"{Me} exit {other.name}");
        }

        /// <summary>Spawns an overlapping trigger from its first FixedUpdate.</summary>
        private sealed class Spawner : MonoBehaviour
        {
            public Func<GameObject>? spawn;
            /// <summary>
            /// Clears the delegate after the call so that just one object is spawned, however many
            /// steps follow.
            /// </summary>
            protected override void FixedUpdate() { spawn?.Invoke(); spawn = null; }
        }

        /// <summary>
        /// Fails in the middle of message delivery, to show whether the behaviours after it are
        /// still reached.
        /// </summary>
        private sealed class Thrower : MonoBehaviour
        {
            protected override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
        }

        /// <summary>One frame of exactly one fixed step.</summary>
        private void Step(int steps = 1)
        {
            // 0.02 s is the length of one fixed step, so the count of steps equals the count of
            // frames as long as the time scale is 1. At time scale 0 the frames run without steps.
            for (int i = 0; i < steps; i++) world.Frame(0.02f);
        }

        /// <summary>
        /// Returns a copy, since clearing the shared list would also empty a result that merely
        /// pointed to it.
        /// </summary>
        private List<string> Take()
        {
            var copy = new List<string>(log);
            log.Clear();
            return copy;
        }

        /// <summary>
        /// Builds a square whose size is its full side, so a box of size 1 at x = 0 spans -0.5 to
        /// 0.5. With record set to false the object hears nothing into the log but still takes part
        /// in contacts and queries.
        /// </summary>
        private GameObject Box(string name, float x, float y, bool trigger = true, float size = 1, string layer = "Default", bool record = true)
        {
            var go = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
            go.transform.position = new Vector3(x, y, 0);
            var c = go.AddComponent<BoxCollider2D>();
            c.size = new Vector2(size, size);
            c.isTrigger = trigger;
            // Recorder here means the nested class, which hides the class of the same name in the
            // namespace.
            if (record) go.AddComponent<Recorder>().log = log;
            return go;
        }

        /// <summary>
        /// Creates a trigger on the default layer without a Recorder, so it serves the queries and
        /// adds nothing to the log.
        /// </summary>
        private GameObject Circle(string name, float x, float y, float radius = 0.5f)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, y, 0);
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = radius;
            c.isTrigger = true;
            return go;
        }

        /// <summary>
        /// A collider's name is that of its object, so two colliders on one object give the same
        /// name twice.
        /// </summary>
        private static string[] Names(IEnumerable<Collider2D> cs)
        {
            var names = new List<string>();
            foreach (var c in cs) names.Add(c.name);
            return names.ToArray();
        }

        // ---------------------------------------------------------------- enter / stay / exit

        public static TheoryData<string, string[]> Endings => new()
        {
            { "move away", new[] { "A exit B", "B exit A" } },
            { "disable collider", new[] { "A exit B", "B exit A" } },
            { "deactivate", new[] { "A exit B" } },
            { "destroy object", new[] { "A exit B" } },
            { "destroy object now", new[] { "A exit B" } },
            { "destroy collider", new[] { "A exit B", "B exit A" } },
        };

        /// <summary>
        /// A side hears the exit only if its object is still alive and active. With just the
        /// collider disabled or destroyed, B's object remains and hears "B exit A". With the object
        /// itself off or gone, only A hears.
        /// </summary>
        [Theory]
        [MemberData(nameof(Endings))]
        public void Overlap_enters_stays_and_exits_once_however_it_ends(string ending, string[] exits)
        {
            var a = Box("A", 0, 0);
            var b = Box("B", 0.5f, 0);

            Step();
            // B spans 0 to 1 and A spans -0.5 to 0.5. The first step sends the enters for both
            // sides and then the stays, with the earlier created A first.
            Assert.Equal(new[] { "A enter B", "B enter A", "A stay B", "B stay A" }, Take());
            Step();
            Assert.Equal(new[] { "A stay B", "B stay A" }, Take());

            switch (ending)
            {
                case "move away": b.transform.position = new Vector3(10, 0, 0); break;
                case "disable collider": b.GetComponent<BoxCollider2D>()!.enabled = false; break;
                case "deactivate": b.SetActive(false); break;
                // The object is removed only when the coming frame ends, yet the step inside that
                // frame already treats the overlap as over.
                case "destroy object": EngineObject.Destroy(b); break;
                case "destroy object now": EngineObject.DestroyImmediate(b); break;
                case "destroy collider": EngineObject.Destroy(b.GetComponent<BoxCollider2D>()); break;
            }
            Step();
            Assert.Equal(exits, Take());
            // Three more steps show that the exit is not repeated.
            Step(3);
            Assert.Empty(Take());
            Assert.True(a.Exists());

            // Where the ending can be undone, the overlap begins afresh.
            bool undone = true;
            switch (ending)
            {
                case "move away": b.transform.position = new Vector3(0.5f, 0, 0); break;
                case "disable collider": b.GetComponent<BoxCollider2D>()!.enabled = true; break;
                case "deactivate": b.SetActive(true); break;
                default: undone = false; break;
            }
            Step();
            if (undone) Assert.Equal(new[] { "A enter B", "B enter A", "A stay B", "B stay A" }, Take());
            else Assert.Empty(Take());
        }

        public static TheoryData<string, string[]> OffAndOnAgain => new()
        {
            // The switched side was off: it hears no exit, and its overlap is a new entry for both.
            { "object off, on", new[] { "A exit B", "A enter B", "B enter A", "A stay B", "B stay A" } },
            // Its object stayed on, so it hears its own exit too.
            { "collider off, on", new[] { "A exit B", "B exit A", "A enter B", "B enter A", "A stay B", "B stay A" } },
            { "collider off, object off, both on", new[] { "A exit B", "A enter B", "B enter A", "A stay B", "B stay A" } },
            { "parent off, on", new[] { "A exit B", "A enter B", "B enter A", "A stay B", "B stay A" } },
        };

        /// <summary>
        /// Before the next step B is back where it was, so comparing overlaps alone would show no
        /// change. The switching itself has to end the old contact, which is why exits and enters
        /// come in the same step.
        /// </summary>
        [Theory]
        [MemberData(nameof(OffAndOnAgain))]
        public void Switched_off_and_on_between_two_steps_ends_the_contact_and_begins_a_new_one(string how, string[] heard)
        {
            Box("A", 0, 0);
            var b = Box("B", 0.5f, 0);
            var parent = new GameObject("parent");
            b.transform.SetParent(parent.transform);
            var collider = b.GetComponent<BoxCollider2D>()!;
            // Two steps settle the contact into plain stays, and Take throws away what was heard
            // up to here.
            Step(2);
            Take();

            switch (how)
            {
                case "object off, on": b.SetActive(false); b.SetActive(true); break;
                case "collider off, on": collider.enabled = false; collider.enabled = true; break;
                case "collider off, object off, both on":
                    // The collider is enabled again while its object is still off. Since the
                    // object went off as well, B hears no exit, unlike in the case where only the
                    // collider was switched.
                    collider.enabled = false; b.SetActive(false); collider.enabled = true; b.SetActive(true);
                    break;
                case "parent off, on": parent.SetActive(false); parent.SetActive(true); break;
            }
            Step();
            Assert.Equal(heard, Take());
            Step();
            Assert.Equal(new[] { "A stay B", "B stay A" }, Take());
        }

        [Fact]
        public void Switched_off_by_a_callback_and_on_before_the_next_step_enters_again()
        {
            var a = Box("A", 0, 0);
            var b = Box("B", 0.5f, 0);
            int stays = 0;
            // Counts A's stays and acts on the second one. In that step B is switched off before
            // its own turn, so the log ends with "A stay B" and has no "B stay A".
            a.GetComponent<Recorder>()!.onStay = other => { if (++stays == 2) other.gameObject.SetActive(false); };
            Step(2);
            Assert.Equal(new[] { "A enter B", "B enter A", "A stay B", "B stay A", "A stay B" }, Take());
            b.SetActive(true);
            Step();
            Assert.Equal(new[] { "A exit B", "A enter B", "B enter A", "A stay B", "B stay A" }, Take());
        }

        /// <summary>
        /// Messages for a child collider also go to the object that holds its body. That object
        /// stayed active, so it hears the exit even though the child was off, while others still
        /// see the collider under the name "child".
        /// </summary>
        [Fact]
        public void A_body_object_that_stays_on_hears_the_exit_of_its_child_switched_off_and_on()
        {
            Box("A", 0, 0, record: false).AddComponent<Recorder>().log = log;
            var body = new GameObject("body");
            // Without gravity the body stays in place, so the contact ends only through the
            // switching.
            body.AddComponent<Rigidbody2D>().gravityScale = 0;
            body.AddComponent<Recorder>().log = log;
            var child = Box("child", 0.5f, 0, record: false);
            child.transform.SetParent(body.transform);
            Step();
            Assert.Equal(new[] { "A enter child", "body enter A", "A stay child", "body stay A" }, Take());

            child.SetActive(false);
            child.SetActive(true);
            Step();
            Assert.Equal(new[] { "A exit child", "body exit A", "A enter child", "body enter A", "A stay child", "body stay A" }, Take());
        }

        [Fact]
        public void Object_destroyed_by_a_callback_hears_nothing_more_and_the_survivor_hears_exit()
        {
            var a = Box("A", 0, 0);
            var b = Box("B", 0.5f, 0);
            // Destroys B from inside A's first stay. B is gone when the frame ends, and the exit
            // reaches A one step later, when the name of the destroyed object must still be
            // readable.
            a.GetComponent<Recorder>()!.onStay = other => EngineObject.Destroy(other.gameObject);

            Step();
            // B's stay is not sent: it was destroyed by A's stay in the same step.
            Assert.Equal(new[] { "A enter B", "B enter A", "A stay B" }, Take());
            Assert.False(b.Exists());
            Step();
            Assert.Equal(new[] { "A exit B" }, Take());
            Step();
            Assert.Empty(Take());
        }

        [Fact]
        public void Trigger_spawned_during_the_first_fixed_step_gets_enter_then_stay_that_step()
        {
            Box("A", 0, 0);
            var spawner = new GameObject("spawner").AddComponent<Spawner>();
            // FixedUpdate runs before the contacts of the same step are looked for, so B is found
            // at once and gets enter and stay in the step that created it.
            spawner.spawn = () => Box("B", 0.2f, 0.2f);

            Step();
            Assert.Equal(new[] { "A enter B", "B enter A", "A stay B", "B stay A" }, Take());
            Step();
            Assert.Equal(new[] { "A stay B", "B stay A" }, Take());
        }

        /// <summary>
        /// The order is by side, then by component: the behaviours on A in the order they were
        /// added, then those on the second collider's object, then those on its body's object. The
        /// enters are all sent before the first stay.
        /// </summary>
        [Fact]
        public void Every_behaviour_on_both_sides_and_on_the_body_object_hears_in_a_fixed_order()
        {
            var a = Box("A", 0, 0);
            var second = a.AddComponent<Recorder>();
            second.log = log;
            second.label = "A2";
            second.enabled = false; // disabled behaviours still hear trigger messages

            var body = new GameObject("P");
            // A kinematic body is not pulled by gravity, so P and its child stay where they were
            // placed.
            body.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            body.AddComponent<Recorder>().log = log;
            var b = Box("B", 0.3f, 0);
            b.transform.SetParent(body.transform);

            Step();
            Assert.Equal(new[]
            {
                "A enter B", "A2 enter B", "B enter A", "P enter A",
                "A stay B", "A2 stay B", "B stay A", "P stay A",
            }, Take());
        }

        [Fact]
        public void Pairs_are_reported_by_creation_order_not_by_position()
        {
            // Later colliders sit further left and lower, so grid order would differ from creation order;
            // the last one is big enough to span many cells.
            Box("1", 0, 0, size: 2.9f);
            Box("2", 1.2f, 1.2f);
            Box("3", -1.2f, -1.2f);
            Box("4", -1.4f, -1.4f);
            Box("5", 0, 0, size: 7);
            Step();
            // Only the enters are compared: pairs ordered by their earlier collider, then by the
            // later one, and within a pair the earlier one hears first.
            var enters = Take().FindAll(s => s.Contains(" enter "));
            Assert.Equal(new[]
            {
                "1 enter 2", "2 enter 1", "1 enter 3", "3 enter 1", "1 enter 4", "4 enter 1", "1 enter 5", "5 enter 1",
                "2 enter 5", "5 enter 2", "3 enter 4", "4 enter 3", "3 enter 5", "5 enter 3", "4 enter 5", "5 enter 4",
            }, enters);
        }

        [Fact]
        public void A_shuffled_crowd_meets_exactly_the_overlapping_pairs_and_queries_agree()
        {
            // Crowded cells, a few colliders spanning many cells, solids mixed in; checked against brute force.
            const int n = 80;
            // A fixed seed gives the same crowd on each run, so a failure can be repeated.
            var rng = new System.Random(3);
            var gos = new GameObject[n];
            var x = new float[n]; var y = new float[n]; var half = new float[n];
            // Colliders 0, 3, 6 and so on are solid. A pair of two solids sends no messages, so
            // the expected list leaves such pairs out, but the query below still has to find
            // solids.
            bool Trigger(int i) => i % 3 != 0;
            for (int i = 0; i < n; i++)
            {
                float size = i % 20 == 7 ? 7f : 0.2f + (float)rng.NextDouble() * 0.6f;
                half[i] = size * 0.5f;
                // All start at the origin and are moved before the first step, so that shared
                // starting place causes no contacts. The two-digit name matches the format used in
                // the expected messages.
                gos[i] = Box(i.ToString("00"), 0, 0, trigger: Trigger(i), size: size);
            }
            // Reads the arrays as they stand at the call, so the positions of the current round
            // are used. Touching edges count as overlap.
            bool Overlap(int i, int j) =>
                x[i] + half[i] >= x[j] - half[j] && x[j] + half[j] >= x[i] - half[i] &&
                y[i] + half[i] >= y[j] - half[j] && y[j] + half[j] >= y[i] - half[i];

            for (int round = 0; round < 4; round++)
            {
                for (int i = 0; i < n; i++)
                {
                    x[i] = (float)rng.NextDouble() * 4; y[i] = (float)rng.NextDouble() * 4;
                    gos[i].transform.position = new Vector3(x[i], y[i], 0);
                }
                Step();
                var expected = new List<string>();
                // Going through i < j gives the pairs in creation order, so the list can be
                // compared with the log directly, without sorting. Stays are used because an
                // overlapping pair sends them in any round, while enters depend on the round
                // before.
                for (int i = 0; i < n; i++)
                    for (int j = i + 1; j < n; j++)
                        if ((Trigger(i) || Trigger(j)) && Overlap(i, j)) { expected.Add($"{i:00} stay {j:00}"); expected.Add($"{j:00} stay {i:00}"); }
                Assert.Equal(expected, Take().FindAll(s => s.Contains(" stay ")));

                float qx = (float)rng.NextDouble() * 4, qy = (float)rng.NextDouble() * 4;
                var inBox = new List<string>();
                // The probe is 1 wide and 2 high, hence the half sizes 0.5 and 1. No trigger test
                // is made here, since queries report solids too.
                for (int i = 0; i < n; i++)
                    if (x[i] + half[i] >= qx - 0.5f && x[i] - half[i] <= qx + 0.5f && y[i] + half[i] >= qy - 1 && y[i] - half[i] <= qy + 1)
                        inBox.Add(i.ToString("00"));
                Assert.Equal(inBox.ToArray(), Names(Physics2D.OverlapBoxAll(new Vector2(qx, qy), new Vector2(1, 2), 0)));
            }
        }

        /// <summary>
        /// Three groups of overlapping colliders that must stay silent: two solids, two colliders
        /// on one object, and two children of one body. The groups lie about 5 apart, so they do
        /// not meet each other.
        /// </summary>
        [Fact]
        public void Solid_pairs_same_object_and_same_body_never_touch()
        {
            Box("solid1", 0, 0, trigger: false);
            Box("solid2", 0.2f, 0, trigger: false);

            var self = Box("self", 5, 0);
            self.AddComponent<CircleCollider2D>().isTrigger = true;

            var body = new GameObject("body");
            body.transform.position = new Vector3(10, 0, 0);
            body.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
            Box("part1", 10, 0).transform.SetParent(body.transform);
            Box("part2", 10.2f, 0).transform.SetParent(body.transform);

            Step(2);
            Assert.Empty(Take());
        }

        [Fact]
        public void A_throwing_callback_is_logged_and_the_others_still_hear()
        {
            // Has the world log an exception from a callback instead of passing it out of Frame,
            // which would end the test.
            world.rethrowExceptions = false;
            var a = Box("A", 0, 0);
            a.AddComponent<Thrower>();
            a.AddComponent<Recorder>().log = log;
            Box("B", 0.5f, 0);

            Step();
            // "A enter B" comes twice because A has two recorders, one added before the thrower
            // and one after it. The second line shows that delivery went on past the exception.
            Assert.Equal(new[] { "A enter B", "A enter B", "B enter A", "A stay B", "A stay B", "B stay A" }, Take());
            Assert.Contains(platform.Lines, l => l.level == LogLevel.Error && l.text.Contains("boom"));
        }

        [Fact]
        public void Time_scale_zero_runs_no_steps_and_finds_no_contacts()
        {
            Time.timeScale = 0;
            Box("A", 0, 0);
            Box("B", 0.5f, 0);
            // Ten frames run with no fixed step among them, so the overlap is not noticed until
            // time moves again. It then begins with one ordinary enter.
            Step(10);
            Assert.Empty(Take());
            // Queries still answer while paused.
            Assert.Equal(new[] { "A", "B" }, Names(Physics2D.OverlapPointAll(new Vector2(0.2f, 0))));

            Time.timeScale = 1;
            Step();
            Assert.Equal(new[] { "A enter B", "B enter A", "A stay B", "B stay A" }, Take());
        }

        // ---------------------------------------------------------------- moving by transform

        [Fact]
        public void Objects_moved_by_their_transform_or_a_parent_meet()
        {
            Box("A", 0, 0);
            var parent = new GameObject("parent");
            parent.transform.position = new Vector3(-5, 0, 0);
            var child = Box("B", -5, 0);
            // SetParent keeps the world position, so B stays at x = -5 and has local position 0.
            // Moving the parent to 0.4 then puts B at 0.4, where it overlaps A. Nothing is set on
            // B itself, so the physics has to notice changes in a parent's transform.
            child.transform.SetParent(parent.transform);

            Step();
            Assert.Empty(Take());
            parent.transform.position = new Vector3(0.4f, 0, 0);
            Step();
            Assert.Equal(new[] { "A enter B", "B enter A", "A stay B", "B stay A" }, Take());
            // Moves B to x = 3.4, where its left edge is 2.9 and clear of A.
            parent.transform.Translate(3, 0, 0);
            Step();
            Assert.Equal(new[] { "A exit B", "B exit A" }, Take());
        }

        [Fact]
        public void A_teleported_collider_is_found_at_its_new_place_in_the_same_frame()
        {
            var go = Box("A", 0, 0, record: false);
            Step();
            Assert.NotNull(Physics2D.OverlapPoint(Vector2.zero));

            // No step runs between the move and the queries, so the queries themselves have to
            // take up the new position. The box now spans 999.5 to 1000.5 in x and -500.5 to
            // -499.5 in y.
            go.transform.position = new Vector3(1000, -500, 0);
            Assert.Null(Physics2D.OverlapPoint(Vector2.zero));
            Assert.Same(go.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(1000.3f, -500.3f)));

            // The object stays far away while the offset alone brings the collider back over the
            // origin.
            go.GetComponent<BoxCollider2D>()!.offset = new Vector2(-1000, 500);
            Assert.NotNull(Physics2D.OverlapPoint(Vector2.zero));
        }

        // ---------------------------------------------------------------- layers

        [Theory]
        [InlineData("Zombie", "Plant", "", "", true)]
        [InlineData("Zombie", "Zombie", "", "", true)]
        [InlineData("MindControlledZombie", "MindControlledZombie", "", "", false)]
        [InlineData("MindControlledZombie", "Zombie", "", "", true)]
        [InlineData("Zombie", "Plant", "Plant", "", false)]
        [InlineData("Zombie", "Plant", "", "Zombie", false)]
        [InlineData("Zombie", "Plant", "UI", "Default", true)]
        public void Layers_and_exclusions_decide_who_meets(string layerA, string layerB, string excludeA, string excludeB, bool meet)
        {
            var a = Box("A", 0, 0, layer: layerA);
            var b = Box("B", 0.5f, 0, layer: layerB);
            // An exclusion on either side is enough to keep the pair apart. Excluding layers that
            // neither object uses changes nothing, as the last row shows.
            if (excludeA != "") a.GetComponent<BoxCollider2D>()!.excludeLayers = LayerMask.GetMask(excludeA);
            if (excludeB != "") b.GetComponent<BoxCollider2D>()!.excludeLayers = LayerMask.GetMask(excludeB);
            Step();
            Assert.Equal(meet, Take().Contains("A enter B"));
        }

        [Fact]
        public void Layer_matrix_changes_take_effect_and_belong_to_one_world()
        {
            int plant = LayerMask.NameToLayer("Plant"), zombie = LayerMask.NameToLayer("Zombie");
            Box("A", 0, 0, layer: "Plant");
            Box("B", 0.5f, 0, layer: "Zombie");
            Step();
            Assert.Contains("A enter B", Take());

            Physics2D.IgnoreLayerCollision(zombie, plant);
            // Asked with the layers swapped, because ignoring a pair has to hold in both
            // directions.
            Assert.True(Physics2D.GetIgnoreLayerCollision(plant, zombie));
            // The ignored pair was already in contact. Both objects are still active, so both hear
            // the exit.
            Step();
            Assert.Equal(new[] { "A exit B", "B exit A" }, Take());

            Physics2D.DefineLayer(12, "Projectile");
            Physics2D.gravity = new Vector2(0, -1);
            Assert.Equal(12, LayerMask.NameToLayer("Projectile"));

            // A fresh world starts from the built-in tables again: two names, every pair meeting.
            World.ClearCurrent();
            (_, _) = TestPlatform.NewWorld();
            // Even the pair set by NameLayers is back to meeting, since that ran for the earlier
            // world only. The world field still holds that earlier world, so Step would not drive
            // the new one from here on.
            Assert.False(Physics2D.GetIgnoreLayerCollision(plant, zombie));
            Assert.False(Physics2D.GetIgnoreLayerCollision(10, 10));
            Assert.Equal(-1, LayerMask.NameToLayer("Projectile"));
            Assert.Equal(-1, LayerMask.NameToLayer("Zombie"));
            Assert.Equal(new Vector2(0, -9.81f), Physics2D.gravity);
        }

        [Fact]
        public void Layer_names_and_masks()
        {
            Assert.Equal(new[] { 0, 5, 8, 9, 10 }, new[]
            {
                LayerMask.NameToLayer("Default"), LayerMask.NameToLayer("UI"), LayerMask.NameToLayer("Plant"),
                LayerMask.NameToLayer("Zombie"), LayerMask.NameToLayer("MindControlledZombie"),
            });
            Assert.Equal("Zombie", LayerMask.LayerToName(9));
            Assert.Equal("", LayerMask.LayerToName(3));
            Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("Plant", "Zombie"));

            // The unknown name adds no bit, so just layer 9 remains in the mask. It is looked up
            // again on the next line, yet only one warning is expected for it.
            Assert.Equal(1 << 9, LayerMask.GetMask("Zombie", "Zombei"));
            Assert.Equal(-1, LayerMask.NameToLayer("Zombei"));
            Assert.Single(platform.Lines, l => l.level == LogLevel.Warning && l.text.Contains("Zombei"));
        }

        // ---------------------------------------------------------------- queries

        [Fact]
        public void Query_results_come_in_creation_order_whatever_the_positions_and_grid_history()
        {
            // Created right to left, spanning different cells, then shuffled through the grid by moves.
            var e = Box("e", 3, 0, size: 2, record: false);
            var d = Box("d", 2.5f, 0, size: 4, record: false);
            var c = Box("c", 1, 0, size: 3, record: false);
            var b = Circle("b", 0, 0, radius: 1);
            var a = Box("a", -1, 0, size: 8, record: false);
            // Each object is moved far off, queried there so that the grid stores it anew, and put
            // back. Results that followed the order of insertion into the grid would now come out
            // shuffled.
            foreach (var go in new[] { e, c, a, d })
            {
                var p = go.transform.position;
                go.transform.position = new Vector3(100, 100, 0);
                Physics2D.OverlapPoint(new Vector2(100, 100)); // re-bins
                go.transform.position = p;
            }

            // At x = 2.2 the boxes e (2 to 4), d (0.5 to 4.5), c (-0.5 to 2.5) and a (-5 to 3)
            // contain the point, while circle b ends at 1.
            Assert.Equal(new[] { "e", "d", "c", "a" }, Names(Physics2D.OverlapPointAll(new Vector2(2.2f, 0))));
            Assert.Equal(new[] { "e", "d", "c", "b", "a" }, Names(Physics2D.OverlapBoxAll(new Vector2(2, 0), new Vector2(6, 0.5f), 0)));
            Assert.Equal(new[] { "d", "c", "b", "a" }, Names(Physics2D.OverlapCircleAll(new Vector2(0.5f, 0), 0.75f)));
            Assert.Same(e.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(2.2f, 0)));

            // The list begins with a stale entry. Three results in total show that the query
            // clears the list before filling it.
            var results = new List<Collider2D> { a.GetComponent<Collider2D>()! };
            Assert.Equal(3, Physics2D.OverlapCircleAll(new Vector2(-0.5f, 0), 0.2f, results));
            Assert.Equal(new[] { "c", "b", "a" }, Names(results));
            // Four colliders match but the array has room for two. The first two by creation are
            // stored, and the return value is the number stored.
            var arr = new Collider2D[2];
            Assert.Equal(2, Physics2D.OverlapPointNonAlloc(new Vector2(2.2f, 0), arr));
            Assert.Equal(new[] { "e", "d" }, Names(arr));
        }

        [Fact]
        public void Queries_filter_by_layer_and_skip_disabled_inactive_and_destroyed()
        {
            var plant = Box("plant", 0, 0, layer: "Plant", record: false);
            var zombie = Box("zombie", 0, 0, layer: "Zombie", record: false);
            var ui = Box("ui", 0, 0, layer: "UI", trigger: false, record: false);
            Box("off", 0, 0, record: false).GetComponent<BoxCollider2D>()!.enabled = false;
            Box("inactive", 0, 0, record: false).SetActive(false);
            // No frame runs after Destroy, so the object still exists here, but queries must leave
            // it out already.
            EngineObject.Destroy(Box("dead", 0, 0, record: false));

            Assert.Equal(new[] { "plant", "zombie", "ui" }, Names(Physics2D.OverlapPointAll(Vector2.zero)));
            Assert.Equal(new[] { "plant", "zombie" }, Names(Physics2D.OverlapPointAll(Vector2.zero, LayerMask.GetMask("Plant", "Zombie"))));
            Assert.Equal(new[] { "ui" }, Names(Physics2D.OverlapBoxAll(Vector2.zero, Vector2.one, 0, LayerMask.GetMask("UI"))));
            // A mask of 0 selects no layer, so nothing is found however large the circle is.
            Assert.Empty(Physics2D.OverlapCircleAll(Vector2.zero, 3, 0));
            Assert.Null(Physics2D.OverlapPoint(Vector2.zero, LayerMask.GetMask("MindControlledZombie")));
            Assert.True(plant.Exists() && zombie.Exists() && ui.Exists());
        }

        /// <summary>
        /// Turned by 45 degrees, the 2x2 probe reaches 1.41 along the axes instead of 1, so a
        /// target at y = 1.3 is hit. Its sides now run along |x| + |y| = 1.41, and the target at
        /// (0.95, 0.95), whose nearest corner sums to 1.7, is missed.
        /// </summary>
        [Theory]
        // A box probe turned by 45 degrees reaches further along its diagonal than its axis-aligned twin.
        [InlineData(0f, 0.95f, 0.95f, true)]
        [InlineData(45f, 0f, 1.3f, true)]
        [InlineData(45f, 0.95f, 0.95f, false)]
        [InlineData(0f, 0f, 1.3f, false)]
        public void Turned_box_queries_use_their_angle(float angle, float x, float y, bool hit)
        {
            // A 2x2 probe at the origin; the target is a small box (and a small circle) at (x, y).
            var box = Box("box", x, y, size: 0.2f, record: false);
            Assert.Equal(hit, Physics2D.OverlapBox(Vector2.zero, new Vector2(2, 2), angle) != null);
            // With the box switched off only the circle can be found, so the second assertion
            // tests the circle alone.
            box.SetActive(false);
            Circle("circle", x, y, radius: 0.1f);
            Assert.Equal(hit, Physics2D.OverlapBox(Vector2.zero, new Vector2(2, 2), angle) != null);
        }

        /// <summary>
        /// Boxes scale per axis by the product of their own and the parent's scale, with the sign
        /// ignored. Circles take the larger axis: radius 0.5 at scale (1, 3) becomes 1.5, which
        /// holds (1.4, 0) but not (1.1, 1.1), at distance 1.56. The offset scales too: 1 under a
        /// parent scale of 2 centres the box at x = 2.
        /// </summary>
        [Theory]
        // shape, scale x, scale y, parent scale, offset x, probe x, probe y, expected
        [InlineData("box", 2f, 1f, 1f, 0f, 0.95f, 0f, true)]
        [InlineData("box", 2f, 1f, 1f, 0f, 0f, 0.55f, false)]
        [InlineData("box", -2f, 1f, 1f, 0f, -0.95f, 0f, true)]
        [InlineData("box", 1f, 1f, 3f, 0f, 0f, 1.45f, true)]
        [InlineData("box", 1f, 1f, 2f, 1f, 2f, 0f, true)]
        [InlineData("box", 1f, 1f, 2f, 1f, 0.5f, 0f, false)]
        [InlineData("circle", 1f, 3f, 1f, 0f, 1.4f, 0f, true)]
        [InlineData("circle", 1f, 3f, 1f, 0f, 1.1f, 1.1f, false)]
        [InlineData("circle", 0.5f, 0.5f, 2f, 0f, 0.45f, 0f, true)]
        [InlineData("circle", 0.5f, 0.5f, 2f, 0f, 0.55f, 0f, false)]
        public void Colliders_follow_the_world_scale(string shape, float sx, float sy, float parentScale, float offsetX, float px, float py, bool inside)
        {
            var parent = new GameObject("parent");
            parent.transform.localScale = new Vector3(parentScale, parentScale, 1);
            var go = new GameObject("target");
            // Passing false keeps the local values, so the parent's scale really multiplies the
            // child's and is not cancelled out to preserve the world size.
            go.transform.SetParent(parent.transform, false);
            go.transform.localScale = new Vector3(sx, sy, 1);
            Collider2D col = shape == "box" ? go.AddComponent<BoxCollider2D>() : go.AddComponent<CircleCollider2D>();
            col.offset = new Vector2(offsetX, 0);

            var probe = new Vector2(px, py);
            // The world query and the collider's own test must agree. A miss gives null, which is
            // not equal to col.
            Assert.Equal(inside, Physics2D.OverlapPoint(probe) == col);
            Assert.Equal(inside, col.OverlapPoint(probe));
        }

        [Fact]
        public void Bounds_follow_offset_scale_and_mirroring()
        {
            var go = new GameObject("z");
            go.transform.position = new Vector3(3, 1, 0);
            go.transform.localScale = new Vector3(2, 0.5f, 1);
            go.transform.eulerAngles = new Vector3(0, 180, 0); // faces left: the offset flips
            var box = go.AddComponent<BoxCollider2D>();
            box.offset = new Vector2(1, 2);
            box.size = new Vector2(1, 4);

            // In x the offset of 1 is doubled and flipped: 3 - 2 = 1. In y it is halved: 1 + 2 *
            // 0.5 = 2. The size is 1 * 2 by 4 * 0.5, and the mirroring must not make it negative.
            var b = box.bounds;
            Assert.Equal(new Vector3(1, 2, 0), b.center);
            Assert.Equal(new Vector3(2, 2, 0), b.size);
        }

        [Fact]
        public void Raycasts_report_hits_nearest_first()
        {
            Box("far", 6, 0, size: 1, record: false);
            Box("near", 2, 0, size: 1, record: false);
            Circle("round", 4, 0, radius: 0.5f);
            Box("above", 3, 3, size: 1, record: false);
            Box("zombie", 8, 0, size: 1, layer: "Zombie", record: false);

            // "far" is created before "near", so the expected order can only come from distance.
            // "above" lies off the ray and is left out.
            var hits = Physics2D.RaycastAll(Vector2.zero, Vector2.right);
            Assert.Equal(new[] { "near", "round", "far", "zombie" }, Array.ConvertAll(hits, h => h.collider!.name));
            // Distances run to the near surface, not the centre: the box at x = 2 with half size
            // 0.5 is hit at 1.5.
            Assert.Equal(new[] { 1.5f, 3.5f, 5.5f, 7.5f }, Array.ConvertAll(hits, h => MathF.Round(h.distance, 4)));
            Assert.Equal(new Vector2(1.5f, 0), hits[0].point);
            Assert.Equal(new Vector2(-1, 0), hits[0].normal);

            Assert.Equal("round", Physics2D.Raycast(new Vector2(3, 0), Vector2.right, 2).collider!.name);
            // The circle's edge is 0.5 away from the start, so a ray of length 0.4 ends before it.
            // The hit converts to false when nothing was struck.
            Assert.False(Physics2D.Raycast(new Vector2(3, 0), Vector2.right, 0.4f));
            Assert.Equal("zombie", Physics2D.Raycast(Vector2.zero, Vector2.right, 100, LayerMask.GetMask("Zombie")).collider!.name);
            // A ray that starts inside a collider reports that collider at distance 0.
            var inside = Physics2D.Raycast(new Vector2(2, 0), Vector2.up);
            Assert.Equal(("near", 0f), (inside.collider!.name, inside.distance));
            // The direction is not of unit length. The ray goes up along x = 3, between "near" and
            // "round", and meets only "above".
            Assert.Equal("above", Physics2D.Raycast(new Vector2(3, -10), new Vector2(0, 5)).collider!.name);
        }

        // ---------------------------------------------------------------- bodies and cloning

        [Theory]
        [InlineData(RigidbodyType2D.Dynamic, 1f, 0f, 0f)]
        [InlineData(RigidbodyType2D.Dynamic, 2f, 1f, 3f)]
        [InlineData(RigidbodyType2D.Kinematic, 1f, 1f, 3f)]
        [InlineData(RigidbodyType2D.Static, 1f, 1f, 3f)]
        public void Bodies_integrate_gravity_then_velocity_each_fixed_step(RigidbodyType2D type, float gravityScale, float vx, float vy)
        {
            var go = new GameObject("body");
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = type;
            rb.gravityScale = gravityScale;
            rb.velocity = new Vector2(vx, vy);

            const int n = 10;
            // Must equal the frame length used by Step, or the formula below would describe other
            // steps than those that ran.
            const float dt = 0.02f;
            Step(n);

            // Only dynamic bodies feel gravity. A static body keeps the velocity it was given but
            // does not move, so its velocity is still compared while its expected position is 0.
            float g = type == RigidbodyType2D.Dynamic ? -9.81f * gravityScale : 0;
            bool moves = type != RigidbodyType2D.Static;
            // Velocity first, then position: y_n = n*vy*dt + g*dt^2*n(n+1)/2.
            float ex = moves ? n * vx * dt : 0;
            // For the second row g is -19.62, so y = 10 * 3 * 0.02 - 19.62 * 0.0004 * 55 = 0.6 -
            // 0.432 = 0.168. Moving before updating the velocity would give a sum of 45 instead of
            // 55.
            float ey = moves ? n * vy * dt + g * dt * dt * n * (n + 1) / 2 : 0;
            Assert.Equal(ex, go.transform.position.x, 3);
            Assert.Equal(ey, go.transform.position.y, 3);
            Assert.Equal(vy + g * dt * n, rb.velocity.y, 3);
        }

        [Fact]
        public void A_falling_body_carries_its_child_trigger_into_contact()
        {
            Box("ground", 0, -1, size: 1);
            var body = new GameObject("body");
            body.transform.position = new Vector3(0, 0.5f, 0);
            body.AddComponent<Rigidbody2D>().gravityScale = 10;
            var child = Box("child", 0, 0.5f, size: 0.5f);
            child.transform.SetParent(body.transform);

            Step();
            Assert.Empty(Take());
            // The gap from the child's bottom at 0.25 to the ground's top at -0.5 is 0.75. With
            // gravity of -98.1 the fall is 0.59 after five steps and 0.82 after six, so contact
            // comes in the last of these steps.
            Step(5);
            Assert.Contains("ground enter child", Take());
        }

        [Fact]
        public void Clones_keep_collider_and_body_settings()
        {
            var tmpl = GameObject.CreateTemplate("tmpl");
            tmpl.layer = LayerMask.NameToLayer("Zombie");
            var box = tmpl.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2, 3);
            box.offset = new Vector2(0.5f, 0);
            box.isTrigger = true;
            box.excludeLayers = LayerMask.GetMask("Plant");
            box.enabled = false;
            var circle = tmpl.AddComponent<CircleCollider2D>();
            circle.radius = 2;
            var rb = tmpl.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.gravityScale = 0.5f;
            rb.velocity = new Vector2(1, 0);
            rb.simulated = false;

            var clone = EngineObject.Instantiate(tmpl, new Vector3(10, 0, 0), Quaternion.identity);
            var cb = clone.GetComponent<BoxCollider2D>()!;
            Assert.Equal((new Vector2(2, 3), new Vector2(0.5f, 0), true, 1 << 8, false), (cb.size, cb.offset, cb.isTrigger, cb.excludeLayers, cb.enabled));
            Assert.Equal(2f, clone.GetComponent<CircleCollider2D>()!.radius);
            var crb = clone.GetComponent<Rigidbody2D>()!;
            Assert.Equal((RigidbodyType2D.Kinematic, 0.5f, new Vector2(1, 0), false), (crb.bodyType, crb.gravityScale, crb.velocity, crb.simulated));
            // The clone's collider has to belong to the clone's own body, not to the one on the
            // template.
            Assert.Same(crb, cb.attachedRigidbody);

            // Not simulated: no queries, no motion. Simulated again: both.
            Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 0)));
            crb.simulated = true;
            cb.enabled = true;
            // The box spans 9.5 to 11.5 by -1.5 to 1.5, and the point lies 1.72 from the circle's
            // centre, within its radius of 2. Both colliders sit on one object, so its name comes
            // twice.
            Assert.Equal(new[] { "tmpl", "tmpl" }, Names(Physics2D.OverlapPointAll(new Vector2(11, 1.4f))));
            Step();
            // One step at the copied velocity of 1 moves the clone by 0.02. It is kinematic, so
            // its gravity scale plays no part.
            Assert.Equal(10.02f, clone.transform.position.x, 4);
        }
    }
}
