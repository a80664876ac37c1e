/// <summary>Kind sets over plant types that placement, fusion, blasts, crushing and several zombies share.</summary>
public static class TypeMgr
{
    // Small fixed sets: a linear scan is cheaper than any lookup structure and allocates nothing.
    private static readonly int[] potatoMines = { 4, 1007, 1009, 1010, 1015 };

    private static readonly int[] tallNuts = { 903, 1027, 1028, 1039, 1073, 1101, 1103, 1113, 1115 };

    // The tall nuts count as nuts as well; they are checked first in IsNut.
    private static readonly int[] shortNuts = { 3, 255, 905, 1003, 1004, 1006, 1010, 1012, 1013, 1021, 1029 };

    private static readonly int[] caltrops = { 17, 906, 1060, 1061, 1062, 1063, 1064, 1074, 1075 };

    private static readonly int[] tangkelps = { 15, 1049, 1050, 1051, 1056, 1066 };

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
