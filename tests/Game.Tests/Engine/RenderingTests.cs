/*
 * Runs small scenes through the engine and checks what comes out of draw collection: order,
 * colour, matrix, clip rectangle, particles and allocation. A test builds game objects in the
 * current world, optionally steps frames, then calls Drawn, which refills the shared items list
 * and returns names in draw order. Tests that need more than the order read items straight after
 * that call, so Drawn is sometimes called only for its side effect. Objects are created without
 * naming a world, so a world has to be current before the first one is made.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// Tests in one xUnit collection don't run in parallel with each other, which matters here
    /// because the current world, and the sorting layers reached through static calls, are shared
    /// state.
    /// </summary>
    [Collection("World")]
    public class RenderingTests : IDisposable
    {
        private const float Dt = 1 / 60f;
        private readonly World world;
        private readonly TestPlatform platform;
        /// <summary>
        /// Four pixels at the four pixels per unit that Square passes give a sprite one unit wide,
        /// so a scale or size in a test reads directly as world units.
        /// </summary>
        private static readonly Texture2D texture = new(4, 4);
        /// <summary>
        /// Reused by successive Drawn calls. Collection replaces the contents instead of appending,
        /// as the tests that draw twice and expect only the second result rely on.
        /// </summary>
        private readonly List<DrawItem> items = new();

        /// <summary>
        /// xUnit builds a new instance of the class for every test case, so each starts with its
        /// own world, and Dispose drops it again even when an assertion fails.
        /// </summary>
        public RenderingTests() => (world, platform) = TestPlatform.NewWorld();

        public void Dispose() => World.ClearCurrent();

        /// <summary>A one-unit square sprite with its pivot in the middle.</summary>
        private static Sprite Square(string name) => Named(Sprite.Create(texture, new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f), 4), name);

        private static Sprite Named(Sprite s, string name) { s.name = name; return s; }

        /// <summary>
        /// The parent is set with false, which keeps local values, so a child starts at its
        /// parent's origin and takes on its rotation and scale. The order of calls to this helper
        /// matters too: it breaks ties between equal layers and orders.
        /// </summary>
        private static SpriteRenderer MakeSprite(string name, string layer = "Default", int order = 0, Transform? parent = null)
        {
            var go = new GameObject(name);
            if (parent != null) go.transform.SetParent(parent, false);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = Square(name);
            r.sortingLayerName = layer;
            r.sortingOrder = order;
            return r;
        }

        /// <summary>
        /// A sprite item is reported by its sprite's name, a text item by its text, and anything
        /// else by its kind, so a particle without a sprite shows up as "Rectangle".
        /// </summary>
        private string[] Drawn()
        {
            world.CollectDrawItems(items);
            return items.Select(i => i.sprite?.name ?? i.text ?? i.kind.ToString()).ToArray();
        }

        /// <summary>
        /// Counts the warnings the test platform captured, so a test can check how often a message
        /// was logged and not merely that it was.
        /// </summary>
        private int Warnings(string containing) =>
            platform.Lines.Count(l => l.level == LogLevel.Warning && l.text.Contains(containing, StringComparison.Ordinal));

        [Fact]
        public void SortsByLayerThenOrderThenCreation()
        {
            SortingLayer.Define(new[] { "Back", "Default", "Front" });
            // The sprites are made out of order on purpose, so creation order alone can't give the
            // expected result. It decides only between front0 and front0Later, whose layer and
            // order are equal.
            MakeSprite("front0", "Front", 0);
            MakeSprite("back5", "Back", 5);
            MakeSprite("defaultMinus3", "Default", -3);
            MakeSprite("backMinus1", "Back", -1);
            MakeSprite("front0Later", "Front", 0);
            // An extreme order must stay within its layer: this one comes first in Front yet still
            // after everything in Back and Default.
            MakeSprite("frontHuge", "Front", int.MinValue + 1);

            Assert.Equal(new[] { "backMinus1", "back5", "defaultMinus3", "frontHuge", "front0", "front0Later" }, Drawn());
        }

        [Fact]
        public void The_order_carried_from_frame_to_frame_matches_a_fresh_sort_through_changes()
        {
            SortingLayer.Define(new[] { "Back", "Default", "Front" });
            var layers = new[] { "Back", "Default", "Front" };
            // The fixed seed makes the same sequence of changes on every run, so a failing frame
            // can be reproduced.
            var rng = new System.Random(7);
            var live = new List<SpriteRenderer>();
            for (int i = 0; i < 60; i++) live.Add(MakeSprite("s" + i, layers[rng.Next(3)], rng.Next(-5, 5)));
            int made = 60;
            for (int frame = 0; frame < 40; frame++)
            {
                // Some come, some go, some change order or layer, most stay as they were.
                for (int k = 0; k < 3; k++) live.Add(MakeSprite("s" + made++, layers[rng.Next(3)], rng.Next(-5, 5)));
                // No frame is stepped in this test, so objects are destroyed immediately, and the
                // list drops them in the same step to stay equal to what should draw. With three
                // added and two removed per frame, the 60 sprites grow to 100.
                for (int k = 0; k < 2; k++) { int at = rng.Next(live.Count); EngineObject.DestroyImmediate(live[at].gameObject); live.RemoveAt(at); }
                for (int k = 0; k < 2; k++) live[rng.Next(live.Count)].sortingOrder = rng.Next(-5, 5);
                // Layer changes are rarer than order changes: they happen on frames 9, 19, 29 and
                // 39.
                if (frame % 10 == 9) live[rng.Next(live.Count)].sortingLayerName = layers[rng.Next(3)];
                // Negating turns the range -5 to 4 into -4 to 5, which reverses the orders within
                // each layer at once, while ties still go by creation.
                if (frame == 20) foreach (var r in live) r.sortingOrder = -r.sortingOrder; // everything turned round

                // The expected order is sorted from scratch each frame with LINQ, independently of
                // the engine, so an error carried over from an earlier frame shows up as a
                // mismatch.
                var expected = live
                    .OrderBy(r => System.Array.IndexOf(layers, r.sortingLayerName)).ThenBy(r => r.sortingOrder).ThenBy(r => r.creationOrder)
                    .Select(r => r.gameObject.name).ToArray();
                Assert.Equal(expected, Drawn());
            }
        }

        [Fact]
        public void ANewLayerListReordersExistingRenderers()
        {
            SortingLayer.Define(new[] { "a", "b" });
            MakeSprite("onA", "a");
            MakeSprite("onB", "b");
            Assert.Equal(new[] { "onA", "onB" }, Drawn());

            // No renderer is touched here. The new list alone must change the order, so a sort
            // position remembered from the old list can't be kept.
            SortingLayer.Define(new[] { "b", "a" });
            Assert.Equal(new[] { "onB", "onA" }, Drawn());
            // Default was in neither list passed in, yet it is present and comes first.
            Assert.Equal(new[] { "Default", "b", "a" }, SortingLayer.layers);
        }

        [Fact]
        public void UnknownLayerDrawsAsDefaultAndWarnsOnce()
        {
            // Default sits between the other two layers, so sprites on an undefined layer must
            // land in the middle, which tells the fallback apart from sorting them first or last.
            SortingLayer.Define(new[] { "back", "Default", "zombie0" });
            MakeSprite("zombie", "zombie0");
            MakeSprite("lost1", "zombie-1");
            MakeSprite("back", "back");
            MakeSprite("lost2", "zombie-1");

            Assert.Equal(new[] { "back", "lost1", "lost2", "zombie" }, Drawn());
            // A second collection, with two renderers on the same unknown name, must still leave a
            // single warning in the log.
            Drawn();
            Assert.Equal(1, Warnings("zombie-1"));
            Assert.Equal(SortingLayer.GetLayerValueFromName("Default"), SortingLayer.GetLayerValueFromName("zombie-1"));
            // An ID is not a position: Default is second in this list but its ID is 0. Sorting
            // goes by the layer value, while IDs serve as lasting references.
            Assert.Equal(0, SortingLayer.NameToID("Default"));
            Assert.Equal("zombie0", SortingLayer.IDToName(SortingLayer.NameToID("zombie0")));
        }

        [Fact]
        public void SortingLayerIdsSurviveANewList()
        {
            SortingLayer.Define(new[] { "x", "y" });
            var r = MakeSprite("r", "y");
            // The ID is taken before the list changes. Layer y then moves from behind x to the
            // front, and its ID must still be the same.
            int id = r.sortingLayerID;
            SortingLayer.Define(new[] { "y", "z", "x" });
            Assert.Equal(id, SortingLayer.NameToID("y"));
            r.sortingLayerID = SortingLayer.NameToID("z");
            Assert.Equal("z", r.sortingLayerName);
        }

        /// <summary>
        /// Red, green and blue are multiplied by brightness and alpha by transparency. In the
        /// second row 0.5, 1 and 0.2 at brightness 2 become 1, 2 and 0.4; in the third, alpha 0.8
        /// at transparency 0.5 becomes 0.4.
        /// </summary>
        [Theory]
        [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f)]
        [InlineData(0.5f, 1f, 0.2f, 1f, 2f, 1f, 1f, 2f, 0.4f, 1f)]   // brightening is left unclamped
        [InlineData(1f, 1f, 1f, 0.8f, 1f, 0.5f, 1f, 1f, 1f, 0.4f)]
        [InlineData(1f, 0.5f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f)]
        public void BrightnessAndTransparencyFoldIntoTheColour(float r, float g, float b, float a, float brightness, float transparent,
            float er, float eg, float eb, float ea)
        {
            var sr = MakeSprite("tinted");
            sr.color = new Color(r, g, b, a);
            sr.material.SetFloat("_Brightness", brightness);
            sr.material.SetFloat("_Transparent", transparent);
            Drawn();
            var c = Assert.Single(items).color;
            Assert.Equal(er, c.r, 4);
            Assert.Equal(eg, c.g, 4);
            Assert.Equal(eb, c.b, 4);
            Assert.Equal(ea, c.a, 4);
        }

        [Fact]
        public void MaterialKeepsOtherFloatsAndClonesCopyIt()
        {
            var template = GameObject.CreateTemplate("plant");
            var sr = template.AddComponent<SpriteRenderer>();
            sr.sprite = Square("plant");
            sr.sortingOrder = 7;
            sr.flipX = true;
            sr.material.SetFloat("_Brightness", 2);
            sr.material.SetFloat("_Glow", 0.3f);
            // _Transparent was never set in this test, so it must exist on a material from the
            // start, whereas an unknown name is reported as missing.
            Assert.True(sr.material.HasProperty("_Transparent"));
            Assert.False(sr.material.HasProperty("_Nothing"));

            var clone = GameObject.Instantiate(template).GetComponent<SpriteRenderer>()!;
            // Changing the clone after copying shows that the two materials hold separate values:
            // the template stays at 2. The sprite, by contrast, is shared by reference.
            clone.material.SetFloat("_Brightness", 3);
            Assert.Equal(2f, sr.material.GetFloat("_Brightness"));
            Assert.Equal(3f, clone.material.GetFloat("_Brightness"));
            Assert.Equal(0.3f, clone.material.GetFloat("_Glow"));
            Assert.Equal(7, clone.sortingOrder);
            Assert.True(clone.flipX);
            Assert.Same(sr.sprite, clone.sprite);
        }

        [Fact]
        public void OnlyEnabledRenderersOfLiveActiveObjectsDraw()
        {
            MakeSprite("shown");
            MakeSprite("disabled").enabled = false;
            MakeSprite("inactive").gameObject.SetActive(false);
            var gone = MakeSprite("destroyed");
            EngineObject.Destroy(gone.gameObject);
            // This renderer is enabled and its object is active, but it has no sprite, so it must
            // add no item.
            new GameObject("empty").AddComponent<SpriteRenderer>();
            // The frame runs after Destroy and before collection, so the check covers the state
            // once the frame has passed.
            world.Frame(Dt);
            Assert.Equal(new[] { "shown" }, Drawn());
        }

        [Fact]
        public void WorldMatrixComesFromTheTransform()
        {
            // Half a turn about y negates local x. The child at local (1, 0.5) under a parent at
            // (2, 1) lands at x = 2 - 1 = 1 and y = 1 + 0.5 = 1.5, and its x scale of 2 becomes
            // m00 = -2.
            var parent = new GameObject("parent");
            parent.transform.position = new Vector3(2, 1, 0);
            parent.transform.localEulerAngles = new Vector3(0, 180, 0);
            var r = MakeSprite("child", parent: parent.transform);
            r.transform.localPosition = new Vector3(1, 0.5f, 0);
            r.transform.localScale = new Vector3(2, 3, 1);
            Drawn();
            var i = Assert.Single(items);
            Assert.Equal(1f, i.tx, 4);     // mirrored: local +x points left
            Assert.Equal(1.5f, i.ty, 4);
            Assert.Equal(-2f, i.m00, 4);
            Assert.Equal(3f, i.m11, 4);
            // Bounds sizes stay positive even though the matrix is mirrored. Only the size is
            // compared here, not the centre.
            Assert.Equal(new Bounds(new Vector3(1, 1.5f, 0), new Vector3(2, 3, 0)).size, r.bounds.size);
        }

        [Fact]
        public void TheNearestAnimatorsPoseBendsItsRenderersInItsOwnSpace()
        {
            // Recoil pushes along the animated object's own -x: for a mirrored object that is world +x.
            var c = AnimatorController.Build("Shooter")
                .State("Shoot", 1f, clip: k => k.Posed(p => { p.recoilDistance = 0.5f; p.recoilPeak = 0.5f; p.alphaStart = 0.5f; p.alphaEnd = 0.5f; }))
                .Build();
            var root = new GameObject("shooter");
            root.transform.position = new Vector3(3, 0, 0);
            root.transform.localEulerAngles = new Vector3(0, 180, 0);
            root.AddComponent<Animator>().runtimeAnimatorController = c;
            var head = MakeSprite("head", parent: root.transform);
            head.transform.localPosition = new Vector3(0, 1, 0);
            // This sprite has no animator above it, so it must keep its own position and full
            // alpha while the other one is posed.
            var other = MakeSprite("unposed");
            other.transform.position = new Vector3(-5, 0, 0);

            // Thirty frames of 1/60 s reach 0.5 s, the recoil peak. The push of 0.5 along local -x
            // then moves the mirrored head from x = 3 to 3.5. Alpha starts and ends at 0.5, so it
            // doesn't depend on the exact time.
            for (int f = 0; f < 30; f++) world.Frame(Dt); // the recoil peak
            Drawn();
            var h = items.Single(i => i.sprite!.name == "head");
            Assert.Equal(3.5f, h.tx, 2);
            Assert.Equal(1f, h.ty, 3);
            Assert.Equal(-1f, h.m00, 3);
            Assert.Equal(0.5f, h.color.a, 3);
            var u = items.Single(i => i.sprite!.name == "unposed");
            Assert.Equal(-5f, u.tx, 4);
            Assert.Equal(1f, u.color.a);
        }

        [Fact]
        public void MasksClipTheRenderersThatOptIn()
        {
            // A swimmer: the mask covers the part above the water line, y >= 0.
            var root = new GameObject("swimmer");
            var maskGo = new GameObject("Mask");
            maskGo.transform.SetParent(root.transform, false);
            maskGo.transform.localPosition = new Vector3(0, 1, 0);
            // The one-unit mask centred at y = 1 and scaled to 2 high spans y from 0 to 2, while
            // the sprites span -0.5 to 0.5.
            maskGo.transform.localScale = new Vector3(4, 2, 1);
            maskGo.AddComponent<SpriteMask>().sprite = Square("mask");
            var body = MakeSprite("body", parent: root.transform);
            body.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            var under = MakeSprite("under", parent: root.transform);
            under.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            var free = MakeSprite("free", parent: root.transform);

            Drawn();
            var b = items.Single(i => i.sprite!.name == "body");
            Assert.True(b.hasClip);
            // The inside clip is the mask's whole rectangle, not its overlap with the body, hence
            // a top of 2 and not 0.5. The outside clip below is what remains of the renderer's own
            // area, -0.5 to 0.
            Assert.Equal(0f, b.clipWorld.yMin, 4);
            Assert.Equal(2f, b.clipWorld.yMax, 4);
            var u = items.Single(i => i.sprite!.name == "under");
            Assert.True(u.hasClip);
            Assert.Equal(-0.5f, u.clipWorld.yMin, 4);
            Assert.Equal(0f, u.clipWorld.yMax, 4);
            Assert.False(items.Single(i => i.sprite!.name == "free").hasClip);

            // Once the mask is off, opted-in renderers draw whole.
            maskGo.GetComponent<SpriteMask>()!.enabled = false;
            Drawn();
            Assert.All(items, i => Assert.False(i.hasClip));
        }

        private sealed class Overlay : IDrawSource
        {
            /// <summary>
            /// The layer is a sort value from GetLayerValueFromName, not a layer ID.
            /// </summary>
            public int layer, order;
            public void CollectDraw(List<DrawEntry> entries)
            {
                // Two widgets under one key stay together, in the order given.
                entries.Add(new DrawEntry(new DrawItem { kind = DrawKind.Text, text = "panel" }, layer, order, 0));
                entries.Add(new DrawEntry(new DrawItem { kind = DrawKind.Text, text = "label" }, layer, order, 0));
            }
        }

        [Fact]
        public void DrawSourcesSortAmongTheRenderers()
        {
            SortingLayer.Define(new[] { "Default", "UI", "up" });
            MakeSprite("world");
            MakeSprite("cursor", "up");
            MakeSprite("uiBehind", "UI", -1);
            world.rendering.AddSource(new Overlay { layer = SortingLayer.GetLayerValueFromName("UI"), order = 0 });
            Assert.Equal(new[] { "world", "uiBehind", "panel", "label", "cursor" }, Drawn());
        }

        /// <summary>
        /// With a rate of zero, the burst of six at time 0 is the only emission, so counts are
        /// exact. Particles live 0.3 s but the cycle lasts 0.5 s, which leaves a gap where the
        /// effect is empty and not yet finished. Play comes last, once everything is set.
        /// </summary>
        private static ParticleSystem Effect(string name, ParticleSystemStopAction stopAction)
        {
            var go = new GameObject(name);
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.loop = false;
            ps.main.duration = 0.5f;
            ps.main.startLifetime = 0.3f;
            ps.main.startSpeed = new MinMax(1, 3);
            ps.main.stopAction = stopAction;
            ps.emission.rateOverTime = 0;
            ps.emission.SetBursts(new ParticleBurst(0, 6));
            ps.Play();
            return ps;
        }

        [Fact]
        public void ParticlesWithStopActionDestroyRemoveTheirObjectWhenDone()
        {
            var doomed = Effect("splat", ParticleSystemStopAction.Destroy);
            var kept = Effect("kept", ParticleSystemStopAction.None);
            world.Frame(Dt);
            Assert.Equal(6, doomed.particleCount);
            Assert.Equal(12, Drawn().Length);

            // These bring the total to 21 frames, or 0.35 s: past the 0.3 s lifetime but short of
            // the 0.5 s cycle. Twenty more reach about 0.68 s, when the stop action has been due.
            for (int f = 0; f < 20; f++) world.Frame(Dt);
            Assert.Equal(0, doomed.particleCount);
            Assert.True(doomed.gameObject.Exists()); // its particles are gone but its cycle has not ended yet
            for (int f = 0; f < 20; f++) world.Frame(Dt);

            Assert.False(doomed.gameObject.Exists());
            Assert.True(kept.gameObject.Exists());
            Assert.False(kept.isPlaying);
            Assert.Equal(0, kept.particleCount);
            Assert.Empty(Drawn());
        }

        [Fact]
        public void ParticleLooksAreDeterministicAndLeaveTheGameRandomAlone()
        {
            static (List<float> xs, float roll) RunOnce(bool withEffect)
            {
                // Each run gets a new world with the same seed, and it must be created before the
                // effect, which goes into the current world.
                var (w, _) = TestPlatform.NewWorld(seed: 5);
                if (withEffect)
                {
                    var ps = new GameObject("fx").AddComponent<ParticleSystem>();
                    ps.main.startSpeed = new MinMax(0, 4);
                    ps.main.gravityModifier = 1;
                    ps.emission.rateOverTime = 50;
                }
                for (int f = 0; f < 20; f++) w.Frame(Dt);
                var drawn = new List<DrawItem>();
                w.CollectDrawItems(drawn);
                // The roll is taken after the simulation. If particles drew from the game's random
                // numbers, the run with the effect would give a different roll from the run
                // without.
                return (drawn.Select(i => i.tx).ToList(), global::Engine.Random.Range(0f, 1f));
            }
            var a = RunOnce(true);
            var b = RunOnce(true);
            var none = RunOnce(false);
            // Two empty lists would also compare equal, so this makes sure particles were really
            // drawn.
            Assert.NotEmpty(a.xs);
            Assert.Equal(a.xs, b.xs);
            Assert.Equal(none.roll, a.roll);
        }

        [Fact]
        public void ParticlesLandOnTheCollisionPlane()
        {
            var floor = new GameObject("floor");
            floor.transform.position = new Vector3(0, -1, 0);
            var ps = new GameObject("drops").AddComponent<ParticleSystem>();
            // The lifetime of 5 s outlasts the 120 frames, or 2 s, so all three particles are
            // still there to be checked. With no start speed and no bounce, they fall by gravity
            // alone and rest at the floor's y of -1.
            ps.main.startLifetime = 5;
            ps.main.startSpeed = 0;
            ps.main.gravityModifier = 1;
            ps.emission.rateOverTime = 0;
            ps.collision.enabled = true;
            ps.collision.plane = floor.transform;
            ps.collision.bounce = 0;
            ps.Emit(3);

            for (int f = 0; f < 120; f++) world.Frame(Dt);
            Drawn();
            Assert.Equal(3, items.Count);
            Assert.All(items, i => Assert.Equal(-1f, i.ty, 4));
        }

        [Fact]
        public void ParticlesDrawTheirSheetSpriteAtTheirSize()
        {
            var ps = new GameObject("sparks").AddComponent<ParticleSystem>();
            ps.main.startSize = 0.5f;
            ps.main.startSpeed = 0;
            ps.emission.rateOverTime = 0;
            ps.sortingLayerName = "Default";
            ps.sortingOrder = 3;
            ps.Emit(1);
            Drawn();
            var plain = Assert.Single(items);
            Assert.Equal(DrawKind.Rectangle, plain.kind);
            Assert.Equal(0.5f, plain.localRect.width, 4);

            // The same particle is drawn again without stepping a frame, so the sprite is picked
            // up at collection. Its size now shows in the matrix: a one-unit sprite at size 0.5
            // gives m00 = 0.5, where the plain rectangle carried it in localRect.
            ps.textureSheetAnimation.SetSprite(0, Square("spark"));
            Drawn();
            var s = Assert.Single(items);
            Assert.Equal("spark", s.sprite!.name);
            Assert.Equal(0.5f, s.m00, 4);
        }

        [Fact]
        public void SteadyFramesAllocateNothing()
        {
            // The clip includes an event that Stepper handles and one, Missing, that it doesn't,
            // so both paths are part of the allocation check.
            var c = AnimatorController.Build("Busy").Float("Speed", 1)
                .State("Walk", 0.25f, loop: true, k => k.RootMotion(-0.1f, 0).Event(0.1f, "Step").Event(0.2f, "Missing")
                    .Posed(p => p.bobAmplitude = 0.05f), speedParameter: "Speed")
                .Build();
            Stepper? first = null;
            for (int n = 0; n < 50; n++)
            {
                var root = new GameObject("z" + n);
                var stepper = root.AddComponent<Stepper>();
                first ??= stepper;
                root.AddComponent<Animator>().runtimeAnimatorController = c;
                // The scene has no mask, but opting in still sends these sprites through the mask
                // handling.
                MakeSprite("body" + n, order: n % 3, parent: root.transform).maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            }
            var fx = new GameObject("fx").AddComponent<ParticleSystem>();
            fx.emission.rateOverTime = 30;
            world.Frame(Dt); // past the animators' first frame
            // This warm-up lets buffers grow to their working size before measuring. Calling
            // Advance and Collect directly keeps the rest of a full frame out of the measurement.
            for (int f = 0; f < 120; f++) { world.animation.Advance(Dt); world.rendering.Collect(items); }
            // One full frame plus 120 steps make 121, so 50 bodies at -0.1 units per second sum to
            // about -10.08. The filter leaves out the particles, which have no sprite and draw as
            // rectangles.
            Assert.Equal(-0.1f * 121 * Dt * 50, items.Where(i => i.kind == DrawKind.Sprite).Sum(i => i.tx), 2); // they walked

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < 120; f++) { world.animation.Advance(Dt); world.rendering.Collect(items); }
            // The second reading is taken before Assert.Equal runs, so the assertion's own
            // allocations don't count.
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Step fires once per 0.25 s loop, about 8 times by the end of the warm-up and 16 in
            // all. More than 10 therefore proves that events were still firing while allocations
            // were measured.
            Assert.True(first!.steps > 10);
        }

        private sealed class Stepper : MonoBehaviour
        {
            public int steps;
            /// <summary>
            /// Reached through the clip's event by the name "Step", with no direct call, so
            /// renaming it means changing the event too.
            /// </summary>
            private void Step() => steps++;
        }
    }
}
