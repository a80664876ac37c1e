/// <summary>
/// The wave tables of a level, held class-wide (declared as a component, never attached), and the
/// zombie kind and status codes.
/// </summary>
public class InitZombieList : MonoBehaviour
{
    /// <summary>Level types that compose waves (zombie-placing boards, type 2, compose none).</summary>
    public const int Adventure = 0, Challenge = 1, Survival = 3;

    /// <summary>Kind slots of one wave, and wave columns (column 0 stays empty).</summary>
    public const int Slots = WaveTable.WaveSlots, Columns = 101;

    /// <summary>Budget points per wave number.</summary>
    public static int multiplier = 1;
    /// <summary>Waves of the level (or survival round) the tables were last filled for.</summary>
    public static int theMaxWave;
    /// <summary>The kind in [slot, wave], -1 empty; a wave's kinds are packed at the front of its column.</summary>
    public static readonly int[,] zombieList = NewList();
    /// <summary>The distinct kinds of the level in order of first appearance, -1 after the last.</summary>
    public static readonly int[] zombieTypeList = Filled(64);
    /// <summary>Which kinds the level allows.</summary>
    public static readonly bool[] allowZombieTypeSpawn = new bool[256];
    /// <summary>The running budget of the wave being composed.</summary>
    public static int zombiePoint;

    private static int levelType, level;
    // filled slots of the wave being composed
    private static int filled;

    internal static void ResetClassState()
    {
        theMaxWave = 0;
        multiplier = 1;
        zombiePoint = 0;
        InitList();
    }

    private static int[,] NewList()
    {
        var list = new int[Slots, Columns];
        for (int i = 0; i < Slots; i++)
            for (int w = 0; w < Columns; w++) list[i, w] = -1;
        return list;
    }

    private static int[] Filled(int n)
    {
        var a = new int[n];
        System.Array.Fill(a, -1);
        return a;
    }

    /// <summary>Fills the wave tables of a level (and survival round; 0 outside survival).</summary>
    public static void InitZombie(int theLevelType, int theLevelNumber, int theSurvivalRound)
    {
        levelType = theLevelType;
        level = theLevelNumber;
        InitList();
        multiplier = GameAPP.difficulty;
        if (GameAPP.difficulty == WaveTable.HardestDifficulty)
        {
            bool early = theLevelType == Adventure && System.Array.IndexOf(WaveTable.HardestEarlyAdventureLevels, theLevelNumber) >= 0;
            multiplier = early ? WaveTable.HardestEarlyMultiplier : WaveTable.HardestMultiplier;
        }
        if (theSurvivalRound != 0) SurvivalZombieTypeSpawn(theLevelNumber, theSurvivalRound);
        else SetAllowZombieTypeSpawn(theLevelType, theLevelNumber);

        theMaxWave = WaveTable.DefaultWaves;
        zombiePoint = 0;
        switch (theLevelType)
        {
            case Adventure:
                if (theLevelNumber >= 1 && theLevelNumber <= 27) theMaxWave = WaveTable.AdventureWaveCount(theLevelNumber);
                break;
            case Challenge:
                theMaxWave = WaveTable.ChallengeWaves;
                break;
            case Survival:
                InitSurvivalWave(theLevelNumber);
                break;
        }
        // the table has no columns beyond its last
        if (theMaxWave > Columns - 1) theMaxWave = Columns - 1;

        int factor = theLevelType == Challenge && WaveTable.Challenges.TryGetValue(theLevelNumber, out var row) ? row.budgetFactor : 1;
        bool holdBack = GameAPP.difficulty != WaveTable.HardestDifficulty;
        int extras = 0;
        for (int k = 0; k < allowZombieTypeSpawn.Length; k++)
            if (allowZombieTypeSpawn[k]) extras++;
        if (extras > Slots) extras = Slots;

        for (int w = 1; w <= theMaxWave; w++)
        {
            filled = 0;
            zombiePoint = Budget(theSurvivalRound, w, factor);
            bool last = w == theMaxWave;
            // the last wave keeps room for one of every allowed kind
            int room = last ? Slots - extras : Slots;
            bool exclude = holdBack && w < WaveTable.HeldBackUntilWave;
            while (zombiePoint > 0 && filled < room)
                zombiePoint -= AddZombieToList(PickZombie(exclude), w);
            if (last)
            {
                for (int k = 0; k < allowZombieTypeSpawn.Length; k++)
                {
                    if (!allowZombieTypeSpawn[k]) continue;
                    zombiePoint = WaveTable.LastWaveGrant;
                    AddZombieToList(k, w);
                }
                zombiePoint = -1;
            }
        }
    }

    /// <summary>A wave's points: they grow with the wave (and the survival round) and the difficulty's multiplier.</summary>
    internal static int Budget(int survivalRound, int wave, int budgetFactor) =>
        survivalRound != 0 ? multiplier * (survivalRound * 10 + wave - 10) : budgetFactor * multiplier * wave;

    private static void InitList()
    {
        for (int i = 0; i < Slots; i++)
            for (int w = 0; w < Columns; w++) zombieList[i, w] = -1;
        System.Array.Fill(zombieTypeList, -1);
        System.Array.Clear(allowZombieTypeSpawn);
    }

    private static bool IsHeldBack(int kind) => System.Array.IndexOf(WaveTable.HeldBack, (ZombietType)kind) >= 0;

    /// <summary>Sum of the weights a draw walks over.</summary>
    internal static int WeightSum(bool excludeHeldBack)
    {
        int sum = 0;
        foreach (var (kind, weight) in WaveTable.Weights)
            if (Counts((int)kind, excludeHeldBack)) sum += weight;
        return sum;
    }

    private static bool Counts(int kind, bool excludeHeldBack) => allowZombieTypeSpawn[kind] && !(excludeHeldBack && IsHeldBack(kind));

    /// <summary>
    /// A kind by weight. Before the tenth wave the held-back kinds are left out of the walk, so a level that
    /// allows nothing else gets its filler instead of drawing forever.
    /// </summary>
    internal static int PickZombie(bool excludeHeldBack)
    {
        int sum = WeightSum(excludeHeldBack);
        if (sum == 0) return excludeHeldBack && WeightSum(false) > 0 ? (int)WaveTable.Filler(levelType, level) : (int)ZombietType.NormalZombie;
        return PickZombie(Random.Range(1, sum + 1), excludeHeldBack);
    }

    /// <summary>The kind at which the running total of the walked weights reaches <paramref name="draw"/> (1 to the sum).</summary>
    internal static int PickZombie(int draw, bool excludeHeldBack)
    {
        int total = 0;
        foreach (var (kind, weight) in WaveTable.Weights)
        {
            if (!Counts((int)kind, excludeHeldBack)) continue;
            total += weight;
            if (total >= draw) return (int)kind;
        }
        return (int)ZombietType.NormalZombie;
    }

    /// <summary>Adds a drawn kind to a wave (the filler when the budget cannot pay it); returns the drawn kind's cost.</summary>
    private static int AddZombieToList(int kind, int wave)
    {
        int cost = WaveTable.Cost(kind);
        if (zombiePoint < cost) kind = (int)WaveTable.Filler(levelType, level);
        if (!ContainsType(kind))
        {
            int free = System.Array.IndexOf(zombieTypeList, -1);
            if (free >= 0) zombieTypeList[free] = kind;
        }
        for (int i = 0; i < Slots; i++)
        {
            if (zombieList[i, wave] != -1) continue;
            zombieList[i, wave] = kind;
            filled = i + 1;
            break;
        }
        return cost;
    }

    private static bool ContainsType(int kind) => System.Array.IndexOf(zombieTypeList, kind) >= 0;

    private static void Allow(WaveTable.KindSet set)
    {
        if (WaveTable.NamedSets.TryGetValue(set, out var kinds))
        {
            foreach (var k in kinds) allowZombieTypeSpawn[(int)k] = true;
            return;
        }
        var (candidates, min, max) = WaveTable.RandomSets[set];
        int count = min == max ? min : Random.Range(min, max);
        var left = new System.Collections.Generic.List<ZombietType>(candidates);
        for (int i = 0; i < count && left.Count > 0; i++)
        {
            int index = Random.Range(0, left.Count);
            allowZombieTypeSpawn[(int)left[index]] = true;
            left.RemoveAt(index);
        }
    }

    private static void Allow(WaveTable.Level row)
    {
        foreach (var set in row.sets) Allow(set);
        foreach (var k in row.kinds) allowZombieTypeSpawn[(int)k] = true;
    }

    private static void SetAllowZombieTypeSpawn(int theLevelType, int theLevelNumber)
    {
        switch (theLevelType)
        {
            case Adventure:
                if (WaveTable.Adventures.TryGetValue(theLevelNumber, out var kinds))
                    foreach (var k in kinds) allowZombieTypeSpawn[(int)k] = true;
                else Allow(WaveTable.KindSet.AllowAll);
                break;
            case Challenge:
                Allow(WaveTable.Challenges.TryGetValue(theLevelNumber, out var row) ? row : WaveTable.OtherChallenge);
                break;
            default:
                Allow(WaveTable.KindSet.AllowAll);
                break;
        }
    }

    private static void SurvivalZombieTypeSpawn(int theLevelNumber, int theSurvivalRound)
    {
        var board = Board.Instance;
        bool travelFlag = GameAPP.unlocked.Length > 0 && GameAPP.unlocked[0];
        if (board != null && board.isTravel && board.theCurrentSurvivalRound > WaveTable.TravelLandRounds)
        {
            Allow(WaveTable.KindSet.PoolHard);
            if (travelFlag) Allow(WaveTable.KindSet.Travel);
            return;
        }
        if (theSurvivalRound == WaveTable.HeavyRound)
        {
            foreach (var k in WaveTable.HeavyRoundKinds) allowZombieTypeSpawn[(int)k] = true;
            return;
        }
        allowZombieTypeSpawn[(int)WaveTable.SurvivalBase] = true;
        Allow(WaveTable.SurvivalSet(theLevelNumber));
        if (theLevelNumber == WaveTable.TravelLevel && travelFlag)
        {
            Allow(WaveTable.KindSet.Travel);
            allowZombieTypeSpawn[(int)WaveTable.TravelRunDropped] = false;
        }
    }

    private static void InitSurvivalWave(int theLevelNumber)
    {
        theMaxWave = WaveTable.SurvivalWaves;
        var board = Board.Instance;
        if (board == null) return;
        board.theSurvivalMaxRound = SaveMgr.RoundsOf(theLevelNumber);
    }

    /// <summary>The number of filled slots of a wave's column (0 for a wave outside the table).</summary>
    public static int CountOf(int wave)
    {
        if (wave < 1 || wave >= Columns) return 0;
        int n = 0;
        for (int i = 0; i < Slots; i++)
            if (zombieList[i, wave] != -1) n++;
        return n;
    }

    /// <summary>The value of a zombie's <c>theStatus</c>.</summary>
    public enum ZombieStatus
    {
        Default = 0,
        Dying = 1,
        Pol_run = 2,
        Pol_jump = 3,
        Paper_lookPaper = 4,
        Paper_losePaper = 5,
        Paper_angry = 6,
        Snokle_inWater = 7,
        Dolphinrider_fast = 8,
        Dolphinrider_jump = 9,
    }

    /// <summary>The zombie kind id; it indexes the zombie templates. Template 1 repeats kind 0.</summary>
    public enum ZombietType
    {
        NormalZombie = 0,
        ConeZombie = 2,
        PolevaulterZombie = 3,
        BucketZombie = 4,
        PaperZombie = 5,
        DancePolZombie = 6,
        DancePolZombie2 = 7,
        DoorZombie = 8,
        FootballZombie = 9,
        KessroZombie = 10,
        ZombieDuck = 11,
        ConeZombieDuck = 12,
        BucketZombieDuck = 13,
        SubmarineZombie = 14,
        ElitePaperZombie = 15,
        DriverZombie = 16,
        SnorkleZombie = 17,
        SuperDriver = 18,
        Dolphinrider = 19,
        DrownZombie = 20,
        DollDiamond = 21,
        DollGold = 22,
        DollSilver = 23,
        PeaShooterZombie = 100,
        CherryShooterZombie = 101,
        SuperCherryShooterZombie = 102,
        WallNutZombie = 103,
        CherryPaperZombie = 104,
        RandomZombie = 105,
        BucketNutZombie = 106,
        CherryNutZombie = 107,
        IronPeaZzombie = 108,
        TallNutFootballZombie = 109,
        RandomPlusZombie = 110,
        TallIceNutZombie = 111,
        SuperSubmarine = 200,
        KessroDriver = 201,
        FootballDrown = 202,
        CherryPaperZ95 = 203,
        MetalZombie = 204,
        IronGargantuar = 205,
        SuperImpZombie = 206,
        ObsidianImp = 207,
        Ombrel = 208,
        MetalIronDriver = 209,
        Ghost = 210,
        IronBucketZombie = 211,
        GiantBucketZombie = 212,
        SuperDrownZombie = 213,
        UltimateFootballZombie = 214,
        BlackFootball = 215,
        AbyssalDreadGeneral = 216,
        PhantomZ = 217,
        MiniPhantomZ = 218,
        TotemHeadZombie = 219,
    }
}
