using System;
using System.Diagnostics;
using Engine;
using Game.Hosting;
using K = MixData.PlantType;

namespace Game.Bench
{
    /// <summary>
    /// A whole adventure level played headless by a scripted player: it enters the level, plants from its
    /// cards as the sun allows (sun makers at the back, then shooters, then nuts), and plays until the trophy
    /// falls and is taken, or the house is reached. Reported as game time over wall time.
    /// </summary>
    public static class LevelRun
    {
        /// <summary>What the player plants, in order: a kind and the column it fills, row by row.</summary>
        private static readonly (K kind, int column)[] Plan =
        {
            (K.SunFlower, 0), (K.Peashooter, 1), (K.SunFlower, 2), (K.Peashooter, 3), (K.Peashooter, 4), (K.WallNut, 6),
        };

        public static void Run(int level, float maxGameSeconds)
        {
            using var s = Scenario.Launch(seed: 7);
            var game = s.Game;
            game.Platform.RecordSounds = false;
            var sw = Stopwatch.StartNew();
            s.Enter(Mode.Adventure, level).UntilBattle(30);
            int planted = 0;
            var board = s.Board;
            int step = 0, frames = 0;
            float gameTime = 0;
            string outcome = "time ran out";
            while (gameTime < maxGameSeconds)
            {
                if (step < Plan.Length * 6 && frames % 30 == 0)
                {
                    var (kind, column) = Plan[step / 6];
                    int row = step % 6;
                    var card = s.Card(kind);
                    if (card == null) step += 6 - row;
                    else if (card.isAvailable && board.theSun >= card.theSeedCost)
                    {
                        try { s.PlantByCard(kind, column, row); planted++; } catch (ScenarioStepFailed) { }
                        step++;
                    }
                }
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
                    outcome = prize.isClicked ? $"won: {board.theMaxWave} waves, trophy taken" : "the trophy did not take the press";
                    break;
                }
            }
            sw.Stop();
            double x = gameTime / sw.Elapsed.TotalSeconds;
            Console.WriteLine($"whole level: adventure {level}, scripted player ({planted} planted), {outcome}, {gameTime:0} s of game | {frames} | {sw.Elapsed.TotalMilliseconds / frames:0.000} | {x:0}x real time");
        }
    }
}
