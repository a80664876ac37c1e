/*
 * Drives the vehicles through real battles and measures them by ground position, health, ice state
 * and what is left on the board. Tests place a vehicle with the scenario, let a frame or two pass,
 * then compare KindBattle.ShadowX before and after a timed run to get its speed. Ice is shared
 * board state, held per row as a left edge in iceRoadX and a remaining time in iceRoadFadeTime,
 * where an edge of 15 means a row without ice. Explosions are recognised by Blasts, which counts
 * particle objects under the board.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;
using K = MixData.PlantType;
using Z = InitZombieList.ZombietType;

namespace Game.Tests.Zombies.Kinds
{
    /// <summary>The ice-road vehicles from the real factory on a day battle: driving, ice, crushing, ramming, spikes and their ends.</summary>
    [Collection("World")]
    public class VehicleTests
    {
        /// <summary>
        /// A middle row, so that Row - 1 and Row + 1 are both usable as neighbouring lanes.
        /// </summary>
        private const int Row = 2;

        [Fact]
        public void A_driver_lays_ice_that_refuses_plants_right_of_its_edge_and_slows_to_a_crawl()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.DriverZombie, Row, out var z, 8);
            var driver = (DriverZombie)z;
            s.Frames(2);
            float x0 = KindBattle.ShadowX(z);
            s.Run(1);
            // Starting at 0.8 and losing 0.05 over the second, the mean speed is 0.775, which lies
            // inside the range.
            Assert.InRange(x0 - KindBattle.ShadowX(z), 0.74f, 0.81f); // 0.8 a second, slowing by 0.05 a second
            float edge = s.Board.iceRoadX[Row];
            Assert.True(edge < 15);
            // laid at its front roller before the frame's move
            Assert.InRange(edge - z.transform.Find("Zombie_roller")!.position.x, 0, 0.02f);
            Assert.Equal(30, s.Board.iceRoadFadeTime[Row], 1);
            Assert.Equal(15, s.Board.iceRoadX[Row + 1]); // only its own row
            // a tile whose centre is right of the edge refuses planting; left of it the lawn is free
            int iced = Enumerable.Range(0, 10).First(c => Mouse.TileX(c) > edge);
            Assert.Null(CreatePlant.Instance!.SetPlant(iced, Row, (int)K.SunFlower));
            // Two columns to the left leaves a whole tile between this spot and the refused one,
            // so the edge moving on does not matter.
            Assert.NotNull(CreatePlant.Instance!.SetPlant(iced - 2, Row, (int)K.SunFlower));
            // From 0.8 down to 0.2 at 0.05 a second takes 12 seconds. One has already passed, so
            // the speed has met its lower limit by the end of this run.
            s.Run(12);
            Assert.InRange(driver.currentSpeed, 0.19f, 0.2f + 0.01f);
            float x1 = KindBattle.ShadowX(z);
            s.Run(1);
            Assert.InRange(x1 - KindBattle.ShadowX(z), 0.18f, 0.21f);
            Assert.True(s.Board.iceRoadX[Row] <= edge); // the edge only moves left
        }

        [Fact]
        public void A_charmed_driver_lays_no_ice_drives_right_and_leaves_past_x_10()
        {
            using var s = KindBattle.Enter();
            var go = CreateZombie.Instance!.SetZombieWithMindControl(0, Row, (int)Z.DriverZombie, 8)!;
            var z = go.GetComponent<Zombie>()!;
            s.Frames(2);
            float x0 = KindBattle.ShadowX(z);
            s.Run(1);
            // Charmed, it gains ground to the right at about the speed the plain one drives left,
            // while the row's ice edge stays at 15.
            Assert.True(KindBattle.ShadowX(z) > x0 + 0.7f);
            Assert.Equal(15, s.Board.iceRoadX[Row]);
            s.RunUntil("the charmed driver leaves the board", () => !go.Exists(), 6);
        }

        [Fact]
        public void A_super_driver_is_fast_only_while_its_front_is_on_ice()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.SuperDriver, Row, out var z, 8);
            s.Frames(2);
            float x0 = KindBattle.ShadowX(z);
            s.Run(1);
            Assert.InRange(x0 - KindBattle.ShadowX(z), 0.18f, 0.22f);
            // An edge at -5 puts the whole lawn of this row under ice, and the fade time must be
            // set with it so that the ice lasts through the measured second. The speed then goes
            // from about 0.2 to about 0.8.
            s.Board.iceRoadX[Row] = -5;
            s.Board.iceRoadFadeTime[Row] = 30;
            float x1 = KindBattle.ShadowX(z);
            s.Run(1);
            Assert.InRange(x1 - KindBattle.ShadowX(z), 0.78f, 0.82f);
            Assert.Equal(-5, s.Board.iceRoadX[Row]); // it lays no ice of its own
        }

        [Fact]
        public void A_vehicle_crushes_plain_plants_is_stopped_by_sturdy_ones_and_spares_spikes()
        {
            using var s = KindBattle.Enter();
            s.Plant(K.SunFlower, 6, Row, out var flower, free: true);
            s.Plant(K.Caltrop, 6, Row + 1, out var spikes, free: true);
            s.Plant(K.MechaNut, 6, Row - 1, out var sturdy, free: true);
            // Enough health for the nut to survive repeated hits, so the vehicle is stopped and
            // not merely delayed.
            sturdy.thePlantHealth = sturdy.thePlantMaxHealth = 100000;
            s.Zombie(Z.DriverZombie, Row, out var crusher, Mouse.TileX(6) + 1.2f);
            s.Zombie(Z.DriverZombie, Row + 1, out var onSpikes, Mouse.TileX(6) + 1.2f);
            s.Zombie(Z.DriverZombie, Row - 1, out var stopped, Mouse.TileX(6) + 1.2f);
            s.RunUntil("the sunflower is run over", () => flower.isCrashed, 5);
            s.RunUntil("the sturdy nut stops its vehicle", () => sturdy.thePlantHealth < 100000, 5);
            // Taken in the very frame the loss is seen, because the vehicle starts driving back
            // towards the nut at once.
            float afterPush = KindBattle.ShadowX(stopped);
            // The nut may have been hit more than once while the sunflower was awaited, so the
            // loss is checked as a multiple of 500.
            Assert.Equal(0, (100000 - sturdy.thePlantHealth) % 500);
            // backed off out of contact: it has to drive the unit back before it hits again
            Assert.True(afterPush > sturdy.GroundPoint.x + 0.8f, $"vehicle at {afterPush}, nut at {sturdy.GroundPoint.x}");
            s.Run(3);
            // not run over: the spikes' own strike wrecks the vehicle and spends the caltrop
            Assert.False(spikes.isCrashed);
            Assert.False(spikes.gameObject.Exists());
            // Three seconds can be enough for the wreck to have exploded, so both a removed
            // vehicle and one still dying are accepted.
            Assert.True(!onSpikes.gameObject.Exists() || onSpikes.theStatus == (int)InitZombieList.ZombieStatus.Dying);
            Assert.False(crusher.isAttacking); // vehicles never take a meal
        }

        [Fact]
        public void A_vehicle_rams_the_other_side_and_ignores_freezing_and_chill()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.SuperDriver, Row, out var vehicle, 5);
            // The charmed zombie stands 0.2 from the vehicle, so ramming starts almost at once;
            // its large health keeps it alive to be measured.
            var charmed = CreateZombie.Instance!.SetZombieWithMindControl(0, Row, (int)Z.NormalZombie, 5.2f)!.GetComponent<Zombie>()!;
            charmed.theHealth = charmed.theMaxHealth = 100000;
            s.RunUntil("the charmed zombie is rammed", () => charmed.theHealth < 100000, 2);
            // Ramming may strike several times before the check, so the loss need only be a
            // multiple of 20.
            Assert.Equal(0, (100000 - (int)charmed.theHealth) % 20);
            vehicle.SetFreeze(4);
            vehicle.TakeDamage((int)DamageType.Chill, 10);
            // A factor of 1 means no slowing: neither the freeze nor the chill damage may touch
            // the vehicle's speed, and no ice block may appear.
            Assert.Equal(1, vehicle.freezeSpeed);
            Assert.Equal(1, vehicle.coldSpeed);
            Assert.Null(vehicle.iceTrap);
        }

        /// <summary>
        /// SuperDriver loses half its maximum: 3000 - 1500. The heavy ones take a quarter of that
        /// half: 6000 / 2 / 4 = 750 leaves 5250, and 12000 / 2 / 4 = 1500 leaves 10500.
        /// </summary>
        public static TheoryData<Z, float, float> Spikes() => new()
        {
            // kind, health when struck, health after (above half only wounds: half the maximum, the heavy vehicles a quarter of it)
            { Z.SuperDriver, 3000, 1500 },
            { Z.KessroDriver, 6000, 5250 },
            { Z.MetalIronDriver, 12000, 10500 },
        };

        [Theory]
        [MemberData(nameof(Spikes))]
        public void Spikes_wound_a_vehicle_above_half_and_wreck_it_below(Z kind, float health, float after)
        {
            using var s = KindBattle.Enter();
            s.Zombie(kind, Row, out var z, 7);
            s.Frames(1);
            var vehicle = (DriverZombie)z;
            vehicle.KillByCaltrop();
            Assert.Equal(after, z.theHealth);
            Assert.NotEqual((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            // Exactly half the maximum already counts as the lower side, so the second strike
            // wrecks the vehicle.
            z.theHealth = z.theMaxHealth / 2;
            vehicle.KillByCaltrop();
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            // With its collider off, the wreck can no longer be touched during the time it stands
            // before exploding.
            Assert.False(z.GetComponent<BoxCollider2D>()!.enabled);
            float x = KindBattle.ShadowX(z);
            s.Run(1);
            Assert.Equal(x, KindBattle.ShadowX(z), 3); // a wreck stands still
            s.RunUntil("the wreck explodes", () => !z.gameObject.Exists(), 1.5f);
            _ = health;
        }

        /// <summary>
        /// The plain driver has no wounding stage. Its health stays at 1350, so the wreck is told
        /// by theStatus and not by lost health. It stands for 1.9 seconds and must be gone within
        /// the next half second.
        /// </summary>
        [Fact]
        public void A_plain_driver_is_wrecked_by_spikes_at_full_health()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.DriverZombie, Row, out var z, 7);
            s.Frames(1);
            ((DriverZombie)z).KillByCaltrop();
            Assert.Equal(1350, z.theHealth);
            Assert.Equal((int)InitZombieList.ZombieStatus.Dying, z.theStatus);
            s.Run(1.9f);
            Assert.True(z.gameObject.Exists());
            s.RunUntil("the wreck explodes", () => !z.gameObject.Exists(), 0.5f);
        }

        /// <summary>
        /// Each row gives a kind, the reason of death and the zombies expected afterwards,
        /// duplicates included. Being mowed leaves none, even for a heavy vehicle, and SuperDriver
        /// leaves none at all.
        /// </summary>
        public static TheoryData<Z, int, Z[]> Leaves() => new()
        {
            { Z.KessroDriver, (int)DieReason.Removed, new[] { Z.DriverZombie, Z.SuperDriver, Z.KessroZombie } },
            { Z.KessroDriver, (int)DieReason.Mowed, new Z[0] },
            {
                Z.MetalIronDriver, (int)DieReason.Animated,
                new[] { Z.MetalZombie, Z.MetalZombie, Z.MetalZombie, Z.KessroDriver, Z.KessroDriver, Z.KessroDriver }
            },
            { Z.SuperDriver, (int)DieReason.Removed, new Z[0] },
        };

        [Theory]
        [MemberData(nameof(Leaves))]
        public void Vehicles_explode_when_they_die_and_the_heavy_ones_leave_zombies_unless_mowed(Z kind, int reason, Z[] left)
        {
            using var s = KindBattle.Enter();
            s.Zombie(kind, Row, out var z, 6);
            s.Frames(1);
            // Counted before the death so that exactly one new explosion can be proved by the
            // difference.
            int blasts = Blasts(s.Board);
            float x = KindBattle.ShadowX(z);
            z.Die(reason);
            s.Frames(1);
            Assert.Equal(blasts + 1, Blasts(s.Board));
            var others = KindBattle.Living(s.Board).Where(o => o != z).ToList();
            // Both sides are sorted because the order in which the zombies appear does not matter,
            // while the number of each kind does.
            Assert.Equal(left.OrderBy(k => k), others.Select(o => (Z)o.theZombieType).OrderBy(k => k));
            // they took a step already
            foreach (var o in others) Assert.InRange(KindBattle.ShadowX(o), x - 1.1f, x + 1.1f);
            // The board's own count must match the newcomers, which means the dead vehicle was
            // taken off it and each one left behind was added.
            Assert.Equal(others.Count, s.Board.theCurrentNumOfZombieUncontroled);
        }

        [Fact]
        public void A_heavy_vehicle_takes_a_quarter_of_each_hit_and_dies_of_damage_with_its_retinue()
        {
            using var s = KindBattle.Enter();
            s.Zombie(Z.KessroDriver, Row, out var z, 6);
            s.Frames(1);
            z.TakeDamage((int)DamageType.Normal, 400);
            // A quarter of 400 is 100, so 6000 becomes 5900.
            Assert.Equal(5900, z.theHealth);
            // Even quartered, 100000 is 25000 and well above the 5900 left. Death by damage must
            // leave the same number of zombies as removal does.
            z.TakeDamage((int)DamageType.Direct, 100000);
            s.Frames(1);
            Assert.False(z.gameObject.Exists());
            Assert.Equal(3, KindBattle.Living(s.Board).Count);
        }

        /// <summary>
        /// Counts the board's direct children whose name begins with either explosion prefab's
        /// name, so a suffix added to an instance's name does no harm. The two tests are joined by
        /// an or, so a child matching both is counted once.
        /// </summary>
        private static int Blasts(Board board)
        {
            string name = GameAPP.particlePrefab[ParticleId.MachineExplodeRed]!.name;
            string plain = GameAPP.particlePrefab[ParticleId.MachineExplode]!.name;
            int n = 0;
            for (int i = 0; i < board.transform.childCount; i++)
            {
                string child = board.transform.GetChild(i).name;
                if (child.StartsWith(name) || child.StartsWith(plain)) n++;
            }
            return n;
        }
    }
}
