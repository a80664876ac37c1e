using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies.Kinds
{
    /// <summary>A battle entered through the scene flow whose wave clock is far off, so only the zombies a case sends are on the lawn.</summary>
    internal static class KindBattle
    {
        public static Scenario Enter(Mode mode = Mode.Adventure, int level = 3, int difficulty = 2)
        {
            var s = Scenario.Launch();
            GameAPP.difficulty = difficulty;
            s.Enter(mode, level).UntilBattle();
            s.Board.newZombieWaveCountDown = 1000;
            return s;
        }

        /// <summary>The living zombies of a kind on the board.</summary>
        public static List<Zombie> Living(Board board, Z kind) =>
            board.zombieArray.Where(o => o.Exists()).Select(o => o!.GetComponent<Zombie>()!)
                .Where(z => z != null && z.theZombieType == (int)kind && !z.isDying).ToList();

        public static List<Zombie> Living(Board board) =>
            board.zombieArray.Where(o => o.Exists()).Select(o => o!.GetComponent<Zombie>()!).Where(z => z != null && !z.isDying).ToList();

        public static float ShadowX(Zombie z) => z.GroundPoint.x;
    }
}
