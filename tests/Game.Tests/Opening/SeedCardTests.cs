/*
 * Plays through the card chooser, the card bank and the first planting on a headless game,
 * checking prices, recharge, bank order and which cards a level offers. Choice starts a game that
 * stands at the chooser, Pick moves cards to the bank and Bank reads them back; PressStart
 * followed by UntilBattle then carries those cards into battle. Level flags, the last cards and
 * the manager instances are static state, so the class sits in the World collection, whose tests
 * xUnit does not run in parallel. Level flags are set before EnterGame, and each test disposes its
 * own game.
 */
using System.Linq;
using Engine;
using Game.Catalogue.Plants;
using Game.Hosting;
using Game.Tests.Menus;
using Xunit;

namespace Game.Tests.Opening
{
    /// <summary>Seed cards in the chooser, the bank and the battle, pressed with the real pointer, developer mode off.</summary>
    [Collection("World")]
    public class SeedCardTests
    {
        private const int Peashooter = 0, SunFlower = 1, WallNut = 3, SmallPuff = 6, Present = 256;

        /// <summary>
        /// Marks levels 1 to 14 won before entering, so the chooser opens with their cards
        /// unlocked, and returns once the choice screen is up. The caller owns the returned game
        /// and disposes it.
        /// </summary>
        private static HeadlessGame Choice(int type, int level)
        {
            var game = MenuFixture.Launch(developerMode: false);
            // the mushrooms' cards come with the first night levels
            for (int i = 1; i <= 14; i++) GameAPP.advLevelCompleted[i] = true;
            UIMgr.EnterGame(type, level);
            Scenario.On(game).UntilChoice();
            return game;
        }

        /// <summary>Chooses cards by their seed types, as the cards carry them.</summary>
        private static void Pick(HeadlessGame game, params int[] kinds) =>
            Scenario.On(game).ChooseCards(kinds.Select(k => (PlantType)k).ToArray());

        /// <summary>
        /// Takes a fresh snapshot in bank order and drops empty or destroyed slots, so an index
        /// counts cards, not slots. Call it again after a click, since an earlier array keeps the
        /// old cards.
        /// </summary>
        private static CardUI[] Bank() =>
            InGameUIMgr.Instance!.cardOnBank.Where(c => c.Exists()).Select(c => c!.GetComponent<CardUI>()!).ToArray();

        /// <summary>
        /// Turns a column and row into a world point; rows run downwards. Column 2, row 2 gives x =
        /// 2.7 - 4.8 = -2.1 and y = 2.3 - 2.9 = -0.6.
        /// </summary>
        private static Vector2 Tile(int column, int row) => new(1.35f * column - 4.8f, 2.3f - 1.45f * row);

        [Theory]
        [InlineData(Peashooter, 1, 0)]
        [InlineData(SmallPuff, 1, 75)]  // mushrooms sleep by day
        [InlineData(SmallPuff, 10, 0)]  // a night board
        [InlineData(SmallPuff, 19, 75)] // the pool
        [InlineData(WallNut, 10, 0)]
        public void A_card_costs_its_kind_s_price_and_recharges_its_kind_s_time(int kind, int level, int surcharge)
        {
            using var game = Choice(0, level);
            var card = Scenario.ChooserCard(kind)!;
            // The table price holds no surcharge, so the level's extra is added to it below:
            // SmallPuff on level 1 must cost 75 above its CardFacts price while its cooldown stays
            // as listed.
            var (cost, cooldown) = CardFacts.Of(kind);
            Assert.Equal((cost + surcharge, cooldown), (card.theSeedCost, card.fullCD));
            Assert.Equal((cost + surcharge).ToString(), card.transform.GetChild(1).GetComponent<Text>()!.text);
        }

        [Fact]
        public void A_bank_card_recharges_in_battle_only_then_plants_pays_and_recharges_again()
        {
            using var game = Choice(0, 1);
            Pick(game, Peashooter);
            Scenario.On(game).PressStart();
            Scenario.On(game).UntilBattle();
            var board = Board.Instance!;
            var card = Bank()[0];
            var cover = card.transform.GetChild(3).gameObject;
            var mouse = Mouse.Instance!;

            // it starts the battle recharging: covered, and a press only buzzes
            Assert.True(cover.activeSelf);
            Assert.False(card.isAvailable);
            // Sounds pile up over the whole game, so only the difference across the click shows
            // that this press buzzed.
            int buzz = game.Sounds.Count(s => s.id == 26);
            game.Pointer.Click(Scenario.Centre(card.gameObject));
            Assert.Equal(buzz + 1, game.Sounds.Count(s => s.id == 26));
            Assert.Null(mouse.theItemOnMouse);

            // a pause holds the recharge
            float cd = card.CD;
            // Escape pauses and a second press resumes; three seconds run in between must leave CD
            // unchanged to three decimals.
            game.Keys.Press(KeyCode.Escape);
            game.Step(2);
            game.Run(3);
            Assert.Equal(cd, card.CD, 3);
            game.Keys.Press(KeyCode.Escape);
            game.Step(2);

            Assert.True(game.RunUntil(() => card.isAvailable, card.fullCD + 1));
            Assert.False(cover.activeSelf);
            int sun = board.theSun;
            game.Pointer.Click(Scenario.Centre(card.gameObject));
            Assert.Same(card, mouse.theCardOnMouse);
            Assert.True(card.isPickUp && cover.activeSelf);
            game.Pointer.Click(Tile(2, 2));
            // Single also fails when the click planted twice or not at all.
            var plant = board.plantArray.Where(p => p.Exists()).Select(p => p!.GetComponent<Plant>()!).Single();
            Assert.Equal((Peashooter, 2, 2), (plant.thePlantType, plant.thePlantColumn, plant.thePlantRow));
            Assert.Equal(sun - card.theSeedCost, board.theSun);
            Assert.False(card.isPickUp);
            // CD restarts near zero after planting, while the slider stands near one and reaches
            // zero at full recharge, so the two run in opposite directions.
            Assert.True(card.CD < 0.1f);
            Assert.True(cover.activeSelf);
            Assert.InRange(card.slider!.value, 0.98f, 1f);

            // covered for its whole recharge, plus a frame
            game.Run(card.fullCD - 0.2f);
            Assert.False(card.isAvailable);
            Assert.True(cover.activeSelf);
            // The last run ended 0.2 s short; 0.3 s more passes the end by about 0.1 s.
            game.Run(0.3f);
            Assert.True(card.isAvailable);
            Assert.Equal(0, card.slider.value, 3);

            // with the sun below its cost it is covered though recharged
            board.theSun = card.theSeedCost - 1;
            game.Step(2);
            Assert.False(card.isAvailable);
            Assert.True(cover.activeSelf);
        }

        [Fact]
        public void Chosen_cards_fill_the_bank_in_order_and_one_taken_out_closes_the_gap()
        {
            using var game = Choice(0, 20);
            int[] kinds = { Peashooter, SunFlower, 2, WallNut, 4 };
            Pick(game, kinds);
            Assert.Equal(kinds, Bank().Select(c => c.theSeedType));
            Assert.Equal(Enumerable.Range(0, 5), Bank().Select(c => c.theNumberInCardSort));
            var first = Bank()[0];
            game.Pointer.Click(Scenario.Centre(first.gameObject));
            game.Run(0.3f);
            Assert.Equal(kinds.Skip(1), Bank().Select(c => c.theSeedType));
            // The four cards left are renumbered 0 to 3 and, as checked below, sit under the first
            // four seeds.
            Assert.Equal(Enumerable.Range(0, 4), Bank().Select(c => c.theNumberInCardSort));
            Assert.False(first.isSelected);
            Assert.Same(first.parent!.transform, first.transform.parent);
            for (int i = 0; i < 4; i++) Assert.Same(InGameUIMgr.Instance!.seed[i]!.transform, Bank()[i].transform.parent);

            // taking out a card that is not in the bank changes nothing
            var before = InGameUIMgr.Instance!.cardOnBank.ToArray();
            // The copy lets the comparison notice a change made inside cardOnBank itself, empty
            // slots included.
            InGameUIMgr.Instance.RemoveCardFromBank(first.gameObject);
            Assert.Equal(before, InGameUIMgr.Instance.cardOnBank);
            Assert.Same(first.parent!.transform, first.transform.parent);
        }

        [Fact]
        public void A_full_bank_takes_no_seventeenth_card()
        {
            var game = MenuFixture.Launch(developerMode: false);
            using var _ = game;
            // Choice unlocks only 14 levels; this test needs at least 17 normal cards, one more
            // than the bank holds.
            for (int i = 1; i <= 27; i++) GameAPP.advLevelCompleted[i] = true;
            UIMgr.EnterGame(0, 20);
            Scenario.On(game).UntilChoice();
            var kinds = GameObject.Find("Grid")!.GetComponentsInChildren<CardUI>().Where(c => c.gameObject.activeInHierarchy && !c.isExtra)
                .Select(c => c.theSeedType).ToArray();
            Assert.True(kinds.Length > 16);
            Pick(game, kinds.Take(16).ToArray());
            Assert.Equal(16, Bank().Length);
            var seventeenth = Scenario.ChooserCard(kinds[16])!;
            game.Pointer.Click(Scenario.Centre(seventeenth.gameObject));
            game.Run(0.3f);
            Assert.Equal(kinds.Take(16), Bank().Select(c => c.theSeedType));
            // The refused card still carries its selected flag although it never reached the bank,
            // so isSelected alone does not prove that a card is banked.
            Assert.True(seventeenth.isSelected);
            Assert.DoesNotContain(seventeenth.gameObject, InGameUIMgr.Instance!.cardOnBank);
            // the next press only clears its flag
            game.Pointer.Click(Scenario.Centre(seventeenth.gameObject));
            Assert.False(seventeenth.isSelected);
            Assert.Equal(16, Bank().Length);
        }

        [Fact]
        public void The_last_cards_button_picks_the_last_battle_s_cards_the_extra_one_rather_than_the_normal_one()
        {
            using var game = Choice(0, 2);
            // Both Peashooter cards go to the bank and the normal one is taken out again, which
            // leaves the extra and the SunFlower. The seed type alone could not tell which
            // Peashooter was used, hence the pairs compared below.
            var normal = Scenario.ChooserCard(Peashooter)!;
            game.Pointer.Click(Scenario.Centre(normal.gameObject));
            var extra = Scenario.ChooserCard(Peashooter, extra: true)!;
            game.Pointer.Click(Scenario.Centre(extra.gameObject));
            Pick(game, SunFlower);
            // only the extra and the sunflower go into battle
            game.Pointer.Click(Scenario.Centre(normal.gameObject));
            game.Run(0.3f);
            Scenario.On(game).PressStart();
            Assert.Equal(new[] { (Peashooter, true), (SunFlower, false) }, GameAPP.lastCards.Select(c => (c.theSeedType, c.isExtra)));
            Scenario.On(game).UntilBattle();
            MenuFixture.LeaveBoard(game);

            UIMgr.EnterGame(0, 2);
            Scenario.On(game).UntilChoice();
            Scenario.On(game).Press("Bottom/LastCards");
            game.Run(0.3f);
            Assert.Equal(new[] { (Peashooter, true), (SunFlower, false) }, Bank().Select(c => (c.theSeedType, c.isExtra)));
        }

        [Theory]
        [InlineData(39, 200)]
        [InlineData(15, 75)]
        [InlineData(17, 75)]
        public void The_present_challenges_offer_the_present_alone(int level, int cost)
        {
            using var game = Choice(1, level);
            // Extras are not filtered out here, so an active extra card would also break the
            // one-element comparison.
            var offered = GameObject.Find("Grid")!.GetComponentsInChildren<CardUI>().Where(c => c.gameObject.activeInHierarchy).ToArray();
            Assert.Equal(new[] { (Present, cost) }, offered.Select(c => (c.theSeedType, c.theSeedCost)));
        }

        [Fact]
        public void Elsewhere_the_present_is_not_offered_and_the_tower_maps_drop_the_sunflower()
        {
            using var game = Choice(1, 35);
            var kinds = GameObject.Find("Grid")!.GetComponentsInChildren<CardUI>().Where(c => c.gameObject.activeInHierarchy).Select(c => c.theSeedType).ToArray();
            Assert.DoesNotContain(SunFlower, kinds);
            Assert.DoesNotContain(8, kinds);
            Assert.DoesNotContain(Present, kinds);
            // Guards against an empty chooser, which would pass the three checks above.
            Assert.Contains(Peashooter, kinds);
        }

        [Fact]
        public void A_locked_card_shows_its_slot_empty_until_its_level_is_won()
        {
            using var game = MenuFixture.Launch(developerMode: false);
            // Choice is not used because it would mark level 1 won from the start.
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).UntilChoice();
            Assert.NotNull(Scenario.ChooserCard(Peashooter));
            Assert.Null(Scenario.ChooserCard(2)); // the cherry bomb comes with level 1 won
            // The level is left and entered anew, so the second chooser opens with the flag
            // already set.
            MenuFixture.LeaveBoard(game);
            GameAPP.advLevelCompleted[1] = true;
            UIMgr.EnterGame(0, 1);
            Scenario.On(game).UntilChoice();
            Assert.NotNull(Scenario.ChooserCard(2));
        }
    }
}
