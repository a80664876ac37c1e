/*
 * Builds the templates of the game's screens and registers each under its path. Register makes one
 * MenuKit and one backdrop, lists pairs of path and builder, lets AlmanacCatalogue work on the
 * same list, then runs the builders in order. The four mode menus start from ModeMenu and fill its
 * board with LevelButton tiles, the help and about pages start from TextPanel, and the two battle
 * displays come from BattleDisplayCatalogue. Buttons carry numbers or flags that their components
 * act on, so those values matter more than the captions. Several templates also rely on the order
 * in which children are made.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Menus
{
    /// <summary>
    /// Every screen of the front end as a template: the main menu, the four mode menus with all their level
    /// buttons, the pause and options panel, the lose menu, help, about, the almanac's two pages, the
    /// zombie-placing battle display and the two black fades. Looks are asked for at registration, so the
    /// window paints them with everything else before the first frame.
    /// </summary>
    public static class MenuCatalogue
    {
        /// <summary>
        /// Each path is used twice, as the key in the registry and as the name of the template's
        /// root.
        /// </summary>
        public const string DarkQuitPath = "UI/DarkQuit", DarkEnterPath = "UI/DarkEnter";

        /// <summary>Levels per mode, in the order their menus show them.</summary>
        public const int AdventureLevels = 27, ChallengeLevels = 39, ChallengePages = 3, IZELevels = 18, SurvivalLevels = 8;

        /// <summary>
        /// Containers of this size centred on the screen leave the coordinates unchanged, so a tile
        /// inside one can use the same numbers as a node placed directly on the root.
        /// </summary>
        private static readonly Vector2 ScreenSize = new(1920, 1080);

        /// <summary>
        /// Must run before any of these paths is loaded, and before the look book paints, since the
        /// pictures are only requested while the builders run.
        /// </summary>
        public static void Register(ResourceRegistry registry, LookBook looks)
        {
            // One kit serves all the screens, so their looks are gathered in the same look book,
            // and the backdrop is made once and shared by the main menu and the mode menus.
            var kit = new MenuKit(looks);
            var backdrop = kit.Backdrop();
            // Everything a screen shows is asked for now; the builders below run when a screen is first loaded.
            var reg = new List<(string path, Func<GameObject> build)>
            {
                (UIMgr.MainMenuPath, () => MainMenu(kit, backdrop)),
                (UIMgr.AdventureMenuPath, () => AdventureMenu(kit, backdrop)),
                (UIMgr.ChallengeMenuPath, () => ChallengeMenu(kit, backdrop)),
                (UIMgr.IZEMenuPath, () => IZEMenu(kit, backdrop)),
                (UIMgr.SurvivalMenuPath, () => SurvivalMenu(kit, backdrop)),
                (UIMgr.PauseMenuPath, () => PauseMenu(kit)),
                (UIMgr.LoseMenuPath, () => LoseMenu(kit)),
                (UIMgr.HelpMenuPath, () => HelpMenu(kit)),
                (UIMgr.OtherMenuPath, () => OtherMenu(kit)),
                (UIMgr.IZEDisplayPath, () => BattleDisplayCatalogue.IZEDisplay(kit)),
                (InitBoard.DisplayPath, () => BattleDisplayCatalogue.Display(kit)),
                (DarkQuitPath, () => Dark(DarkQuitPath, kit, false)),
                (DarkEnterPath, () => Dark(DarkEnterPath, kit, true)),
            };
            // Receives the list before the loop below starts, so the entries it adds are built and
            // registered like the ones above.
            AlmanacCatalogue.Register(registry, kit, backdrop, reg);
            // Each builder runs once, here, in list order. An exception in one of them ends the
            // loop, and the screens after it are not registered.
            foreach (var (path, build) in reg)
            {
                var template = build(); // built now so every look is in the atlas before painting
                registry.Register(path, template);
            }
        }

        // ---------------------------------------------------------------- main menu

        private static GameObject MainMenu(MenuKit kit, Sprite backdrop)
        {
            // Both sets of buttons come from small tables. The number in a table picks the action
            // and goes into the node's name, while the place in the table only decides where the
            // button stands.
            var root = MenuKit.Screen(UIMgr.MainMenuPath);
            root.AddComponent<MainMenu_Mgr>();
            MenuKit.Img(MenuKit.Fill(root, "Backdrop"), backdrop);

            var sign = MenuKit.Node(root, "Title", new Vector2(-430, 300), new Vector2(980, 330));
            MenuKit.Img(sign, kit.Look("titlesign", 980, 330, MenuPainter.TitleSign));
            MenuKit.ShadedLabel(sign, "Name", "Ruzado Garden", 118, Tone.Hex(0xFFF2B8), new Vector2(0, 62), new Vector2(900, 140), 6);
            MenuKit.ShadedLabel(sign, "Subtitle", "鲁扎多花园 · 融合植物大作战", 52, Tone.Hex(0xFFE07A), new Vector2(0, -40), new Vector2(900, 70), 4);

            var modes = new (int number, string zh, string en, Color color)[]
            {
                (0, "冒险模式", "Adventure", MenuKit.Green),
                (1, "挑战模式", "Challenges", MenuKit.Orange),
                (2, "我是僵尸", "Play the Zombies", MenuKit.Purple),
                (3, "生存模式", "Survival", MenuKit.Blue),
            };
            for (int i = 0; i < modes.Length; i++)
            {
                var m = modes[i];
                // The column starts at 330 and goes down by 165, ending at -165; with buttons 144
                // tall that leaves gaps of 21.
                MainButton(kit, root, $"Mode{m.number}", m.number, new Vector2(520, 330 - i * 165), new Vector2(640, 144), m.color, m.zh, m.en, 60, 30);
            }

            // The numbers are deliberately not in sequence here: the row can be reordered freely
            // as long as each number stays with its caption.
            var small = new (int number, string zh, string en)[]
            {
                (5, "图鉴", "Almanac"),
                (8, "选项", "Options"),
                (9, "帮助", "Help"),
                (4, "关于", "About"),
                (10, "退出", "Quit"),
            };
            for (int i = 0; i < small.Length; i++)
            {
                var s = small[i];
                // The centres run from -90 to -90 + 4 * 222 = 798, and the last button ends at
                // 901, inside the screen's half width of 960. Only number 10, which quits, is red.
                MainButton(kit, root, $"Button{s.number}", s.number, new Vector2(-90 + i * 222, -448), new Vector2(206, 100),
                    s.number == 10 ? MenuKit.Red : MenuKit.Wood, s.zh, s.en, 38, 20);
            }
            MenuKit.Label(root, "Version", "v0.1", 22, new Color(1, 1, 1, 0.7f), new Vector2(-880, -515), new Vector2(120, 30), TextAnchor.MiddleLeft);
            return root;
        }

        /// <summary>
        /// Hands the same two sprites to the component that the kit made for the button, so it can
        /// swap its own image between the normal and the lit look. The menu is kept as well, for
        /// actions that concern the whole screen.
        /// </summary>
        private static void MainButton(MenuKit kit, GameObject menu, string name, int number, Vector2 pos, Vector2 size, Color color,
            string zh, string en, int zhSize, int enSize)
        {
            var go = kit.Button(menu, name, pos, size, color, zh, en, out var normal, out var lit, zhSize, enSize);
            var b = go.AddComponent<MainMenu_Btn>();
            b.buttonNumber = number;
            b.thisMenu = menu;
            b.image = go.GetComponent<Image>();
            b.originSprite = normal;
            b.highLightSprite = lit;
        }

        // ---------------------------------------------------------------- mode menus

        /// <summary>The frame every mode menu shares: the dimmed garden, the header sign, the back button and the board.</summary>
        private static GameObject ModeMenu(MenuKit kit, Sprite backdrop, string path, string zh, string en, Color tint, Vector2 boardSize)
        {
            // All four mode menus get the same manager component and the same skeleton; callers
            // add their tiles to the returned root, so these come after the board and lie over it.
            var root = MenuKit.Screen(path);
            root.AddComponent<AdvantureMgr>();
            MenuKit.Img(MenuKit.Fill(root, "Backdrop"), backdrop);
            // A quarter of the mode's colour at 45 per cent darkens the garden and still leaves a
            // hint of the tint. There is no sprite, so the image is a flat colour.
            MenuKit.Img(MenuKit.Fill(root, "Veil"), null, new Color(tint.r * 0.25f, tint.g * 0.25f, tint.b * 0.25f, 0.45f));

            var header = MenuKit.Node(root, "Header", new Vector2(0, 452), new Vector2(760, 150));
            MenuKit.Img(header, kit.Look("wood:760x150", 760, 150, p => MenuPainter.WoodPanel(p)));
            MenuKit.ShadedLabel(header, "Title", zh, 64, MenuKit.LabelWhite, new Vector2(0, 18), new Vector2(700, 80));
            MenuKit.Label(header, "English", en, 28, MenuKit.LabelShade, new Vector2(0, -40), new Vector2(700, 40));

            var board = MenuKit.Node(root, "Board", new Vector2(0, -70), boardSize);
            // The key is made from the size alone, and the four menus use four different board
            // sizes. A new board should not reuse the size of another "wood:" panel that is
            // painted differently.
            MenuKit.Img(board, kit.Look($"wood:{(int)boardSize.x}x{(int)boardSize.y}", (int)boardSize.x, (int)boardSize.y, p => MenuPainter.WoodPanel(p, 0.92f)));

            var back = kit.Button(root, "Back", new Vector2(-800, 455), new Vector2(240, 100), MenuKit.Wood, "返回", "Back", out var normal, out var lit, 40, 20);
            var b = back.AddComponent<Advanture_Btn>();
            b.buttonNumber = Advanture_Btn.BackToMenu;
            // Level types 0 to 3 are the four modes, so -1 marks a button that belongs to none of
            // them.
            b.levelType = -1;
            b.image = back.GetComponent<Image>();
            b.originSprite = normal;
            b.highLightSprite = lit;
            return root;
        }

        /// <summary>
        /// A level button in its holder: the holder's child 0 is the tile's shadow slot, child 1 the button, whose
        /// children are 0 the big label, 1 the completed star (hidden), 2 the caption.
        /// </summary>
        private static GameObject LevelButton(MenuKit kit, GameObject parent, int levelType, int level, Vector2 pos, Vector2 size,
            Color color, SceneMark mark, string label, string caption, int labelSize, bool locked)
        {
            // The holder, not the button, is placed on the board, so anything about the level that
            // must remain when the button is hidden can live on the holder.
            var holder = MenuKit.Node(parent, $"Level{level}", pos, size);
            // Only the adventure menu asks for this check; tiles of the other three modes are made
            // without it.
            if (locked) holder.AddComponent<CheckAdv>();
            MenuKit.Node(holder, "Slot", Vector2.zero, size);
            var (normal, lit) = kit.TileLooks(size, color, mark);
            var go = MenuKit.Node(holder, "Button", Vector2.zero, size);
            MenuKit.Img(go, normal, catchesPointer: true);
            // The wrapper keeps the shaded label together as child 0, whatever ShadedLabel builds
            // inside it. With a caption the label moves up to 12 to make room, otherwise it sits
            // at 4. The box is 1.3 times the text size, so a label of 58 gets about 75.
            var labelBox = MenuKit.Node(go, "Label", new Vector2(0, caption.Length > 0 ? 12 : 4), new Vector2(size.x - 20, labelSize * 1.3f));
            MenuKit.ShadedLabel(labelBox, "Text", label, labelSize, MenuKit.LabelWhite, Vector2.zero, new Vector2(size.x - 20, labelSize * 1.3f), 3);
            // The centre lies 30 in from the upper left corner. On a tile of 142 that is (-41,
            // 41), which leaves 4 between the star and the edges.
            var star = MenuKit.Node(go, "Done", new Vector2(-size.x / 2 + 30, size.y / 2 - 30), new Vector2(52, 52));
            MenuKit.Img(star, kit.Look("star", 52, 52, MenuPainter.Star));
            star.SetActive(false);
            // Text is 15 per cent of the tile's height, held between 18 and 30: a tile 142 high
            // gets 21, one 170 high gets 25, and one 240 high would get 36 but is held at 30.
            MenuKit.Label(go, "Caption", caption, (int)Mathf.Clamp(size.y * 0.15f, 18, 30), MenuKit.LabelShade, new Vector2(0, -size.y * 0.3f), new Vector2(size.x - 20, 36));
            var b = go.AddComponent<Advanture_Btn>();
            // Type and number together name the level, since the numbers start again at 1 in every
            // mode.
            b.levelType = levelType;
            b.buttonNumber = level;
            b.image = go.GetComponent<Image>();
            b.originSprite = normal;
            b.highLightSprite = lit;
            return holder;
        }

        /// <summary>
        /// Puts a locked picture on every cell given. It has to be called before the level buttons
        /// are made, so that a visible button covers the lock and a hidden one reveals it. All the
        /// locks share one picture.
        /// </summary>
        private static void LockedSlots(MenuKit kit, GameObject parent, IEnumerable<Vector2> cells, Vector2 size)
        {
            var slots = MenuKit.Node(parent, "Locks", Vector2.zero, ScreenSize);
            var look = kit.Look($"lock:{(int)size.x}x{(int)size.y}", (int)size.x, (int)size.y, MenuPainter.LockedSlot);
            int i = 0;
            foreach (var c in cells) MenuKit.Img(MenuKit.Node(slots, $"Lock{++i}", c, size), look);
        }

        /// <summary>
        /// Lays out three scenes of nine levels, with a plaque naming the scene at the left of each
        /// row. Locks and buttons read the same list of cells, so they line up exactly.
        /// </summary>
        private static GameObject AdventureMenu(MenuKit kit, Sprite backdrop)
        {
            var root = ModeMenu(kit, backdrop, UIMgr.AdventureMenuPath, "冒险模式", "Adventure", MenuKit.Green, new Vector2(1720, 820));
            var size = new Vector2(142, 142);
            const float step = 160;
            var rows = new (string zh, string en, Color color, SceneMark mark)[]
            {
                ("白天", "Day", MenuKit.Green, SceneMark.Day),
                ("黑夜", "Night", MenuKit.Indigo, SceneMark.Night),
                ("泳池", "Pool", MenuKit.Teal, SceneMark.Pool),
            };
            var cells = new List<Vector2>();
            // Fills the list row by row, so row r and column c are found again at r * 9 + c. The
            // columns run from -560 to 720 and the rows stand at 175, -65 and -305. The 3 and 9
            // are fixed here and must agree with AdventureLevels; changing that constant alone
            // adds no tile.
            for (int r = 0; r < 3; r++)
                for (int c = 0; c < 9; c++) cells.Add(new Vector2(-560 + c * step, 175 - r * 240));
            LockedSlots(kit, root, cells, size);
            var levels = MenuKit.Node(root, "Levels", Vector2.zero, ScreenSize);
            for (int r = 0; r < 3; r++)
            {
                var row = rows[r];
                // The plaque shares the row's height and ends at -645, which is 14 short of the
                // first tile's left edge at -631.
                var tab = MenuKit.Node(root, $"Row{r}", new Vector2(-740, 175 - r * 240), new Vector2(190, 120));
                // A label of the row, not a button: a flat plaque that takes no pointer.
                MenuKit.Img(tab, kit.Look($"plaque:190x120:{r}", 190, 120, p => MenuPainter.Plaque(p, Tone.Dark(row.color, 0.25f))));
                MenuKit.Label(tab, "Label", row.zh, 44, MenuKit.LabelWhite, new Vector2(0, 16), new Vector2(170, 56));
                MenuKit.Label(tab, "English", row.en, 24, MenuKit.LabelShade, new Vector2(0, -28), new Vector2(170, 32));
                for (int c = 0; c < 9; c++)
                {
                    // Levels are numbered straight through the rows: the first tile of the second
                    // row is 1 * 9 + 0 + 1 = 10, with the caption 2-1.
                    int level = r * 9 + c + 1;
                    LevelButton(kit, levels, 0, level, cells[r * 9 + c], size, row.color, row.mark, level.ToString(), $"{r + 1}-{c + 1}", 58, locked: true);
                }
            }
            return root;
        }

        /// <summary>
        /// Chooses the small picture on a tile. A tower map wins over the scene, but only for
        /// challenges, since the map is looked up by number alone and survival levels use the same
        /// numbers.
        /// </summary>
        private static SceneMark MarkOf(int levelType, int level)
        {
            if (UIMgr.GetTowerDefenceMap(level) != null && levelType == 1) return SceneMark.Tower;
            // Both night scenes share one mark, and everything not listed, the six-row day
            // included, counts as day. Survival level 7, for example, is a pool scene and gets the
            // pool mark.
            return SceneOf(levelType, level) switch
            {
                UIMgr.SceneType.Night or UIMgr.SceneType.Night_6 => SceneMark.Night,
                UIMgr.SceneType.Pool => SceneMark.Pool,
                _ => SceneMark.Day,
            };
        }

        /// <summary>The scene a level plays in, as the flow decides it when no board is up.</summary>
        private static UIMgr.SceneType SceneOf(int levelType, int level) => levelType switch
        {
            1 when level == 3 || level == 4 || (level >= 18 && level <= 29) => UIMgr.SceneType.Night,
            1 when level == 5 || level == 6 || (level >= 32 && level <= 34) => UIMgr.SceneType.Pool,
            1 when level == 36 => UIMgr.SceneType.Night_6,
            1 when level == 38 || level == 39 => UIMgr.SceneType.Day_6,
            3 when level == 2 || level == 5 => UIMgr.SceneType.Night,
            3 when level == 3 || level == 6 || level == 7 => UIMgr.SceneType.Pool,
            _ => UIMgr.SceneType.Day,
        };

        /// <summary>
        /// Gives a challenge tile its colour and caption. Levels 35 and 36 are answered first as
        /// tower defence, before the scene is asked for. Level 18 is a night scene and becomes
        /// indigo, while 38 is a day scene and keeps the orange but gets the six-row caption.
        /// </summary>
        private static (Color color, string caption) ChallengeLook(int level)
        {
            if (level == 35 || level == 36) return (MenuKit.Sand, "塔防");
            return MarkOf(1, level) switch
            {
                SceneMark.Night => (MenuKit.Indigo, level == 36 ? "六行黑夜" : "黑夜"),
                SceneMark.Pool => (MenuKit.Teal, "泳池"),
                _ => (MenuKit.Orange, level == 38 || level == 39 ? "六行白天" : "白天"),
            };
        }

        private static GameObject ChallengeMenu(MenuKit kit, Sprite backdrop)
        {
            var root = ModeMenu(kit, backdrop, UIMgr.ChallengeMenuPath, "挑战模式", "Challenges", MenuKit.Orange, new Vector2(1500, 820));
            var size = new Vector2(250, 170);
            // The grid is worked out once and used again on every page, since only one page shows
            // at a time. Its 13 cells must cover perPage, or the loop below runs past the end of
            // the list.
            var cells = MenuKit.Grid(13, 5, new Vector2(280, 205), 150).ToList();
            var pages = MenuKit.Node(root, "Pages", Vector2.zero, ScreenSize);
            var ctrl = pages.AddComponent<ClgLevelMgr>();
            // 39 levels on 3 pages give 13 each. The division drops any remainder, so the number
            // of levels must be a multiple of the pages: a fortieth level would get no tile.
            int perPage = ChallengeLevels / ChallengePages;
            for (int pg = 0; pg < ChallengePages; pg++)
            {
                var page = MenuKit.Node(pages, $"Page{pg}", Vector2.zero, ScreenSize);
                MenuKit.Label(page, "PageName", $"第 {pg + 1} 页  ·  Page {pg + 1} of {ChallengePages}", 30, MenuKit.LabelShade, new Vector2(0, 300), new Vector2(800, 44));
                for (int i = 0; i < perPage; i++)
                {
                    // The numbers carry on from page to page; the first tile of the third page is
                    // 2 * 13 + 0 + 1 = 27.
                    int level = pg * perPage + i + 1;
                    var (color, caption) = ChallengeLook(level);
                    LevelButton(kit, page, 1, level, cells[i], size, color, MarkOf(1, level), $"挑战 {level}", caption, 44, locked: false);
                }
                // Only the first page starts visible, which is the state the page controller
                // begins with.
                if (pg > 0) page.SetActive(false);
            }
            // The two arrows are mirror images made from one row each: the action's number, the
            // side of the screen and the direction to point.
            foreach (var (number, x, right) in new[] { (Advanture_Btn.PreviousPage, -840f, false), (Advanture_Btn.NextPage, 840f, true) })
            {
                var size2 = new Vector2(130, 220);
                // The direction is part of the key, so left and right get separate pictures. The
                // painter may run later, but each pass of the loop has its own copy of right, so
                // it still draws the correct direction.
                var n = kit.Look($"arrow:{right}", 130, 220, p => MenuPainter.Arrow(p, MenuKit.Wood, right, false));
                var l = kit.Look($"arrow:{right}:lit", 130, 220, p => MenuPainter.Arrow(p, MenuKit.Wood, right, true));
                var go = MenuKit.Node(root, right ? "NextPage" : "PreviousPage", new Vector2(x, -40), size2);
                MenuKit.Img(go, n, catchesPointer: true);
                MenuKit.Label(go, "Label", right ? "下一页" : "上一页", 26, MenuKit.LabelWhite, new Vector2(0, -74), new Vector2(120, 34));
                var b = go.AddComponent<Advanture_Btn>();
                b.levelType = 1;
                b.buttonNumber = number;
                b.levelCtrl = ctrl;
                // The link goes both ways: the button holds the controller to turn the page, and
                // the controller holds both buttons.
                if (right) ctrl.nextPage = b;
                else ctrl.previousPage = b;
                b.image = go.GetComponent<Image>();
                b.originSprite = n;
                b.highLightSprite = l;
            }
            return root;
        }

        /// <summary>
        /// Shows 18 levels in three rows of six. Levels 13 to 18 are on the pool, which makes up
        /// exactly the third row; the others carry the night mark in purple. Level 1 alone has a
        /// caption of its own, for its random lawn.
        /// </summary>
        private static GameObject IZEMenu(MenuKit kit, Sprite backdrop)
        {
            var root = ModeMenu(kit, backdrop, UIMgr.IZEMenuPath, "我是僵尸", "Play the Zombies", MenuKit.Purple, new Vector2(1560, 820));
            var size = new Vector2(212, 176);
            var cells = MenuKit.Grid(IZELevels, 6, new Vector2(240, 230), 165).ToList();
            var levels = MenuKit.Node(root, "Levels", Vector2.zero, ScreenSize);
            for (int i = 0; i < IZELevels; i++)
            {
                int level = i + 1;
                bool pool = level > 12;
                LevelButton(kit, levels, 2, level, cells[i], size, pool ? MenuKit.Teal : MenuKit.Purple, pool ? SceneMark.Pool : SceneMark.Night,
                    level.ToString(), level == 1 ? "随机草坪" : pool ? "泳池" : "草坪", 60, locked: false);
            }
            return root;
        }

        /// <summary>
        /// Tiles are filled by index from the names, so the list needs at least SurvivalLevels
        /// entries; a shorter one would fail while the template is built.
        /// </summary>
        private static GameObject SurvivalMenu(MenuKit kit, Sprite backdrop)
        {
            var root = ModeMenu(kit, backdrop, UIMgr.SurvivalMenuPath, "生存模式", "Survival", MenuKit.Blue, new Vector2(1640, 760));
            var size = new Vector2(360, 240);
            var cells = MenuKit.Grid(SurvivalLevels, 4, new Vector2(390, 290), 85).ToList();
            var names = new (string zh, string en)[]
            {
                ("白天", "Day"), ("黑夜", "Night"), ("泳池", "Pool"),
                ("白天 · 困难", "Day (Hard)"), ("黑夜 · 困难", "Night (Hard)"), ("泳池 · 困难", "Pool (Hard)"),
                ("无尽泳池", "Endless Pool"), ("旅行", "Journey"),
            };
            var levels = MenuKit.Node(root, "Levels", Vector2.zero, ScreenSize);
            for (int i = 0; i < SurvivalLevels; i++)
            {
                int level = i + 1;
                var mark = MarkOf(3, level);
                // The colour follows the scene mark, with blue for day. Level 8 counts as day by
                // its scene but is then recoloured to sand, so its mark and its colour come from
                // different rules.
                var color = mark == SceneMark.Night ? MenuKit.Indigo : mark == SceneMark.Pool ? MenuKit.Teal : MenuKit.Blue;
                if (level == 8) color = MenuKit.Sand;
                var holder = LevelButton(kit, levels, 3, level, cells[i], size, color, mark, names[i].zh, names[i].en, 48, locked: false);
                if (level == EndlessLevel) BestRound(kit, holder, size);
            }
            return root;
        }

        /// <summary>The survival level that is the endless pool.</summary>
        private const int EndlessLevel = 7;

        /// <summary>The endless pool's best round, child 2 of its holder, shown once there is one.</summary>
        private static void BestRound(MenuKit kit, GameObject holder, Vector2 size)
        {
            // Added after the slot and the button, it becomes child 2. On a holder of 360 by 240
            // its centre is at (110, 110), so it sticks out 5 to the right and 18 above, like a
            // tag on the corner.
            var badge = MenuKit.Node(holder, "BestRound", new Vector2(size.x / 2 - 70, size.y / 2 - 10), new Vector2(150, 56));
            MenuKit.Img(badge, kit.Look("plaque:150x56:best", 150, 56, p => MenuPainter.Plaque(p, MenuKit.Orange)));
            MenuKit.Label(badge, "Round", "", 30, MenuKit.LabelWhite, Vector2.zero, new Vector2(140, 44));
            badge.SetActive(false);
            // The component sits on the holder because the badge itself starts inactive, and a
            // component on an inactive object would not be run to switch it on.
            holder.AddComponent<EndlessMgr>();
        }

        // ---------------------------------------------------------------- pause, lose, help, about

        /// <summary>
        /// The pause and options panel, its children by place: 0 veil, 1 slab, 2 restart, 3 quit to menu, 4 title,
        /// 5 back (its child 0 the label), 6 options title (hidden), 7 settings, 8 and 9 the two confirmations (hidden).
        /// </summary>
        private static GameObject PauseMenu(MenuKit kit)
        {
            // One template serves both as pause menu and as options screen, which differ in the
            // parts that are switched on. The children are reached by place, so new parts belong
            // after the existing ones or inside them.
            var root = MenuKit.Screen(UIMgr.PauseMenuPath);
            var mgr = root.AddComponent<PauseMenuMgr>();
            MenuKit.Veil(root, 0.55f);
            kit.Panel(root, "Panel", new Vector2(0, -10), new Vector2(1000, 900), stone: true);

            var restart = PauseButton(kit, root, "Restart", 1, new Vector2(-230, -235), new Vector2(400, 116), MenuKit.Orange, "重新开始", "Restart");
            var quit = PauseButton(kit, root, "MainMenu", 2, new Vector2(230, -235), new Vector2(400, 116), MenuKit.Wood, "主菜单", "Main Menu");
            var title = MenuKit.Label(root, "Title", "游戏暂停", 66, MenuKit.LabelWhite, new Vector2(0, 345), new Vector2(800, 84));
            MenuKit.Label(title.gameObject, "English", "Paused", 30, MenuKit.LabelShade, new Vector2(0, -58), new Vector2(800, 40));
            // Its caption is for the pause menu; the label is kept as the button's child 0 so that
            // the text can be changed when the panel is used for options.
            PauseButton(kit, root, "Back", 10, new Vector2(0, -372), new Vector2(580, 124), MenuKit.Green, "返回游戏", "Continue");
            // Stands at exactly the same place as the pause title, so only one of the two may be
            // visible at a time.
            var options = MenuKit.Label(root, "OptionsTitle", "选项", 66, MenuKit.LabelWhite, new Vector2(0, 345), new Vector2(800, 84));
            MenuKit.Label(options.gameObject, "English", "Options", 30, MenuKit.LabelShade, new Vector2(0, -58), new Vector2(800, 40));
            options.gameObject.SetActive(false);

            var settings = MenuKit.Node(root, "Settings", Vector2.zero, new Vector2(900, 480));
            // Each of the four rows pairs a slider with a manager on the same object, and the
            // manager is given the Slider straight away. The limits belong to the setting:
            // difficulty takes them from SaveInfo, speed runs from 1 to 3, and both volumes from 0
            // to 1.
            var difficulty = kit.Slider(settings, "Difficulty", new Vector2(0, 200), "难度 Difficulty", SaveInfo.MinDifficulty, SaveInfo.MaxDifficulty, true, 2);
            difficulty.AddComponent<DifficultyMgr>().slider = difficulty.GetComponent<Slider>();
            var speed = kit.Slider(settings, "GameSpeed", new Vector2(0, 105), "速度 Speed", 1, 3, true, 1);
            speed.AddComponent<GameSpeedMgr>().slider = speed.GetComponent<Slider>();
            var music = kit.Slider(settings, "MusicVolume", new Vector2(0, 10), "音乐 Music", 0, 1, false, 1);
            music.AddComponent<MusicVolume>().slider = music.GetComponent<Slider>();
            var sound = kit.Slider(settings, "SoundVolume", new Vector2(0, -85), "音效 Sound", 0, 1, false, 1);
            sound.AddComponent<SoundVolume>().slider = sound.GetComponent<Slider>();

            // The confirmations are made last so that their veils cover the buttons and sliders
            // beneath. The numbers 5 and 6 are the actions of their OK buttons, separate from 1
            // and 2, which belong to the buttons on the panel.
            mgr.checkRestart = Confirm(kit, root, "CheckRestart", "确定要重新开始这一关吗？", "Restart this level?", 5);
            mgr.checkQuit = Confirm(kit, root, "CheckQuit", "确定要回到主菜单吗？", "Quit to the main menu?", 6);
            // The manager also keeps the two buttons that lead to the questions, next to the
            // question boxes themselves.
            mgr.btnRestart = restart;
            mgr.btnQuit = quit;
            return root;
        }

        /// <summary>
        /// Takes the parent as the menu the button acts on, which is right for buttons placed
        /// directly on the panel; Confirm has to correct it afterwards.
        /// </summary>
        private static GameObject PauseButton(MenuKit kit, GameObject menu, string name, int number, Vector2 pos, Vector2 size, Color color, string zh, string en)
        {
            var go = kit.Button(menu, name, pos, size, color, zh, en);
            var b = go.AddComponent<PauseMenu_Btn>();
            b.buttonNumber = number;
            b.thisMenu = menu;
            return go;
        }

        /// <summary>
        /// Builds a question as a full-screen box with a veil of its own over the pause panel. The
        /// number given as yes decides what OK does, while Cancel has number 4 in both boxes.
        /// </summary>
        private static GameObject Confirm(MenuKit kit, GameObject menu, string name, string zh, string en, int yes)
        {
            var box = MenuKit.Fill(menu, name);
            MenuKit.Veil(box, 0.5f);
            kit.Panel(box, "Panel", Vector2.zero, new Vector2(820, 460), stone: true);
            MenuKit.Label(box, "Question", zh, 48, MenuKit.LabelWhite, new Vector2(0, 100), new Vector2(740, 70));
            MenuKit.Label(box, "English", en, 28, MenuKit.LabelShade, new Vector2(0, 40), new Vector2(740, 40));
            // PauseButton has just stored the box as the menu, because the box is the parent. Both
            // answers act on the whole pause menu, so the reference is replaced.
            PauseButton(kit, box, "Yes", yes, new Vector2(-180, -110), new Vector2(320, 112), MenuKit.Green, "确定", "OK").GetComponent<PauseMenu_Btn>()!.thisMenu = menu;
            PauseButton(kit, box, "No", 4, new Vector2(180, -110), new Vector2(320, 112), MenuKit.Wood, "取消", "Cancel").GetComponent<PauseMenu_Btn>()!.thisMenu = menu;
            box.SetActive(false);
            return box;
        }

        private static GameObject LoseMenu(MenuKit kit)
        {
            var root = MenuKit.Screen(UIMgr.LoseMenuPath);
            MenuKit.Veil(root, 0.62f);
            kit.Panel(root, "Panel", Vector2.zero, new Vector2(980, 600), stone: true);
            var brain = MenuKit.Node(root, "Brain", new Vector2(0, 170), new Vector2(150, 110));
            MenuKit.Img(brain, kit.Look("brain:big", 150, 110, MenuPainter.Brain));
            MenuKit.ShadedLabel(root, "Title", "僵尸吃掉了你的脑子！", 62, Tone.Hex(0xFFD0D0), new Vector2(0, 50), new Vector2(900, 84));
            MenuKit.Label(root, "English", "THE ZOMBIES ATE YOUR BRAINS!", 32, MenuKit.LabelShade, new Vector2(0, -20), new Vector2(900, 44));
            // The two buttons differ in one flag: true plays the level again, false leads to the
            // main menu. The captions have no effect on that.
            foreach (var (name, again, x, color, zh, en) in new[] { ("TryAgain", true, -220f, MenuKit.Green, "再试一次", "Try Again"), ("MainMenu", false, 220f, MenuKit.Wood, "主菜单", "Main Menu") })
            {
                var go = kit.Button(root, name, new Vector2(x, -175), new Vector2(400, 124), color, zh, en);
                go.AddComponent<LoseMenuBtn>().tryAgain = again;
            }
            return root;
        }

        /// <summary>
        /// The shared frame for pages of plain text. Title, subtitle and back button are placed
        /// from the panel's height, so the page can be resized with one value: at 900 the title is
        /// at 370, the subtitle at 318 and the button at -360.
        /// </summary>
        private static GameObject TextPanel(MenuKit kit, string path, string zh, string en, Vector2 size, out GameObject panel)
        {
            var root = MenuKit.Screen(path);
            MenuKit.Veil(root, 0.5f);
            panel = kit.Panel(root, "Panel", Vector2.zero, size, stone: false);
            MenuKit.ShadedLabel(root, "Title", zh, 62, MenuKit.LabelWhite, new Vector2(0, size.y / 2 - 80), new Vector2(800, 80));
            MenuKit.Label(root, "English", en, 28, MenuKit.LabelShade, new Vector2(0, size.y / 2 - 132), new Vector2(800, 40));
            var back = kit.Button(root, "Back", new Vector2(0, -size.y / 2 + 90), new Vector2(360, 112), MenuKit.Green, "返回", "Back");
            // Stores the root, not the panel, so that going back concerns the veil and the texts
            // as well.
            back.AddComponent<BackBtn>().thisMenu = root;
            return root;
        }

        private static GameObject HelpMenu(MenuKit kit)
        {
            var root = TextPanel(kit, UIMgr.HelpMenuPath, "帮助", "How to Play", new Vector2(1400, 900), out _);
            // These lines only describe the controls, so a change to a key must be made here too,
            // in both languages. The text starts at the upper left, and longer text grows
            // downwards towards the English block.
            MenuKit.Label(root, "Body",
                "· 点选卡片，再点草坪种下植物；阳光会自己飞进阳光槽。\n" +
                "· 把植物种在另一棵植物上，配方对了就会融合成更强的植物。\n" +
                "· 僵尸从右边的街道走来：别让它们走进房子！\n" +
                "· Esc / 空格 暂停与继续    1 铲子    2 手套    3 慢动作\n" +
                "· F 全屏与窗口    G 1280×720 窗口",
                34, MenuKit.LabelWhite, new Vector2(0, 80), new Vector2(1220, 360), TextAnchor.UpperLeft);
            MenuKit.Label(root, "BodyEnglish",
                "Pick a card, then a tile. Plant on a plant to fuse the two. Keep the zombies off the house.\n" +
                "Esc / Space pause and resume · 1 shovel · 2 glove · 3 slow motion · F full screen · G small window",
                24, MenuKit.LabelShade, new Vector2(0, -200), new Vector2(1220, 90), TextAnchor.UpperLeft);
            return root;
        }

        private static GameObject OtherMenu(MenuKit kit)
        {
            var root = TextPanel(kit, UIMgr.OtherMenuPath, "关于", "About", new Vector2(1200, 820), out _);
            MenuKit.Label(root, "Body",
                "鲁扎多花园 · Ruzado Garden\n一款融合植物的草坪防御游戏：六行十列的草坪，从右边走来的僵尸，还有上百种融合植物。\nA lane-defence game of fused plants.",
                32, MenuKit.LabelWhite, new Vector2(0, 90), new Vector2(1040, 240));
            // The type, 0 or 1, tells the component which page to open; no address is kept in the
            // template.
            foreach (var (name, type, x, zh, en) in new[] { ("HomePage", 0, -240f, "主页", "Home Page"), ("News", 1, 240f, "新闻", "News") })
            {
                var go = kit.Button(root, name, new Vector2(x, -120), new Vector2(380, 112), MenuKit.Blue, zh, en);
                go.AddComponent<OpenUrl>().type = type;
            }
            return root;
        }

        // ---------------------------------------------------------------- battle pieces

        /// <summary>A black veil over the whole view, above the interface, that fades in or out.</summary>
        private static GameObject Dark(string path, MenuKit kit, bool enter)
        {
            var go = TemplateKit.Root(path);
            // Unlike the menus, this is a sprite in world units, not a node on the reference
            // screen, so its place and size are given in the units of the lawn.
            go.transform.localPosition = new Vector3(2.5f, 0, 0);
            // The picture is 8 pixels at 8 pixels per unit, so one unit wide, and this scale makes
            // it 40 by 14. Its distance function returns -1 everywhere, which counts as inside, so
            // all the pixels are filled.
            go.transform.localScale = new Vector3(40, 14, 1);
            // One world unit of white, stretched over the view by the scale.
            var r = TemplateKit.Sprite(go, kit.Look("white", 8, 8, p => p.Fill((x, y) => -1, 0, 0, 8, 8, Color.white), 8), "UI", 1000);
            // The starting alpha is the opposite of the fade's end: entering starts fully black
            // and clears, quitting starts clear and darkens. The white picture takes on the black
            // from this tint.
            r.color = new Color(0, 0, 0, enter ? 1 : 0);
            var d = go.AddComponent<DarkManager>();
            d.isEnter = enter;
            d.r = r;
            return go;
        }
    }
}
