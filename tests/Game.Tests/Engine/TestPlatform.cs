/*
 * Stands in for the real platform so engine tests run without a window or device. Output calls are
 * recorded in public members or do nothing, and input comes from Next, which a test fills before a
 * frame. NewWorld ties a platform to a new world and makes that world current.
 */
using System.Collections.Generic;
using Engine;

namespace Game.Tests.Engine
{
    /// <summary>A bare platform for engine tests: fixed screen, captured log, scripted input.</summary>
    public sealed class TestPlatform : IPlatform
    {
        public readonly List<LogLine> Lines = new();
        public InputState? Next;
        public int ScreenWidth => 1920;
        public int ScreenHeight => 1080;
        public bool FullScreen { get; private set; }
        public (int w, int h, bool full)? LastResolution;
        public readonly List<string> OpenedUrls = new();

        public void PollInput(InputState state)
        {
            state.ClearEdges();
            // With no script set, held keys and buttons keep their last values, since only the
            // edges were cleared.
            if (Next == null) return;
            Next.keyHeld.CopyTo(state.keyHeld, 0);
            Next.keyDown.CopyTo(state.keyDown, 0);
            Next.keyUp.CopyTo(state.keyUp, 0);
            Next.buttonHeld.CopyTo(state.buttonHeld, 0);
            Next.buttonDown.CopyTo(state.buttonDown, 0);
            Next.buttonUp.CopyTo(state.buttonUp, 0);
            state.pointer = Next.pointer;
            // Clearing the script's edges after the copy makes a press or release last for one
            // poll, while held keys carry on until the test changes them.
            Next.ClearEdges();
        }

        public void SetResolution(int width, int height, bool fullScreen) { LastResolution = (width, height, fullScreen); FullScreen = fullScreen; }
        public void SetTargetFrameRate(int fps) { }
        public void OpenUrl(string url) => OpenedUrls.Add(url);
        public void Quit() { }
        public void SetCursor(Texture2D? texture, Vector2 hotSpot) { }
        public void Log(LogLevel level, string text) => Lines.Add(new LogLine(level, text));

        /// <summary>A fresh current world on this platform.</summary>
        public static (World world, TestPlatform platform) NewWorld(int seed = 1)
        {
            var p = new TestPlatform();
            // Rethrowing lets an exception raised in game code fail the test.
            var w = new World(p, seed) { rethrowExceptions = true };
            w.MakeCurrent();
            return (w, p);
        }
    }
}
