using System.Collections.Generic;

/// <summary>
/// The battle board of the current level: the lawn's grid, the tables of everything on it, the sun bank,
/// the wave counters and the mode flags. (Its set-up and frame loop come with the board work.)
/// </summary>
public class Board : MonoBehaviour
{
    /// <summary>Tile kinds of <see cref="boxType"/>; <see cref="roadType"/> uses 1 for a water row too.</summary>
    public enum BoxKind
    {
        Land = 0,
        Water = 1,
        Path = 2,
    }

    private static Board? instance;

    /// <summary>The current board; reads as none once its object is gone.</summary>
    public static Board? Instance
    {
        get => instance.Exists() ? instance : null;
        set => instance = value;
    }

    public GameObject?[] plantArray = new GameObject?[256];
    public List<Bullet?> bulletArray = new();
    public List<GameObject?> zombieArray = new();
    public GameObject?[] coinArray = new GameObject?[1024];
    public GameObject?[] griditemArray = new GameObject?[256];
    public GameObject?[] mowerArray = new GameObject?[6];
    public GameObject?[] fireLineArray = new GameObject?[6];
    public float[] iceRoadX = { 15, 15, 15, 15, 15, 15 };
    public float[] iceRoadFadeTime = new float[6];
    public int[] roadType = new int[6];
    public int[,] boxType = new int[10, 6];
    public int theSun = 500;
    public int theCurrentNumOfZombieUncontroled;
    public int theTotalNumOfZombie;
    public int theTotalNumOfCoin;
    public float time;
    public float theFallingSunCountDown = 1;
    public float newZombieWaveCountDown = 5;
    public float nextZombieWaveCountDown = 20;
#pragma warning disable CS0169 // the wave clock's own state; its rules come with the wave clock
    private float hugeWaveCountDown;
    private bool isHugeWave;
#pragma warning restore CS0169
    public int theWave;
    public int theMaxWave;
    public int theSurvivalMaxRound;
    public int theCurrentSurvivalRound;
    public bool isEndless;
    public bool isTravel;
    public int currentBulletNum;
    public float zombieTotalHealth;
    public float zombieCurrentHealth;
    public float zombieHealthUpdater;
    public int musicType;
    public float holdOnTime;
    public float iceDoomFreezeTime;
    public bool isIZ;
    public bool isNight;
    public int roadNum = 6;
    public GameObject? theInGameUI;
    public CreateZombie? createZombie;
    public CreatePlant? createPlant;
    public bool droppedAwardOrOver;
    public bool freeCD;
    public bool isEveStart;
    public bool isEveStarted;
#pragma warning disable CS0169 // the automatic battle's own state; its rules come with it
    private float eveCountDown;
    private float eveCurrentTime;
#pragma warning restore CS0169
    public bool[] disAllowSetZombie = new bool[6];
    public bool isAutoEve;
    public bool isScaredyDream;
    public bool isTowerDefense;

    internal static void ResetClassState() => instance = null;

    protected override void Awake() => instance = this;
}
