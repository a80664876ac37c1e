/*
 * Tests the zombies that bring others onto the lawn: dancers, the umbrella dancer, the phantom and
 * the super imp. Each case starts a battle through KindBattle, places one summoner and runs time
 * until its followers appear, then compares their rows, positions, charm and number with what the
 * lawn allows. The board's count of uncontrolled zombies is checked along the way, since calling,
 * replacing and removing followers must leave it exact.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies.Kinds
{
    /// <summary>The dancers, the umbrella dancer, the phantom and the imps calling zombies through the real factory.</summary>
    [Collection("World")]
    public class SummonerTests
    {
        /// <summary>
        /// Negative rows count from the bottom because the number of rows is known only once the
        /// level is entered. On a lawn of five rows, -1 becomes 4 and -2 becomes 3, so the third
        /// case expects rows 3, 4 and 4.
        /// </summary>
        public static TheoryData<int, int, int[]> DancerRows() => new()
        {
            // adventure level, the dancer's row (-1: the bottom row), the rows its dancers stand in
            { 3, 2, new[] { 1, 2, 2, 3 } },
            { 3, 0, new[] { 0, 0, 1 } },
            { 3, -1, new[] { -2, -1, -1 } },
            // the pool: row 2 is water, so a dancer in row 1 calls none below
            { 21, 1, new[] { 0, 1, 1 } },
        };

        [Theory]
        [MemberData(nameof(DancerRows))]
        public void A_dancer_calls_a_dancer_into_each_land_row_beside_it_and_two_in_its_own(int level, int row, int[] rows)
        {
            using var s = KindBattle.Enter(level: level);
            int last = s.Board.roadNum - 1;
            if (row < 0) row += last + 1;
            var expected = rows.Select(r => r < 0 ? r + last + 1 : r).OrderBy(r => r).ToArray();
            s.Zombie(Z.KessroZombie, row, out var z, 7);
            var dancer = (ZombieKessro)z;
            s.RunUntil("the moonwalk ends in a summon", () => KindBattle.Living(s.Board, Z.DancePolZombie).Count > 0, 5);
            // An undisturbed dancer moonwalks for more than 3 seconds before it summons; meeting a
            // plant cuts this short, as the next test shows.
            Assert.True(dancer.moonWalkTime > 3);
            // The wait ends at the first dancer seen, so two more seconds give the rest time to
            // appear before they are counted.
            s.Run(2);
            var called = KindBattle.Living(s.Board, Z.DancePolZombie);
            Assert.Equal(expected, called.Select(d => d.theZombieRow).OrderBy(r => r));
            // One is subtracted for the summoner itself, which is counted as well.
            Assert.Equal(called.Count, s.Board.theCurrentNumOfZombieUncontroled - 1);
            // all are there: no more come
            s.Run(3);
            Assert.Equal(called.Count, KindBattle.Living(s.Board, Z.DancePolZombie).Count);
        }

        [Fact]
        public void A_dancer_that_meets_a_plant_summons_at_once_and_bites_only_after_its_summon()
        {
            using var s = KindBattle.Enter();
            s.Plant(K.SunFlower, 5, 2, out var flower, free: true);
            s.Zombie(Z.KessroZombie, 2, out var z, Mouse.TileX(5) + 0.45f);
            var dancer = (ZombieKessro)z;
            s.RunUntil("the meeting ends the moonwalk", () => dancer.isMoonWalkFinish, 1);
            Assert.True(dancer.moonWalkTime < 1);
            // At the moment of the meeting the bite must still be held back; it is allowed only
            // after the summon, when isAbledToAttack is set.
            Assert.False(dancer.isAttacking);
            s.RunUntil("it bites once its summon is over", () => dancer.isAttacking, 3);
            Assert.True(dancer.isAbledToAttack);
            Assert.Same(flower.gameObject, dancer.theAttackTarget);
            Assert.NotEmpty(KindBattle.Living(s.Board, Z.DancePolZombie));
        }

        [Fact]
        public void A_charmed_dancer_forgets_its_dancers_and_calls_charmed_ones()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.KessroZombie, 2, out var z, 7);
            var dancer = (ZombieKessro)z;
            s.RunUntil("the first dancers come", () => dancer.dancer.Take(4).All(d => d.Exists()), 6);
            // ToArray matters here: Take is lazy and would otherwise read the dancer's array again
            // after the charm has emptied it.
            var first = dancer.dancer.Take(4).ToArray();
            dancer.SetMindControl(true);
            // Charming clears every slot, which is what makes the dancer call a full new set
            // instead of seeing its old dancers as still present.
            Assert.All(dancer.dancer, d => Assert.Null(d));
            s.RunUntil("charmed dancers come", () => dancer.dancer.Take(4).All(d => d.Exists()), 6);
            Assert.All(dancer.dancer.Take(4), d => Assert.True(d!.GetComponent<Zombie>()!.isMindControlled));
            Assert.All(first, d => Assert.DoesNotContain(d, dancer.dancer));
        }

        [Fact]
        public void The_umbrella_dancer_calls_uncharmed_heavy_vehicles_after_one_second_and_leaves_three_metal_giants()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.Ombrel, 2, out var z, 7);
            s.RunUntil("heavy vehicles come", () => KindBattle.Living(s.Board, Z.KessroDriver).Count == 4, 3);
            // The umbrella dancer's moonwalk ends between 1 and 2.5 seconds, well before the more
            // than 3 seconds of the plain dancer.
            Assert.InRange(((ZombieKessro)z).moonWalkTime, 1, 2.5f);
            Assert.All(KindBattle.Living(s.Board, Z.KessroDriver), d => Assert.False(d.isMindControlled));
            // The position is saved before the death, because the metal giants have to appear
            // where the dancer stood.
            float x = z.GroundPoint.x;
            z.Die((int)DieReason.Removed);
            s.Frames(1);
            var giants = KindBattle.Living(s.Board, Z.MetalZombie);
            Assert.Equal(3, giants.Count);
            Assert.All(giants, g => Assert.InRange(g.GroundPoint.x, x - 0.1f, x + 0.1f));
        }

        [Fact]
        public void A_phantom_replaces_its_retinue_in_the_land_rows_it_reaches_and_the_count_comes_back()
        {
            // the six-row day lawn
            using var s = KindBattle.Enter(Mode.Challenge, 38);
            Assert.Equal(6, s.Board.roadNum);
            s.Zombie(Z.PhantomZ, 0, out var z, 6);
            s.RunUntil("the first retinue comes", () => KindBattle.Living(s.Board).Count > 1, 4);
            var retinue = KindBattle.Living(s.Board).Where(o => o != z).ToList();
            // The phantom in row 0 calls three into its own row, two into the next and one into
            // the row after that. With the phantom itself this makes the count of 7 checked below.
            Assert.Equal(new[] { 0, 0, 0, 1, 1, 2 }, retinue.Select(r => r.theZombieRow).OrderBy(r => r));
            Assert.Single(retinue, r => r.theZombieType == (int)Z.PhantomZ);
            int count = s.Board.theCurrentNumOfZombieUncontroled;
            Assert.Equal(7, count);
            // a called phantom keeps quiet while its summoner stands
            var called = (PhantomZ)retinue.Single(r => r.theZombieType == (int)Z.PhantomZ);
            s.Run(1);
            // A called phantom's timer has to stay at zero while its summoner lives; otherwise
            // phantoms would call phantoms and the lawn would fill without end.
            Assert.Equal(0f, called.summonTimer);
            s.RunUntil("the next retinue replaces it", () => !retinue[0].gameObject.Exists(), 4);
            s.Frames(1);
            // The old retinue must leave the count as the new one enters it. A missed decrement
            // would grow with each replacement and keep the count from returning to zero.
            Assert.Equal(count, s.Board.theCurrentNumOfZombieUncontroled);
            Assert.Equal(6, KindBattle.Living(s.Board).Count(o => o != z));
            // once every zombie is gone the count is back to none, so the level may end
            z.Die((int)DieReason.Removed);
            // Living returns a separate list, so zombies can die during the loop. No time passes
            // after the summoner's death, which gives the called phantom no chance to start
            // summoning itself.
            foreach (var o in KindBattle.Living(s.Board)) o.Die((int)DieReason.Removed);
            s.Frames(1);
            Assert.Equal(0, s.Board.theCurrentNumOfZombieUncontroled);
        }

        [Fact]
        public void A_phantom_next_to_the_pool_leaves_the_water_rows_out()
        {
            using var s = KindBattle.Enter(level: 21);
            s.Zombie(Z.PhantomZ, 1, out var z, 6);
            s.RunUntil("the retinue comes", () => KindBattle.Living(s.Board).Count > 1, 4);
            var rows = KindBattle.Living(s.Board).Where(o => o != z).Select(o => o.theZombieRow).OrderBy(r => r).ToArray();
            // row - 1 is row 0; rows 2 and 3 are water
            Assert.Equal(new[] { 0, 0, 1, 1, 1 }, rows);
        }

        [Fact]
        public void A_super_imp_knocked_below_a_third_bursts_once_into_three_obsidian_imps()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.SuperImpZombie, 2, out var z, 6);
            s.Frames(1);
            float x = z.transform.position.x;
            z.TakeDamage((int)DamageType.Direct, 700);
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            Assert.True(z.isLoseHand);
            // The second hit strikes an imp that is already dying, and the count of three below
            // shows that it does not burst again.
            z.TakeDamage((int)DamageType.Direct, 100);
            s.Frames(1);
            var imps = KindBattle.Living(s.Board, Z.ObsidianImp);
            Assert.Equal(3, imps.Count);
            // The imps stand one unit apart around the saved x. Both sides are rounded to one
            // decimal so that small movement during the frame does not matter.
            Assert.Equal(new[] { x - 1, x, x + 1 }.Select(v => System.MathF.Round(v, 1)),
                imps.Select(i => System.MathF.Round(i.transform.position.x, 1)).OrderBy(v => v));
            // an obsidian imp falls below a third and bursts into nothing
            imps[0].TakeDamage((int)DamageType.Direct, 450);
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, imps[0].theStatus);
            s.Frames(1);
            // Living filters by isDying and not by theStatus, so an imp with the Dying status may
            // still be listed and has to be left out here. Two remaining imps mean the fallen one
            // left no successors.
            Assert.Equal(2, KindBattle.Living(s.Board, Z.ObsidianImp).Count(i => i.theStatus != (int)InitZombieList.ZombieStatus.Dying));
        }
    }
}
