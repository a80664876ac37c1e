/*
 * Checks the timing, announcements and placement of waves on a live board. Battle launches a game
 * and plays up to the start of the fight; tests then either wait for the clock or jump ahead by
 * writing theWave and newZombieWaveCountDown. NextWave replaces the coming column of the shared
 * InitZombieList table, so it has to run after theWave is set and before that wave is sent. Times
 * are compared as differences of board.time, and sounds are counted from the game's record.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Waves
{
    /// <summary>The wave clock on levels entered through the scene flow: when waves come, what announces them, where their zombies go.</summary>
    [Collection("World")]
    public class WaveClockTests
    {
        /// <summary>
        /// Difficulty is set between launching and entering, so it is in place when the level
        /// starts.
        /// </summary>
        private static Scenario Battle(Mode mode, int level, int difficulty = 2)
        {
            var s = Scenario.Launch();
            GameAPP.difficulty = difficulty;
            return s.Enter(mode, level).UntilBattle();
        }

        /// <summary>
        /// Dying zombies are left out even while their objects still exist, so the count means
        /// zombies still in the fight.
        /// </summary>
        private static List<Zombie> Zombies(Board board) =>
            board.zombieArray.Where(z => z.Exists()).Select(z => z!.GetComponent<Zombie>()!).Where(z => !z.isDying).ToList();

        /// <summary>
        /// Zombies returns a separate list, so the loop is not disturbed if Die changes the board's
        /// array.
        /// </summary>
        private static void KillAll(Board board)
        {
            foreach (var z in Zombies(board)) z.Die((int)DieReason.Removed);
        }

        private static int Heard(Scenario s, int id) => s.Game.Sounds.Count(r => r.id == id && r.accepted);

        /// <summary>Puts the next wave's column in by hand.</summary>
        private static void NextWave(Board board, params int[] kinds)
        {
            // The column is one past the current wave: with theWave at 19 it fills column 20.
            // Slots beyond the given kinds get -1, the mark of an empty slot, which wipes what the
            // level composed there.
            int w = board.theWave + 1;
            for (int i = 0; i < InitZombieList.Slots; i++) InitZombieList.zombieList[i, w] = i < kinds.Length ? kinds[i] : -1;
        }

        [Fact]
        public void The_first_wave_comes_five_seconds_into_the_battle_and_the_next_twenty_seconds_later()
        {
            using var s = Battle(Mode.Adventure, 3);
            var board = s.Board;
            // The battle begins some way into the board's time, so the five seconds are measured
            // from here and not from zero.
            float start = board.time;
            s.RunUntil("the first wave", () => board.theWave == 1, 6);
            Assert.InRange(board.time - start, 4.95f, 5.05f);
            Assert.Equal(1, Heard(s, SoundId.Awooga));
            Assert.Equal(InitZombieList.CountOf(1), Zombies(board).Count);
            Assert.True(board.zombieTotalHealth > 0);

            float first = board.time;
            s.RunUntil("the second wave", () => board.theWave == 2, 21);
            Assert.InRange(board.time - first, 19.95f, 20.05f); // the first wave still stands: nothing early
            // The count stays at one because this sound belongs to the first wave alone in this
            // stretch; the second wave adds none.
            Assert.Equal(1, Heard(s, SoundId.Awooga));
        }

        [Fact]
        public void A_beaten_wave_brings_the_next_at_once_but_early_waves_keep_six_seconds_apart()
        {
            using var s = Battle(Mode.Adventure, 3);
            var board = s.Board;
            // the first wave never comes early, whatever the health totals say
            board.zombieTotalHealth = 1000;
            // Seven is past the six-second gap between early waves, so the hold is not what keeps
            // the first wave back here.
            board.holdOnTime = 7;
            float start = board.time;
            s.RunUntil("the first wave", () => board.theWave == 1, 6);
            Assert.InRange(board.time - start, 4.95f, 5.05f);

            KillAll(board);
            float first = board.time;
            s.RunUntil("an early second wave", () => board.theWave == 2, 3);
            Assert.InRange(board.time - first, 0, 1.1f); // as soon as the health sample sees the wave gone
            // A value near zero shows that the early wave restarted the hold, which the third wave
            // then has to wait out.
            Assert.True(board.holdOnTime < 0.1f);

            float second = board.time;
            s.Run(2);
            KillAll(board); // beaten 2 s after the early wave: the hold still has 4 s to run
            s.RunUntil("the third wave", () => board.theWave == 3, 10);
            // Two seconds had passed at the kill and four remained, so the wave comes about 6 s
            // after the second. Without the hold it would come at about 2 to 3 s, and on the
            // normal clock at 20 s.
            Assert.InRange(board.time - second, 5.95f, 6.1f);
        }

        [Fact]
        public void Every_tenth_wave_is_announced_five_seconds_ahead_and_the_last_gets_the_final_banner()
        {
            using var s = Battle(Mode.Adventure, 3); // 20 waves
            var board = s.Board;
            board.theWave = 9;
            // With nine waves behind it and no countdown left, the board goes straight to the
            // announcement of wave ten.
            board.newZombieWaveCountDown = 0;
            s.Frames(2);
            Assert.NotNull(board.transform.Find("HugeWavePrefab"));
            Assert.Equal(1, Heard(s, SoundId.HugeWave));
            // The announcement does not advance the wave number; that happens about five seconds
            // later, when the zombies come.
            Assert.Equal(9, board.theWave);
            float announced = board.time;
            s.RunUntil("the tenth wave", () => board.theWave == 10, 6);
            Assert.InRange(board.time - announced, 4.95f, 5.05f);
            Assert.Equal(1, Heard(s, SoundId.Siren));
            Assert.Equal(0, Heard(s, SoundId.FinalWave));
            s.Run(0.5f);
            Assert.Null(board.transform.Find("HugeWavePrefab")); // it leaves as its wave comes

            board.theWave = 19;
            board.newZombieWaveCountDown = 0;
            // The limit of 7 s has to cover the five-second announcement that comes before the
            // wave.
            s.RunUntil("the last wave", () => board.theWave == 20, 7);
            // Sounds add up over the whole game, so two means one for wave ten and one for wave
            // twenty, while the final sound is heard once.
            Assert.Equal(2, Heard(s, SoundId.HugeWave));
            Assert.Equal(1, Heard(s, SoundId.FinalWave));
            Assert.Equal(2, Heard(s, SoundId.Siren));
            var final = board.transform.Find("FinalWavePrefab");
            Assert.NotNull(final);
            s.Frames(1);
            Assert.Contains(final!.GetComponentsInChildren<Text>(), t => t.text == "最后一波！" && t.gameObject.activeInHierarchy);

            // all waves are out: the clock stands still
            s.Run(25);
            // The 25 s just run exceed the normal twenty-second gap, so a clock still running
            // would have tried to send another wave.
            Assert.Equal(20, board.theWave);
            Assert.Null(board.transform.Find("FinalWavePrefab"));
        }

        [Fact]
        public void Every_run_of_six_zombies_of_a_wave_takes_six_different_rows()
        {
            using var s = Battle(Mode.Adventure, 10); // normal zombies only, 2 a wave number
            var board = s.Board;
            // Wave four at 2 zombies a wave number makes 8: one full run of six rows and the start
            // of a second.
            board.theWave = 3;
            board.newZombieWaveCountDown = 0;
            s.RunUntil("wave four", () => board.theWave == 4, 1);
            var rows = Zombies(board).Select(z => z.theZombieRow).ToList();
            Assert.Equal(8, rows.Count);
            // Sorting the first six rows must give each row exactly once; their order is left
            // free.
            Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, rows.Take(6).OrderBy(r => r));
            // The last two open a new run, so they may repeat rows of the first run but not each
            // other.
            Assert.Equal(2, rows.Skip(6).Distinct().Count());

            for (int draw = 0; draw < 50; draw++)
            {
                // Thirteen numbers make two full runs of six and one left over, for which only the
                // range can be checked.
                var picked = board.PickUniqueRandomNumbers(0, 5, 13);
                Assert.Equal(6, picked.Take(6).Distinct().Count());
                Assert.Equal(6, picked.Skip(6).Take(6).Distinct().Count());
                Assert.InRange(picked[12], 0, 5);
            }
        }

        public static IEnumerable<object[]> Lanes() => new[]
        {
            // kind, drawn row, ice road on rows 0 and 1, kind sent, rows it may end on
            new object[] { Z.DoorZombie, 2, false, Z.DoorZombie, new[] { 0, 1, 4, 5 } },
            new object[] { Z.SnorkleZombie, 0, false, Z.SnorkleZombie, new[] { 2, 3 } },
            new object[] { Z.Dolphinrider, 5, false, Z.Dolphinrider, new[] { 2, 3 } },
            new object[] { Z.SubmarineZombie, 3, false, Z.SubmarineZombie, new[] { 3 } },
            new object[] { Z.BucketZombie, 3, false, Z.BucketZombie, new[] { 3 } },
            new object[] { Z.NormalZombie, 2, false, Z.NormalZombie, new[] { 2 } },
            new object[] { Z.ZombieDuck, 2, false, Z.ZombieDuck, new[] { 0, 1, 4, 5 } },
            new object[] { Z.SuperDriver, 1, false, Z.DriverZombie, new[] { 1 } },
            new object[] { Z.SuperDriver, 1, true, Z.SuperDriver, new[] { 1 } },
            new object[] { Z.SuperDriver, 2, false, Z.DriverZombie, new[] { 0, 1, 4, 5 } },
            new object[] { Z.FootballZombie, 4, false, Z.FootballZombie, new[] { 4 } },
        };

        [Theory]
        [MemberData(nameof(Lanes))]
        public void Lane_rules_of_the_pool(Z kind, int drawn, bool ice, Z sent, int[] rows)
        {
            using var s = Battle(Mode.Adventure, 21);
            var board = s.Board;
            // Rows 2 and 3 are the water rows that the table's expected rows are built on.
            Assert.Equal(new[] { 0, 0, 1, 1, 0, 0 }, board.roadType);
            if (ice) board.iceRoadX[0] = board.iceRoadX[1] = 3;
            var seen = new HashSet<int>();
            // The replacement row is drawn at random. Forty tries make it very unlikely that one
            // of at most four allowed rows never comes up.
            for (int i = 0; i < 40; i++)
            {
                // LaneRules rewrites both values through ref, so they start afresh on each try;
                // otherwise a moved row would become the next input.
                int row = drawn, k = (int)kind;
                board.LaneRules(ref row, ref k);
                Assert.Equal((int)sent, k);
                Assert.Contains(row, rows);
                seen.Add(row);
            }
            Assert.Equal(rows.Length, seen.Count); // every allowed row comes up
        }

        [Fact]
        public void A_slot_the_factory_refuses_is_skipped_and_adds_no_health()
        {
            using var s = Battle(Mode.Adventure, 3);
            var board = s.Board;
            NextWave(board, 250, (int)Z.NormalZombie); // no kind 250
            board.newZombieWaveCountDown = 0;
            s.RunUntil("the first wave", () => board.theWave == 1, 1);
            Assert.Single(Zombies(board));
            // The 270 is the normal zombie's health alone: the refused slot adds nothing to the
            // total or to the count of zombies.
            Assert.Equal(270, board.zombieTotalHealth);
            Assert.Equal(1, board.theCurrentNumOfZombieUncontroled);
        }

        [Fact]
        public void Tower_defence_waves_enter_on_the_map_rows_stronger_every_tenth_wave()
        {
            using var s = Battle(Mode.Challenge, 35);
            var board = s.Board;
            Assert.True(board.isTowerDefense);
            board.theWave = 19;
            NextWave(board, (int)Z.ConeZombie, (int)Z.ConeZombie, (int)Z.ConeZombie, (int)Z.ConeZombie);
            board.newZombieWaveCountDown = 0;
            // Twenty is a tenth wave, so the limit leaves room for its five-second announcement.
            s.RunUntil("wave twenty", () => board.theWave == 20, 6);
            var zombies = Zombies(board);
            Assert.Equal(4, zombies.Count);
            foreach (var z in zombies)
            {
                Assert.Equal(810f, z.theHealth);
                Assert.Equal(810, z.theMaxHealth);
                Assert.Equal(1110, z.theFirstArmorHealth);
                Assert.Equal(1110, z.theFirstArmorMaxHealth);
                // Rows 1 and 4 are this map's two entries on the right edge.
                Assert.Contains(z.theZombieRow, new[] { 1, 4 });
            }
            // Each zombie counts body and armour, 810 + 1110 = 1920, so four make 7680.
            Assert.Equal(4 * 1920, board.zombieTotalHealth);
        }

        [Fact]
        public void A_board_without_waves_never_sends_any()
        {
            using var s = Scenario.Launch();
            s.Enter(Mode.ZombiePlacing, 2);
            // Eight seconds is longer than the five-second delay before a first wave, so a running
            // clock would have sent one.
            s.Run(8);
            Assert.Equal(0, s.Board.theWave);
            Assert.Empty(Zombies(s.Board));
        }
    }
}
