using System;
using System.Diagnostics;
using Engine;
using Game.Hosting;
using K = MixData.PlantType;

namespace Game.Bench
{
    /// <summary>
    /// A whole adventure level played headless by a scripted player: it enters the level and plants from its
    /// cards as the sun allows, the way a decent player would (sun makers at the back first, a shooter in every
    /// row that has zombies, more shooters where they crowd, a nut in front of the ones that bite, and it puts
    /// back what gets eaten), and plays until the trophy falls and is taken, or the house is reached.
    /// Reported as game time over wall time.
    /// </summary>
    public static class LevelRun
    {
        // The lawn's columns: two columns of sun makers at the back, shooters behind the nuts, nuts at the front line.
        private const int Columns = 10, Rows = 6, SunColumns = 1, FirstShooter = 1, LastShooter = 6, NutColumn = 7;
        // The player thinks twice a second, as a person clicks.
        private const int ThinkEvery = 30;

        private static readonly K[] Shooters = { K.ThreePeater, K.Peashooter };
        private static readonly K[] Nuts = { K.WallNut };

        public static void Run(int level, float maxGameSeconds)
        {
            using var s = Scenario.Launch(seed: 7);
            var game = s.Game;
            game.Platform.RecordSounds = false;
            int startFrame = (int)Time.frameCount;
            var sw = Stopwatch.StartNew();
            s.Enter(Mode.Adventure, level).UntilBattle(30);
            // The entry (menu, card choice, the start) is played time too: its frames count with the battle's.
            double openingMs = sw.Elapsed.TotalMilliseconds;
            var board = s.Board;
            var player = new Player(s);
            // RUZADO_LEVEL_TRACE=1 prints the lawn every ten seconds of game.
            bool diag = Environment.GetEnvironmentVariable("RUZADO_LEVEL_TRACE") != null;
            int frames = (int)Time.frameCount - startFrame;
            float gameTime = frames * game.FrameTime;
            string outcome = "time ran out";
            while (gameTime < maxGameSeconds)
            {
                if (frames % ThinkEvery == 0) player.Think();
                if (diag && frames % 600 == 0) Console.WriteLine($"t={gameTime:0} wave {board.theWave} sun {board.theSun} {player.Describe()}");
                game.Step();
                frames++;
                gameTime += game.FrameTime * Time.timeScale;
                if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.Pause) { outcome = $"lost at wave {board.theWave} of {board.theMaxWave}"; break; }
                var trophy = board.transform.Find(PrizeMgr.TrophyPath.Substring(PrizeMgr.TrophyPath.LastIndexOf('/') + 1));
                if (trophy != null && trophy.GetComponent<PrizeMgr>() is { isLand: true } prize)
                {
                    s.Click(trophy.position);
                    frames += 2;
                    gameTime += 2 * game.FrameTime;
                    outcome = prize.isClicked ? $"won: wave {board.theWave} of {board.theMaxWave}, trophy taken" : $"wave {board.theWave} of {board.theMaxWave}, the trophy did not take the press";
                    break;
                }
            }
            sw.Stop();
            double x = gameTime / sw.Elapsed.TotalSeconds;
            Console.WriteLine($"whole level: adventure {level}, scripted player ({player.Planted} planted), {outcome}, {gameTime:0} s of game (entry {openingMs:0} ms) | {frames} | {sw.Elapsed.TotalMilliseconds / frames:0.000} | {x:0}x real time");
        }

        /// <summary>Reads the lawn each time it thinks and plants at most one card of each role.</summary>
        private sealed class Player
        {
            private readonly Scenario s;
            private readonly int[,] tile = new int[Columns, Rows];
            private readonly int[] zombies = new int[Rows], shooters = new int[Rows];
            private readonly float[] nearest = new float[Rows];
            private readonly bool[] biting = new bool[Rows], tried = new bool[Rows];
            public int Planted { get; private set; }

            public Player(Scenario s) => this.s = s;

            public void Think()
            {
                Read();
                var board = s.Board;
                // A row that zombies walk in and no shooter guards comes first.
                int open = -1;
                for (int r = 0; r < Rows; r++)
                    if (zombies[r] > 0 && shooters[r] == 0 && nearest[r] > Mouse.TileX(FirstShooter) + Mouse.ColumnWidth
                        && (open < 0 || nearest[r] < nearest[open])) open = r;
                var shooter = Ready(Shooters);
                if (shooter != null && open >= 0 && PlantGun(shooter.Value, open)) { Read(); shooter = Ready(Shooters); open = -1; }

                // Sun makers while no row is open: the back column, its twins, then the second column when the lawn holds.
                var sun = Ready(K.SunFlower);
                int reserve = open >= 0 ? Cost(Shooters) : 0;
                if (sun != null && board.theSun >= Cost(K.SunFlower) + reserve && PlantSun()) Read();

                // A nut in front of the zombies that bite, once the row has guns behind it.
                var nut = Ready(Nuts);
                if (nut != null)
                    for (int r = 0; r < Rows; r++)
                        if (biting[r] && shooters[r] > 0 && tile[NutColumn, r] < 0 && nearest[r] > Mouse.TileX(NutColumn)
                            && TryPlant(nut.Value, r, NutColumn, NutColumn)) break;

                // More guns where the zombies stand thickest and nearest for each gun already there.
                shooter = Ready(Shooters);
                if (shooter == null) return;
                // A row whose zombies stand at its back tiles takes no gun; the next busiest does.
                Array.Clear(tried);
                for (int best = BusiestRow(); best >= 0; best = BusiestRow())
                {
                    if (PlantGun(shooter.Value, best)) return;
                    tried[best] = true;
                }
            }

            /// <summary>The row with the most zombie weight per gun (a near zombie weighs more); -1 when every row is full.</summary>
            private int BusiestRow()
            {
                int best = -1;
                float bestNeed = float.MinValue;
                for (int r = 0; r < Rows; r++)
                {
                    if (tried[r] || shooters[r] >= 2 * (LastShooter - FirstShooter + 1)) continue;
                    float near = nearest[r] < float.MaxValue ? Math.Max(0, Mouse.TileX(Columns) - nearest[r]) : 0;
                    float need = (zombies[r] * (1 + near / 4) + 1f) / (shooters[r] + 1f);
                    if (need > bestNeed) { bestNeed = need; best = r; }
                }
                return best;
            }

            private bool Holding()
            {
                for (int r = 0; r < Rows; r++)
                    if (zombies[r] > 2 * shooters[r] || (zombies[r] > 0 && nearest[r] < Mouse.TileX(LastShooter))) return false;
                return true;
            }

            private bool PlantSun()
            {
                for (int c = 0; c < SunColumns; c++)
                {
                    if (c > 0 && !Holding()) return false;
                    for (int r = 0; r < Rows; r++)
                        if (tile[c, r] < 0 && TryPlant(K.SunFlower, r, c, c)) return true;
                    // A sun maker on a sun maker fuses into the twin: two suns a production for one more card.
                    for (int r = 0; r < Rows; r++)
                        if (tile[c, r] == (int)K.SunFlower && Fuse(K.SunFlower, c, r)) return true;
                }
                return false;
            }

            /// <summary>A new gun on the row's first free tile from the back, else a pea on a pea fuses into the double.</summary>
            private bool PlantGun(K kind, int row)
            {
                if (TryPlant(kind, row, FirstShooter, LastShooter)) return true;
                for (int c = FirstShooter; c <= LastShooter; c++)
                    if (tile[c, row] == (int)K.Peashooter && kind == K.Peashooter && Fuse(kind, c, row)) return true;
                return false;
            }

            private int Cost(K[] kinds)
            {
                foreach (var k in kinds) if (Card(k) is { } card) return card.theSeedCost;
                return 0;
            }

            public string Describe()
            {
                Read();
                var sb = new System.Text.StringBuilder();
                for (int r = 0; r < Rows; r++)
                {
                    sb.Append(" |");
                    for (int c = 0; c < Columns; c++) sb.Append(tile[c, r] < 0 ? '.' : (K)tile[c, r] switch
                    {
                        K.SunFlower => 'S', K.TwinFlower => 'T', K.Peashooter => 'P', K.DoubleShooer => 'D', K.WallNut => 'W', _ => '?',
                    });
                    sb.Append($" z{zombies[r]}@{(nearest[r] < 99 ? Mouse.ColumnOf(nearest[r]) : -1)}{(biting[r] ? "b" : "")}");
                }
                return sb.ToString();
            }

            private void Read()
            {
                var board = s.Board;
                for (int c = 0; c < Columns; c++) for (int r = 0; r < Rows; r++) tile[c, r] = -1;
                Array.Clear(zombies); Array.Clear(shooters); Array.Clear(biting);
                Array.Fill(nearest, float.MaxValue);
                foreach (var go in board.plantArray)
                {
                    if (!go.Exists() || go!.GetComponent<Plant>() is not { } p) continue;
                    if (p.thePlantColumn is < 0 or >= Columns || p.thePlantRow is < 0 or >= Rows) continue;
                    tile[p.thePlantColumn, p.thePlantRow] = p.thePlantType;
                    shooters[p.thePlantRow] += Guns((K)p.thePlantType);
                }
                foreach (var go in board.zombieArray)
                {
                    if (!go.Exists() || go!.GetComponent<Zombie>() is not { } z || z.theZombieRow is < 0 or >= Rows) continue;
                    zombies[z.theZombieRow]++;
                    nearest[z.theZombieRow] = Math.Min(nearest[z.theZombieRow], z.transform.position.x);
                    if (z.isAttacking) biting[z.theZombieRow] = true;
                }
            }

            /// <summary>Peas a kind fires at once: fused shooters count double, gatlings four.</summary>
            private static int Guns(K kind) => kind switch
            {
                K.Peashooter => 1, K.DoubleShooer => 2, K.GatlingPea => 4, K.ThreePeater => 1, _ => 0,
            };

            private CardUI? Card(K kind) => s.Card(kind);
            private int Cost(K kind) => Card(kind)?.theSeedCost ?? int.MaxValue;

            /// <summary>The first of the kinds whose card the level offers, if it is charged and paid for.</summary>
            private K? Ready(params K[] kinds)
            {
                foreach (var k in kinds)
                    if (Card(k) is { } card) return card.isAvailable && s.Board.theSun >= card.theSeedCost ? k : null;
                return null;
            }

            private bool Fuse(K kind, int column, int row)
            {
                try { s.PlantByCard(kind, column, row); }
                catch (ScenarioStepFailed) { return false; }
                tile[column, row] = int.MaxValue;
                Planted++;
                return true;
            }

            /// <summary>The first empty tile of the row from the back, on the columns given, pressed with the card.</summary>
            private bool TryPlant(K kind, int row, int from, int to)
            {
                for (int c = from; c <= to; c++)
                {
                    if (tile[c, row] >= 0) continue;
                    // Never past the zombies: a gun planted in their mouths is lost.
                    if (Mouse.TileX(c) + Mouse.ColumnWidth > nearest[row]) return false;
                    try { s.PlantByCard(kind, c, row); }
                    catch (ScenarioStepFailed) { tile[c, row] = int.MaxValue; continue; }
                    tile[c, row] = (int)kind;
                    Planted++;
                    return true;
                }
                return false;
            }
        }
    }
}
