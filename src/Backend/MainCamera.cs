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
        /// <summary>
        /// The engine's main camera as a view. LEAD: once Engine.Camera exists, read it here:
        /// <c>var cam = Camera.main; if (cam.Exists()) return new CameraView { centre = cam.transform.position,
        /// halfHeight = cam.orthographicSize, background = cam.backgroundColor };</c>
        /// </summary>
        public static CameraView Read(World world)
        {
            _ = world;
            return CameraView.Default;
        }
    }
}
