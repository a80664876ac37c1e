/*
 * Walks the whole route a player takes to a cherry bomb: menu clicks, card choice, a click on the
 * card and a click on a tile. Scenario and MenuFixture drive the interface, while zombies are
 * placed directly through CreateZombie so that their distances from the blast are known. The
 * result is read from the zombies, the ash count, the recorded sounds and the screen shake.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Effects
{
    /// <summary>Bombs as a player sets them off: a level entered from the main menu, a card, a tile.</summary>
    [Collection("World")]
    public class PlayerBombTests
    {
        [Fact]
        public void A_cherry_bomb_planted_from_its_card_clears_the_zombies_around_it()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            MenuFixture.Click(game, "AdvantureMenuFHD/Levels/Level1/Button");
            Scenario.On(game).ChooseCards(MixData.PlantType.CherryBomb).UntilBattle();
            game.Step();
            var board = Board.Instance!;
            const int column = 5, row = 2;
            float x = Mouse.TileX(column);
            // These three must die: one in the bomb's row and one in each adjacent row, at most 1
            // unit away sideways. The two created after them mark the limits, 3.5 units along the
            // same row and two rows down.
            var zombies = new[]
            {
                CreateZombie.Instance!.SetZombie(0, row, 0, x + 0.5f)!,
                CreateZombie.Instance!.SetZombie(0, row - 1, 0, x - 0.8f)!,
                CreateZombie.Instance!.SetZombie(0, row + 1, (int)InitZombieList.ZombietType.ConeZombie, x + 1f)!,
            };
            var far = CreateZombie.Instance!.SetZombie(0, row, 0, x + 3.5f)!;
            var otherRow = CreateZombie.Instance!.SetZombie(0, row + 2, 0, x)!;
            int ashBefore = BlastFixture.AshCount();
            var driver = Scenario.On(game);
            driver.Click(Scenario.Centre(driver.Card(MixData.PlantType.CherryBomb)!.gameObject));
            // Clicking the card only loads the plant onto the mouse; the next click puts it on the
            // tile.
            Assert.Equal((int)MixData.PlantType.CherryBomb, Mouse.Instance!.thePlantTypeOnMouse);
            game.Pointer.Click(new Vector2(x, BoardFixture.TileY(row)));
            // Single also proves that the click planted exactly one cherry bomb.
            var bomb = board.plantArray.Select(p => p.Exists() ? p!.GetComponent<CherryBomb>() : null).Single(p => p != null)!;
            Assert.True(game.RunUntil(() => !bomb.Exists(), 3));
            game.Step(2);
            Assert.All(zombies, z => Assert.False(z.Exists()));
            // Each victim leaves one pile of ash, so the count rises by 3.
            Assert.Equal(ashBefore + zombies.Length, BlastFixture.AshCount());
            Assert.True(far.Exists());
            Assert.True(otherRow.Exists());
            Assert.Contains(game.Sounds, s => s.id == SoundId.ReverseExplosion);
            Assert.Contains(game.Sounds, s => s.id == SoundId.CherryBomb);
            Assert.True(ScreenShake.shakeDuration > 0);
            // The ash crumbles away and the cloud clears.
            Assert.True(game.RunUntil(() => BlastFixture.AshCount() == 0 && GameObject.Find("BombCloud") == null, 4));
        }
    }
}
