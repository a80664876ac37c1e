/// <summary>Where a blast reaches a cherry-nut zombie with its own smaller damage.</summary>
public enum NutZombieReach
{
    /// <summary>No rule of its own: treated like any zombie.</summary>
    Ordinary,
    /// <summary>Anywhere the blast reaches, any row.</summary>
    AnyRow,
    /// <summary>Only within one row of the blast's row.</summary>
    NearRows,
}

/// <summary>What a projectile blast does to a snorkel zombie under water.</summary>
public enum SubmergedRule
{
    /// <summary>Nothing: the blast passes over it.</summary>
    Spared,
    /// <summary>The limit damage when it is stronger than that; then ash in every case.</summary>
    LimitThenAsh,
    /// <summary>The limit damage when it is stronger than that, else ash.</summary>
    LimitElseAsh,
}

/// <summary>Which column of the plant damage of zombie-made blasts a blast uses.</summary>
public enum PlantHarm
{
    /// <summary>The cherry and ice blasts.</summary>
    Blast,
    /// <summary>The fire blast.</summary>
    Burn,
    /// <summary>The fire-and-ice blast.</summary>
    BurnFreeze,
}

/// <summary>
/// One blast kind's facts: whom it heals, how it treats a cherry-nut zombie, a submerged snorkel zombie and
/// weak zombies, and how a zombie-made one picks and hurts plants. The numbers all blasts share are here too.
/// </summary>
public readonly struct BlastRow
{
    // ---- shared numbers
    /// <summary>Reach of a plant's or the board's blast, of a projectile's blast, and of a zombie-made one.</summary>
    public const float Radius = 2f, ShotRadius = 1.5f, ZombieSideRadius = 1.5f;
    /// <summary>Zombies stronger than this take this much instead of turning to ash.</summary>
    public const int Limit = 1800;
    public const int ShotDamage = 300, NutZombieDamage = 150;
    /// <summary>The heal of a healed kind: the first part from every blast, the rest from all but projectile blasts.</summary>
    public const int HealFirst = 25, HealRest = 975;
    /// <summary>Cherry-bodied plants a zombie-made blast feeds instead of hurting.</summary>
    public const int CherryFeed = 200;
    /// <summary>Plant damage of zombie-made blasts: the blast on the automatic-battle board or else; the burn at difficulty 5 or else.</summary>
    public const int BlastOnEve = 80, BlastElse = 1000, BurnHard = 1000, BurnElse = 80;
    /// <summary>Seconds a fire blast's object stays after acting.</summary>
    public const float FireBlastLinger = 0.5f;

    // ---- per kind
    public int[] heals { get; init; }
    public NutZombieReach nutZombie { get; init; }
    public SubmergedRule submerged { get; init; }
    /// <summary>A weak zombie turns to ash; otherwise it takes the limit damage and no ash.</summary>
    public bool ashesWeak { get; init; }
    /// <summary>Ash follows every damage it deals.</summary>
    public bool ashesAlways { get; init; }
    /// <summary>Every plant near its row flashes, healed or not.</summary>
    public bool flashesRows { get; init; }
    /// <summary>Burns its row with a fire line before it acts.</summary>
    public bool firesLine { get; init; }
    public PlantHarm harm { get; init; }
    /// <summary>A zombie-made one hurts the plants of a 3 by 3 square round its target (else a cross, see the cherry blast).</summary>
    public bool squareTargets { get; init; }
    /// <summary>A zombie-made one hurts the player's charmed zombies (else the uncharmed ones of its row).</summary>
    public bool hurtsCharmed { get; init; }
    /// <summary>A zombie-made one also turns the zombies it hurts to ash.</summary>
    public bool zombieSideAshes { get; init; }

    public static readonly BlastRow Cherry = new()
    {
        heals = new[] { (int)MixData.PlantType.CherryNut, (int)MixData.PlantType.SuperCherryChomper },
        nutZombie = NutZombieReach.AnyRow, submerged = SubmergedRule.Spared, ashesWeak = true,
        harm = PlantHarm.Blast, hurtsCharmed = true,
    };

    public static readonly BlastRow Ice = new()
    {
        heals = new[] { (int)MixData.PlantType.ObsidianSuperChomper, (int)MixData.PlantType.SuperIceChomper },
        nutZombie = NutZombieReach.AnyRow, submerged = SubmergedRule.Spared,
        harm = PlantHarm.Blast, hurtsCharmed = true,
    };

    public static readonly BlastRow Jala = new()
    {
        heals = new[] { (int)MixData.PlantType.ObsidianSuperChomper, (int)MixData.PlantType.SuperFireChomper },
        nutZombie = NutZombieReach.Ordinary, submerged = SubmergedRule.LimitThenAsh, ashesWeak = true, ashesAlways = true,
        firesLine = true, harm = PlantHarm.Burn, squareTargets = true,
    };

    public static readonly BlastRow Obsidian = new()
    {
        heals = new[]
        {
            (int)MixData.PlantType.SuperIceChomper, (int)MixData.PlantType.ObsidianSuperChomper, (int)MixData.PlantType.SuperFireChomper,
        },
        nutZombie = NutZombieReach.NearRows, submerged = SubmergedRule.LimitElseAsh, flashesRows = true,
        firesLine = true, harm = PlantHarm.BurnFreeze, squareTargets = true, zombieSideAshes = true,
    };

    public bool Heals(int plantType) => heals != null && System.Array.IndexOf(heals, plantType) >= 0;
}
