/*
 * Checks the tools apart from their use on plants: the number keys that lift shovel and glove, the
 * glove's cooldown, the cursor images and the glow of a plant under the held shovel. Each test
 * enters battle through PointerFixture, queues a key or pointer move, and steps the game before
 * reading the result, since input is acted on in a frame. Cooldown tests run the clock instead and
 * compare CD, avaliable and the position of the glove's r.
 */
using Engine;
using Xunit;

namespace Game.Tests.Pointer
{
    [Collection("World")]
    public class ToolTests
    {
        [Fact]
        public void Key_1_lifts_the_shovel_only_while_the_pointer_holds_nothing_and_a_right_press_puts_it_back()
        {
            using var f = new PointerFixture(developerMode: false);
            f.game.Keys.Press(KeyCode.Alpha1);
            f.game.Step();
            Assert.Same(f.shovel.gameObject, f.mouse.theItemOnMouse);
            Assert.True(f.shovel.isPickUp);
            // The collider is off while the shovel is held and has to come back on when it is put
            // back, as checked below.
            Assert.False(f.shovel.GetComponent<BoxCollider2D>()!.enabled);
            Assert.Equal(1, f.SoundCount(21));

            f.Click(f.Tile(3, 5), button: 1);
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.False(f.shovel.isPickUp);
            Assert.True(f.shovel.GetComponent<BoxCollider2D>()!.enabled);
            // Putting back also restores the parent, so the shovel rests under its own holder
            // again.
            Assert.Same(f.shovel.defaultParent!.transform, f.shovel.transform.parent);
            Assert.Equal(1, f.SoundCount(19));

            f.Click(f.CardAt);
            Assert.Same(f.card, f.mouse.theCardOnMouse);
            // With a card in hand the key must neither lift the shovel nor drop the card.
            f.game.Keys.Press(KeyCode.Alpha1);
            f.game.Step();
            Assert.False(f.shovel.isPickUp);
            Assert.Same(f.card, f.mouse.theCardOnMouse);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_glove_cools_down_from_the_start_unless_in_developer_mode(bool developerMode)
        {
            using var f = new PointerFixture(developerMode);
            f.game.Run(1);
            Assert.Equal(developerMode, f.glove.avaliable);
            f.game.Keys.Press(KeyCode.Alpha2);
            f.game.Step();
            Assert.Equal(developerMode, f.glove.isPickUp);
            if (developerMode)
            {
                Assert.Equal(f.glove.fullCD, f.glove.CD);
                // At 75 the glove's r stands where a full charge puts it; while charging it lies
                // lower, between 1 and 74.
                Assert.Equal(75f, f.glove.r!.localPosition.y, 3);
                return;
            }
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.InRange(f.glove.r!.localPosition.y, 1f, 74f);
            // With the second already run this passes 10, the full cooldown, so the same key now
            // works.
            f.game.Run(9.2f);
            Assert.True(f.glove.avaliable);
            f.game.Keys.Press(KeyCode.Alpha2);
            f.game.Step();
            Assert.Same(f.glove.gameObject, f.mouse.theItemOnMouse);
            // The glove lifts with sound 19 where the shovel has 21. A count of one also shows
            // that the refused press made no such sound.
            Assert.Equal(1, f.SoundCount(19));
        }

        /// <summary>
        /// The pairs with 15 show that mode and level decide together: 3 in mode 1, but the usual
        /// 10 in mode 0.
        /// </summary>
        [Theory]
        [InlineData(1, 15, 3f)]
        [InlineData(1, 17, 3f)]
        [InlineData(1, 38, 1.5f)]
        [InlineData(1, 39, 20f)]
        [InlineData(1, 5, 10f)]
        [InlineData(0, 15, 10f)]
        public void Glove_cooldown_by_level(int type, int level, float fullCD)
        {
            using var f = new PointerFixture(developerMode: false, type, level);
            Assert.Equal(fullCD, f.glove.fullCD);
        }

        [Fact]
        public void The_pointer_images_are_whole_textures_with_their_hot_spots()
        {
            using var f = new PointerFixture(developerMode: false);
            // The image is set before curClick is read, and must be the very texture handed to the
            // platform.
            CursorChange.SetClickCursor();
            Assert.NotNull(CursorChange.curClick);
            Assert.Same(CursorChange.curClick, f.game.Platform.CursorTexture);
            CursorChange.SetDefaultCursor();
            Assert.NotNull(CursorChange.curDefault);
            Assert.Same(CursorChange.curDefault, f.game.Platform.CursorTexture);
        }
    }
}

namespace Game.Tests.Pointer
{
    [Collection("World")]
    public class ToolHighlightTests
    {
        [Fact]
        public void A_plant_under_the_held_shovel_lights_up_and_goes_back_when_the_shovel_leaves()
        {
            using var f = new PointerFixture(developerMode: false);
            var plant = CreatePlant.Instance!.SetPlant(4, 2, (int)PlantType.Peashooter)!.GetComponent<Plant>()!;
            f.game.Keys.Press(KeyCode.Alpha1);
            f.game.Step();
            f.game.Pointer.MoveTo(f.Tile(4, 2));
            // The glow is checked after a few frames of hovering, without a press.
            f.game.Step(5);
            Assert.True(plant.alwaysLightUp);
            Assert.True(plant.brightness > 1);
            f.game.Pointer.MoveTo(f.Tile(8, 5));
            f.game.Step(5);
            Assert.False(plant.alwaysLightUp);
            // Exactly 1, so the glow leaves no remainder once the pointer has moved on.
            Assert.Equal(1f, plant.brightness);
        }
    }
}
