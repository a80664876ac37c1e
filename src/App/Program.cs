using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Backend;
using Engine;
using Game.Catalogue.Looks;
using Game.Hosting;

namespace App
{
    public static class Program
    {
        /// <summary>Longest frame the game is told about, so a stall (dragging the window) is not a jump.</summary>
        private const float MaxFrameSeconds = 0.1f;

        public static int Main()
        {
            var smoke = SmokeRun.FromEnvironment();
            try
            {
                string? sheets = Environment.GetEnvironmentVariable("RUZADO_SHEET_DIR");
                if (!string.IsNullOrEmpty(sheets)) return Sheets(sheets);
                if (DrawBench.Requested) return DrawBench.Run();
                return Run(smoke);
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[error] the game stopped: {e}");
                return 1;
            }
        }

        /// <summary>Draws every plant, zombie and projectile template on sheets and saves them as pictures.</summary>
        private static int Sheets(string folder)
        {
            Directory.CreateDirectory(folder);
            using var platform = new RaylibPlatform();
            using var renderer = new RaylibRenderer(platform);
            var world = GameLauncher.CreateWorld(platform, 1, null);
            var cache = UsePageCache();
            platform.SetResolution(1920, 1080, false);
            var items = new List<DrawItem>(4096);
            int failures = 0;
            world.Frame(1 / 60f);
            // The sheets alone: no menu over them, and nothing moving the camera.
            UIMgr.ClearCanvas();
            world.Frame(1 / 60f);
            foreach (var group in ContactSheet.Groups)
            {
                var (root, labels, centre, half) = ContactSheet.Build(group);
                var cam = Camera.main!;
                cam.transform.position = new Vector3(centre.x, centre.y, -10);
                cam.orthographicSize = half;
                string path = Path.Combine(Path.GetFullPath(folder), $"sheet-{group}.png");
                for (int i = 0; i < 3; i++)
                {
                    world.Frame(1 / 60f);
                    // a sheet shows the looks alone, never the pointer
                    platform.SetCursor(null, Vector2.zero);
                    world.CollectDrawItems(items);
                    renderer.Render(items, MainCamera.Read(world));
                    if (i == 2 && !renderer.Capture(path)) failures++;
                    renderer.Present();
                }
                Console.WriteLine($"sheet: {path} ({root.transform.childCount} templates)");
                EngineObject.Destroy(root);
                EngineObject.Destroy(labels);
            }
            world.NotifyQuit();
            cache?.WaitForWrites();
            return failures == 0 ? 0 : 3;
        }

        private static double SinceProcessStart()
        {
            using var self = Process.GetCurrentProcess();
            return (DateTime.Now - self.StartTime).TotalSeconds;
        }

        /// <summary>The process's resident memory now (what the smoke line reports).</summary>
        private static long ResidentBytes()
        {
            using var self = Process.GetCurrentProcess();
            self.Refresh();
            return self.WorkingSet64;
        }

        /// <summary>Keeps painted atlas pages in the per-user cache folder, so the next launch reads instead of painting.</summary>
        internal static PageCache? UsePageCache()
        {
            var looks = Game.Catalogue.StandInCatalogue.Looks;
            if (looks == null) return null;
            return looks.Cache ??= new PageCache(PageCache.DefaultFolder());
        }

        private static int Run(SmokeRun? smoke)
        {
            using var platform = new RaylibPlatform();
            using var audio = new RaylibAudio(platform);
            using var renderer = new RaylibRenderer(platform);
            int seed = smoke != null ? 1 : Environment.TickCount & int.MaxValue;
            // A smoke script presses the game's buttons through an injected pointer.
            var script = smoke != null ? SmokeScript.FromEnvironment() : null;
            IPlatform gamePlatform = script != null ? new ScriptedPlatform(platform, script) : platform;
            var world = GameLauncher.CreateWorld(gamePlatform, seed, null);
            // Atlas pages are painted (or read from the cache) when first drawn: the menu waits only for its own.
            var cache = UsePageCache();

            var items = new List<DrawItem>(1024);
            var memory = new MemoryKeeper(renderer);
            var clock = Stopwatch.StartNew();
            double last = 0;
            long frames = 0;
            double workSeconds = 0, worstWork = 0, firstWork = 0, firstShown = 0;
            long residentAtEnd = 0;
            bool captured = false, captureFailed = false;
            long allocatedAtWarmup = -1, framesAtWarmup = 0;

            while (!platform.ShouldClose)
            {
                double now = clock.Elapsed.TotalSeconds;
                float dt = (float)Math.Min(now - last, MaxFrameSeconds);
                last = now;
                // The game may swap in a new world (a restart); follow whichever is current.
                if (World.HasCurrent) world = World.Current;

                world.Frame(dt);
                script?.Advance(world, now);
                world.CollectDrawItems(items);
                audio.Pump(world);

                // With a script the run ends when the script does; its seconds are then a time limit.
                bool lastSmokeFrame = smoke != null && (now >= smoke.Seconds || script is { Finished: true });
                renderer.Render(items, MainCamera.Read(world));
                // Work is everything but the screenshot and the wait for the target frame rate inside Present.
                double work = clock.Elapsed.TotalSeconds - now;
                if (lastSmokeFrame && smoke!.ScreenshotPath != null)
                {
                    if (renderer.Capture(smoke.ScreenshotPath)) captured = true;
                    else captureFailed = true;
                }
                if (script?.PendingShot is string scriptShot)
                {
                    if (!renderer.Capture(scriptShot)) captureFailed = true;
                    script.ShotTaken();
                }
                renderer.Present();
                memory.AfterFrame();

                frames++;
                if (frames == 1)
                {
                    firstWork = work;
                    firstShown = SinceProcessStart();
                    // The launch and the first pages' painting leave large blocks behind; the memory goes back
                    // to the system now, while the player looks at the menu, rather than never.
                    GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                }
                workSeconds += work;
                if (frames > 10 && work > worstWork) worstWork = work;
                if (frames == 120)
                {
                    allocatedAtWarmup = GC.GetAllocatedBytesForCurrentThread();
                    framesAtWarmup = frames;
                }
                if (lastSmokeFrame)
                {
                    residentAtEnd = ResidentBytes();
                    break;
                }
            }

            world.NotifyQuit();
            // Pages painted this run are still being written; a cut-off write would only be painted again.
            cache?.WaitForWrites();
            if (smoke == null) return 0;

            double elapsed = clock.Elapsed.TotalSeconds;
            string steady = allocatedAtWarmup >= 0 && frames > framesAtWarmup
                ? ((GC.GetAllocatedBytesForCurrentThread() - allocatedAtWarmup) / (double)(frames - framesAtWarmup)).ToString("0", CultureInfo.InvariantCulture) + " B/frame"
                : "n/a";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"smoke: {frames} frames in {elapsed:0.00} s ({frames / Math.Max(elapsed, 1e-9):0.0} fps), work {1000 * workSeconds / Math.Max(frames, 1):0.00} ms/frame avg, {1000 * worstWork:0.00} ms worst after frame 10, {1000 * firstWork:0.0} ms first frame, allocations after warm-up {steady}, first frame shown {firstShown:0.000} s after the process started, resident {residentAtEnd / 1048576.0:0} MB at the end (managed heap {GC.GetTotalMemory(false) / 1048576.0:0} MB), font {renderer.FontDescription}, audio {(audio.Playing ? "on" : "silent")}"));
            if (frames == 0)
            {
                Console.Error.WriteLine("smoke: no frame was drawn");
                return 2;
            }
            if (script != null && !script.Finished)
            {
                Console.Error.WriteLine($"smoke: the script '{script.Name}' did not finish in {smoke.Seconds} s; stuck at step {script.CurrentStep}");
                return 4;
            }
            if (smoke.ScreenshotPath != null)
            {
                if (captureFailed || !captured || !File.Exists(smoke.ScreenshotPath))
                {
                    Console.Error.WriteLine($"smoke: could not write the screenshot {smoke.ScreenshotPath}");
                    return 3;
                }
                Console.WriteLine($"smoke: screenshot {smoke.ScreenshotPath}");
            }
            return 0;
        }
    }
}
