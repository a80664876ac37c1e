using System.Collections.Generic;
using Engine;

namespace Game.Hosting
{
    /// <summary>The platform of a run without a display: a fixed 1920 x 1080 screen, scripted input, a captured log and sound requests.</summary>
    public sealed class HeadlessPlatform : IPlatform
    {
        public const int Width = 1920, Height = 1080;
        internal readonly List<LogLine> log = new();
        internal readonly List<string> openedUrls = new();
        private readonly List<SoundRequest> sounds = new();
        internal readonly InputState next = new();
        private readonly bool[] releaseKeys = new bool[InputState.KeyCount];
        private bool fullScreen;
        /// <summary>The last size and mode the game asked for.</summary>
        public (int width, int height, bool fullScreen)? RequestedResolution { get; private set; }
        public int TargetFrameRate { get; private set; } = -1;
        public bool QuitRequested { get; private set; }
        public Texture2D? CursorTexture { get; private set; }
        public bool EchoLog { get; set; }

        public int ScreenWidth => Width;
        public int ScreenHeight => Height;
        public bool FullScreen => fullScreen;

        public void PollInput(InputState state)
        {
            next.keyHeld.CopyTo(state.keyHeld, 0);
            next.keyDown.CopyTo(state.keyDown, 0);
            next.keyUp.CopyTo(state.keyUp, 0);
            next.buttonHeld.CopyTo(state.buttonHeld, 0);
            next.buttonDown.CopyTo(state.buttonDown, 0);
            next.buttonUp.CopyTo(state.buttonUp, 0);
            state.pointer = next.pointer;
            state.scroll = next.scroll;
            next.ClearEdges();
            // A key pressed "for one frame" goes up on the frame after.
            for (int i = 0; i < releaseKeys.Length; i++)
                if (releaseKeys[i]) { releaseKeys[i] = false; next.keyHeld[i] = false; next.keyUp[i] = true; }
        }

        internal void PressKeyForOneFrame(KeyCode key)
        {
            int k = (int)key;
            next.keyDown[k] = true;
            next.keyHeld[k] = true;
            releaseKeys[k] = true;
        }

        internal void SetButton(int button, bool down)
        {
            if (next.buttonHeld[button] == down) return;
            next.buttonHeld[button] = down;
            if (down) next.buttonDown[button] = true; else next.buttonUp[button] = true;
        }

        public void SetResolution(int width, int height, bool full)
        {
            RequestedResolution = (width, height, full);
            fullScreen = full;
        }

        public void SetTargetFrameRate(int fps) => TargetFrameRate = fps;
        public void OpenUrl(string url) => openedUrls.Add(url);
        public void Quit() => QuitRequested = true;
        public void SetCursor(Texture2D? texture, Vector2 hotSpot) => CursorTexture = texture;

        public void Log(LogLevel level, string text)
        {
            log.Add(new LogLine(level, text));
            if (EchoLog) System.Console.WriteLine($"[{level}] {text}");
        }

        public IReadOnlyList<string> OpenedUrls => openedUrls;

        /// <summary>Every one-shot sound request of this run, so a run can be checked by ear without a device.</summary>
        public IReadOnlyList<SoundRequest> Sounds => sounds;
        /// <summary>Off where nobody reads the requests (the benchmark), so the run keeps none, as the window does.</summary>
        public bool RecordSounds { get; set; } = true;

        public void SoundRequested(int id, float volume, bool accepted)
        {
            if (RecordSounds) sounds.Add(new SoundRequest(id, volume, accepted, World.HasCurrent ? Time.unscaledTime : 0));
        }
    }
}
