namespace Engine
{
    /// <summary>What a host (the window backend or the headless host) gives the engine.</summary>
    public interface IPlatform
    {
        /// <summary>Fills this frame's input: held state, edges and the pointer.</summary>
        void PollInput(InputState state);
        int ScreenWidth { get; }
        int ScreenHeight { get; }
        bool FullScreen { get; }
        void SetResolution(int width, int height, bool fullScreen);
        void SetTargetFrameRate(int fps);
        /// <summary>Opens an address the engine has already checked to be http or https.</summary>
        void OpenUrl(string url);
        void Quit();
        void SetCursor(Texture2D? texture, Vector2 hotSpot);
        void Log(LogLevel level, string text);
        /// <summary>
        /// A one-shot sound was asked for: its id, the volume it plays at, and whether it plays (false when the
        /// limits dropped it or its slot is empty). A host that only plays sounds has nothing to do here.
        /// </summary>
        void SoundRequested(int id, float volume, bool accepted) { }
    }
}
