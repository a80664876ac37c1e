/*
 * Drives single card or glove moves on a FusionBoard and checks what the tile, the bank, the card
 * and the message line show afterwards. Plants are first put down by the factory, then Play takes
 * a card and presses the tile, and On or First read back the board's plant table. PaidOnce and
 * StillHeld are the two opposite outcomes: a bank of 900 with an empty hand, or a bank of 1000
 * with a full card still held. Most refusal tests also compare the plant object itself, since a
 * replacement of the same kind would look equal by kind.
 */
using Engine;
using Xunit;

namespace Game.Tests.Fusion
{
    /// <summary>Cards played on plants with the real pointer: what fuses, what it costs, and what the placed kind still does.</summary>
    [Collection("World")]
    public class FusionTests
    {
        /// <summary>
        /// Rows read as plant on the tile, card played, expected result. The first two show a pair
        /// that fuses in either order, and the tall nut row a card whose result is its own kind.
        /// </summary>
        [Theory]
        [InlineData(PlantType.Peashooter, PlantType.SunFlower, PlantType.PeaSunFlower)]
        [InlineData(PlantType.SunFlower, PlantType.Peashooter, PlantType.PeaSunFlower)]
        [InlineData(PlantType.Peashooter, PlantType.Peashooter, PlantType.DoubleShooer)]
        [InlineData(PlantType.SmallPuff, PlantType.Peashooter, PlantType.PeaSmallPuff)]
        [InlineData(PlantType.WallNut, PlantType.TallNut, PlantType.TallNut)] // an upgrade kind reached by a card on its base
        [InlineData(PlantType.FumeShroom, PlantType.GloomShroom, PlantType.GloomShroom)]
        [InlineData(PlantType.Peashooter, PlantType.PotatoMine, PlantType.PeaMine)]
        public void A_card_on_its_partner_replaces_it_by_the_result_and_pays_once(PlantType onTile, PlantType card, PlantType result)
        {
            using var b = new FusionBoard();
            var old = b.Put(4, 2, onTile);
            b.Play(card, 4, 2);
            Assert.Equal(new[] { result }, b.On(4, 2));
            Assert.DoesNotContain(b.board.plantArray, o => o == old.gameObject);
            Assert.True(b.PaidOnce);
            Assert.Null(b.Message);
        }

        /// <summary>
        /// The result here is not a plant on the tile, so it is searched for in the scene by its
        /// type while the tile itself must list no plant at all.
        /// </summary>
        [Fact]
        public void Two_wall_nuts_make_a_big_wall_nut_that_rolls_and_leaves_the_tile_free()
        {
            using var b = new FusionBoard();
            b.Put(3, 1, PlantType.WallNut);
            b.Play(PlantType.WallNut, 3, 1);
            Assert.Empty(b.On(3, 1));
            Assert.NotNull(EngineObject.FindObjectOfType<BigWallNut>());
            Assert.True(b.PaidOnce);
        }

        [Theory]
        [InlineData(PlantType.Peashooter, PlantType.SmallPuff)] // the reverse order has no recipe
        [InlineData(PlantType.Peashooter, PlantType.TorchWood)]
        [InlineData(PlantType.TallNut, PlantType.WallNut)]
        public void A_pair_without_a_recipe_leaves_the_plant_and_keeps_the_card_silently(PlantType onTile, PlantType card)
        {
            using var b = new FusionBoard();
            // The plant is placed free so that the tile rules cannot refuse the setup; only the
            // fusion attempt is under test.
            var old = b.Put(4, 2, onTile, free: true);
            b.Play(card, 4, 2);
            Assert.Equal(new[] { onTile }, b.On(4, 2));
            // Equal kinds alone would also pass if the plant had been removed and planted anew, so
            // the object must be the same one.
            Assert.Same(old, b.First(4, 2));
            Assert.True(b.StillHeld);
            Assert.Null(b.Message);
        }

        /// <summary>Where each refusal happens: the board, what stands on the tile (bottom first), the card, the message.</summary>
        public static TheoryData<int, int, PlantType[], PlantType, string> Refusals => new()
        {
            { 1, 29, new[] { PlantType.WallNut }, PlantType.Peashooter, CreatePlant.OnlyPuffsText },
            { 0, 19, new[] { PlantType.LilyPad, PlantType.WallNut }, PlantType.PotatoMine, CreatePlant.NotOnWaterText },
            { 0, 19, new[] { PlantType.LilyPad, PlantType.Squash }, PlantType.Caltrop, CreatePlant.NotOnWaterText },
            { 0, 1, new[] { PlantType.IceShroom }, PlantType.CattailPlant, CreatePlant.NotOnLandText },
            { 0, 1, new[] { PlantType.Jalapeno }, PlantType.CattailPlant, CreatePlant.NotOnLandText },
        };

        /// <summary>
        /// The expected stack is the array the plants were put down from, because On lists a tile
        /// in table order. For level 19 of type 0 the row is 2, so a lily pad and a wall nut go on
        /// (5, 2), the potato mine card is refused, and both must still be listed in that order.
        /// </summary>
        [Theory]
        [MemberData(nameof(Refusals))]
        public void A_refused_fusion_shows_its_message_for_7_seconds_and_changes_nothing(int type, int level, PlantType[] stack, PlantType card, string message)
        {
            using var b = new FusionBoard(type, level);
            int row = type == 0 && level == 19 ? 2 : 1; // a water row on the pool lawn
            foreach (var kind in stack) b.Put(5, row, kind, free: true);
            b.Play(card, 5, row);
            Assert.Equal(stack, b.On(5, row));
            Assert.True(b.StillHeld);
            Assert.Equal(message, b.Message);
            // The time left starts at 7 seconds and may have lost a little by the time it is read,
            // hence the lower bound of 6.9.
            Assert.InRange(b.line.existTime, 6.9f, 7f);
            // Running 7.1 seconds passes the end of the 7, after which Message reads null.
            b.f.game.Run(7.1f);
            Assert.Null(b.Message);
        }

        [Fact]
        public void In_the_puff_challenge_a_card_on_a_small_puff_still_fuses()
        {
            // This is the same level on which a peashooter card on a wall nut is refused with the
            // puffs-only message, so the refusal must not catch a fusion that yields a puff.
            using var b = new FusionBoard(1, 29);
            b.Put(5, 1, PlantType.SmallPuff);
            b.Play(PlantType.Peashooter, 5, 1);
            Assert.Equal(new[] { PlantType.PeaSmallPuff }, b.On(5, 1));
        }

        [Fact]
        public void A_present_on_the_tile_blocks_every_fusion_there()
        {
            using var b = new FusionBoard();
            b.Put(4, 3, PlantType.Peashooter);
            // The peashooter below would fuse with a sunflower card if it stood alone, so it is
            // the present that makes the difference.
            b.Put(4, 3, PlantType.Present);
            b.Play(PlantType.SunFlower, 4, 3);
            Assert.Equal(new[] { PlantType.Peashooter, PlantType.Present }, b.On(4, 3));
            Assert.True(b.StillHeld);
        }

        [Fact]
        public void A_result_without_a_template_keeps_the_old_plant_and_the_card()
        {
            using var b = new FusionBoard();
            // The template array is static and not owned by the board, so the entry is kept here
            // and put back in the finally block even when an assert throws. Only the result's
            // template is emptied; the peashooter put down below still has its own.
            var kept = GameAPP.plantPrefab[(int)PlantType.PeaSunFlower];
            try
            {
                GameAPP.plantPrefab[(int)PlantType.PeaSunFlower] = null;
                var old = b.Put(2, 2, PlantType.Peashooter);
                b.Play(PlantType.SunFlower, 2, 2);
                Assert.Same(old, b.First(2, 2));
                // The old plant must not have been used up before the missing template was
                // noticed, so its health is checked as well as its place on the tile.
                Assert.True(old.thePlantHealth > 0);
                Assert.True(b.StillHeld);
                Assert.Equal(CreatePlant.MissingPlantText, b.Message);
            }
            finally { GameAPP.plantPrefab[(int)PlantType.PeaSunFlower] = kept; }
        }

        [Fact]
        public void A_cattail_card_upgrades_a_bare_lily_pad_but_not_one_that_carries_a_plant()
        {
            // Row 2 is a water row on this level, so both tiles need a lily pad, and only the one
            // at (4, 2) gets a plant on top.
            using var b = new FusionBoard(0, 19);
            b.Put(3, 2, PlantType.LilyPad);
            b.Put(4, 2, PlantType.LilyPad);
            b.Put(4, 2, PlantType.Peashooter);

            b.Play(PlantType.CattailPlant, 4, 2);
            Assert.Equal(new[] { PlantType.LilyPad, PlantType.Peashooter }, b.On(4, 2));
            Assert.True(b.StillHeld);

            // The refused card is still in the hand, so the second tile is pressed directly
            // without taking the card again. PaidOnce below then covers both presses: the refusal
            // cost nothing and the upgrade cost 100.
            b.f.Click(b.f.Tile(3, 2));
            Assert.Equal(new[] { PlantType.CattailPlant }, b.On(3, 2));
            Assert.True(b.PaidOnce);
        }

        [Fact]
        public void The_glove_moves_a_peashooter_onto_a_sunflower_and_the_moved_plant_is_used_up()
        {
            using var b = new FusionBoard();
            b.f.game.Run(10.5f); // the glove's first cooldown
            var pea = b.Put(1, 1, PlantType.Peashooter);
            b.Put(3, 1, PlantType.SunFlower);
            b.f.Click(b.f.GloveAt);
            b.f.Click(b.f.Tile(1, 1));
            // The glove holds the plant's own object rather than a copy, which is why the same
            // object can be checked for removal after the move.
            Assert.Same(pea.gameObject, b.f.mouse.thePlantOnGlove);
            b.f.Click(b.f.Tile(3, 1));
            Assert.Equal(new[] { PlantType.PeaSunFlower }, b.On(3, 1));
            Assert.Empty(b.On(1, 1));
            Assert.False(pea.gameObject.Exists());
            Assert.Null(b.f.mouse.thePlantOnGlove);
            Assert.Equal(1000, b.board.theSun); // a move costs no sun
        }

        /// <summary>The placed kind's own effect, heard by its sound, and the two results that take none.</summary>
        [Theory]
        [InlineData(PlantType.Peashooter, PlantType.CherryBomb, PlantType.Cherryshooter, SoundId.CherryBomb)]
        [InlineData(PlantType.Peashooter, PlantType.IceShroom, PlantType.SnowPeaShooter, SoundId.Frozen)]
        [InlineData(PlantType.Peashooter, PlantType.Jalapeno, PlantType.DarkPeashooter, SoundId.Jalapeno)]
        [InlineData(PlantType.WallNut, PlantType.DoomShroom, PlantType.DoomNut, SoundId.DoomShroom)]
        [InlineData(PlantType.DoomShroom, PlantType.IceShroom, PlantType.IceDoom, -1)]
        [InlineData(PlantType.SunFlower, PlantType.CherryBomb, PlantType.SunBomb, -1)]
        public void The_placed_kind_still_fires_its_effect_on_the_fused_plant(PlantType onTile, PlantType card, PlantType result, int sound)
        {
            using var b = new FusionBoard();
            b.Put(4, 3, onTile);
            b.Play(card, 4, 3);
            Assert.Equal(new[] { result }, b.On(4, 3));
            // A sound of -1 matches none of the four ids, so all four counts must be 0. In the
            // cherry bomb row on a peashooter, that sound must have played exactly once and the
            // other three not at all.
            foreach (var id in new[] { SoundId.CherryBomb, SoundId.Frozen, SoundId.Jalapeno, SoundId.DoomShroom })
                Assert.Equal(id == sound ? 1 : 0, b.f.SoundCount(id));
        }

        [Fact]
        public void A_fire_line_from_a_fused_jalapeno_melts_the_rows_ice()
        {
            using var b = new FusionBoard();
            b.Put(2, 4, PlantType.Peashooter);
            // Index 4 is the row of the peashooter at (2, 4). The ice is written straight into the
            // board, and its edge moving from 6 to 15 is how the melting is seen.
            b.board.iceRoadX[4] = 6;
            b.board.iceRoadFadeTime[4] = 100;
            b.Play(PlantType.Jalapeno, 2, 4);
            Assert.Equal(15, b.board.iceRoadX[4]);
        }

        [Fact]
        public void A_cherry_card_on_a_potato_mine_keeps_its_arming_and_spreads_mines_only_where_the_tiles_allow()
        {
            using var b = new FusionBoard();
            var mine = b.Put(4, 0, PlantType.PotatoMine);
            // A value well below 15 tells a carried countdown from a fresh one: a mine newly made
            // from a wall nut starts at 15 seconds, while this one must still read about 3.5.
            mine.attributeCountdown = 3.5f;
            b.Put(5, 1, PlantType.WallNut); // a mine here would fuse into a potato nut
            b.Put(3, 0, PlantType.SmallPuff);
            b.Play(PlantType.CherryBomb, 4, 0);

            var made = b.First(4, 0)!;
            Assert.Equal((int)PlantType.PotatoMine, made.thePlantType);
            // The result is the same kind as the plant it replaces, so only comparing the objects
            // shows that a fusion took place.
            Assert.NotSame(mine, made);
            Assert.InRange(made.attributeCountdown, 3.4f, 3.5f);
            Assert.Equal(new[] { PlantType.WallNut }, b.On(5, 1));
            Assert.Equal(new[] { PlantType.SmallPuff }, b.On(3, 0));
            // Row -1 is off the lawn; the other free neighbours get one mine each.
            foreach (var (c, r) in new[] { (5, 0), (3, 1), (4, 1) }) Assert.Equal(new[] { PlantType.PotatoMine }, b.On(c, r));
            // Of the eight tiles around (4, 0), three lie in row -1 and two are taken, which
            // leaves three new mines. With the fused one in the middle that makes 4, so a stray
            // mine anywhere else would break the count.
            Assert.Equal(4, b.Count(PlantType.PotatoMine));
            Assert.Equal(1, b.f.SoundCount(SoundId.CherryBomb));
            Assert.True(b.PaidOnce);
        }

        [Theory]
        [InlineData(PlantType.WallNut, PlantType.PotatoMine, PlantType.PotatoNut)]
        [InlineData(PlantType.PotatoMine, PlantType.SunFlower, PlantType.SunMine)]
        public void A_mine_made_by_fusion_starts_a_15_second_arming_or_keeps_its_mines(PlantType onTile, PlantType card, PlantType result)
        {
            using var b = new FusionBoard();
            var old = b.Put(6, 2, onTile);
            // The countdown is set on the wall nut too, so its row also shows that the 2 of a
            // plant that is not a mine is not carried over.
            old.attributeCountdown = 2;
            b.Play(card, 6, 2);
            var made = b.First(6, 2)!;
            Assert.Equal((int)result, made.thePlantType);
            // A potato mine on the tile hands on its 2, giving a range of 1.9 to 2, while a wall
            // nut gives 14.9 to 15. The 0.1 allows for time that passes while the card is played.
            float expected = onTile == PlantType.PotatoMine ? 2 : 15;
            Assert.InRange(made.attributeCountdown, expected - 0.1f, expected);
        }

        [Fact]
        public void A_held_card_lights_every_plant_it_would_fuse_with_and_nothing_else()
        {
            // The plants stand on different rows and columns and no tile is pressed, so the light
            // can depend only on the kind of the held card.
            using var b = new FusionBoard();
            var pea = b.Put(1, 0, PlantType.Peashooter);
            var nut = b.Put(7, 5, PlantType.WallNut);
            var torch = b.Put(4, 3, PlantType.TorchWood);
            b.Take(PlantType.SunFlower);
            b.f.game.Step(3);
            Assert.True(pea.alwaysLightUp);
            Assert.Equal(2.5f, pea.brightness);
            Assert.True(nut.alwaysLightUp);
            Assert.False(torch.alwaysLightUp);
            Assert.Equal(1f, torch.brightness);

            // The hold is ended through the mouse directly, and the light has to go out by itself
            // in the frames that follow.
            b.f.mouse.PutDownItem();
            b.f.game.Step(3);
            Assert.False(pea.alwaysLightUp);
            Assert.Equal(1f, pea.brightness);
        }
    }
}
