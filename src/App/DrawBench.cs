using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Backend;
using Engine;
using Game.Hosting;

namespace App
{
    /// <summary>
    /// The window's benchmark, switched on by RUZADO_DRAW_BENCH=1. It enters the crowded battle (the headless
    /// benchmark's scene, on adventure level 1 as the menu enters it), then for each window size times frames of
    /// the real renderer against frames of plain raylib calls drawing exactly the quads the renderer drew, and
    /// finally runs the battle on and reports the resident memory. It prints figures and judges nothing.
    /// RUZADO_DRAW_BENCH_FRAMES (default 600) frames are timed per size and side; RUZADO_DRAW_BENCH_SECONDS
    /// (default 60) seconds of game time are played before the memory is read; RUZADO_DRAW_BENCH_SHOT names a PNG
    /// beside which both sides' pictures of each size are saved.
    /// </summary>
    internal static class DrawBench
    {
        private const float FrameTime = 1f / 60f;

        public static bool Requested => Environment.GetEnvironmentVariable("RUZADO_DRAW_BENCH") == "1";

        public static int Run()
        {
            int frames = Setting("RUZADO_DRAW_BENCH_FRAMES", 600);
            int seconds = Setting("RUZADO_DRAW_BENCH_SECONDS", 60);
            using var platform = new RaylibPlatform();
            using var audio = new RaylibAudio(platform);
            using var renderer = new RaylibRenderer(platform);
            var world = GameLauncher.CreateWorld(platform, 1, null);
            var cache = Program.UsePageCache();
            var items = new List<DrawItem>(8192);
            var memory = new MemoryKeeper(renderer);

            // One frame of the window: the game's frame, the sound, the draw.
            void Show(int n)
            {
                for (int i = 0; i < n; i++)
                {
                    if (World.HasCurrent) world = World.Current;
                    world.Frame(FrameTime);
                    world.CollectDrawItems(items);
                    audio.Pump(world);
                    renderer.Render(items, MainCamera.Read(world));
                    renderer.Present();
                    memory.AfterFrame();
                }
            }

            Show(1);
            // As the window does after its first frame.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Show(30);
            Report("resident memory at the main menu", "after launch");

            var scene = CrowdScene.Enter(Show);
            // Every page the crowd shows is painted and uploaded, the pools at size.
            for (int f = 0; f < 300; f++) scene.Frame();
            scene.Rewind();
            Report("resident memory in the crowded battle", "after entering");

            platform.Uncap();
            foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) }) TimeDraws(platform, renderer, world, items, w, h, frames, Show);

            int battle = (int)Math.Round(seconds / FrameTime);
            var clock = Stopwatch.StartNew();
            for (int f = 0; f < battle; f++)
            {
                scene.Frame();
                // Back to the start every ten seconds, before any zombie reaches the house: the crowd stays whole.
                if (f % 600 == 599) scene.Rewind();
            }
            Report("resident memory in the crowded battle", string.Create(CultureInfo.InvariantCulture,
                $"after {seconds} s of game time ({battle} frames in {clock.Elapsed.TotalSeconds:0.0} s, {scene.ZombiesOnTheLawn()} zombies, {scene.Board.currentBulletNum} projectiles in flight; {memory.Collections} collections after new pages, the longest {memory.LongestMs:0} ms)"));

            world.NotifyQuit();
            cache?.WaitForWrites();
            return 0;
        }

        /// <summary>The real renderer against plain raylib calls of the same quads, on one still frame at one size.</summary>
        private static void TimeDraws(RaylibPlatform platform, RaylibRenderer renderer, World world, List<DrawItem> items, int width, int height,
            int frames, Action<int> show)
        {
            platform.SetResolution(width, height, false);
            show(10);
            if (Raylib_cs.Raylib.GetScreenWidth() != width || Raylib_cs.Raylib.GetScreenHeight() != height)
                Console.WriteLine($"draw bench: asked for {width}x{height}, the window is {Raylib_cs.Raylib.GetScreenWidth()}x{Raylib_cs.Raylib.GetScreenHeight()}");
            world.CollectDrawItems(items);
            var camera = MainCamera.Read(world);
            var recording = new QuadRecording();
            renderer.Recording = recording;
            renderer.Render(items, camera);
            renderer.Present();
            renderer.Recording = null;
            if (Environment.GetEnvironmentVariable("RUZADO_DRAW_BENCH_SHOT") is { Length: > 0 } shot)
            {
                // Both sides' pictures, to see that they draw the same thing.
                string stem = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(shot)) ?? ".", Path.GetFileNameWithoutExtension(shot));
                renderer.Render(items, camera);
                renderer.Capture($"{stem}-{width}x{height}-renderer.png");
                renderer.Present();
                recording.DrawFrame(camera.background, end: false);
                renderer.Capture($"{stem}-{width}x{height}-plain.png");
                Raylib_cs.Raylib.EndDrawing();
            }

            // Turn about in blocks, so a slow spell of the machine falls on both sides alike.
            const int blocks = 4;
            int per = Math.Max(1, frames / blocks);
            double real = 0, raw = 0;
            var sw = new Stopwatch();
            for (int b = 0; b < blocks; b++)
            {
                sw.Restart();
                for (int f = 0; f < per; f++)
                {
                    renderer.Render(items, camera);
                    renderer.Present();
                }
                real += sw.Elapsed.TotalMilliseconds;
                sw.Restart();
                for (int f = 0; f < per; f++) recording.DrawFrame(camera.background);
                raw += sw.Elapsed.TotalMilliseconds;
            }
            int n = per * blocks;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"draw bench {width}x{height}: {items.Count} draw items, {recording.Count} quads, {n} frames each: renderer {real / n:0.000} ms/frame, plain DrawTexturePro {raw / n:0.000} ms/frame, ratio {real / Math.Max(raw, 1e-9):0.00}"));
        }

        private static void Report(string what, string when)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"draw bench: {what}, {when}: {ResidentMegabytes():0} MB (managed heap {GC.GetTotalMemory(false) / 1048576.0:0} MB)"));
        }

        /// <summary>VmRSS from /proc where there is one, else the working set.</summary>
        internal static double ResidentMegabytes()
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/status"))
                    if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                        return long.Parse(line.AsSpan(6).Trim().ToString().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            using var self = Process.GetCurrentProcess();
            return self.WorkingSet64 / 1048576.0;
        }

        private static int Setting(string name, int fallback)
        {
            string? v = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrWhiteSpace(v)) return fallback;
            if (int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n >= 0) return n;
            Console.Error.WriteLine($"[warning] {name}={v} is not a count; using {fallback}");
            return fallback;
        }
    }
}
