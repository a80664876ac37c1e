using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Rounds
{
    /// <summary>Brings a board to the end of its last wave the way the battle does: the wave clock at its end, then the last zombie falls.</summary>
    internal static class RoundFixture
    {
        /// <summary>The waves are out; one last zombie walks in and is killed, which ends the round.</summary>
        public static void EndTheRound(Scenario s)
        {
            var board = s.Board;
            board.theWave = board.theMaxWave;
            board.newZombieWaveCountDown = 1000;
            s.Zombie(InitZombieList.ZombietType.NormalZombie, 2, out var last, 6);
            s.Frames();
            last.TakeDamage((int)DamageType.Direct, 100000);
            s.Frames();
        }

        public static GameObject[] ZombiesLeft(Board board) => board.zombieArray.Where(z => z.Exists()).Select(z => z!).ToArray();

        public static GameObject? Trophy(Board board)
        {
            var t = board.transform;
            for (int i = 0; i < t.childCount; i++)
                if (t.GetChild(i).name == "TrophyPrefab") return t.GetChild(i).gameObject;
            return null;
        }

        public static int Screens(string name)
        {
            int n = 0;
            var t = GameAPP.canvas!.transform;
            for (int i = 0; i < t.childCount; i++)
                if (t.GetChild(i).name == name && t.GetChild(i).gameObject.Exists()) n++;
            return n;
        }

        public static void Ok(bool condition, string what) => Assert.True(condition, what);
    }
}
