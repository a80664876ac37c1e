/// <summary>The scene flow: tears screens down and builds the next one.</summary>
public class UIMgr
{
    /// <summary>The look and rules of a map.</summary>
    public enum SceneType
    {
        Day = 0,
        Night = 1,
        Pool = 2,
        NightPool = 3,
        Roof = 4,
        NightRoof = 5,
        Day_6 = 6,
        Night_6 = 7,
    }

    public const string MainMenuPath = "UI/MainMenu/MainMenuFHD";
    public const string AdventureMenuPath = "UI/AdvantureMenu/AdvantureMenuFHD";
    public const string ChallengeMenuPath = "UI/AdvantureMenu/ChallengeMenuFHD";
    public const string IZEMenuPath = "UI/AdvantureMenu/IZEMenuFHD";
    public const string SurvivalMenuPath = "UI/AdvantureMenu/SurvivalMenuFHD";
    public const string PauseMenuPath = "UI/PauseMenu/PauseMenuFHD";
    public const string LoseMenuPath = "UI/InGameMenu/Lose/LoseMenu";
    public const string HelpMenuPath = "UI/MainMenu/HelpMenu";
    public const string OtherMenuPath = "UI/MainMenu/OtherMenu";
    public const string AlmanacPath = "UI/Almanac/Almanac";
    public const string AlmanacPlantPath = "UI/Almanac/AlmanacPlant";
    public const string IZEDisplayPath = "UI/InGameMenu/IZE/InGameUIIZE";
    public const string IZEMapPath = "Background/backgroundIZE";
    public const string IZPoolMapPath = "Background/backgroundIZPool";

    /// <summary>The maps of the zombie-placing boards sit with their corner at the top left of the view.</summary>
    private static readonly Vector3 IZMapPosition = new(-10, 5, 0);

    // ------------------------------------------------------------------ screens

    /// <summary>Destroys every screen under the upper interface root, then under the main one.</summary>
    public static void ClearCanvas()
    {
        ClearChildren(GameAPP.canvasUp);
        ClearChildren(GameAPP.canvas);
    }

    /// <summary>Opens the main menu; the game is out of any level. A caller leaving a battle destroys the board first.</summary>
    public static void EnterMainMenu()
    {
        ClearCanvas();
        var cam = Camera.main;
        if (cam != null) cam.transform.position = new Vector3(0, 0, -200);
        var tutor = GameObject.Find("Tutor");
        if (tutor.Exists()) EngineObject.Destroy(tutor);

        Time.timeScale = GameAPP.gameSpeed;
        GameAPP.theBoardLevel = GameAPP.theBoardType = -1;
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.OutGame;

        GameAPP.ChangeMusic((int)GameAPP.MusicType.MainMenu);
        GameAPP.PlaySoundNotPause(SoundId.RollIn, 0.5f);
        CreateScreen(MainMenuPath, GameAPP.canvas);
    }

    /// <summary>What every mode menu sets before it shows: out of any level, the seed-choice tune.</summary>
    public static void MenuNormalSettings()
    {
        Time.timeScale = GameAPP.gameSpeed;
        GameAPP.theBoardLevel = GameAPP.theBoardType = -1;
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.OutGame;
        GameAPP.ChangeMusic((int)GameAPP.MusicType.SelectCard);
    }

    /// <summary>The menu of the current level's mode (the adventure menu from the main menu).</summary>
    public static void EnterAdvantureMenu()
    {
        // Read the mode before the menu's settings put it back to -1, so a won challenge returns to the challenge menu.
        switch (GameAPP.theBoardType)
        {
            case 1: EnterChallengeMenu(); return;
            case 2: EnterIZEMenu(); return;
            case 3: EnterSurvivalEMenu(); return;
        }
        MenuNormalSettings();
        CreateScreen(AdventureMenuPath, GameAPP.canvas);
    }

    public static void EnterChallengeMenu()
    {
        MenuNormalSettings();
        CreateScreen(ChallengeMenuPath, GameAPP.canvas);
    }

    public static void EnterIZEMenu()
    {
        MenuNormalSettings();
        CreateScreen(IZEMenuPath, GameAPP.canvas);
    }

    public static void EnterSurvivalEMenu()
    {
        MenuNormalSettings();
        CreateScreen(SurvivalMenuPath, GameAPP.canvas);
    }

    /// <summary>The pause panel of a battle (place 0), or the options panel of the main menu (place 1).</summary>
    public static void EnterPauseMenu(int place)
    {
        if (place == 0)
        {
            GameAPP.PlaySoundNotPause(SoundId.Pause);
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
            Time.timeScale = 0;
        }
        var menu = CreateScreen(PauseMenuPath, GameAPP.canvas);
        if (menu == null || place != 1) return;

        var t = menu.transform;
        for (int i = 2; i <= 4 && i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
        if (t.childCount > 5 && t.GetChild(5).childCount > 0)
        {
            var label = t.GetChild(5).GetChild(0).GetComponent<Text>();
            if (label != null) label.text = "确定";
        }
        if (t.childCount > 6) t.GetChild(6).gameObject.SetActive(true);
        // Outside a battle there is nothing to restart or quit to, wherever the panel keeps those buttons.
        var mgr = menu.GetComponent<PauseMenuMgr>();
        if (mgr != null)
        {
            if (mgr.btnRestart.Exists()) mgr.btnRestart!.SetActive(false);
            if (mgr.btnQuit.Exists()) mgr.btnQuit!.SetActive(false);
        }
    }

    /// <summary>Closes a pause or options panel: back to the main menu's buttons, or on with the battle.</summary>
    public static void BackToGame(GameObject? menu)
    {
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.OpenOptions)
        {
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.OutGame;
            Time.timeScale = GameAPP.gameSpeed;
        }
        else
        {
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
            Time.timeScale = GameAPP.gameSpeed;
            GameAPP.music?.UnPause();
            GameAPP.musicDrum?.UnPause();
            SetCanvasLayer("Default");
        }
        if (menu.Exists()) EngineObject.Destroy(menu);
    }

    /// <summary>A zombie reached the house: time stops and the lose menu shows.</summary>
    public static void EnterLoseMenu()
    {
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.Pause;
        Time.timeScale = 0;
        GameAPP.music?.Pause();
        GameAPP.musicDrum?.Pause();
        SetCanvasLayer("up");
        var init = InitBoard.Instance;
        if (init.Exists() && init!.theInGameUI.Exists()) EngineObject.Destroy(init.theInGameUI!);
        CreateScreen(LoseMenuPath, GameAPP.canvas);
        GameAPP.PlaySoundNotPause(SoundId.LoseMusic, 0.5f);
        DropWhatThePointerHolds();
    }

    public static void EnterHelpMenu() => CreateScreen(HelpMenuPath, GameAPP.canvas);

    public static void EnterOtherMenu() => CreateScreen(OtherMenuPath, GameAPP.canvas);

    /// <summary>The almanac, at the scene root.</summary>
    public static void EnterAlmanac(bool changeMusic)
    {
        if (changeMusic) GameAPP.ChangeMusic((int)GameAPP.MusicType.SelectCard);
        CreateScreen(AlmanacPath, null);
    }

    /// <summary>The almanac's plant page, at the scene root.</summary>
    public static void LookPlant() => CreateScreen(AlmanacPlantPath, null);

    // ------------------------------------------------------------------ levels

    /// <summary>Enters a level of any mode: 0 adventure, 1 challenge, 2 zombie-placing, 3 survival.</summary>
    public static void EnterGame(int levelType, int level)
    {
        ClearCanvas();
        Time.timeScale = GameAPP.gameSpeed;
        for (int i = 0; i < GameAPP.unlocked.Length; i++) GameAPP.unlocked[i] = false;

        bool saved = false;
        if (levelType == 3)
        {
            saved = SaveMgr.ExistSaves(level);
            if (level == 8 && saved)
            {
                EnterTravelGame(3, 8, SaveMgr.boardData[2]);
                return;
            }
        }
        else if (levelType == 2)
        {
            EnterIZGame(level);
            return;
        }

        GameAPP.ChangeMusic((int)GameAPP.MusicType.SelectCard);
        // The board's creation reads the level's identity.
        GameAPP.theBoardLevel = level;
        GameAPP.theBoardType = levelType;

        var map = CreateMap(GetMapName(levelType, level), null);
        if (map == null) return;
        var board = map.AddComponent<Board>();

        int round = 0;
        if (levelType == 3)
        {
            if (level == 7) board.EnterEndlessGame();
            else
            {
                board.theCurrentSurvivalRound = 1;
                if (level == 8) board.isTravel = true;
            }
            if (level != 7 && saved) SaveMgr.LoadBoard(level);
            round = board.theCurrentSurvivalRound;
        }
        InitZombieList.InitZombie(levelType, level, round);

        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InInterlude;
        SetCanvasLayer("Default");
        map.AddComponent<InitBoard>();
    }

    /// <summary>The travel run's board for a round: six-row day, six-row night, then the pool.</summary>
    public static void EnterTravelGame(int levelType, int level, int round)
    {
        Time.timeScale = GameAPP.gameSpeed;
        GameAPP.ChangeMusic((int)GameAPP.MusicType.SelectCard);
        GameAPP.theBoardLevel = level;
        GameAPP.theBoardType = levelType;

        string path;
        if (round >= 1 && round <= 3) path = "Background/SixRow/Day";
        else if (round >= 4 && round <= 6) path = "Background/SixRow/Night";
        else if (round >= 7 && round <= 9) path = "Background/background3";
        else
        {
            Debug.LogError("旅行模式关卡错误");
            path = "Background/SixRow/Day";
        }

        var map = CreateMap(path, null);
        if (map == null) return;
        var board = map.AddComponent<Board>();
        board.isTravel = true;
        if (round >= 4 && round <= 6) board.isNight = true;
        if (round >= 7 && round <= 9)
        {
            board.roadNum = 6;
            MakeWaterRows(board);
        }
        SaveMgr.LoadBoard(level);
        InitZombieList.InitZombie(levelType, level, board.theCurrentSurvivalRound);

        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InInterlude;
        SetCanvasLayer("Default");
        map.AddComponent<InitBoard>();
    }

    /// <summary>A zombie-placing board: no card choice, no waves, the battle runs at once.</summary>
    public static void EnterIZGame(int level)
    {
        GameAPP.ChangeMusic((int)GameAPP.MusicType.IZE);
        GameAPP.theBoardLevel = level;
        GameAPP.theBoardType = 2;

        bool pool = level > 12;
        var map = CreateMap(pool ? IZPoolMapPath : IZEMapPath, IZMapPosition);
        if (map == null) return;
        var board = map.AddComponent<Board>();
        board.isIZ = true;
        if (pool)
        {
            board.roadNum = 6;
            MakeWaterRows(board);
        }

        var display = CreateScreen(IZEDisplayPath, GameAPP.canvas);
        if (display != null) display.transform.position = new Vector3(0, 0, -1);

        SetCanvasLayer("Default");
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
    }

    /// <summary>The automatic battle's next board: only the winning row's plants stay, the rest is filled anew.</summary>
    public static void EVEAuto(int row)
    {
        var map = CreateMap(IZEMapPath, IZMapPosition);
        if (map == null) return;
        SetCanvasLayer("Default");

        var board = map.AddComponent<Board>();
        board.isIZ = true;
        board.isAutoEve = true;
        board.isEveStarted = true;
        board.isEveStart = true;
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;

        var display = CreateScreen(IZEDisplayPath, GameAPP.canvas);
        EveBtn? eve = null;
        if (display != null && display.transform.childCount > 4 && display.transform.GetChild(4).childCount > 0)
            eve = display.transform.GetChild(4).GetChild(0).GetComponent<EveBtn>();
        if (eve == null)
        {
            Debug.LogWarning("EVEAuto: the battle display has no automatic-battle button");
            return;
        }
        eve.OpenEveGame();
        EveBtn.LoadPlants();

        var plants = board.plantArray;
        for (int i = 0; i < plants.Length; i++)
        {
            if (!plants[i].Exists()) continue;
            var plant = plants[i]!.GetComponent<Plant>();
            if (plant != null && plant.thePlantRow != row) plant.Die(0);
        }
        EveBtn.SetPlant();
        EveBtn.AutoGame();
    }

    // ------------------------------------------------------------------ maps

    /// <summary>
    /// The scene of a level. Every caller passes -1 as <paramref name="sceneType"/>; another value is
    /// returned unchanged while the board is a travel board.
    /// </summary>
    public static SceneType GetSceneType(int levelType, int level, int sceneType)
    {
        var board = Board.Instance;
        if (sceneType != -1 && board != null && board.isTravel) return (SceneType)sceneType;
        switch (levelType)
        {
            case 0:
                if (level >= 10 && level <= 18) return SceneType.Night;
                if (level >= 19 && level <= 27) return SceneType.Pool;
                return SceneType.Day;
            case 1:
                if (level == 3 || level == 4 || (level >= 18 && level <= 29)) return SceneType.Night;
                if (level == 5 || level == 6 || (level >= 32 && level <= 34)) return SceneType.Pool;
                if (level == 36) return SceneType.Night_6;
                if (level == 38 || level == 39) return SceneType.Day_6;
                return SceneType.Day;
            case 3:
                if (level == 2 || level == 5) return SceneType.Night;
                if (level == 3 || level == 6 || level == 7) return SceneType.Pool;
                if (level == 8)
                {
                    if (board == null) return SceneType.Day_6;
                    int round = board.theCurrentSurvivalRound;
                    if (round >= 4 && round <= 6) return SceneType.Night_6;
                    if (round > 6) return SceneType.Pool;
                    return SceneType.Day_6;
                }
                return SceneType.Day;
            default:
                return SceneType.Day;
        }
    }

    /// <summary>The map template of a level: the tower maps for 35 and 36, else by its scene.</summary>
    public static string GetMapName(int levelType, int level)
    {
        var tower = GetTowerDefenceMap(level);
        if (tower != null) return tower;
        return GetSceneType(levelType, level, -1) switch
        {
            SceneType.Night => "Background/background2",
            SceneType.Pool => "Background/background3",
            SceneType.Day_6 => "Background/SixRow/Day",
            SceneType.Night_6 => "Background/SixRow/Night",
            _ => "Background/background1",
        };
    }

    /// <summary>The tower-defence map of a level number, or none (only challenges have 35 and 36).</summary>
    public static string? GetTowerDefenceMap(int level) => level switch
    {
        35 => "Background/TowerMaps/Tower1",
        36 => "Background/TowerMaps/Tower2",
        _ => null,
    };

    // ------------------------------------------------------------------ helpers

    /// <summary>A screen from its template under an interface root (or at the scene root), named like the template.</summary>
    private static GameObject? CreateScreen(string path, GameObject? parent)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null)
        {
            Debug.LogWarning($"没有找到界面：{path}");
            return null;
        }
        if (parent != null && !parent.Exists()) parent = null;
        return EngineObject.Instantiate(template, parent?.transform);
    }

    /// <summary>The level's map at the scene root, named "Background" and kept as the board object.</summary>
    private static GameObject? CreateMap(string path, Vector3? position)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null)
        {
            Debug.LogWarning($"没有找到地图：{path}");
            return null;
        }
        var map = position.HasValue
            ? EngineObject.Instantiate(template, position.Value, Quaternion.identity)
            : EngineObject.Instantiate(template);
        map.name = "Background";
        GameAPP.board = map;
        return map;
    }

    /// <summary>Rows 2 and 3 become water, in every column.</summary>
    private static void MakeWaterRows(Board board)
    {
        board.roadType[2] = board.roadType[3] = 1;
        for (int c = 0; c < board.boxType.GetLength(0); c++)
            board.boxType[c, 2] = board.boxType[c, 3] = (int)Board.BoxKind.Water;
    }

    private static void SetCanvasLayer(string layer)
    {
        var c = GameAPP.canvas.Exists() ? GameAPP.canvas!.GetComponent<Canvas>() : null;
        if (c != null) c.sortingLayerName = layer;
    }

    /// <summary>A lost battle keeps nothing on the pointer: the held tool, item or preview is destroyed.</summary>
    private static void DropWhatThePointerHolds()
    {
        var mouse = Mouse.Instance;
        if (mouse.Exists()) mouse.ClearItemOnMouse(true);
    }

    internal static void ClearChildren(GameObject? root)
    {
        if (!root.Exists()) return;
        var t = root!.transform;
        for (int i = t.childCount - 1; i >= 0; i--) EngineObject.Destroy(t.GetChild(i).gameObject);
    }
}
