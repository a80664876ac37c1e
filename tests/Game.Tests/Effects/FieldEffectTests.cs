/*
 * Checks what the board-wide effects do to zombies, plants, tiles and ice. Tests start from
 * PlantFixture.Battle, place their actors, and trigger an effect either through a plant, through
 * the board's own methods (SetDoom, CreateFreeze, CreateFireLine) or through a dying zombie. They
 * then read back zombie fields, the board's plant and grid item arrays and its per-row ice arrays.
 * Array entries are filtered with Exists before use, because a slot may be empty or hold a
 * destroyed object.
 */
using System.Linq;
using Engine;
using Game.Tests.Boards;
using Game.Tests.Plants;
using Xunit;

namespace Game.Tests.Effects
{
    /// <summary>The board's field effects: doom and its crater, the freeze, the fire line and the ice road.</summary>
    [Collection("World")]
    public class FieldEffectTests
    {
        /// <summary>
        /// The land case expects one crater that blocks planting on its own tile, and the water
        /// case expects no crater but an emptied tile. In both, the plant in the next column
        /// survives, the zombie three columns away dies and the one beyond column 9 lives.
        /// </summary>
        [Theory]
        [InlineData(1, 3, false)]   // day lawn, land tile
        [InlineData(19, 2, true)]   // pool: a water tile
        public void A_doom_shroom_leaves_a_crater_on_land_that_refuses_planting_and_kills_its_tile(int level, int row, bool water)
        {
            var (game, board) = PlantFixture.Battle(0, level);
            using var _g = game;
            // The pad goes down before the shroom on the water tile, and it must perish too: no
            // plant may remain in column 4.
            if (water) PlantFixture.Put(4, row, (int)MixData.PlantType.LilyPad);
            var doom = PlantFixture.Put(4, row, (int)MixData.PlantType.DoomShroom);
            var neighbour = PlantFixture.Put(5, row, (int)MixData.PlantType.Peashooter);
            var z = BlastFixture.Zombie(row, Mouse.TileX(7));
            var farZ = BlastFixture.Zombie(row, Mouse.TileX(9) + 3);
            Assert.True(game.RunUntil(() => !doom.Exists(), 3));
            // Waiting for the shroom to vanish is not enough; two more steps pass before the board
            // is read.
            game.Step(2);
            var craters = board.griditemArray.Where(g => g.Exists()).Select(g => g!.GetComponent<GridItem>()!).ToArray();
            if (water)
            {
                Assert.Empty(craters);
                Assert.All(board.plantArray.Where(p => p.Exists()), p => Assert.NotEqual(4, p!.GetComponent<Plant>()!.thePlantColumn));
            }
            else
            {
                var crater = Assert.Single(craters);
                Assert.Equal((4, row), (crater.theItemColumn, crater.theItemRow));
                // SetPlant returns null when it refuses a tile. The planting in column 3 succeeds,
                // which ties the refusal to the crater and not to the row or the plant.
                Assert.Null(CreatePlant.Instance!.SetPlant(4, row, (int)MixData.PlantType.Peashooter));
                Assert.NotNull(CreatePlant.Instance!.SetPlant(3, row, (int)MixData.PlantType.Peashooter));
            }
            Assert.True(neighbour.Exists());
            Assert.False(z.Exists());
            Assert.True(farZ.Exists());
            Assert.Contains(game.Sounds, s => s.id == SoundId.DoomShroom);
        }

        [Fact]
        public void A_crater_at_night_uses_the_night_template()
        {
            var (game, board) = PlantFixture.Battle(0, 10);
            using var _g = game;
            Assert.True(board.isNight);
            // SetDoom is called directly, with no shroom involved, so the crater's look can depend
            // on nothing but the board and these arguments.
            board.SetDoom(2, 1, true, new Vector2(Mouse.TileX(2), Mouse.TileY(1)));
            var crater = board.griditemArray.First(g => g.Exists())!;
            Assert.Equal(GameAPP.gridItemPrefab[1]!.name, crater.name);
        }

        /// <summary>
        /// The zombie stands 0.3 to the right of column 3's centre, so its death must map back to
        /// column 3: the Peashooter there dies and a grid item appears in that column.
        /// </summary>
        [Fact]
        public void A_doom_bitten_zombie_dooms_its_tile_when_it_dies()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            var plant = PlantFixture.Put(3, 1, (int)MixData.PlantType.Peashooter);
            var z = BlastFixture.Zombie(1, Mouse.TileX(3) + 0.3f);
            z.isDoom = true;
            game.Step();
            z.Die((int)DieReason.Animated);
            game.Step(2);
            Assert.False(plant.Exists());
            Assert.Contains(board.griditemArray, g => g.Exists() && g!.GetComponent<GridItem>()!.theItemColumn == 3);
        }

        /// <summary>Every zombie state the freeze meets.</summary>
        public static TheoryData<int, bool, bool> States() => new()
        {
            // status, charmed, frozen afterwards
            { (int)InitZombieList.ZombieStatus.Default, false, true },
            { (int)InitZombieList.ZombieStatus.Paper_lookPaper, false, true },
            { (int)InitZombieList.ZombieStatus.Paper_angry, false, true },
            { (int)InitZombieList.ZombieStatus.Snokle_inWater, false, true },
            { (int)InitZombieList.ZombieStatus.Dolphinrider_fast, false, true },
            { (int)InitZombieList.ZombieStatus.Pol_jump, false, false },
            { (int)InitZombieList.ZombieStatus.Dolphinrider_jump, false, false },
            { (int)InitZombieList.ZombieStatus.Dying, false, false },
            { (int)InitZombieList.ZombieStatus.Default, true, false },
        };

        /// <summary>
        /// The zombie stands in row 5 near column 8 while the freeze is created at tile (0, 0), so
        /// neither distance nor row protects it. Being reached and being frozen are separate
        /// outcomes: a Pol_jump zombie loses 20 health (1000 to 980) but keeps moving at half
        /// speed, while a charmed or dying one keeps its full 1000.
        /// </summary>
        [Theory]
        [MemberData(nameof(States))]
        public void The_freeze_reaches_every_row_but_spares_the_dying_and_the_charmed_and_only_chills_vaulters(int status, bool charmed, bool frozen)
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            // With 1000 health the 20 points of damage can be measured without killing the zombie.
            var z = BlastFixture.Zombie(5, Mouse.TileX(8), health: 1000, charmed: charmed);
            z.theStatus = status;
            game.Step();
            board.CreateFreeze(new Vector2(Mouse.TileX(0), Mouse.TileY(0)));
            bool reached = !charmed && status != (int)InitZombieList.ZombieStatus.Dying;
            // A freeze shows in three places that must agree: a running countdown, a freezeSpeed
            // of 0 and an ice trap object.
            Assert.Equal(frozen, z.theFreezeCountDown > 0);
            Assert.Equal(frozen, z.freezeSpeed == 0);
            Assert.Equal(frozen, z.iceTrap.Exists());
            Assert.Equal(reached ? 980 : 1000, z.theHealth, 0);
            // A vaulter in the air is chilled instead.
            if (reached && !frozen) Assert.Equal(0.5f, z.coldSpeed);
            Assert.NotNull(GameObject.Find("IceShroomExplode"));
        }

        [Fact]
        public void A_frozen_zombie_stands_still_until_the_freeze_ends_then_walks_chilled()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            var z = BlastFixture.Zombie(2, Mouse.TileX(7));
            game.Step();
            board.CreateFreeze(Vector2.zero);
            float x = z.transform.position.x;
            // The freeze must still hold at 3.5 s and be over by 4.5 s, with enough time left
            // after it for the zombie to have moved left.
            game.Run(3.5f);
            Assert.Equal(x, z.transform.position.x, 3);
            game.Run(1f);
            Assert.False(z.iceTrap.Exists());
            Assert.True(z.transform.position.x < x);
            Assert.Equal(0.5f, z.coldSpeed);
            // Fire ends the chill at once.
            board.CreateFireLine(0);
            // The fire line burns in row 0 and this zombie walks in row 2, so Warm is called on it
            // directly.
            z.Warm(0);
            Assert.Equal(1f, z.coldSpeed);
        }

        /// <summary>
        /// One fire line meets a different kind of target at each place in row 3, and a zombie in
        /// row 2 shows that the damage stays in its row. The strong zombie drops from 2000 to 200,
        /// a loss of 1800, while the charmed one keeps its 1000.
        /// </summary>
        [Fact]
        public void A_fire_line_wrecks_vehicles_chars_plain_zombies_hurts_strong_ones_heals_fiery_nuts_and_melts_the_ice()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            const int row = 3;
            var plain = BlastFixture.Zombie(row, Mouse.TileX(2));
            var strong = BlastFixture.Zombie(row, Mouse.TileX(5), health: 2000);
            var vehicle = BlastFixture.Zombie(row, Mouse.TileX(7), type: (int)InitZombieList.ZombietType.DriverZombie);
            var charmed = BlastFixture.Zombie(row, Mouse.TileX(4), health: 1000, charmed: true);
            var other = BlastFixture.Zombie(row - 1, Mouse.TileX(4));
            var nut = PlantFixture.Put(1, row, (int)MixData.PlantType.TallFireNut);
            // Starting at 10 leaves room for the heal of 1000 to show; the expected value is 1010,
            // or the nut's maximum if that is lower.
            nut.thePlantHealth = 10;
            board.iceRoadX[row] = 3;
            board.iceRoadFadeTime[row] = 20;
            game.Step();
            // Counted just before the fire so that the later check measures only the ash this line
            // adds.
            int ash = BlastFixture.AshCount();
            board.CreateFireLine(row);
            // A burnt zombie may be gone already or still dying at this point, and either counts
            // as killed.
            Assert.False(plain.Exists() && !plain.isDying);
            Assert.Equal(200, strong.theHealth);
            Assert.True(vehicle.isDying);
            Assert.Equal(1000, charmed.theHealth);
            Assert.Equal(other.theMaxHealth, other.theHealth);
            Assert.Equal(System.Math.Min(nut.thePlantMaxHealth, 1010), nut.thePlantHealth);
            Assert.Equal(Board.NoIce, board.iceRoadX[row]);
            game.Step();
            // Only the plain zombie turned to ash: the vehicle is wrecked.
            Assert.Equal(ash + 1, BlastFixture.AshCount());
            var line = GameObject.Find("FireLine")!;
            // Each flame must be drawn on the sorting layer of its own row, here "particle3".
            Assert.All(Enumerable.Range(0, line.transform.childCount), i =>
                Assert.Equal("particle" + row, line.transform.GetChild(i).GetComponent<SpriteRenderer>()!.sortingLayerName));
        }

        [Fact]
        public void An_ice_road_fades_when_its_time_runs_out_and_its_cap_follows_the_ice()
        {
            var (game, board) = PlantFixture.Battle();
            using var _g = game;
            var road = new GameObject("IceRoad1");
            road.transform.SetParent(board.transform, false);
            // The cap is parented before IceRoad is added. The test never assigns iceCap itself,
            // yet reads it later.
            new GameObject("Cap").transform.SetParent(road.transform, false);
            var ice = road.AddComponent<IceRoad>();
            ice.theIceRoadRow = 1;
            board.iceRoadX[1] = 2.5f;
            board.iceRoadFadeTime[1] = 1f;
            // The fade time is 1 s: at 0.5 s the cap still sits at the ice edge, and at 1.5 s both
            // the row's ice and the cap must be at Board.NoIce.
            game.Run(0.5f);
            Assert.Equal(2.5f, ice.iceCap!.transform.position.x, 3);
            game.Run(1f);
            Assert.Equal(Board.NoIce, board.iceRoadX[1]);
            Assert.Equal(Board.NoIce, ice.iceCap.transform.position.x, 3);
        }
    }
}
