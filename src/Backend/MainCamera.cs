using Engine;

namespace Backend
{
    /// <summary>What the window shows: view centre, half height in world units, and the clear colour.</summary>
    public struct CameraView
    {
        public Vector2 centre;
        public float halfHeight;
        public Color background;

        public static readonly Color DefaultBackground = new(0.11f, 0.26f, 0.12f, 1f);
        public static CameraView Default => new() { centre = Vector2.zero, halfHeight = 5f, background = DefaultBackground };
    }

    public static class MainCamera
    {
        /// <summary>The engine's main camera as a view, or the default view when there is none.</summary>
        public static CameraView Read(World world)
        {
            world.MakeCurrent();
            var cam = Camera.main;
            if (!cam.Exists()) return CameraView.Default;
            return new CameraView { centre = cam.transform.position, halfHeight = cam.orthographicSize, background = cam.backgroundColor };
        }
    }
}
