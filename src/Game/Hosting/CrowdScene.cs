using System;
using System.Collections.Generic;

namespace Game.Hosting
{
    /// <summary>
    /// The benchmarks' crowded battle: a day board with a gatling on every tile firing at zombies that walk in a
    /// band near the right edge of the lawn, so a few hundred peas are always in flight. Everything is made by
    /// the game's own factories; the zombies soak up any damage, so the crowd stays what it was asked to be.
    /// </summary>
    public sealed class CrowdScene
    {
        private static readonly int[] Walkers =
        {
            (int)ZombietType.NormalZombie, (int)ZombietType.ConeZombie, (int)ZombietType.BucketZombie,
        };

        public Board Board { get; }
        public int Zombies { get; }
        private readonly List<Transform> flock = new();
        private readonly List<(GameObject go, Vector3 at)> starts = new();
        private readonly Action<int> step;

        private CrowdScene(Board board, int zombies, Action<int> step) { Board = board; Zombies = zombies; this.step = step; }

        /// <summary>
        /// Builds the crowd on a fresh launch: adventure level 1 entered through the scene flow, its opening run
        /// until the battle is on, then the crowd. <paramref name="step"/> runs that many frames.
        /// </summary>
        public static CrowdScene Enter(Action<int> step, int plants = 60, int zombies = 200, int peas = 0)
        {
            step(1);
            UIMgr.EnterGame((int)Mode.Adventure, 1);
            step(1);
            var board = Board.Instance ?? throw new InvalidOperationException("entering adventure level 1 made no board");
            // The level opens; at the seed choice the start goes at once with no cards (the crowd is planted by
            // the factory), as the start button's release does. The battle's first frame makes what waits for it.
            bool started = false;
            for (int f = 0; f < 1800 && GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame; f++)
            {
                if (!started && GameAPP.theGameStatus == (int)GameAPP.GameStatus.Selecting && InitBoard.Instance != null)
                {
                    started = true;
                    InitBoard.Instance.RemoveUI();
                }
                step(1);
            }
            if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) throw new InvalidOperationException("the battle did not begin");
            step(1);
            // The crowd is the scene's own: the level's waves stay away.
            board.newZombieWaveCountDown = float.MaxValue;
            var scene = new CrowdScene(board, zombies, step);
            for (int k = 0; k < plants; k++)
            {
                var go = CreatePlant.Instance!.SetPlant(k % 10, k / 10, (int)PlantType.GatlingPea, isFreeSet: true);
                if (go == null) continue;
                // Four peas a clip, the clip played at three times its speed: the air stays full of peas.
                var p = go.GetComponent<Plant>()!;
                p.thePlantAttackInterval = 0.2f;
                p.thePlantSpeed = 3;
            }
            for (int i = 0; i < zombies; i++)
            {
                var z = CreateZombie.Instance!.SetZombie(0, i % 6, Walkers[i % 3], 8.0f + (i % 50) * 0.022f)!.GetComponent<Zombie>()!;
                // They soak up the whole run: the measure is the traffic, not the deaths.
                z.theMaxHealth = 100_000_000;
                z.theHealth = z.theMaxHealth;
                z.theFirstArmorHealth = z.theFirstArmorMaxHealth = 0;
                z.theFirstArmorType = 0;
            }
            for (int i = 0; i < peas; i++)
            {
                var pea = CreateBullet.Instance!.SetBullet(-5 + (i * 0.37f) % 10, Mouse.TileY(i % 6), i % 6, (int)BulletType.Pea, (int)MovingWay.Straight)!;
                // Through everything, hearing every contact: the count stays what it was asked to be.
                pea.GetComponent<Bullet>()!.hasHitTarget = true;
                scene.flock.Add(pea.transform);
            }
            foreach (var zo in board.zombieArray) if (zo.Exists()) scene.starts.Add((zo, zo.transform.position));
            return scene;
        }

        /// <summary>One frame of the crowd (the step it was entered with), then peas that reach the right side start again on the left.</summary>
        public void Frame()
        {
            step(1);
            for (int i = 0; i < flock.Count; i++)
            {
                var t = flock[i];
                var p = t.position;
                if (p.x > 6) t.position = new Vector3(p.x - 11, p.y, p.z);
            }
        }

        /// <summary>The zombies back where they started, to walk the same ground again.</summary>
        public void Rewind()
        {
            foreach (var (go, at) in starts) go.transform.position = at;
        }

        public int ZombiesOnTheLawn()
        {
            int alive = 0;
            foreach (var z in Board.zombieArray) if (z.Exists()) alive++;
            return alive;
        }
    }
}
