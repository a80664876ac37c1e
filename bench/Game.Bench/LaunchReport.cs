/*
 * Prints launch, painting and window figures as benchmark rows. Run starts this same program again
 * as a child process, and Program's Main hands that child to the Probe that takes the arguments;
 * its one printed line comes back to the parent over standard output. Cold and warm differ only by
 * order: both launches share one page cache folder, which the first finds empty and fills for the
 * second. PaintPeak works inside the parent, Window launches the built app, and Run deletes the
 * shared temporary root last.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using System.Threading;
using Engine;
using Game.Catalogue;
using Game.Catalogue.Looks;
using Game.Hosting;

namespace Game.Bench
{
    /// <summary>
    /// Launch time to the first drawn menu frame with a cold and a warm page cache, the managed heap's peak
    /// while painting, and, where a virtual screen can be had, the same for the real window with its
    /// resident memory at the main menu. Each launch is a fresh process, as a player's is.
    /// </summary>
    public static class LaunchReport
    {
        public const string ProbeArg = "--launch-probe";

        public static void Run()
        {
            // A new GUID gives each run a folder of its own, so no earlier run's pages can warm
            // the cold launch.
            string root = Path.Combine(Path.GetTempPath(), "ruzado-bench-" + Guid.NewGuid().ToString("N"));
            try
            {
                string cache = Path.Combine(root, "headless");
                foreach (var state in new[] { "cold", "warm" })
                    Console.WriteLine($"launch to the first drawn menu frame, headless, {state} page cache (fresh process) | 1 | {Probe(cache)} | -");
                PaintPeak();
                Window(root);
            }
            finally
            {
                // DirectoryNotFoundException is an IOException too, so a root that was never
                // created passes here as quietly as a file still in use.
                try { Directory.Delete(root, recursive: true); } catch (IOException) { }
            }
        }

        /// <summary>In the child: launch, one frame, and the pixels of every texture that frame draws (what the window uploads).</summary>
        public static int Probe(string[] args)
        {
            int at = Array.IndexOf(args, ProbeArg);
            string folder = args[at + 1];
            using var game = HeadlessGame.Launch();
            // Set before the step and the pixel reads, so that both run with the parent's folder
            // as cache.
            StandInCatalogue.Looks!.Cache = new PageCache(folder);
            game.Step();
            var items = new List<DrawItem>();
            game.World.CollectDrawItems(items);
            // Many sprites can share one texture; Distinct makes each count once and be read once.
            var textures = items.Where(i => i.kind == DrawKind.Sprite && i.sprite != null).Select(i => i.sprite!.texture).Distinct().ToList();
            System.Threading.Tasks.Parallel.ForEach(textures, t => _ = t.pixels);
            // The time is taken before the wait, so writing pages is left out of the figure; the
            // wait still has to end before the process does, or the warm launch could find pages
            // missing.
            double seconds = SinceStart();
            StandInCatalogue.Looks.Cache.WaitForWrites();
            Console.WriteLine(seconds.ToString("0.000", CultureInfo.InvariantCulture) + $" s, {textures.Count} textures");
            return 0;
        }

        /// <summary>
        /// Counts from the start of the process rather than from Main, so loading the runtime is
        /// included.
        /// </summary>
        private static double SinceStart()
        {
            using var self = Process.GetCurrentProcess();
            return (DateTime.Now - self.StartTime).TotalSeconds;
        }

        private static string Probe(string cache)
        {
            string self = Environment.ProcessPath!;
            var psi = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // Under the dotnet host the process path is dotnet itself, which needs the assembly as
            // its first argument; a native executable takes ProbeArg directly.
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") psi.ArgumentList.Add(typeof(LaunchReport).Assembly.Location);
            psi.ArgumentList.Add(ProbeArg);
            psi.ArgumentList.Add(cache);
            using var p = Process.Start(psi)!;
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? output.Trim() : $"failed ({p.ExitCode})";
        }

        /// <summary>Every page painted as the window paints them: each one drawn, uploaded and let go; the heap sampled all along.</summary>
        private static void PaintPeak()
        {
            var looks = StandInCatalogue.Build().looks;
            GC.Collect();
            // Peak starts at the collected baseline, so it can't be reported below it even if no
            // sample is taken.
            long baseline = GC.GetTotalMemory(true), peak = baseline;
            bool done = false;
            // The sampler alone writes peak while it runs, and the parent reads it only after
            // Join. As a background thread it can't keep the process alive if painting throws.
            var sampler = new Thread(() =>
            {
                while (!Volatile.Read(ref done))
                {
                    peak = Math.Max(peak, GC.GetTotalMemory(false));
                    Thread.Sleep(1);
                }
            }) { IsBackground = true };
            sampler.Start();
            var sw = Stopwatch.StartNew();
            foreach (var page in looks.Pages)
            {
                _ = page.pixels;
                page.ReleasePixels();
            }
            double ms = sw.Elapsed.TotalMilliseconds;
            Volatile.Write(ref done, true);
            sampler.Join();
            Console.WriteLine($"painting every look ({looks.Count} looks, {looks.Atlas.PageCount} pages), each page let go after upload | 1 | {ms:0.0} | -");
            // Samples don't force a collection, so the peak includes garbage not yet collected.
            Console.WriteLine($"  peak managed heap while painting: {peak / 1048576.0:0} MB ({baseline / 1048576.0:0} MB before)");
        }

        /// <summary>The real window under a virtual screen, when there is one: first frame shown and resident memory at the main menu.</summary>
        private static void Window(string root)
        {
            string? app = FindApp();
            if (app == null || !OnPath("xvfb-run"))
            {
                Console.WriteLine("window: not measured (needs xvfb-run and a built src/App)");
                return;
            }
            string cache = Path.Combine(root, "window-cache");
            foreach (var state in new[] { "cold", "warm" })
            {
                var psi = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                // With -a xvfb-run picks a free display number, and -s passes the next argument on
                // to the server.
                foreach (var a in new[] { "-a", "-s", "-screen 0 1920x1080x24", "dotnet", app }) psi.ArgumentList.Add(a);
                psi.Environment["XDG_CACHE_HOME"] = cache;
                psi.Environment["XDG_DATA_HOME"] = Path.Combine(root, "window-data");
                psi.Environment["RUZADO_SMOKE_SECONDS"] = "3";
                psi.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
                using var p = Process.Start(psi)!;
                // Standard error is drained alongside standard output, since the app would block
                // if either pipe filled up.
                var stderr = p.StandardError.ReadToEndAsync();
                string output = p.StandardOutput.ReadToEnd();
                // Kill(true) ends the whole process tree, because xvfb-run has the display server
                // and the app as children.
                if (!p.WaitForExit(120_000)) { p.Kill(true); Console.WriteLine($"window, {state} page cache: timed out"); continue; }
                _ = stderr.Result;
                // These patterns must follow the app's wording: "first frame shown 1.25 s" yields
                // 1.25, and a changed phrase ends in the "no smoke line" row.
                var shown = Regex.Match(output, @"first frame shown ([0-9.]+) s");
                var resident = Regex.Match(output, @"resident ([0-9]+) MB at the end \(managed heap ([0-9]+) MB\)");
                Console.WriteLine(shown.Success && resident.Success
                    ? $"window under Xvfb, {state} page cache: first menu frame shown {shown.Groups[1].Value} s after start, {resident.Groups[1].Value} MB resident at the main menu (managed heap {resident.Groups[2].Value} MB)"
                    : $"window, {state} page cache: no smoke line (exit {p.ExitCode})");
            }
        }

        /// <summary>
        /// Climbs from the program's own folder to the file system root and takes the first
        /// ancestor that holds a Release build; null makes Window skip its measurement.
        /// </summary>
        private static string? FindApp()
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                string candidate = Path.Combine(dir.FullName, "src", "App", "bin", "Release", "net10.0", "RuzadoGarden.dll");
                if (File.Exists(candidate)) return candidate;
            }
            return null;
        }

        private static bool OnPath(string tool) =>
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, tool)));
    }
}
