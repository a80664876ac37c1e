/*
 * Turns world points on the z = 0 plane into screen positions, falling back to a fixed scale when
 * no camera exists.
 */
using Engine;

namespace Game.Hosting
{
    /// <summary>World to screen through the scene's main camera.</summary>
    internal static class ScreenMapping
    {
        public static Vector2 WorldToScreen(Vector2 world)
        {
            var cam = Camera.main;
            // Ten world units span the screen height around its centre: at 800x600, (1, 0) gives
            // (460, 300).
            if (cam == null) return new Vector2(Screen.width / 2f + world.x * Screen.height / 10f, Screen.height / 2f + world.y * Screen.height / 10f);
            return cam.WorldToScreenPoint(new Vector3(world.x, world.y, 0));
        }
    }
}
