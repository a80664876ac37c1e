using System;
using System.Diagnostics;
using Engine;

namespace Game.Bench
{
    /// <summary>The short run CI uses: a plain timed loop with allocation counts, printed as a table.</summary>
    public static class QuickReport
    {
        public static int Run()
        {
            Console.WriteLine("scene | frames | mean ms per frame | bytes allocated per frame");
            Measure("engine: 1000 colliders + 5000 routines/calls, 1 fixed step + 1 frame", EngineScene.Build(), 0.02f, 600);
            Measure("  of which 1000 colliders alone", EngineScene.Build(tickers: 0), 0.02f, 600);
            Measure("  of which 5000 routines/calls alone", EngineScene.Build(colliders: 0), 0.02f, 600);
            Launch();
            return 0;
        }

        /// <summary>Launch to the main menu with every stand-in built, and the same with every look painted (the window).</summary>
        public static void Launch()
        {
            for (int i = 0; i < 2; i++) { using var warm = Game.Hosting.HeadlessGame.Launch(); }
            var sw = Stopwatch.StartNew();
            using (var game = Game.Hosting.HeadlessGame.Launch())
            {
                game.Step();
                double launch = sw.Elapsed.TotalMilliseconds;
                sw.Restart();
                Game.Catalogue.StandInCatalogue.Looks!.PaintAll();
                double paint = sw.Elapsed.TotalMilliseconds;
                Console.WriteLine($"launch to the main menu, every template built | 1 | {launch:0.0} | -");
                Console.WriteLine($"  then painting every look ({Game.Catalogue.StandInCatalogue.Looks.Count} looks) | 1 | {paint:0.0} | -");
            }
        }

        public static (double ms, double bytes) Measure(string name, World world, float dt, int frames)
        {
            world.MakeCurrent();
            // Long enough for the JIT to settle on its final code and the pools to reach their peak.
            for (int i = 0; i < 3000; i++) world.Frame(dt);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < frames; i++) world.Frame(dt);
            sw.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            double ms = sw.Elapsed.TotalMilliseconds / frames, perFrame = bytes / (double)frames;
            Console.WriteLine($"{name} | {frames} | {ms:0.000} | {perFrame:0.0}");
            return (ms, perFrame);
        }
    }
}
