/// <summary>Kind sets over plant types that placement, fusion, blasts, crushing and several zombies share.</summary>
public static class TypeMgr
{
    // Small fixed sets: a linear scan is cheaper than any lookup structure and allocates nothing.
    private static readonly int[] potatoMines =
    {
        (int)PlantType.PotatoMine, (int)PlantType.PeaMine, (int)PlantType.SunMine, (int)PlantType.PotatoNut,
        (int)PlantType.PotatoChomper,
    };

    private static readonly int[] tallNuts =
    {
        (int)PlantType.SuperCherryChomper, (int)PlantType.TallNut, (int)PlantType.TallNutFootball, (int)PlantType.TallIceNut,
        (int)PlantType.TallFireNut, (int)PlantType.SuperIceChomper, (int)PlantType.ObsidianTalNut,
        (int)PlantType.ObsidianSuperChomper, (int)PlantType.SuperFireChomper,
    };

    // The tall nuts count as nuts as well; they are checked first in IsNut.
    private static readonly int[] shortNuts =
    {
        (int)PlantType.WallNut, (int)PlantType.BigWallNut, (int)PlantType.SuperSunNut, (int)PlantType.CherryNut,
        (int)PlantType.PeaNut, (int)PlantType.SunNut, (int)PlantType.PotatoNut, (int)PlantType.NutChomper,
        (int)PlantType.SuperChomper, (int)PlantType.PuffNut, (int)PlantType.IronNut,
    };

    private static readonly int[] caltrops =
    {
        (int)PlantType.Caltrop, (int)PlantType.ObsidianSpike, (int)PlantType.SpikeRock, (int)PlantType.FireSpike,
        (int)PlantType.JalaSpike, (int)PlantType.SquashSpike, (int)PlantType.ThreeSpike, (int)PlantType.IceSpikeRock,
        (int)PlantType.FireSpikeRock,
    };

    private static readonly int[] tangkelps =
    {
        (int)PlantType.Tanglekelp, (int)PlantType.Jalakelp, (int)PlantType.Squashkelp, (int)PlantType.Threekelp,
        (int)PlantType.KelpTorch, (int)PlantType.SuperKelp,
    };

    /// <summary>Mines that arm underground: never on water, alone on path tiles, spared by vehicles once armed.</summary>
    public static bool IsPotatoMine(int theSeedType) => Contains(potatoMines, theSeedType);

    /// <summary>Tall walls: vaults and dolphin jumps fail on them.</summary>
    public static bool IsTallNut(int theSeedType) => Contains(tallNuts, theSeedType);

    /// <summary>Nut-bodied kinds, the tall ones included.</summary>
    public static bool IsNut(int theSeedType) => IsTallNut(theSeedType) || Contains(shortNuts, theSeedType);

    /// <summary>Spike kinds: walked over instead of eaten, stop vehicles, spared by blasts.</summary>
    public static bool IsCaltrop(int theSeedType) => Contains(caltrops, theSeedType);

    /// <summary>Tangle kelps: the dolphin riders ignore them.</summary>
    public static bool IsTangkelp(int theSeedType) => Contains(tangkelps, theSeedType);

    private static bool Contains(int[] set, int type)
    {
        for (int i = 0; i < set.Length; i++)
            if (set[i] == type) return true;
        return false;
    }
}
