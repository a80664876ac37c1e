/*
 * Checks the rules projectiles share: motion by code, ground marks, ending and reuse, who gets
 * hit, sounds, fire splash, homing and the dream relay. Most tests place a ProbeBullet, which
 * records contacts without acting on them, so a single rule can be watched without damage or death
 * getting in the way; tests of creation, counting and reuse go through Made and the game's factory
 * instead. DreamShooter supplies a ProbeShooter for the relay tests. Time advances just when a
 * test calls Step, Run or RunUntil, at 60 frames a second, so anything settled during a frame has
 * to be checked after one. The World collection keeps these tests from running in parallel over
 * static state.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Bullets
{
    /// <summary>A projectile that only records what the shared rules hand to its kind.</summary>
    public class ProbeBullet : Bullet
    {
        /// <summary>
        /// Contacts are listed without removing duplicates, so a zombie reported twice would show
        /// up as a count of two.
        /// </summary>
        public readonly List<GameObject> zombiesHit = new();
        public readonly List<GameObject> plantsHit = new();
        /// <summary>
        /// The base method is not called, so the probe neither hurts the zombie nor ends itself; it
        /// stays in flight for the checks that follow.
        /// </summary>
        public override void HitZombie(GameObject zombie) => zombiesHit.Add(zombie);
        public override void HitPlant(GameObject plant) => plantsHit.Add(plant);
    }

    /// <summary>A shooter whose shot is a plain pea from its own position, for the dream relay.</summary>
    public class ProbeShooter : Shooter
    {
        /// <summary>
        /// Counts calls rather than projectiles: it goes up even if the factory returns null.
        /// </summary>
        public int shots;
        public override GameObject? AnimShoot()
        {
            shots++;
            var p = transform.position;
            var made = CreateBullet.Instance!.SetBullet(p.x, p.y, thePlantRow, (int)BulletType.Pea, 0);
            // 33 differs from the default of 20, which lets a test tell the shooter's own shot
            // from the extra branches the relay adds.
            if (made != null) made.GetComponent<Bullet>()!.theBulletDamage = 33;
            return made;
        }
    }

    [Collection("World")]
    public class BulletBaseTests
    {
        /// <summary>A projectile template copy carrying the probe instead of its kind.</summary>
        private static ProbeBullet Probe(Board board, Vector2 at, int row, int movingWay = 0, bool zombieShot = false, int type = 0)
        {
            // Built by hand, past the factory, because the factory would attach the real kind. The
            // counter therefore has to be raised here too, or the projectile's end would take off
            // one that was never added. The probe is not entered in bulletArray, so tests that
            // read that array use Made.
            var go = EngineObject.Instantiate(GameAPP.bulletPrefab[type]!, new Vector3(at.x, at.y, 1), Quaternion.identity, board.transform);
            var b = go.AddComponent<ProbeBullet>();
            b.theBulletRow = row;
            b.theMovingWay = movingWay;
            b.isZombieBullet = zombieShot;
            b.theBulletType = type;
            board.currentBulletNum++;
            return b;
        }

        /// <summary>
        /// Goes through the factory, which counts the projectile and enters it in bulletArray. The
        /// argument order differs from SetBullet's: type and motion come first here, and the row
        /// last.
        /// </summary>
        private static Bullet Made(int type, int movingWay, Vector2 at, int row = 2)
        {
            var go = CreateBullet.Instance!.SetBullet(at.x, at.y, row, type, movingWay)!;
            return go.GetComponent<Bullet>()!;
        }

        // A point inside a zombie's body box.
        private static Vector2 BodyOf(Zombie z)
        {
            // Takes the centre of the collider rather than the transform's position, because
            // contacts are decided by the box, which need not be centred on the transform.
            var c = z.GetComponent<Collider2D>()!.bounds.center;
            return new Vector2(c.x, c.y);
        }

        /// <summary>
        /// The distances are speed times time with the drift added. A straight plant shot makes (6
        /// + 0.2) * 0.5 = 3.1, a zombie's (-6 + 0.2) * 0.5 = -2.9, rolling 2.5 + 0.2 = 2.7 in a
        /// second and homing (4 + 0.2) * 0.5 = 2.1. A rising shot has gained its 1.6 by half a
        /// second and is no higher after a full one; a zombie's shot with the same code does not
        /// climb.
        /// </summary>
        [Theory]
        // code, zombie shot, seconds -> dx, dy (the extra 0.2 forward drift is always there)
        [InlineData(MovingWay.Straight, false, 0.5f, 3.1f, 0f)]
        [InlineData(MovingWay.AnyRow, false, 0.5f, 3.1f, 0f)]
        [InlineData(MovingWay.ShortRange, false, 0.5f, 3.1f, 0f)]
        [InlineData(MovingWay.Rise, false, 0.5f, 3.1f, 1.6f)]
        [InlineData(MovingWay.Rise, false, 1.0f, 6.2f, 1.6f)]
        [InlineData(MovingWay.Fall, false, 1.0f, 6.2f, -1.6f)]
        [InlineData(MovingWay.Rolling, false, 1.0f, 2.7f, -0.65f)]
        [InlineData(MovingWay.Homing, false, 0.5f, 2.1f, 0f)]
        [InlineData(MovingWay.Bounce, false, 1.0f, 0.2f, 0f)]
        [InlineData(MovingWay.Straight, true, 0.5f, -2.9f, 0f)]
        [InlineData(MovingWay.Rise, true, 0.5f, -2.9f, 0f)]
        public void Each_motion_code_moves_as_it_should(MovingWay code, bool zombieShot, float seconds, float dx, float dy)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var start = new Vector2(-2, 0.5f);
            var b = Probe(board, start, 2, (int)code, zombieShot);
            int frames = (int)System.Math.Round(seconds * 60);
            game.Step(frames);
            var p = b.transform.position;
            Assert.Equal(dx, p.x - start.x, 1);
            // The drift is summed frame by frame: allow a few hundredths.
            Assert.InRange(p.y - start.y, dy - 0.06f, dy + 0.06f);
        }

        [Fact]
        public void A_rolling_shot_lands_once_and_its_shadow_stays_on_the_ground()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var b = Probe(board, new Vector2(-2, 0.5f), 2, (int)MovingWay.Rolling);
            // One frame is needed before reading the ground mark, so that the shot's own update
            // has placed it.
            game.Step();
            float ground = b.shadow!.transform.position.y;
            Assert.True(game.RunUntil(() => b.isLand, 2));
            float landedY = b.transform.position.y;
            // The drop must lie between 0.6 and 0.8, that is, a height between -0.3 and -0.1 from
            // a start at 0.5.
            Assert.True(landedY < 0.5f - 0.6f && landedY > 0.5f - 0.8f);
            Assert.Equal(ground, b.shadow.transform.position.y, 3);
            game.Run(0.5f);
            // Another half second must not lower it further, so landing ends the fall for good
            // while the shot rolls on.
            Assert.Equal(landedY, b.transform.position.y, 4);
        }

        [Fact]
        public void A_short_range_shot_ends_after_three_quarters_of_a_second_and_is_counted_off_once()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var b = Made(9, (int)MovingWay.ShortRange, new Vector2(-4, 0.5f));
            Assert.Equal(1, board.currentBulletNum);
            // The limit of 0.75 seconds is bracketed: still flying at 0.7, gone at 0.8.
            game.Run(0.7f);
            Assert.True(b.InFlight());
            game.Run(0.1f);
            Assert.False(b.InFlight());
            // Exactly 0 matters: an end counted twice would leave -1.
            Assert.Equal(0, board.currentBulletNum);
        }

        [Fact]
        public void Die_reached_twice_in_a_frame_counts_the_projectile_off_once()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var a = Made(0, 0, new Vector2(-4, 0.5f));
            // The second projectile keeps the count at 2 before the end, so a double subtraction
            // would show as 0 instead of 1.
            Made(0, 0, new Vector2(-4, -1f));
            Assert.Equal(2, board.currentBulletNum);
            a.Die();
            a.Die();
            // Off screen in the same frame: the third end must not count either.
            a.transform.position = new Vector3(50, 0, 1);
            game.Step();
            Assert.Equal(1, board.currentBulletNum);
        }

        [Theory]
        [InlineData(20f, 0.5f)]
        [InlineData(-20f, 0.5f)]
        [InlineData(0f, 20f)]
        [InlineData(0f, -20f)]
        public void Leaving_the_screen_on_any_side_ends_it(float x, float y)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // Bouncing probes barely move, so the starting position decides. The one at the centre
            // runs through the same frame as a control and must survive.
            var b = Probe(board, new Vector2(x, y), 2, (int)MovingWay.Bounce);
            var inside = Probe(board, new Vector2(0, 0), 2, (int)MovingWay.Bounce);
            game.Step();
            Assert.False(b.InFlight());
            Assert.True(inside.InFlight());
        }

        /// <summary>
        /// The row marks ignore the projectile's height and follow its row. The others hang below
        /// it: from 1.2, a short shot's mark lies at 0.9 and the marks of the free-moving codes at
        /// 0.6. The last case shows that being short wins over the row rule for a straight shot.
        /// </summary>
        [Theory]
        // code, shadow: short low mark, row centre + 0.2, or 0.6 below
        [InlineData(MovingWay.Straight, false, "row")]
        [InlineData(MovingWay.Rolling, false, "row")]
        [InlineData(MovingWay.ShortRange, false, "row")]
        [InlineData(MovingWay.AnyRow, false, "below")]
        [InlineData(MovingWay.Rise, false, "below")]
        [InlineData(MovingWay.Homing, false, "below")]
        [InlineData(MovingWay.Straight, true, "short")]
        public void The_ground_mark_goes_where_the_code_says(MovingWay code, bool isShort, string where)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var b = Probe(board, new Vector2(-3, 1.2f), 1, (int)code);
            b.isShort = isShort;
            b.bulletSpeed = 0;
            // Called directly without running a frame, so the projectile is still at exactly 1.2
            // when the mark is measured.
            b.SetShadowPosition();
            var s = b.shadow!.transform.position;
            float expected = where switch
            {
                "row" => BoardFixture.TileY(1) + 0.2f,
                "short" => 1.2f - 0.3f,
                _ => 1.2f - 0.6f,
            };
            Assert.Equal(expected, s.y, 3);
            Assert.Equal(0, s.z);
        }

        [Fact]
        public void A_row_off_the_lawn_still_places_and_layers_the_projectile()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // Rows -1 and 6 lie just outside the lawn. Shots can carry such rows, so placing and
            // layering must cope with them, and the mark goes where the row's centre would be.
            var top = Made(0, 0, new Vector2(-3, 3), row: -1);
            var bottom = Made(0, 0, new Vector2(-3, -5), row: 6);
            game.Step();
            Assert.Equal(BoardFixture.TileY(-1) + 0.2f, top.shadow!.transform.position.y, 3);
            Assert.Equal(BoardFixture.TileY(6) + 0.2f, bottom.shadow!.transform.position.y, 3);
            Assert.DoesNotContain(game.Log, l => l.level == LogLevel.Error);
        }

        [Fact]
        public void An_ended_projectile_comes_back_as_new_only_in_a_later_frame()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var first = Made(0, (int)MovingWay.Rise, new Vector2(-3, 0.5f), row: 1);
            // Read while the shot is on row 1, as the base for the drawing order expected after
            // reuse on row 3.
            int order = first.GetComponent<SpriteRenderer>()!.sortingOrder;
            game.Step(10);
            // The next lines dirty the state that a new flight must not inherit: damage, flags,
            // the list and the rotation.
            first.theBulletDamage = 80;
            first.hasHitTarget = true;
            first.isHot = true;
            first.Z.Add(board.gameObject);
            first.transform.Rotate(0, 0, 30);
            first.Die();
            // Not in the frame it ended: a stale reference must not see a new flight yet.
            var sameFrame = Made(0, 0, new Vector2(-3, -1f), row: 3);
            Assert.NotSame(first, sameFrame);
            game.Step();
            var reused = Made(0, 0, new Vector2(-2, -1f), row: 3);
            // Being the same object proves it was reused; the checks after it prove that nothing
            // of the first flight is left.
            Assert.Same(first, reused);
            Assert.True(reused.InFlight());
            Assert.Equal((20, false, false, 0, 0f, 3, 0), (reused.theBulletDamage, reused.hasHitTarget, reused.isHot, reused.Z.Count, reused.theExistTime, reused.theBulletRow, reused.theMovingWay));
            Assert.Equal(0, reused.transform.eulerAngles.z, 3);
            Assert.Equal(new Vector3(-2, -1, 1), reused.transform.position);
            // Drawn on its new row from the template's order, not stacked on the old one.
            var r = reused.GetComponent<SpriteRenderer>()!;
            Assert.Equal("bullet3", r.sortingLayerName);
            // The sum works out to 205 above the order of the first flight. If the old order were
            // kept as the starting point instead of the template's, the result would differ.
            Assert.Equal(order - 200 + 400 + 5 * 1, r.sortingOrder);
            game.Step();
            Assert.Equal(BoardFixture.TileY(3) + 0.2f, reused.shadow!.transform.position.y, 3);
            // The shot made in the same frame and the reused one are in flight. The array must
            // also hold two, so reuse neither loses an entry nor adds a second one for the same
            // projectile.
            Assert.Equal(2, board.currentBulletNum);
            Assert.Equal(2, board.bulletArray.Count(b => b.Exists()));
        }

        [Fact]
        public void A_projectile_that_gained_a_body_is_destroyed_not_kept()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var b = Made(11, 0, new Vector2(-3, 0.5f));
            // An added body is something a plain reset would leave behind, so such a projectile
            // must not go back for reuse.
            b.gameObject.AddComponent<Rigidbody2D>();
            b.Die();
            game.Step();
            // Exists is the stricter check here: a projectile kept for reuse is out of flight but
            // still exists, while this one must be destroyed.
            Assert.False(b.Exists());
        }

        // ------------------------------------------------------------------ contacts

        public static IEnumerable<object[]> ZombieContacts()
        {
            // The casts to int match the test method's parameters, which take plain numbers so
            // that one table can mix motion codes and statuses.
            const int S = (int)MovingWay.Straight, R = (int)MovingWay.Rolling, A = (int)MovingWay.AnyRow,
                Sh = (int)MovingWay.ShortRange, Ri = (int)MovingWay.Rise, F = (int)MovingWay.Fall;
            const int plain = 0, jump = (int)InitZombieList.ZombieStatus.Pol_jump, dolphin = (int)InitZombieList.ZombieStatus.Dolphinrider_jump,
                snorkel = (int)InitZombieList.ZombieStatus.Snokle_inWater, dying = (int)InitZombieList.ZombieStatus.Dying;
            // code, zombie shot, zombie status, charmed, zombie in another row -> hit
            yield return new object[] { S, false, plain, false, false, true };
            // A plant's shot passes a charmed zombie, which now fights on the plants' side.
            yield return new object[] { S, false, plain, true, false, false };
            // Zombies in the middle of a jump are passed over, but a dying one still takes the
            // hit.
            yield return new object[] { S, false, jump, false, false, false };
            yield return new object[] { S, false, dolphin, false, false, false };
            yield return new object[] { S, false, dying, false, false, true };
            // A submerged zombie is passed by four of the codes, yet rolling and rising shots do
            // hit it.
            yield return new object[] { S, false, snorkel, false, false, false };
            yield return new object[] { A, false, snorkel, false, false, false };
            yield return new object[] { Sh, false, snorkel, false, false, false };
            yield return new object[] { F, false, snorkel, false, false, false };
            yield return new object[] { R, false, snorkel, false, false, true };
            yield return new object[] { Ri, false, snorkel, false, false, true };
            // Another row protects from a straight shot but not from one with the AnyRow code.
            yield return new object[] { S, false, plain, false, true, false };
            yield return new object[] { A, false, plain, false, true, true };
            // For a zombie's shot the sides are reversed: it hits the charmed zombie alone, and
            // the row must still match.
            yield return new object[] { S, true, plain, false, false, false };
            yield return new object[] { S, true, plain, true, false, true };
            yield return new object[] { S, true, plain, true, true, false };
        }

        [Theory]
        [MemberData(nameof(ZombieContacts))]
        public void Who_a_projectile_hits_and_who_it_passes(int code, bool zombieShot, int status, bool charmed, bool otherRow, bool hit)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var z = PlantFixture.Zombie(board, 2, 3, status, charmed);
            // Changes the row number but leaves the body where it is, so the boxes still overlap
            // and nothing but the row rule can prevent the hit.
            if (otherRow) z.theZombieRow = 3;
            var b = Probe(board, BodyOf(z), 2, code, zombieShot);
            b.bulletSpeed = 0;
            game.Step();
            Assert.Equal(hit ? 1 : 0, b.zombiesHit.Count);
            // A plant's shot that hits stops listening; a zombie's shot never sets the flag.
            Assert.Equal(hit && !zombieShot, b.hasHitTarget);
        }

        [Fact]
        public void A_plant_shot_hits_only_the_first_of_two_zombies_entered_in_one_step()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // Both zombies stand on the same spot, so one step reports both contacts. The flag set
            // by the first has to stop the second within that same step.
            var first = PlantFixture.Zombie(board, 2, 3);
            PlantFixture.Zombie(board, 2, 3);
            var b = Probe(board, BodyOf(first), 2);
            game.Step();
            Assert.Single(b.zombiesHit);
        }

        [Fact]
        public void A_zombie_shot_hits_every_charmed_zombie_it_enters_in_one_step()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // The same setup with charmed zombies and a zombie's shot gives two hits, because that
            // side does not set the flag that stops further contacts.
            var first = PlantFixture.Zombie(board, 2, 3, charmed: true);
            PlantFixture.Zombie(board, 2, 3, charmed: true);
            var b = Probe(board, BodyOf(first), 2, zombieShot: true);
            game.Step();
            Assert.Equal(2, b.zombiesHit.Count);
        }

        /// <summary>
        /// The hit requires a zombie's shot, a tall plant and the same row. The EndoFlame case is
        /// passed by although it is not marked short, so its kind alone spares it. A plant's shot
        /// does not reach HitPlant even on a dream board.
        /// </summary>
        [Theory]
        // zombie shot, plant kind, plant short, plant in another row, dream board -> plant hit
        [InlineData(true, (int)PlantType.WallNut, false, false, false, true)]
        [InlineData(true, (int)PlantType.WallNut, true, false, false, false)]
        [InlineData(true, (int)PlantType.EndoFlame, false, false, false, false)]
        [InlineData(true, (int)PlantType.WallNut, false, true, false, false)]
        [InlineData(false, (int)PlantType.WallNut, false, false, false, false)]
        [InlineData(false, (int)PlantType.WallNut, false, false, true, false)]
        public void Which_plants_a_shot_hits(bool zombieShot, int kind, bool isShort, bool otherRow, bool dream, bool hit)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            board.isScaredyDream = dream;
            var plant = PlantFixture.Put(4, 2, kind);
            // Overwrites whatever the kind set for itself, so the column in the data is what
            // decides.
            plant.isShort = isShort;
            if (otherRow) plant.thePlantRow = 1;
            // The plant gets one frame before its box is measured and the probe placed on it.
            game.Step();
            var c = plant.GetComponent<Collider2D>()!.bounds.center;
            var b = Probe(board, new Vector2(c.x, c.y), 2, zombieShot: zombieShot);
            b.bulletSpeed = 0;
            game.Step();
            Assert.Equal(hit ? 1 : 0, b.plantsHit.Count);
        }

        [Fact]
        public void The_base_plant_hit_splats_damages_and_ends()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var plant = PlantFixture.Put(4, 2, 3);
            var go = EngineObject.Instantiate(GameAPP.bulletPrefab[(int)BulletType.Pea]!, Vector3.zero, Quaternion.identity, board.transform);
            // A plain Bullet is used because the probe overrides HitPlant, which is the method
            // under test. It is counted by hand, as in Probe, so that its end brings the number
            // back to 0.
            var b = go.AddComponent<Bullet>();
            board.currentBulletNum++;
            b.theBulletDamage = 70;
            int before = game.Sounds.Count;
            b.HitPlant(plant.gameObject);
            Assert.Equal(plant.thePlantMaxHealth - 70, plant.thePlantHealth);
            Assert.Contains(game.Sounds.Skip(before), s => s.id is >= 0 and <= 2 && s.volume == 0.5f);
            // The projectile's end is checked after a frame, not directly after the call.
            game.Step();
            Assert.False(go.InFlight());
            Assert.Equal(0, board.currentBulletNum);
        }

        // ------------------------------------------------------------------ sounds, fire and splash

        [Theory]
        // shield material, armour material, kind -> sound ids (each from its range)
        [InlineData(2, 1, (int)ZombietType.NormalZombie, "14-15")]
        [InlineData(1, 2, (int)ZombietType.NormalZombie, "0-2")]
        [InlineData(0, 2, (int)ZombietType.NormalZombie, "14-15")]
        [InlineData(0, 1, (int)ZombietType.NormalZombie, "0-2,12-13")]
        [InlineData(0, 0, (int)ZombietType.DriverZombie, "14-15")]
        [InlineData(0, 0, (int)ZombietType.NormalZombie, "0-2")]
        public void The_hit_sound_follows_the_armour(int shield, int armour, int kind, string expected)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var z = PlantFixture.Zombie(board, 2, 3);
            // The shield is looked at first. Material 2 there gives the metal sounds even over
            // softer armour, and material 1 gives the plain splat even over metal armour. With no
            // shield the armour decides, and with neither the kind does.
            z.theSecondArmorType = shield;
            z.theFirstArmorType = armour;
            z.theZombieType = kind;
            var b = Probe(board, new Vector2(-3, 0), 2);
            int before = game.Sounds.Count;
            b.PlaySound(z);
            var heard = game.Sounds.Skip(before).ToList();
            // Turns a text such as "0-2,12-13" into the pairs 0..2 and 12..13. The number of pairs
            // is the number of sounds expected, in that order.
            var ranges = expected.Split(',').Select(r => r.Split('-').Select(int.Parse).ToArray()).ToArray();
            Assert.Equal(ranges.Length, heard.Count);
            for (int i = 0; i < ranges.Length; i++)
            {
                Assert.InRange(heard[i].id, ranges[i][0], ranges[i][1]);
                Assert.Equal(0.5f, heard[i].volume);
            }
        }

        /// <summary>
        /// One neighbour of an 80 hit takes a third, 80 / 3 = 26 rounded down. Four take 80 / 4 =
        /// 20 each, so the total stays within the damage. Among thirty, 20 / 30 would round to 0
        /// but the share is still 1. With damage 2 the third itself is 0, and so is the share.
        /// </summary>
        [Theory]
        [InlineData(80, 1, 26)]
        [InlineData(80, 4, 20)]
        [InlineData(40, 3, 13)]
        [InlineData(20, 30, 1)]
        [InlineData(2, 5, 0)]
        [InlineData(0, 2, 0)]
        public void Splash_shares(int damage, int neighbours, int share) =>
            Assert.Equal(share, Bullet.SplashShare(damage, neighbours));

        [Fact]
        public void A_lit_hit_burns_its_zombie_and_splashes_only_uncharmed_neighbours_of_its_row()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // Set here because the value is static and could carry over from another test; the
            // exact health figures below are stated for difficulty 2.
            GameAPP.difficulty = 2;
            var hit = PlantFixture.Zombie(board, 2, 3);
            // Three neighbours qualify, so each should lose SplashShare(40, 3) = 13 and be left
            // with 257.
            var near = new[] { PlantFixture.Zombie(board, 2, 3.3f), PlantFixture.Zombie(board, 2, 2.7f), PlantFixture.Zombie(board, 2, 3.5f) };
            var charmed = PlantFixture.Zombie(board, 2, 3.2f, charmed: true);
            var metal = PlantFixture.Zombie(board, 2, 2.8f);
            metal.theSecondArmorType = 2;
            var otherRow = PlantFixture.Zombie(board, 2, 3.1f);
            // Stands among the others with its body, so just the row number excludes it from the
            // splash.
            otherRow.theZombieRow = 3;
            var far = PlantFixture.Zombie(board, 2, 5);
            var b = Probe(board, BodyOf(hit), 2);
            b.theBulletDamage = 40;
            b.isHot = true;
            int before = game.Sounds.Count;
            b.FireZombie(hit.gameObject);
            Assert.Equal(270 - 40, hit.theHealth);
            foreach (var z in near) Assert.Equal(270 - 13, z.theHealth);
            // These four fail one condition each: charmed, metal shield, other row, too far away.
            foreach (var z in new[] { charmed, metal, otherRow, far }) Assert.Equal(270, z.theHealth);
            Assert.Contains(game.Sounds.Skip(before), s => s.id is 59 or 60);
            Assert.Contains(Enumerable.Range(0, board.transform.childCount), i => board.transform.GetChild(i).name == GameAPP.particlePrefab[ParticleId.Fire]!.name);
            game.Step();
            Assert.False(b.InFlight());
        }

        [Fact]
        public void A_lit_hit_on_a_metal_shield_or_a_vehicle_makes_no_splash()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            GameAPP.difficulty = 2;
            // The pairs are shield material and zombie kind: first a metal shield on an ordinary
            // kind, then no shield on a vehicle kind. Either one must be enough to prevent the
            // splash.
            foreach (var (shield, kind) in new[] { (2, 0), (0, 16) })
            {
                var hit = PlantFixture.Zombie(board, 2, 3);
                hit.theSecondArmorType = shield;
                hit.theZombieType = kind;
                var neighbour = PlantFixture.Zombie(board, 2, 3.2f);
                var b = Probe(board, BodyOf(hit), 2);
                b.theBulletDamage = 40;
                b.FireZombie(hit.gameObject);
                Assert.Equal(270, neighbour.theHealth);
                // No frame runs after the hit, so a projectile that is marked dead but still
                // counted as in flight is accepted as ended.
                Assert.False(b.InFlight() && !b.IsDead);
            }
        }

        // ------------------------------------------------------------------ homing

        [Fact]
        public void Homing_chases_the_nearest_live_zombie_and_turns_away_from_a_dying_one()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // The charmed and the submerged zombie are closer to the probe at -2 than the expected
            // target at 1, and the third decoy stands off the lawn. Picking by distance alone
            // would therefore fail.
            var charmed = PlantFixture.Zombie(board, 2, -1, charmed: true);
            var offLawn = PlantFixture.Zombie(board, 2, 9.5f);
            var snorkel = PlantFixture.Zombie(board, 2, -1.5f, (int)InitZombieList.ZombieStatus.Snokle_inWater);
            var near = PlantFixture.Zombie(board, 1, 1);
            var far = PlantFixture.Zombie(board, 4, 3);
            var b = Probe(board, new Vector2(-2, 0), 2, (int)MovingWay.Homing);
            // Removes the steady forward drift, so that just the chase moves the projectile and
            // the exact position check below can hold.
            b.bulletSpeed = 0;
            Assert.Same(near.gameObject, b.GetNearestZombie());
            game.Step();
            Assert.Same(near.gameObject, b.zombie);
            game.Step(5);
            near.theStatus = (int)InitZombieList.ZombieStatus.Dying;
            var before = b.transform.position;
            // Losing its target costs the projectile one frame: it stands still while it picks the
            // next zombie, and the chase resumes in the frame after.
            game.Step();
            Assert.Equal(before, b.transform.position);
            Assert.Same(far.gameObject, b.zombie);
            game.Step();
            Assert.NotEqual(before, b.transform.position);
            Assert.NotSame(charmed.gameObject, b.zombie);
            Assert.NotSame(offLawn.gameObject, b.zombie);
            Assert.NotSame(snorkel.gameObject, b.zombie);
        }

        [Fact]
        public void Homing_without_a_target_keeps_its_last_direction()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var b = Probe(board, new Vector2(0, 0), 2, (int)MovingWay.Homing);
            b.bulletSpeed = 0;
            // Half a second downwards at the homing pace of 4 units a second ends at -2. With the
            // drift off, x stays at 0.
            b.currentDireciton = new Vector2(0, -2);
            game.Step(30);
            Assert.Equal(0, b.transform.position.x, 3);
            Assert.Equal(-2, b.transform.position.y, 1);
        }

        [Fact]
        public void Homing_moves_onto_its_target_and_turns_toward_it()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var z = PlantFixture.Zombie(board, 2, 1);
            var b = Probe(board, new Vector2(-2, 3), 2, (int)MovingWay.Homing);
            b.bulletSpeed = 0;
            // Two frames are needed: the first picks the target, the second turns toward it.
            game.Step(2);
            var aim = BodyOf(z);
            var p = b.transform.position;
            // The angle of the line from projectile to target, in degrees. It is compared to the
            // whole degree, while the ground mark must not turn along.
            float expected = System.MathF.Atan2(aim.y - p.y, aim.x - p.x) * Mathf.Rad2Deg;
            Assert.Equal(expected, b.transform.eulerAngles.z, 0);
            Assert.Equal(0, b.shadow!.transform.eulerAngles.z, 3);
        }

        [Theory]
        [InlineData((int)BulletType.NormalTrack)] // NormalTrack
        [InlineData((int)BulletType.Track)] // Track
        public void A_homing_spike_s_ground_mark_stays_level_half_a_unit_below_it_all_the_chase(int type)
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // Far to the right and four rows down, so the chase is long and slanted and the mark
            // is checked over many frames while the spike is tilted.
            var target = CreateZombie.Instance!.SetZombie(0, 4, (int)ZombietType.NormalZombie, 8f)!;
            var b = Made(type, (int)MovingWay.Homing, new Vector2(-4, 2.3f), row: 0);
            var mark = b.shadow!.transform;
            float closest = float.MaxValue;
            for (int frame = 0; frame < 150 && b.InFlight(); frame++)
            {
                // The frame that picks the target only flies on; the chase frames place the mark.
                bool chasing = b.zombie.Exists();
                game.Step();
                // The target is noted before the step because the step itself may pick one; the
                // frame of choosing and the frame of the end are both left out.
                if (!b.InFlight() || !chasing) continue;
                var p = b.transform.position;
                Assert.Equal(p.y - 0.5f, mark.position.y, 3);
                Assert.Equal(p.x, mark.position.x, 3);
                Assert.Equal(0, mark.eulerAngles.z, 3);
                closest = System.MathF.Min(closest, Vector2.Distance(new Vector2(p.x, p.y), BodyOf(target.GetComponent<Zombie>()!)));
            }
            // Guards against an empty pass: without a chase the checks in the loop would never
            // run. A hit is not required, just that the spike came within 3 units during the 150
            // frames.
            Assert.True(closest < 3, $"the spike never closed on its target ({closest})");
        }

        // ------------------------------------------------------------------ dream relay

        private static ProbeShooter DreamShooter(Board board, int kind, Vector2 at, int row = 2)
        {
            // Assembled by hand instead of planted, so that any kind number can be combined with
            // the probe's AnimShoot. The tag, the box and the row are what it brings to the
            // contact, and a dreamTime of 0 means it is ready to relay.
            var go = new GameObject("Shooter") { tag = "Plant" };
            go.transform.SetParent(board.transform, false);
            go.transform.position = new Vector3(at.x, at.y, 0);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(0.8f, 0.9f);
            var s = go.AddComponent<ProbeShooter>();
            s.board = board;
            s.thePlantType = kind;
            s.thePlantRow = row;
            s.dreamTime = 0;
            return s;
        }

        [Fact]
        public void A_relayed_gatling_shot_comes_with_an_up_and_a_down_shot_of_default_damage()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            board.isScaredyDream = true;
            var shooter = DreamShooter(board, 1032, new Vector2(0, 0.5f));
            // Placed right on the shooter, so the contact comes in the first frame.
            var pea = Made(0, 0, new Vector2(0, 0.5f));
            game.Step();
            Assert.False(pea.InFlight());
            Assert.Equal(1, shooter.shots);
            // Set to 0.05 at the contact, then counted down by the same frame.
            Assert.Equal(0.05f - 1f / 60, shooter.dreamTime, 3);
            var relayed = board.bulletArray.Where(b => b.InFlight()).ToList();
            // The shooter's own shot plus one branch up and one down; the pea that triggered them
            // has already ended.
            Assert.Equal(3, relayed.Count);
            // The parent is what later keeps a relayed shot from being relayed by the same shooter
            // again.
            Assert.All(relayed, b => Assert.Same(shooter.gameObject, b!.parentPlant));
            var main = relayed.Single(b => b!.theBulletDamage == 33)!;
            var branches = relayed.Where(b => b != main).ToList();
            Assert.All(branches, b => Assert.Equal(20, b!.theBulletDamage));
            Assert.All(branches, b => Assert.Equal((int)MovingWay.AnyRow, b!.theMovingWay));
            Assert.Equal(0.2f, main.transform.position.x, 2);
            // A shot flying up is turned so that its right axis points up, giving 1, and one
            // flying down gives -1. Sorting makes the result independent of the order of creation.
            var ups = branches.Select(b => b!.transform.right.y).OrderBy(v => v).ToArray();
            Assert.Equal(new[] { -1f, 1f }, ups.Select(v => (float)System.Math.Round(v)).ToArray());
            // The branches' ground marks stay level.
            Assert.All(branches, b => Assert.Equal(0, b!.shadow!.transform.eulerAngles.z, 2));
            var before = branches.Select(b => b!.transform.position.y).ToArray();
            // Six frames are a tenth of a second, about 0.6 units at the straight pace of 6, so
            // the threshold of 0.3 is passed clearly in both directions.
            game.Step(6);
            var after = branches.Select(b => b!.transform.position.y).ToArray();
            Assert.Contains(after.Zip(before), d => d.First > d.Second + 0.3f);
            Assert.Contains(after.Zip(before), d => d.First < d.Second - 0.3f);
        }

        /// <summary>
        /// The branches and the cooldown are decided separately by kind: DoubleShooer adds just the
        /// upper shot, CherryGatling both, and the last two kinds none but with the longer pause of
        /// 0.2 instead of 0.05.
        /// </summary>
        [Theory]
        // kind, extra shots up, down, cooldown
        [InlineData((int)PlantType.DoubleShooer, 1, 0, 0.05f)]
        [InlineData((int)PlantType.CherryGatling, 1, 1, 0.05f)]
        [InlineData((int)PlantType.Peashooter, 0, 0, 0.05f)]
        [InlineData((int)PlantType.SnowPeaShooter, 0, 0, 0.2f)]
        [InlineData((int)PlantType.FumeShroom, 0, 0, 0.2f)]
        public void Relay_branches_and_cooldowns_by_kind(int kind, int up, int down, float cooldown)
        {
            Assert.Equal(up == 1, Bullet.AllowUp(kind));
            Assert.Equal(down == 1, Bullet.AllowDown(kind));
            Assert.Equal(cooldown, Bullet.GetTime(kind));
        }

        [Fact]
        public void A_shooter_relays_at_most_once_per_cooldown_and_never_its_own_shot()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            board.isScaredyDream = true;
            var shooter = DreamShooter(board, 1034, new Vector2(0, 0.5f));
            Made(0, 0, new Vector2(0, 0.5f));
            game.Step();
            Assert.Equal(1, shooter.shots);
            // Single also checks that this kind adds no branches, since more than one shot in
            // flight would make it throw.
            var own = board.bulletArray.Single(b => b.InFlight())!;
            // A second pea within the cooldown is swallowed without a shot.
            var second = Made(0, 0, new Vector2(0, 0.5f));
            game.Step();
            Assert.False(second.InFlight());
            Assert.Equal(1, shooter.shots);
            // The shooter's own relayed shot flies on through it.
            Assert.True(own.InFlight());
            // Longer than either cooldown in the table above, so the shooter is ready again. The
            // exact 0 afterwards shows that the countdown stops there instead of going negative.
            game.Run(0.25f);
            Assert.Equal(0, shooter.dreamTime);
            Made(0, 0, new Vector2(0, 0.5f));
            game.Step(2); // two frames hold at least one fixed step, where the contact is found
            Assert.Equal(2, shooter.shots);
        }

        [Fact]
        public void Only_peas_and_puffs_relay_and_only_through_tall_shooters()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            board.isScaredyDream = true;
            var tall = DreamShooter(board, 0, new Vector2(0, 0.5f));
            // Type 1 is neither pea nor puff. Although it overlaps a shooter that is ready, it
            // must fly on and cause no shot.
            var cherry = Made(1, 0, new Vector2(0, 0.5f));
            game.Step();
            Assert.Equal(0, tall.shots);
            Assert.True(cherry.InFlight());
            // Put well away from the first shooter and in another row, so the cherry and the tall
            // shooter cannot affect the second half.
            var low = DreamShooter(board, 0, new Vector2(3, -1f), row: 3);
            // The puff is of a sort that can be relayed, so the shooter's low height is the one
            // reason it passes through.
            low.isShort = true;
            var puff = Made(9, 3, new Vector2(3, -1f), row: 3);
            game.Step();
            Assert.Equal(0, low.shots);
            Assert.True(puff.InFlight());
        }
    }
}
