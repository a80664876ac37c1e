/*
 * Exercises the engine's UI by building small scenes in a fresh world, stepping frames and
 * checking what comes out: rectangle layout, pointer and mouse events, sliders, grids, draw order,
 * cloning and allocation. The fixtures at the top build canvases, boxes and pictures, and a
 * scripted pointer feeds input and runs one frame per step. Recorder components append what they
 * hear to one shared log, which a test drains and compares as text. A world has to be current
 * before any object is created, and layout results are read after a frame has run.
 */
using System;
using System.Collections.Generic;
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// Worlds are made current through static state, so these tests share a collection: xUnit does
    /// not run tests of one collection in parallel, and two tests cannot swap the current world
    /// under each other.
    /// </summary>
    [Collection("World")]
    public sealed class UiTests : IDisposable
    {
        /// <summary>
        /// Handed by reference to the recorders a test creates. xUnit builds a new instance of the
        /// class for each test case, so the log starts empty each time.
        /// </summary>
        private readonly List<string> log = new();

        /// <summary>
        /// xUnit calls this after each test case, failed ones included, so a world left current by
        /// one test does not leak into the next.
        /// </summary>
        public void Dispose() => World.ClearCurrent();

        // ---------------------------------------------------------------- fixtures

        /// <summary>A platform whose screen can be resized between frames.</summary>
        private sealed class ScreenPlatform : IPlatform
        {
            /// <summary>
            /// Plain mutable fields, so a test can change the size between two frames and the
            /// properties below report it on the next read.
            /// </summary>
            public int width = 1920, height = 1080;
            public int ScreenWidth => width;
            public int ScreenHeight => height;
            public bool FullScreen => false;
            /// <summary>
            /// Supplies no pointer of its own and only drops the edge flags; the layout test that
            /// uses this platform needs no input.
            /// </summary>
            public void PollInput(InputState state) => state.ClearEdges();
            public void SetResolution(int w, int h, bool fullScreen) { width = w; height = h; }
            public void SetTargetFrameRate(int fps) { }
            public void OpenUrl(string url) { }
            public void Quit() { }
            public void SetCursor(Texture2D? texture, Vector2 hotSpot) { }
            public void Log(LogLevel level, string text) { }
        }

        /// <summary>Writes every pointer event it hears as "name what".</summary>
        private sealed class Recorder : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
        {
            /// <summary>
            /// Null until set from outside: Picture assigns it straight after AddComponent, and it
            /// must be in place before a frame delivers an event.
            /// </summary>
            public List<string> log = null!;
            public void OnPointerEnter(PointerEventData e) => log.Add($"{name} enter");
            public void OnPointerExit(PointerEventData e) => log.Add($"{name} exit");
            public void OnPointerDown(PointerEventData e) => log.Add($"{name} down");
            public void OnPointerUp(PointerEventData e) => log.Add($"{name} up");
            public void OnPointerClick(PointerEventData e) => log.Add($"{name} click");
        }

        /// <summary>
        /// Hears the world-object callbacks rather than the pointer interfaces. The word "mouse" in
        /// each entry keeps the two kinds apart, since both can write to the same log.
        /// </summary>
        private sealed class MouseRecorder : MonoBehaviour
        {
            public List<string> log = null!;
            protected override void OnMouseEnter() => log.Add($"{name} mouse enter");
            protected override void OnMouseExit() => log.Add($"{name} mouse exit");
            protected override void OnMouseDown() => log.Add($"{name} mouse down");
            protected override void OnMouseUp() => log.Add($"{name} mouse up");
        }

        /// <summary>Scripted pointer on the test platform; each call is one frame.</summary>
        private sealed class Pointer
        {
            private readonly World world;
            /// <summary>
            /// The same instance is handed to the platform and then changed in place, so a move
            /// persists over later frames. Down and Up only raise the edge flags; clearing them
            /// after a frame is left to whoever reads the state.
            /// </summary>
            private readonly InputState next = new();
            public Pointer(World world, TestPlatform platform) { this.world = world; platform.Next = next; }
            public void Move(float x, float y) { next.pointer = new Vector2(x, y); world.Frame(1 / 60f); }
            /// <summary>
            /// A press sets both the one-frame edge and the held flag; held stays true over later
            /// moves, which is what makes them drags, until Up clears it.
            /// </summary>
            public void Down() { next.buttonDown[0] = true; next.buttonHeld[0] = true; world.Frame(1 / 60f); }
            public void Up() { next.buttonUp[0] = true; next.buttonHeld[0] = false; world.Frame(1 / 60f); }
            /// <summary>
            /// Takes three frames: hover, press and release. The hover frame comes first, so enter
            /// events precede the press.
            /// </summary>
            public void Click(float x, float y) { Move(x, y); Down(); Up(); }
        }

        /// <summary>
        /// Returns what was logged since the last call and empties the log, so consecutive
        /// assertions each see just their own step. No events gives an empty string.
        /// </summary>
        private string Take()
        {
            var s = string.Join(", ", log);
            log.Clear();
            return s;
        }

        private static Canvas MakeCanvas(string name = "Canvas", int order = 0)
        {
            // CreateUI gives the object a RectTransform, which the widgets parented here cast to
            // and lay out against.
            var c = GameObject.CreateUI(name).AddComponent<Canvas>();
            c.sortingOrder = order;
            return c;
        }

        /// <summary>
        /// Parents first, without keeping the world position, then sets the geometry. The anchored
        /// position is written last so that it is the value that stands, whatever the anchor, pivot
        /// and size setters did before it.
        /// </summary>
        private static RectTransform Widget(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot,
            Vector2 anchored, Vector2 size)
        {
            var rt = (RectTransform)GameObject.CreateUI(name).transform;
            rt.SetParent(parent, false);
            rt.anchorMin = anchorMin;
            rt.anchorMax = anchorMax;
            rt.pivot = pivot;
            rt.sizeDelta = size;
            rt.anchoredPosition = anchored;
            return rt;
        }

        /// <summary>
        /// Used for anchors and pivot together it puts a widget's pivot at its parent's centre, so
        /// the anchored position reads as an offset from there.
        /// </summary>
        private static readonly Vector2 Mid = new(0.5f, 0.5f);

        /// <summary>A centred box of the given size at an offset from the parent's centre.</summary>
        private static RectTransform Box(string name, Transform parent, float x, float y, float w, float h) =>
            Widget(name, parent, Mid, Mid, Mid, new Vector2(x, y), new Vector2(w, h));

        /// <summary>
        /// With record set, the picture gets a Recorder writing to this test's log. Without it the
        /// image can still be hit but has no handler of its own, which the bubbling tests depend
        /// on.
        /// </summary>
        private Image Picture(string name, Transform parent, float x, float y, float w, float h, bool record)
        {
            var img = Box(name, parent, x, y, w, h).gameObject.AddComponent<Image>();
            if (record) img.gameObject.AddComponent<Recorder>().log = log;
            return img;
        }

        /// <summary>
        /// The tolerance is exclusive. A NaN on either side fails as well, because the comparison
        /// is then false.
        /// </summary>
        private static void Near(float expected, float actual, string what, float tol = 0.01f) =>
            Assert.True(MathF.Abs(expected - actual) < tol, $"{what}: expected {expected}, got {actual}");

        /// <summary>The rect's corners in reference pixels from the bottom left of the canvas.</summary>
        private static Rect CanvasRect(RectTransform rt, Camera cam)
        {
            // Index 0 is the bottom left corner and index 2 the top right, so these two are enough
            // for an unrotated rect.
            var corners = new Vector3[4];
            rt.GetWorldCorners(corners);
            // The canvas is 1080 reference pixels high whatever the screen: at a height of 960 one
            // screen pixel counts as 1.125 reference pixels.
            float perPixel = 1080f / cam.pixelHeight;
            var lo = cam.WorldToScreenPoint(corners[0]) * perPixel;
            var hi = cam.WorldToScreenPoint(corners[2]) * perPixel;
            return new Rect(lo.x, lo.y, hi.x - lo.x, hi.y - lo.y);
        }

        /// <summary>
        /// The orthographic size is half the visible height in world units. With size 5, 1080
        /// pixels cover 10 units, so one unit is 108 pixels; the collider test below relies on that
        /// figure.
        /// </summary>
        private static Camera MainCamera(float x, float y, float size)
        {
            var go = new GameObject("Main Camera") { tag = "MainCamera" };
            go.transform.position = new Vector3(x, y, -10);
            var cam = go.AddComponent<Camera>();
            cam.orthographicSize = size;
            return cam;
        }

        // ---------------------------------------------------------------- layout

        public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Func<float, float, Rect>> AnchorCases => new()
        {
            // name, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta, expected rect in a parent of w x h
            { "centred", Mid, Mid, Mid, new(10, 20), new(100, 50), (w, h) => new Rect(w / 2 + 10 - 50, h / 2 + 20 - 25, 100, 50) },
            { "top right", new(1, 1), new(1, 1), new(1, 1), new(-5, -5), new(200, 80), (w, h) => new Rect(w - 205, h - 85, 200, 80) },
            { "bottom left", Vector2.zero, Vector2.zero, Vector2.zero, new(30, 40), new(60, 60), (w, h) => new Rect(30, 40, 60, 60) },
            { "stretched, inset", Vector2.zero, Vector2.one, Mid, Vector2.zero, new(-20, -40), (w, h) => new Rect(10, 20, w - 20, h - 40) },
            { "top band", new(0, 1), Vector2.one, new(0.5f, 1), Vector2.zero, new(0, 100), (w, h) => new Rect(0, h - 100, w, 100) },
            { "right half", new(0.5f, 0), Vector2.one, Mid, Vector2.zero, Vector2.zero, (w, h) => new Rect(w / 2, 0, w / 2, h) },
        };

        /// <summary>
        /// Each case runs at 16:9 and then 4:3 in the same world, so the second pass checks a
        /// relayout and not a first layout. For "centred" at 1280 x 960 the canvas is 1440 x 1080
        /// and the panel 1340 x 980; the rect is expected at 670 + 10 - 50 = 630 and 490 + 20 - 25
        /// = 485 in the panel, or 680 and 535 on the canvas.
        /// </summary>
        [Theory]
        [MemberData(nameof(AnchorCases))]
        public void Anchored_rects_follow_the_canvas_at_two_screen_sizes(string name, Vector2 anchorMin, Vector2 anchorMax,
            Vector2 pivot, Vector2 anchored, Vector2 size, Func<float, float, Rect> expected)
        {
            var platform = new ScreenPlatform();
            var w = new World(platform) { rethrowExceptions = true };
            // The helpers below take no world argument, so the new one has to be current before
            // they create anything.
            w.MakeCurrent();
            // Placed off the origin, so a layout that ignored the camera's position would miss the
            // expected pixels.
            var cam = MainCamera(2, 1, 5);
            var canvas = MakeCanvas();
            // The widget sits in an inset panel, so a screen change has to travel down two levels.
            var panel = Widget("panel", canvas.transform, Vector2.zero, Vector2.one, Mid, Vector2.zero, Vector2.zero);
            // With the panel stretched over the canvas, these offsets leave 50 pixels free on each
            // side. That is where the 100 taken off the size and the 50 added to each position
            // further down come from.
            panel.offsetMin = new Vector2(50, 50);
            panel.offsetMax = new Vector2(-50, -50);
            var rt = Widget(name, panel, anchorMin, anchorMax, pivot, anchored, size);

            foreach (var (sw, sh) in new[] { (1920, 1080), (1280, 960) })
            {
                platform.width = sw;
                platform.height = sh;
                w.Frame(1 / 60f);
                // Only the width follows the aspect ratio: 1920 for the first size, 1080 * 1280 /
                // 960 = 1440 for the second.
                float cw = 1080f * sw / sh;
                var e = expected(cw - 100, 1080 - 100);
                // The pivot's world position is what drawing and hit tests use; only the layout pass moves it.
                var pivotAt = cam.WorldToScreenPoint(rt.position) * (1080f / sh);
                // For "top right" at 1920 x 1080 the rect starts at 1820 - 205 = 1615, so the
                // pivot is expected at 1615 + 50 + 1 * 200 = 1865, five pixels inside the panel's
                // right edge at 1870.
                Near(e.x + 50 + pivot.x * e.width, pivotAt.x, $"{name} at {sw}x{sh}: pivot x");
                Near(e.y + 50 + pivot.y * e.height, pivotAt.y, $"{name} at {sw}x{sh}: pivot y");
                var got = CanvasRect(rt, cam);
                Near(e.x + 50, got.x, $"{name} at {sw}x{sh}: x");
                Near(e.y + 50, got.y, $"{name} at {sw}x{sh}: y");
                Near(e.width, got.width, $"{name} at {sw}x{sh}: width");
                Near(e.height, got.height, $"{name} at {sw}x{sh}: height");
                // Reads the local size directly, so it is checked independently of the trip
                // through world corners and the camera.
                Near(e.width, rt.rect.width, $"{name} at {sw}x{sh}: rect width");
                // Layout may move the transform, but the authored offset has to survive it
                // unchanged at both sizes.
                Assert.Equal(anchored, rt.anchoredPosition);
            }
        }

        /// <summary>
        /// Checks the same anchoring in world units: the canvas has to cover exactly what the
        /// camera sees, wherever it stands and however far it is zoomed.
        /// </summary>
        [Fact]
        public void A_widget_anchored_top_right_sits_at_the_cameras_top_right_corner()
        {
            var (w, _) = TestPlatform.NewWorld();
            var cam = MainCamera(3, -2, 4);
            var canvas = MakeCanvas();
            var rt = Widget("corner", canvas.transform, Vector2.one, Vector2.one, Vector2.one, Vector2.zero, new Vector2(108, 54));
            var corners = new Vector3[4];

            // The second entry moves and zooms the camera without touching the widget, so a
            // correct result needs the canvas to follow the camera on the next frame.
            foreach (var (x, y, size) in new[] { (3f, -2f, 4f), (10f, 0f, 2f) })
            {
                cam.transform.position = new Vector3(x, y, -10);
                cam.orthographicSize = size;
                w.Frame(1 / 60f);
                rt.GetWorldCorners(corners);
                // World units per reference pixel. At size 4 the 108 pixel width is 0.8 units; at
                // size 2 it is 0.4.
                float perPixel = 2 * size / 1080f;
                // The half width is the half height times the 16:9 aspect: 3 + 4 * 16 / 9 is about
                // 10.11 for the first camera.
                Near(x + size * 16f / 9f, corners[2].x, "top right x", 1e-4f);
                Near(y + size, corners[2].y, "top right y", 1e-4f);
                Near(corners[2].x - 108 * perPixel, corners[0].x, "bottom left x", 1e-4f);
                Near(corners[2].y - 54 * perPixel, corners[0].y, "bottom left y", 1e-4f);
                Near(perPixel, canvas.scaleFactor, "scale", 1e-6f);
            }
        }

        /// <summary>
        /// Covers three ways of placing a widget: by world position, by cloning under a parent, and
        /// by cloning at a given world position.
        /// </summary>
        [Fact]
        public void Placed_widgets_keep_their_place_and_clones_keep_their_anchored_position()
        {
            var (w, _) = TestPlatform.NewWorld();
            MainCamera(0, 0, 5);
            var canvas = MakeCanvas();
            var panel = Widget("panel", canvas.transform, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), Vector2.zero, new Vector2(400, 300));

            // A held tool follows the pointer in world space; the layout must not pull it back.
            var tool = Box("tool", panel, 0, 0, 50, 50);
            // The position is set before the resize on purpose: the pivot is central, so growing
            // to 60 x 60 must not shift it either.
            tool.position = new Vector3(-1.5f, 2f, 0);
            tool.sizeDelta = new Vector2(60, 60);
            w.Frame(1 / 60f);
            Assert.Equal(new Vector3(-1.5f, 2f, 0), tool.position);
            // It is anchored at the panel's centre, which moves left as the panel grows from its right edge.
            panel.sizeDelta = new Vector2(500, 300);
            w.Frame(1 / 60f);
            // The panel's right edge is pinned, so widening it from 400 to 500 moves its centre 50
            // pixels left. With camera size 5 a pixel is 10 / 1080 units, which puts the tool at
            // about -1.963.
            Assert.Equal(-1.5f - 50 * canvas.scaleFactor, tool.position.x, 4);

            var template = GameObject.CreateTemplate("card", rectTransform: true);
            var trt = (RectTransform)template.transform;
            // Anchored to the parent's top left, unlike the panel's own top right pivot, so mixing
            // up the two reference points would show in the local position checked below.
            trt.anchorMin = trt.anchorMax = new Vector2(0, 1);
            trt.anchoredPosition = new Vector2(20, -30);

            // Given only a parent, the clone keeps the template's anchored position; the overload
            // on the next line takes a world position that must win over it.
            var plain = (RectTransform)EngineObject.Instantiate(template, panel).transform;
            var placed = (RectTransform)EngineObject.Instantiate(template, new Vector3(1, 1, 0), Quaternion.identity, panel).transform;
            w.Frame(1 / 60f);
            Assert.Equal(new Vector2(20, -30), plain.anchoredPosition);
            Assert.Equal(new Vector3(-500 + 20, 0 - 30, 0), plain.localPosition); // the panel's top-left, its pivot at top-right
            Assert.True(placed.position == new Vector3(1, 1, 0), $"placed at {placed.position}");
        }

        // ---------------------------------------------------------------- pointer events

        public enum Overlay { Hit, NoRaycast, ImageDisabled, Inactive, CanvasBehind, BackOnLaterLayer, HandlerDisabled }

        /// <summary>
        /// Both canvases have a picture under the screen centre, and each case changes one thing
        /// that decides which of them is hit. Events then climb from the hit widget to the first
        /// object with a handler, so "panel" in a result also means the event passed through the
        /// label.
        /// </summary>
        [Theory]
        [InlineData(Overlay.Hit, "overlay down, overlay up, overlay click")]
        [InlineData(Overlay.NoRaycast, "panel down, panel up, panel click")]
        [InlineData(Overlay.ImageDisabled, "panel down, panel up, panel click")]
        [InlineData(Overlay.Inactive, "panel down, panel up, panel click")]
        [InlineData(Overlay.CanvasBehind, "panel down, panel up, panel click")]
        [InlineData(Overlay.BackOnLaterLayer, "panel down, panel up, panel click")]
        [InlineData(Overlay.HandlerDisabled, "")] // hit but deaf: the press stops there
        public void Events_go_to_the_topmost_widget_and_bubble_to_the_first_handler(Overlay overlay, string expected)
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            var back = MakeCanvas("back", 0);
            var panel = Picture("panel", back.transform, 0, 0, 400, 400, record: true);
            Picture("label", panel.transform, 0, 0, 100, 100, record: false); // drawn over the panel, no handler
            // Order 1 against 0 on the same sorting layer puts this canvas on top until a case
            // says otherwise.
            var front = MakeCanvas("front", 1);
            var over = Picture("overlay", front.transform, 0, 0, 200, 200, record: true);
            // Hit has no branch because the scene as built is already that case. The changes are
            // made before the first frame, so the first hit test sees them.
            switch (overlay)
            {
                case Overlay.NoRaycast: over.raycastTarget = false; break;
                case Overlay.ImageDisabled: over.enabled = false; break;
                case Overlay.Inactive: over.gameObject.SetActive(false); break;
                case Overlay.CanvasBehind: front.sortingOrder = -1; break;
                case Overlay.BackOnLaterLayer:
                    // The layer is compared before the order: "UI" comes later than "Default", so
                    // the back canvas wins with order 0 against 1.
                    SortingLayer.Define(new[] { "Default", "UI" });
                    back.sortingLayerName = "UI";
                    break;
                case Overlay.HandlerDisabled: over.GetComponent<Recorder>()!.enabled = false; break;
            }
            pointer.Move(960, 540);
            // Which objects are entered varies with the case and is tested elsewhere; dropping
            // those entries leaves the press, release and click to compare.
            log.RemoveAll(s => s.EndsWith(" enter"));
            pointer.Down();
            pointer.Up();
            Assert.Equal(expected, Take());
        }

        /// <summary>
        /// In screen pixels a spans x 810 to 1010, b 910 to 1110 and the panel 760 to 1160. The
        /// steps at 1080, 960 and 840 therefore hit b, the overlap and a, while y 690 is above both
        /// children but still inside the panel.
        /// </summary>
        [Fact]
        public void Later_siblings_are_on_top_and_enter_exit_follow_the_parent_chain()
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            var canvas = MakeCanvas();
            var panel = Picture("panel", canvas.transform, 0, 0, 400, 400, record: true);
            Picture("a", panel.transform, -50, 0, 200, 100, record: true);
            Picture("b", panel.transform, 50, 0, 200, 100, record: true);

            pointer.Move(960 + 120, 540);            // only b
            // The hit object is told first, then its ancestors.
            Assert.Equal("b enter, panel enter", Take());
            pointer.Move(960, 540);                  // a and b overlap: b is drawn later
            // b stays the topmost hit, so crossing into a's area is not a change and nothing is
            // logged.
            Assert.Equal("", Take());
            pointer.Move(960 - 120, 540);            // only a
            // The panel is an ancestor of both the old and the new target, so it hears neither an
            // exit nor a second enter.
            Assert.Equal("b exit, a enter", Take());
            pointer.Move(960, 540 + 150);            // panel alone
            Assert.Equal("a exit", Take());
            pointer.Move(10, 10);                    // nothing
            Assert.Equal("panel exit", Take());
        }

        [Fact]
        public void Buttons_click_at_time_scale_zero_only_when_pressed_and_released_over_them()
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            // Pointer handling has to keep working while scaled time stands still, as in a paused
            // game.
            Time.timeScale = 0;
            var canvas = MakeCanvas();
            var panel = Picture("panel", canvas.transform, 0, 0, 600, 600, record: true);
            var button = Picture("button", panel.transform, 0, 0, 200, 80, record: false).gameObject.AddComponent<Button>();
            int clicks = 0, enters = 0;
            // Kept in a variable so that RemoveListener later gets the same delegate that was
            // added; a second lambda with the same body would not be equal to it.
            Action count = () => clicks++;
            button.onClick.AddListener(count);
            button.onEnter.AddListener(() => enters++);

            pointer.Click(960, 540);
            Assert.Equal(1, clicks);
            Assert.Equal(1, enters);

            // The pointer is still over the button from the click above, so no move is needed
            // first.
            pointer.Down();
            Assert.True(button.isPressed);
            // The button spans x 860 to 1060 and the panel 660 to 1260, so 1160 is off the one and
            // on the other.
            pointer.Move(960 + 200, 540);            // off the button, still on the panel
            pointer.Up();
            Assert.False(button.isPressed);
            Assert.Equal(1, clicks);

            // The reverse order: the press begins on the panel and ends over the button. Neither
            // of them may count this as a click.
            pointer.Move(960 + 200, 540);
            pointer.Down();
            pointer.Move(960, 540);
            pointer.Up();                            // pressed elsewhere
            Assert.Equal(1, clicks);

            button.interactable = false;
            pointer.Click(960, 540);
            Assert.Equal(1, clicks);

            button.interactable = true;
            button.onClick.RemoveListener(count);
            pointer.Click(960, 540);
            Assert.Equal(1, clicks);
            // The button takes its presses (even when not interactable); the panel only heard the one made on it.
            Assert.Equal("panel enter, panel down, panel up", Take());
        }

        /// <summary>
        /// A widget under the pointer hides world objects from hover, but a press that began on a
        /// world object keeps its release.
        /// </summary>
        [Fact]
        public void World_mouse_callbacks_are_suppressed_under_a_widget()
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            MainCamera(0, 0, 5);
            var target = new GameObject("plant");
            var box = target.AddComponent<BoxCollider2D>();
            box.size = new Vector2(4, 4);
            target.AddComponent<MouseRecorder>().log = log;
            var canvas = MakeCanvas();
            // The collider spans screen x 744..1176; the widget covers 710..910.
            var cover = Picture("cover", canvas.transform, -150, 0, 200, 200, record: false);

            // Screen x 810 lies in both ranges, so only the widget on top can explain the silence;
            // 1010 in the next step lies in the collider alone.
            pointer.Move(960 - 150, 540);
            Assert.Equal("", Take());
            pointer.Move(960 + 50, 540);
            Assert.Equal("plant mouse enter", Take());
            pointer.Down();
            pointer.Move(960 - 150, 540);
            pointer.Up();                            // released over the widget: still goes to the pressed object
            Assert.Equal("plant mouse down, plant mouse exit, plant mouse up", Take());

            // Once the image stops taking raycasts, the same spot reaches the collider again. The
            // pointer ends at x 809, still inside both ranges.
            cover.raycastTarget = false;
            pointer.Move(960 - 151, 540);
            Assert.Equal("plant mouse enter", Take());
        }

        [Fact]
        public void World_mouse_callbacks_go_to_the_nearest_collider()
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            MainCamera(0, 0, 5);
            // The camera looks from z -10, so z -1 is nearest and two objects tie there. The later
            // one is expected to win, and since it is neither first nor last in the list, plain
            // creation order cannot give the right answer.
            foreach (var (name, z) in new[] { ("far", 1f), ("near", -1f), ("near later", -1f), ("farther", 2f) })
            {
                var go = new GameObject(name);
                go.transform.position = new Vector3(0, 0, z);
                go.AddComponent<BoxCollider2D>().size = Vector2.one;
                go.AddComponent<MouseRecorder>().log = log;
            }
            pointer.Move(960, 540);
            pointer.Down();
            Assert.Equal("near later mouse enter, near later mouse down", Take());
        }

        // ---------------------------------------------------------------- widgets

        [Theory]
        [InlineData(0f, 1f, false, 0.3f, 0.3f)]
        [InlineData(0f, 1f, false, 2f, 1f)]
        [InlineData(0f, 1f, false, -1f, 0f)]
        [InlineData(0f, 10f, true, 3.4f, 3f)]
        [InlineData(0f, 10f, true, 3.6f, 4f)]
        [InlineData(5f, 8f, true, 100f, 8f)]
        [InlineData(-5f, 5f, true, -7.7f, -5f)]
        public void Slider_values_are_clamped_and_rounded(float min, float max, bool whole, float set, float expected)
        {
            // The world is not needed by name, but creating it gives CreateUI somewhere to put the
            // slider.
            TestPlatform.NewWorld();
            var slider = GameObject.CreateUI("slider").AddComponent<Slider>();
            var heard = new List<float>();
            slider.onValueChanged.AddListener(heard.Add);
            slider.minValue = min;
            slider.maxValue = max;
            slider.wholeNumbers = whole;
            // Changing the range or rounding may itself move the value and notify, so anything
            // heard during set-up is dropped.
            heard.Clear();
            slider.value = set;
            // Set twice on purpose: the repeat must not notify again.
            slider.value = set;
            Assert.Equal(expected, slider.value);
            // No notification at all is allowed too, because a case may ask for the value the
            // slider already holds.
            Assert.True(heard.Count <= 1, "a repeated value is not news");
            if (heard.Count == 1) Assert.Equal(expected, heard[0]);
        }

        /// <summary>
        /// The slider spans x 760 to 1160. The press at 880 is 120 / 400 = 0.3, giving 3; the move
        /// to 1110 is 0.875, giving 8.75 rounded to 9; 1460 is past the end and gives 10. The last
        /// move would give 1 if the drag had not ended with the release.
        /// </summary>
        [Fact]
        public void Sliders_follow_a_drag_and_move_their_handle()
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            var canvas = MakeCanvas();
            var rt = Box("slider", canvas.transform, 0, 0, 400, 40);
            rt.gameObject.AddComponent<Image>();
            var handle = Box("handle", rt, 0, 0, 20, 40);
            handle.gameObject.AddComponent<Image>();
            var slider = rt.gameObject.AddComponent<Slider>();
            slider.handleRect = handle;
            // Range and rounding are set before the listener is added, so the list holds only what
            // the drag caused.
            slider.maxValue = 10;
            slider.wholeNumbers = true;
            var heard = new List<float>();
            slider.onValueChanged.AddListener(heard.Add);

            pointer.Move(960 - 200 + 120, 540);      // 30% along
            pointer.Down();
            pointer.Move(960 + 150, 540);            // 87.5%
            pointer.Move(960 + 500, 540 + 300);      // past the end, off the slider
            pointer.Up();
            pointer.Move(960 - 150, 540);            // released: no more dragging
            Assert.Equal(new List<float> { 3, 9, 10 }, heard);
            // The handle is moved through its anchors, which take the value as a fraction of the
            // range: 10 of 10 is 1. That is the right end of the 400 wide slider, 200 from its
            // centre.
            Assert.Equal(1f, handle.anchorMin.x);
            Assert.Equal(new Vector3(200, 0, 0), handle.localPosition);
        }

        public static TheoryData<GridLayoutGroup.Constraint, int, GridLayoutGroup.Corner, string> GridCases => new()
        {
            { GridLayoutGroup.Constraint.Flexible, 1, GridLayoutGroup.Corner.UpperLeft, "0,0 1,0 2,0 0,1 1,1" },
            { GridLayoutGroup.Constraint.FixedRowCount, 2, GridLayoutGroup.Corner.UpperLeft, "0,0 1,0 2,0 0,1 1,1" },
            { GridLayoutGroup.Constraint.FixedColumnCount, 2, GridLayoutGroup.Corner.UpperRight, "1,0 0,0 1,1 0,1 1,2" },
            { GridLayoutGroup.Constraint.FixedColumnCount, 4, GridLayoutGroup.Corner.LowerLeft, "0,1 1,1 2,1 3,1 0,0" },
        };

        /// <summary>Grid 320 x 400 around the canvas centre; cells 100 x 100 with 10 between.</summary>
        private static GridLayoutGroup MakeGrid(GridLayoutGroup.Constraint constraint, int count, GridLayoutGroup.Corner corner)
        {
            var canvas = MakeCanvas();
            // The width fits three cells and two gaps exactly, 3 * 100 + 2 * 10 = 320, which is
            // why the flexible case wraps after three. A fixed column count is not held to that:
            // four columns run past the right edge.
            var grid = Box("grid", canvas.transform, 0, 0, 320, 400).gameObject.AddComponent<GridLayoutGroup>();
            grid.cellSize = new Vector2(100, 100);
            grid.spacing = new Vector2(10, 10);
            grid.constraint = constraint;
            grid.constraintCount = count;
            grid.startCorner = corner;
            return grid;
        }

        /// <summary>
        /// Writes the active children in sibling order as "name@column,row", with row 0 at the top,
        /// so a whole layout can be compared as one string.
        /// </summary>
        private static string Cells(GridLayoutGroup grid)
        {
            var parts = new List<string>();
            for (int i = 0; i < grid.transform.childCount; i++)
            {
                var c = (RectTransform)grid.transform.GetChild(i);
                // Hidden children take no cell, so their stale positions must not be reported.
                if (!c.gameObject.activeSelf) continue;
                var lp = c.localPosition;
                // The children are created at 10 x 10, so this also proves that the grid imposed
                // its cell size.
                Assert.Equal(new Vector2(100, 100), c.rect.size);
                // Measured from the grid's centre, the first cell's centre is at x -160 + 50 =
                // -110 and y 200 - 50 = 150, and cells repeat every 110. A child at (0, 40) thus
                // reads as column 1, row 1.
                parts.Add($"{c.name}@{MathF.Round((lp.x + 110) / 110)},{MathF.Round((150 - lp.y) / 110)}");
            }
            return string.Join(" ", parts);
        }

        /// <summary>
        /// Expected cells are listed in child order, so the first entry belongs to a. With a
        /// right-hand start corner a lands in column 1 and b in column 0; with a lower one the
        /// first row of children is the bottom row.
        /// </summary>
        [Theory]
        [MemberData(nameof(GridCases))]
        public void Grid_places_cells_from_its_start_corner(GridLayoutGroup.Constraint constraint, int count, GridLayoutGroup.Corner corner, string expected)
        {
            var (w, _) = TestPlatform.NewWorld();
            var grid = MakeGrid(constraint, count, corner);
            var names = "abcde";
            foreach (var n in names) Box(n.ToString(), grid.transform, 0, 0, 10, 10);
            w.Frame(1 / 60f);
            var cells = expected.Split(' ');
            var want = new List<string>();
            for (int i = 0; i < cells.Length; i++) want.Add($"{names[i]}@{cells[i]}");
            Assert.Equal(string.Join(" ", want), Cells(grid));
        }

        /// <summary>
        /// Each step makes one kind of change, runs a frame and compares the whole layout; the
        /// steps build on one another, so their order matters.
        /// </summary>
        [Fact]
        public void Grid_reflows_when_children_are_added_removed_reordered_or_hidden()
        {
            var (w, _) = TestPlatform.NewWorld();
            var grid = MakeGrid(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft);
            foreach (var n in new[] { "a", "b", "c", "d" }) Box(n, grid.transform, 0, 0, 10, 10);
            w.Frame(1 / 60f);
            Assert.Equal("a@0,0 b@1,0 c@2,0 d@0,1", Cells(grid));

            // Created under the canvas and then moved, so the grid has to notice a child that
            // arrives by reparenting.
            var e = Box("e", canvasOf(grid), 0, 0, 10, 10);
            e.SetParent(grid.transform, false);
            w.Frame(1 / 60f);
            Assert.Equal("a@0,0 b@1,0 c@2,0 d@0,1 e@1,1", Cells(grid));

            e.SetSiblingIndex(0);
            w.Frame(1 / 60f);
            Assert.Equal("e@0,0 a@1,0 b@2,0 c@0,1 d@1,1", Cells(grid));

            // The object is gone from the grid after the next frame, and the children behind it
            // close the gap.
            EngineObject.Destroy(grid.transform.Find("a")!.gameObject);
            w.Frame(1 / 60f);
            Assert.Equal("e@0,0 b@1,0 c@2,0 d@0,1", Cells(grid));

            grid.transform.Find("b")!.gameObject.SetActive(false);
            w.Frame(1 / 60f);
            Assert.Equal("e@0,0 c@1,0 d@2,0", Cells(grid));

            grid.cellSize = new Vector2(100, 100);
            // With two columns the third visible child wraps: d goes from 2,0 to 0,1. The cell
            // size assigned just before is the one already in use, so the count alone causes the
            // change.
            grid.constraintCount = 2;
            w.Frame(1 / 60f);
            Assert.Equal("e@0,0 c@1,0 d@0,1", Cells(grid));

            static Transform canvasOf(GridLayoutGroup g) => g.transform.parent!;
        }

        // ---------------------------------------------------------------- drawing and cloning

        [Fact]
        public void Canvases_draw_their_visible_graphics_in_hierarchy_order()
        {
            var (w, _) = TestPlatform.NewWorld();
            // Layers draw in the order listed. The backdrop is left on its initial layer while the
            // other canvas goes to "UI", the last one.
            SortingLayer.Define(new[] { "back", "Default", "UI" });
            var canvas = MakeCanvas();
            canvas.sortingLayerName = "UI";
            var backdrop = MakeCanvas("backdrop", order: 100);
            Picture("sky", backdrop.transform, 0, 0, 50, 50, record: false).color = Color.blue;
            var tex = new Texture2D(40, 20);
            // The pivot is off centre, so the sprite's bounds are lopsided around its origin, and
            // a draw matrix that merely centred the sprite would fail the corner checks below.
            var sprite = Sprite.Create(tex, new Rect(0, 0, 40, 20), new Vector2(0.25f, 0.5f), 100);
            var panel = Picture("panel", canvas.transform, 0, 0, 400, 200, record: false);
            var icon = Picture("icon", panel.transform, 100, 50, 80, 40, record: false);
            icon.sprite = sprite;
            icon.type = Image.Type.Filled;
            icon.fillAmount = 0.5f;
            var label = Box("label", panel.transform, 0, 0, 300, 60).gameObject.AddComponent<Text>();
            label.text = "Hello";
            label.fontSize = 30;
            label.alignment = TextAnchor.MiddleCenter;
            var hidden = Box("hidden", panel.transform, 0, 0, 10, 10).gameObject.AddComponent<Text>();
            hidden.text = "off";
            // Disabling the component hides only this text. Its object stays active, so the
            // picture beneath it must still be drawn.
            hidden.enabled = false;
            Picture("under hidden", hidden.transform, 0, 0, 10, 10, record: false);
            w.Frame(1 / 60f);

            // The backdrop's high order does not lift it over a canvas on a later sorting layer.
            var items = new List<DrawItem>();
            w.CollectDrawItems(items);
            // In order: sky, panel, icon, label and the picture under the hidden text. An image
            // without a sprite is drawn as a plain rectangle.
            Assert.Equal(new[] { DrawKind.Rectangle, DrawKind.Rectangle, DrawKind.Sprite, DrawKind.Text, DrawKind.Rectangle },
                items.ConvertAll(e => e.kind).ToArray());
            Assert.Equal(Color.blue, items[0].color);

            // The sprite's own bounds land on the icon's rect.
            var it = items[2];
            var corners = new Vector3[4];
            ((RectTransform)icon.transform).GetWorldCorners(corners);
            var b = sprite.bounds;
            // The item carries a 2 x 3 matrix: each world coordinate is a row's two factors
            // applied to the sprite's x and y, plus the translation.
            Near(corners[0].x, it.m00 * b.min.x + it.m01 * b.min.y + it.tx, "sprite left", 1e-4f);
            Near(corners[0].y, it.m10 * b.min.x + it.m11 * b.min.y + it.ty, "sprite bottom", 1e-4f);
            Near(corners[2].x, it.m00 * b.max.x + it.m01 * b.max.y + it.tx, "sprite right", 1e-4f);
            Near(corners[2].y, it.m10 * b.max.x + it.m11 * b.max.y + it.ty, "sprite top", 1e-4f);
            Assert.Equal(0.5f, it.fillAmount);

            var text = items[3];
            Assert.Equal("Hello", text.text);
            Assert.Equal(30f, text.fontSize);
            // The rect is relative to the pivot, here the centre, so 300 x 60 starts at (-150,
            // -30).
            Assert.Equal(new Rect(-150, -30, 300, 60).ToString(), text.localRect.ToString());
            Assert.Equal(TextAnchor.MiddleCenter, text.alignment);

            panel.gameObject.SetActive(false);
            w.CollectDrawItems(items);
            // An inactive panel takes its whole subtree out, leaving the sky. The list still held
            // five items, so this also shows that collecting replaces the contents instead of
            // appending.
            Assert.Single(items);
        }

        /// <summary>
        /// Sets up a template tree with settings on each kind of widget, clones the root once and
        /// reads the settings back from the copy.
        /// </summary>
        [Fact]
        public void Clones_copy_widget_settings_but_not_listeners()
        {
            var (w, _) = TestPlatform.NewWorld();
            var sprite = Sprite.Create(new Texture2D(8, 8), new Rect(0, 0, 8, 8), new Vector2(0.5f, 0.5f));
            var root = GameObject.CreateTemplate("menu", rectTransform: true);
            var c = root.AddComponent<Canvas>();
            c.sortingLayerName = "UI";
            c.sortingOrder = 4;
            var grid = root.AddComponent<GridLayoutGroup>();
            grid.cellSize = new Vector2(30, 40);
            grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
            var child = GameObject.CreateTemplate("item", rectTransform: true);
            child.transform.SetParent(root.transform, false);
            var crt = (RectTransform)child.transform;
            crt.anchorMin = new Vector2(0.1f, 0.2f);
            crt.sizeDelta = new Vector2(33, 44);
            var img = child.AddComponent<Image>();
            img.sprite = sprite; img.color = Color.red; img.type = Image.Type.Filled; img.fillAmount = 0.25f; img.raycastTarget = false;
            var txt = child.AddComponent<Text>();
            txt.text = "x"; txt.fontSize = 22; txt.enabled = false;
            var btn = child.AddComponent<Button>();
            btn.interactable = false;
            btn.onClick.AddListener(() => { });
            var fill = GameObject.CreateTemplate("fill", rectTransform: true);
            fill.transform.SetParent(child.transform, false);
            var sl = child.AddComponent<Slider>();
            // The maximum is raised before the value is set, because the value is clamped to the
            // range in force at that moment.
            sl.maxValue = 20; sl.wholeNumbers = true; sl.value = 7; sl.fillRect = (RectTransform)fill.transform;
            sl.onValueChanged.AddListener(_ => { });

            var clone = EngineObject.Instantiate(root);
            var cc = clone.GetComponent<Canvas>()!;
            Assert.Equal(("UI", 4), (cc.sortingLayerName, cc.sortingOrder));
            var cg = clone.GetComponent<GridLayoutGroup>()!;
            Assert.Equal((new Vector2(30, 40), GridLayoutGroup.Constraint.FixedRowCount), (cg.cellSize, cg.constraint));
            var item = clone.transform.Find("item")!;
            var irt = (RectTransform)item;
            Assert.Equal((new Vector2(0.1f, 0.2f), new Vector2(33, 44)), (irt.anchorMin, irt.sizeDelta));
            var ci = item.GetComponent<Image>()!;
            Assert.Same(sprite, ci.sprite);
            Assert.Equal((Color.red, Image.Type.Filled, 0.25f, false), (ci.color, ci.type, ci.fillAmount, ci.raycastTarget));
            var ct = item.GetComponent<Text>()!;
            Assert.Equal(("x", 22, false), (ct.text, ct.fontSize, ct.enabled));
            var cb = item.GetComponent<Button>()!;
            Assert.False(cb.interactable);
            // Listeners belong to the instance they were added to; copying them would make a
            // clone's button run the template's action.
            Assert.Equal(0, cb.onClick.listenerCount);
            var cs = item.GetComponent<Slider>()!;
            Assert.Equal((20f, true, 7f), (cs.maxValue, cs.wholeNumbers, cs.value));
            // A reference to an object inside the cloned tree has to point at the clone's own
            // child, otherwise the copy's slider would resize the template's fill.
            Assert.Same(item.Find("fill"), cs.fillRect);
            Assert.Equal(0, cs.onValueChanged.listenerCount);
        }

        /// <summary>
        /// Repeats a cycle of layout, input and drawing, and requires that it allocates no managed
        /// memory once warmed up.
        /// </summary>
        [Fact]
        public void Steady_frames_with_pointer_traffic_allocate_nothing()
        {
            var (w, p) = TestPlatform.NewWorld();
            var pointer = new Pointer(w, p);
            MainCamera(0, 0, 5);
            var canvas = MakeCanvas();
            // This makes a second canvas for the grid; the slider goes on the first, so each cycle
            // covers two canvases.
            var grid = MakeGrid(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft);
            int clicks = 0;
            for (int i = 0; i < 9; i++)
            {
                var b = Picture("b" + i, grid.transform, 0, 0, 10, 10, record: false).gameObject.AddComponent<Button>();
                b.onClick.AddListener(() => clicks++);
                var t = Box("t", b.transform, 0, 0, 80, 30).gameObject.AddComponent<Text>();
                t.text = "label";
            }
            var slider = Picture("slider", canvas.transform, 0, -400, 400, 40, record: false).gameObject.AddComponent<Slider>();
            // Reused each cycle and given room up front: nine buttons, nine labels and the slider
            // come to at most 19 items, so the list does not have to grow.
            var draw = new List<DrawItem>(64);
            var last = grid.transform.GetChild(8).gameObject;
            var sliderRect = (RectTransform)slider.transform;
            bool flip = false;

            // One cycle is eight pointer frames and one draw collection. Local state is toggled
            // first, so consecutive cycles differ and the layout cannot be skipped as unchanged.
            void Cycle()
            {
                // Layout work too: a grid re-flow and a resize that cascades.
                flip = !flip;
                last.SetActive(flip);
                sliderRect.sizeDelta = new Vector2(flip ? 400 : 420, 40);
                // This is the centre of the first cell, so the press and release give one click on
                // the first button.
                pointer.Move(960 - 110, 540 + 150);
                pointer.Down();
                pointer.Up();
                // Row 2, column 2: the button that is switched on and off, so it is there to be
                // entered in every other cycle only.
                pointer.Move(960 + 110, 540 - 70);
                // The slider's centre, 400 below the middle of the screen; the press and the move
                // that follow drag it towards its right end.
                pointer.Move(960, 140);
                pointer.Down();
                pointer.Move(960 + 100, 140);
                pointer.Up();
                w.CollectDrawItems(draw);
            }

            // Warm-up: three cycles go through both toggle states, so first-time compilation and
            // buffer growth happen before counting starts.
            for (int i = 0; i < 3; i++) Cycle();
            // Counts this thread only, so work done elsewhere in the test runner does not disturb
            // the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++) Cycle();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(0, allocated);
            // One click per cycle, 3 + 20. Without this check the allocation test could pass with
            // input that reached no widget.
            Assert.Equal(23, clicks);
        }
    }
}
