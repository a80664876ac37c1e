using System.Collections.Generic;

// Fusion: a card placed on a plant that the recipe table pairs it with replaces that plant by the result.
public partial class CreatePlant
{
    /// <summary>The battle messages of the refused fusions.</summary>
    public const string OnlyPuffsText = "只能融合小喷菇！", NotOnWaterText = "不能在水上融合！", NotOnLandText = "不能在陆地上融合！";
    /// <summary>The battle message of a kind without a template.</summary>
    public const string MissingPlantText = "错误：尝试生成不存在的植物！";
    private const float RefusalSeconds = 7, MissingPlantSeconds = 3;
    /// <summary>A mine fused from a kind that is not a mine arms in this many seconds.</summary>
    private const float FusedMineArming = 15;
    private const int PuffChallenge = 29;

    // Scratch lists of one fusion; nothing a fusion calls fuses again, so one of each is enough.
    private readonly List<Plant> mixOnTile = new();
    private readonly List<Plant> mixPuffs = new();
    private readonly List<int> mixSlots = new();
    private readonly List<GameObject> mixLifted = new();

    /// <summary>The eight neighbours the potato-mine spread plants on, in order.</summary>
    private static readonly (int dc, int dr)[] potatoSpread =
        { (1, -1), (1, 0), (1, 1), (-1, -1), (-1, 0), (-1, 1), (0, 1), (0, -1) };

    /// <summary>Small puffs spilled right of a big fume mushroom, by the number of puffs that made it: (column step, how many).</summary>
    private static readonly (int dc, int count)[][] fumeSpill =
    {
        new[] { (1, 1) },
        new[] { (1, 2), (2, 1) },
        new[] { (1, 3), (2, 2), (3, 1) },
    };

    /// <summary>Small puffs spilled round a scaredy mushroom, by the number of puffs that made it, in order.</summary>
    private static readonly (int dc, int dr)[][] scaredySpill =
    {
        new[] { (1, 0) },
        new[] { (1, 0), (0, 1), (0, -1) },
        new[] { (1, 0), (1, 0), (0, 1), (0, -1), (0, 1), (0, -1) },
    };

    /// <summary>
    /// Fuses the card's kind with a plant on the tile when the recipe table pairs them, and returns the new
    /// plant; none (and the card stays on the pointer) when nothing on the tile fuses or a rule refuses.
    /// </summary>
    private GameObject? CheckMix(int theBoxColumn, int theBoxRow, int theSeedType, GameObject? glovePlant)
    {
        var onTile = mixOnTile;
        CollectOnTile(theBoxColumn, theBoxRow, glovePlant, onTile);
        for (int i = 0; i < onTile.Count; i++)
            if (onTile[i].thePlantType == (int)PlantType.Present) return Done(null);

        bool water = board!.boxType[theBoxColumn, theBoxRow] == (int)Board.BoxKind.Water;
        for (int i = 0; i < onTile.Count; i++)
        {
            var p = onTile[i];
            int result = MixData.data[p.thePlantType, theSeedType];
            if (result == 0) continue;
            // A lily pad that carries a plant is no base for a fusion: the plant on it would be left floating.
            if (p.isLily && onTile.Count > 1) continue;

            if (GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == PuffChallenge && !IsPuff(result)) return Refuse(OnlyPuffsText);
            if (water && OnHardLand(result)) return Refuse(NotOnWaterText);
            if (!water && IsWaterPlant(result)) return Refuse(NotOnLandText);

            float countdown = p.GetComponent<PotatoMine>() != null ? p.attributeCountdown : FusedMineArming;

            if (p.thePlantType == (int)PlantType.SmallPuff) return Done(MixPuffEvent(theBoxColumn, theBoxRow, theSeedType));

            // The old plant dies only once the result is sure to stand.
            if (!HasTemplate(result)) return MissingTemplate(result);
            p.Die(0);
            var made = SetPlant(theBoxColumn, theBoxRow, result, null, Vector2.zero, true, 0);
            if (result == (int)PlantType.PotatoMine) BombPotato(theBoxColumn, theBoxRow);
            if (made == null) continue;

            var plant = made.GetComponent<Plant>();
            int madeType = plant != null ? plant.thePlantType : result;
            if (madeType != (int)PlantType.SunBomb && madeType != (int)PlantType.IceDoom) MixEvent(theSeedType, made, theBoxRow);
            if (plant != null && TypeMgr.IsPotatoMine(madeType) && madeType != (int)PlantType.PotatoChomper) plant.attributeCountdown = countdown;
            return Done(made);
        }
        return Done(null);
    }

    private GameObject? Done(GameObject? made)
    {
        mixOnTile.Clear();
        return made;
    }

    private GameObject? Refuse(string text)
    {
        InGameText.Instance?.EnableText(text, RefusalSeconds);
        return Done(null);
    }

    private GameObject? MissingTemplate(int type)
    {
        Debug.LogWarning($"不存在该类型的植物: {type}");
        InGameText.Instance?.EnableText(MissingPlantText, MissingPlantSeconds);
        return Done(null);
    }

    private static bool HasTemplate(int type) => type >= 0 && type < GameAPP.plantPrefab.Length && GameAPP.plantPrefab[type] != null;

    /// <summary>The registered plants on the tile in table order, leaving out the plant the glove moves.</summary>
    private void CollectOnTile(int column, int row, GameObject? leaveOut, List<Plant> into)
    {
        into.Clear();
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists() || table[i] == leaveOut) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p != null && p.thePlantColumn == column && p.thePlantRow == row) into.Add(p);
        }
    }

    /// <summary>Plants a kind where the tile rules allow it, and never fuses it with what stands there.</summary>
    private GameObject? PlantUnderTileRules(int column, int row, int type) =>
        CheckBox(column, row, type) ? SetPlant(column, row, type) : null;

    /// <summary>What the card's own kind still does when it is fused into a plant: its blast, freeze, doom or fire.</summary>
    public void MixEvent(int theSeedType, GameObject plant, int theRow)
    {
        var b = board.Exists() ? board! : Board.Instance;
        if (b == null || !plant.Exists()) return;
        var p = GroundPoint(plant);
        switch (theSeedType)
        {
            case (int)PlantType.CherryBomb:
                b.CreateExplode(new Vector2(p.x, p.y + 0.5f), theRow);
                break;
            case (int)PlantType.IceShroom:
                b.CreateFreeze(new Vector2(p.x, p.y + 0.5f));
                break;
            case (int)PlantType.DoomShroom:
                var fused = plant.GetComponent<Plant>();
                int column = fused != null ? fused.thePlantColumn : Mouse.ColumnOf(p.x);
                int row = fused != null ? fused.thePlantRow : theRow;
                b.SetDoom(column, row, false, new Vector2(p.x - 0.3f, p.y + 0.3f));
                break;
            case (int)PlantType.Jalapeno:
                b.CreateFireLine(theRow);
                break;
        }
    }

    /// <summary>The potato-mine spread: a potato mine on each neighbour whose tile rules allow one.</summary>
    public void BombPotato(int theBoxColumn, int theBoxRow)
    {
        for (int i = 0; i < potatoSpread.Length; i++)
            PlantUnderTileRules(theBoxColumn + potatoSpread[i].dc, theBoxRow + potatoSpread[i].dr, (int)PlantType.PotatoMine);
    }

    /// <summary>
    /// The puff mixer: the small puffs of a tile and a card become one fused puff each, or, with a fume or
    /// scaredy card, a big mushroom with small puffs spilling round it. None when the card cannot fuse here.
    /// </summary>
    public GameObject? MixPuffEvent(int column, int row, int theSeedType)
    {
        bool bigCard = theSeedType == (int)PlantType.FumeShroom || theSeedType == (int)PlantType.ScaredyShroom;
        var puffs = mixPuffs;
        puffs.Clear();
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || p.thePlantColumn != column || p.thePlantRow != row || p.thePlantType == (int)PlantType.LilyPad) continue;
            if (p.thePlantType == (int)PlantType.SmallPuff) puffs.Add(p);
            else if (bigCard)
            {
                puffs.Clear();
                return null;
            }
        }
        int n = puffs.Count;
        int result = bigCard ? theSeedType : MixData.data[(int)PlantType.SmallPuff, theSeedType];
        // The small puffs die only once what replaces them can stand.
        if (n == 0 || !HasTemplate(result))
        {
            puffs.Clear();
            return n == 0 ? null : MissingTemplate(result);
        }
        if (!bigCard && !StandsWithout(puffs, column, row, result))
        {
            puffs.Clear();
            return null;
        }

        for (int i = 0; i < n; i++) puffs[i].Die(0);
        puffs.Clear();

        GameObject? made;
        if (theSeedType == (int)PlantType.FumeShroom) made = PuffToFume(column, row, n);
        else if (theSeedType == (int)PlantType.ScaredyShroom) made = PuffToScaredy(column, row, n);
        else
        {
            made = null;
            for (int i = 0; i < n; i++) made = PlantUnderTileRules(column, row, result) ?? made;
        }
        if (made != null) MixEvent(theSeedType, made, row);
        return made;
    }

    /// <summary>Would the tile rules take this kind once these plants are gone from the tile.</summary>
    private bool StandsWithout(List<Plant> leaving, int column, int row, int type)
    {
        // Their slots are emptied for the question only and given back at once.
        var table = board!.plantArray;
        mixSlots.Clear();
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p != null && leaving.Contains(p)) mixSlots.Add(i);
        }
        for (int i = 0; i < mixSlots.Count; i++) mixLifted.Add(table[mixSlots[i]]!);
        for (int i = 0; i < mixSlots.Count; i++) table[mixSlots[i]] = null;
        bool stands = CheckBox(column, row, type);
        for (int i = 0; i < mixSlots.Count; i++) table[mixSlots[i]] = mixLifted[i];
        mixSlots.Clear();
        mixLifted.Clear();
        return stands;
    }

    /// <summary>A fume mushroom on the tile, and the puffs that made it spilling into the columns to its right.</summary>
    public GameObject? PuffToFume(int column, int row, int puffNum)
    {
        var fume = SetPlant(column, row, (int)PlantType.FumeShroom, null, Vector2.zero, true, 0);
        if (puffNum < 1) return fume;
        var spill = fumeSpill[Mathf.Min(puffNum, fumeSpill.Length) - 1];
        for (int i = 0; i < spill.Length; i++)
            for (int k = 0; k < spill[i].count; k++)
                PlantUnderTileRules(column + spill[i].dc, row, (int)PlantType.SmallPuff);
        return fume;
    }

    /// <summary>A scaredy mushroom on the tile, and the puffs that made it spilling right, below and above it.</summary>
    public GameObject? PuffToScaredy(int column, int row, int puffNum)
    {
        var scaredy = SetPlant(column, row, (int)PlantType.ScaredyShroom, null, Vector2.zero, true, 0);
        if (puffNum < 1) return scaredy;
        var spill = scaredySpill[Mathf.Min(puffNum, scaredySpill.Length) - 1];
        for (int i = 0; i < spill.Length; i++)
            PlantUnderTileRules(column + spill[i].dc, row + spill[i].dr, (int)PlantType.SmallPuff);
        return scaredy;
    }
}
