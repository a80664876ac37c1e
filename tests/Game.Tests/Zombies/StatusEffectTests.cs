/*
 * Puts status effects on factory-made zombies and follows them through game time to see when each
 * one starts, overlaps another and wears off. Battle gives a quiet board, Make sets a zombie on
 * it, and the tests call its effect methods directly, then step the scenario and read speeds,
 * countdowns, health and Tint. Freeze, chill and grab each have their own speed factor, where 1
 * means no slowing, but chill and grab share theSlowCountDown. That shared countdown explains
 * several of the expected times.
 */
using System.Linq;
using Engine;
using Game.Catalogue.Zombies;
using Game.Hosting;
using Xunit;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies
{
    /// <summary>Freeze, chill, freeze points, kelp grabs, warmth, ablaze and timed damage on zombies from the factory, over time.</summary>
    [Collection("World")]
    public class StatusEffectTests
    {
        /// <summary>
        /// The difficulty is set between launch and entering the level, so the battle starts with
        /// it. The caller owns the scenario and must dispose of it.
        /// </summary>
        private static Scenario Battle(int level = 3)
        {
            var s = Scenario.Launch();
            GameAPP.difficulty = 2;
            s.Enter(Mode.Adventure, level).UntilBattle();
            // A countdown of 1000 seconds is far longer than any run here, so no wave brings in
            // other zombies.
            s.Board.newZombieWaveCountDown = 1000;
            return s;
        }

        private static Zombie Make(Scenario s, Z kind = Z.NormalZombie, int row = 1)
        {
            s.Zombie(kind, row, out var z, 6);
            return z;
        }

        /// <summary>
        /// Reads the colour of the body sprite alone, which stands for the whole zombie's tint in
        /// these tests.
        /// </summary>
        private static Color Tint(Zombie z) => z.transform.Find("Zombie_body")!.GetComponent<SpriteRenderer>()!.color;

        [Fact]
        public void A_freeze_stands_the_zombie_in_ice_then_leaves_it_chilled_for_ten_seconds()
        {
            using var s = Battle();
            var z = Make(s);
            s.Frames(1);
            z.SetFreeze(4);
            // A frame must pass before theSpeed and the tint show the freeze.
            s.Frames(1);
            Assert.Equal(0, z.theSpeed);
            Assert.NotNull(z.iceTrap);
            Assert.Same(z.transform, z.iceTrap!.transform.parent);
            Assert.Equal("particle1", z.iceTrap.GetComponent<SpriteRenderer>()!.sortingLayerName);
            Assert.Equal(Zombie.TintOf((int)Zombie.ZombieColor.Cold), Tint(z));
            float x = Plant.ZombieGroundX(z);
            s.Run(3.9f);
            Assert.Equal(x, Plant.ZombieGroundX(z), 3);

            // This passes the 4-second mark: 3.9 + 0.2 is just over it, so the ice is gone and the
            // chill's half speed shows.
            s.Run(0.2f);
            Assert.Null(z.iceTrap);
            Assert.Equal(1, z.freezeSpeed);
            Assert.Equal(0.5f, z.coldSpeed);
            Assert.NotNull(s.Board.transform.Find("IceTrap")); // the shatter
            // The chill ends about 14 seconds after the freeze, 4 frozen and 10 more. At 13.8 it
            // still holds, and at 14.1 speed and colour are back to normal.
            s.Run(9.7f);
            Assert.Equal(0.5f, z.coldSpeed);
            s.Run(0.3f);
            Assert.Equal(1, z.coldSpeed);
            Assert.Equal(Color.white, Tint(z));
        }

        /// <summary>
        /// The longer time wins: 3 seconds left become 4, while 5 stay 5. The two are not added
        /// together.
        /// </summary>
        [Theory]
        [InlineData(3f, 4f)]
        [InlineData(5f, 5f)]
        public void A_second_freeze_lengthens_a_shorter_one_and_leaves_a_longer_one(float left, float after)
        {
            using var s = Battle();
            var z = Make(s);
            z.SetFreeze(left);
            float slow = z.theSlowCountDown;
            z.SetFreeze(4);
            Assert.Equal(after, z.theFreezeCountDown);
            Assert.Equal(slow, z.theSlowCountDown); // the chill is not renewed
        }

        /// <summary>
        /// In either jump SetFreeze must not stop the zombie, but the 10-second chill still
        /// applies.
        /// </summary>
        [Theory]
        [InlineData((int)InitZombieList.ZombieStatus.Pol_jump)]
        [InlineData((int)InitZombieList.ZombieStatus.Dolphinrider_jump)]
        public void A_zombie_in_the_air_is_only_chilled(int status)
        {
            using var s = Battle();
            var z = Make(s);
            z.theStatus = status;
            z.SetFreeze(4);
            Assert.Equal(0, z.theFreezeCountDown);
            Assert.Equal(1, z.freezeSpeed);
            Assert.Equal(10, z.theSlowCountDown);
            Assert.Null(z.iceTrap);
        }

        [Fact]
        public void A_swimmer_freezes_without_an_ice_block()
        {
            using var s = Battle(21);
            var z = Make(s, Z.NormalZombie, 2); // a duck on the pool
            // Set by hand, so the test does not depend on the zombie having entered the water by
            // itself. It is stopped like any other, just without the block.
            z.inWater = true;
            z.SetFreeze(4);
            Assert.Equal(0, z.freezeSpeed);
            Assert.Null(z.iceTrap);
        }

        [Fact]
        public void Freeze_points_freeze_at_100_200_300_then_every_400()
        {
            using var s = Battle();
            var z = Make(s);
            // Points needed for each freeze in turn; the repeated 400 shows that the threshold
            // stops growing there.
            var needed = new[] { 100, 200, 300, 400, 400 };
            foreach (int points in needed)
            {
                // Stops one step short: for 100 it makes 19 calls and reaches 95, so the single
                // call after the check is the one that freezes.
                for (int given = 0; given < points - 5; given += 5) z.AddfreezeLevel(5);
                Assert.Equal(1, z.freezeSpeed);
                z.AddfreezeLevel(5);
                Assert.Equal(0, z.freezeSpeed);
                // points gathered while frozen bring no freeze
                z.AddfreezeLevel(1000);
                // Neither is the running freeze lengthened by the extra points, and the level is
                // back at 0 after the thaw.
                Assert.Equal(4, z.theFreezeCountDown);
                s.Run(4.1f);
                Assert.Equal(1, z.freezeSpeed);
                Assert.Equal(0, z.freezeLevel);
            }
            Assert.Equal(400, z.freezeMaxLevel);
        }

        [Fact]
        public void Kelp_grabs_slow_and_from_the_seventh_on_hurt()
        {
            using var s = Battle();
            var z = Make(s, Z.ConeZombie);
            int whole = z.theMaxHealth + z.theFirstArmorMaxHealth; // 640
            int Total() => z.theFirstArmorHealth + (int)z.theHealth;
            for (int grab = 1; grab <= 6; grab++) z.SetGrap(2);
            Assert.Equal(whole, Total());
            Assert.NotNull(z.grap);
            Assert.Equal(0.5f, z.grapSpeed);
            // Six grabs of 2 seconds add up to 12, so grabs extend the countdown and do not
            // restart it.
            Assert.Equal(12, z.theSlowCountDown, 3);
            // The splash is accepted once for the six grabs, not once for each.
            Assert.Single(s.Game.Sounds, r => r.id == SoundId.PlantWater2 && r.accepted);
            z.SetGrap(2); // the seventh: 1% of the whole
            // Integer division: 640 / 100 is 6, so 634 is left, counted over armour and body
            // together.
            Assert.Equal(whole - whole / 100, Total());

            // A sturdier kind, so that the 1% losses from the seventh to the thirtieth grab leave
            // something alive for the thirty-first to finish.
            var big = Make(s, Z.BucketZombie, 3);
            for (int grab = 1; grab <= 30; grab++) big.SetGrap(2);
            Assert.True(big.theFirstArmorHealth + big.theHealth > 0);
            big.SetGrap(2); // the thirty-first also deals the whole sum
            s.Frames(2);
            Assert.True(big.isDying);
        }

        [Fact]
        public void A_grab_ends_with_its_slow_countdown_and_takes_its_sprite_away()
        {
            using var s = Battle();
            var z = Make(s);
            z.SetGrap(2);
            // The grab was for 2 seconds, so this is just past its end.
            s.Run(2.1f);
            Assert.Equal(1, z.grapSpeed);
            Assert.Null(z.grap);
        }

        [Fact]
        public void Fire_thaws_and_ends_the_chill_but_the_fire_kelp_leaves_its_grab_and_the_chill()
        {
            using var s = Battle();
            var a = Make(s);
            a.SetFreeze(4);
            a.Warm(0);
            Assert.Null(a.iceTrap);
            // Warm(0) clears everything at once: both factors return to 1 and both countdowns to
            // 0.
            Assert.Equal((1f, 1f, 0f, 0f), (a.freezeSpeed, a.coldSpeed, a.theFreezeCountDown, a.theSlowCountDown));

            var b = Make(s, Z.NormalZombie, 3);
            b.SetCold(10);
            b.SetGrap(2);
            b.Warm(1);
            Assert.Equal(1, b.coldSpeed);
            Assert.Equal(0.5f, b.grapSpeed);
            // The chill's speed is lifted, but the countdown must survive, since it is also what
            // ends the grab. Clearing it would free the zombie early.
            Assert.True(b.theSlowCountDown > 10);
            Assert.NotNull(b.grap);
        }

        [Fact]
        public void Ablaze_a_zombie_burns_with_flames_takes_half_again_and_cold_puts_it_out()
        {
            using var s = Battle();
            var z = Make(s);
            // Chilled first, to show that catching fire removes the chill; further down, cold
            // removes the fire in turn.
            z.SetCold(10);
            z.SetJalaed();
            s.Frames(1);
            Assert.True(z.isJalaed);
            Assert.Equal(1, z.coldSpeed);
            Assert.NotNull(z.burning);
            Assert.Equal(Zombie.TintOf((int)Zombie.ZombieColor.Jalaed), Tint(z));
            z.TakeDamage((int)DamageType.Direct, 20);
            // Half again on 20 is 30, so 270 becomes 240.
            Assert.Equal(240, z.theHealth);

            z.SetCold(10);
            s.Frames(1);
            Assert.False(z.isJalaed);
            Assert.Null(z.burning);
            Assert.Equal(Zombie.TintOf((int)Zombie.ZombieColor.Cold), Tint(z));
        }

        /// <summary>
        /// A call deals 20 at once and then 20 every two seconds, six times in all, so its last
        /// tick falls ten seconds after it.
        /// </summary>
        [Fact]
        public void Orange_damage_ticks_six_times_two_seconds_apart_and_two_calls_run_side_by_side()
        {
            using var s = Battle();
            var z = Make(s);
            z.theHealth = z.theMaxHealth = 1000;
            z.TakeOrangeDamage(0, 0);
            Assert.Equal(980, z.theHealth);
            Assert.Equal(Zombie.TintOf((int)Zombie.ZombieColor.Burning), Tint(z));
            s.Run(1.9f);
            Assert.Equal(980, z.theHealth);
            s.Run(0.2f);
            Assert.Equal(960, z.theHealth);
            // The second call comes at 2.1 seconds, with four ticks of the first to go. Its own
            // last tick falls at 12.1, and the run ends at 14.1, so all 12 ticks have landed: 1000
            // - 240 = 760.
            z.TakeOrangeDamage(0, 0);
            s.Run(12);
            Assert.Equal(1000 - 12 * 20, z.theHealth);
            Assert.Equal(Color.white, Tint(z));
        }

        [Fact]
        public void Timed_damage_ends_on_the_tint_of_the_zombie_state()
        {
            using var s = Battle();
            // charmed, it walks right: far enough left to stay on the lawn (x 10 removes it) for the 8 s
            s.Zombie(Z.NormalZombie, 1, out var z, 2);
            z.SetMindControl(true);
            z.TakeBlueWhiteDamage((int)DamageType.Direct, 4);
            Assert.Equal(Zombie.TintOf((int)Zombie.ZombieColor.Cold), Tint(z));
            s.Run(2.1f);
            // Between ticks the tint has changed from the cold one at the start. It must not be
            // taken for the final colour.
            Assert.Equal(Zombie.TintOf(13), Tint(z));
            s.Run(6.2f);
            Assert.Equal(270 - 4 * 20, z.theHealth);
            // When the four ticks of 20 are over, the charmed tint has to return, not plain white.
            Assert.Equal(Zombie.TintOf((int)Zombie.ZombieColor.MindConrolled), Tint(z));
        }

        [Fact]
        public void Timed_damage_that_empties_a_zombie_ends_in_its_death()
        {
            using var s = Battle();
            var z = Make(s);
            // Less than one tick of 20, so the first hit empties it while later ticks are still
            // due. The run goes past them, and the zombie may be gone or still dying by then.
            z.theHealth = 10;
            z.TakeOrangeDamage(0, 0);
            s.Run(13);
            Assert.True(!z.gameObject.Exists() || z.isDying);
        }

        [Fact]
        public void The_status_looks_fit_every_zombie_body()
        {
            using var s = Battle();
            foreach (var kind in new[] { Z.NormalZombie, Z.SuperImpZombie, Z.IronGargantuar })
            {
                var z = Make(s, kind, 4);
                z.SetFreeze(4);
                z.SetGrap(2);
                var box = z.GetComponent<BoxCollider2D>()!;
                // Ice and grab sprites are scaled by the body's collider height against the
                // catalogue's standard one, so a body twice as tall gets them twice as large.
                float k = box.size.y / ZombieCatalogue.ColliderSize.y;
                // the heavies are never frozen: only the grab shows on the giant body
                if (kind == Z.IronGargantuar) Assert.Null(z.iceTrap);
                else Assert.Equal(k, z.iceTrap!.transform.localScale.y, 3);
                Assert.Equal(k, z.grap!.transform.localScale.y, 3);
                Assert.Equal(z.baseLayer + 29, z.grap.GetComponent<SpriteRenderer>()!.sortingOrder);
                // Removed before the next kind is made at the same place, so the bodies do not
                // share the spot.
                z.Die((int)DieReason.Removed);
            }
        }
    }
}
