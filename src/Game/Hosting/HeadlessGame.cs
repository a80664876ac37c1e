using System;
using System.Collections.Generic;
using System.IO;
using Engine;

namespace Game.Hosting
{
    /// <summary>
    /// Runs the real game without a display: the same launch as the window, a fixed frame time,
    /// scripted pointer and keys, and the sounds and log lines it produced.
    /// </summary>
    public sealed class HeadlessGame : IDisposable
    {
        public World World { get; }
        public HeadlessPlatform Platform { get; }
        public HeadlessPointer Pointer { get; }
        public HeadlessKeys Keys { get; }
        /// <summary>Real seconds per frame (1/60 unless set).</summary>
        public float FrameTime { get; set; } = 1f / 60f;
        public string DataFolder { get; }
        private readonly bool ownsFolder;
        private bool disposed;

        private HeadlessGame(int seed, string? dataFolder, Action<FileSettings>? configureFiles)
        {
            ownsFolder = dataFolder == null;
            DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "ruzado-run-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(DataFolder);
            Platform = new HeadlessPlatform();
            Pointer = new HeadlessPointer(this);
            Keys = new HeadlessKeys(this);
            var files = new FileSettings(DataFolder, Path.Combine(DataFolder, "AppData"));
            configureFiles?.Invoke(files);
            try
            {
                // A fault in the launch stops the launch, as one in a frame stops the frame.
                World = GameLauncher.CreateWorld(Platform, seed, files, rethrowExceptions: true);
            }
            catch
            {
                ClassState.ResetAll();
                World.ClearCurrent();
                if (ownsFolder) DeleteFolder();
                throw;
            }
        }

        /// <summary>
        /// Launches the game as the window does: the application root, the registry, the main menu.
        /// <paramref name="configureFiles"/> may swap the file opener (to make a file unreadable).
        /// </summary>
        public static HeadlessGame Launch(int seed = 1, string? dataFolder = null, Action<FileSettings>? configureFiles = null) =>
            new(seed, dataFolder, configureFiles);

        public void Step(int frames = 1)
        {
            for (int i = 0; i < frames; i++)
            {
                World.MakeCurrent();
                World.Frame(FrameTime);
            }
        }

        /// <summary>Runs frames until that much real (unscaled) time has passed.</summary>
        public void Run(float seconds)
        {
            int frames = (int)Math.Ceiling(seconds / FrameTime - 1e-6);
            Step(Math.Max(0, frames));
        }

        /// <summary>Runs frames until the condition holds or the time is up; returns whether it held.</summary>
        public bool RunUntil(Func<bool> condition, float maxSeconds)
        {
            World.MakeCurrent();
            if (condition()) return true;
            int frames = (int)Math.Ceiling(maxSeconds / FrameTime - 1e-6);
            for (int i = 0; i < frames; i++)
            {
                Step();
                if (condition()) return true;
            }
            return false;
        }

        public IReadOnlyList<SoundRequest> Sounds => Platform.Sounds;
        public IReadOnlyList<LogLine> Log => Platform.log;

        /// <summary>Ends the run: quit notifications, then nothing of it is left for the next run.</summary>
        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            World.MakeCurrent();
            World.NotifyQuit();
            ClassState.ResetAll();
            World.ClearCurrent();
            if (ownsFolder) DeleteFolder();
        }

        private void DeleteFolder()
        {
            try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    public sealed class HeadlessPointer
    {
        private readonly HeadlessGame game;
        internal HeadlessPointer(HeadlessGame game) => this.game = game;

        /// <summary>Moves the pointer to a screen point in pixels (origin bottom left).</summary>
        public void MoveToScreen(Vector2 pixels) => game.Platform.next.pointer = pixels;

        /// <summary>Moves the pointer over a world point, through the main camera.</summary>
        public void MoveTo(Vector2 world)
        {
            game.World.MakeCurrent();
            MoveToScreen(WorldToScreen(world));
        }

        public void Press(int button = 0) => game.Platform.SetButton(button, true);
        public void Release(int button = 0) => game.Platform.SetButton(button, false);

        /// <summary>Press, one frame, release, one frame.</summary>
        public void Click(Vector2 world, int button = 0)
        {
            MoveTo(world);
            Press(button);
            game.Step();
            Release(button);
            game.Step();
        }

        public Vector2 ScreenPosition => game.Platform.next.pointer;

        internal static Vector2 WorldToScreen(Vector2 world) => ScreenMapping.WorldToScreen(world);
    }

    public sealed class HeadlessKeys
    {
        private readonly HeadlessGame game;
        internal HeadlessKeys(HeadlessGame game) => this.game = game;

        /// <summary>The key is down for the next frame and up on the one after.</summary>
        public void Press(KeyCode key) => game.Platform.PressKeyForOneFrame(key);
    }
}
