using System;
using System.ComponentModel;
using System.Diagnostics;
using Engine;
using Raylib_cs;
using Texture2D = Engine.Texture2D;
using Vector2 = Engine.Vector2;

namespace Backend
{
    /// <summary>The desktop window: input, screen size, cursor, links and the log, through raylib.</summary>
    public sealed class RaylibPlatform : IPlatform, IDisposable, GlfwInputHooks.ISink
    {
        public const int DefaultWidth = 1280, DefaultHeight = 720;
        public const string Title = "Ruzado Garden";

        private bool open;
        private bool quitRequested;
        private const int Buttons = 3;
        // Every press and release since the last frame, so a click or a key tap shorter than a frame still counts.
        private readonly PressQueue keys = new(InputState.KeyCount);
        private readonly PressQueue buttons = new(Buttons);
        private readonly bool[] polledKeys = new bool[InputState.KeyCount];
        private readonly bool[] polledButtons = new bool[Buttons];
        private readonly bool hooked;

        /// <summary>The custom cursor image, drawn by the renderer on top of everything; null = system cursor.</summary>
        public Texture2D? CursorTexture { get; private set; }
        public Vector2 CursorHotSpot { get; private set; }

        public RaylibPlatform(int width = DefaultWidth, int height = DefaultHeight)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // No vsync: the frame rate is the game's to choose (SetTargetFrameRate).
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(width, height, Title);
            if (!Raylib.IsWindowReady()) throw new InvalidOperationException("could not open the game window");
            open = true;
            // Escape belongs to the game (pause menu), not to closing the window.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(60);
            hooked = GlfwInputHooks.TryInstall(this, out string why);
            if (!hooked) Log(LogLevel.Warning, $"input is polled once a frame ({why}): a click shorter than a frame may be missed");
        }

        /// <summary>True once the window was closed or the game asked to quit.</summary>
        public bool ShouldClose => quitRequested || !open || Raylib.WindowShouldClose();

        public int ScreenWidth => open ? Raylib.GetScreenWidth() : DefaultWidth;
        public int ScreenHeight => open ? Raylib.GetScreenHeight() : DefaultHeight;
        public bool FullScreen => open && Raylib.IsWindowFullscreen();

        public void PollInput(InputState state)
        {
            state.ClearEdges();
            var map = KeyMap.ToRaylib;
            for (int k = 1; k < map.Length; k++) polledKeys[k] = map[k] != KeyboardKey.Null && Raylib.IsKeyDown(map[k]);
            if (!hooked)
            {
                // Without the window's events, raylib still queues every key press: a key already up again
                // was a tap between two frames.
                for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
                {
                    int k = (int)KeyMap.FromRaylib(key);
                    if (k == 0 || polledKeys[k] || keys.Held(k)) continue;
                    keys.Push(k, true, Vector2.zero);
                    keys.Push(k, false, Vector2.zero);
                }
            }
            keys.NextFrame(polledKeys);
            for (int k = 1; k < map.Length; k++)
            {
                state.keyHeld[k] = keys.Held(k);
                state.keyDown[k] = keys.Down(k);
                state.keyUp[k] = keys.Up(k);
            }
            // Engine buttons 0/1/2 are left/right/middle, as raylib's are.
            for (int b = 0; b < Buttons; b++) polledButtons[b] = Raylib.IsMouseButtonDown((MouseButton)b);
            buttons.NextFrame(polledButtons);
            for (int b = 0; b < Buttons; b++)
            {
                state.buttonHeld[b] = buttons.Held(b);
                state.buttonDown[b] = buttons.Down(b);
                state.buttonUp[b] = buttons.Up(b);
            }
            // A press is seen where it happened, even if the pointer has moved on since.
            state.pointer = buttons.HasPosition ? buttons.Position : Pointer();
            state.scroll = Raylib.GetMouseWheelMove();
        }

        private static Vector2 Pointer()
        {
            var p = Raylib.GetMousePosition();
            return ViewTransform.PointerFromWindow(p.X, p.Y, Raylib.GetScreenHeight());
        }

        void GlfwInputHooks.ISink.MouseButton(int button, bool pressed) => buttons.Push(button, pressed, Pointer());

        void GlfwInputHooks.ISink.Key(int raylibKey, bool pressed)
        {
            int k = (int)KeyMap.FromRaylib(raylibKey);
            if (k != 0) keys.Push(k, pressed, Vector2.zero);
        }

        public void SetResolution(int width, int height, bool fullScreen)
        {
            if (width <= 0 || height <= 0)
            {
                Log(LogLevel.Warning, $"ignored a screen size of {width}x{height}");
                return;
            }
            try
            {
                if (!fullScreen)
                {
                    if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
                    Raylib.SetWindowSize(width, height);
                    CentreOnMonitor(width, height);
                    return;
                }
                Raylib.SetWindowSize(width, height);
                if (Raylib.GetMonitorCount() <= 0)
                {
                    Log(LogLevel.Warning, "no monitor to go full screen on; staying in a window");
                    return;
                }
                if (!Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
            }
            catch (Exception e)
            {
                Log(LogLevel.Error, $"could not change the screen to {width}x{height} (full screen {fullScreen}): {e.Message}");
            }
        }

        /// <summary>A window that grew keeps its old corner and may hang off the screen: it goes to its monitor's middle.</summary>
        private static void CentreOnMonitor(int width, int height)
        {
            if (Raylib.GetMonitorCount() <= 0) return;
            int m = Raylib.GetCurrentMonitor();
            var origin = Raylib.GetMonitorPosition(m);
            var (x, y) = WindowPlacement.Centred((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m), width, height);
            Raylib.SetWindowPosition(x, y);
        }

        /// <summary>No target (0 or less) means 60: an uncapped loop would only spin the CPU.</summary>
        public void SetTargetFrameRate(int fps) => Raylib.SetTargetFPS(fps > 0 ? fps : 60);

        /// <summary>No wait for a target frame rate at all: for timing draws, never for play.</summary>
        public void Uncap() => Raylib.SetTargetFPS(0);

        public void OpenUrl(string url)
        {
            string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            try
            {
                // The address goes as one argument, never through a shell.
                var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
                psi.ArgumentList.Add(url);
                using var process = Process.Start(psi);
                if (process == null) Log(LogLevel.Warning, $"could not open {url}: {opener} did not start");
            }
            catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
            {
                Log(LogLevel.Warning, $"could not open {url}: {e.Message}");
            }
        }

        public void Quit() => quitRequested = true;

        public void SetCursor(Texture2D? texture, Vector2 hotSpot)
        {
            CursorTexture = texture;
            CursorHotSpot = hotSpot;
            if (!open) return;
            if (texture != null) Raylib.HideCursor();
            else Raylib.ShowCursor();
        }

        public void Log(LogLevel level, string text)
        {
            if (level == LogLevel.Log) Console.Out.WriteLine("[log] " + text);
            else Console.Error.WriteLine((level == LogLevel.Warning ? "[warning] " : "[error] ") + text);
        }

        public void Dispose()
        {
            if (!open) return;
            open = false;
            GlfwInputHooks.Uninstall();
            Raylib.CloseWindow();
        }
    }
}
