/*
 * Runs mines, bombs, chompers, squashes and kelps through real frames and checks what they do to
 * zombies near them, and which zombies they must leave alone. A test enters a board, puts down a
 * plant and zombies, then steps until a condition holds or a time limit passes, and reads the
 * state left behind. The disposal at the top of a board test closes the game even when an
 * assertion fails. Two theories need no board, since they call the interval functions directly.
 * Zombies that must stay in place get an origin speed of 0.
 */
using System.Linq;
using Engine;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Plants
{
    /// <summary>Mines, one-shot bombs, chompers, squashes and kelps on a real board, with factory plants and zombies.</summary>
    [Collection("World")]
    public class LurkerTests
    {
        private const int Row = 2;

        [Fact]
        public void A_potato_mine_waits_until_armed_then_blows_up_the_zombie_on_it_but_never_a_charmed_one()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var mine = (PotatoMine)PlantFixture.Put(3, Row, (int)PlantType.PotatoMine);
            Assert.InRange(mine.attributeCountdown, PotatoMine.ArmingMin, PotatoMine.ArmingMax);
            float x = Mouse.TileX(3);
            // Stands right on the unarmed mine for 30 steps. The mine must neither explode nor be
            // lost.
            var early = PlantFixture.Zombie(board, Row, x);
            early.theOriginSpeed = 0;
            game.Step(30);
            Assert.True(mine.Exists());
            Assert.False(mine.explode);
            // Removed before arming; otherwise this zombie would set the mine off as soon as it
            // was ready.
            early.Die((int)DieReason.Removed);
            var charmed = PlantFixture.Zombie(board, Row, x + 0.2f, charmed: true);
            charmed.theOriginSpeed = 0;
            Assert.True(game.RunUntil(() => mine.isAready, 20));
            Assert.Contains(game.Sounds, s => s.id == SoundId.DirtRise);
            game.Step(10);
            Assert.False(mine.explode);
            // The charmed zombie is only 0.2 from the mine, yet the flash stays at its slowest, so
            // a charmed zombie does not count as near.
            Assert.Equal(PotatoMine.FlashSlowest, mine.flashInterval);
            // Only now is there a valid target. The neighbour shares the mine's x but stands one
            // row down, which shows that the blast is kept to its row.
            var victim = PlantFixture.Zombie(board, Row, x + 0.3f);
            var neighbour = PlantFixture.Zombie(board, Row + 1, x);
            Assert.True(game.RunUntil(() => !mine.Exists(), 2));
            // The victim may already be removed or still be playing its death, depending on the
            // frame, so either state passes.
            Assert.True(!victim.Exists() || victim.isDying);
            Assert.True(neighbour.Exists() && !neighbour.isDying);
            Assert.True(charmed.Exists() && !charmed.isDying);
            Assert.Single(game.Sounds, s => s.id == SoundId.PotatoMine);
        }

        /// <summary>
        /// The interval does not shrink evenly: from 7 to 4 it drops by 4, from 4 to 0.5 only by a
        /// further 1.8.
        /// </summary>
        [Theory]
        [InlineData(7f, 6f)]
        [InlineData(4f, 2f)]
        [InlineData(0.5f, 0.2f)]
        public void The_armed_mine_flashes_faster_as_zombies_near(float d, float interval) =>
            Assert.Equal(interval, PotatoMine.FlashIntervalAt(d), 3);

        /// <summary>
        /// The samples lie on one line that rises by 1/6 per unit of distance: 0.5 + (3.5 - 0.5) /
        /// 6 = 1.0, and 0.5 + (6.5 - 0.5) / 6 = 1.5.
        /// </summary>
        [Theory]
        [InlineData(3.5f, 1.0f)]
        [InlineData(6.5f, 1.5f)]
        [InlineData(0.5f, 0.5f)]
        public void The_pea_mine_shoots_faster_as_zombies_near(float d, float interval) =>
            Assert.Equal(interval, PeaMine.IntervalAt(d), 3);

        [Fact]
        public void A_pea_mine_bursts_into_a_ring_of_potatoes_when_it_dies()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var mine = PlantFixture.Put(3, Row, (int)PlantType.PeaMine);
            game.Step();
            // Counted just before the death, so only potatoes added by it make up the difference.
            // Empty entries and inactive bullets are left out.
            int before = board.bulletArray.Count(b => b.Exists() && b!.gameObject.activeSelf && b.theBulletType == (int)BulletType.Potato);
            mine.Die(0);
            // Read with no step in between, so the 36 potatoes must be made inside Die itself.
            // Their number is checked, not their directions.
            int potatoes = board.bulletArray.Count(b => b.Exists() && b!.gameObject.activeSelf && b.theBulletType == (int)BulletType.Potato);
            Assert.Equal(36, potatoes - before);
        }

        [Fact]
        public void An_ice_shroom_freezes_the_board_and_a_small_ice_shroom_the_zombie_that_touches_it()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            // Six columns and four rows away from the shroom, so the freeze cannot depend on touch
            // or on a shared row.
            var far = PlantFixture.Zombie(board, 0, Mouse.TileX(8));
            var shroom = PlantFixture.Put(2, 4, (int)PlantType.IceShroom);
            Assert.True(game.RunUntil(() => !shroom.Exists(), 3));
            Assert.True(far.theFreezeCountDown > 0);

            var small = PlantFixture.Put(5, Row, (int)PlantType.SmallIceShroom);
            var walker = PlantFixture.Zombie(board, Row, Mouse.TileX(5) + 0.3f);
            Assert.True(game.RunUntil(() => !small.Exists(), 2));
            // Compared to one decimal only, because the countdown may already have run for a frame
            // or so when the shroom is seen to be gone.
            Assert.Equal(SmallIceShroom.FreezeTime, walker.theFreezeCountDown, 1);
        }

        [Fact]
        public void A_chomper_bites_fifty_at_a_time_swallows_and_chews_for_about_twenty_seconds()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var chomper = (Chomper)PlantFixture.Put(2, Row, (int)PlantType.Chomper);
            var prey = PlantFixture.Zombie(board, Row, Mouse.TileX(3));
            prey.theOriginSpeed = 0;
            prey.theHealth = 120;
            prey.theMaxHealth = 1;
            Assert.True(game.RunUntil(() => !prey.Exists(), 5));
            // A countdown above zero after the prey has gone marks the chewing; the same field is
            // the general countdown of other plants.
            Assert.True(chomper.attributeCountdown > 0);
            float start = global::Engine.Time.time;
            // Waits for exactly 0, so the countdown has to stop there and not pass below. The
            // limit of 25 lies above the accepted 18 to 22, so a slightly long chew fails on the
            // range and not on the wait.
            Assert.True(game.RunUntil(() => chomper.attributeCountdown == 0, 25));
            Assert.InRange(global::Engine.Time.time - start, 18, 22);
            // A second zombie, left at its factory health, shows that the chomper eats again once
            // the chewing is over.
            var next = PlantFixture.Zombie(board, Row, Mouse.TileX(3));
            next.theOriginSpeed = 0;
            Assert.True(game.RunUntil(() => !next.Exists(), 8));
        }

        [Fact]
        public void A_super_chomper_takes_five_hundred_from_a_weak_zombie_heals_and_spits_the_big_block()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var chomper = (SuperChomper)PlantFixture.Put(2, Row, (int)PlantType.SuperChomper);
            chomper.thePlantHealth = 100;
            var prey = PlantFixture.Zombie(board, Row, Mouse.TileX(2) + 0.5f);
            prey.theOriginSpeed = 0;
            prey.theHealth = 450;
            prey.theMaxHealth = 1;
            // Stops in the first frame that shows damage. The heal from 100 to 300 and the choice
            // of the big block must therefore be done by the end of that same frame.
            Assert.True(game.RunUntil(() => prey.theHealth < 450, 3));
            Assert.Equal(300, chomper.thePlantHealth);
            Assert.Equal((int)BulletType.ZombieBlock3, chomper.shootType);
        }

        [Fact]
        public void A_squash_leaps_onto_the_zombie_of_its_row_and_frees_its_tile()
        {
            var (game, board) = PlantFixture.Battle();
            using var _ = game;
            var squash = (Squash)PlantFixture.Put(4, Row, (int)PlantType.Squash);
            var other = PlantFixture.Zombie(board, Row + 1, Mouse.TileX(5));
            other.theOriginSpeed = 0;
            // A zombie one column ahead but in the next row must not trigger the leap.
            game.Step(10);
            Assert.False(squash.isJump);
            var prey = PlantFixture.Zombie(board, Row, Mouse.TileX(5));
            Assert.True(game.RunUntil(() => squash.isJump, 1));
            Assert.True(squash.isAshy);
            Assert.True(game.RunUntil(() => prey.isDying || !prey.Exists(), 3));
            // The squash gives up its slot by the time its prey dies, without waiting for its own
            // object to go.
            Assert.DoesNotContain(squash.gameObject, board.plantArray);
            Assert.True(other.Exists() && !other.isDying);
            // Goes through the normal tile rules, unlike PlantFixture.Put, so a plant coming back
            // proves that the tile really is free.
            Assert.NotNull(CreatePlant.Instance!.SetPlant(4, Row, (int)PlantType.Peashooter));
            Assert.True(game.RunUntil(() => !squash.Exists(), 3));
        }

        [Fact]
        public void A_tangle_kelp_drags_the_first_zombie_of_its_row_under_and_dies_with_it()
        {
            var game = BoardFixture.Launch();
            using var _ = game;
            var board = BoardFixture.Enter(game, 0, 19, GameAPP.GameStatus.InGame);
            // Takes the first water row at column 4 instead of a fixed number. First throws if
            // there is none, so a board without water fails here and not later on.
            int water = Enumerable.Range(0, 6).First(r => board.boxType[4, r] == (int)Board.BoxKind.Water);
            var kelp = CreatePlant.Instance!.SetPlant(4, water, (int)PlantType.Tanglekelp)!.GetComponent<Tanglekelp>()!;
            var prey = PlantFixture.Zombie(board, water, Mouse.TileX(4) + 0.6f);
            Assert.True(game.RunUntil(() => kelp.TargetZombie == prey, 2));
            // The grab itself stops the zombie: the test never sets this speed.
            Assert.Equal(0, prey.theOriginSpeed);
            // Both must be gone in the same check, within 3 of the grab.
            Assert.True(game.RunUntil(() => !kelp.Exists() && !prey.Exists(), 3));
            Assert.Contains(game.Sounds, s => s.id == SoundId.Floop);
        }
    }
}
