/*
 * Presents a fixed 1920 by 1080 windowed screen to the World that EngineScene builds; polling
 * input only clears the state's edges, and every other request, log text included, is dropped
 * without effect.
 */
using Engine;

namespace Game.Bench
{
    /// <summary>A platform that sees nothing and says nothing.</summary>
    public sealed class BenchPlatform : IPlatform
    {
        public int ScreenWidth => 1920;
        public int ScreenHeight => 1080;
        public bool FullScreen => false;
        public void PollInput(InputState state) => state.ClearEdges();
        public void SetResolution(int width, int height, bool fullScreen) { }
        public void SetTargetFrameRate(int fps) { }
        public void OpenUrl(string url) { }
        public void Quit() { }
        public void SetCursor(Texture2D? texture, Vector2 hotSpot) { }
        public void Log(LogLevel level, string text) { }
    }
}
