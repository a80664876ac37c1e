/*
 * Checks the wave tables that InitZombieList composes from a level type, level number and round.
 * Most tests launch a game with a chosen difficulty, call InitZombie directly and read the
 * resulting columns without playing a battle; survival tests enter their level first. The table,
 * the allowed kinds and the wave count are static state that each InitZombie call sets anew, so
 * results must be read before the next call. Where draws are random, tests use several seeds or
 * check only what holds for any draw.
 */
using System.Collections.Generic;
using System.Linq;
using Game.Hosting;
using Xunit;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Waves
{
    /// <summary>The wave tables each level composes: waves, budgets, draws, fillers, held-back kinds, the last wave.</summary>
    [Collection("World")]
    public class WaveCompositionTests
    {
        /// <summary>
        /// Returns the kinds of one column in slot order without the empty -1 slots. The order
        /// matters to the last-wave test.
        /// </summary>
        private static List<int> Wave(int w)
        {
            var kinds = new List<int>();
            for (int i = 0; i < InitZombieList.Slots; i++)
                if (InitZombieList.zombieList[i, w] != -1) kinds.Add(InitZombieList.zombieList[i, w]);
            return kinds;
        }

        /// <summary>
        /// The difficulty must be set before InitZombie is called, because the budgets it spends
        /// depend on it.
        /// </summary>
        private static Scenario Launch(int difficulty, int seed = 1)
        {
            var s = Scenario.Launch(seed: seed);
            GameAPP.difficulty = difficulty;
            return s;
        }

        [Fact]
        public void A_draw_walks_the_weights_in_their_order_over_the_allowed_kinds_only()
        {
            using var s = Launch(2);
            InitZombieList.InitZombie(0, 3, 0); // normal 4000, cone 3000, pole vaulter 2000; the bucket between is not allowed
            Assert.Equal(9000, InitZombieList.WeightSum(false));
            // Draws count from 1 and a kind owns those up to its running sum: normal 1 to 4000,
            // cone 4001 to 7000, pole vaulter 7001 to 9000. The cases sit on both sides of each
            // border.
            var cases = new (int draw, Z kind)[] { (1, Z.NormalZombie), (4000, Z.NormalZombie), (4001, Z.ConeZombie), (7000, Z.ConeZombie), (7001, Z.PolevaulterZombie), (9000, Z.PolevaulterZombie) };
            foreach (var (draw, kind) in cases) Assert.Equal((int)kind, InitZombieList.PickZombie(draw, false));

            // the held-back dancer is skipped by the walk before the tenth wave
            InitZombieList.InitZombie(1, 28, 0); // pole vaulter 2000, dancer 750, kessro 300
            // 2000 + 750 + 300 = 3050. With held-back kinds left out only the pole vaulter's 2000
            // remain, so draw 2001 is the first to reach the dancer.
            Assert.Equal(3050, InitZombieList.WeightSum(false));
            Assert.Equal(2000, InitZombieList.WeightSum(true));
            Assert.Equal((int)Z.DancePolZombie, InitZombieList.PickZombie(2001, false));
            Assert.Equal((int)Z.PolevaulterZombie, InitZombieList.PickZombie(2000, true));
        }

        [Fact]
        public void A_level_that_allows_only_held_back_kinds_takes_its_filler_before_the_tenth_wave_instead_of_drawing_forever()
        {
            using var s = Launch(2);
            InitZombieList.InitZombie(1, 8, 0); // the filler of this level is the pea-headed zombie
            // Cleared after InitZombie, which would otherwise set its own allowed kinds again; the
            // level's filler stays in force. The two kinds allowed next are both held back, so the
            // early walk has no weight to draw from.
            System.Array.Clear(InitZombieList.allowZombieTypeSpawn);
            InitZombieList.allowZombieTypeSpawn[(int)Z.DancePolZombie] = true;
            InitZombieList.allowZombieTypeSpawn[(int)Z.KessroZombie] = true;
            Assert.Equal((int)Z.PeaShooterZombie, InitZombieList.PickZombie(true));
            // Once held-back kinds may come, the draw is random between the two, so either is
            // accepted.
            Assert.Contains(InitZombieList.PickZombie(false), new[] { (int)Z.DancePolZombie, (int)Z.KessroZombie });
        }

        /// <summary>
        /// Difficulty 2 gives 2 points a wave number, so wave 4 has 8. Survival replaces the wave
        /// number with 10 x round + wave - 10: round 1, wave 1 gives 1, which at difficulty 3 makes
        /// 3.
        /// </summary>
        public static IEnumerable<object[]> Budgets() => new[]
        {
            // type, level, round, difficulty, wave, budget
            new object[] { 0, 3, 0, 1, 1, 1 },
            new object[] { 0, 3, 0, 2, 4, 8 },
            new object[] { 0, 1, 0, 5, 7, 21 },   // the first adventure levels: 3 a wave on the hardest difficulty
            new object[] { 0, 2, 0, 5, 7, 28 },
            new object[] { 1, 38, 0, 2, 5, 20 },  // the column level doubles
            new object[] { 1, 37, 0, 2, 5, 10 },
            new object[] { 3, 2, 3, 2, 50, 140 }, // 2 x (30 + 50 - 10)
            new object[] { 3, 1, 1, 3, 1, 3 },
        };

        [Theory]
        [MemberData(nameof(Budgets))]
        public void Wave_budgets_by_mode_round_and_difficulty(int type, int level, int round, int difficulty, int wave, int budget)
        {
            using var s = Launch(difficulty);
            // Only the survival cases enter a level first; the others compose their table straight
            // after the launch.
            if (type == 3) s.Enter(Mode.Survival, level);
            InitZombieList.InitZombie(type, level, round);
            // Budget takes the level's factor as an argument, so it is looked up here; levels
            // without a challenge row use 1.
            int factor = type == 1 && WaveTable.Challenges.TryGetValue(level, out var row) ? row.budgetFactor : 1;
            Assert.Equal(budget, InitZombieList.Budget(round, wave, factor));
        }

        [Theory]
        [InlineData(1, 10, 1)]
        [InlineData(2, 10, 2)]
        [InlineData(5, 10, 4)]
        [InlineData(5, 1, 3)]
        public void A_level_of_one_point_kinds_sends_its_budget_in_zombies_each_wave(int difficulty, int level, int perWave)
        {
            using var s = Launch(difficulty);
            InitZombieList.InitZombie(0, level, 0);
            // The last wave also gets one zombie of each allowed kind, so their number is added to
            // its expected size.
            int extras = InitZombieList.allowZombieTypeSpawn.Count(a => a);
            int waves = InitZombieList.theMaxWave;
            for (int w = 1; w < waves; w++)
            {
                // Every zombie costs one point here, so budget equals count until the cap: at 4 a
                // wave, wave 13 would hold 52 and is cut to 50.
                int expected = System.Math.Min(50, perWave * w);
                Assert.Equal(expected, Wave(w).Count);
            }
            // The cap applies after the extras are added: at 3 a wave, the fiftieth wave would
            // hold 150 before them and still ends at 50.
            Assert.Equal(System.Math.Min(50, perWave * waves + extras), Wave(waves).Count);
        }

        public static IEnumerable<object[]> Fillers() => new[]
        {
            // type, level, the only kind a one-point first wave can hold
            new object[] { 0, 3, Z.NormalZombie },
            new object[] { 1, 8, Z.PeaShooterZombie },
            new object[] { 1, 14, Z.PeaShooterZombie },
            new object[] { 1, 16, Z.RandomZombie },
            new object[] { 1, 39, Z.RandomZombie },
            new object[] { 1, 7, Z.NormalZombie },
            new object[] { 1, 34, Z.NormalZombie },
        };

        [Theory]
        [MemberData(nameof(Fillers))]
        public void A_draw_the_budget_cannot_pay_becomes_the_level_filler(int type, int level, Z filler)
        {
            // Several seeds, since a single one might draw a normal zombie directly and never need
            // the filler.
            for (int seed = 1; seed <= 5; seed++)
            {
                using var s = Launch(1, seed);
                InitZombieList.InitZombie(type, level, 0);
                // a budget of 1: a normal zombie, or the filler in place of anything dearer
                var first = Wave(1);
                Assert.Single(first);
                // A normal zombie that is not the filler passes only if the level allows kind 0,
                // as then it can be an affordable draw.
                Assert.True(first[0] == (int)filler || (first[0] == (int)Z.NormalZombie && InitZombieList.allowZombieTypeSpawn[0]), $"seed {seed}: {first[0]}");
            }
        }

        [Theory]
        [InlineData(2, false)]
        [InlineData(5, true)]
        public void Held_back_kinds_stay_out_of_the_first_nine_waves_below_the_hardest_difficulty(int difficulty, bool early)
        {
            var heldBack = WaveTable.HeldBack.Select(k => (int)k).ToHashSet();
            bool seenEarly = false, seenLater = false;
            // A held-back kind comes up only by chance, so twelve seeds are pooled before judging
            // whether it was seen.
            for (int seed = 1; seed <= 12; seed++)
            {
                using var s = Launch(difficulty, seed);
                InitZombieList.InitZombie(1, 20, 0); // the elite night: all but the tall ice nut are held back
                for (int w = 1; w <= 9; w++)
                    if (Wave(w).Any(heldBack.Contains)) seenEarly = true;
                // Stops short of the last wave, which holds every allowed kind anyway and would
                // make seenLater true without a single draw.
                for (int w = 10; w < InitZombieList.theMaxWave; w++)
                    if (Wave(w).Any(heldBack.Contains)) seenLater = true;
            }
            // For difficulty 2 this demands that no early wave of any seed held such a kind; for
            // difficulty 5 one sighting is enough.
            Assert.Equal(early, seenEarly);
            Assert.True(seenLater);
        }

        [Fact]
        public void The_last_wave_holds_one_of_every_allowed_kind_in_id_order_even_when_the_budget_fills_the_column()
        {
            using var s = Launch(5);
            InitZombieList.InitZombie(0, 28, 0); // 49 kinds, and a budget of 40 in its tenth and last wave
            var allowed = Enumerable.Range(0, 256).Where(k => InitZombieList.allowZombieTypeSpawn[k]).ToList();
            Assert.Equal(49, allowed.Count);
            var last = Wave(10);
            // A budget of 40 and 49 kinds would need up to 89 slots, so the column ends at its cap
            // of 50.
            Assert.Equal(50, last.Count);
            // The 49 kinds take the end of the column and leave one slot for the budget, so
            // skipping one entry must give the allowed list in ascending order.
            Assert.Equal(allowed, last.Skip(1).ToList());

            InitZombieList.InitZombie(0, 29, 0); // every kind: the ducks come only here
            last = Wave(10);
            foreach (var duck in new[] { Z.ZombieDuck, Z.ConeZombieDuck, Z.BucketZombieDuck })
            {
                Assert.Contains((int)duck, last);
                // The ducks are allowed on this level, yet no earlier wave may draw them: they
                // enter only as part of the last wave's full set.
                for (int w = 1; w < 10; w++) Assert.DoesNotContain((int)duck, Wave(w));
            }
        }

        [Fact]
        public void A_wave_keeps_at_most_fifty_and_the_columns_after_the_last_wave_stay_empty()
        {
            using var s = Launch(5);
            s.Enter(Mode.Survival, 2);
            // Round 6 starts at 60 + 1 - 10 = 51 points, times 4 at the hardest difficulty: 204
            // for the first wave, far above the fifty slots.
            InitZombieList.InitZombie(3, 2, 6); // the heavy round: one-point kinds and budgets above 200
            Assert.All(Enumerable.Range(1, 50), w => Assert.Equal(50, Wave(w).Count));
            Assert.Empty(Wave(51));
            Assert.Equal(0, InitZombieList.CountOf(InitZombieList.Columns));
        }

        public static IEnumerable<object[]> WaveCounts()
        {
            // The levels sit at the borders where the count changes: 5 still has 20 waves and 6
            // has 25, 9 has 25 and 10 has 30.
            var adventure = new Dictionary<int, int>
            {
                [0] = 10, [1] = 50, [2] = 50, [3] = 20, [5] = 20, [6] = 25, [9] = 25, [10] = 30, [15] = 30,
                [16] = 40, [20] = 40, [21] = 50, [27] = 50, [28] = 10, [29] = 10,
            };
            foreach (var (level, waves) in adventure) yield return new object[] { 0, level, waves };
            foreach (var level in new[] { 1, 13, 38, 39, 40 }) yield return new object[] { 1, level, 50 };
        }

        [Theory]
        [MemberData(nameof(WaveCounts))]
        public void Wave_counts_per_level(int type, int level, int waves)
        {
            using var s = Launch(2);
            InitZombieList.InitZombie(type, level, 0);
            Assert.Equal(waves, InitZombieList.theMaxWave);
            Assert.NotEmpty(Wave(waves));
            // The column after the last must hold only -1, even where the level has fewer waves
            // than the table has room for.
            Assert.Empty(Wave(waves + 1));
        }

        [Theory]
        [InlineData(1, 5)]
        [InlineData(7, int.MaxValue)]
        [InlineData(8, 9)]
        public void A_survival_level_entered_from_its_mode_has_fifty_waves_a_round_and_its_rounds(int level, int rounds)
        {
            using var s = Launch(2);
            // InitZombie is not called here: entering the level must set the waves itself.
            s.Enter(Mode.Survival, level);
            Assert.Equal(50, InitZombieList.theMaxWave);
            Assert.Equal(rounds, s.Board.theSurvivalMaxRound);
        }

        [Fact]
        public void The_travel_run_allows_the_heavies_only_in_round_six_and_the_pool_set_after_it()
        {
            using var s = Launch(2);
            s.Enter(Mode.Survival, 8);
            // The list is compared with kinds gathered in ascending order, so HeavyRoundKinds has
            // to stay sorted by id.
            var heavies = WaveTable.HeavyRoundKinds.Select(k => (int)k).ToList();
            InitZombieList.InitZombie(3, 8, 6);
            Assert.Equal(heavies, Enumerable.Range(0, 256).Where(k => InitZombieList.allowZombieTypeSpawn[k]).ToList());
            // Composing round five after round six also shows that the allowed kinds are replaced,
            // not added to: no heavy may remain.
            InitZombieList.InitZombie(3, 8, 5);
            Assert.True(InitZombieList.allowZombieTypeSpawn[(int)Z.BucketZombie]);
            Assert.DoesNotContain(heavies, k => InitZombieList.allowZombieTypeSpawn[k]);

            // The board's own round is moved along with the argument, so the two agree for this
            // call.
            s.Board.theCurrentSurvivalRound = 7;
            InitZombieList.InitZombie(3, 8, 7);
            var pool = WaveTable.PoolHard.Select(k => (int)k).ToHashSet();
            var allowed = Enumerable.Range(0, 256).Where(k => InitZombieList.allowZombieTypeSpawn[k]).ToList();
            // The choice from the pool varies by draw, so only its size and its membership in
            // PoolHard are checked.
            Assert.InRange(allowed.Count, 7, 10);
            Assert.All(allowed, k => Assert.Contains(k, pool));
        }
    }
}
