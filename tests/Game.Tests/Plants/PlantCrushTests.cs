using System;
using Engine;
using Xunit;

namespace Game.Tests.Plants
{
    [Collection("World")]
    public class PlantCrushTests
    {
        public enum Outcome { Flattened, Died, Untouched }

        // kind, armed (isAshy), on water, outcome
        [Theory]
        [InlineData(0, false, false, Outcome.Flattened)]
        [InlineData(3, false, false, Outcome.Flattened)]
        [InlineData(1027, false, false, Outcome.Flattened)]
        [InlineData(0, false, true, Outcome.Died)]          // no body is left on water
        [InlineData(4, false, false, Outcome.Flattened)]    // an unarmed mine is just a plant
        [InlineData(4, true, false, Outcome.Untouched)]     // armed mines are spared...
        [InlineData(1007, true, false, Outcome.Untouched)]
        [InlineData(1009, true, false, Outcome.Untouched)]
        [InlineData(1010, true, false, Outcome.Died)]       // ...but for the potato nut and potato chomper
        [InlineData(1015, true, false, Outcome.Died)]
        [InlineData(1010, false, false, Outcome.Died)]
        [InlineData(1015, false, false, Outcome.Died)]
        [InlineData(1003, false, false, Outcome.Died)]
        [InlineData(1052, false, false, Outcome.Died)]
        [InlineData(1053, false, false, Outcome.Died)]
        [InlineData(10, false, false, Outcome.Died)]        // the ice shroom freezes the board and dies
        [InlineData(13, false, false, Outcome.Untouched)]
        [InlineData(15, false, false, Outcome.Untouched)]
        [InlineData(17, false, false, Outcome.Untouched)]
        [InlineData(1049, false, false, Outcome.Untouched)]
        [InlineData(1050, false, false, Outcome.Untouched)]
        [InlineData(1051, false, false, Outcome.Untouched)]
        [InlineData(1054, false, false, Outcome.Untouched)]
        [InlineData(1057, false, false, Outcome.Untouched)]
        [InlineData(1060, false, false, Outcome.Untouched)]
        [InlineData(1066, false, false, Outcome.Untouched)]
        [InlineData(1061, false, false, Outcome.Flattened)] // other spikes are not immune
        public void A_vehicle_crushes_by_kind(int kind, bool armed, bool water, Outcome outcome)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                const int column = 4, row = 1;
                if (water) board.boxType[column, row] = (int)Board.BoxKind.Water;
                var plant = PlantFixture.Put(column, row, kind);
                var go = plant.gameObject;
                plant.isAshy = armed;
                int slot = Array.IndexOf(board.plantArray, go);
                var ground = plant.shadow!.transform.position;
                float scaleY = go.transform.localScale.y;

                plant.Crashed();
                Assert.True(plant.isCrashed);
                switch (outcome)
                {
                    case Outcome.Untouched:
                        Assert.Same(go, board.plantArray[slot]);
                        game.Step();
                        Assert.True(plant.Exists());
                        break;
                    case Outcome.Died:
                        Assert.Null(board.plantArray[slot]);
                        game.Step();
                        Assert.False(go.Exists());
                        break;
                    case Outcome.Flattened:
                        Assert.Null(board.plantArray[slot]);
                        Assert.Equal(0.3f * scaleY, go.transform.localScale.y, 4);
                        Assert.False(plant.shadow.activeSelf);
                        Assert.Equal(ground.x, plant.shadow.transform.position.x, 3);
                        Assert.Equal(ground.y, plant.shadow.transform.position.y, 3);
                        game.Step();
                        // The plant is gone at once; its body lies there for 3 s without colliders or animation.
                        Assert.False(plant.Exists());
                        Assert.True(go.Exists());
                        Assert.Empty(go.GetComponentsInChildren<Collider2D>(true));
                        Assert.Null(go.GetComponent<Animator>());
                        game.Run(2.8f);
                        Assert.True(go.Exists());
                        game.Run(0.4f);
                        Assert.False(go.Exists());
                        break;
                }
            }
        }

        [Fact]
        public void An_armed_mine_once_spared_is_never_crushed_later()
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                var mine = PlantFixture.Put(3, 3, 4);
                mine.isAshy = true;
                mine.Crashed();
                mine.isAshy = false;
                mine.Crashed();
                game.Step();
                Assert.True(mine.Exists());
                Assert.Contains(mine.gameObject, board.plantArray);
                Assert.Equal(1f, mine.transform.localScale.y);
            }
        }
    }
}
