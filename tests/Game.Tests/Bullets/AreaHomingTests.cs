/*
 * Flies the area, homing and hopping projectiles on a battle board and checks the health each
 * zombie has left. Each test opens a battle, places zombies through Tough_ and a projectile
 * through Shot, then either runs game time so that flight and contact do the work, or calls
 * HitZombie directly when just the effect of the hit matters. Zombies start with 100000 health, so
 * they outlive the hits and the damage is what is missing from that figure. The tests lean on
 * static state such as CreateBullet.Instance, and the shared World collection keeps them from
 * running side by side.
 */
using System.Linq;
using Engine;
using Game.Tests.Boards;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Bullets
{
    /// <summary>The projectiles that blast, freeze, pierce, roll, charm, home in and hop, flown on a board in battle.</summary>
    [Collection("World")]
    public class AreaHomingTests
    {
        private const int Tough = 100000;

        /// <summary>
        /// Creates the projectile through the game's factory and overwrites its damage afterwards,
        /// so the value passed here wins over whatever SetBullet gave it. The lift changes the
        /// starting height alone; the row stays the one passed in.
        /// </summary>
        private static Bullet Shot(BulletType type, float x, int row, int damage = 20, MovingWay way = MovingWay.Straight, float lift = 0)
        {
            var b = CreateBullet.Instance!.SetBullet(x, BoardFixture.TileY(row) + lift, row, (int)type, (int)way)!.GetComponent<Bullet>()!;
            b.theBulletDamage = damage;
            return b;
        }

        /// <summary>
        /// Current and maximum health are set together so that the zombie counts as unhurt, which
        /// the love puff test depends on.
        /// </summary>
        private static Zombie Tough_(Board board, int row, float x, int status = 0, bool charmed = false)
        {
            var z = PlantFixture.Zombie(board, row, x, status, charmed);
            z.theMaxHealth = Tough;
            z.theHealth = Tough;
            return z;
        }

        [Fact]
        public void An_ice_doom_shot_passes_a_submerged_zombie_bursts_at_each_hit_and_ends_on_the_third()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                // Stands between the shot's start at -4 and the first target, so the shot has to
                // cross it and its full health shows it was passed over.
                var submerged = Tough_(board, 2, -2, (int)InitZombieList.ZombieStatus.Snokle_inWater);
                // Gaps of about 2.5 keep the bursts apart. If one burst reached the next zombie,
                // the loss would no longer be 20 + 10 = 30 each.
                var z = new[] { Tough_(board, 2, 0.1f), Tough_(board, 2, 2.5f), Tough_(board, 2, 5), Tough_(board, 2, 7.5f) };
                var shot = Shot(BulletType.IceDoom, -4, 2);
                game.Run(3);
                Assert.False(shot.InFlight());
                Assert.Equal(Tough, submerged.theHealth);
                // each hit zombie takes the shot and its own burst of 10; the fourth is never reached
                Assert.Equal(new[] { Tough - 30f, Tough - 30, Tough - 30, Tough }, z.Select(x => x.theHealth));
            }
        }

        [Fact]
        public void A_rolling_nut_hits_each_zombie_of_its_row_once_and_rolls_on()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var a = Tough_(board, 1, 0.1f);
                var b = Tough_(board, 1, 1);
                // Level with the other two along the lawn but one row off, so the row alone keeps
                // it unhurt.
                var other = Tough_(board, 2, 0.5f);
                // rolled as the pea nut rolls it: from 0.6 up, down to the ground
                var nut = Shot(BulletType.NutBullet, -3, 1, way: MovingWay.Rolling, lift: 0.6f);
                game.Run(2.5f);
                Assert.True(nut.InFlight());
                Assert.Equal(Tough - 20, a.theHealth, 1);
                Assert.Equal(Tough - 20, b.theHealth, 1);
                Assert.Equal(Tough, other.theHealth);
                Assert.Equal(2, nut.Z.Count);
            }
        }

        [Fact]
        public void A_colour_puff_charms_a_zombie_carrying_the_six_other_colours_and_only_hurts_on_a_colour_already_there()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var puff = Shot(BulletType.Puff_randomColor, -4, 2);
                game.Step();
                // Read after a frame has run; the colour then serves as an index into the zombie's
                // controlledLevel.
                int colour = puff.puffColor;
                var six = Tough_(board, 2, 6);
                // Fills the seven slots except the puff's own: with colour 2, slots 0, 1 and 3 to
                // 6 become true, and this one hit completes the set.
                for (int i = 0; i < 7; i++) six.controlledLevel[i] = i != colour;
                // Called directly because the zombie stands ten units away; no flight or contact
                // is involved.
                puff.HitZombie(six.gameObject);
                Assert.True(six.isMindControlled);
                Assert.Equal(Tough, six.theHealth);

                var again = Shot(BulletType.Puff_randomColor, -4, 3);
                game.Step();
                var marked = Tough_(board, 3, 6);
                marked.controlledLevel[again.puffColor] = true;
                again.HitZombie(marked.gameObject);
                Assert.False(marked.isMindControlled);
                Assert.Equal(Tough - 20, marked.theHealth);
            }
        }

        [Fact]
        public void A_love_puff_on_a_full_health_zombie_hurts_it_and_its_failed_charm_hurts_it_again()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                // At full health the charm fails. The zombie then loses 40 to the hit and 40 to
                // the failed charm, while the neighbour a row away loses just the second 40, which
                // shows that the failed charm works over an area.
                var z = Tough_(board, 2, 3);
                var neighbour = Tough_(board, 3, 3.5f);
                var shot = Shot(BulletType.Puff_love, -4, 2, damage: 40);
                game.Run(2);
                Assert.False(shot.InFlight());
                Assert.False(z.isMindControlled);
                Assert.Equal(Tough - 40 - 40, z.theHealth, 1);
                Assert.Equal(Tough - 40, neighbour.theHealth, 1);
            }
        }

        [Fact]
        public void An_ice_shot_hurts_every_living_uncharmed_zombie_within_three_in_any_row()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var hit = Tough_(board, 2, 3);
                // two rows off: out of the ice blast's rows, inside the freeze
                var nearOtherRow = Tough_(board, 4, 3.3f);
                var charmed = Tough_(board, 1, 3.5f, charmed: true);
                var far = Tough_(board, 2, 8);
                // Zero damage of its own leaves the area effects as the sole source of the losses
                // checked below.
                var shot = Shot(BulletType.IceBullet, -4, 2, damage: 0);
                // Sounds accumulate over the whole game, so the count taken here lets the check
                // skip those played before the hit.
                int sounds = game.Sounds.Count;
                game.Run(2);
                Assert.False(shot.InFlight());
                // the freeze's 20 and the ice blast's 300
                Assert.Equal(Tough - 320, hit.theHealth, 1);
                Assert.Equal(Tough - 20, nearOtherRow.theHealth, 1);
                Assert.Equal(Tough, charmed.theHealth);
                Assert.Equal(Tough, far.theHealth);
                Assert.Contains(game.Sounds.Skip(sounds), s => s.id == SoundId.Frozen);
            }
        }

        [Fact]
        public void A_super_cherry_shot_blasts_its_row_and_the_next_for_300()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var hit = Tough_(board, 2, 3);
                var beside = Tough_(board, 3, 3.4f);
                var far = Tough_(board, 2, 6);
                // With no damage of its own, the 300 must come from the blast. The zombie three
                // units behind the one hit marks a distance it does not reach.
                Shot(BulletType.SuperCherry, -4, 2, damage: 0);
                game.Run(2);
                Assert.Equal(Tough - 300, hit.theHealth, 1);
                Assert.Equal(Tough - 300, beside.theHealth, 1);
                Assert.Equal(Tough, far.theHealth);
            }
        }

        [Fact]
        public void A_homing_spike_passes_zombies_in_its_path_and_hits_its_target_in_another_row()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var target = Tough_(board, 4, 0.1f);
                var spike = Shot(BulletType.Track, -4, 1, damage: 40, way: MovingWay.Homing);
                // The target is handed over by hand, so the result does not depend on which zombie
                // the spike would have picked itself.
                spike.zombie = target.gameObject;
                // right on the way down to the target
                var inPath = Tough_(board, 2, -2.5f);
                game.Run(4);
                Assert.False(spike.InFlight());
                Assert.Equal(Tough - 40, target.theHealth, 1);
                Assert.Equal(Tough, inPath.theHealth);
            }
        }

        [Fact]
        public void An_ice_spike_chooses_a_frozen_zombie_far_away_and_hits_it_four_times_as_hard()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var near = Tough_(board, 2, -2);
                var frozen = Tough_(board, 5, 7);
                // A freezeSpeed of 0 is what makes this zombie count as frozen for the choice and
                // for the damage, 20 * 4 = 80.
                frozen.freezeSpeed = 0;
                var spike = (IceTrack)Shot(BulletType.IceTrack, -4, 2, way: MovingWay.Homing);
                // The unfrozen zombie is two units away and the frozen one eleven and three rows
                // off, so distance alone would give the other answer.
                Assert.Same(frozen.gameObject, spike.GetNearestZombie());
                frozen.freezeSpeed = 0;
                spike.zombie = frozen.gameObject;
                // Set by hand because the direct HitZombie call skips the contact step, which sets
                // this flag for a plant's shot.
                spike.hasHitTarget = true;
                spike.HitZombie(frozen.gameObject);
                Assert.Equal(Tough - 80, frozen.theHealth, 1);
                Assert.Equal(Tough, near.theHealth);
            }
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_squash_shot_hops_on_at_the_same_height_crushing_where_it_lands_with_a_splash_on_water(bool water)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                if (water) board.roadType[2] = 1;
                var first = Tough_(board, 2, -1);
                var squash = (SquashBullet)Shot(BulletType.Squash, -4, 2, damage: 40);
                var picture = squash.transform.Find("Picture")!;
                var peaks = new System.Collections.Generic.List<float>();
                int landings = 0;
                float lastVy = squash.Vy, top = float.MinValue;
                // At 60 frames a second this allows under seven seconds; leaving flight ends the
                // loop earlier.
                for (int i = 0; i < 400 && squash.InFlight(); i++)
                {
                    game.Step();
                    // The shot starts out straight, so frames before it switches to bouncing are
                    // left out of the measurement.
                    if (squash.theMovingWay != (int)MovingWay.Bounce) continue;
                    // A landing is counted in the frame where the value turns from negative to
                    // positive.
                    if (lastVy < 0 && squash.Vy > 0)
                    {
                        // The arc before the first landing is not a full hop, so its top is
                        // dropped: three landings give two peaks.
                        if (landings > 0) peaks.Add(top);
                        landings++;
                        top = float.MinValue;
                    }
                    lastVy = squash.Vy;
                    top = System.Math.Max(top, picture.position.y);
                }
                // Must come before the peak comparison, since Max and Min throw on an empty list.
                Assert.True(landings >= 3, $"landings {landings}");
                // no height is lost from one hop to the next
                Assert.InRange(peaks.Max() - peaks.Min(), 0, 0.01f);
                Assert.Equal(Tough - 40 - 40 * 1, first.theHealth, 1);
                // Splashes are recognised by name among the board's children, as a copy carries
                // its template's name. The dry case must find none.
                int splashes = Enumerable.Range(0, board.transform.childCount).Count(i => board.transform.GetChild(i).name == GameAPP.particlePrefab[ParticleId.WaterSplats]!.name);
                Assert.Equal(water, splashes > 0);
            }
        }
    }
}
