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
    // Players whose clip is over, switched off and waiting for the next one-shot.
    private static readonly Stack<SoundCtrl> sparePlayers = new();
    // What every one-shot player is made from and put back to when reused; switched off, so a copy wakes
    // only once its clip is set.
    private static GameObject? playerTemplate;
    public static List<EVEPlant> plantEVE = new();
    public static AudioSource? music;
    public static AudioSource? musicDrum;
    public static bool[] unlocked = new bool[5];
    public static bool hardZombie;

    /// <summary>Sound slots already reloaded once by the menu path (an empty slot is retried only once).</summary>
    private static bool[] soundSlotRetried = new bool[1024];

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
        sparePlayers.Clear();
        playerTemplate = null;
        plantEVE = new List<EVEPlant>();
        music = musicDrum = null;
        unlocked = new bool[5];
        hardZombie = false;
        soundSlotRetried = new bool[1024];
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
        LoadSound();
        LoadPlant();
        LoadPrePlant();
        LoadZombie();
        LoadPreZombie();
        LoadBullet();
        LoadParticle();
        LoadCoin();
        LoadSprite();
        LoadMusic();
        LoadGridItem();
    }

    public static void LoadSound()
    {
        foreach (var (slot, path) in RegistryPaths.sound) audioPrefab[slot] = Resources.Load<AudioClip>(path);
    }

    public static void LoadPlant()
    {
        foreach (var (slot, path) in RegistryPaths.plant) plantPrefab[slot] = Resources.Load<GameObject>(path);
    }

    public static void LoadPrePlant()
    {
        foreach (var (slot, path) in RegistryPaths.plant)
        {
            string? preview = RegistryPaths.PrePlantPath(slot, path);
            prePlantPrefab[slot] = preview == null ? null : Resources.Load<GameObject>(preview);
        }
    }

    public static void LoadZombie()
    {
        foreach (var (slot, path) in RegistryPaths.zombie) zombiePrefab[slot] = Resources.Load<GameObject>(path);
    }

    public static void LoadPreZombie()
    {
        foreach (var (slot, path) in RegistryPaths.preZombie) preZombiePrefab[slot] = Resources.Load<GameObject>(path);
    }

    public static void LoadBullet()
    {
        foreach (var (slot, path) in RegistryPaths.bullet) bulletPrefab[slot] = Resources.Load<GameObject>(path);
    }

    public static void LoadParticle()
    {
        foreach (var (slot, path) in RegistryPaths.particle) particlePrefab[slot] = Resources.Load<GameObject>(path);
    }

    public static void LoadCoin()
    {
        foreach (var (slot, path) in RegistryPaths.coin) coinPrefab[slot] = Resources.Load<GameObject>(path);
    }

    public static void LoadSprite()
    {
        foreach (var (slot, path) in RegistryPaths.sprite) spritePrefab[slot] = Resources.Load<Sprite>(path);
    }

    public static void LoadMusic()
    {
        foreach (var (slot, path) in RegistryPaths.music) musicPrefab[slot] = Resources.Load<AudioClip>(path);
    }

    public static void LoadGridItem()
    {
        foreach (var (slot, path) in RegistryPaths.gridItem) gridItemPrefab[slot] = Resources.Load<GameObject>(path);
    }

    // ------------------------------------------------------------------ sound

    /// <summary>
    /// Plays a one-shot copy of a sound, unless five copies of it play, the newest is younger than 0.1 s,
    /// or (sound 69) two play. Callers rely on these limits instead of limiting themselves.
    /// </summary>
    public static void PlaySound(int theSoundID, float theVolume = 1)
    {
        if ((uint)theSoundID >= (uint)audioPrefab.Length)
        {
            Debug.LogWarning($"PlaySound: no sound id {theSoundID}");
            ReportSound(theSoundID, 0, false);
            return;
        }
        if (theSoundID == 49) theVolume = 0.4f; // the big chomp is loud whatever was asked
        float volume = theVolume * gameSoundVolume;

        int copies = 0;
        float youngest = float.MaxValue;
        for (int i = 0; i < sound.Count; i++)
        {
            var copy = sound[i];
            if (copy.theSoundID != theSoundID) continue;
            copies++;
            if (copy.existTime < youngest) youngest = copy.existTime;
        }
        if (youngest < 0.1f || copies >= 5 || (theSoundID == 69 && copies >= 2))
        {
            ReportSound(theSoundID, volume, false);
            return;
        }

        var clip = audioPrefab[theSoundID];
        var kept = TakePlayer();
        var ctrl = kept ?? Instantiate(PlayerTemplate()).GetComponent<SoundCtrl>()!;
        var source = ctrl.GetComponent<AudioSource>()!;
        source.clip = clip;
        ctrl.theSoundID = theSoundID;
        // A new player begins on waking; a kept one has woken before.
        ctrl.gameObject.SetActive(true);
        if (kept != null) ctrl.Begin();
        sound.Add(ctrl);

        source.volume = Mathf.Clamp01(volume);
        float start = 0;
        switch (theSoundID)
        {
            case SoundId.Splat: case SoundId.Splat2: case SoundId.Splat3:
                start = 0.05f;
                source.pitch = Random.Range(1f, 1.7f);
                break;
            case SoundId.Throw: case SoundId.Throw2: case SoundId.Points: case SoundId.Coin:
                source.pitch = Random.Range(1f, 1.8f);
                break;
            case SoundId.LimbsPop: case SoundId.ChompSoft: case SoundId.PlasticHit2: case SoundId.ShieldHit:
            case SoundId.ShieldHit2:
                source.pitch = Random.Range(1f, 1.5f);
                break;
            case SoundId.PlasticHit: case SoundId.Puff: case SoundId.CattailHit:
                source.pitch = Random.Range(1f, 1.4f);
                break;
            default:
                source.pitch = 1;
                break;
        }
        source.Play();
        if (start > 0) source.time = start; // after Play, which rewinds
        ReportSound(theSoundID, volume, clip != null); // an empty slot's copy plays nothing
    }

    // The host hears every request; the headless host keeps them so a run can be checked by ear.
    private static void ReportSound(int id, float volume, bool accepted)
    {
        if (World.HasCurrent) World.Current.platform.SoundRequested(id, volume, accepted);
    }

    /// <summary>Keeps a finished one-shot player for the next sound.</summary>
    internal static void KeepPlayer(SoundCtrl player) => sparePlayers.Push(player);

    // A kept player put back as the template made it; one that no longer matches it goes.
    private static SoundCtrl? TakePlayer()
    {
        while (sparePlayers.Count > 0)
        {
            var p = sparePlayers.Pop();
            if (!p.Exists() || !p.gameObject.Exists() || p.gameObject.activeSelf) continue;
            if (p.gameObject.RestoreFrom(PlayerTemplate())) return p;
            Destroy(p.gameObject);
        }
        return null;
    }

    private static GameObject PlayerTemplate()
    {
        if (playerTemplate != null) return playerTemplate;
        var t = GameObject.CreateTemplate("SoundPlayer");
        t.AddComponent<AudioSource>();
        t.AddComponent<SoundCtrl>();
        t.SetActive(false);
        return playerTemplate = t;
    }

    /// <summary>Plays a menu sound without limits, at pitch 1. An empty slot is reloaded once; if it stays empty nothing plays.</summary>
    public static void PlaySoundNotPause(int theSoundID, float theVolume = 1)
    {
        if ((uint)theSoundID >= (uint)audioPrefab.Length)
        {
            Debug.LogWarning($"PlaySoundNotPause: no sound id {theSoundID}");
            return;
        }
        var clip = audioPrefab[theSoundID];
        if (clip == null && !soundSlotRetried[theSoundID])
        {
            soundSlotRetried[theSoundID] = true;
            clip = audioPrefab[theSoundID] = LoadSoundSlot(theSoundID);
        }
        if (clip == null) return;
        AudioManager.Instance.PlaySound(clip, theVolume, 1);
    }

    private static AudioClip? LoadSoundSlot(int slot)
    {
        foreach (var (s, path) in RegistryPaths.sound)
            if (s == slot) return Resources.Load<AudioClip>(path);
        return null;
    }

    // ------------------------------------------------------------------ music

    /// <summary>Switches the music track; day, night and pool battles also set up their drum layer and the board's drum rule.</summary>
    public static void ChangeMusic(int id)
    {
        if ((uint)id >= (uint)musicPrefab.Length)
        {
            Debug.LogWarning($"ChangeMusic: no music type {id}");
            return;
        }
        var m = music;
        var drum = musicDrum;
        m?.Stop();
        drum?.Stop();
        if (m != null) m.clip = musicPrefab[id];
        var theBoard = Board.Instance;

        switch ((MusicType)id)
        {
            case MusicType.MainMenu:
                if (m != null)
                {
                    m.Play();
                    m.time = 1; // the menu tune starts a second in, at the volume it has
                }
                return;
            case MusicType.Day:
                StartDrum(drum, MusicType.Day1);
                if (theBoard != null) theBoard.musicType = 1;
                break;
            case MusicType.Pool:
                StartDrum(drum, MusicType.Pool1);
                if (theBoard != null) theBoard.musicType = 1;
                break;
            case MusicType.Night:
                if (drum != null)
                {
                    drum.clip = musicPrefab[(int)MusicType.Night1];
                    drum.volume = 0;
                }
                if (theBoard != null) theBoard.musicType = 2;
                // Each night battle fades from fresh: a battle left during its drum leaves nothing behind.
                currentMusicVolume = currentDrumVolume = 1;
                if (gameAPP.Exists() && gameAPP!.GetComponent<GameAPP>() is { } root)
                {
                    root.isDrumPlaying = false;
                    root.drumPlayTime = 0;
                }
                break;
        }
        if (m != null)
        {
            m.volume = Mathf.Clamp01(gameMusicVolume);
            m.Play();
            m.time = 0;
        }
    }

    /// <summary>The day and pool drum layers run silently from the battle's start, in step with the track.</summary>
    private static void StartDrum(AudioSource? drum, MusicType layer)
    {
        if (drum == null) return;
        drum.clip = musicPrefab[(int)layer];
        drum.volume = 0;
        drum.Play();
        drum.time = 0;
    }

    /// <summary>Runs the battle's drum rule in battle; holds the music at its setting in menus and while paused.</summary>
    private void MusicUpdate()
    {
        int status = theGameStatus;
        if (status == (int)GameStatus.InGame)
        {
            var theBoard = Board.Instance;
            if (theBoard != null)
            {
                if (theBoard.musicType == 2) NightMusicUpdate(theBoard);
                else if (theBoard.musicType == 1) DayMusicUpdate(theBoard);
            }
        }
        if ((status < 0
            || status == (int)GameStatus.Pause) && music != null) music.volume = Mathf.Clamp01(gameMusicVolume);
    }

    /// <summary>Day and pool: while more than 9 uncontrolled zombies are on the board the drum fades in and the track out, 1 a second.</summary>
    private void DayMusicUpdate(Board theBoard)
    {
        var m = music;
        var drum = musicDrum;
        if (m == null || drum == null) return;
        float dt = Time.deltaTime;
        if (theBoard.theCurrentNumOfZombieUncontroled > 9)
        {
            if (drum.volume < gameMusicVolume)
            {
                drum.volume = Mathf.Clamp01(drum.volume + dt);
                m.volume = Mathf.Clamp01(m.volume - dt);
            }
            else
            {
                drum.volume = Mathf.Clamp01(gameMusicVolume);
                m.volume = 0;
            }
        }
        else
        {
            if (drum.volume > 0)
            {
                drum.volume = Mathf.Clamp01(drum.volume - dt);
                m.volume = Mathf.Clamp01(m.volume + dt);
            }
            else
            {
                m.volume = Mathf.Clamp01(gameMusicVolume);
                drum.volume = 0;
            }
        }

        // Keep the layers in step: during every tenth second of game time the track follows the drum,
        // but never to a point past its own end (a shorter track would stop).
        if ((int)Time.time % 10 == 0 && m.clip != null && m.time != drum.time && drum.time < m.clip.length)
            m.time = drum.time;
    }

    /// <summary>
    /// Night: the drum comes in (0.1 a second) while more than 9 uncontrolled zombies are on the board,
    /// holds 10 s after they fall to 9, fades out and stops; only then does the track fade back in.
    /// </summary>
    private void NightMusicUpdate(Board theBoard)
    {
        var m = music;
        var drum = musicDrum;
        if (m != null) m.volume = Mathf.Clamp01(gameMusicVolume * currentMusicVolume);
        if (drum != null) drum.volume = Mathf.Clamp01(gameMusicVolume * currentDrumVolume);
        if (Input.GetKeyDown(KeyCode.K))
        {
            Debug.Log(m != null ? m.volume : 0f);
            Debug.Log(currentMusicVolume);
        }

        float dt = Time.deltaTime;
        if (theBoard.theCurrentNumOfZombieUncontroled > 9)
        {
            currentMusicVolume = Mathf.Max(0, currentMusicVolume - 0.1f * dt);
            if (drum != null && !drum.isPlaying) drum.Play();
            currentDrumVolume = Mathf.Min(1, currentDrumVolume + 0.1f * dt);
            isDrumPlaying = true;
            drumPlayTime = 0;
        }
        else if (isDrumPlaying)
        {
            drumPlayTime += dt;
            if (drumPlayTime >= 10)
            {
                currentDrumVolume = Mathf.Max(0, currentDrumVolume - 0.1f * dt);
                if (currentDrumVolume <= 0)
                {
                    drum?.Stop();
                    isDrumPlaying = false;
                }
            }
        }
        else
        {
            currentMusicVolume = Mathf.Min(1, currentMusicVolume + 0.1f * dt);
        }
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
