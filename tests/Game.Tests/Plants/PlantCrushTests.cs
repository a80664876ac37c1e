/*
 * Crushes one plant per case with a direct call to Crashed and compares the result with a table of
 * outcomes by kind, armed state and ground. The slot, the ground point and the height are noted
 * before the crush, because afterwards the slot may be empty and the plant component gone. State
 * is read once right after the call and again after a step, which separates what Crashed does
 * itself from what waits for the frame's end. A second test covers a crush repeated on a mine that
 * was spared.
 */
using System;
using Engine;
using Xunit;

namespace Game.Tests.Plants
{
    /// <summary>
    /// Tests of one xUnit collection do not run in parallel. That matters here, since the factory
    /// is reached through a static instance that a second board running at the same time would
    /// share.
    /// </summary>
    [Collection("World")]
    public class PlantCrushTests
    {
        /// <summary>
        /// Flattened empties the slot but leaves a squashed body for about 3 s, Died empties the
        /// slot and removes the object within a step, and Untouched keeps both slot and plant.
        /// </summary>
        public enum Outcome { Flattened, Died, Untouched }

        // kind, armed (isAshy), on water, outcome
        [Theory]
        [InlineData((int)PlantType.Peashooter, false, false, Outcome.Flattened)]
        [InlineData((int)PlantType.WallNut, false, false, Outcome.Flattened)]
        [InlineData((int)PlantType.TallNut, false, false, Outcome.Flattened)]
        [InlineData((int)PlantType.Peashooter, false, true, Outcome.Died)]          // no body is left on water
        [InlineData((int)PlantType.PotatoMine, false, false, Outcome.Flattened)]    // an unarmed mine is just a plant
        [InlineData((int)PlantType.PotatoMine, true, false, Outcome.Untouched)]     // armed mines are spared...
        [InlineData((int)PlantType.PeaMine, true, false, Outcome.Untouched)]
        [InlineData((int)PlantType.SunMine, true, false, Outcome.Untouched)]
        [InlineData((int)PlantType.PotatoNut, true, false, Outcome.Died)]       // ...but for the potato nut and potato chomper
        [InlineData((int)PlantType.PotatoChomper, true, false, Outcome.Died)]
        [InlineData((int)PlantType.PotatoNut, false, false, Outcome.Died)]
        [InlineData((int)PlantType.PotatoChomper, false, false, Outcome.Died)]
        [InlineData((int)PlantType.CherryNut, false, false, Outcome.Died)]
        [InlineData((int)PlantType.SuperTorch, false, false, Outcome.Died)]
        [InlineData((int)PlantType.JalaTorch, false, false, Outcome.Died)]
        [InlineData((int)PlantType.IceShroom, false, false, Outcome.Died)]        // the ice shroom freezes the board and dies
        [InlineData((int)PlantType.Squash, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.Tanglekelp, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.Caltrop, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.Jalakelp, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.Squashkelp, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.Threekelp, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.JalaSquash, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.FireSquash, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.SpikeRock, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.SuperKelp, false, false, Outcome.Untouched)]
        [InlineData((int)PlantType.FireSpike, false, false, Outcome.Flattened)] // other spikes are not immune
        public void A_vehicle_crushes_by_kind(int kind, bool armed, bool water, Outcome outcome)
        {
            var (game, board) = PlantFixture.Battle();
            using (game)
            {
                const int column = 4, row = 1;
                // Changes the tile under the plant alone. Put ignores tile rules, so even a
                // peashooter can stand on bare water.
                if (water) board.boxType[column, row] = (int)Board.BoxKind.Water;
                var plant = PlantFixture.Put(column, row, kind);
                // Held separately because a flattened plant loses its Plant component while the
                // object lives on.
                var go = plant.gameObject;
                // Sets the armed state by hand, so no case has to wait for a mine to arm.
                plant.isAshy = armed;
                int slot = Array.IndexOf(board.plantArray, go);
                var ground = plant.shadow!.transform.position;
                float scaleY = go.transform.localScale.y;

                plant.Crashed();
                // Set for spared plants too, so the flag means that a crush was tried and not that
                // it did harm.
                Assert.True(plant.isCrashed);
                switch (outcome)
                {
                    case Outcome.Untouched:
                        Assert.Same(go, board.plantArray[slot]);
                        game.Step();
                        Assert.True(plant.Exists());
                        break;
                    case Outcome.Died:
                        // Read before any step: the slot is free as soon as Crashed returns,
                        // though the object itself goes later.
                        Assert.Null(board.plantArray[slot]);
                        game.Step();
                        Assert.False(go.Exists());
                        break;
                    case Outcome.Flattened:
                        Assert.Null(board.plantArray[slot]);
                        // The new height is relative: a plant scaled to 0.5 would end at 0.15, not
                        // at 0.3.
                        Assert.Equal(0.3f * scaleY, go.transform.localScale.y, 4);
                        Assert.False(plant.shadow.activeSelf);
                        // The ground point is a child of the plant, so shrinking the root could
                        // shift it. It must stay where it was for the flattened body to lie on its
                        // tile.
                        Assert.Equal(ground.x, plant.shadow.transform.position.x, 3);
                        Assert.Equal(ground.y, plant.shadow.transform.position.y, 3);
                        game.Step();
                        // The plant is gone at once; its body lies there for 3 s without colliders or animation.
                        Assert.False(plant.Exists());
                        Assert.True(go.Exists());
                        Assert.Empty(go.GetComponentsInChildren<Collider2D>(true));
                        Assert.Null(go.GetComponent<Animator>());
                        // Run in two parts around the 3 s mark: still there after one step and 2.8
                        // s, gone after 0.4 s more, at about 3.2 s.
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
                // With the armed state cleared, only the memory of the first crush can protect the
                // mine. The table above shows that an unarmed potato mine crushed for the first
                // time is flattened.
                mine.isAshy = false;
                mine.Crashed();
                game.Step();
                Assert.True(mine.Exists());
                Assert.Contains(mine.gameObject, board.plantArray);
                // Exactly 1, so no part of the 0.3 squash was applied by either call.
                Assert.Equal(1f, mine.transform.localScale.y);
            }
        }
    }
}
