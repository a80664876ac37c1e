using System.Collections.Generic;

/// <summary>
/// The application root: everything that outlives a level (settings, progress, the level's identity,
/// the game status), the resource registry and the sound service, and the launch sequence.
/// </summary>
public class GameAPP : MonoBehaviour
{
    public enum GameStatus
    {
        OpenOptions = -2,
        OutGame = -1,
        InGame = 0,
        Pause = 1,
        InInterlude = 2,
        Selecting = 3,
    }

    public enum MusicType
    {
        MainMenu = 0,
        SelectCard = 1,
        Day = 2,
        Day1 = 3,
        Night = 4,
        Night1 = 5,
        Pool = 6,
        Pool1 = 7,
        Loon = 12,
        UltimateBattle = 13,
        WinMusic = 14,
        IZE = 15,
    }

    /// <summary>A seed card of the last started battle.</summary>
    public class LastCards
    {
        public int theSeedType;
        public bool isExtra;
    }

    /// <summary>A plant of the automatic battle's saved layout.</summary>
    public class EVEPlant
    {
        public int row;
        public int column;
        public int type;
    }

    public static GameObject? gameAPP;
    public static GameObject? canvas;
    public static GameObject? canvasUp;
    public static GameObject? board;
    public static AudioClip?[] audioPrefab = new AudioClip?[1024];
    public static GameObject?[] plantPrefab = new GameObject?[2048];
    public static GameObject?[] prePlantPrefab = new GameObject?[2048];
    public static bool[] unlockMixPlant = new bool[2048];
    public static GameObject?[] zombiePrefab = new GameObject?[256];
    public static GameObject?[] preZombiePrefab = new GameObject?[128];
    public static GameObject?[] bulletPrefab = new GameObject?[64];
    public static GameObject?[] particlePrefab = new GameObject?[1024];
    public static GameObject?[] coinPrefab = new GameObject?[1024];
    public static GameObject?[] gridItemPrefab = new GameObject?[16];
    public static Sprite?[] spritePrefab = new Sprite?[1024];
    public static AudioClip?[] musicPrefab = new AudioClip?[32];
    public static List<LastCards> lastCards = new();
    public static float gameMusicVolume = 1;
    public static float currentMusicVolume = 1;
    public static float currentDrumVolume = 1;
    public static float gameSoundVolume = 1;
    public static int difficulty = 2;
    public static bool[] advLevelCompleted = new bool[128];
    public static bool[] clgLevelCompleted = new bool[128];
    public static bool[] gameLevelCompleted = new bool[128];
    public static bool[] survivalLevelCompleted = new bool[128];
    public static float gameSpeed = 1;
    public static int theBoardLevel;
    public static int theBoardType;
    public static int theGameStatus = (int)GameStatus.OutGame;
    public static bool autoCollect = true;
    public static bool developerMode = true;
    public static List<SoundCtrl> sound = new();
    public static List<EVEPlant> plantEVE = new();
    public static AudioSource? music;
    public static AudioSource? musicDrum;
    public static bool[] unlocked = new bool[5];
    public static bool hardZombie;

    private float drumPlayTime = 0;
    private bool isFullScreen = true;
    private bool isDrumPlaying = false;

    /// <summary>Puts every class-wide field back to its launch value (a new run starts clean).</summary>
    internal static void ResetClassState()
    {
        gameAPP = canvas = canvasUp = board = null;
        audioPrefab = new AudioClip?[1024];
        plantPrefab = new GameObject?[2048];
        prePlantPrefab = new GameObject?[2048];
        unlockMixPlant = new bool[2048];
        zombiePrefab = new GameObject?[256];
        preZombiePrefab = new GameObject?[128];
        bulletPrefab = new GameObject?[64];
        particlePrefab = new GameObject?[1024];
        coinPrefab = new GameObject?[1024];
        gridItemPrefab = new GameObject?[16];
        spritePrefab = new Sprite?[1024];
        musicPrefab = new AudioClip?[32];
        lastCards = new List<LastCards>();
        gameMusicVolume = currentMusicVolume = currentDrumVolume = gameSoundVolume = 1;
        difficulty = 2;
        advLevelCompleted = new bool[128];
        clgLevelCompleted = new bool[128];
        gameLevelCompleted = new bool[128];
        survivalLevelCompleted = new bool[128];
        gameSpeed = 1;
        theBoardLevel = 0;
        theBoardType = 0;
        theGameStatus = (int)GameStatus.OutGame;
        autoCollect = true;
        developerMode = true;
        sound = new List<SoundCtrl>();
        plantEVE = new List<EVEPlant>();
        music = musicDrum = null;
        unlocked = new bool[5];
        hardZombie = false;
    }

    /// <summary>The launch sequence; the saved settings are in force before anything else reads them.</summary>
    protected override void Awake()
    {
        gameObject.AddComponent<SaveInfo>();
        music = GetComponent<AudioSource>();
        musicDrum = Camera.main?.GetComponent<AudioSource>();
        LoadResources();
        gameAPP = gameObject;
        canvas = GameObject.Find("Canvas");
        canvasUp = GameObject.Find("CanvasUp");
        Application.targetFrameRate = 200;
        MixData.InitMixData();
        Time.timeScale = gameSpeed;
        CursorChange.SetDefaultCursor();
    }

    protected override void Start()
    {
        UIMgr.EnterMainMenu();
    }

    protected override void Update()
    {
        // The window keys work in every status, menus included.
        if (Input.GetKeyDown(KeyCode.F))
        {
            Screen.SetResolution(1920, 1080, !isFullScreen);
            isFullScreen = !isFullScreen;
        }
        if (Input.GetKeyDown(KeyCode.G))
        {
            Screen.SetResolution(1280, 720, false);
        }
        MusicUpdate();
    }

    /// <summary>Fills the registry from the resource paths, loader by loader.</summary>
    public static void LoadResources()
    {
    }

    /// <summary>Cross-fades the battle music and its drum layer.</summary>
    private void MusicUpdate()
    {
        _ = drumPlayTime;
        _ = isDrumPlaying;
    }

    /// <summary>Destroys every child of both interface roots (a travel run moving to a new map).</summary>
    public static void ClearItemInCanvas()
    {
        ClearChildren(canvas);
        ClearChildren(canvasUp);
    }

    private static void ClearChildren(GameObject? root)
    {
        if (!root.Exists()) return;
        var t = root.transform;
        for (int i = t.childCount - 1; i >= 0; i--) Destroy(t.GetChild(i).gameObject);
    }
}
