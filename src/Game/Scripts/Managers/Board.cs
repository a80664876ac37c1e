using System.Collections.Generic;

/// <summary>
/// The battle board of the current level: the lawn's grid, the tables of everything on it, the sun bank,
/// the wave counters and the mode flags. It sets the level up and drives the battle each frame.
/// </summary>
public partial class Board : MonoBehaviour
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
    public float eveCountDown;
    public float eveCurrentTime;
    public bool[] disAllowSetZombie = new bool[6];
    public bool isAutoEve;
    public bool isScaredyDream;
    public bool isTowerDefense;

    internal static void ResetClassState()
    {
        instance = null;
        ResetFieldEffects();
    }

    // ------------------------------------------------------------------ set-up

    /// <summary>
    /// At creation, inside the scene flow's add: the fields the flow sets right after (isIZ, isAutoEve,
    /// the survival round, isTravel) are not in force yet, so their rules wait for Start.
    /// </summary>
    protected override void Awake()
    {
        instance = this;
        if (GameAPP.developerMode) freeCD = true;

        createZombie = gameObject.AddComponent<CreateZombie>();
        createPlant = gameObject.AddComponent<CreatePlant>();
        gameObject.AddComponent<CreateCoin>();
        gameObject.AddComponent<CreateBullet>();
        gameObject.AddComponent<Mouse>();
        gameObject.AddComponent<CreateMower>();
        gameObject.AddComponent<PoolMgr>();

        var scene = UIMgr.GetSceneType(GameAPP.theBoardType, GameAPP.theBoardLevel, -1);

        var tutor = Resources.Load<GameObject>("UI/InGameMenu/Tutor");
        if (tutor != null && GameAPP.canvasUp.Exists())
            Instantiate(tutor, GameAPP.canvasUp.transform).name = "Tutor";

        switch (scene)
        {
            case UIMgr.SceneType.Night:
                theSun = 150;
                isNight = true;
                break;
            case UIMgr.SceneType.Pool:
                theSun = 250;
                roadNum = 6;
                for (int row = 2; row <= 3; row++)
                {
                    roadType[row] = 1;
                    for (int column = 0; column < boxType.GetLength(0); column++) boxType[column, row] = (int)BoxKind.Water;
                }
                break;
            case UIMgr.SceneType.Night_6:
                theSun = 150;
                isNight = true;
                roadNum = 6;
                break;
            case UIMgr.SceneType.Day_6:
                roadNum = 6;
                break;
        }

        if (GameAPP.theBoardType == 1)
        {
            int level = GameAPP.theBoardLevel;
            if (level == 25 || level == 26) isScaredyDream = true;
            if (level == 35 || level == 36)
            {
                TowerMgr.SetBox(level);
                isTowerDefense = true;
                roadNum = 6;
            }
        }
        if (GameAPP.theBoardType == 2) isNight = true;
    }

    /// <summary>Before the first frame, when the scene flow's fields are in force: the preset lawns.</summary>
    protected override void Start()
    {
        if (isScaredyDream) createPlant?.SetPlant(0, 3, (int)PlantType.ScaredyShroom);
        if (isIZ)
        {
            theSun = 1000;
            if (GameAPP.theBoardLevel == 1)
            {
                if (!isAutoEve)
                {
                    for (int column = 0; column <= 6; column++)
                        for (int row = 0; row < roadNum; row++)
                            SetEvePlants(column, row, false);
                }
            }
            else
            {
                MixData.SetPlants(GameAPP.theBoardLevel);
            }
        }
        SetPrePlants();
    }

    /// <summary>The preset plants of the challenge levels that start with some.</summary>
    public void SetPrePlants()
    {
        if (GameAPP.theBoardType != 1 || createPlant == null) return;
        var cp = createPlant;
        switch (GameAPP.theBoardLevel)
        {
            case 1:
                cp.SetPlant(0, 1, (int)PlantType.SuperCherryGatling);
                cp.SetPlant(0, 3, (int)PlantType.SuperCherryGatling);
                break;
            case 2:
                cp.SetPlant(0, 1, (int)PlantType.SuperCherryGatling);
                cp.SetPlant(0, 3, (int)PlantType.SuperCherryGatling);
                cp.SetPlant(1, 1, (int)PlantType.JalaSquashTorch);
                cp.SetPlant(1, 3, (int)PlantType.JalaSquashTorch);
                break;
            case 3:
                cp.SetPlant(0, 1, (int)PlantType.HyponoEmperor);
                cp.SetPlant(0, 3, (int)PlantType.HyponoEmperor);
                break;
            case 4:
                cp.SetPlant(0, 1, (int)PlantType.FinalFume);
                cp.SetPlant(0, 3, (int)PlantType.FinalFume);
                break;
            case 5:
                cp.SetPlant(3, 1, (int)PlantType.SuperCherryChomper);
                cp.SetPlant(3, 4, (int)PlantType.SuperCherryChomper);
                break;
            case 6:
                cp.SetPlant(3, 2, (int)PlantType.LilyPad);
                cp.SetPlant(3, 3, (int)PlantType.LilyPad);
                cp.SetPlant(3, 2, (int)PlantType.SuperCherryChomper);
                cp.SetPlant(3, 3, (int)PlantType.SuperCherryChomper);
                cp.SetPlant(0, 1, (int)PlantType.FinalFume);
                cp.SetPlant(0, 4, (int)PlantType.FinalFume);
                cp.SetPlant(1, 1, (int)PlantType.HyponoEmperor);
                cp.SetPlant(1, 4, (int)PlantType.HyponoEmperor);
                cp.SetPlant(0, 0, (int)PlantType.SuperCherryGatling);
                cp.SetPlant(0, 5, (int)PlantType.SuperCherryGatling);
                cp.SetPlant(1, 0, (int)PlantType.JalaSquashTorch);
                cp.SetPlant(1, 5, (int)PlantType.JalaSquashTorch);
                break;
            case 31:
                SetSuperTorch();
                break;
            case 32:
                SetSuperKelp();
                break;
        }
    }

    /// <summary>Challenge 31: shooters behind torches of every colour.</summary>
    public void SetSuperTorch()
    {
        if (createPlant == null) return;
        var cp = createPlant;
        cp.SetPlant(4, 0, (int)PlantType.Peashooter);
        cp.SetPlant(5, 0, (int)PlantType.TorchWood);
        cp.SetPlant(4, 1, (int)PlantType.PeaSunFlower);
        cp.SetPlant(5, 1, (int)PlantType.JalaTorch);
        cp.SetPlant(4, 2, (int)PlantType.Cherryshooter);
        cp.SetPlant(5, 2, (int)PlantType.SuperTorch);
        cp.SetPlant(4, 3, (int)PlantType.PeaSunFlower);
        cp.SetPlant(5, 3, (int)PlantType.JalaTorch);
        cp.SetPlant(4, 4, (int)PlantType.Peashooter);
        cp.SetPlant(5, 4, (int)PlantType.TorchWood);
    }

    /// <summary>Challenge 32: kelps in both water rows.</summary>
    public void SetSuperKelp()
    {
        if (createPlant == null) return;
        var cp = createPlant;
        cp.SetPlant(0, 2, (int)PlantType.SuperKelp);
        cp.SetPlant(0, 3, (int)PlantType.SuperKelp);
        cp.SetPlant(1, 2, (int)PlantType.Threekelp);
        cp.SetPlant(1, 3, (int)PlantType.Threekelp);
        cp.SetPlant(2, 2, (int)PlantType.Squashkelp);
        cp.SetPlant(2, 3, (int)PlantType.Squashkelp);
    }

    // ------------------------------------------------------------------ frame loop

    protected override void Update()
    {
        time += Time.deltaTime;
        if (GameAPP.theBoardLevel != -1 && GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame)
        {
            IceRoadUpdate();
            if (isIZ && isEveStart) EveUpdate();
            else LevelUpdate();
        }
        // After the battle step, so nothing earned this frame shows through.
        if (GameAPP.developerMode) theSun = 10000;
    }

    /// <summary>Melts each row's ice road once its fade time has run out.</summary>
    public void IceRoadUpdate()
    {
        for (int row = 0; row < iceRoadFadeTime.Length; row++)
        {
            if (iceRoadFadeTime[row] > 0)
            {
                iceRoadFadeTime[row] -= Time.deltaTime;
            }
            else
            {
                iceRoadFadeTime[row] = 0;
                iceRoadX[row] = 15;
            }
        }
    }

    /// <summary>The battle of an ordinary level: health sample, sky sun, wave clock.</summary>
    public void LevelUpdate()
    {
        zombieHealthUpdater += Time.deltaTime;
        if (zombieHealthUpdater > 1)
        {
            zombieHealthUpdater = 0;
            UpdateZombieHealth();
        }
        if (!isNight && !isTowerDefense) SunUpdate();
        if (iceDoomFreezeTime == 0)
        {
            NewZombieUpdate();
        }
        else
        {
            // The frame the freeze ends still holds the clock.
            iceDoomFreezeTime -= Time.deltaTime;
            if (iceDoomFreezeTime <= 0) iceDoomFreezeTime = 0;
        }
    }

    /// <summary>Remaining health of the uncontrolled zombies, armour included (dying ones count while they exist).</summary>
    public void UpdateZombieHealth()
    {
        float sum = 0;
        for (int i = 0; i < zombieArray.Count; i++)
        {
            var zombieObject = zombieArray[i];
            if (!zombieObject.Exists()) continue;
            var zombie = zombieObject.GetComponent<Zombie>();
            if (zombie == null || zombie.isMindControlled) continue;
            sum += zombie.theFirstArmorHealth + (int)zombie.theHealth + zombie.theSecondArmorHealth;
        }
        zombieCurrentHealth = sum;
    }

    /// <summary>The sky sun: the first 1 s into the battle, then one every 7.5 s (four at once in challenges 15, 17 and 39).</summary>
    public void SunUpdate()
    {
        theFallingSunCountDown -= Time.deltaTime;
        if (theFallingSunCountDown >= 0) return;
        int column = Random.Range(3, 9);
        var coins = GetComponent<CreateCoin>();
        if (coins != null)
        {
            int level = GameAPP.theBoardLevel;
            if (GameAPP.theBoardType == 1 && (level == 15 || level == 17 || level == 39))
                for (int i = 0; i < 3; i++) coins.SetCoin(column, -1, 0, 1, Vector3.zero);
            coins.SetCoin(column, -1, 0, 1, Vector3.zero);
        }
        theFallingSunCountDown = 7.5f;
    }

    /// <summary>Adds sun (or takes it, when negative); the bank stays between 0 and the largest whole number.</summary>
    public void AddSun(int amount)
    {
        long sum = (long)theSun + amount;
        theSun = sum < 0 ? 0 : sum > int.MaxValue ? int.MaxValue : (int)sum;
    }

    /// <summary>Discards the survival save of the current level (lost, restarted or won); other modes keep none.</summary>
    public void ClearTheBoard()
    {
        if (GameAPP.theBoardType != 3) return;
        if (isEndless)
        {
            PlantsInLevel.ClearBoard();
            SaveInfo.Instance?.SaveEndlessData();
        }
        else
        {
            SaveMgr.ClearBoard(GameAPP.theBoardLevel);
        }
    }
}
