using Game.Catalogue.Plants;

/// <summary>Kind sets over plant types that placement, fusion, blasts, crushing and several zombies share; each reads the kind's row.</summary>
public static class TypeMgr
{
    /// <summary>Mines that arm underground: never on water, alone on path tiles, spared by vehicles once armed.</summary>
    public static bool IsPotatoMine(int theSeedType) => PlantTable.Row(theSeedType)?.potatoMine == true;

    /// <summary>Tall walls: vaults and dolphin jumps fail on them.</summary>
    public static bool IsTallNut(int theSeedType) => PlantTable.Row(theSeedType)?.tallNut == true;

    /// <summary>Nut kinds for the tile and zombie rules, the tall ones included.</summary>
    public static bool IsNut(int theSeedType) => PlantTable.Row(theSeedType) is { } r && (r.nut || r.tallNut);

    /// <summary>Spike kinds: walked over instead of eaten, stop vehicles, spared by blasts.</summary>
    public static bool IsCaltrop(int theSeedType) => PlantTable.Row(theSeedType)?.caltrop == true;

    /// <summary>Tangle kelps: the dolphin riders ignore them.</summary>
    public static bool IsTangkelp(int theSeedType) => PlantTable.Row(theSeedType)?.tangleKelp == true;
}
