/*
 * Follows a crater from the doom effect that makes it to the moment its tile can be planted again,
 * and checks two boards where it must not stay. Each test enters a level, triggers the crater and
 * steps the game, because the results are read only after a frame has run. The board's grid item
 * array is the shared record: a crater counts as gone when no live object is left in it.
 */
using System.Linq;
using Engine;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Items
{
    [Collection("World")]
    public class CraterTests
    {
        /// <summary>
        /// Destroyed entries are filtered out before their component is read. The result is null
        /// when no live item stands on the tile.
        /// </summary>
        private static GridItem? CraterOn(Board board, int column, int row) =>
            board.griditemArray.Where(o => o.Exists()).Select(o => o!.GetComponent<GridItem>()!)
                .FirstOrDefault(g => g.theItemColumn == column && g.theItemRow == row);

        [Theory]
        [InlineData(1, "CraterDay")]
        [InlineData(10, "CraterNight")]
        public void A_doom_pit_leaves_a_crater_that_blocks_its_tile_fades_at_90_seconds_and_goes_at_180(int level, string template)
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, level, GameAPP.GameStatus.InGame);
            // The level's waves stay away: 180 s of them would reach the house and stop the battle.
            board.newZombieWaveCountDown = float.MaxValue;
            var plant = board.createPlant!.SetPlant(4, 2, (int)MixData.PlantType.Peashooter)!;
            board.SetDoom(4, 2, true, new Vector2(Mouse.TileX(4), Mouse.TileY(2)));
            game.Step();
            Assert.False(plant.Exists());
            var crater = CraterOn(board, 4, 2)!;
            Assert.Equal(template, crater.gameObject.name);
            var at = crater.transform.position;
            Assert.Equal(Mouse.TileX(4), at.x, 4);
            // For row 2 this gives 2.5 - 2.8 = -0.3, compared to four decimal places.
            Assert.Equal(2.5f - 1.4f * 2, at.y, 4);
            Assert.Equal(0, at.z, 4);
            Assert.False(board.createPlant.CheckBox(4, 2, (int)MixData.PlantType.Peashooter));
            // The check and the planting itself are both tried, since either could let a plant
            // through alone.
            Assert.Null(board.createPlant.SetPlant(4, 2, (int)MixData.PlantType.Peashooter));

            var sprite = crater.GetComponent<SpriteRenderer>()!;
            // The runs stop just beside each limit: about 89.5 and 90.5 seconds around the fading,
            // then 179.5 and 180.5 around the removal.
            game.Run(89.5f);
            Assert.Same(crater.crater, sprite.sprite);
            game.Run(1);
            Assert.Same(crater.crater_fading, sprite.sprite);
            game.Run(89);
            Assert.True(crater.gameObject.Exists());
            game.Run(1);
            Assert.False(crater.gameObject.Exists());
            Assert.DoesNotContain(board.griditemArray, o => o.Exists());
            Assert.NotNull(board.createPlant.SetPlant(4, 2, (int)MixData.PlantType.Peashooter));
        }

        [Fact]
        public void A_doom_pit_on_water_leaves_no_crater_but_its_plants_still_go()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 0, 19, GameAPP.GameStatus.InGame);
            var lily = board.createPlant!.SetPlant(6, 3, (int)MixData.PlantType.LilyPad)!;
            // The peashooter stands on the lily pad, so the pit has two plants to clear from one
            // tile.
            var pea = board.createPlant.SetPlant(6, 3, (int)MixData.PlantType.Peashooter)!;
            board.SetDoom(6, 3, true, Vector2.zero);
            game.Step();
            Assert.False(lily.Exists());
            Assert.False(pea.Exists());
            Assert.DoesNotContain(board.griditemArray, o => o.Exists());
        }

        [Fact]
        public void A_crater_on_a_zombie_placing_board_goes_in_its_first_frame()
        {
            using var game = BoardFixture.Launch();
            var board = BoardFixture.Enter(game, 2, 3, GameAPP.GameStatus.InGame);
            var crater = GridItem.CreateGridItem(7, 1, 0)!;
            // The item is registered as soon as it is created, which shows that the single step
            // below is what removes it.
            Assert.Contains(crater, board.griditemArray);
            game.Step();
            Assert.False(crater.Exists());
            Assert.DoesNotContain(board.griditemArray, o => o.Exists());
        }
    }
}
