/*
 * Builds the two battle screens as templates: Display for levels with waves and IZEDisplay for
 * zombie placing. Each public builder opens a root through MenuKit, adds child nodes in a fixed
 * order, attaches the components that run them and fills in their references, then returns the
 * root. Display hands its larger parts to Chooser, Progress, Bank, Tool and Title, while CardBody,
 * Button and MessageLine serve both screens. Pictures are asked of the kit by a string key with a
 * size and a painter. Parts that must not show at the start are switched off here, after they have
 * been wired.
 */
using System.Collections.Generic;
using Game.Catalogue.Looks;
using Game.Catalogue.Plants;

namespace Game.Catalogue.Menus
{
    /// <summary>
    /// The battle displays: the display of levels with waves (bank, chooser, tools, titles, progress, buttons,
    /// message line) and the smaller zombie-placing display with its zombie cards. Positions are on the
    /// 1920 x 1080 reference screen from its centre; the lawn's top edge (world y 3.7) is at y 333.
    /// </summary>
    public static class BattleDisplayCatalogue
    {
        /// <summary>
        /// Serves as grid cell, node size, collider size and, cast to int, the pixel size of the
        /// packet pictures, so keep both sides whole numbers. With SlotStep at 92 the bank leaves
        /// 92 - 88 = 4 between neighbouring cards.
        /// </summary>
        public static readonly Vector2 CardSize = new(88, 120);
        /// <summary>Bank slots: 16 of them, this far apart, right of the sun counter.</summary>
        public const float SlotStep = 92;
        /// <summary>
        /// The centre height of the banks at rest. A bank 130 tall then reaches from 410 to 540,
        /// which is the top edge of the reference screen.
        /// </summary>
        public const float BankY = 475;

        /// <summary>The kinds the chooser offers with the progress that unlocks each (see <see cref="Card.Unlock"/>).</summary>
        public static readonly (int type, int unlock)[] ChooserCards =
        {
            (0, 0), (1, 0), (2, 1), (3, 2), (4, 3), (5, 4), (6, 9), (7, 10), (8, 11), (9, 12), (10, 13), (11, 14),
            (12, 18), (13, 19), (14, 20), (15, 21), (16, 22), (17, 23), (18, 24),
            (254, (int)Card.Unlock.EndoFlame), (253, (int)Card.Unlock.Wheat), (252, (int)Card.Unlock.CattailGirl),
        };
        /// <summary>Kinds whose chooser slot also holds a second, extra card.</summary>
        public static readonly int[] ExtraCards = { 0, 1 };
        /// <summary>
        /// The seed type of the one card kept out of ChooserCards, because its slot takes a
        /// PresentCard where the listed kinds take a Card with an unlock level.
        /// </summary>
        public const int PresentType = 256;

        /// <summary>The zombie-placing boards' cards: kind and cost.</summary>
        public static readonly (int kind, int cost)[] ZombieCards =
        {
            (0, 50), (2, 75), (3, 75), (4, 125), (5, 100), (8, 100), (9, 175), (17, 100), (19, 150),
        };

        /// <summary>
        /// SeedPacket derives a lightened fill and a darkened border for the picture window from
        /// this one colour; the rest of the packet looks the same for plants and zombies.
        /// </summary>
        private static readonly Color PlantAccent = Tone.Hex(0x5DB83A), ZombieAccent = Tone.Hex(0x8C5AC8);

        /// <summary>
        /// The numbers in the comments below are child places under the root, so a node inserted
        /// between them shifts the later ones. Nodes that should come on top of others must be made
        /// after them.
        /// </summary>
        public static GameObject Display(MenuKit kit)
        {
            var root = MenuKit.Screen(InitBoard.DisplayPath);
            var mgr = root.AddComponent<InGameUIMgr>();
            // One packet picture and one empty-slot picture are made here and handed on, so the
            // cards and slots of the chooser and the bank share them.
            var packet = kit.Look("packet:plant", (int)CardSize.x, (int)CardSize.y, p => BattlePainter.SeedPacket(p, PlantAccent));
            var empty = kit.Look("slot:empty", (int)CardSize.x, (int)CardSize.y, BattlePainter.EmptySlot);

            // 0 the shovel's bank
            var shovelBank = Bank(kit, root, "ShovelBank", new Vector2(700, BankY));
            // Tool returns the new component, which lets the bank be stored as the place the tool
            // belongs to. The bank is switched off only after that, and its tool is hidden with
            // it.
            Tool<ShovelMgr>(kit, shovelBank, "Shovel", ItemLook.Shovel).defaultParent = shovelBank;
            shovelBank.SetActive(false);

            // 1 the chooser, below the screen until the choice
            var bottom = Chooser(kit, root, mgr, packet, empty);

            // 2 the bank with the sun counter, 79 above its place until the choice
            var bank = MenuKit.Node(root, "SeedBank", new Vector2(-160, BankY + InitBoard.BankDrop), new Vector2(1600, 130));
            // The key carries the pixel size, as the other wood and plaque keys do, so panels of
            // different sizes do not ask for the same picture.
            MenuKit.Img(bank, kit.Look("wood:1600x130", 1600, 130, p => MenuPainter.WoodPanel(p)));
            var sunBank = MenuKit.Node(bank, "SunBank", new Vector2(-720, 0), new Vector2(130, 120));
            MenuKit.Img(sunBank, kit.Look("plaque:130x120", 130, 120, p => MenuPainter.Plaque(p, Tone.Hex(0x5A3A1A))));
            MenuKit.Img(MenuKit.Node(sunBank, "SunPosition", new Vector2(0, 18), new Vector2(70, 70)), kit.Look("sunicon:70", 70, 70, MenuPainter.SunIcon));
            // The manager keeps the label itself, so the count is written without a search through
            // the tree. The "0" is only the text at the start.
            mgr.sun = MenuKit.Label(sunBank, "SunText", "0", 34, Tone.Hex(0xFFF2B8), new Vector2(0, -36), new Vector2(124, 40));
            // Slot centres run right from -630. With sixteen slots the last lies at -630 + 15 * 92
            // = 750 and ends at 794, just inside the panel's half width of 800; one more slot
            // would leave the wood.
            for (int i = 0; i < InGameUIMgr.BankSize; i++)
            {
                var slot = MenuKit.Node(bank, $"Seed{i}", new Vector2(-630 + i * SlotStep, 0), CardSize);
                MenuKit.Img(slot, empty);
                // The slot is written into an array the manager already holds, so seed must exist
                // with at least BankSize places as soon as the component is added.
                mgr.seed[i] = slot;
            }

            // 3 the progress bar with its flags
            Progress(kit, root);

            // 4 to 6 the level titles: black with a white copy over it, as the pan fades them
            Title(root, "LevelName1", new Vector2(0, -440), 56, true, new Vector2(1000, 80));
            // Passing false makes a smaller brown title that starts hidden, unlike LevelName1,
            // which is active from the start with empty text.
            Title(root, "LevelName2", new Vector2(560, -505), 34, false, new Vector2(700, 50)).AddComponent<LevelName2>();
            Title(root, "LevelName3", new Vector2(200, -505), 30, false, new Vector2(560, 50)).AddComponent<LevelName3>();

            // 7 the glove's bank, shown once the glove is earned
            var gloveBank = Bank(kit, root, "GloveBank", new Vector2(805, BankY));
            // The component is kept in a variable because its object is needed again below as the
            // parent of the cover.
            var glove = Tool<GloveMgr>(kit, gloveBank, "Glove", ItemLook.Glove);
            glove.defaultParent = gloveBank;
            // its first child is the recharge cover, pushed up out of sight as the glove recharges
            var gloveCover = MenuKit.Node(glove.gameObject, "Cover", Vector2.zero, new Vector2(90, 90));
            // With no sprite the image is a plain rectangle of its colour, here black at 45 per
            // cent, so the glove stays visible through it.
            MenuKit.Img(gloveCover, null, new Color(0, 0, 0, 0.45f));
            gloveBank.SetActive(false);

            // 8 back to the menu during the choice
            var back = Button(kit, root, "BackToMenu", InGameBtn.BackToMenu, new Vector2(820, -480), new Vector2(220, 90), MenuKit.Red, "返回菜单", "Menu");
            // Hidden in the template, like the slow motion button, the menu button and the enemy
            // count, so each has to be switched on when its phase of the battle begins.
            back.SetActive(false);

            // 9 slow motion
            var slow = Button(kit, root, "SlowTrigger", InGameBtn.SlowMotion, new Vector2(905, 432), new Vector2(106, 60), MenuKit.Blue, "慢速", "Slow [3]");
            slow.AddComponent<SlowTrigger>();
            slow.SetActive(false);

            // 10 the difficulty
            var difficulty = MenuKit.Label(root, "Difficulty", "难度：2", 28, MenuKit.LabelWhite, new Vector2(-850, -515), new Vector2(200, 40), TextAnchor.MiddleLeft);
            difficulty.gameObject.AddComponent<UIDifficulty>();

            // 11 the menu (pause)
            var menu = Button(kit, root, "IngameMenu", InGameBtn.Menu, new Vector2(905, 505), new Vector2(106, 60), MenuKit.Wood, "菜单", "Menu");
            menu.SetActive(false);

            // 12 the enemy count
            var count = MenuKit.Label(root, "ZombieNum", "场上敌人数量：0", 28, MenuKit.LabelWhite, new Vector2(-590, -515), new Vector2(320, 40), TextAnchor.MiddleLeft);
            count.gameObject.AddComponent<UIZombieNum>();
            count.gameObject.SetActive(false);

            // 13 the message line
            MessageLine(kit, root, new Vector2(0, 230));
            return root;
        }

        /// <summary>
        /// The shovel and the glove both rest on this plaque; as the key and size are the same for
        /// both, they share one picture.
        /// </summary>
        private static GameObject Bank(MenuKit kit, GameObject parent, string name, Vector2 pos)
        {
            var bank = MenuKit.Node(parent, name, pos, new Vector2(100, 120));
            MenuKit.Img(bank, kit.Look("plaque:100x120", 100, 120, p => MenuPainter.Plaque(p, Tone.Hex(0x6A4A2A))));
            return bank;
        }

        /// <summary>A tool resting in its bank: found by the pointer's physics query, so it carries a collider on "UI".</summary>
        private static T Tool<T>(MenuKit kit, GameObject bank, string name, ItemLook look) where T : Component, new()
        {
            // The painter decides the pixel size and the pixels per unit of each tool, which need
            // not be square; only the node and its collider are fixed at 90 by 90.
            var size = ItemPainter.Size(look);
            var go = MenuKit.Node(bank, name, Vector2.zero, new Vector2(90, 90));
            // Keeping the aspect fits the picture inside the square node instead of stretching it
            // to both sides.
            MenuKit.Img(go, kit.Look("item:" + look, size.w, size.h, p => ItemPainter.Paint(p, look), size.ppu)).preserveAspect = true;
            Collider(go, new Vector2(90, 90));
            return go.AddComponent<T>();
        }

        /// <summary>
        /// Makes an object findable by a physics query on the "UI" layer. The size should match the
        /// node's, or the area that answers the pointer differs from the picture. As a trigger the
        /// box reports overlaps without pushing anything.
        /// </summary>
        private static void Collider(GameObject go, Vector2 size)
        {
            go.layer = LayerMask.NameToLayer("UI");
            var box = go.AddComponent<BoxCollider2D>();
            box.size = size;
            box.isTrigger = true;
        }

        /// <summary>
        /// Makes two labels, a dark one and a paler copy as its child, 3 left and 3 up, which gives
        /// the raised look. Both start empty and hold their own text, so a title has to be written
        /// to both. Only the large black kind starts visible.
        /// </summary>
        private static GameObject Title(GameObject parent, string name, Vector2 pos, int size, bool black, Vector2 box)
        {
            var front = MenuKit.Label(parent, name, "", size, black ? new Color(0, 0, 0, 1) : new Color(0.1f, 0.06f, 0.02f, 0.8f), pos, box);
            MenuKit.Label(front.gameObject, "Label", "", size, black ? Color.white : MenuKit.LabelWhite, new Vector2(-3, 3), box);
            if (!black) front.gameObject.SetActive(false);
            return front.gameObject;
        }

        /// <summary>
        /// Joins the kit's button to an InGameBtn. The number selects the action, and the two
        /// sprites are the normal and the highlighted look. Text sizes follow the height and are
        /// cut to whole numbers: a button 60 high gets 21 for the Chinese label and 12 for the
        /// English one.
        /// </summary>
        private static GameObject Button(MenuKit kit, GameObject parent, string name, int number, Vector2 pos, Vector2 size, Color color, string zh, string en)
        {
            var go = kit.Button(parent, name, pos, size, color, zh, en, out var normal, out var lit, (int)(size.y * 0.36f), (int)(size.y * 0.2f));
            var b = go.AddComponent<InGameBtn>();
            b.buttonNumber = number;
            b.image = go.GetComponent<Image>();
            b.originSprite = normal;
            b.highLightSprite = lit;
            return go;
        }

        /// <summary>
        /// Lays out the bar, a zombie head at its right end and ten wave flags in one holder, which
        /// stays hidden until the progress is to be shown. The bar covers -130 to 110 in the
        /// holder, and the head is centred at 128.
        /// </summary>
        private static void Progress(MenuKit kit, GameObject root)
        {
            var holder = MenuKit.Node(root, "LevProgress", new Vector2(700, -505), new Vector2(300, 56));
            var bar = MenuKit.Node(holder, "Bar", new Vector2(-10, -6), new Vector2(240, 26));
            MenuKit.Img(MenuKit.Fill(bar, "Background"), kit.Look("bar:progress", 240, 26, p => MenuPainter.Bar(p, Tone.Hex(0x3A3226))));
            // The slider moves the anchors of its fill within the parent, so the fill gets an area
            // of its own and leaves the background untouched.
            var fillArea = MenuKit.Fill(bar, "Fill Area");
            var fill = MenuKit.Fill(fillArea, "Fill");
            MenuKit.Img(fill, kit.Look("bar:progressfill", 240, 26, p => MenuPainter.Bar(p, Tone.Hex(0x6CC846))));
            var slider = bar.AddComponent<Slider>();
            slider.fillRect = MenuKit.Rect(fill);
            // The bar only displays progress; without this the player could drag it.
            slider.interactable = false;
            slider.minValue = 0;
            slider.maxValue = 1;
            slider.value = 0;
            bar.AddComponent<ProgressMgr>();
            MenuKit.Img(MenuKit.Node(holder, "Head", new Vector2(128, -6), new Vector2(40, 40)), kit.Look("zombiehead", 40, 40, BattlePainter.ZombieHead));

            // ten markers in a row laid out from the right, the first wave's flag nearest the start
            var flags = MenuKit.Node(holder, "Flags", new Vector2(-10, 4), new Vector2(240, 40));
            var grid = flags.AddComponent<GridLayoutGroup>();
            // A marker takes 10 plus a gap of 13, so ten markers need 10 * 10 + 9 * 13 = 217 of
            // the 240 available.
            grid.cellSize = new Vector2(10, 40);
            grid.spacing = new Vector2(13, 0);
            grid.startCorner = GridLayoutGroup.Corner.UpperRight;
            grid.childAlignment = TextAnchor.MiddleRight;
            grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
            grid.constraintCount = 1;
            var mgr = flags.AddComponent<FlagMgr>();
            mgr.grid = grid;
            var look = kit.Look("waveflag", 24, 30, BattlePainter.WaveFlag);
            // The array only carries the markers out of the loop; the manager has ten separate
            // fields, which are filled from it below.
            var markers = new GameObject[10];
            for (int i = 0; i < 10; i++)
            {
                var marker = MenuKit.Node(flags, $"Flag{i + 1}", Vector2.zero, new Vector2(10, 40));
                // The grid sets the place and size of its direct children, so the 24 wide picture
                // sits one level deeper, where it keeps its own size and its offset of 10 to the
                // right.
                MenuKit.Img(MenuKit.Node(marker, "Pole", new Vector2(10, -5), new Vector2(24, 30)), look);
                markers[i] = marker;
            }
            (mgr.flag1, mgr.flag2, mgr.flag3, mgr.flag4, mgr.flag5) = (markers[0], markers[1], markers[2], markers[3], markers[4]);
            (mgr.flag6, mgr.flag7, mgr.flag8, mgr.flag9, mgr.flag10) = (markers[5], markers[6], markers[7], markers[8], markers[9]);
            holder.SetActive(false);
        }

        /// <summary>The message line: child 0 its background, child 1 the text.</summary>
        public static void MessageLine(MenuKit kit, GameObject root, Vector2 pos)
        {
            // Both displays use this line, each giving its own root and place. The background is
            // shown and hidden separately from the text.
            var line = MenuKit.Node(root, "InGameText", pos, new Vector2(1300, 72));
            var back = MenuKit.Fill(line, "Back");
            MenuKit.Img(back, kit.Look("plaque:1300x72", 1300, 72, p => MenuPainter.Plaque(p, Tone.Hex(0x201810))));
            back.SetActive(false);
            var text = MenuKit.Label(line, "Text", "", 40, Tone.Hex(0xFFF2B8), Vector2.zero, new Vector2(1260, 64));
            // Only the text component is switched off, not its object, while the background above
            // is hidden as a whole object; showing a message therefore takes a different switch
            // for each.
            text.enabled = false;
            line.AddComponent<InGameText>().t = text;
        }

        // ---------------------------------------------------------------- the chooser

        private static GameObject Chooser(MenuKit kit, GameObject root, InGameUIMgr mgr, Sprite packet, Sprite empty)
        {
            // Half the height is 262, so the centre at -802 puts the top edge at -540, exactly the
            // lower edge of the screen. A new height needs the same change here, or the panel
            // peeps in before the choice.
            var bottom = MenuKit.Node(root, "Bottom", new Vector2(-400, -540 - 262), new Vector2(1000, 524));
            MenuKit.Img(bottom, kit.Look("wood:1000x524", 1000, 524, p => MenuPainter.WoodPanel(p)));
            MenuKit.ShadedLabel(bottom, "Title", "选择你的植物", 40, MenuKit.LabelWhite, new Vector2(0, 222), new Vector2(800, 52));
            // Ten columns take 10 * 88 + 9 * 6 = 934 of 940, and three rows take 3 * 120 + 2 * 8 =
            // 376, the full height. The 22 listed kinds and the present make 23 slots, so seven
            // more fit before a fourth row would overflow.
            var gridGo = MenuKit.Node(bottom, "Grid", new Vector2(0, 20), new Vector2(940, 376));
            var grid = gridGo.AddComponent<GridLayoutGroup>();
            grid.cellSize = CardSize;
            grid.spacing = new Vector2(6, 8);
            grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            grid.constraintCount = 10;
            grid.childAlignment = TextAnchor.UpperCenter;

            foreach (var (type, unlock) in ChooserCards)
            {
                var slot = ChooserSlot(gridGo, $"Slot{type}", empty);
                // The unlock level belongs to the slot, not to the card in it, so a normal and an
                // extra card of one kind share it.
                slot.AddComponent<Card>().unlockLevel = unlock;
                // the extra card lies under the normal one, which the chooser shows first
                if (System.Array.IndexOf(ExtraCards, type) >= 0) SeedCard(kit, slot, mgr, type, true, packet);
                // The normal card comes last and so covers the extra one. Type 0 has the place,
                // the extra and the normal card as children 0, 1 and 2, while type 2 has no extra,
                // so its normal card is child 1.
                SeedCard(kit, slot, mgr, type, false, packet);
            }
            var present = ChooserSlot(gridGo, "SlotPresent", empty);
            present.AddComponent<PresentCard>();
            SeedCard(kit, present, mgr, PresentType, false, packet);

            var start = kit.Button(bottom, "StartButton", new Vector2(280, -212), new Vector2(300, 78), MenuKit.Green, "开始战斗！", "Let's Rock!", out _, out _, 34, 18);
            // A pale film over the whole button, made after the label and hidden until it is
            // wanted.
            var glow = MenuKit.Fill(start, "Glow");
            MenuKit.Img(glow, null, new Color(1, 0.95f, 0.6f, 0.25f));
            glow.SetActive(false);
            start.AddComponent<StartGameBtn>().image = start.GetComponent<Image>();

            // Built without the Button helper, which would derive label sizes of 28 and 15 from
            // the height of 78; here they are set to 32 and 18.
            var last = kit.Button(bottom, "LastCards", new Vector2(-280, -212), new Vector2(300, 78), MenuKit.Wood, "上次的卡片", "Last Cards", out var n, out var l, 32, 18);
            var lb = last.AddComponent<InGameBtn>();
            lb.buttonNumber = InGameBtn.LastCards;
            lb.image = last.GetComponent<Image>();
            lb.originSprite = n;
            lb.highLightSprite = l;
            // The panel is also switched off, not merely placed off the screen.
            bottom.SetActive(false);
            return bottom;
        }

        /// <summary>A place in the chooser; child 0 stays empty so the cards are children 1 (the extra) and 2.</summary>
        private static GameObject ChooserSlot(GameObject grid, string name, Sprite empty)
        {
            // The position is zero because the chooser's grid places its own children.
            var slot = MenuKit.Node(grid, name, Vector2.zero, CardSize);
            MenuKit.Img(slot, empty);
            MenuKit.Node(slot, "Place", Vector2.zero, CardSize);
            return slot;
        }

        /// <summary>
        /// Builds a full plant card in a slot. Its children are 0 the picture, 1 the cost, 2 the
        /// recharge shade, 3 the cover and, on an extra card, 4 the star. The star comes last so
        /// the first four places are the same for both sorts.
        /// </summary>
        private static void SeedCard(MenuKit kit, GameObject slot, InGameUIMgr mgr, int type, bool extra, Sprite packet)
        {
            var go = CardBody(slot, extra ? $"Card{type}Extra" : $"Card{type}", packet);
            // 2 the recharge shade: a slider turned to run from the top down
            var shade = MenuKit.Node(go, "CD", Vector2.zero, new Vector2(CardSize.y - 8, CardSize.x - 8));
            // The node is made with its sides swapped, 112 by 80, because the quarter turn
            // clockwise makes it 80 wide and 112 tall, 4 inside the card on every side. The turn
            // also brings the slider's left end to the top.
            shade.transform.localEulerAngles = new Vector3(0, 0, -90);
            var fillArea = MenuKit.Fill(shade, "Fill Area");
            var fill = MenuKit.Fill(fillArea, "Fill");
            MenuKit.Img(fill, null, new Color(0, 0, 0, 0.5f));
            var s = shade.AddComponent<Slider>();
            s.fillRect = MenuKit.Rect(fill);
            s.interactable = false;
            // Zero leaves the shade empty, so a new card does not look as if it were recharging.
            s.value = 0;
            // 3 the cover while it cannot be taken
            var cover = MenuKit.Fill(go, "Cover");
            MenuKit.Img(cover, null, new Color(0, 0, 0, 0.42f));
            cover.SetActive(false);

            var card = go.AddComponent<CardUI>();
            // The type is also the key to CardFacts, which gives the cost and fullCD together; a
            // new kind in ChooserCards needs its facts there too.
            card.theSeedType = type;
            (card.theSeedCost, card.fullCD) = CardFacts.Of(type);
            card.isExtra = extra;
            card.thisUI = mgr;
            card.parent = slot;
            if (extra)
            {
                // the extra card wears a star in its corner
                var star = MenuKit.Node(go, "Extra", new Vector2(30, 46), new Vector2(26, 26));
                // The star reaches 30 + 13 = 43 across and 46 + 13 = 59 up, just within the card's
                // half sizes of 44 and 60.
                MenuKit.Img(star, kit.Look("star:26", 26, 26, MenuPainter.Star));
            }
        }

        /// <summary>A packet with its picture place (child 0) and cost label (child 1); the pointer finds it by its collider.</summary>
        private static GameObject CardBody(GameObject parent, string name, Sprite packet)
        {
            // The part plant and zombie cards have in common. Picture and cost are left empty
            // here, and callers add their own children after these two, so places 0 and 1 hold for
            // either sort of card.
            var go = MenuKit.Node(parent, name, Vector2.zero, CardSize);
            MenuKit.Img(go, packet, catchesPointer: true);
            Collider(go, CardSize);
            MenuKit.Node(go, "Picture", new Vector2(0, 14), new Vector2(70, 72));
            MenuKit.Label(go, "Cost", "", 26, MenuKit.Ink, new Vector2(0, -43), new Vector2(78, 28));
            return go;
        }

        // ---------------------------------------------------------------- zombie-placing display

        /// <summary>
        /// The zombie-placing display: 0 the title (its child 0 a second label), 1 the sun counter, 2 the zombie
        /// card bank, 3 the automatic battle's caption (hidden), 4 the automatic-battle buttons (child 0 opens it),
        /// 5 the menu button, 6 the message line.
        /// </summary>
        public static GameObject IZEDisplay(MenuKit kit)
        {
            var root = MenuKit.Screen(UIMgr.IZEDisplayPath);
            var mgr = root.AddComponent<IZEMgr>();
            var title = MenuKit.Label(root, "LevelName", "我是僵尸", 44, MenuKit.LabelWhite, new Vector2(560, -500), new Vector2(700, 60));
            // This second label carries its own copy of the text, so a change of title must reach
            // both.
            MenuKit.Label(title.gameObject, "LevelName2", "我是僵尸", 44, new Color(0, 0, 0, 0.5f), new Vector2(3, -3), new Vector2(700, 60));

            var bank = MenuKit.Node(root, "SunBank", new Vector2(-860, BankY), new Vector2(180, 130));
            MenuKit.Img(bank, kit.Look("wood:180x130", 180, 130, p => MenuPainter.WoodPanel(p)));
            MenuKit.Img(MenuKit.Node(bank, "Sun", new Vector2(0, 20), new Vector2(64, 64)), kit.Look("sunicon", 64, 64, MenuPainter.SunIcon));
            mgr.sun = MenuKit.Label(bank, "SunText", "0", 32, MenuKit.Ink, new Vector2(0, -36), new Vector2(170, 40));
            // Replaces the dark ink given one line above with a pale yellow, the same as on the
            // other display's counter.
            mgr.sun.color = Tone.Hex(0xFFF2B8);

            var cards = MenuKit.Node(root, "ZombieBank", new Vector2(-180, BankY), new Vector2(1100, 136));
            MenuKit.Img(cards, kit.Look("wood:1100x136", 1100, 136, p => MenuPainter.WoodPanel(p)));
            // Nine cards take 9 * 88 + 8 * 6 = 840 of the 1060; eleven would still fit with 1028,
            // but twelve would need 1122.
            var row = MenuKit.Node(cards, "Cards", Vector2.zero, new Vector2(1060, 120));
            var grid = row.AddComponent<GridLayoutGroup>();
            grid.cellSize = CardSize;
            grid.spacing = new Vector2(6, 0);
            grid.childAlignment = TextAnchor.MiddleLeft;
            var packet = kit.Look("packet:zombie", (int)CardSize.x, (int)CardSize.y, p => BattlePainter.SeedPacket(p, ZombieAccent));
            foreach (var (kind, cost) in ZombieCards)
            {
                var slot = MenuKit.Node(row, $"Slot{kind}", Vector2.zero, CardSize);
                var go = CardBody(slot, $"Zombie{kind}", packet);
                // With no recharge shade on these cards, the cover is child 2 here, not child 3 as
                // on a plant card.
                var cover = MenuKit.Fill(go, "Cover");
                MenuKit.Img(cover, null, new Color(0, 0, 0, 0.42f));
                cover.SetActive(false);
                var card = go.AddComponent<IZECard>();
                card.theZombieType = kind;
                card.theZombieCost = cost;
            }

            var eveCaption = MenuKit.Label(root, "EveCaption", "自动对战", 34, MenuKit.LabelWhite, new Vector2(760, 380), new Vector2(300, 50));
            eveCaption.gameObject.SetActive(false);

            var eve = MenuKit.Node(root, "EveButtons", new Vector2(760, BankY), new Vector2(300, 120));
            var names = new[] { ("自动对战", "Auto Battle"), ("开始/暂停", "Spawn"), ("保存", "Save"), ("读取", "Load"), ("补种", "Fill"), ("锦标赛", "Tournament") };
            // The place in the list is also the button's number, so reordering the names changes
            // what the buttons do. The first sits level with the bank and the others hang below it
            // in steps of 130, hidden at the start.
            for (int i = 0; i < names.Length; i++)
            {
                var pos = i == 0 ? Vector2.zero : new Vector2(0, -130 * i);
                var go = kit.Button(eve, $"Eve{i}", pos, new Vector2(280, 100), MenuKit.Purple, names[i].Item1, names[i].Item2, 32, 18);
                var b = go.AddComponent<EveBtn>();
                b.buttonNumber = i;
                if (i > 0) go.SetActive(false);
            }
            // Only the first button gets the caption to show. It is found as child 0, so it has to
            // remain the first one made.
            eve.transform.GetChild(0).GetComponent<EveBtn>()!.present = eveCaption.gameObject;

            Button(kit, root, "Menu", InGameBtn.BackToMenu, new Vector2(-860, 370), new Vector2(180, 64), MenuKit.Wood, "菜单", "Menu");
            MessageLine(kit, root, new Vector2(0, 230));
            return root;
        }
    }
}
