/*
 * Checks what each shooter kind fires, when it fires and which zombies it picks as targets. Tests
 * reach the shot at two levels: some call AnimShoot directly and compare the bullets added to
 * board.bulletArray, while others place a zombie, shorten the attack countdown and step frames, so
 * that the timer, animator clip and clip event lead to the same call. Targeting is tested apart
 * from both by calling SearchZombie and comparing the result with the zombie placed, or with null.
 * Every battle comes from PlantFixture.Battle and is disposed by its using block, because plants,
 * sounds and game status belong to the running game.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class ShooterTests
    {
        /// <summary>
        /// No row expects a sound id of -1, so the value can mark the rows whose clip is picked at
        /// random and is checked as a range instead.
        /// </summary>
        private const int Throw = -1;   // one of the two throw clips, 3 or 4
        /// <summary>
        /// A path for the Find helper: a child by name, then that child's first child by index.
        /// </summary>
        private const string Gatling = "GatlingPea_head/0";
        /// <summary>
        /// Bullets keep their motion as an int, so the enum values are cast once here and can sit
        /// in the table rows as plain ints.
        /// </summary>
        private const int Straight = (int)MovingWay.Straight, Rolling = (int)MovingWay.Rolling;
        private const int ShortRange = (int)MovingWay.ShortRange, Homing = (int)MovingWay.Homing;

        // kind, muzzle, dx, dy, projectile type, motion, damage, sound, "AnimShoot" events per clip
        public static IEnumerable<object[]> Shots() => new[]
        {
            new object[] { 0, "Shoot", 0.1f, 0f, 0, Straight, 20, Throw, 1 },
            new object[] { 1034, "Shoot", 0.3f, 0f, 17, Straight, 20, 68, 1 },
            new object[] { 1090, "Shoot", 0.1f, 0f, 41, Straight, 100, Throw, 1 },
            new object[] { 1026, "Shoot", 0.1f, 0f, 14, Straight, 40, 57, 1 },
            new object[] { 1020, "Shoot", 0.1f, 0f, 11, Straight, 80, Throw, 1 },
            new object[] { 1018, "Shoot", 0.1f, 0f, 10, Straight, 20, Throw, 1 },
            new object[] { 1035, "Shoot", 0.3f, 0f, 18, Straight, 20, 68, 1 },
            new object[] { 1004, "Shoot", 0.2f, 0.6f, 2, Rolling, 20, Throw, 1 },
            new object[] { 6, "Shoot", 0.1f, 0f, 9, ShortRange, 20, 57, 1 },
            new object[] { 1001, "Shoot", 0.1f, 0f, 1, Straight, 60, Throw, 1 },
            new object[] { 1017, Gatling, 0.1f, 0f, 1, Straight, 60, Throw, 4 },
            new object[] { 1032, Gatling, 0.1f, 0f, 0, Straight, 20, Throw, 4 },
            new object[] { 1088, "Shoot", 0.1f, 0f, 0, Straight, 20, Throw, 1 },
            new object[] { 1089, "Shoot", 0.1f, 0f, 40, Straight, 20, Throw, 1 },
            new object[] { 1110, "Shoot", 0.1f, 0f, 48, Straight, 200, Throw, 1 },
            new object[] { 1104, "Shoot", 0.1f, 0f, 47, Straight, 0, Throw, 1 },
            new object[] { 1005, "Shoot", 0.1f, 0f, 3, Straight, 0, Throw, 1 },
            new object[] { 1094, "Shoot", 0.1f, 0f, 43, Straight, 20, Throw, 1 },
            new object[] { 1095, "Shoot", 0.1f, 0f, 44, Straight, 20, Throw, 1 },
            new object[] { 1096, "Shoot", 0.1f, 0f, 45, Straight, 20, Throw, 1 },
            new object[] { 1079, "Shoot", 0.1f, 0f, 38, Straight, 100, Throw, 1 },
            new object[] { 1046, "Shoot", 0.1f, 0f, 24, Straight, 20, Throw, 1 },
            new object[] { 252, "Shoot1", 0f, 0f, 20, Homing, 40, Throw, 1 },
            new object[] { 1067, "Shoot", 0f, 0f, 33, Homing, 20, Throw, 1 },
            new object[] { 1069, "Shoot", 0f, 0f, 35, Homing, 40, 68, 1 },
            new object[] { 1068, "Shoot", 0f, 0f, 34, Homing, 20, 68, 1 },
            new object[] { 1076, "Shoot", 0f, 0f, 37, Homing, 200, 60, 1 },
            new object[] { 1098, "Shoot", 0f, 0f, 33, Homing, 20, Throw, 1 },
            new object[] { 1097, "Shoot", 0f, 0f, 46, Homing, 20, Throw, 1 },
            // Kinds that borrow a class and fire several times per clip.
            new object[] { 1030, "Shoot", 0.1f, 0f, 0, Straight, 20, Throw, 2 },
            new object[] { 1008, "Shoot", 0.1f, 0f, 1, Straight, 60, Throw, 2 },
            new object[] { 901, Gatling, 0.1f, 0f, 1, Straight, 60, Throw, 4 },
            new object[] { 1019, "Shoot", 0.1f, 0f, 9, ShortRange, 20, 57, 2 },
            new object[] { 1065, "Shoot", 0.1f, 0f, 9, ShortRange, 20, 57, 4 },
        };

        /// <summary>
        /// Calls the clip's event method directly, so no target, timer or playback is involved and
        /// one call must add exactly one bullet. The number of shots in an attack is checked
        /// separately, by counting events in the clip.
        /// </summary>
        [Theory]
        [MemberData(nameof(Shots))]
        public void Every_kind_makes_its_own_shot_at_its_muzzle(int kind, string muzzle, float dx, float dy, int type, int motion, int damage, int sound, int perClip)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var shooter = Assert.IsAssignableFrom<Shooter>(PlantFixture.Put(2, 2, kind));
                // Read before firing, as the reference for the offsets: kind 1004, for instance,
                // must place its bullet 0.2 right of this point and 0.6 above it.
                var from = Find(shooter.transform, muzzle).position;
                int sounds = game.Sounds.Count;

                var made = NewBullets(board, () => Assert.NotNull(shooter.AnimShoot()));

                var bullet = Assert.Single(made);
                Assert.Equal(type, bullet.theBulletType);
                Assert.Equal(motion, bullet.theMovingWay);
                Assert.Equal(damage, bullet.theBulletDamage);
                Assert.Equal(2, bullet.theBulletRow);
                var at = bullet.transform.position;
                Assert.Equal(from.x + dx, at.x, 4);
                Assert.Equal(from.y + dy, at.y, 4);
                // Only requests made after the earlier count are looked at, and Single also fails
                // on a second sound for the same shot.
                var request = Assert.Single(game.Sounds.Skip(sounds));
                if (sound == Throw) Assert.InRange(request.id, 3, 4);
                else Assert.Equal(sound, request.id);
                Assert.Equal(0.5f * GameAPP.gameSoundVolume, request.volume, 5);
                // Kind 1017 makes one bullet per call but has four AnimShoot events in its clip,
                // so a whole attack gives four.
                Assert.Equal(perClip, ShootEvents(shooter, "AnimShoot"));
            }
        }

        [Fact]
        public void The_throw_clips_come_at_random_both_of_them()
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                var shooter = (Shooter)PlantFixture.Put(0, 0, 0);
                int sounds = game.Sounds.Count;
                // With even odds, the chance that 40 shots miss one of the two clips is 2 ×
                // 0.5^40, about two in a million million, so the test does not fail by bad luck in
                // practice.
                for (int i = 0; i < 40; i++) shooter.AnimShoot();
                var ids = game.Sounds.Skip(sounds).Select(s => s.id).Distinct().OrderBy(i => i);
                Assert.Equal(new[] { 3, 4 }, ids);
            }
        }

        [Fact]
        public void The_two_muzzle_cattail_fires_both_muzzles_per_clip_first_then_second()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var girl = (CattailGirl)PlantFixture.Put(2, 1, 252);
                var second = girl.transform.Find("Shoot2")!.position;
                // If both muzzles stood at the same point, the position check below could not tell
                // which one fired.
                Assert.NotEqual(girl.transform.Find("Shoot1")!.position, second);
                var bullet = Assert.Single(NewBullets(board, () => Assert.NotNull(girl.AnimShoot2())));
                Assert.Equal((20, Homing, 40), (bullet.theBulletType, bullet.theMovingWay, bullet.theBulletDamage));
                Assert.Equal(second.x, bullet.transform.position.x, 4);
                Assert.Equal(second.y, bullet.transform.position.y, 4);

                var clip = ShootClip(girl);
                // Sorting by event time turns the clip's event list into firing order, whatever
                // order the events are stored in.
                Assert.Equal(new[] { "AnimShoot", "AnimShoot2" }, clip.events.OrderBy(e => e.time).Select(e => e.functionName));
            }
        }

        // kind, projectiles seen after one attack driven by frames
        [Theory]
        [InlineData((int)PlantType.Peashooter, 1)]
        [InlineData((int)PlantType.DoubleShooer, 2)]
        [InlineData((int)PlantType.DoubleCherry, 2)]
        [InlineData((int)PlantType.GatlingPea, 4)]
        [InlineData((int)PlantType.SuperCherryGatling, 4)]
        [InlineData((int)PlantType.GatlingPuff, 4)]
        [InlineData((int)PlantType.CattailGirl, 2)]    // one from each muzzle
        [InlineData((int)PlantType.SuperStarFruit, 5)]   // five at once
        public void One_attack_driven_by_frames_makes_the_kinds_shots(int kind, int expected)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var shooter = PlantFixture.Put(1, 3, kind);
                // In range of the small puffs, far enough that nothing is hit before the count.
                PlantFixture.Zombie(board, 3, shooter.GroundPoint.x + 4.2f);
                // The countdown reloads to about this value after firing, far beyond the 90 frames
                // stepped below.
                shooter.thePlantAttackInterval = 10;      // one attack only
                shooter.thePlantAttackCountDown = 0.05f;
                // A bullet stays on the board for many frames and may be gone before the end; the
                // set counts it once and keeps it after it leaves.
                var seen = new HashSet<Bullet>();
                for (int i = 0; i < 90; i++)
                {
                    game.Step();
                    // Looking after every step catches bullets that a single look after the last
                    // frame could miss.
                    foreach (var b in board.bulletArray) if (b.Exists()) seen.Add(b!);
                }
                Assert.Equal(expected, seen.Count);
            }
        }

        [Fact]
        public void The_timer_sets_the_trigger_the_clip_plays_and_its_event_makes_the_pea()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var pea = PlantFixture.Put(0, 4, 0);
                pea.thePlantSpeed = 1;
                PlantFixture.Zombie(board, 4, 8.5f);
                pea.thePlantAttackCountDown = 0.1f;
                var anim = pea.anim!;

                // The countdown needs 0.1 s, so half a second leaves room for the trigger and the
                // change of animator state.
                Assert.True(game.RunUntil(() => anim.GetCurrentAnimatorStateInfo(0).IsName("shoot"), 0.5f));
                // Entering the state must not fire by itself; the bullet has to wait for the event
                // inside the clip.
                Assert.Equal(0, Count(board));
                float inClip = 0;
                // The limit of one second ends the loop if the event never fires, and the Single
                // below then reports the missing bullet.
                while (Count(board) == 0 && inClip < 1)
                {
                    game.Step();
                    inClip += game.FrameTime;
                }
                var bullet = Assert.Single(board.bulletArray, b => b.Exists())!;
                Assert.Equal(0, bullet.theBulletType);
                // The shot comes at the clip's event, not at the trigger.
                Assert.InRange(inClip, Game.Catalogue.Controllers.ShootEventTime - 2 * game.FrameTime, Game.Catalogue.Controllers.ShootEventTime + 2 * game.FrameTime);
                // The timer has been reloaded by the time the pea appears, and has already lost
                // the part of the clip that was played.
                Assert.InRange(pea.thePlantAttackCountDown, 1.2f, 1.6f);

                // The clip runs once per trigger: nothing more until the timer runs out again.
                game.Run(0.8f);
                Assert.Equal(1, Count(board));
            }
        }

        // dream board, game status, shoots by itself
        [Theory]
        [InlineData(false, GameAPP.GameStatus.InGame, true)]
        [InlineData(true, GameAPP.GameStatus.InGame, false)]
        [InlineData(false, GameAPP.GameStatus.Pause, false)]
        [InlineData(false, GameAPP.GameStatus.InInterlude, false)]
        public void A_shooter_shoots_by_itself_only_in_battle_and_off_the_dream_board(bool dream, GameAPP.GameStatus status, bool shoots)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                board.isScaredyDream = dream;
                var pea = (Shooter)PlantFixture.Put(0, 2, 0);
                PlantFixture.Zombie(board, 2, 8);
                // Both timers would run out early in the one second run, so a missing shot means
                // they were held and not merely slow.
                pea.thePlantAttackCountDown = 0.05f;
                pea.dreamTime = 0.05f;
                GameAPP.theGameStatus = (int)status;
                game.Run(1);
                // The zombie stands in the pea's own row in all four cases, so only the board flag
                // and the status decide the result.
                Assert.Equal(shoots, Count(board) > 0);
                if (!shoots) Assert.Equal(0.05f, pea.thePlantAttackCountDown);   // the timer stood still
            }
        }

        [Fact]
        public void The_relay_cooldown_counts_down_to_exactly_zero_and_stays_there()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                board.isScaredyDream = true;
                var pea = (Shooter)PlantFixture.Put(0, 2, 0);
                Assert.Equal(0.1f, pea.dreamTime);
                // The last frame has less than a full frame left to take off, which would carry
                // the value below zero without a lower limit.
                pea.dreamTime = 0.07f;                    // not a whole number of frames
                game.Step();
                // One step takes off exactly one frame time.
                Assert.Equal(0.07f - game.FrameTime, pea.dreamTime, 5);
                game.Step(5);
                // Compared without tolerance: six steps have passed since 0.07 was set, and the
                // value must be 0 itself, not a small remainder or a negative number.
                Assert.Equal(0f, pea.dreamTime);
                game.Step(3);
                Assert.Equal(0f, pea.dreamTime);
            }
        }

        // health with a maximum of 301 (thirds 100 and 200 by integer division), child shown
        [Theory]
        [InlineData(301, 1)]
        [InlineData(200, 1)]    // exactly two thirds: still whole
        [InlineData(199, 2)]
        [InlineData(100, 2)]    // exactly one third: cracked
        [InlineData(99, 3)]
        [InlineData(1, 3)]
        public void The_nut_shooter_shows_its_damage_by_thirds(int health, int shown)
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                var nut = PlantFixture.Put(3, 1, 1004);
                // The root draws nothing itself; the look is chosen by which of its children is
                // active.
                Assert.Null(nut.GetComponent<SpriteRenderer>());
                // Children 1 to 3 are the whole, cracked and badly worn looks. Child 0 is not one
                // of them, so looks[0] is child 1.
                var looks = Enumerable.Range(1, 3).Select(i => nut.transform.GetChild(i)).ToArray();
                Assert.All(looks, l => Assert.NotNull(l.GetComponent<SpriteRenderer>()?.sprite));
                // Three different sprites are required, or switching between the children would
                // not be visible.
                Assert.Equal(3, looks.Select(l => l.GetComponent<SpriteRenderer>()!.sprite).Distinct().Count());

                // A fixed maximum makes the limits known: 301 / 3 = 100 and 2 * 301 / 3 = 200,
                // both rounded down.
                nut.thePlantMaxHealth = 301;
                nut.thePlantHealth = health;
                game.Step();
                // Checks all three children, so a look left active beside the right one fails too.
                for (int i = 1; i <= 3; i++) Assert.Equal(i == shown, looks[i - 1].gameObject.activeSelf);

                nut.thePlantHealth = 301;                 // healed: whole again
                // The look is refreshed in a step, not at the moment the health is set.
                game.Step();
                Assert.Equal(new[] { true, false, false }, looks.Select(l => l.gameObject.activeSelf));
            }
        }

        [Fact]
        public void The_nut_shooter_aims_at_a_submerged_snorkel_zombie()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var nut = PlantFixture.Put(0, 2, 1004);
                // The ordinary pea is the control: it faces a zombie of the same status at the
                // same x in its own row and must not see it.
                var pea = PlantFixture.Put(0, 3, 0);
                var under = PlantFixture.Zombie(board, 2, 3, status: (int)InitZombieList.ZombieStatus.Snokle_inWater);
                PlantFixture.Zombie(board, 3, 3, status: (int)InitZombieList.ZombieStatus.Snokle_inWater);
                Assert.Same(under.gameObject, nut.SearchZombie());
                Assert.Null(pea.SearchZombie());
            }
        }

        // plant column, zombie ground x relative to the plant (or absolute), found
        [Theory]
        [InlineData(2, 4.49f, false, true)]
        [InlineData(2, 4.5f, false, false)]      // 4.5 beyond is out of reach
        [InlineData(2, 6f, false, false)]
        [InlineData(2, 0.01f, false, true)]
        [InlineData(2, -0.2f, false, false)]     // behind
        [InlineData(7, 9.1f, true, true)]        // 4.45 beyond, near the lawn edge
        [InlineData(7, 9.19f, true, false)]      // on the lawn but 4.54 beyond
        public void The_small_puff_sees_only_less_than_its_range_ahead(int column, float x, bool absolute, bool found)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var puff = PlantFixture.Put(column, 1, 6);
                // Relative cases are added to this point, so they test the reach itself wherever
                // the column lies; absolute ones test a spot near the lawn's edge.
                float own = puff.GroundPoint.x;
                PlantFixture.Zombie(board, 1, 1, charmed: true);              // charmed ones never count
                var zombie = PlantFixture.Zombie(board, 1, absolute ? x : own + x);
                // With the charmed zombie ignored, the answer can only be the second zombie or
                // null, so a wrong pick in a not-found case shows up as well.
                Assert.Equal(found ? zombie.gameObject : null, puff.SearchZombie());
            }
        }

        // zombie row, ground x, status, found (the fume stands in row 2 at column 5)
        [Theory]
        [InlineData(2, -3f, 0, true)]     // behind it
        [InlineData(2, 11f, 0, true)]     // not on the lawn yet
        [InlineData(2, 5f, 0, true)]
        [InlineData(2, 5f, 1, false)]     // dying: the filter still holds
        [InlineData(1, 5f, 0, false)]     // other row
        public void The_ice_doom_fume_fires_anywhere_in_its_row(int row, float x, int status, bool found)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var fume = PlantFixture.Put(5, 2, 1046);
                // This is the only zombie placed, so the search must return it or null.
                var zombie = PlantFixture.Zombie(board, row, x, status);
                Assert.Equal(found ? zombie.gameObject : null, fume.SearchZombie());
            }
        }

        // kind, zombie row, ground x, found (the cattail stands in row 2 at column 4)
        [Theory]
        [InlineData((int)PlantType.CattailGirl, 0, 6f, true)]     // another row
        [InlineData((int)PlantType.CattailGirl, 5, -4f, true)]    // another row and behind it
        [InlineData((int)PlantType.ObsidianCattail, 4, 9.19f, true)]
        [InlineData((int)PlantType.ObsidianCattail, 4, 9.2f, false)] // not on the lawn
        [InlineData((int)PlantType.Cattail, 2, 12f, false)]
        [InlineData((int)PlantType.LeafCattail, 1, 0.1f, true)] // (x 0 is the zombie factory's "not given")
        public void A_cattail_fires_at_any_row_on_the_lawn(int kind, int row, float x, bool found)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var cattail = PlantFixture.Put(4, 2, kind);
                // A dying zombie in the cattail's own row must be passed over; in the cases with
                // nothing to find, returning it instead of null would fail.
                PlantFixture.Zombie(board, 2, 3, status: (int)InitZombieList.ZombieStatus.Dying);
                var zombie = PlantFixture.Zombie(board, row, x);
                Assert.Equal(found ? zombie.gameObject : null, cattail.SearchZombie());
            }
        }

        // kind, bobs
        [Theory]
        [InlineData((int)PlantType.CattailGirl, true)]
        [InlineData((int)PlantType.CattailPlant, true)]
        [InlineData((int)PlantType.IceCattail, true)]
        [InlineData((int)PlantType.Cattail, false)]
        [InlineData((int)PlantType.LeafCattail, false)]
        public void Water_cattails_bob_about_their_rest_point_and_land_cattails_stand_still(int kind, bool bobs)
        {
            var (game, _) = PlantFixture.Battle();
            using (game)
            {
                var cattail = (CattailGirl)PlantFixture.Put(3, 3, kind);
                // The rest point is both the start position and the centre of the bobbing, so the
                // later offsets are measured from it.
                var rest = cattail.startPos;
                Near.Equal(rest, cattail.transform.position);
                // Sets the height of the swing: the plant stays within 0.2 of its rest point.
                cattail.floatStrength = 0.2f;
                game.Step(40);
                var at = cattail.transform.position;
                Assert.Equal(40 * game.FrameTime, cattail.existTime, 4);
                Assert.Equal(rest.x, at.x, 5);
                // The height follows strength × sin(existTime × frequency), with existTime being
                // the 40 frames stepped; land kinds must show no offset at all.
                float expected = bobs ? 0.2f * MathF.Sin(cattail.existTime * cattail.frequency) : 0;
                Assert.Equal(rest.y + expected, at.y, 5);
                // Makes sure the moment chosen is not near a zero of the sine, where a plant
                // standing still would pass as well.
                if (bobs) Assert.True(Math.Abs(at.y - rest.y) > 0.05f);
            }
        }

        // removed muzzle, projectiles made
        [Theory]
        [InlineData(null, 5)]
        [InlineData("Shoot3", 4)]
        [InlineData("Shoot1", 4)]
        public void The_super_star_fruit_fires_one_arcing_shot_from_each_muzzle_it_has(string? removed, int count)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var fruit = (SuperStarFruit)PlantFixture.Put(2, 2, 1093);
                // Distance and height get different values so that swapping the two would change
                // the velocity checked below.
                fruit.arcDistance = 2;
                fruit.arcHeight = 3;
                if (removed != null)
                {
                    EngineObject.Destroy(fruit.transform.Find(removed)!.gameObject);
                    // The step lets the removal take effect before the muzzles are looked up and
                    // the fruit fires.
                    game.Step();
                }
                var names = new[] { "Shoot1", "Shoot2", "Shoot3", "Shoot4", "Shoot5" };
                // Matched by index with the names above: Shoot2 fires type 15, Shoot3 type 36.
                var types = new[] { 0, 15, 36, 11, 14 };    // the yellow fire pea is kept as a pea
                var expectedTypes = new List<int>();
                var positions = new List<Vector3>();
                for (int i = 0; i < 5; i++)
                {
                    // Skipping the removed muzzle keeps the expected lists in step with the
                    // bullets made. Without Shoot3 the types are 0, 15, 11 and 14, and the later
                    // ones move up one place.
                    if (names[i] == removed) continue;
                    expectedTypes.Add(types[i]);
                    positions.Add(fruit.transform.Find(names[i])!.position);
                }
                int sounds = game.Sounds.Count;

                // This kind returns null from AnimShoot even though it fires, so its shots are
                // found through the board's table.
                var made = NewBullets(board, () => Assert.Null(fruit.AnimShoot()));

                Assert.Equal(count, made.Count);
                Assert.Equal(expectedTypes, made.Select(b => b.theBulletType));
                for (int i = 0; i < made.Count; i++)
                {
                    var b = made[i];
                    Assert.Equal((Straight, 10, 2), (b.theMovingWay, b.theBulletDamage, b.theBulletRow));
                    Assert.Equal(positions[i].x, b.transform.position.x, 5);
                    Assert.Equal(positions[i].y, b.transform.position.y, 5);
                    var body = b.GetComponent<Rigidbody2D>()!;
                    Assert.Equal(0.8f, body.gravityScale);
                    // The two factors are 1/√26 and 5/√26, the unit vector along (1, 5). Each part
                    // is scaled by its own field, giving about 0.392 across and 2.942 up.
                    Assert.Equal(0.19611613f * 2, body.velocity.x, 5);
                    Assert.Equal(0.9805807f * 3, body.velocity.y, 5);
                }
                // The whole volley asks for a single sound, however many muzzles fire.
                Assert.Equal(1, Assert.Single(game.Sounds.Skip(sounds)).id);
                Assert.Equal(10, fruit.GetAttackDamage());
            }
        }

        [Theory]
        [InlineData((int)PlantType.GiantPeashooter)]
        [InlineData((int)PlantType.GiantCherryPeashooter)]
        [InlineData((int)PlantType.GiantSuperCherryPeashooter)]
        public void A_giant_keeps_no_negative_speed_and_hands_its_speed_to_its_shot(int kind)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var shooter = (Shooter)PlantFixture.Put(1, 1, kind);
                // The three giants share no base beyond the shooter; each has its own speed.
                (Func<float> stored, Action<float> set) = shooter switch
                {
                    GiantPeashooter g => ((Func<float>)(() => g.bulletSpeed), (Action<float>)(v => g.BulletSpeed = v)),
                    GiantCherryPeashooter g => (() => g.bulletSpeed, v => g.BulletSpeed = v),
                    GiantSuperCherryPeashooter g => (() => g.bulletSpeed, v => g.BulletSpeed = v),
                    _ => throw new InvalidOperationException(shooter.GetType().Name),
                };
                Assert.Equal(0.05f, stored());
                set(-1f);
                // A negative speed is stored as 0, and the next shot must carry that stored value,
                // not the one asked for.
                Assert.Equal(0f, stored());
                Assert.Equal(0f, Assert.Single(NewBullets(board, () => shooter.AnimShoot())).bulletSpeed);
                set(0.3f);
                Assert.Equal(0.3f, Assert.Single(NewBullets(board, () => shooter.AnimShoot())).bulletSpeed);
            }
        }

        [Fact]
        public void The_cherry_fume_puts_its_fume_at_the_muzzle_turned_edge_on_on_its_rows_particle_layer()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var fume = (Shooter)PlantFixture.Put(2, 3, 1079);
                var muzzle = fume.transform.Find("Shoot")!.position;
                var template = GameAPP.particlePrefab[ParticleId.CherryFume]!;
                // Copied into a set at once, because Children is lazy and would otherwise be read
                // only after the shot.
                var before = Children(board).ToHashSet();
                fume.AnimShoot();
                // The shot adds a bullet to the board as well, so children with a Bullet component
                // are left out and the fume alone must remain.
                var effect = Assert.Single(Children(board), c => !before.Contains(c) && c.GetComponent<Bullet>() == null);
                // Only the start of the name is compared, since an instance may carry a suffix
                // after its template's name.
                Assert.StartsWith(template.name, effect.name);
                Assert.Equal(muzzle.x, effect.transform.position.x, 5);   // the shot's offset is not the fume's
                Assert.Equal(muzzle.y, effect.transform.position.y, 5);
                Assert.Equal(new Vector3(0, 90, 0), effect.transform.rotation.eulerAngles);
                // The layer name ends in the plant's row, which is 3 here.
                Assert.Equal("particle3", effect.GetComponent<Renderer>()!.sortingLayerName);
            }
        }

        // ------------------------------------------------------------------ helpers

        private static Transform Find(Transform root, string path)
        {
            // Walks one level per part: a number is a child index, anything else a child name.
            // "GatlingPea_head/0" goes to the child GatlingPea_head and then to its first child. A
            // missing last part is caught by the assertion, a missing earlier one throws on the
            // next step.
            var parts = path.Split('/');
            var t = root;
            foreach (var p in parts) t = int.TryParse(p, out int i) ? t.GetChild(i) : t.Find(p)!;
            Assert.NotNull(t);
            return t;
        }

        /// <summary>The projectiles the action added to the board's table, in table order.</summary>
        private static List<Bullet> NewBullets(Board board, Action act)
        {
            // Remembers the bullets themselves and not their number, so one that disappears during
            // the action does not hide a new one. The list must be built after the action and
            // before any further step.
            var before = board.bulletArray.Where(b => b.Exists()).ToHashSet();
            act();
            return board.bulletArray.Where(b => b.Exists() && !before.Contains(b!)).Select(b => b!).ToList();
        }

        /// <summary>
        /// Empty or destroyed slots in the table are not counted.
        /// </summary>
        private static int Count(Board board) => board.bulletArray.Count(b => b.Exists());

        /// <summary>
        /// Single makes the tests fail if the first layer has no state named "shoot", or more than
        /// one, instead of reading some other clip.
        /// </summary>
        private static AnimationClip ShootClip(Plant plant)
        {
            var controller = plant.anim!.runtimeAnimatorController!;
            return controller.layers[0].states.Single(s => s.name == "shoot").motion!;
        }

        /// <summary>
        /// Counts the events that call the given method, which is the number of shots one play of
        /// the clip asks for.
        /// </summary>
        private static int ShootEvents(Plant plant, string function) => ShootClip(plant).events.Count(e => e.functionName == function);

        /// <summary>
        /// Yields direct children only, and lazily: it reads the board while the caller enumerates,
        /// so a before-and-after comparison needs a stored copy.
        /// </summary>
        private static IEnumerable<GameObject> Children(Board board)
        {
            var t = board.transform;
            for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i).gameObject;
        }
    }
}
