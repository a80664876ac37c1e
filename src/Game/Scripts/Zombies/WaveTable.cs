using System.Collections.Generic;
using Z = InitZombieList.ZombietType;

/// <summary>
/// The levels' wave data: the draw weights and point costs of the kinds, the kinds held back before the
/// tenth wave, the fillers, the candidate lists and named sets, and which kinds each level allows. The
/// wave composition (<see cref="InitZombieList"/>) reads only these tables.
/// </summary>
public static class WaveTable
{
    /// <summary>The allowed sets a level names: fixed sets, and random ones drawn from a candidate list.</summary>
    public enum KindSet
    {
        AllowAll,
        AllowDayNormal,
        AllowDay,
        AllowNightNormal,
        AllowNight,
        AllowEliteNight,
        AllowPlantZombie,
        LandNormal,
        LandHard,
        PoolNormal,
        PoolHard,
        Travel,
    }

    /// <summary>One level's allowed kinds: named sets, then single kinds; and its budget factor.</summary>
    public sealed record Level(KindSet[] sets, Z[] kinds, int budgetFactor = 1)
    {
        public static Level Of(params KindSet[] sets) => new(sets, System.Array.Empty<Z>());
        public static Level Kinds(params Z[] kinds) => new(System.Array.Empty<KindSet>(), kinds);
    }

    /// <summary>Draw weights, walked in this order. Kinds missing here are never drawn, only sent in the last wave.</summary>
    public static readonly (Z kind, int weight)[] Weights = BuildWeights();

    private static (Z, int)[] BuildWeights()
    {
        var list = new List<(Z, int)>
        {
            (Z.NormalZombie, 4000), (Z.ConeZombie, 3000), (Z.BucketZombie, 2000), (Z.DoorZombie, 2000),
            (Z.PaperZombie, 2000), (Z.PolevaulterZombie, 2000), (Z.SnorkleZombie, 1500), (Z.PeaShooterZombie, 1500),
            (Z.Dolphinrider, 1000), (Z.FootballZombie, 1000), (Z.CherryShooterZombie, 1000), (Z.WallNutZombie, 1000),
            (Z.CherryNutZombie, 750), (Z.DrownZombie, 750), (Z.DancePolZombie, 750), (Z.DriverZombie, 750),
            (Z.RandomZombie, 750), (Z.DollSilver, 750), (Z.SubmarineZombie, 500), (Z.SuperDriver, 500),
            (Z.TallIceNutZombie, 500), (Z.IronPeaZzombie, 500), (Z.BucketNutZombie, 500), (Z.DollGold, 500),
            (Z.CherryPaperZombie, 300), (Z.RandomPlusZombie, 300), (Z.ElitePaperZombie, 300),
            (Z.TallNutFootballZombie, 300), (Z.KessroZombie, 300), (Z.DollDiamond, 300),
        };
        // the later kinds, in id order
        for (var k = Z.SuperSubmarine; k <= Z.PhantomZ; k++) list.Add((k, 1000));
        list.Add((Z.MiniPhantomZ, 4000));
        list.Add((Z.TotemHeadZombie, 4000));
        return list.ToArray();
    }

    /// <summary>Point costs above the default of 1.</summary>
    private static readonly (int cost, Z[] kinds)[] costs =
    {
        (2, new[] { Z.ConeZombie, Z.PeaShooterZombie }),
        (3, new[] { Z.PolevaulterZombie, Z.DoorZombie, Z.SnorkleZombie, Z.CherryShooterZombie }),
        (4, new[] { Z.BucketZombie, Z.PaperZombie, Z.FootballZombie, Z.Dolphinrider, Z.DollSilver, Z.WallNutZombie, Z.RandomZombie }),
        (5, new[]
        {
            Z.DriverZombie, Z.DollGold, Z.BucketNutZombie, Z.CherryNutZombie, Z.IronPeaZzombie, Z.RandomPlusZombie,
            Z.TallIceNutZombie, Z.SuperSubmarine, Z.KessroDriver, Z.FootballDrown, Z.CherryPaperZ95,
        }),
        (6, new[] { Z.DancePolZombie, Z.SubmarineZombie, Z.ElitePaperZombie, Z.SuperDriver, Z.DrownZombie, Z.DollDiamond }),
        (7, new[] { Z.KessroZombie, Z.CherryPaperZombie, Z.TallNutFootballZombie }),
    };

    public const int DefaultCost = 1;

    private static readonly int[] costByKind = BuildCosts();

    private static int[] BuildCosts()
    {
        var all = new int[256];
        System.Array.Fill(all, DefaultCost);
        foreach (var (cost, kinds) in costs)
            foreach (var k in kinds) all[(int)k] = cost;
        return all;
    }

    /// <summary>Points a kind takes from a wave's budget.</summary>
    public static int Cost(int kind) => (uint)kind < (uint)costByKind.Length ? costByKind[kind] : DefaultCost;

    /// <summary>Kinds kept out of waves 1 to 9 below the hardest difficulty.</summary>
    public static readonly Z[] HeldBack =
    {
        Z.DancePolZombie, Z.KessroZombie, Z.ElitePaperZombie, Z.CherryPaperZombie, Z.BucketNutZombie,
        Z.IronPeaZzombie, Z.TallNutFootballZombie,
    };

    /// <summary>The first wave that may hold the held-back kinds.</summary>
    public const int HeldBackUntilWave = 10;

    /// <summary>The difficulty at which nothing is held back and the budget multiplier is raised.</summary>
    public const int HardestDifficulty = 5;

    /// <summary>Budget multiplier on the hardest difficulty: the first adventure levels, every other level.</summary>
    public const int HardestEarlyMultiplier = 3, HardestMultiplier = 4;
    public static readonly int[] HardestEarlyAdventureLevels = { 0, 1 };

    /// <summary>The kind sent when a draw costs more than the budget has left: by challenge level, else the normal zombie.</summary>
    public static readonly (int[] challengeLevels, Z filler)[] Fillers =
    {
        (new[] { 8, 11, 14 }, Z.PeaShooterZombie),
        (new[] { 16, 17, 39 }, Z.RandomZombie),
    };
    public const Z DefaultFiller = Z.NormalZombie;

    public static Z Filler(int levelType, int level)
    {
        if (levelType == InitZombieList.Challenge)
            foreach (var (levels, filler) in Fillers)
                if (System.Array.IndexOf(levels, level) >= 0) return filler;
        return DefaultFiller;
    }

    /// <summary>Points given to each kind the last wave adds, so none is replaced by the filler.</summary>
    public const int LastWaveGrant = 20;

    /// <summary>Slots of one wave.</summary>
    public const int WaveSlots = 50;

    // ---- candidate lists of the random sets

    public static readonly Z[] LandNormal =
    {
        Z.ConeZombie, Z.BucketZombie, Z.DoorZombie, Z.PaperZombie, Z.PolevaulterZombie, Z.PeaShooterZombie,
        Z.FootballZombie, Z.CherryShooterZombie, Z.WallNutZombie, Z.CherryNutZombie, Z.DriverZombie,
        Z.TallIceNutZombie, Z.IronPeaZzombie, Z.BucketNutZombie,
    };

    public static readonly Z[] LandHard =
    {
        Z.BucketZombie, Z.FootballZombie, Z.CherryShooterZombie, Z.WallNutZombie, Z.CherryNutZombie, Z.DrownZombie,
        Z.DancePolZombie, Z.DriverZombie, Z.SuperDriver, Z.TallIceNutZombie, Z.IronPeaZzombie, Z.BucketNutZombie,
        Z.CherryPaperZombie, Z.ElitePaperZombie, Z.TallNutFootballZombie, Z.KessroZombie, Z.DollDiamond,
    };

    public static readonly Z[] PoolNormal = Concat(LandNormal, Z.SnorkleZombie, Z.Dolphinrider);

    public static readonly Z[] PoolHard =
    {
        Z.BucketZombie, Z.FootballZombie, Z.SnorkleZombie, Z.Dolphinrider, Z.SubmarineZombie, Z.CherryShooterZombie,
        Z.WallNutZombie, Z.CherryNutZombie, Z.DrownZombie, Z.DancePolZombie, Z.DriverZombie, Z.SuperDriver,
        Z.TallIceNutZombie, Z.IronPeaZzombie, Z.BucketNutZombie, Z.CherryPaperZombie, Z.ElitePaperZombie,
        Z.TallNutFootballZombie, Z.KessroZombie, Z.DollDiamond,
    };

    public static readonly Z[] Travel = { Z.SuperSubmarine, Z.KessroDriver, Z.FootballDrown, Z.CherryPaperZ95 };

    /// <summary>How many kinds each random set draws: a fixed count, or a count drawn from [min, max).</summary>
    public static readonly Dictionary<KindSet, (Z[] candidates, int min, int max)> RandomSets = new()
    {
        [KindSet.LandNormal] = (LandNormal, 5, 5),
        [KindSet.LandHard] = (LandHard, 7, 11),
        [KindSet.PoolNormal] = (PoolNormal, 5, 5),
        [KindSet.PoolHard] = (PoolHard, 7, 11),
        [KindSet.Travel] = (Travel, 2, 2),
    };

    // ---- fixed sets

    public static readonly Dictionary<KindSet, Z[]> NamedSets = new()
    {
        [KindSet.AllowAll] = new[]
        {
            Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie, Z.BucketZombie, Z.PaperZombie, Z.DancePolZombie,
            Z.DoorZombie, Z.FootballZombie, Z.KessroZombie, Z.ZombieDuck, Z.ConeZombieDuck, Z.BucketZombieDuck,
            Z.ElitePaperZombie, Z.PeaShooterZombie, Z.CherryShooterZombie, Z.WallNutZombie, Z.CherryPaperZombie,
            Z.RandomZombie, Z.BucketNutZombie, Z.CherryNutZombie, Z.IronPeaZzombie, Z.TallNutFootballZombie,
            Z.RandomPlusZombie, Z.TallIceNutZombie, Z.Ombrel, Z.MetalIronDriver, Z.PhantomZ,
        },
        [KindSet.AllowDayNormal] = new[]
        {
            Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie, Z.BucketZombie, Z.PaperZombie, Z.PeaShooterZombie,
            Z.CherryShooterZombie, Z.WallNutZombie,
        },
        [KindSet.AllowDay] = new[]
        {
            Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie, Z.BucketZombie, Z.PaperZombie, Z.PeaShooterZombie,
            Z.CherryShooterZombie, Z.WallNutZombie, Z.CherryPaperZombie, Z.BucketNutZombie, Z.CherryNutZombie, Z.IronPeaZzombie,
        },
        [KindSet.AllowNightNormal] = new[]
        {
            Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie, Z.BucketZombie, Z.DoorZombie, Z.FootballZombie, Z.TallIceNutZombie,
        },
        [KindSet.AllowNight] = new[]
        {
            Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie, Z.BucketZombie, Z.DancePolZombie, Z.DoorZombie,
            Z.FootballZombie, Z.KessroZombie, Z.PeaShooterZombie, Z.WallNutZombie, Z.CherryPaperZombie,
            Z.TallNutFootballZombie, Z.TallIceNutZombie,
        },
        [KindSet.AllowEliteNight] = new[]
        {
            Z.DancePolZombie, Z.KessroZombie, Z.CherryPaperZombie, Z.BucketNutZombie, Z.IronPeaZzombie,
            Z.TallNutFootballZombie, Z.TallIceNutZombie,
        },
        [KindSet.AllowPlantZombie] = new[]
        {
            Z.PeaShooterZombie, Z.CherryShooterZombie, Z.WallNutZombie, Z.CherryPaperZombie, Z.BucketNutZombie,
            Z.CherryNutZombie, Z.IronPeaZzombie, Z.TallNutFootballZombie, Z.TallIceNutZombie,
        },
    };

    // ---- levels

    /// <summary>Every challenge level has this many waves.</summary>
    public const int ChallengeWaves = 50;

    private static readonly Level TowerDefense = Level.Kinds(
        Z.NormalZombie, Z.ConeZombie, Z.BucketZombie, Z.PaperZombie, Z.DoorZombie, Z.FootballZombie, Z.ElitePaperZombie,
        Z.DriverZombie, Z.SuperDriver, Z.DrownZombie, Z.BucketNutZombie, Z.CherryNutZombie, Z.TallNutFootballZombie,
        Z.TallIceNutZombie);

    /// <summary>Allowed kinds of the challenge levels, by level number; any other level allows everything.</summary>
    public static readonly Dictionary<int, Level> Challenges = new()
    {
        [1] = Level.Of(KindSet.LandHard),
        [2] = Level.Of(KindSet.LandHard),
        [3] = Level.Of(KindSet.LandHard),
        [4] = Level.Of(KindSet.LandHard),
        [5] = Level.Of(KindSet.PoolHard),
        [6] = new(new[] { KindSet.PoolHard }, new[] { Z.SuperSubmarine, Z.KessroDriver, Z.FootballDrown, Z.CherryPaperZ95, Z.MetalZombie }),
        [7] = Level.Of(KindSet.AllowDayNormal),
        [8] = Level.Of(KindSet.AllowPlantZombie),
        [9] = Level.Of(KindSet.AllowDay),
        [10] = Level.Of(KindSet.AllowDayNormal),
        [11] = Level.Of(KindSet.AllowPlantZombie),
        [12] = Level.Of(KindSet.AllowDay),
        [13] = Level.Of(KindSet.AllowDay),
        [14] = Level.Of(KindSet.AllowPlantZombie),
        [15] = Level.Of(KindSet.AllowAll),
        [16] = Level.Kinds(Z.RandomZombie, Z.RandomPlusZombie),
        [17] = Level.Kinds(Z.RandomZombie, Z.RandomPlusZombie),
        [18] = Level.Of(KindSet.AllowNight),
        [19] = Level.Of(KindSet.AllowNightNormal),
        [20] = Level.Of(KindSet.AllowEliteNight),
        [21] = Level.Of(KindSet.AllowNight),
        [22] = Level.Of(KindSet.AllowNightNormal),
        [23] = Level.Of(KindSet.AllowEliteNight),
        [24] = Level.Of(KindSet.AllowNight),
        [25] = Level.Of(KindSet.AllowAll),
        [26] = Level.Of(KindSet.AllowAll),
        [27] = Level.Of(KindSet.AllowEliteNight),
        [28] = Level.Kinds(Z.PolevaulterZombie, Z.DancePolZombie, Z.KessroZombie),
        [29] = Level.Of(KindSet.AllowNightNormal),
        [30] = Level.Kinds(Z.PaperZombie, Z.ElitePaperZombie, Z.CherryPaperZombie),
        [31] = Level.Kinds(Z.BucketZombie, Z.FootballZombie, Z.ElitePaperZombie, Z.BucketNutZombie, Z.TallNutFootballZombie, Z.TallIceNutZombie),
        [32] = Level.Kinds(Z.NormalZombie, Z.ConeZombie, Z.BucketZombie, Z.SubmarineZombie, Z.SnorkleZombie, Z.Dolphinrider),
        [33] = Level.Kinds(
            Z.NormalZombie, Z.ConeZombie, Z.BucketZombie, Z.FootballZombie, Z.SubmarineZombie, Z.ElitePaperZombie,
            Z.DriverZombie, Z.SnorkleZombie, Z.SuperDriver, Z.Dolphinrider, Z.DrownZombie),
        [34] = Level.Kinds(Z.SubmarineZombie, Z.DriverZombie, Z.SuperDriver),
        [35] = TowerDefense,
        [36] = TowerDefense,
        [37] = Level.Kinds(Z.DollDiamond, Z.DollGold, Z.DollSilver),
        // the column level's budgets are doubled
        [38] = Level.Kinds(
            Z.KessroZombie, Z.ElitePaperZombie, Z.DriverZombie, Z.SuperDriver, Z.DrownZombie, Z.DollDiamond,
            Z.CherryShooterZombie, Z.CherryPaperZombie, Z.TallNutFootballZombie, Z.TallIceNutZombie, Z.PhantomZ) with { budgetFactor = 2 },
        [39] = Level.Kinds(Z.RandomZombie, Z.RandomPlusZombie),
    };

    public static readonly Level OtherChallenge = Level.Of(KindSet.AllowAll);

    private static Z[] Range(Z from, Z to)
    {
        var list = new List<Z>();
        for (var k = from; k <= to; k++)
            if (System.Enum.IsDefined(k)) list.Add(k);
        return list.ToArray();
    }

    private static Z[] Concat(Z[] a, params Z[] b)
    {
        var all = new Z[a.Length + b.Length];
        a.CopyTo(all, 0);
        b.CopyTo(all, a.Length);
        return all;
    }

    private static readonly Z[] AdvFirst = { Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie };
    private static readonly Z[] AdvDoor = Concat(AdvFirst, Z.DoorZombie);
    private static readonly Z[] AdvFootball = Concat(AdvDoor, Z.FootballZombie);
    private static readonly Z[] AdvDancer = { Z.NormalZombie, Z.ConeZombie, Z.PolevaulterZombie, Z.DancePolZombie2, Z.DoorZombie, Z.FootballZombie };
    private static readonly Z[] AdvDuck = Concat(AdvDancer, Z.ConeZombieDuck);
    private static readonly Z[] AdvPea = Concat(AdvDuck, Z.PeaShooterZombie);
    private static readonly Z[] AdvImp = Concat(AdvDuck, Z.DollGold, Z.PeaShooterZombie, Z.SuperImpZombie);

    /// <summary>Allowed kinds of the adventure levels, by level number (28 has only its kinds, no wave count of its own).</summary>
    public static readonly Dictionary<int, Z[]> Adventures = new()
    {
        [1] = new[] { Z.NormalZombie, Z.TotemHeadZombie },
        [2] = Concat(Concat(new[] { Z.NormalZombie }, Range(Z.ConeZombie, Z.BucketZombieDuck)),
            Z.GiantBucketZombie, Z.SuperDrownZombie, Z.UltimateFootballZombie, Z.BlackFootball, Z.AbyssalDreadGeneral),
        [3] = AdvFirst, [12] = AdvFirst, [21] = AdvFirst,
        [4] = AdvDoor, [13] = AdvDoor, [22] = AdvDoor,
        [5] = AdvFootball, [14] = AdvFootball, [23] = AdvFootball,
        [6] = AdvDancer, [15] = AdvDancer, [24] = AdvDancer,
        [7] = AdvDuck, [16] = AdvDuck, [25] = AdvDuck,
        [8] = AdvPea, [17] = AdvPea, [26] = AdvPea,
        [9] = AdvImp, [18] = AdvImp,
        [10] = new[] { Z.NormalZombie }, [19] = new[] { Z.NormalZombie },
        [11] = new[] { Z.NormalZombie, Z.ConeZombie }, [20] = new[] { Z.NormalZombie, Z.ConeZombie },
        [27] = new[] { Z.NormalZombie, Z.SuperSubmarine },
        [28] = Concat(Concat(Concat(Concat(new[] { Z.NormalZombie }, Range(Z.ConeZombie, Z.BucketZombieDuck)),
            Range(Z.ElitePaperZombie, Z.DollSilver)), Range(Z.PeaShooterZombie, Z.TallIceNutZombie)),
            Range(Z.KessroDriver, Z.BlackFootball)),
    };

    /// <summary>Waves of the adventure levels 1 to 27: (last level of the band, waves).</summary>
    public static readonly (int upTo, int waves)[] AdventureWaves = { (2, 50), (5, 20), (9, 25), (15, 30), (20, 40), (27, 50) };

    /// <summary>Waves of a level with no count of its own.</summary>
    public const int DefaultWaves = 10;

    public static int AdventureWaveCount(int level)
    {
        if (level < 1) return DefaultWaves;
        foreach (var (upTo, waves) in AdventureWaves)
            if (level <= upTo) return waves;
        return DefaultWaves;
    }

    // ---- survival

    /// <summary>Waves of every survival round.</summary>
    public const int SurvivalWaves = 50;
    // Rounds per survival level: SaveMgr.RoundsOf.
    public const int EndlessLevel = 7, TravelLevel = 8;
    /// <summary>Travel rounds above this one are played on the pool.</summary>
    public const int TravelLandRounds = 6;
    /// <summary>The heavy round of every survival level but the travel run's pool rounds.</summary>
    public const int HeavyRound = 6;
    public static readonly Z[] HeavyRoundKinds = { Z.MetalZombie, Z.IronGargantuar, Z.SuperImpZombie, Z.ObsidianImp };
    /// <summary>Every survival round outside the heavy round allows the bucket.</summary>
    public const Z SurvivalBase = Z.BucketZombie;
    /// <summary>The travel run's land rounds drop this kind from the travel set again.</summary>
    public const Z TravelRunDropped = Z.SuperSubmarine;

    /// <summary>The random set of a survival level's ordinary rounds.</summary>
    public static KindSet SurvivalSet(int level) => level switch
    {
        1 or 2 => KindSet.LandNormal,
        3 => KindSet.PoolNormal,
        6 or 7 => KindSet.PoolHard,
        _ => KindSet.LandHard,
    };
}
