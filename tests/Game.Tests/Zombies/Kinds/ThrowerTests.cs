/*
 * Plays short battles with weapon-throwing zombies and checks when they throw, where the weapon
 * goes and what it costs the plants. A battle comes from KindBattle.Enter, plants and one zombie
 * are set down, and RunUntil steps the game until a condition holds or its limit in seconds runs
 * out. Weapon is polled as that condition, because the thrown object is reachable just as a new
 * child of the board. ThrowSoon must run after the zombie is made and before that polling starts.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies.Kinds
{
    /// <summary>The throwers: their timer, the throw on contact, the weapons' arc and what they do to plants.</summary>
    [Collection("World")]
    public class ThrowerTests
    {
        private const int Row = 2;

        /// <summary>
        /// Walks the board's direct children and returns the first that carries a DrownWeapon, or
        /// null while none is in flight, which lets callers poll it every frame.
        /// </summary>
        private static DrownWeapon? Weapon(Board board)
        {
            for (int i = 0; i < board.transform.childCount; i++)
                if (board.transform.GetChild(i).GetComponent<DrownWeapon>() is { } w) return w;
            return null;
        }

        // The thrower's timer cut short, so the throw comes now.
        private static void ThrowSoon(Scenario s, Zombie z)
        {
            // One frame passes before the timer is overwritten, so a value the zombie sets for
            // itself in its first frame cannot replace the 0.05.
            s.Frames(1);
            // Each kind is matched by its own type to reach throwTime. A kind without a case keeps
            // its natural timer, and a wait of 3 seconds may then run out.
            switch (z)
            {
                case DrownZombie d: d.throwTime = 0.05f; break;
                case SuperDrownZombie d: d.throwTime = 0.05f; break;
                case FootballDrown d: d.throwTime = 0.05f; break;
            }
        }

        /// <summary>
        /// A fifth of 500 is 100. A fifth of 50 would be 10, but 20 is taken, so 20 is the floor.
        /// With isEveStarted the hit is 20 even at 500.
        /// </summary>
        public static TheoryData<int, bool, int> Hits() => new()
        {
            // the target's health, the automatic battle, what one weapon takes
            { 500, false, 100 },
            { 50, false, 20 },
            { 500, true, 20 },
        };

        [Theory]
        [MemberData(nameof(Hits))]
        public void A_weapon_lands_on_the_nearest_plant_far_ahead_and_takes_a_fifth_of_its_health(int health, bool eve, int taken)
        {
            using var s = KindBattle.Enter();
            s.Board.isEveStarted = eve;
            // Column 1 is nearer to the thrower than column 0, so the two nuts show which one is
            // picked and that the other loses nothing.
            s.Plant(K.WallNut, 1, Row, out var far, free: true);
            s.Plant(K.WallNut, 0, Row, out var farther, free: true);
            far.thePlantHealth = health;
            s.Zombie(Z.DrownZombie, Row, out var z, 7);
            ThrowSoon(s, z);
            s.RunUntil("the weapon leaves the hand", () => Weapon(s.Board) != null, 3);
            // The reference is taken while the weapon flies, since it is gone from the board once
            // it hits.
            var weapon = Weapon(s.Board)!;
            Assert.Same(far.gameObject, weapon.target);
            s.RunUntil("the weapon hits", () => far.thePlantHealth != health, 3);
            Assert.Equal(health - taken, far.thePlantHealth);
            Assert.Equal(farther.thePlantMaxHealth, farther.thePlantHealth);
            Assert.False(weapon.gameObject.Exists());
        }

        [Fact]
        public void Without_a_plant_far_ahead_the_weapon_flies_blind_and_is_gone_after_three_seconds()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.DrownZombie, Row, out var z, 7);
            ThrowSoon(s, z);
            s.RunUntil("the weapon leaves the hand", () => Weapon(s.Board) != null, 3);
            var weapon = Weapon(s.Board)!;
            s.Frames(1);
            Assert.Null(weapon.target);
            Assert.Equal(-10, weapon.vx);
            float x = weapon.transform.position.x;
            s.Run(0.5f);
            // At a vx of -10, half a second covers 5 units to the left; the 0.2 either way allows
            // for frame steps.
            Assert.InRange(x - weapon.transform.position.x, 4.8f, 5.2f);
            s.RunUntil("the weapon is gone", () => !weapon.gameObject.Exists(), 3);
            Assert.True(((DrownZombie)z).isThrow);
        }

        [Fact]
        public void A_thrower_that_meets_a_plant_throws_at_once_and_then_eats()
        {
            using var s = KindBattle.Enter();
            s.Plant(K.WallNut, 5, Row, out var nut, free: true);
            // Starting 0.45 right of the tile's centre puts the thrower almost on the nut, so
            // contact comes within the one second allowed below.
            s.Zombie(Z.DrownZombie, Row, out var z, Mouse.TileX(5) + 0.45f);
            var thrower = (DrownZombie)z;
            s.RunUntil("the meeting starts the throw", () => thrower.isThrow, 1);
            // ThrowSoon is not used here, and a timer still above 3 goes with a throw brought on
            // by contact.
            Assert.True(thrower.throwTime > 3);
            s.RunUntil("it eats after the throw", () => thrower.isAttacking, 3);
            Assert.Same(nut.gameObject, thrower.theAttackTarget);
        }

        [Fact]
        public void A_charmed_thrower_neither_throws_nor_eats()
        {
            using var s = KindBattle.Enter();
            s.Plant(K.WallNut, 5, Row, free: true);
            var go = CreateZombie.Instance!.SetZombieWithMindControl(0, Row, (int)Z.DrownZombie, Mouse.TileX(5) - 0.3f)!;
            var thrower = go.GetComponent<DrownZombie>()!;
            s.Frames(1);
            // Read after the first frame and compared exactly two seconds later: a charmed
            // thrower's timer must stand still, not just fail to reach zero.
            float timer = thrower.throwTime;
            s.Run(2);
            Assert.False(thrower.isThrow);
            Assert.False(thrower.isAttacking);
            Assert.Equal(timer, thrower.throwTime);
            Assert.Null(Weapon(s.Board));
        }

        [Fact]
        public void The_heavy_weapon_blasts_every_plant_within_three_units_and_hits_the_touched_one_on_top()
        {
            using var s = KindBattle.Enter();
            s.Plant(K.WallNut, 0, Row, out var target, free: true);
            s.Plant(K.WallNut, 1, Row - 1, out var above, free: true);
            s.Plant(K.WallNut, 1, Row + 1, out var below, free: true);
            s.Plant(K.WallNut, 4, Row + 1, out var away, free: true);
            // Health and maximum are raised together to a round 10000, so that the plants outlive
            // the blast and each share can be read off.
            foreach (var p in new[] { target, above, below, away }) p.thePlantHealth = p.thePlantMaxHealth = 10000;
            s.Zombie(Z.SuperDrownZombie, Row, out var z, 7);
            ThrowSoon(s, z);
            s.RunUntil("the heavy weapon lands", () => target.thePlantHealth < 10000, 4);
            // The order matters: the blast takes 500 first, then the touch takes a fifth of the
            // remaining 9500, which is 1900, leaving 7600. Touch before blast would leave 7500.
            Assert.Equal(9500 - 1900, target.thePlantHealth);
            Assert.Equal(9500, above.thePlantHealth);
            Assert.Equal(9500, below.thePlantHealth);
            Assert.Equal(10000, away.thePlantHealth);
        }

        [Fact]
        public void The_football_thrower_throws_within_three_to_five_seconds_and_its_helmet_cracks_by_thirds()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.FootballDrown, Row, out var z, 8);
            var thrower = (FootballDrown)z;
            s.Frames(1);
            Assert.InRange(thrower.throwTime, 2.9f, 5); // one frame of it has run
            s.RunUntil("the football thrower throws", () => thrower.isThrow, 5.1f);
            z.TakeDamage((int)DamageType.Normal, 500);
            Assert.Equal(1, z.theFirstArmorBroken);
            // Checked first because two missing sprites would also count as the same in the next
            // assertion.
            Assert.NotNull(GameAPP.spritePrefab[40]);
            Assert.Same(GameAPP.spritePrefab[40], z.theFirstArmor!.GetComponent<SpriteRenderer>()!.sprite);
            z.TakeDamage((int)DamageType.Normal, 500);
            Assert.Equal(2, z.theFirstArmorBroken);
        }
    }
}
