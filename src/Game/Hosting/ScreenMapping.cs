using Engine;

namespace Game.Hosting
{
    /// <summary>World ↔ screen through the scene's main camera (orthographic, half-height 5 unless set).</summary>
    internal static class ScreenMapping
    {
        public static Vector2 WorldToScreen(Vector2 world)
        {
            var cam = GameObject.FindWithTag("MainCamera");
            Vector2 centre = cam != null ? (Vector2)cam.transform.position : Vector2.zero;
            const float half = 5f;
            float ppu = Screen.height / (2 * half);
            return new Vector2(Screen.width / 2f + (world.x - centre.x) * ppu, Screen.height / 2f + (world.y - centre.y) * ppu);
        }
    }
}
