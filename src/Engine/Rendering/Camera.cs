namespace Engine
{
    /// <summary>
    /// An orthographic view: the transform's position is the view centre, <see cref="orthographicSize"/> its
    /// half-height in world units; the width follows the platform screen's aspect.
    /// </summary>
    public sealed class Camera : Behaviour
    {
        public const string MainCameraTag = "MainCamera";

        /// <summary>Half the view height in world units.</summary>
        public float orthographicSize = 5f;
        public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);

        /// <summary>Always orthographic; the setter exists for familiar code and is ignored.</summary>
        public bool orthographic { get => true; set { } }

        /// <summary>The first live, enabled camera on an active object tagged "MainCamera" (looked up once per frame).</summary>
        public static Camera? main => World.HasCurrent ? World.Current.ui.MainCamera() : null;

        private IPlatform Platform => (gameObject.world ?? World.Current).platform;
        public int pixelWidth => Platform.ScreenWidth;
        public int pixelHeight => Platform.ScreenHeight;
        public float aspect { get { int h = pixelHeight; return h <= 0 ? 1f : (float)pixelWidth / h; } }

        internal ViewRect view
        {
            get
            {
                var p = transform.position;
                return new ViewRect(p.x, p.y, p.z, orthographicSize, pixelWidth, pixelHeight);
            }
        }

        public Vector3 ScreenToWorldPoint(Vector3 screen) => view.ScreenToWorld(screen);
        public Vector3 WorldToScreenPoint(Vector3 world) => view.WorldToScreen(world);
        public Vector3 ScreenToViewportPoint(Vector3 screen) => view.ScreenToViewport(screen);
        public Vector3 ViewportToScreenPoint(Vector3 viewport) => view.ViewportToScreen(viewport);
        public Vector3 WorldToViewportPoint(Vector3 world) => view.WorldToViewport(world);
        public Vector3 ViewportToWorldPoint(Vector3 viewport) => view.ViewportToWorld(viewport);

        internal override void OnAttached() => gameObject.world!.ui.AddCamera(this);
        internal override void OnRemoved() => gameObject.world?.ui.RemoveCamera(this);
        internal override void OnEnabledChanged() => gameObject.world?.ui.CamerasChanged();
        internal override void OnActiveChanged(bool active) => gameObject.world?.ui.CamerasChanged();

        internal override void CopyFrom(Component template, CloneMap map)
        {
            var t = (Camera)template;
            orthographicSize = t.orthographicSize;
            backgroundColor = t.backgroundColor;
        }
    }

    /// <summary>
    /// The visible world rectangle and the screen it maps to. Screen points are pixels from the bottom left;
    /// viewport points run 0..1; z of a screen or viewport point is the distance in front of the view.
    /// </summary>
    internal readonly struct ViewRect
    {
        public readonly float cx, cy, cz, halfHeight, halfWidth;
        public readonly int width, height;

        public ViewRect(float cx, float cy, float cz, float halfHeight, int width, int height)
        {
            this.cx = cx; this.cy = cy; this.cz = cz;
            this.halfHeight = halfHeight;
            this.width = width < 1 ? 1 : width;
            this.height = height < 1 ? 1 : height;
            halfWidth = halfHeight * this.width / this.height;
        }

        /// <summary>Where the view is when there is no main camera: the default camera at the origin.</summary>
        public static ViewRect Default(IPlatform p) => new(0, 0, -10, 5f, p.ScreenWidth, p.ScreenHeight);

        public Vector3 ScreenToViewport(Vector3 s) => new(s.x / width, s.y / height, s.z);
        public Vector3 ViewportToScreen(Vector3 v) => new(v.x * width, v.y * height, v.z);

        public Vector3 ViewportToWorld(Vector3 v) =>
            new(cx + (v.x - 0.5f) * 2f * halfWidth, cy + (v.y - 0.5f) * 2f * halfHeight, cz + v.z);

        public Vector3 WorldToViewport(Vector3 w) =>
            new((w.x - cx) / (2f * halfWidth) + 0.5f, (w.y - cy) / (2f * halfHeight) + 0.5f, w.z - cz);

        public Vector3 ScreenToWorld(Vector3 s) => ViewportToWorld(ScreenToViewport(s));
        public Vector3 WorldToScreen(Vector3 w) => ViewportToScreen(WorldToViewport(w));
    }
}
