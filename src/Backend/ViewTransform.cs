using Engine;

namespace Backend
{
    /// <summary>
    /// World units to window pixels for an orthographic view: the view's half height fills half the
    /// window's height, world y points up and window y points down.
    /// </summary>
    public readonly struct ViewTransform
    {
        public readonly float centreX, centreY, pixelsPerUnit, screenWidth, screenHeight;

        public ViewTransform(Vector2 centre, float halfHeight, int screenWidth, int screenHeight)
        {
            centreX = centre.x;
            centreY = centre.y;
            this.screenWidth = screenWidth;
            this.screenHeight = screenHeight;
            pixelsPerUnit = halfHeight > 1e-6f ? screenHeight / (2f * halfHeight) : 1f;
        }

        public float ToScreenX(float x) => (x - centreX) * pixelsPerUnit + screenWidth * 0.5f;
        public float ToScreenY(float y) => screenHeight * 0.5f - (y - centreY) * pixelsPerUnit;

        /// <summary>Raylib's pointer (origin top left) to the engine's screen pixels (origin bottom left).</summary>
        public static Vector2 PointerFromWindow(float x, float y, int screenHeight) => new(x, screenHeight - y);
    }
}
