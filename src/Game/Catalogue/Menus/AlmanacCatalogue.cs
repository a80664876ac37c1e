/*
 * Builds the almanac's interface trees in code and writes its text from the plant table. Register
 * is the way in: it hands out one builder per resource path and a factory for the text, and the
 * private methods below do the work when those delegates are called. Almanac and AlmanacPlant both
 * start from Page, which supplies the canvas, backdrop and veil, while MixGroup and
 * DescriptionPage make bare UI panels positioned to lie over the two halves of the plant page.
 * MakeCard serves the card page and the fusion groups alike, so BasicCards, CardSize and
 * CardColumns shape both. Text joins each kind's PlantTable row to a paragraph chosen by family,
 * and copes with kinds that have no row.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Game.Catalogue.Looks;
using Game.Catalogue.Plants;
using CardNo = AlmanacCard.CardNumber;

namespace Game.Catalogue.Menus
{
    /// <summary>
    /// The almanac's stand-ins: its first page, the plant page with the basic cards, the three description
    /// pages (day, night, pool) and the built-in text "Verdalex", one entry per plant kind written from the
    /// kind's row. Both pages are interface trees on their own canvas at the scene root.
    /// </summary>
    public static class AlmanacCatalogue
    {
        /// <summary>The page canvas; the plant model draws above it (<see cref="AlmanacPlantCtrl.ModelOrder"/>).</summary>
        public const string PageLayer = "UI";
        public const int PageOrder = 5;

        /// <summary>The basic cards in the order the card page shows them, with the kind each one shows.</summary>
        public static readonly (CardNo card, PlantType kind)[] BasicCards =
        {
            (CardNo.PeaShooter, PlantType.Peashooter), (CardNo.SunFlower, PlantType.SunFlower), (CardNo.CherryBomb, PlantType.CherryBomb),
            (CardNo.WallNut, PlantType.WallNut), (CardNo.PotatoMine, PlantType.PotatoMine), (CardNo.Chomper, PlantType.Chomper),
            (CardNo.Present, PlantType.Present), (CardNo.Puff, PlantType.SmallPuff), (CardNo.Fume, PlantType.FumeShroom),
            (CardNo.Hypono, PlantType.HypnoShroom), (CardNo.ScaredyShroom, PlantType.ScaredyShroom), (CardNo.IceShroom, PlantType.IceShroom),
            (CardNo.DoomShroom, PlantType.DoomShroom), (CardNo.LilyPad, PlantType.LilyPad), (CardNo.Squash, PlantType.Squash),
            (CardNo.ThreePeater, PlantType.ThreePeater), (CardNo.Tanglekelp, PlantType.Tanglekelp), (CardNo.Jalapeno, PlantType.Jalapeno),
            (CardNo.Caltrop, PlantType.Caltrop), (CardNo.TorchWood, PlantType.TorchWood), (CardNo.TallNut, PlantType.TallNut),
            (CardNo.GloomShroom, PlantType.GloomShroom), (CardNo.SpikeRock, PlantType.SpikeRock), (CardNo.Cattail, PlantType.CattailPlant),
            (CardNo.EndoFlame, PlantType.EndoFlame), (CardNo.Wheat, PlantType.Wheat), (CardNo.CattailGirl, PlantType.CattailGirl),
        };

        /// <summary>
        /// In pixels. This one size drives the grid cells, the packet picture and the spacing of
        /// the fusion cards, so the card page and the groups change together. Nine columns of 104
        /// with eight gaps of 8 make exactly 1000, the width of the "Cards" node, so a wider card
        /// or another column needs a wider node too.
        /// </summary>
        private static readonly Vector2 CardSize = new(104, 134);
        private const int CardColumns = 9;

        /// <summary>
        /// Only stores delegates; no page is built and no text is written until one of them is
        /// called. The pages go into the list, while the registry itself receives just the almanac
        /// text.
        /// </summary>
        public static void Register(ResourceRegistry registry, MenuKit kit, Sprite backdrop, List<(string path, Func<GameObject> build)> into)
        {
            into.Add((UIMgr.AlmanacPath, () => Almanac(kit, backdrop)));
            into.Add((UIMgr.AlmanacPlantPath, () => AlmanacPlant(kit, backdrop)));
            // The three description pages share one builder and differ only in path and in the sky
            // and ground colours of their stage.
            into.Add((AlmanacPlantCtrl.DayPage, () => DescriptionPage(kit, AlmanacPlantCtrl.DayPage, Tone.Hex(0x7CC4F0), Tone.Hex(0x5AAE3A))));
            into.Add((AlmanacPlantCtrl.NightPage, () => DescriptionPage(kit, AlmanacPlantCtrl.NightPage, Tone.Hex(0x1C2450), Tone.Hex(0x3A5A3A))));
            into.Add((AlmanacPlantCtrl.PoolPage, () => DescriptionPage(kit, AlmanacPlantCtrl.PoolPage, Tone.Hex(0x8AD0F0), Tone.Hex(0x2E8EC0))));
            // The loop variables are new on each pass, so each lambda keeps its own card and kind.
            // The path ends in the kind's number, so a kind listed twice in BasicCards would put
            // two builders under one path.
            foreach (var (card, kind) in BasicCards)
                into.Add((AlmanacPlantCtrl.MixGroupPath + (int)kind, () => MixGroup(kit, card, kind)));
            registry.Register(AlmanacMgr.TextResource, () => new TextAsset(Text()));
        }

        // ---------------------------------------------------------------- pages

        private static GameObject Page(MenuKit kit, Sprite backdrop, string path)
        {
            // Children draw in the order they are added, so the backdrop comes first, the veil
            // darkens it, and whatever the caller adds afterwards lies on top of both.
            var root = MenuKit.Screen(path);
            var canvas = root.AddComponent<Canvas>();
            canvas.sortingLayerName = PageLayer;
            canvas.sortingOrder = PageOrder;
            MenuKit.Img(MenuKit.Fill(root, "Backdrop"), backdrop);
            // No sprite, just a dark green tint at 60% opacity. It takes the pointer, so clicks
            // that miss a button stop here and do not reach interface lying beneath the page.
            MenuKit.Img(MenuKit.Fill(root, "Veil"), null, new Color(0.05f, 0.12f, 0.05f, 0.6f), catchesPointer: true);
            return root;
        }

        private static GameObject Almanac(MenuKit kit, Sprite backdrop)
        {
            var root = Page(kit, backdrop, UIMgr.AlmanacPath);
            kit.Panel(root, "Book", new Vector2(0, -30), new Vector2(1500, 880), stone: false);
            MenuKit.ShadedLabel(root, "Title", "图鉴", 66, MenuKit.LabelWhite, new Vector2(0, 330), new Vector2(900, 84));
            MenuKit.Label(root, "English", "Almanac", 30, MenuKit.LabelShade, new Vector2(0, 270), new Vector2(900, 40));

            var plants = kit.Button(root, "LookPlant", new Vector2(-260, 20), new Vector2(440, 220), MenuKit.Green, "植物", "Plants", 64, 32);
            // Child 0 glows while the pointer is over it.
            var glow = MenuKit.Node(plants, "Glow", Vector2.zero, new Vector2(476, 256));
            // The glow is 476 by 256 against the button's 440 by 220, which leaves 18 pixels
            // showing on every side. It is moved to index 0 because it is added after the button
            // was made, and it starts inactive so that the button is unlit at first.
            MenuKit.Img(glow, kit.Look("almanac:glow", 476, 256, AlmanacPainter.Glow));
            glow.transform.SetAsFirstSibling();
            glow.SetActive(false);
            plants.AddComponent<LookPlant>();

            var zombies = kit.Button(root, "LookZombie", new Vector2(260, 20), new Vector2(440, 220), MenuKit.Purple, "僵尸", "Zombies (none yet)", 64, 28);
            // There are no zombie pages: the button stays switched off.
            zombies.AddComponent<LookZombie>().interactable = false;

            var close = kit.Button(root, "Close", new Vector2(0, -340), new Vector2(360, 112), MenuKit.Wood, "返回", "Back", out var n, out var l);
            // The kit returns the button's normal and lit sprites through the out parameters, and
            // they are passed on so that Close holds both looks.
            WithLooks(close.AddComponent<Close>(), close, n, l);
            return root;
        }

        /// <summary>
        /// Gives a Close button its image and the two sprites for its plain and highlighted states.
        /// The sprites must be the pair that kit.Button returned for the same object, or the button
        /// would change to another button's picture.
        /// </summary>
        private static void WithLooks(Close b, GameObject go, Sprite normal, Sprite lit)
        {
            b.image = go.GetComponent<Image>();
            b.originSprite = normal;
            b.highLightSprite = lit;
        }

        /// <summary>
        /// The plant page: the controller (its child 0 the card page, whose cards are its direct children), a hint
        /// where the description goes, and the two ways back.
        /// </summary>
        private static GameObject AlmanacPlant(MenuKit kit, Sprite backdrop)
        {
            var root = Page(kit, backdrop, UIMgr.AlmanacPlantPath);
            kit.Panel(root, "CardBook", new Vector2(-410, -20), new Vector2(1080, 960), stone: false);
            kit.Panel(root, "PageBook", new Vector2(500, -10), new Vector2(800, 940), stone: true);
            MenuKit.ShadedLabel(root, "Title", "植物图鉴", 58, MenuKit.LabelWhite, new Vector2(-410, 410), new Vector2(900, 76));
            MenuKit.Label(root, "English", "Plants", 28, MenuKit.LabelShade, new Vector2(-410, 358), new Vector2(900, 40));
            MenuKit.Label(root, "Hint", "点一张卡片，看看这株植物。\nPick a card to meet its plant.", 34, MenuKit.LabelShade,
                new Vector2(500, 0), new Vector2(700, 200));

            // Added after the panels and labels so that the cards draw over them. The controller
            // sits on this full-size node, and "Cards" has to be the first thing put under it to
            // be its child 0.
            var ctrlNode = MenuKit.Fill(root, "Plants");
            var ctrl = ctrlNode.AddComponent<AlmanacPlantCtrl>();
            var cards = MenuKit.Node(ctrlNode, "Cards", new Vector2(-410, 10), new Vector2(1000, 600));
            var grid = cards.AddComponent<GridLayoutGroup>();
            grid.cellSize = CardSize;
            // MixGroup repeats these gaps of 8 and 14 in its step, so change both places together
            // to keep the fusion cards on the same spacing.
            grid.spacing = new Vector2(8, 14);
            grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            grid.constraintCount = CardColumns;
            grid.childAlignment = TextAnchor.UpperCenter;
            var packet = kit.Look("almanac:packet", (int)CardSize.x, (int)CardSize.y, AlmanacPainter.Packet);
            // The grid fills in child order, so the order of BasicCards is the order on screen: 27
            // cards in 9 columns give three full rows.
            foreach (var (card, kind) in BasicCards) MakeCard(cards, packet, card, kind, basic: true);
            ctrl.basicCard = cards;

            var back = kit.Button(root, "BackToAlmanac", new Vector2(-640, -410), new Vector2(380, 112), MenuKit.Wood, "返回图鉴", "Almanac", out var bn, out var bl);
            // BackToAlmanac gets the same three assignments as WithLooks makes, written out here
            // because that helper accepts only a Close.
            var b = back.AddComponent<BackToAlmanac>();
            b.image = back.GetComponent<Image>();
            b.originSprite = bn;
            b.highLightSprite = bl;
            var close = kit.Button(root, "Close", new Vector2(-180, -410), new Vector2(380, 112), MenuKit.Green, "主菜单", "Main Menu", out var cn, out var cl);
            WithLooks(close.AddComponent<Close>(), close, cn, cl);
            return root;
        }

        /// <summary>
        /// A basic kind's fusion group over the card page: child 0 the hidden card its cards are made from, a title,
        /// and a <see cref="Close"/> with CloseGroup as a direct child (its grandparent is the page's controller).
        /// </summary>
        private static GameObject MixGroup(MenuKit kit, CardNo number, PlantType kind)
        {
            var root = GameObject.CreateTemplate($"Plant{(int)kind}", rectTransform: true);
            root.layer = LayerMask.NameToLayer("UI");
            var rt = MenuKit.Rect(root);
            rt.sizeDelta = new Vector2(1000, 640);
            // The same position and width as the "Cards" node of the plant page, so an open group
            // lies over the basic cards.
            rt.anchoredPosition = new Vector2(-410, 10);
            var packet = kit.Look("almanac:packet", (int)CardSize.x, (int)CardSize.y, AlmanacPainter.Packet);
            // Made before the title and the Close button so that it becomes child 0, and switched
            // off because it is only the pattern for the group's cards.
            MakeCard(root, packet, number, kind, basic: false).SetActive(false);
            var group = root.AddComponent<AlmanacMixGroup>();
            group.theSeedType = (int)kind;
            group.number = (int)number;
            group.columns = CardColumns;
            // The distance from one card to the next: 104 + 8 = 112 to the right, and 134 + 14 =
            // 148 downwards, negative because y grows upwards.
            group.step = new Vector2(CardSize.x + 8, -(CardSize.y + 14));
            // Reads the step, so it must follow the line that sets it. Half of eight steps is 448,
            // so the nine columns run from x -448 to 448, centred on the group; the first row's
            // centre is at 250 - 67 = 183, which puts its top edge at 250.
            group.firstCard = new Vector2(-(CardColumns - 1) * group.step.x / 2, 250 - CardSize.y / 2);
            MenuKit.Label(root, "Title", $"{AlmanacCatalogue.Words(kind.ToString())} 的融合 · Fusions", 30, MenuKit.LabelWhite, new Vector2(0, 290), new Vector2(900, 40));
            var close = kit.Button(root, "Close", new Vector2(0, -280), new Vector2(320, 96), MenuKit.Orange, "返回卡片", "All Cards", out var n, out var l);
            var c = close.AddComponent<Close>();
            // Marks this button as closing the group; the Close buttons on the two full pages
            // leave the flag alone.
            c.CloseGroup = true;
            WithLooks(c, close, n, l);
            return root;
        }

        /// <summary>A card: the packet (taking the pointer), the kind's cost, and last the picture, filled in at its first frame.</summary>
        private static GameObject MakeCard(GameObject parent, Sprite packet, CardNo number, PlantType kind, bool basic)
        {
            // The position stays at zero because the grid places the cards of the card page, and
            // the group's card is a hidden pattern.
            var go = MenuKit.Node(parent, $"Card{(int)kind}", Vector2.zero, CardSize);
            MenuKit.Img(go, packet, catchesPointer: true);
            // A kind without a row in the table still gets a card, with its cost left blank.
            var row = PlantTable.Row((int)kind);
            MenuKit.Label(go, "Cost", row != null ? row.cardCost.ToString(CultureInfo.InvariantCulture) : "", 22, MenuKit.Ink, new Vector2(0, -52), new Vector2(90, 26));
            // Has no sprite yet. It has to stay the last child, so anything new on a card belongs
            // before it.
            var picture = MenuKit.Img(MenuKit.Node(go, "Picture", new Vector2(0, 10), new Vector2(88, 88)), null);
            picture.preserveAspect = true;
            var c = go.AddComponent<AlmanacCard>();
            // AlmanacCard carries both numbers: the plant kind, and the separate card number
            // paired with it in BasicCards. The two enums are cast independently, so they must not
            // be swapped.
            c.theSeedType = (int)kind;
            c.number = (int)number;
            c.isBasicCard = basic;
            return go;
        }

        /// <summary>
        /// A description page ("CardBank" once made): a stage behind the model, then "Name" (its child 0 the second,
        /// upper label), "Info" and "Cost", with the template's texts for a kind the almanac text does not know.
        /// </summary>
        private static GameObject DescriptionPage(MenuKit kit, string path, Color sky, Color ground)
        {
            // The object is named after the last part of its path: "a/b/Day" gives "Day". With no
            // slash, LastIndexOf returns -1, the slice starts at 0 and the whole path is the name.
            var root = GameObject.CreateTemplate(path[(path.LastIndexOf('/') + 1)..], rectTransform: true);
            root.layer = LayerMask.NameToLayer("UI");
            var rt = MenuKit.Rect(root);
            // Centred on the plant page's "PageBook" panel, which is 800 by 940, leaving a margin
            // of 20 at the sides and 30 above and below. The stone picture further down is drawn
            // at this same size, so resize them together.
            rt.sizeDelta = new Vector2(760, 880);
            rt.anchoredPosition = new Vector2(500, -10);
            root.AddComponent<AlmanacMgr>();
            // Opaque, so the page hides the hint beneath it.
            MenuKit.Img(root, kit.Look("stone:760x880", 760, 880, MenuPainter.StonePanel), catchesPointer: true);

            var stage = MenuKit.Node(root, "Stage", new Vector2(0, 225), new Vector2(560, 250));
            // Both colours are part of the key so that the day, night and pool stages are kept
            // apart; a fixed key would name three different pictures alike.
            string key = $"almanac:stage:{Key(sky)}:{Key(ground)}";
            MenuKit.Img(stage, kit.Look(key, 560, 250, p => AlmanacPainter.Stage(p, sky, ground)));

            // The dark label is the shadow, and its child, shifted by (-3, 3), is the white text
            // over it, landing at (0, 388). Both hold the full name, so a new name has to be
            // written to both.
            var name = MenuKit.Label(root, "Name", "未知植物", 50, new Color(0.1f, 0.06f, 0.02f, 0.8f), new Vector2(3, 385), new Vector2(720, 64));
            MenuKit.Label(name.gameObject, "Name2", "未知植物", 50, MenuKit.LabelWhite, new Vector2(-3, 3), new Vector2(720, 64));

            var costRow = MenuKit.Node(root, "CostRow", new Vector2(0, 66), new Vector2(300, 48));
            MenuKit.Img(MenuKit.Node(costRow, "Sun", new Vector2(-60, 0), new Vector2(44, 44)), kit.Look("sunicon:44", 44, 44, MenuPainter.SunIcon));
            // A child of the page itself, beside "Name" and "Info", and not of "CostRow"; the
            // shared height of 66 is what lines it up with the sun icon.
            var cost = MenuKit.Label(root, "Cost", "", 36, Tone.Hex(0xFFE07A), new Vector2(30, 66), new Vector2(140, 48), TextAnchor.MiddleLeft);
            cost.raycastTarget = false;

            MenuKit.Label(root, "Info", "这株植物还没有介绍。\nNothing is written about this plant yet.", 26, MenuKit.LabelWhite,
                new Vector2(0, -190), new Vector2(680, 440), TextAnchor.UpperLeft);
            return root;
        }

        /// <summary>
        /// Writes red, green and blue as two hex digits each, cutting fractions off: (1, 0.5, 0)
        /// gives "ff7f00", since 127.5 becomes 127. Alpha is left out, so colours differing only in
        /// alpha share a key.
        /// </summary>
        private static string Key(Color c) => $"{(int)(c.r * 255):x2}{(int)(c.g * 255):x2}{(int)(c.b * 255):x2}";

        // ---------------------------------------------------------------- the built-in text

        /// <summary>What each family is, for the paragraph under a kind's facts.</summary>
        private static readonly Dictionary<string, string> FamilyText = new()
        {
            ["Plant"] = "一株有自己本事的植物。\nA plant with a trick of its own.",
            ["Shooter"] = "看到本行的僵尸就开火。\nFires at the zombies of its row.",
            ["Producer"] = "不断地制造阳光。\nMakes sun, again and again.",
            ["Nut"] = "坚硬的身体挡住僵尸，被啃时会裂开。\nA hard body that holds zombies back, cracking as it is bitten.",
            ["TallNut"] = "高大的坚果，撑杆和海豚都跳不过去。\nA nut too tall to vault or leap.",
            ["Puff"] = "小小的蘑菇，三株可以挤在一格里，射程很短。\nA small mushroom; three share a tile, and its puffs fly short.",
            ["Gatling"] = "一口气打出四发子弹。\nFires four shots at a time.",
            ["Giant"] = "巨大而结实，慢慢地打出沉重的子弹。\nHuge and tough, firing heavy shots slowly.",
            ["Cattail"] = "它的尖刺会自己找到任何一行的僵尸。\nIts spikes find zombies in any row.",
            ["Spike"] = "铺在地上扎僵尸的脚，车辆压上去会爆胎。\nLies flat and stabs the feet above it; wheels burst on it.",
            ["Mine"] = "埋好之后，第一个踩上来的僵尸会被炸飞。\nOnce armed, the first zombie to step on it is blown away.",
            ["TangleKelp"] = "躲在水里，把游过来的僵尸拖下水。\nHides in the water and drags swimmers under.",
            ["Lily"] = "浮在水面上，让陆地植物种在上面。\nFloats on the water and carries a land plant.",
        };

        /// <summary>The almanac text: an entry for every plant kind, from its name and its row.</summary>
        public static string Text()
        {
            var data = new AlmanacMgr.PlantData();
            foreach (PlantType kind in Enum.GetValues<PlantType>())
            {
                // May be null for a kind the table does not hold. Such a kind still gets an entry
                // with its name and the general paragraph, but with empty facts and cost.
                var row = PlantTable.Row((int)kind);
                // The fallback also keeps a null away from the dictionary lookup, which would
                // throw on it. A family with no paragraph of its own falls back to "Plant" as
                // well, so that key must stay in FamilyText.
                string family = row?.family ?? "Plant";
                data.plants.Add(new AlmanacMgr.PlantInfo
                {
                    name = Words(kind.ToString()),
                    info = row == null ? "" : Facts(row),
                    introduce = FamilyText.TryGetValue(family, out var text) ? text : FamilyText["Plant"],
                    cost = row == null ? "" : row.cardCost.ToString(CultureInfo.InvariantCulture),
                    seedType = (int)kind,
                });
            }
            return JsonUtility.ToJson(data, prettyPrint: true);
        }

        /// <summary>
        /// Lists a row's facts, one or more lines in both languages. Health and recharge are always
        /// given, while an interval of zero or less means the plant lacks that ability and its line
        /// is left out.
        /// </summary>
        private static string Facts(PlantRow row)
        {
            var inv = CultureInfo.InvariantCulture;
            // The invariant culture keeps the decimal point the same whatever the device's
            // language. The format drops needless zeros: 7.5 prints as "7.5 s" and 30 as "30 s".
            var facts = string.Create(inv, $"生命 Health: {row.health}    冷却 Recharge: {row.cardCooldown:0.#} s");
            if (row.attackInterval > 0) facts += string.Create(inv, $"\n攻击间隔 Attacks every {row.attackInterval:0.##} s");
            if (row.produceInterval > 0) facts += string.Create(inv, $"\n产出间隔 Makes sun every {row.produceInterval:0.##} s");
            if (row.water) facts += "\n只能种在水上 On water only";
            return facts;
        }

        /// <summary>"SnowPeaShooter" as "Snow Pea Shooter".</summary>
        public static string Words(string name)
        {
            var sb = new StringBuilder(name.Length + 4);
            for (int i = 0; i < name.Length; i++)
            {
                // A space goes only between a lower-case letter and a capital after it, so a run
                // of capitals stays whole: "ABTest" is returned unchanged. The check on i comes
                // first because the first letter has nothing before it to look at.
                if (i > 0 && char.IsUpper(name[i]) && char.IsLower(name[i - 1])) sb.Append(' ');
                sb.Append(name[i]);
            }
            return sb.ToString();
        }
    }
}
