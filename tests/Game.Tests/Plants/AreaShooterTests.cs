/*
 * Checks which zombies the area shooters aim at, hit, charm or push, and how hard, on a live
 * headless board. A board test gets its game and board from PlantFixture.Battle, puts down a plant
 * and zombies, then calls the attack directly or lets the game run, and reads health, bullets or
 * positions. Direct calls bypass the attack timer, so the effect of a known number of shots can be
 * worked out exactly. Where a test steps the game between placing and checking, the step matters,
 * as the sniper's target and the shroom's hiding are settled there.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Game.Tests.Bullets;
using Xunit;

namespace Game.Tests.Plants
{
    /// <summary>The three-way, scaredy and sniper shooters, the fumes and the glooms on a board in battle.</summary>
    [Collection("World")]
    public class AreaShooterTests
    {
        /// <summary>
        /// Far above a single normal hit, so a zombie survives and damage reads as a plain
        /// difference: one hit of 20 leaves 99980.
        /// </summary>
        private const int Tough = 100000;

        /// <summary>
        /// Overwrites the health after spawning, maximum as well as current, so the damage sums do
        /// not depend on the zombie's own health. Position, status and charm go to the fixture
        /// unchanged.
        /// </summary>
        private static Zombie Tough_(Board board, int row, float x, int status = 0, bool charmed = false)
        {
            var z = PlantFixture.Zombie(board, row, x, status, charmed);
            z.theMaxHealth = Tough;
            z.theHealth = Tough;
            return z;
        }

        /// <summary>
        /// Returns a new list in array order, so a caller can keep it and later subtract it from a
        /// second call.
        /// </summary>
        private static List<Bullet> Live(Board board) => board.bulletArray.Where(b => b.InFlight()).Select(b => b!).ToList();

        // row, rows of the shots at once (with motion), whether a second straight shot follows 0.2 s later
        [Theory]
        [InlineData(0, new[] { 0, 1 }, new[] { MovingWay.Straight, MovingWay.Fall }, true)]
        [InlineData(2, new[] { 2, 1, 3 }, new[] { MovingWay.Straight, MovingWay.Rise, MovingWay.Fall }, false)]
        [InlineData(5, new[] { 5, 4 }, new[] { MovingWay.Straight, MovingWay.Rise }, true)]
        public void A_three_way_shooter_covers_its_neighbours_and_doubles_its_own_row_at_the_edge(int row, int[] rows, MovingWay[] ways, bool extra)
        {
            // Row 0 has nothing above and row 5 nothing below, so only two shots leave at once
            // there, and the missing one is made up by a second straight shot in the shooter's own
            // row. In row 2 all three leave together and nothing follows.
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var shooter = (ThreePeater)PlantFixture.Put(0, row, (int)PlantType.ThreePeater);
                Assert.NotNull(shooter.AnimShoot());
                var now = Live(board);
                // Both sides are sorted because the order in which the shots are created is not
                // checked; row 2 expects (1, Rise), (2, Straight), (3, Fall).
                Assert.Equal(rows.Zip(ways, (r, w) => (r, (int)w)).OrderBy(x => x), now.Select(b => (b.theBulletRow, b.theMovingWay)).OrderBy(x => x));
                Assert.All(now, b => Assert.Equal(20, b.theBulletDamage));
                game.Run(0.3f);
                // The 0.3 s run outlasts the 0.2 s delay, and Except drops what is still in flight
                // from the first volley, which leaves just the follow-up.
                var later = Live(board).Except(now).ToList();
                if (!extra) Assert.Empty(later);
                else Assert.Equal((row, (int)MovingWay.Straight), (Assert.Single(later).theBulletRow, later[0].theMovingWay));
            }
        }

        [Fact]
        public void A_three_way_shooter_is_set_off_by_a_neighbour_row_alone_and_its_squash_kind_lobs_into_its_own_row_on_the_automatic_battle()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var shooter = PlantFixture.Put(0, 2, (int)PlantType.ThreePeater);
                // Row 4 is two away from row 2 and must not trigger; row 3 is adjacent and must,
                // though the shooter's own row stays empty.
                var far = Tough_(board, 4, 5);
                Assert.Null(shooter.SearchZombie());
                var near = Tough_(board, 3, 5);
                Assert.Same(near.gameObject, shooter.SearchZombie());

                var squash = (ThreeSquash)PlantFixture.Put(1, 1, (int)PlantType.ThreeSquash);
                board.isEveStarted = true;
                int before = Live(board).Count;
                squash.AnimShoot();
                var made = Live(board).Skip(before).ToList();
                Assert.Equal(3, made.Count);
                Assert.All(made, b => Assert.Equal(((int)BulletType.Squash, 1, (int)MovingWay.Straight), (b.theBulletType, b.theBulletRow, b.theMovingWay)));
                // All three shots share row 1, unlike the spread of the plain kind, so among the
                // values checked only the damage tells them apart.
                Assert.Equal(new[] { 20, 20, 40 }, made.Select(b => b.theBulletDamage).OrderBy(d => d));
            }
        }

        // status of the zombie in the box, charmed, hides
        [Theory]
        [InlineData(0, false, true)]
        [InlineData((int)InitZombieList.ZombieStatus.Dying, false, true)]
        [InlineData(0, true, false)]
        public void A_scaredy_shroom_hides_from_any_uncharmed_zombie_close_by_and_does_not_shoot_while_hidden(int status, bool charmed, bool hides)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var shroom = (ScaredyShroom)PlantFixture.Put(2, 2, (int)PlantType.ScaredyShroom);
                Tough_(board, 2, shroom.GroundPoint.x + 0.8f, status, charmed);
                // Without it a missing puff could mean no target instead of hiding.
                Tough_(board, 2, 8.5f);   // a target far ahead
                game.Step(3);
                Assert.Equal(hides, shroom.anim!.GetBool("NearZombie"));
                shroom.thePlantAttackCountDown = 0;
                game.Run(1f);
                Assert.Equal(!hides, board.bulletArray.Any(b => b.Exists() && b!.theBulletType == (int)BulletType.Puff));
            }
        }

        [Theory]
        [InlineData(14, true)]
        [InlineData(13, false)]
        public void A_scaredy_doom_wound_by_fourteen_shots_explodes_at_the_first_zombie_near_and_one_disturbed_earlier_starts_again(int shots, bool explodes)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var doom = (ScaredyDoom)PlantFixture.Put(3, 2, (int)PlantType.ScaredyDoom);
                // The shots are wound up before a zombie exists, since one near the plant would
                // disturb the count.
                for (int i = 0; i < shots; i++) doom.AnimShoot();
                Tough_(board, 2, doom.GroundPoint.x + 0.5f);
                game.Step(3);
                Assert.Equal(explodes, doom.IsDead || !doom.Exists());
                if (!explodes) Assert.Equal(1.5f, doom.thePlantAttackInterval);
            }
        }

        [Fact]
        public void The_sniper_keeps_the_strongest_zombie_ahead_and_every_eighth_shot_hits_it_far_harder()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var sniper = (SniperPea)PlantFixture.Put(0, 0, (int)PlantType.SniperPea);
                // The two healthiest zombies, at 1,000,000, are submerged or charmed and must be
                // passed over; strong with 500,000 then beats weak with 270.
                var weak = PlantFixture.Zombie(board, 3, 4);
                var submerged = Tough_(board, 1, 5, (int)InitZombieList.ZombieStatus.Snokle_inWater);
                submerged.theHealth = 10 * Tough;
                Tough_(board, 2, 6, charmed: true).theHealth = 10 * Tough;
                var strong = Tough_(board, 4, 7);
                strong.theHealth = 5 * Tough;
                game.Step(2);
                Assert.Same(strong, sniper.targetZombie);
                Assert.True(sniper.ac!.activeSelf);

                float before = strong.theHealth;
                for (int i = 0; i < 8; i++) sniper.AnimShoot();
                // Seven shots of 1800 and an eighth of 100000 take 112600, so 500000 falls to
                // 387400, still far above weak, and the target stays.
                Assert.Equal(before - 7 * 1800 - 100000, strong.theHealth);
                Assert.Same(strong, sniper.targetZombie);
                Assert.Equal(270, weak.theHealth);
            }
        }

        [Fact]
        public void A_sniper_retargeting_with_a_shot_count_of_ten_kills_whatever_the_difficulty()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                GameAPP.difficulty = 5;
                var sniper = (SniperPea)PlantFixture.Put(0, 0, (int)PlantType.SniperPea);
                var first = Tough_(board, 1, 5);
                game.Step(2);
                Assert.Same(first, sniper.targetZombie);
                var next = Tough_(board, 2, 6);
                next.theHealth = 1_000_000_000;
                first.isMindControlled = true;   // fails the filter at the next shot
                // Starting from 8, the one call that also swaps the target leaves the count at 10.
                // The new target's billion health is far beyond the 100000 of the sniper's eighth
                // shot, so reaching zero shows a kill and not plain damage.
                sniper.attackCount = 8;
                sniper.AnimShoot();
                Assert.Equal(10, sniper.attackCount);
                Assert.Equal(0, next.theHealth);
                // dead at the shot: forgotten, the next step looks again
                Assert.Null(sniper.targetZombie);
            }
        }

        // ground x of a zombie from the fume's, hit
        [Fact]
        public void A_fume_hits_its_row_from_its_own_x_to_seven_ahead_beyond_the_lawn_too_but_targets_only_the_lawn_ahead()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var fume = (FumeShroom)PlantFixture.Put(6, 2, (int)PlantType.FumeShroom);
                float own = fume.GroundPoint.x;
                // At x 9.3 it lies within the seven units of reach but off the lawn, so the fume
                // hits it and yet does not aim at it. SearchZombie has to be asked before the
                // other zombies arrive, as it would find one of them.
                var offLawn = Tough_(board, 2, 9.3f);
                Assert.True(9.3f - own <= 7);
                Assert.Null(fume.SearchZombie());
                // Covers both ends: the fume's own x still counts, 0.5 behind does not, and 7.2
                // ahead falls just outside.
                var zs = new[] { (own, true), (own + 3, true), (own + 7.2f, false), (own - 0.5f, false) }
                    .Select(c => (Tough_(board, 2, c.Item1), c.Item2)).ToList();
                var other = Tough_(board, 3, own + 2);
                Assert.NotNull(fume.SearchZombie());
                int sounds = game.Sounds.Count;
                fume.AnimShoot();
                foreach (var (z, hit) in zs) Assert.Equal(hit ? Tough - 20 : Tough, z.theHealth);
                Assert.Equal(Tough - 20, offLawn.theHealth);
                Assert.Equal(Tough, other.theHealth);
                Assert.Contains(game.Sounds.Skip(sounds), s => s.id == SoundId.Fume);
            }
        }

        // a (2 f or 1), colour marks, threshold (infinite: never)
        [Theory]
        [InlineData(1f, 0, 1f)]
        [InlineData(0.5f, 0, 0.75f)]
        [InlineData(0.3f, 5, 0.5f)]
        [InlineData(0.1f, 5, float.PositiveInfinity)]
        public void The_charm_threshold_falls_with_weakness_and_marks(float a, int marks, float threshold) =>
            Assert.Equal(threshold, CharmAttempt.Threshold(a, marks), 4);

        [Fact]
        public void A_hypno_fume_never_charms_an_unmarked_zombie_above_half_health_and_charms_a_quarter_health_one_about_a_quarter_of_the_time()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var fume = (HyponoFume)PlantFixture.Put(0, 2, (int)PlantType.HypnoFume);
                int charmedStrong = 0, charmedWeak = 0;
                // The weak zombie has 67.5 of 270 health. At one chance in four, 200 tries give
                // about 50 charms with a standard deviation near 6, so the accepted 25 to 75
                // leaves room for luck.
                const int Tries = 200;
                for (int i = 0; i < Tries; i++)
                {
                    var strong = PlantFixture.Zombie(board, 2, fume.transform.position.x + 2);
                    strong.theHealth = 200;
                    var weak = PlantFixture.Zombie(board, 2, fume.transform.position.x + 3);
                    weak.theHealth = 270 / 4f;
                    fume.AttackZombie();
                    if (strong.isMindControlled) charmedStrong++;
                    if (weak.isMindControlled) charmedWeak++;
                    // Both are removed each round so that no zombie from an earlier try is hit or
                    // charmed again.
                    strong.Die(0);
                    weak.Die(0);
                    game.Step();
                }
                Assert.Equal(0, charmedStrong);
                Assert.InRange(charmedWeak, Tries / 8, Tries * 3 / 8);
            }
        }

        [Fact]
        public void The_doom_fume_fires_by_the_players_click_once_then_is_locked_for_a_minute()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var fume = (DoomFume)PlantFixture.Put(1, 2, (int)PlantType.DoomFume);
                var ahead = Tough_(board, 2, 8);
                var behind = Tough_(board, 2, fume.GroundPoint.x - 1);
                game.Run(1.6f);
                Assert.True(fume.IsReady);
                var at = fume.transform.position;
                game.Pointer.Click(new Vector2(at.x, at.y));
                game.Run(1f);
                // One second after the click, about 59 of the 60 seconds remain.
                Assert.InRange(fume.thePlantAttackCountDown, 57, 60);
                Assert.Equal(Tough, behind.theHealth);
                Assert.InRange(fume.thePlantAttackCountDown, 57, 60);
                // This click falls inside the lock. A total loss of 1800, checked after both
                // clicks, shows that only one of them fired.
                game.Pointer.Click(new Vector2(at.x, at.y));
                game.Run(1f);
                Assert.Equal(Tough - 1800, ahead.theHealth);
            }
        }

        // kind, reaches a dying zombie
        [Theory]
        [InlineData((int)PlantType.GloomShroom, true)]
        [InlineData((int)PlantType.IceGloom, false)]
        [InlineData((int)PlantType.FireGloom, false)]
        public void A_gloom_reaches_its_neighbour_rows_and_only_the_plain_one_the_dying(int kind, bool hitsDying)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var gloom = (GloomShroom)PlantFixture.Put(3, 2, kind);
                float x = gloom.GroundPoint.x + 1;
                var above = Tough_(board, 1, x);
                var below = Tough_(board, 3, x);
                var twoAway = Tough_(board, 4, x);
                var dying = Tough_(board, 2, x, (int)InitZombieList.ZombieStatus.Dying);
                game.Step();
                Assert.NotNull(gloom.SearchZombie());
                // Read after the step rather than taken as Tough, so any loss before the shot does
                // not count.
                float dyingBefore = dying.theHealth;
                gloom.AnimShoot();
                // FireGloom deals 40, the other two kinds 20; the dying zombie is checked with a
                // flat 20 since GloomShroom alone reaches it.
                int d = kind == (int)PlantType.FireGloom ? 40 : 20;
                Assert.Equal(Tough - d, above.theHealth, 1);
                Assert.Equal(Tough - d, below.theHealth, 1);
                Assert.Equal(Tough, twoAway.theHealth, 1);
                Assert.Equal(hitsDying ? dyingBefore - 20 : dyingBefore, dying.theHealth, 1);
            }
        }

        [Fact]
        public void An_obsidian_gloom_pushes_every_zombie_in_its_circle_whatever_its_status_and_hurts_only_the_ones_it_lists()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var gloom = (GloomShroom)PlantFixture.Put(3, 2, (int)PlantType.ObsidianGloom);
                var c = gloom.center!.transform.position;
                // Being pushed and being hurt are separate: the dying zombie moves 0.1 but keeps
                // its health, the walking one moves and loses 20, and the one 3 units off stays
                // put.
                var dying = Tough_(board, 1, c.x + 0.5f, (int)InitZombieList.ZombieStatus.Dying);
                var walking = Tough_(board, 3, c.x + 0.5f);
                var outside = Tough_(board, 2, c.x + 3);
                game.Step();
                // Taken after the step, since zombies may move in it, and right before the shot,
                // so the 0.1 comes from the push alone.
                float dyingX = dying.transform.position.x, walkingX = walking.transform.position.x, outsideX = outside.transform.position.x;
                float dyingHealth = dying.theHealth;
                gloom.AnimShoot();
                Assert.Equal(dyingX + 0.1f, dying.transform.position.x, 4);
                Assert.Equal(walkingX + 0.1f, walking.transform.position.x, 4);
                Assert.Equal(outsideX, outside.transform.position.x, 4);
                Assert.Equal(dyingHealth, dying.theHealth, 1);
                Assert.Equal(Tough - 20, walking.theHealth, 1);
            }
        }
    }
}
