/*
 * Plays an adventure level through the scenario driver, checking how a battle runs as a whole
 * rather than single rules. One test lets the first wave reach a column of wall nuts, then kills
 * each zombie as it appears until the level ends. The other holds the wave clock back and checks
 * that body parts dropped by wounded zombies leave the board.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;

namespace Game.Tests.Waves
{
    /// <summary>A day level played from its first wave to its end, entered and planted the way a player does.</summary>
    [Collection("World")]
    public class DayLevelTests
    {
        [Fact]
        public void Waves_walk_in_eat_the_bank_plants_and_the_last_wave_ends_the_level()
        {
            using var s = Scenario.Launch(developerMode: true);
            GameAPP.difficulty = 2;
            s.Enter(Mode.Adventure, 3).UntilBattle();
            var board = s.Board;
            Assert.Equal(20, board.theMaxWave);
            for (int row = 0; row < 6; row++) s.PlantByCard(K.WallNut, 5, row);
            var nuts = board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).ToList();
            Assert.Equal(6, nuts.Count);

            s.RunUntil("the first wave comes", () => board.theWave == 1, 7);
            // Any lost nut health proves a zombie crossed the lawn and bit; the next check needs
            // it still alive and attacking.
            s.RunUntil("it walks in and eats a wall nut", () => nuts.Any(n => n.thePlantHealth < n.thePlantMaxHealth), 40);
            Assert.Contains(board.zombieArray, z => z.Exists() && z!.GetComponent<Zombie>()!.isAttacking);

            // From here a strong defence beats every wave as it comes: each one brings the next early.
            Zombie[] Alive() => board.zombieArray.Where(z => z.Exists()).Select(z => z!.GetComponent<Zombie>()!)
                .Where(z => !z.isDying && !z.isMindControlled).ToArray();
            int lastSeen = 0;
            s.RunUntil("every wave is beaten", () =>
            {
                // The condition does the killing: each time it is polled it strikes down whatever
                // is alive, so waves fall as they enter.
                foreach (var z in Alive()) z.TakeDamage((int)DamageType.Direct, 100000);
                // Sampled while the level runs, so the last wave must be seen before the level
                // ends as well as after it.
                lastSeen = System.Math.Max(lastSeen, board.theWave);
                return board.droppedAwardOrOver;
            }, 400);
            Assert.Equal(20, board.theWave);
            Assert.Equal(20, lastSeen);
            Assert.Equal(0, board.theCurrentNumOfZombieUncontroled);
            Assert.Equal(1, s.Game.Sounds.Count(r => r.id == SoundId.FinalWave && r.accepted));
        }

        [Fact]
        public void Fallen_heads_and_arms_are_cleared_once_their_bits_have_fallen()
        {
            using var s = Scenario.Launch();
            s.Enter(Mode.Adventure, 3).UntilBattle();
            // Keeps the clock's own zombies away, so the only heads counted are those of the six
            // placed here.
            s.Board.newZombieWaveCountDown = 1000;
            for (int row = 0; row < 6; row++)
            {
                s.Zombie(InitZombieList.ZombietType.NormalZombie, row, out var z, 6);
                // A normal zombie has 270 health, so 200 damage leaves 70, under the third of 90,
                // and it is still above zero.
                z.TakeDamage((int)DamageType.Direct, 200); // below a third: arm and head fall
            }
            s.Frames(2);
            int FallenHeads()
            {
                var t = s.Board.transform;
                int n = 0;
                // Looks at direct children of the board only; the last check of the test searches
                // the whole tree, inactive objects included.
                for (int i = 0; i < t.childCount; i++) if (t.GetChild(i).name == "LoseHead") n++;
                return n;
            }
            Assert.Equal(6, FallenHeads());
            s.Run(3);
            Assert.Equal(0, FallenHeads());
            Assert.Empty(s.Board.GetComponentsInChildren<ZombieHead>(true));
        }
    }
}
