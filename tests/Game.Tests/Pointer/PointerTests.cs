/*
 * Plays out presses with the shovel, the glove, seed cards and zombie cards on a board in battle
 * and checks what the pointer holds, what the sun pays and what stands on the tiles. Most tests
 * build a PointerFixture, click a tool or card where it rests, click a tile, then read Mouse,
 * Board and the sounds made since the fixture was ready. An empty hold shows as a null
 * theItemOnMouse and as -1 in the type fields, because 0 is a real plant type. Tests that need
 * finer timing move and press through game.Pointer and then have to call game.Step themselves
 * before anything changes.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Game.Tests.Boards;
using Xunit;

namespace Game.Tests.Pointer
{
    /// <summary>
    /// xUnit runs the tests of one collection one after another. These need that, because GameAPP's
    /// tables and status and the current board are static and shared by every launched game.
    /// </summary>
    [Collection("World")]
    public class PointerTests
    {
        /// <summary>
        /// Run in both modes because developer mode must not change what the shovel does.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_shovel_removes_the_plant_under_it_and_goes_back(bool developerMode)
        {
            using var f = new PointerFixture(developerMode);
            // The probe's Die only counts, so it stays on its tile after being shovelled, and a
            // second hit would show as deaths == 2.
            var probe = ProbePlant.At(f.Tile(4, 2));
            f.Click(f.ShovelAt);
            Assert.Same(f.shovel.gameObject, f.mouse.theItemOnMouse);
            Assert.Equal(1, f.SoundCount(21));

            f.Click(f.Tile(4, 2));
            // lastReason starts at -1, so a 0 here proves that the shovel called Die and passed 0
            // as the reason.
            Assert.Equal((1, 0), (probe.deaths, probe.lastReason));
            Assert.Equal(1, f.SoundCount(23));
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.False(f.shovel.isPickUp);

            // Over bare lawn it does nothing but go back.
            f.Click(f.ShovelAt);
            // Tile (7, 4) is empty. The count staying at 1 shows that the shovel acts on what lies
            // under the pointer now, not on its earlier target.
            f.Click(f.Tile(7, 4));
            Assert.Equal(1, probe.deaths);
            Assert.False(f.shovel.isPickUp);
            Assert.Null(f.mouse.theItemOnMouse);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_glove_lifts_a_plant_and_sets_it_down_restarting_its_cooldown(bool developerMode)
        {
            using var f = new PointerFixture(developerMode);
            // Outside developer mode the glove enters battle uncharged. The first press must be
            // refused, and 10.1 is just enough to outlast a full cooldown of 10.
            if (!developerMode)
            {
                f.Click(f.GloveAt);
                Assert.Null(f.mouse.theItemOnMouse); // still cooling down from the start
                f.game.Run(10.1f);
            }
            var pea = f.board.createPlant!.SetPlant(2, 1, (int)PlantType.Peashooter)!;
            f.game.Step();
            f.Click(f.GloveAt);
            Assert.Same(f.glove.gameObject, f.mouse.theItemOnMouse);

            // The glove leaves the pointer at this press: a preview takes its place as the held
            // item, while thePlantOnGlove keeps the plant that is to be moved.
            f.Click(f.Tile(2, 1));
            Assert.Same(pea, f.mouse.thePlantOnGlove);
            // 0 is the Peashooter's own type; with nothing held this field would read -1.
            Assert.Equal(0, f.mouse.thePlantTypeOnMouse);
            Assert.True(f.mouse.theItemOnMouse!.CompareTag("Preview"));
            Assert.False(f.glove.isPickUp);
            // CD counts up towards fullCD, so equal values mean charged. The cooldown restarts
            // only when the plant is set down.
            Assert.Equal(f.glove.fullCD, f.glove.CD); // lifting alone costs nothing
            Assert.True(f.mouse.existShadow);

            f.Click(f.Tile(6, 3));
            // The same object is read again, so the glove has to move the existing plant, not make
            // a new one at (6, 3).
            var p = pea.GetComponent<Plant>()!;
            Assert.Equal((6, 3), (p.thePlantColumn, p.thePlantRow));
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.Null(f.mouse.thePlantOnGlove);
            Assert.False(f.mouse.existShadow);
            Assert.Equal(developerMode, f.glove.avaliable);
            // A range rather than an exact 0, since the cooldown may already have counted a frame
            // after its restart.
            if (!developerMode) Assert.InRange(f.glove.CD, 0f, 0.1f);
        }

        [Theory]
        [InlineData((int)PlantType.BigWallNut)]
        [InlineData((int)PlantType.BigSunNut)]
        [InlineData((int)PlantType.Peashooter)] // with its preview template taken away
        public void The_glove_refuses_a_plant_it_cannot_show(int kind)
        {
            // Developer mode has the glove ready at once, so no cooldown wait is needed before the
            // press.
            using var f = new PointerFixture(developerMode: true);
            // The template table is static and outlives this game. The entry is put back in the
            // finally block even when an assertion fails, or later tests would have no Peashooter
            // preview.
            var kept = GameAPP.prePlantPrefab[(int)PlantType.Peashooter];
            try
            {
                // Only the Peashooter case, whose type is 0, loses its template; the two nut cases
                // run with the table as it was loaded.
                if (kind == 0) GameAPP.prePlantPrefab[(int)PlantType.Peashooter] = null;
                var probe = ProbePlant.At(f.Tile(3, 3), kind);
                f.Click(f.GloveAt);
                f.Click(f.Tile(3, 3));
                Assert.Null(f.mouse.theItemOnMouse);
                Assert.Null(f.mouse.thePlantOnGlove);
                // Refusal has to empty the hold completely: item, lifted plant and type, with the
                // glove itself back at rest.
                Assert.Equal(-1, f.mouse.thePlantTypeOnMouse);
                Assert.False(f.glove.isPickUp);
                Assert.True(f.glove.avaliable);
            }
            finally { GameAPP.prePlantPrefab[(int)PlantType.Peashooter] = kept; }
        }

        [Fact]
        public void A_card_plants_pays_and_restarts_its_cooldown_and_a_refused_tile_keeps_the_hold()
        {
            using var f = new PointerFixture(developerMode: false);
            // The fixture has charged the card and set the sun to 1000, so this first press can
            // succeed without waiting.
            f.Click(f.CardAt);
            Assert.Same(f.card, f.mouse.theCardOnMouse);
            Assert.True(f.card.isPickUp);
            Assert.Equal(1, f.SoundCount(25));

            f.board.createPlant!.SetPlant(5, 2, (int)PlantType.TorchWood); // no recipe with a peashooter
            f.Click(f.Tile(5, 2));
            // A refused tile is not a cancel: the card stays in hand and unpaid, so the next click
            // can try another tile without a new pick-up.
            Assert.Same(f.card, f.mouse.theCardOnMouse);
            Assert.Equal(1000, f.board.theSun);

            f.Click(f.Tile(1, 4));
            // plantArray can hold empty or destroyed entries, so Exists is asked before the
            // component is read.
            Assert.Contains(f.board.plantArray, o => o.Exists() && o.GetComponent<Plant>() is { thePlantColumn: 1, thePlantRow: 4, thePlantType: (int)PlantType.Peashooter });
            // The price is taken on planting, not on pick-up: 1000 - 100 = 900, charged once
            // although two tiles were pressed.
            Assert.Equal(900, f.board.theSun);
            Assert.False(f.card.isAvailable);
            Assert.False(f.card.isPickUp);
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.Equal(-1, f.mouse.thePlantTypeOnMouse);

            // Planting left the card recharging, so this press lifts nothing and makes sound 26
            // instead of 25.
            f.Click(f.CardAt);
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.Equal(1, f.SoundCount(26));
        }

        [Fact]
        public void Too_little_sun_buzzes_and_holds_nothing()
        {
            using var f = new PointerFixture(developerMode: false);
            // One below the card's price of 100, the closest amount that must still be refused. It
            // is set after the fixture, which itself leaves 1000.
            f.board.theSun = 99;
            f.Click(f.CardAt);
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.False(f.card.isPickUp);
            Assert.Equal(1, f.SoundCount(26));
        }

        [Fact]
        public void A_press_over_the_seed_bank_puts_the_preview_and_its_card_back()
        {
            using var f = new PointerFixture(developerMode: false);
            f.Click(f.CardAt);
            // Kept in a local because the mouse drops its reference; the test later checks that
            // the object itself is gone.
            var preview = f.mouse.theItemOnMouse!;
            // This left press above the lawn cancels the hold as a right press would. Nothing was
            // planted, so the sun stays at 1000.
            f.Click(new Vector2(2, 3.7f));
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.False(f.card.isPickUp);
            Assert.False(preview.Exists());
            Assert.Equal(1, f.SoundCount(19));
            Assert.Equal(1000, f.board.theSun);
        }

        [Fact]
        public void Both_buttons_in_one_frame_plant_and_find_nothing_to_put_back()
        {
            using var f = new PointerFixture(developerMode: false);
            f.Click(f.CardAt);
            // Click sends one button only, so the move and both presses are queued by hand and a
            // single Step delivers them in the same frame.
            f.game.Pointer.MoveTo(f.Tile(3, 3));
            f.game.Pointer.Press(0);
            f.game.Pointer.Press(1);
            f.game.Step();
            // The left button has to win. Were the right one handled first, the card would go back
            // with sound 19 and the sun would still be 1000.
            Assert.Equal(900, f.board.theSun);
            Assert.Equal(0, f.SoundCount(19));
        }

        [Fact]
        public void A_missing_seed_preview_puts_the_card_back_and_clears_the_hold()
        {
            using var f = new PointerFixture(developerMode: false);
            // Restored in the finally block, because the static table is shared with the tests
            // that run afterwards.
            var kept = GameAPP.prePlantPrefab[(int)PlantType.Peashooter];
            try
            {
                GameAPP.prePlantPrefab[(int)PlantType.Peashooter] = null;
                f.Click(f.CardAt);
                Assert.Null(f.mouse.theItemOnMouse);
                // The card is let go as well as the item; a card left here would make the pointer
                // look busy with nothing in hand.
                Assert.Null(f.mouse.theCardOnMouse);
                Assert.Equal(-1, f.mouse.thePlantTypeOnMouse);
                Assert.False(f.card.isPickUp);
                // The failure has to be reported in the log, not passed over silently. The match
                // is on part of the text, so words around it may change.
                Assert.Contains(f.game.Log, l => l.text.Contains("尝试生成错误的种植预览"));
            }
            finally { GameAPP.prePlantPrefab[(int)PlantType.Peashooter] = kept; }
        }

        [Fact]
        public void The_ghost_stands_on_a_free_tile_hides_over_a_taken_one_and_is_made_once()
        {
            using var f = new PointerFixture(developerMode: false);
            // Makes (6, 1) the taken tile; (2, 2) is left free for comparison.
            f.board.createPlant!.SetPlant(6, 1, (int)PlantType.WallNut);
            f.Click(f.CardAt);
            f.game.Pointer.MoveTo(f.Tile(2, 2));
            f.game.Step(2);
            var ghost = f.mouse.plantShadow!;
            // On a free tile the ghost snaps to the tile, 0.7 above its reference height, wherever
            // in the tile the pointer is.
            Near.Equal(new Vector3(BoardFixture.TileX(2), BoardFixture.TileY(2) + 0.7f, 0), ghost.transform.position);
            Assert.Equal(0.5f, ghost.GetComponent<SpriteRenderer>()!.color.a, 3);

            f.game.Pointer.MoveTo(f.Tile(6, 1));
            f.game.Step(3);
            // The same object as before, so moving between tiles reuses the ghost instead of
            // making another.
            Assert.Same(ghost, f.mouse.plantShadow);
            // Hiding means parking the ghost far off the board at (100, 100, 100). It is neither
            // destroyed nor switched off, so code looking for it still finds it.
            Near.Equal(new Vector3(100, 100, 100), ghost.transform.position);
            // The ghost hangs directly under the board, so it belongs to the board's own
            // hierarchy.
            Assert.Single(Enumerable.Range(0, f.board.transform.childCount), i => f.board.transform.GetChild(i).gameObject == ghost);
        }

        [Fact]
        public void Nothing_happens_outside_battle()
        {
            using var f = new PointerFixture(developerMode: true);
            // The fixture ends in battle, so the status is changed only afterwards; the shovel is
            // in place and ready, and only the status can stop the press.
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
            f.Click(f.ShovelAt);
            Assert.Null(f.mouse.theItemOnMouse);
        }

        [Theory]
        [InlineData((int)ZombietType.NormalZombie, true)]
        [InlineData(300, false)] // outside the preview table
        public void Zombie_card_previews_come_from_the_zombie_table(int zombieType, bool held)
        {
            using var f = new PointerFixture(developerMode: false);
            // A bare card handed straight to ClickOnIZECard: a day board has no zombie cards to
            // press, and only the preview lookup is under test.
            var card = new GameObject("ZombieCard").AddComponent<IZECard>();
            card.theZombieType = zombieType;
            card.theZombieCost = 50;
            f.mouse.ClickOnIZECard(card);
            Assert.Equal(held, f.mouse.theItemOnMouse != null);
            Assert.Equal(held, card.isPickUp);
            // -1 marks no zombie held. With type 300 the lookup has to end in an untouched hold,
            // not in an index error.
            Assert.Equal(held ? zombieType : -1, f.mouse.theZombieTypeOnMouse);
            // The zombie type is not itself the table index; PreZombieIndex turns it into one, and
            // the held preview bears the name of the template found there.
            if (held) Assert.Equal(GameAPP.preZombiePrefab[RegistryPaths.PreZombieIndex(zombieType)]!.name, f.mouse.theItemOnMouse!.name);
        }

        [Fact]
        public void Setting_a_lifted_plant_down_over_the_seed_bank_leaves_it_where_it_stood()
        {
            using var f = new PointerFixture(developerMode: true);
            var pea = f.board.createPlant!.SetPlant(2, 1, (int)PlantType.Peashooter)!;
            f.game.Step();
            f.Click(f.GloveAt);
            f.Click(f.Tile(2, 1));
            // A point above the lawn, where the press cancels the move.
            f.Click(new Vector2(0, 4.2f));
            Assert.Null(f.mouse.theItemOnMouse);
            Assert.Null(f.mouse.thePlantOnGlove);
            // Lifting never takes the plant off its tile, so cancelling has nothing to restore:
            // column and row still read (2, 1).
            Assert.Equal((2, 1), (pea.GetComponent<Plant>()!.thePlantColumn, pea.GetComponent<Plant>()!.thePlantRow));
        }

        [Fact]
        public void Challenge_38_plants_the_card_down_the_whole_column_and_pays_once()
        {
            using var f = new PointerFixture(developerMode: false, type: 1, level: 38);
            f.board.theSun = 1000;
            f.Click(f.CardAt);
            f.Click(f.Tile(3, 2));
            // One price for the whole column. Charging each plant would take 100 per row, so five
            // rows would leave 500 instead of 900.
            Assert.Equal(900, f.board.theSun);
            int inColumn = f.board.plantArray.Count(o => o.Exists() && o.GetComponent<Plant>() is { thePlantColumn: 3, thePlantType: (int)PlantType.Peashooter });
            // roadNum is the board's row count, so each row must have got its Peashooter,
            // including those the pointer was not on.
            Assert.Equal(f.board.roadNum, inColumn);
        }

        [Fact]
        public void The_shovel_takes_a_real_plant_off_its_tile_and_out_of_the_table()
        {
            // Uses a real plant where the probe only recorded Die, so removal from the scene and
            // from the table can be seen.
            using var s = Scenario.Launch().EnterFromMenu(Mode.Adventure, 1).UntilBattle();
            // Filled by a step of the chain below. The later checks are lambdas so that they read
            // it when they run, not while the chain's arguments are evaluated.
            GameObject? pea = null;
            s.PlantByCard(PlantType.Peashooter, 5, 3)
                .Step("find the planted peashooter", () => pea = s.Board.plantArray.Single(o => o.Exists()))
                .Assert("it stands on its tile", () => pea!.GetComponent<Plant>() is { thePlantColumn: 5, thePlantRow: 3 })
                .Shovel(5, 3)
                .Frames(1)
                .Assert("it is gone", () => !pea.Exists())
                .Assert("it is out of the table", () => !s.Board.plantArray.Contains(pea))
                .Assert("its tile takes a plant again", () => s.Board.createPlant!.CheckBox(5, 3, (int)PlantType.Peashooter))
                .Assert("the shovel went back", () => s.Mouse.theItemOnMouse == null && !s.Tool<ShovelMgr>("Shovel")!.isPickUp);
        }

        [Fact]
        public void On_a_zombie_placing_board_a_zombie_card_ghost_keeps_to_column_5_or_beyond()
        {
            using var f = new PointerFixture(developerMode: false, type: 2, level: 2);
            var card = new GameObject("ZombieCard").AddComponent<IZECard>();
            card.theZombieCost = 50;
            f.mouse.ClickOnIZECard(card);
            f.game.Pointer.MoveTo(f.Tile(2, 3));
            f.game.Step(2);
            // The pointer is at column 2, left of the limit, so x is raised to 1.95 while the row
            // still follows the pointer. Zombie ghosts stand 1 above the tile, plant ghosts 0.7.
            Near.Equal(new Vector3(1.95f, BoardFixture.TileY(3) + 1, 0), f.mouse.plantShadow!.transform.position);
            f.game.Pointer.MoveTo(f.Tile(7, 1));
            f.game.Step(2);
            // Column 7 is past the limit, so the ghost takes the pointer's own column.
            Near.Equal(new Vector3(BoardFixture.TileX(7), BoardFixture.TileY(1) + 1, 0), f.mouse.plantShadow!.transform.position);
        }

        [Fact]
        public void On_a_zombie_placing_board_the_present_card_plants_a_present_where_the_pointer_is()
        {
            using var f = new PointerFixture(developerMode: false, type: 2, level: 2);
            var card = new GameObject("PresentCard").AddComponent<IZECard>();
            // The type -5 makes a zombie card plant a Present instead of placing a zombie.
            card.theZombieType = -5;
            card.theZombieCost = 50;
            int sun = f.board.theSun;
            f.mouse.ClickOnIZECard(card);
            Assert.NotNull(f.mouse.theItemOnMouse);
            f.Click(f.Tile(2, 3));
            // Column 2 is kept, so the column 5 limit of the zombie cards does not apply to this
            // one.
            Assert.Contains(f.board.plantArray, o => o.Exists() && o.GetComponent<Plant>() is { thePlantType: (int)PlantType.Present, thePlantColumn: 2, thePlantRow: 3 });
            Assert.Equal(sun - 50, f.board.theSun);
            Assert.False(card.isPickUp);
            Assert.Null(f.mouse.theItemOnMouse);
        }
    }
}
