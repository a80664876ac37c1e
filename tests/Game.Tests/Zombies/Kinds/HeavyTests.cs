/*
 * Covers the heavily armoured zombies that run on DriverZombie: how they reduce damage, react to
 * spikes, crush plants and die. Each test enters a battle through KindBattle, places a zombie by
 * Scenario.Zombie, and lets a frame pass before acting on it. What a heavy leaves behind is read
 * from the list of living zombies, so an unexpected successor shows up as a wrong count.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies.Kinds
{
    /// <summary>The armoured giants on the vehicle class: quartered hits, spikes, crushing, their ends and what they leave.</summary>
    [Collection("World")]
    public class HeavyTests
    {
        private const int Row = 2;

        [Fact]
        public void Spikes_wound_a_heavy_above_half_then_wreck_it_and_it_leaves_three_iron_giants()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.MetalZombie, Row, out var z, 6);
            s.Frames(1);
            var heavy = (DriverZombie)z;
            Assert.Equal(4000, z.theHealth);
            heavy.KillByCaltrop();
            Assert.Equal(3500, z.theHealth); // a quarter of the half
            // Health is set to exactly half of 4000 to pin the boundary: spikes merely wound above
            // 2000 and wreck at 2000.
            z.theHealth = 2000;
            heavy.KillByCaltrop();
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            // The collider goes off at once although the wreck stays on the lawn: it must still
            // exist after 1.9 seconds and be gone within another half second.
            Assert.False(z.GetComponent<BoxCollider2D>()!.enabled);
            s.Run(1.9f);
            Assert.True(z.gameObject.Exists());
            s.RunUntil("the wrecked heavy explodes", () => !z.gameObject.Exists(), 0.5f);
            var giants = KindBattle.Living(s.Board);
            Assert.Equal(3, giants.Count);
            Assert.All(giants, g => Assert.Equal((int)Z.IronGargantuar, g.theZombieType));
            // the iron giants leave nothing
            giants[0].TakeDamage((int)DamageType.Direct, 100000);
            s.Frames(1);
            Assert.Equal(2, KindBattle.Living(s.Board).Count);
        }

        /// <summary>
        /// A hit of 20 becomes 5, which difficulty 1 triples to 15 and difficulty 2 leaves at 5. A
        /// hit of 403 becomes 100.75 and costs 100, so the fraction is dropped. At difficulty 5 a
        /// hit of 400 becomes 100 and is then halved to 50.
        /// </summary>
        public static TheoryData<Z, int, int, float> Hits() => new()
        {
            // kind, difficulty, hit, health left: a quarter of each hit, then the difficulty's rules on the quarter
            { Z.IronGargantuar, 1, 20, 3000 - 15 },
            { Z.IronGargantuar, 2, 20, 3000 - 5 },
            { Z.IronBucketZombie, 2, 403, 6000 - 100 },
            { Z.MetalZombie, 5, 400, 4000 - 50 },
        };

        [Theory]
        [MemberData(nameof(Hits))]
        public void A_heavy_takes_a_quarter_of_each_hit(Z kind, int difficulty, int hit, float left)
        {
            using var s = KindBattle.Enter(difficulty: difficulty);
            s.Zombie(kind, Row, out var z, 6);
            s.Frames(1);
            z.TakeDamage((int)DamageType.Normal, hit);
            Assert.Equal(left, z.theHealth);
        }

        [Fact]
        public void A_heavy_walks_by_its_clip_crushes_what_it_meets_and_stays_past_the_edges()
        {
            using var s = KindBattle.Enter();
            s.Plant(K.SunFlower, 5, Row, out var flower, free: true);
            s.Zombie(Z.IronGargantuar, Row, out var z, Mouse.TileX(5) + 0.9f);
            s.Frames(1);
            float x0 = KindBattle.ShadowX(z);
            s.RunUntil("the giant crushes the sunflower", () => flower.isCrashed, 6);
            Assert.True(KindBattle.ShadowX(z) < x0);
            z.SetFreeze(4);
            // A freeze must not slow a heavy, so the factor stays at 1 after SetFreeze.
            Assert.Equal(1, z.freezeSpeed);
            // no removal at the board's edges, no engine sound, no drive
            s.Zombie(Z.MetalZombie, Row + 1, out var far, 12.5f);
            s.Frames(3);
            Assert.True(far.gameObject.Exists());
            // An unchanged speed shows that the heavy is not driven like the other vehicles, while
            // its existence at x 12.5 shows that it is not removed out there.
            Assert.Equal(0.8f, ((DriverZombie)far).currentSpeed);
        }

        [Theory]
        [InlineData(Z.MetalZombie, 1)]
        [InlineData(Z.IronGargantuar, 0)]
        [InlineData(Z.KessroDriver, 1)]
        public void In_the_automatic_battle_a_heavy_below_a_third_calls_one_backup_dancer_and_leaves_nothing(Z kind, int dancers)
        {
            using var s = KindBattle.Enter();
            s.Board.isEveStarted = true;
            s.Zombie(kind, Row, out var z, 6);
            s.Frames(1);
            // Health starts 50 above a third, and a hit of 400 costs 100 after quartering. A
            // MetalZombie goes from about 1383 to 1283, below its third of about 1333. The second
            // hit lands when it is already below and must not call another dancer.
            z.theHealth = z.theMaxHealth / 3 + 50;
            float x = z.GroundPoint.x;
            z.TakeDamage((int)DamageType.Normal, 400);
            z.TakeDamage((int)DamageType.Normal, 400);
            var called = KindBattle.Living(s.Board, Z.DancePolZombie2);
            Assert.Equal(dancers, called.Count);
            // The dancer appears about 3 units to the left of the heavy, measured from the ground
            // point saved before the hits.
            foreach (var d in called) Assert.InRange(d.GroundPoint.x, x - 3.1f, x - 2.9f);
            z.Die((int)DieReason.Removed);
            s.Frames(1);
            // Just the called dancers may remain, so a heavy that left giants behind in this mode
            // would fail here.
            Assert.Equal(dancers, KindBattle.Living(s.Board).Count);
        }

        [Fact]
        public void A_mowed_heavy_leaves_nothing()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.IronBucketZombie, Row, out var z, 6);
            s.Frames(1);
            z.Die((int)DieReason.Mowed);
            s.Frames(1);
            // The whole board is checked, not one kind, so any successor of a mowed heavy fails
            // the test.
            Assert.Empty(KindBattle.Living(s.Board));
        }
    }
}
