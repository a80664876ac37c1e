/*
 * Decides whether a kind may stand on a tile without fusing, reading the board's tile kinds, ice,
 * grid items and registered plants. CheckBox refuses in stages and hands small puffs to CheckPuff
 * and occupied tiles to PresentCheck. SetPlant asks it first, and a refusal sends the card on to
 * CheckMix unless the placement is free. The plant table is scanned anew on each call, which
 * StandsWithout relies on when it empties slots for one question.
 */
using Game.Catalogue.Plants;

// Which kind may stand unfused on which tile.
public partial class CreatePlant
{
    /// <summary>May this kind be planted unfused on this tile.</summary>
    public bool CheckBox(int theBoxColumn, int theBoxRow, int theSeedType)
    {
        var mouse = Mouse.Instance;
        if (!board.Exists() || mouse == null) return false;
        // Must come before the arrays are indexed: BombPotato asks about neighbours without
        // clipping them, so a mine in column 9 asks about column 10.
        if (theBoxColumn < 0 || theBoxColumn > 9 || theBoxRow < 0 || theBoxRow > 5) return false;

        // The ice covers a row from the right, so a tile is refused when its x lies beyond the
        // row's ice edge.
        if (mouse.GetBoxXFromColumn(theBoxColumn) > board.iceRoadX[theBoxRow]) return false;
        if (GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == 29 && !IsPuff(theSeedType)) return false;
        if (HasGridItem(theBoxColumn, theBoxRow)) return false;
        // Puffs leave here because they may share a tile, while the checks below treat a standing
        // plant as an obstacle.
        if (IsPuff(theSeedType)) return CheckPuff(theBoxColumn, theBoxRow);
        // A special kind passes only while the glove holds a plant; as a plain card it is refused
        // here and can still reach the table through fusion.
        if (SpecialPlant(theSeedType) && mouse.thePlantOnGlove == null) return false;

        int box = board.boxType[theBoxColumn, theBoxRow];
        if (box == (int)Board.BoxKind.Water)
        {
            if (OnHardLand(theSeedType)) return false;
            // A water plant needs the tile wholly empty, so even a lily pad already there refuses
            // it.
            if (IsWaterPlant(theSeedType)) return FirstPlantOn(theBoxColumn, theBoxRow, false) == null;
            var first = FirstPlantOn(theBoxColumn, theBoxRow, true);
            if (first != null) return PresentCheck(theSeedType, first);
            // No plant but lily pads can be left at this point, so null means bare water and the
            // kind has nothing to stand on.
            return FirstPlantOn(theBoxColumn, theBoxRow, false) != null; // lily pads only
        }
        if (box == (int)Board.BoxKind.Path)
        {
            if (!TypeMgr.IsCaltrop(theSeedType) && !TypeMgr.IsNut(theSeedType) && !TypeMgr.IsPotatoMine(theSeedType)) return false;
        }
        else if (IsWaterPlant(theSeedType)) return false;

        var onTile = FirstPlantOn(theBoxColumn, theBoxRow, false);
        // An occupied tile refuses every kind but a present, and that refusal is what lets
        // SetPlant try a fusion.
        return onTile == null || PresentCheck(theSeedType, onTile);
    }

    /// <summary>The first registered plant on the tile, skipping lily pads when asked.</summary>
    private Plant? FirstPlantOn(int column, int row, bool skipLily)
    {
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || p.thePlantColumn != column || p.thePlantRow != row) continue;
            if (skipLily && p.isLily) continue;
            return p;
        }
        return null;
    }

    private bool HasGridItem(int column, int row)
    {
        var items = board!.griditemArray;
        for (int i = 0; i < items.Length; i++)
        {
            if (!items[i].Exists()) continue;
            var g = items[i]!.GetComponent<GridItem>();
            if (g != null && g.theItemColumn == column && g.theItemRow == row) return true;
        }
        return false;
    }

    /// <summary>A present lands only on a plant of the present set, and never on a zombie-placing board.</summary>
    private bool PresentCheck(int theSeedType, Plant onTile)
    {
        if (theSeedType != (int)PlantType.Present || board!.isIZ || onTile.thePlantType == (int)PlantType.Present) return false;
        return PlantTable.Row(onTile.thePlantType)?.presentHost == true;
    }

    /// <summary>Up to three small puffs share a tile, on land or on a lily pad, never on a path.</summary>
    private bool CheckPuff(int column, int row)
    {
        int puffs = 0;
        bool lily = false;
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || p.thePlantColumn != column || p.thePlantRow != row) continue;
            if (IsPuff(p.thePlantType)) puffs++;
            else if (p.isLily) lily = true;
            else return false;
        }
        int box = board.boxType[column, row];
        if (box == (int)Board.BoxKind.Path) return false;
        if (box == (int)Board.BoxKind.Water && !lily) return false;
        // Counts the puffs already there: with two the third still fits, with three the places 0
        // to 2 are taken.
        return puffs < 3;
    }

    public bool GetPot(int thePotColumn, int thePotRow)
    {
        // SetPlant raises a plant by 0.25 when this finds a pot, unless a puff offset sets the
        // position.
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p != null && p.isPot && p.thePlantColumn == thePotColumn && p.thePlantRow == thePotRow) return true;
        }
        return false;
    }

    public bool InTheSameBox(Plant p1, Plant p2) => p1.thePlantRow == p2.thePlantRow && p1.thePlantColumn == p2.thePlantColumn;

    /// <summary>
    /// A kind without a table row gives null, which compares as false, so it counts as no puff.
    /// </summary>
    public static bool IsPuff(int theSeedType) => PlantTable.Row(theSeedType)?.puff == true;

    public static bool IsWaterPlant(int theSeedType) => PlantTable.Row(theSeedType)?.water == true;

    /// <summary>
    /// These kinds are refused on water even over a lily pad, both here and as fusion results in
    /// CheckMix.
    /// </summary>
    public static bool OnHardLand(int theSeedType) => TypeMgr.IsCaltrop(theSeedType)
        || TypeMgr.IsPotatoMine(theSeedType);

    public static bool SpecialPlant(int theSeedType) => PlantTable.Row(theSeedType)?.special == true;

    public static bool Lim(int theSeedType) => false;
    public static bool LimTravel(int theSeedType) => false;
}
