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
            Console.WriteLine("scene | frames | mean ms per frame | bytes allocated per frame | the same outside frames that grew a pool");
            Measure("engine: 1000 colliders + 5000 routines/calls, 1 fixed step + 1 frame", EngineScene.Build(), 0.02f, 600);
            Measure("  of which 1000 colliders alone", EngineScene.Build(tickers: 0), 0.02f, 600);
            Measure("  of which 5000 routines/calls alone", EngineScene.Build(colliders: 0), 0.02f, 600);
            Launch();
            Crowd("crowd: day board, 60 gatlings firing at 200 walking zombies, fixed steps included");
            Crowd("  of which the 200 zombies alone", plants: 0);
            // How the cost grows: it should stay close to linear in zombies and in projectiles.
            foreach (int z in new[] { 100, 200, 400, 800 }) Crowd($"scaling: {z} zombies, 60 gatlings", zombies: z);
            foreach (int p in new[] { 250, 500, 1000, 2000 }) Crowd($"scaling: {p} projectiles kept flying through 200 zombies", plants: 0, peas: p);
            // A short level here; "--level 3" plays the long one.
            LevelRun.Run(1, 1800);
            Crowd("draw list: the crowd's CollectDrawItems alone (headless; the window comparison is the App's draw mode)", collect: true);
            return 0;
        }

        /// <summary>Launch to the main menu in a warm process (the catalogue already built, as in the tests), then the launch figures of a fresh one.</summary>
        public static void Launch()
        {
            for (int i = 0; i < 2; i++) { using var warm = Game.Hosting.HeadlessGame.Launch(); }
            var sw = Stopwatch.StartNew();
            using (var game = Game.Hosting.HeadlessGame.Launch())
            {
                game.Step();
                Console.WriteLine($"launch to the main menu, in a process that launched before | 1 | {sw.Elapsed.TotalMilliseconds:0.0} | -");
            }
            LaunchReport.Run();
        }

        /// <summary>
        /// A day board in battle (<see cref="Game.Hosting.CrowdScene"/>): 60 gatlings, one on every tile, firing at
        /// 200 zombies that walk in a band near the right edge of the lawn, so a few hundred peas are always in flight.
        /// </summary>
        public static void Crowd(string name, int plants = 60, int zombies = 200, int peas = 0, bool collect = false)
        {
            using var game = Game.Hosting.HeadlessGame.Launch();
            // Nobody reads the sound requests here; the window keeps none either.
            game.Platform.RecordSounds = false;
            var scene = Game.Hosting.CrowdScene.Enter(game.Step, plants, zombies, peas);
            var board = scene.Board;
            // Settle the JIT and the pools over the ground the run will cover, then walk it again from the start.
            int mostSounds = 0;
            for (int warm = 0; warm < 2; warm++)
            {
                for (int f = 0; f < 600; f++)
                {
                    scene.Frame();
                    mostSounds = Math.Max(mostSounds, GameAPP.sound.Count);
                }
                scene.Rewind();
            }
            game.Step(1);
            var items = new System.Collections.Generic.List<DrawItem>(8192);
            if (collect) for (int f = 0; f < 10; f++) game.World.CollectDrawItems(items);
            const int frames = 600;
            long flying = 0, steadyBytes = 0;
            int steadyFrames = 0, made = 0;
            var board0 = board.transform;
            int children = board0.childCount;
            bool grewLast = false;
            // The stopwatch is made first, so the count holds only what the frames allocate.
            var sw = new Stopwatch();
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Start();
            for (int f = 0; f < frames; f++)
            {
                long at = GC.GetAllocatedBytesForCurrentThread();
                if (collect) game.World.CollectDrawItems(items);
                else scene.Frame();
                flying += board.currentBulletNum;
                // A new high of peas in flight makes new ones (the pool grows), and so does a new high of sounds
                // playing at once (one-shot players); they start on the next frame.
                int now = board0.childCount;
                bool grew = now > children;
                if (grew) made += now - children;
                children = now;
                if (GameAPP.sound.Count > mostSounds)
                {
                    made += GameAPP.sound.Count - mostSounds;
                    mostSounds = GameAPP.sound.Count;
                    grew = true;
                }
                if (!grew && !grewLast) { steadyBytes += GC.GetAllocatedBytesForCurrentThread() - at; steadyFrames++; }
                grewLast = grew;
            }
            sw.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            int alive = scene.ZombiesOnTheLawn();
            if (alive != zombies) Console.WriteLine($"  ({alive} of {zombies} zombies were still on the lawn)");
            string label = collect ? $"{name}, {items.Count} items" : plants > 0 || peas > 0 ? $"{name}, {flying / (double)frames:0} projectiles in flight on average" : name;
            if (made > 0) label += $", {made} new objects made (the pool grew)";
            string steady = steadyFrames > 0 ? (steadyBytes / (double)steadyFrames).ToString("0.0") : "-";
            Console.WriteLine($"{label} | {frames} | {sw.Elapsed.TotalMilliseconds / frames:0.000} | {bytes / (double)frames:0.0} | {steady}");
        }

        public static (double ms, double bytes) Measure(string name, World world, float dt, int frames)
        {
            world.MakeCurrent();
            // Long enough for the JIT to settle on its final code and the pools to reach their peak.
            for (int i = 0; i < 3000; i++) world.Frame(dt);
            // The stopwatch is made first, so the count holds only what the frames allocate.
            var sw = new Stopwatch();
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Start();
            for (int i = 0; i < frames; i++) world.Frame(dt);
            sw.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            double ms = sw.Elapsed.TotalMilliseconds / frames, perFrame = bytes / (double)frames;
            Console.WriteLine($"{name} | {frames} | {ms:0.000} | {perFrame:0.0} | -");
            return (ms, perFrame);
        }
    }
}
