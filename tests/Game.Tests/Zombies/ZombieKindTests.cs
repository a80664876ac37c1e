/*
 * Checks what sets single zombie kinds apart: how cones, doors, papers and nuts take damage, when
 * arms and heads come off, who shoots, and how a vaulter treats plants. Battle builds a Scenario
 * in an adventure level, and each test places zombies through it and hits them with TakeDamage.
 * Effects of damage are mostly asserted straight after the call, without a frame in between;
 * behaviour that needs time is awaited with RunUntil and a limit.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies
{
    /// <summary>The armoured, nut-headed, reading, shooting and vaulting kinds on a real board, made by the real factories.</summary>
    [Collection("World")]
    public class ZombieKindTests
    {
        /// <summary>
        /// Row + 1 must be a valid lane too, as two tests put a second zombie there.
        /// </summary>
        private const int Row = 2;

        private static Scenario Battle()
        {
            var s = Scenario.Launch();
            GameAPP.difficulty = 2;
            s.Enter(Mode.Adventure, 3).UntilBattle();
            // Pushes the next wave far away, so that natural spawns do not disturb the zombies
            // placed by a test.
            s.Board.newZombieWaveCountDown = 1000;
            return s;
        }

        [Fact]
        public void A_cone_shows_its_cracks_by_thirds_and_falls_on_the_lane()
        {
            using var s = Battle();
            s.Zombie(Z.ConeZombie, Row, out var z, 8);
            var cone = z.theFirstArmor!;
            var whole = cone.GetComponent<SpriteRenderer>()!.sprite;
            z.theFirstArmorHealth = z.theFirstArmorMaxHealth = 300;
            z.TakeDamage((int)DamageType.Normal, 210); // 300 to 90: both thresholds in one hit
            Assert.Equal(2, z.theFirstArmorBroken);
            Assert.Same(GameAPP.spritePrefab[2], cone.GetComponent<SpriteRenderer>()!.sprite);
            Assert.NotSame(whole, cone.GetComponent<SpriteRenderer>()!.sprite);
            // The hit equals the 90 left: at exactly zero the armour reference is cleared and the
            // LoseCone child becomes active.
            z.TakeDamage((int)DamageType.Normal, 90);
            Assert.Null(z.theFirstArmor);
            Assert.True(z.transform.Find("LoseCone")!.gameObject.activeSelf);
        }

        [Fact]
        public void A_door_carrier_keeps_its_arm_until_the_door_falls_and_a_lost_head_takes_the_door()
        {
            using var s = Battle();
            s.Zombie(Z.DoorZombie, Row, out var z, 8);
            var door = (DoorZombie)z;
            // Direct damage passes the held door and reaches the body, which is why the arm and
            // head rules can be tested with the door still up.
            z.TakeDamage((int)DamageType.Direct, 150); // past the body's two thirds, door still held
            Assert.False(z.isLoseHand);
            z.TakeDamage((int)DamageType.Direct, 40); // below one third: the head, and the door with it
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            Assert.True(door.loseDoor);
            Assert.Null(z.theSecondArmor);
        }

        /// <summary>
        /// At difficulty 1 a hit of 100 during the paper loss costs the body 10; at difficulty 2 it
        /// costs nothing.
        /// </summary>
        [Theory]
        [InlineData(2, 0)]
        [InlineData(1, 10)]
        public void A_book_reader_loses_only_its_book_and_then_only_the_easy_bonus(int difficulty, int bodyLossPerHitWhileLosing)
        {
            using var s = Battle();
            GameAPP.difficulty = difficulty;
            s.Zombie(Z.ElitePaperZombie, Row, out var z, 8);
            s.Frames(2);
            Assert.Equal((int)InitZombieList.ZombieStatus.Paper_lookPaper, z.theStatus);
            Assert.Equal(400, z.theAttackDamage);
            float body = z.theHealth;
            // Unlike the door, the book stops even Direct damage, and none of the excess carries
            // over to the body.
            z.TakeDamage((int)DamageType.Direct, 5000); // far past the book: the rest is lost
            Assert.Equal(body, z.theHealth);
            Assert.Null(z.theSecondArmor);
            Assert.Equal((int)InitZombieList.ZombieStatus.Paper_losePaper, z.theStatus);
            // No frame has run since the book fell, so this hit lands while the status is still
            // Paper_losePaper.
            z.TakeDamage((int)DamageType.Normal, 100);
            Assert.Equal(body - bodyLossPerHitWhileLosing, z.theHealth);
            s.RunUntil("the reader turns angry", () => z.theStatus == (int)InitZombieList.ZombieStatus.Paper_angry, 3);
        }

        [Fact]
        public void A_newspaper_zombie_keeps_its_arm_while_reading_and_drops_the_paper_with_its_head()
        {
            using var s = Battle();
            s.Zombie(Z.PaperZombie, Row, out var z, 8);
            s.Frames(2);
            // One hit crosses both the arm and the head threshold; the paper still protects the
            // arm, then goes with the head.
            z.TakeDamage((int)DamageType.Direct, 200);
            Assert.False(z.isLoseHand);
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            Assert.True(((PaperZombie)z).losePaper);
            Assert.Null(z.theSecondArmor);
        }

        [Fact]
        public void A_used_up_nut_stays_on_and_the_rest_of_the_hit_reaches_the_body()
        {
            using var s = Battle();
            s.Zombie(Z.WallNutZombie, Row, out var z, 8);
            var nut = z.theFirstArmor!;
            int armour = z.theFirstArmorHealth;
            z.TakeDamage((int)DamageType.Normal, armour - 10); // cracked twice
            z.TakeDamage((int)DamageType.Normal, 10); // exactly used up: nothing passes on
            Assert.Equal(270, z.theHealth);
            // Only the reference is cleared; the nut object stays on the zombie with its last
            // cracked sprite. The next hit of 20 therefore goes to the body, 270 to 250.
            Assert.Null(z.theFirstArmor);
            Assert.True(nut.Exists());
            Assert.Same(GameAPP.spritePrefab[9], nut.GetComponent<SpriteRenderer>()!.sprite);
            z.TakeDamage((int)DamageType.Normal, 20);
            Assert.Equal(250, z.theHealth);
        }

        [Fact]
        public void Exact_and_whole_number_thirds_part_at_the_arm()
        {
            using var s = Battle();
            s.Zombie(Z.WallNutZombie, Row, out var nut, 8);
            s.Zombie(Z.BucketNutZombie, Row + 1, out var bucket, 8);
            foreach (var z in new[] { nut, bucket })
            {
                // Armour is stripped so that the hits reach the bare body and only the arm rule is
                // compared.
                z.theFirstArmor = null;
                z.theFirstArmorHealth = 0;
                z.theMaxHealth = 100;
                z.theHealth = 100;
                z.TakeDamage((int)DamageType.Direct, 33); // 67 then 66.5 below
                // Two thirds of 100 is 66.67 exactly but 66 in whole numbers. 66.5 lies between
                // them, so the nut kind loses its arm and the bucket kind keeps it.
                z.theHealth = 66.5f;
                // A hit of 0 changes no health but runs the arm check again on the value just
                // written.
                z.TakeDamage((int)DamageType.Direct, 0);
            }
            Assert.True(nut.isLoseHand);
            Assert.False(bucket.isLoseHand);
        }

        [Fact]
        public void A_tall_ice_nut_zombie_takes_a_snow_pea_hit_at_full_speed()
        {
            using var s = Battle();
            s.Zombie(Z.TallIceNutZombie, Row, out var z, 8);
            int armour = z.theFirstArmorHealth;
            // The chill hit still costs armour its 20 points; only the slowing and the freeze are
            // refused.
            z.TakeDamage((int)DamageType.Chill, 20);
            z.SetFreeze(4);
            Assert.Equal(armour - 20, z.theFirstArmorHealth);
            Assert.Equal(1, z.coldSpeed);
            Assert.Equal(1, z.freezeSpeed);
        }

        [Fact]
        public void A_pea_shooter_zombie_fires_zombie_peas_and_a_charmed_one_player_peas()
        {
            using var s = Battle();
            s.Zombie(Z.PeaShooterZombie, Row, out var z, 8);
            s.RunUntil("the zombie shoots", () => s.Board.bulletArray.Any(b => b.Exists()), 3);
            var shot = s.Board.bulletArray.First(b => b.Exists())!;
            Assert.True(shot.isZombieBullet);
            Assert.Equal(20, shot.theBulletDamage);
            Assert.True(shot.transform.position.x < z.transform.position.x);
            z.SetMindControl(true);
            // Calls the shot directly instead of waiting for the animation, so the bullet is known
            // to come from the charmed shooter.
            var fired = ((PeaShooterZ)z).AnimShoot()!.GetComponent<Bullet>()!;
            Assert.False(fired.isZombieBullet);
            // After this much damage AnimShoot must return null, so callers cannot count on
            // getting a bullet.
            z.TakeDamage((int)DamageType.Direct, 200);
            Assert.Null(((PeaShooterZ)z).AnimShoot());
        }

        [Fact]
        public void A_pole_vaulter_clears_the_first_plant_and_walks_on_but_a_tall_nut_stops_it()
        {
            using var s = Battle();
            s.Plant(K.SunFlower, 5, Row, out var flower, free: true);
            // Starts two columns to the right of the plant, leaving room to walk up before the
            // vault.
            s.Zombie(Z.PolevaulterZombie, Row, out var z, Mouse.TileX(7));
            var v = (PolevaulterZombie)z;
            // polevaulterStatus is 1 during the jump and 2 once it is over.
            s.RunUntil("it vaults", () => v.polevaulterStatus == 1, 8);
            Assert.Equal((int)InitZombieList.ZombieStatus.Pol_jump, z.theStatus);
            s.RunUntil("it lands", () => v.polevaulterStatus == 2, 3);
            Assert.True(z.GroundPoint.x < flower.GroundPoint.x);
            Assert.Equal((int)InitZombieList.ZombieStatus.Default, z.theStatus);

            s.Plant(K.TallNut, 5, Row + 1, out var nut, free: true);
            s.Zombie(Z.PolevaulterZombie, Row + 1, out var z2, Mouse.TileX(7));
            var v2 = (PolevaulterZombie)z2;
            // A failed vault also ends in status 2, so willJumpFail and the position are needed to
            // tell it from a cleared one: it stops about 0.5 to the right of the nut.
            s.RunUntil("the second lands in front of the nut", () => v2.polevaulterStatus == 2, 10);
            Assert.True(v2.willJumpFail);
            Assert.InRange(z2.GroundPoint.x, nut.GroundPoint.x + 0.4f, nut.GroundPoint.x + 0.6f);
        }
    }
}
