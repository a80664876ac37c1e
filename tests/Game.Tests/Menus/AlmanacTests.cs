/*
 * Drives the almanac through the main menu as a player would and checks what its plant page then
 * shows. OpenPlantPage clicks through to the cards, Card and Ctrl look up widgets under the page's
 * path, and Labels reads the texts of the page a pressed card has opened. Progress flags and the
 * replacement text file are put in place after launch but before the page is opened. Two tests
 * need less: one asks a static method for page paths, the other reads the built-in text directly.
 */
using System.IO;
using System.Linq;
using Engine;
using Game.Catalogue.Menus;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>The almanac reached from the main menu: its cards and their unlocks, a kind's page, model and texts, and the text file.</summary>
    [Collection("World")]
    public class AlmanacTests
    {
        /// <summary>
        /// Root object and child in one widget path; the card lookup appends to it, so a renamed
        /// page object has to be changed here.
        /// </summary>
        private const string Page = "AlmanacPlant/Plants";

        /// <summary>Main menu, the almanac button, the plant button: the card page as a player opens it.</summary>
        private static void OpenPlantPage(HeadlessGame game)
        {
            MenuFixture.Click(game, "MainMenuFHD/Button5");
            MenuFixture.Click(game, "Almanac/LookPlant");
            // Lets the newly opened page run a frame before a test looks for its widgets.
            game.Step();
        }

        /// <summary>
        /// Card objects are named after the number of their kind, not its name: the pea shooter,
        /// kind 0, is Card0.
        /// </summary>
        private static GameObject Card(PlantType kind) => MenuFixture.Widget($"{Page}/Cards/Card{(int)kind}");

        /// <summary>
        /// Looked up again on each read, so it needs the plant page to be open. Tests that go on
        /// after the page changes keep the result in a local.
        /// </summary>
        private static AlmanacPlantCtrl Ctrl => MenuFixture.Widget(Page).GetComponent<AlmanacPlantCtrl>()!;

        private static (string name, string name2, string info, string cost) Labels()
        {
            // Goes through the controller's current card bank, so it reads whichever page is shown
            // now and needs a card to have been pressed first.
            var mgr = Ctrl.localCardBank!.GetComponent<AlmanacMgr>()!;
            return (mgr.plantName!.text, mgr.plantNameShade!.text, mgr.info!.text, mgr.cost!.text);
        }

        [Fact]
        public void A_pressed_card_shows_its_kinds_page_name_text_cost_and_model_and_another_card_replaces_them()
        {
            using var game = MenuFixture.Launch();
            OpenPlantPage(game);
            // With the fixture's default launch no basic card is missing, unlike the launch
            // without developer mode further down.
            Assert.Equal(AlmanacCatalogue.BasicCards.Length, MenuFixture.Children(MenuFixture.Widget($"{Page}/Cards")).Count());

            // The card shows the kind's picture: the one its seed card's preview carries.
            var picture = Card(PlantType.Peashooter).transform.GetChild(Card(PlantType.Peashooter).transform.childCount - 1).GetComponent<Image>()!;
            // Checked first because the comparison below would also pass if both sprites were
            // null.
            Assert.NotNull(picture.sprite);
            Assert.Same(GameAPP.prePlantPrefab[(int)PlantType.Peashooter]!.GetComponent<SpriteRenderer>()!.sprite, picture.sprite);

            MenuFixture.Click(game, Card(PlantType.Peashooter));
            game.Step();
            var ctrl = Ctrl;
            Assert.Equal((int)PlantType.Peashooter, ctrl.plantSelected);
            var page = ctrl.localCardBank!;
            Assert.Equal("CardBank", page.name);
            Assert.Same(ctrl.transform, page.transform.parent);
            var (name, name2, info, cost) = Labels();
            Assert.Equal(("Peashooter", "Peashooter", "100"), (name, name2, cost));
            Assert.StartsWith("生命 Health: 300", info);
            // The blank line parts the two texts that make up this label: an entry's info, then
            // its introduction.
            Assert.Contains("\n\n", info);
            Assert.Contains(game.Sounds, s => s.id == SoundId.Tap);

            // The model: the kind's look standing on its spot above the page, with nothing of the plant's rules.
            var model = ctrl.localShowPlant!;
            Assert.Same(ctrl.transform, model.transform.parent);
            Assert.Null(model.GetComponent<Plant>());
            Assert.Equal(GameAPP.plantPrefab[(int)PlantType.Peashooter]!.name, model.name);
            // The shadow child is measured, not the model's root, and the small tolerance allows
            // for rounding in the position arithmetic.
            Assert.True((model.transform.Find("Shadow")!.position - ctrl.v).magnitude < 1e-3f);
            Assert.All(model.GetComponentsInChildren<SpriteRenderer>(), r => Assert.True(r.sortingLayerName == "UI" && r.sortingOrder >= AlmanacPlantCtrl.ModelOrder));
            // The pea shooter's group of fusions covers the card page; the cards are still there beneath it.
            Assert.False(ctrl.basicCard!.activeSelf);

            // Pressing the shown kind again keeps its page and model; another kind replaces both.
            var doubled = ctrl.localMixGroup!.transform.Find($"Card{(int)PlantType.DoubleShooer}")!.gameObject;
            // This first press already moves from the pea shooter to the fused kind, so page and
            // model are read again afterwards. The second press on the same card must then leave
            // those very objects in place.
            MenuFixture.Click(game, doubled);
            game.Step();
            page = ctrl.localCardBank!;
            model = ctrl.localShowPlant!;
            Assert.Equal("Double Shooer", Labels().name);
            MenuFixture.Click(game, doubled);
            game.Step();
            Assert.Same(page, ctrl.localCardBank);
            Assert.Same(model, ctrl.localShowPlant);

            MenuFixture.Click(game, ctrl.localMixGroup!.transform.Find($"Card{(int)PlantType.PeaSmallPuff}")!.gameObject);
            game.Step();
            // The locals still refer to the previous kind's objects, so this shows that they were
            // destroyed and not merely dropped by the controller.
            Assert.False(page.Exists());
            Assert.False(model.Exists());
            Assert.Equal("Pea Small Puff", Labels().name);
            Assert.Null(ctrl.localShowPlant!.GetComponent<Plant>());

            // Back to the first page takes the page and the model with it.
            var shown = ctrl.localShowPlant;
            // The model is remembered beforehand, since leaving the page takes away the controller
            // it would be read from.
            MenuFixture.Click(game, "AlmanacPlant/BackToAlmanac");
            game.Step();
            Assert.False(shown.Exists());
            Assert.True(GameObject.Find("Almanac").Exists());
        }

        [Fact]
        public void A_basic_card_opens_the_group_of_its_fusions_and_the_groups_close_brings_the_card_page_back()
        {
            using var game = MenuFixture.Launch();
            OpenPlantPage(game);
            var ctrl = Ctrl;
            MenuFixture.Click(game, Card(PlantType.WallNut));
            game.Step();
            Assert.False(ctrl.basicCard!.activeSelf);
            var group = ctrl.localMixGroup!;
            Assert.Same(ctrl.transform, group.transform.parent);
            // Hidden children and those without a card component, such as the close button, are
            // not counted as offered fusions.
            var shown = MenuFixture.Children(group).Where(c => c.activeSelf && c.GetComponent<AlmanacCard>() != null)
                .Select(c => c.GetComponent<AlmanacCard>()!).ToList();
            // Derived from the mix table, so the test follows changes to the recipes. A cell
            // counts whether the wall-nut stands on the tile or is the one placed; results that
            // are the wall-nut itself drop out, and a kind reached by several recipes is listed
            // once.
            var expected = MixData.data.Cells.Where(c => c.existing == (int)PlantType.WallNut || c.placed == (int)PlantType.WallNut)
                .Select(c => c.result).Where(r => r != (int)PlantType.WallNut).Distinct();
            // Compares in sequence, so the cards must also stand in the order in which their
            // results first appear in the table.
            Assert.Equal(expected, shown.Select(c => c.theSeedType));
            // Keeps the comparison above from passing on two empty lists.
            Assert.Contains((int)PlantType.PeaNut, shown.Select(c => c.theSeedType));
            Assert.All(shown, c => Assert.False(c.isBasicCard));

            // A fused kind's card shows its page and keeps the group.
            MenuFixture.Click(game, shown.First(c => c.theSeedType == (int)PlantType.PeaNut).gameObject);
            game.Step();
            Assert.Equal("Pea Nut", Labels().name);
            Assert.Same(group, ctrl.localMixGroup);

            // Closing ends the group and resets the selection to -1, but leaves the almanac's
            // plant page open.
            MenuFixture.Click(game, group.transform.Find("Close")!.gameObject);
            game.Step();
            Assert.True(ctrl.basicCard.activeSelf);
            Assert.False(group.Exists());
            Assert.Equal(-1, ctrl.plantSelected);
            Assert.True(GameObject.Find("AlmanacPlant").Exists());

            // A basic kind that fuses into nothing keeps the card page.
            var lonely = AlmanacCatalogue.BasicCards.Select(b => (int)b.kind)
                .Where(k => !MixData.data.Cells.Any(c => (c.existing == k || c.placed == k) && c.result != k)).ToList();
            // Such a kind has no cell that turns it into something else; cells whose result is the
            // kind itself do not disqualify it. One example is enough, and if the list is empty
            // the body does not run.
            foreach (var kind in lonely.Take(1))
            {
                MenuFixture.Click(game, Card((PlantType)kind));
                game.Step();
                Assert.True(ctrl.basicCard.activeSelf);
                Assert.False(ctrl.localMixGroup.Exists());
                Assert.Equal(kind, ctrl.plantSelected);
            }
        }

        [Fact]
        public void A_card_brightens_under_the_pointer()
        {
            using var game = MenuFixture.Launch();
            OpenPlantPage(game);
            var card = Card(PlantType.WallNut).GetComponent<AlmanacCard>()!;
            var rt = (RectTransform)card.transform;
            var corners = new Vector3[4];
            // Corners 0 and 2 lie diagonally opposite, so half their sum is the card's centre: (1,
            // 2) and (3, 4) would give (2, 3).
            rt.GetWorldCorners(corners);
            game.Pointer.MoveTo((Vector2)((corners[0] + corners[2]) * 0.5f));
            game.Step(2);
            Assert.Equal(AlmanacCard.HoverBrightness, card.Brightness);
            // A point away from the card, so that the brightness has to fall back to exactly 1.
            game.Pointer.MoveTo(new Vector2(9, -5.5f));
            game.Step(2);
            Assert.Equal(1, card.Brightness);
        }

        /// <summary>
        /// Each row pairs a label, which the test's switch turns into one completed level, with the
        /// full set of cards expected to remain. The pea shooter and the sunflower are in every
        /// row; a won challenge level adds nothing to them.
        /// </summary>
        public static TheoryData<string, PlantType[]> Unlocks => new()
        {
            { "nothing won", new[] { PlantType.Peashooter, PlantType.SunFlower } },
            { "adventure 1", new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb } },
            { "adventure 13", new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.ScaredyShroom, PlantType.EndoFlame } },
            { "adventure 26", new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CattailPlant } },
            { "zombie-placing 1", new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.Wheat } },
            { "survival 8", new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CattailGirl } },
            { "challenge 1 only", new[] { PlantType.Peashooter, PlantType.SunFlower } },
        };

        [Theory]
        [MemberData(nameof(Unlocks))]
        public void Without_developer_mode_only_the_cards_the_player_has_won_stay(string won, PlantType[] expected)
        {
            using var game = MenuFixture.Launch(developerMode: false);
            // The flags are set before the page opens, so the cards come up with this progress in
            // place. The label for nothing won matches no case and leaves the flags alone.
            switch (won)
            {
                case "adventure 1": GameAPP.advLevelCompleted[1] = true; break;
                case "adventure 13": GameAPP.advLevelCompleted[13] = true; break;
                case "adventure 26": GameAPP.advLevelCompleted[26] = true; break;
                case "zombie-placing 1": GameAPP.gameLevelCompleted[1] = true; break;
                case "survival 8": GameAPP.survivalLevelCompleted[8] = true; break;
                case "challenge 1 only": GameAPP.clgLevelCompleted[1] = true; break;
            }
            OpenPlantPage(game);
            game.Step();
            var left = MenuFixture.Children(MenuFixture.Widget($"{Page}/Cards")).Select(c => (PlantType)c.GetComponent<AlmanacCard>()!.theSeedType);
            // Both sides are sorted, so the order of the cards on the page does not matter here,
            // but an extra or missing card does.
            Assert.Equal(expected.OrderBy(k => k), left.OrderBy(k => k));
        }

        /// <summary>
        /// The kind's name is no guide to its page: the fire cattail belongs to the pool page while
        /// the obsidian cattail belongs to the day page. GetPath is static, so no game is launched.
        /// </summary>
        [Theory]
        [InlineData(PlantType.Peashooter, AlmanacPlantCtrl.DayPage)]
        [InlineData(PlantType.SmallPuff, AlmanacPlantCtrl.NightPage)]
        [InlineData(PlantType.IceGloom, AlmanacPlantCtrl.NightPage)]
        [InlineData(PlantType.FinalFume, AlmanacPlantCtrl.NightPage)]
        [InlineData(PlantType.LilyPad, AlmanacPlantCtrl.PoolPage)]
        [InlineData(PlantType.CattailGirl, AlmanacPlantCtrl.PoolPage)]
        [InlineData(PlantType.FireCattail, AlmanacPlantCtrl.PoolPage)]
        [InlineData(PlantType.ObsidianCattail, AlmanacPlantCtrl.DayPage)]
        [InlineData(PlantType.SpikeRock, AlmanacPlantCtrl.DayPage)]
        public void Each_kind_has_the_page_of_its_home_scene(PlantType kind, string page) =>
            Assert.Equal(page, AlmanacPlantCtrl.GetPath((int)kind));

        [Fact]
        public void The_built_in_text_has_an_entry_for_every_plant_kind_with_its_name_and_cost()
        {
            using var game = MenuFixture.Launch();
            var text = Resources.Load<TextAsset>(AlmanacMgr.TextResource)!.text;
            // Walks the enum itself, so a newly added kind fails here until it has both a text
            // entry and a row in the plant table with the same cost. The kind is passed as the
            // message to show which one is missing.
            foreach (var kind in System.Enum.GetValues<PlantType>())
            {
                Assert.True(AlmanacMgr.TryFindEntry(text, (int)kind, out var entry), kind.ToString());
                Assert.False(string.IsNullOrEmpty(entry.name));
                Assert.False(string.IsNullOrEmpty(entry.introduce));
                Assert.Equal(Game.Catalogue.Plants.PlantTable.Row((int)kind)!.cardCost.ToString(), entry.cost);
            }
        }

        /// <summary>
        /// Several bad files are made from this string by replacing exact pieces of it. If its
        /// spacing or wording changes, a Replace that no longer matches silently returns the good
        /// file.
        /// </summary>
        private const string GoodFile = "{\"plants\":[{\"name\":\"Green Gun\",\"introduce\":\"It shoots.\",\"info\":\"Fast\",\"cost\":\"99\",\"seedType\":0}]}";

        /// <summary>
        /// Three outcomes: a usable entry shows its own name, an accepted file without a usable
        /// name for the kind shows 未知植物, and a rejected file leaves the built-in name. The labels
        /// are keys into the test's switch, where one that matches nothing is treated as the huge
        /// file.
        /// </summary>
        public static TheoryData<string, string> TextFiles => new()
        {
            // what the file holds -> the name the pea shooter's page shows
            { "a good file", "Green Gun" },
            { "a good file without the kind", "未知植物" },
            { "an entry whose name is a number", "未知植物" },
            { "an entry whose kind is a string, then a good one", "Green Gun" },
            { "truncated", "Peashooter" },
            { "plants is an object", "Peashooter" },
            { "plants is a string", "Peashooter" },
            { "an array at the top", "Peashooter" },
            { "not json", "Peashooter" },
            { "deeply nested", "Peashooter" },
            { "empty", "Peashooter" },
            { "huge", "Peashooter" },
        };

        [Theory]
        [MemberData(nameof(TextFiles))]
        public void A_verdalex_file_replaces_the_built_in_text_and_a_bad_one_never_does(string file, string shownName)
        {
            using var game = MenuFixture.Launch();
            // The huge file is well formed and full of entries for the right kind, yet must still
            // be turned down: 60000 entries of 33 characters with their commas come to about two
            // million characters. The nested one opens 5000 arrays inside the plant list.
            string text = file switch
            {
                "a good file" => GoodFile,
                "a good file without the kind" => GoodFile.Replace("\"seedType\":0", "\"seedType\":1"),
                "an entry whose name is a number" => GoodFile.Replace("\"Green Gun\"", "7"),
                "an entry whose kind is a string, then a good one" => GoodFile.Replace("{\"plants\":[", "{\"plants\":[{\"name\":\"Wrong\",\"seedType\":\"0\"},"),
                "truncated" => GoodFile[..(GoodFile.Length / 2)],
                "plants is an object" => "{\"plants\":{\"name\":\"Green Gun\",\"seedType\":0}}",
                "plants is a string" => "{\"plants\":\"Green Gun\"}",
                "an array at the top" => "[" + GoodFile + "]",
                "not json" => "Green Gun, 0",
                "deeply nested" => "{\"plants\":[" + new string('[', 5000) + new string(']', 5000) + "]}",
                "empty" => "",
                _ => "{\"plants\":[" + string.Join(",", Enumerable.Repeat("{\"name\":\"Green Gun\",\"seedType\":0}", 60000)) + "]}",
            };
            // WriteAllText does not create missing folders, so the data folder has to exist first.
            Directory.CreateDirectory(Application.dataPath);
            File.WriteAllText(Path.Combine(Application.dataPath, AlmanacMgr.TextFile), text);

            OpenPlantPage(game);
            MenuFixture.Click(game, Card(PlantType.Peashooter));
            game.Step();
            var (name, name2, info, _) = Labels();
            Assert.Equal(shownName, name);
            Assert.Equal(shownName, name2);
            // A bad name spoils the name alone: the same entry's info and introduction are still
            // shown, joined by a blank line.
            if (file == "an entry whose name is a number") Assert.Equal("Fast\n\nIt shoots.", info);
            // The built-in name appears just in the rows where the file is rejected. The check
            // below works both ways: a rejected file must log a warning that names it, and an
            // accepted one must not, even when it lacks the kind.
            bool fellBack = shownName == "Peashooter";
            Assert.Equal(fellBack, game.Log.Any(l => l.level == LogLevel.Warning && l.text.Contains(AlmanacMgr.TextFile)));
        }
    }
}
