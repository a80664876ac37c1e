/*
 * Checks the camera's conversions between screen, viewport and world space, and which camera
 * counts as the main one. Each test starts its own world through TestPlatform and then builds
 * cameras with MakeCamera. The conversion test compares points worked out by hand as well as round
 * trips, since two conversions wrong in matching ways would still undo each other. The main-camera
 * test is one long sequence in which each step relies on the state left by the step before.
 */
using Engine;
using Xunit;

namespace Game.Tests.Engine
{
    /// <summary>
    /// xUnit does not run tests of one collection in parallel, which matters because Camera.main is
    /// static and each test here starts a new world.
    /// </summary>
    [Collection("World")]
    public class CameraTests
    {
        private static Camera MakeCamera(string name, float x, float y, float size, bool main = true)
        {
            var go = new GameObject(name) { tag = main ? "MainCamera" : "Untagged" };
            go.transform.position = new Vector3(x, y, -10);
            var cam = go.AddComponent<Camera>();
            cam.orthographicSize = size;
            return cam;
        }

        /// <summary>
        /// Compares x and y only; depth has its own assertion at the end of the conversion test.
        /// </summary>
        private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-3f)
        {
            Assert.True(Mathf.Abs(expected.x - actual.x) < tol && Mathf.Abs(expected.y - actual.y) < tol,
                $"expected {expected}, got {actual}");
        }

        [Theory]
        [InlineData(0f, 0f, 5f)]
        [InlineData(12.5f, -3f, 3f)]
        [InlineData(-40f, 7.25f, 8f)]
        public void Conversions_map_the_view_and_round_trip(float cx, float cy, float size)
        {
            TestPlatform.NewWorld();
            var cam = MakeCamera("cam", cx, cy, size);
            // orthographicSize is half the view's height, so half the width is that times the
            // aspect: size 3 gives 3 * 1920 / 1080 = 5.333, and the camera at x 12.5 sees from
            // 7.167 to 17.833.
            float halfW = size * 1920f / 1080f;

            Assert.Equal(1920, cam.pixelWidth);
            Assert.Equal(1080, cam.pixelHeight);
            Near(new Vector3(cx - halfW, cy - size), cam.ScreenToWorldPoint(Vector3.zero));
            Near(new Vector3(cx + halfW, cy + size), cam.ScreenToWorldPoint(new Vector3(1920, 1080)));
            Near(new Vector3(cx, cy), cam.ViewportToWorldPoint(new Vector3(0.5f, 0.5f)));
            Near(new Vector3(480, 810), cam.ViewportToScreenPoint(new Vector3(0.25f, 0.75f)));

            var screen = new Vector3(333, 777, 0);
            Near(screen, cam.WorldToScreenPoint(cam.ScreenToWorldPoint(screen)));
            Near(new Vector3(333 / 1920f, 777 / 1080f), cam.ScreenToViewportPoint(screen), 1e-5f);
            var world = new Vector3(cx + 1.5f, cy - 2.25f, 0);
            Near(world, cam.ViewportToWorldPoint(cam.WorldToViewportPoint(world)));
            Near(cam.WorldToScreenPoint(world), cam.ViewportToScreenPoint(cam.WorldToViewportPoint(world)));
            // Screen z is the distance in front of the camera.
            Assert.Equal(0f, cam.ScreenToWorldPoint(new Vector3(5, 5, 10)).z, 3);
        }

        [Fact]
        public void Main_is_the_first_live_enabled_camera_tagged_main()
        {
            var (w, _) = TestPlatform.NewWorld();
            Assert.Null(Camera.main);
            var side = MakeCamera("side", 0, 0, 5, main: false);
            var a = MakeCamera("a", 0, 0, 5);
            var b = MakeCamera("b", 0, 0, 5);
            Assert.Same(a, Camera.main);

            a.enabled = false;
            Assert.Same(b, Camera.main);
            a.enabled = true;
            Assert.Same(a, Camera.main);

            a.gameObject.SetActive(false);
            Assert.Same(b, Camera.main);
            a.gameObject.SetActive(true);

            // The answer must already be b between the Destroy call and the next frame, and must
            // stay b once that frame has run.
            EngineObject.Destroy(a.gameObject);
            Assert.Same(b, Camera.main); // marked cameras are skipped at once
            w.Frame(1 / 60f);
            Assert.Same(b, Camera.main);

            // A tag change is a plain field write: seen from the next frame on.
            b.gameObject.tag = "Untagged";
            w.Frame(1 / 60f);
            Assert.Null(Camera.main);
            side.gameObject.tag = "MainCamera";
            w.Frame(1 / 60f);
            Assert.Same(side, Camera.main);
        }
    }
}
