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
            Crowd("crowd: day board, 60 gatlings firing at 200 walking zombies, fixed steps included");
            Crowd("  of which the 200 zombies alone", plants: 0);
            // How the cost grows: it should stay close to linear in zombies and in projectiles.
            foreach (int z in new[] { 100, 200, 400, 800 }) Crowd($"scaling: {z} zombies, 60 gatlings", zombies: z);
            foreach (int p in new[] { 250, 500, 1000, 2000 }) Crowd($"scaling: {p} projectiles kept flying through 200 zombies", plants: 0, peas: p);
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
        /// A day board in battle: 60 gatlings, one on every tile, firing at 200 zombies that walk in a band
        /// near the right edge of the lawn, so a few hundred peas are always in flight.
        /// </summary>
        public static void Crowd(string name, int plants = 60, int zombies = 200, int peas = 0, bool collect = false)
        {
            using var scenario = Game.Hosting.Scenario.Launch();
            var game = scenario.Game;
            // Nobody reads the sound requests here; the window keeps none either.
            game.Platform.RecordSounds = false;
            scenario.Enter(Game.Hosting.Mode.Adventure, 1).UntilBattle();
            var board = scenario.Board;
            // the crowd is the scene's own: the level's waves stay away
            board.newZombieWaveCountDown = float.MaxValue;
            for (int k = 0; k < plants; k++)
            {
                scenario.Plant(MixData.PlantType.GatlingPea, k % 10, k / 10, out var p, free: true);
                // Four peas a clip, the clip played at three times its speed: the air stays full of peas.
                p.thePlantAttackInterval = 0.2f;
                p.thePlantSpeed = 3;
            }
            for (int i = 0; i < zombies; i++)
            {
                scenario.Zombie(Walkers[i % Walkers.Length], i % 6, out var z, 8.0f + (i % 50) * 0.022f);
                // They soak up the whole run: the measure is the traffic, not the deaths.
                z.theMaxHealth = 100_000_000;
                z.theHealth = z.theMaxHealth;
                z.theFirstArmorHealth = z.theFirstArmorMaxHealth = 0;
                z.theFirstArmorType = 0;
            }
            var flock = new System.Collections.Generic.List<Transform>();
            for (int i = 0; i < peas; i++)
            {
                scenario.Bullet(CreateBullet.BulletType.Pea, -5 + (i * 0.37f) % 10, Mouse.TileY(i % 6), i % 6, out var pea);
                // Through everything, hearing every contact: the count stays what it was asked to be.
                pea.hasHitTarget = true;
                flock.Add(pea.transform);
            }
            var starts = new System.Collections.Generic.List<(GameObject go, Vector3 at)>();
            foreach (var zo in board.zombieArray) if (zo.Exists()) starts.Add((zo, zo.transform.position));
            // Settle the JIT and the pools over the ground the run will cover, then walk it again from the start.
            for (int warm = 0; warm < 2; warm++)
            {
                game.Platform.RecordSounds = warm == 0;
                for (int f = 0; f < 600; f++) { game.Step(1); Wrap(flock); }
                foreach (var (go, at) in starts) go.transform.position = at;
                if (warm == 0) FillSoundPool(game, flock);
            }
            game.Step(1);
            var items = new System.Collections.Generic.List<DrawItem>(8192);
            if (collect) for (int f = 0; f < 10; f++) game.World.CollectDrawItems(items);
            const int frames = 600;
            long flying = 0;
            long before = GC.GetAllocatedBytesForCurrentThread();
            var sw = Stopwatch.StartNew();
            for (int f = 0; f < frames; f++)
            {
                if (collect) game.World.CollectDrawItems(items);
                else
                {
                    game.Step(1);
                    Wrap(flock);
                }
                flying += board.currentBulletNum;
            }
            sw.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            int alive = 0;
            foreach (var z in board.zombieArray) if (z.Exists()) alive++;
            if (alive != zombies) Console.WriteLine($"  ({alive} of {zombies} zombies were still on the lawn)");
            string label = collect ? $"{name}, {items.Count} items" : plants > 0 || peas > 0 ? $"{name}, {flying / (double)frames:0} projectiles in flight on average" : name;
            Console.WriteLine($"{label} | {frames} | {sw.Elapsed.TotalMilliseconds / frames:0.000} | {bytes / (double)frames:0.0}");
        }

        /// <summary>
        /// The one-shot players' pool grows lazily to the most copies ever heard at once, which a crowd reaches
        /// only now and then; play every sound the crowd made at the fastest rate the game allows (a copy each
        /// 0.1 s, five at once) so the pool stands at its ceiling before the measure.
        /// </summary>
        private static void FillSoundPool(Game.Hosting.HeadlessGame game, System.Collections.Generic.List<Transform> flock)
        {
            var ids = new System.Collections.Generic.HashSet<int>();
            foreach (var s in game.Sounds) ids.Add(s.id);
            for (int f = 0; f < 35; f++)
            {
                if (f % 7 == 0) foreach (int id in ids) GameAPP.PlaySound(id);
                game.Step(1);
                Wrap(flock);
            }
        }

        private static readonly InitZombieList.ZombietType[] Walkers =
        {
            InitZombieList.ZombietType.NormalZombie, InitZombieList.ZombietType.ConeZombie, InitZombieList.ZombietType.BucketZombie,
        };

        /// <summary>Peas that reach the right side start again on the left, before the screen edge ends them.</summary>
        private static void Wrap(System.Collections.Generic.List<Transform> flock)
        {
            for (int i = 0; i < flock.Count; i++)
            {
                var t = flock[i];
                var p = t.position;
                if (p.x > 6) t.position = new Vector3(p.x - 11, p.y, p.z);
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
