using System;
using System.IO;
using System.Text.Json;

/// <summary>
/// The save component on the application root: at its creation it loads the player's progress and settings
/// and the endless pool's board, and it writes both when the application quits. It also reads and writes
/// the survival saves for <see cref="SaveMgr"/>.
/// </summary>
/// <remarks>
/// Every value read from a file is checked for type and range, since the files are the player's to edit:
/// a wrong value falls back to its default and costs nothing else.
/// </remarks>
public class SaveInfo : MonoBehaviour
{
    public const string PlayerFile = "playerData.json";
    public const string EndlessFile = "poolEndless.json";
    public const string SurvivalFile = "level{0}.json";

    public const int MinDifficulty = 1;
    public const int MaxDifficulty = 5;
    /// <summary>The options panel's speed slider: the speeds a player can set are the whole numbers it offers.</summary>
    public const string SpeedSliderPath = "Settings/GameSpeed";
    /// <summary>A temporary file younger than this may still be another writer's.</summary>
    private static readonly TimeSpan staleTemporary = TimeSpan.FromSeconds(30);

    private const int FlagsPerMode = 128;
    private const int PlantRecordInts = 1024;
    private const int BoardDataInts = 3;
    private const int TravelFlags = 5;

    public static SaveInfo? Instance;
    public string filePath = "";
    public string savePath = "";

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        filePath = Path.Combine(Application.persistentDataPath, PlayerFile);
        savePath = Path.Combine(Application.persistentDataPath, EndlessFile);
        Files.CleanTemporaries(Application.persistentDataPath, staleTemporary);
        LoadPlayerData();
        LoadEndLessData();
    }

    protected override void OnApplicationQuit()
    {
        SavePlayerData();
        SaveEndlessData();
    }

    public string GetPath(int level) => Path.Combine(Application.persistentDataPath, string.Format(SurvivalFile, level));

    // ------------------------------------------------------------------ progress and settings

    public void LoadPlayerData()
    {
        if (Files.Load(filePath, ApplyPlayerData) == FileLoad.Missing) Files.CreateDirectory(Application.persistentDataPath);
    }

    private static bool ApplyPlayerData(string text)
    {
        if (!JsonUtility.TryParseObject(text, out var record)) return false;
        GameAPP.advLevelCompleted = Flags(record, "advLevelCompleted", GameAPP.advLevelCompleted);
        GameAPP.clgLevelCompleted = Flags(record, "clgLevelCompleted", GameAPP.clgLevelCompleted);
        GameAPP.gameLevelCompleted = Flags(record, "gameLevelCompleted", GameAPP.gameLevelCompleted);
        GameAPP.unlockMixPlant = Flags(record, "unlockMixPlant", GameAPP.unlockMixPlant);
        GameAPP.survivalLevelCompleted = Flags(record, "survivalLevelCompleted", GameAPP.survivalLevelCompleted);

        var defaults = new LevelCompleted();
        GameAPP.difficulty = JsonUtility.TryGetNumber(record, "difficulty", out double d) && d == Math.Floor(d)
            ? (int)Math.Clamp(d, MinDifficulty, MaxDifficulty)
            : defaults.difficulty;
        GameAPP.gameMusicVolume = Volume(record, "gameMusicVolume", defaults.gameMusicVolume);
        GameAPP.gameSoundVolume = Volume(record, "gameSoundVolume", defaults.gameSoundVolume);
        // A speed of 0 or below would hold the level opening for ever; only the slider's speeds are taken.
        GameAPP.gameSpeed = JsonUtility.TryGetNumber(record, "gameSpeed", out double s) && IsSettableSpeed(s)
            ? (float)s
            : defaults.gameSpeed;
        return true;
    }

    /// <summary>A copy of the saved flags at the in-memory length when the file holds them, else the flags as they are.</summary>
    private static bool[] Flags(JsonElement record, string key, bool[] current)
    {
        var flags = new bool[current.Length];
        return JsonUtility.CopyBools(record, key, flags) >= 0 ? flags : current;
    }

    private static float Volume(JsonElement record, string key, float fallback) =>
        JsonUtility.TryGetNumber(record, key, out double v) ? (float)Math.Clamp(v, 0, 1) : fallback;

    /// <summary>A whole number that the options panel's speed slider can be set to.</summary>
    public static bool IsSettableSpeed(double speed)
    {
        if (!double.IsFinite(speed) || speed != Math.Floor(speed)) return false;
        var slider = Resources.Load<GameObject>(UIMgr.PauseMenuPath)?.transform.Find(SpeedSliderPath)?.GetComponent<Slider>();
        if (slider == null) return speed == new LevelCompleted().gameSpeed;
        return speed >= slider.minValue && speed <= slider.maxValue;
    }

    public void SavePlayerData()
    {
        var record = new LevelCompleted
        {
            isSaved = true,
            advLevelCompleted = GameAPP.advLevelCompleted,
            clgLevelCompleted = GameAPP.clgLevelCompleted,
            gameLevelCompleted = GameAPP.gameLevelCompleted,
            difficulty = GameAPP.difficulty,
            gameMusicVolume = GameAPP.gameMusicVolume,
            gameSoundVolume = GameAPP.gameSoundVolume,
            gameSpeed = GameAPP.gameSpeed,
            unlockMixPlant = GameAPP.unlockMixPlant,
            survivalLevelCompleted = GameAPP.survivalLevelCompleted,
        };
        if (Write(filePath, JsonUtility.ToJson(record))) Debug.Log("Player data saved.");
    }

    // ------------------------------------------------------------------ the endless pool

    public void LoadEndLessData()
    {
        if (Files.Load(savePath, ApplyEndlessData) == FileLoad.Missing) Files.CreateDirectory(Application.persistentDataPath);
    }

    private static bool ApplyEndlessData(string text)
    {
        if (!JsonUtility.TryParseObject(text, out var record)) return false;
        if (PlantRecords(record) is { } plants) PlantsInLevel.plant = plants;
        if (BoardData(record, int.MaxValue) is { } data) PlantsInLevel.boardData = data;
        PlantsInLevel.maxRound = JsonUtility.TryGetInt(record, "maxRound", out int best) && best > 0 ? best : new PoolEndless().maxRound;
        return true;
    }

    /// <summary>Writes the endless pool's record, "poolEndless.json".</summary>
    public void SaveEndlessData()
    {
        var record = new PoolEndless
        {
            plant = PlantsInLevel.plant,
            boardData = PlantsInLevel.boardData,
            maxRound = PlantsInLevel.maxRound,
        };
        Write(savePath, JsonUtility.ToJson(record));
    }

    // ------------------------------------------------------------------ survival levels

    /// <summary>Reads "level{0}.json" into <see cref="SaveMgr"/>'s record; a missing file leaves the record as it is.</summary>
    public void LoadSurvivalData(int level)
    {
        string path = GetPath(level);
        if (Files.Load(path, text => ApplySurvivalData(text, level)) == FileLoad.Missing)
            Files.CreateDirectory(Path.GetDirectoryName(path) ?? Application.persistentDataPath);
    }

    private static bool ApplySurvivalData(string text, int level)
    {
        if (!JsonUtility.TryParseObject(text, out var record)) return false;
        if (PlantRecords(record) is { } plants) SaveMgr.plant = plants;
        if (BoardData(record, SaveMgr.RoundsOf(level)) is { } data) SaveMgr.boardData = data;
        var travel = new bool[TravelFlags];
        int n = JsonUtility.CopyBools(record, "travelData", travel);
        // A short list of flags is not trusted at all.
        if (n >= 0) SaveMgr.travelData = n >= TravelFlags ? travel : new bool[TravelFlags];
        return true;
    }

    public void SaveSurvivalData(int level)
    {
        var record = new Survival
        {
            plant = SaveMgr.plant,
            boardData = SaveMgr.boardData,
            travelData = SaveMgr.travelData,
        };
        Write(GetPath(level), JsonUtility.ToJson(record));
    }

    // ------------------------------------------------------------------ shared checks

    /// <summary>The plant records at full length when the file holds them; a value that is no whole number reads -1, which no record check passes.</summary>
    private static int[]? PlantRecords(JsonElement record)
    {
        var plants = new int[PlantRecordInts];
        return JsonUtility.CopyInts(record, "plant", plants, -1) >= 0 ? plants : null;
    }

    /// <summary>
    /// The board data when the file holds it: a short, wrong-typed or out-of-range one reads as no save (all zeros),
    /// so a bad file can neither give a negative sun nor send the board to a round that the level does not have.
    /// </summary>
    private static int[]? BoardData(JsonElement record, int rounds)
    {
        var data = new int[BoardDataInts];
        int n = JsonUtility.CopyInts(record, "boardData", data, -1);
        if (n < 0) return null;
        bool valid = n >= BoardDataInts && (data[0] == 0 || (data[0] == 1 && data[1] >= 0 && data[2] >= 1 && data[2] <= rounds));
        if (valid) return data;
        if (n >= BoardDataInts) Debug.LogError("boardData error");
        return new int[BoardDataInts];
    }

    private static bool Write(string path, string json)
    {
        Files.CreateDirectory(Path.GetDirectoryName(path) ?? Application.persistentDataPath);
        return Files.WriteAllTextAtomic(path, json);
    }
}
