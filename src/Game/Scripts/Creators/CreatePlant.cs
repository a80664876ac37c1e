/// <summary>The plant factory on the board object: every plant enters the lawn through <see cref="SetPlant"/>.</summary>
public class CreatePlant : MonoBehaviour
{
    public static CreatePlant? Instance;
    /// <summary>The board on the same object.</summary>
    public Board? board;
    /// <summary>Set while a saved board is replanted: its plants were placed before, so no placement event runs again.</summary>
    public bool isRestoring;

    private const int SmallPuff = 6, LilyPad = 12, CattailGirl = 252, BigSunNut = 251, BigWallNut = 255, Present = 256;
    private const int PeaMine = 1007, SunMine = 1009, PotatoChomper = 1015, DarkThreePeater = 1058;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        board = GetComponent<Board>();
    }

    /// <summary>
    /// Plants a kind on a tile and returns the plant's object, or none. <paramref name="glovePlant"/> is a
    /// plant being moved by the glove, <paramref name="puffV"/> a puff offset and <paramref name="customX"/>
    /// an exact x (both inert at zero); <paramref name="isFreeSet"/> skips the tile rules.
    /// </summary>
    public GameObject? SetPlant(int theColumn, int theRow, int theSeedType, GameObject? glovePlant = null,
        Vector2 puffV = default, bool isFreeSet = false, float customX = 0)
    {
        // A kind outside the registry reads as a missing template, before any table is indexed.
        if (theSeedType < 0 || theSeedType >= GameAPP.plantPrefab.Length || GameAPP.plantPrefab[theSeedType] is not { } template)
        {
            Debug.LogWarning($"不存在该类型的植物: {theSeedType}");
            return null;
        }
        var mouse = Mouse.Instance;
        if (!board.Exists() || !mouse.Exists())
        {
            Debug.LogWarning("没有棋盘，无法种植");
            return null;
        }
        if (theColumn < 0 || theColumn > 9 || theRow < 0 || theRow >= board.roadNum) return null;

        float x = customX != 0 ? customX : mouse.GetBoxXFromColumn(theColumn);
        float y = mouse.GetBoxYFromRow(theRow);
        bool pot = GetPot(theColumn, theRow);
        bool allowed = CheckBox(theColumn, theRow, theSeedType);
        if (puffV.sqrMagnitude >= 1e-10f)
        {
            x = puffV.x;
            y = puffV.y - 0.9f;
        }
        else if (pot) y += 0.25f;

        if (!allowed && !isFreeSet)
        {
            var mixed = CheckMix(theColumn, theRow, theSeedType, glovePlant);
            if (mixed == null) return null;
            if (glovePlant != null)
            {
                mouse.thePlantOnGlove = null;
                glovePlant.GetComponent<Plant>()?.Die(0);
            }
            return mixed;
        }

        bool water = board.boxType[theColumn, theRow] == (int)Board.BoxKind.Water;
        if (!board.isIZ)
        {
            if (theSeedType == CattailGirl) GameAPP.PlaySound(Random.Range(81, 83), 0.5f);
            else if (water) GameAPP.PlaySound(71, 0.5f);
            else GameAPP.PlaySound(Random.Range(22, 24), 0.5f);
        }

        bool moved = glovePlant != null;
        GameObject plantObject;
        if (glovePlant != null) plantObject = glovePlant;
        else
        {
            plantObject = Instantiate(template, new Vector3(-10, 0, 0), Quaternion.identity);
            plantObject.name = template.name;
        }

        var plant = plantObject.GetComponent<Plant>();
        if (plant != null)
        {
            plant.thePlantRow = theRow;
            plant.thePlantType = theSeedType;
            plant.thePlantColumn = theColumn;
            plant.adjustPosByLily = false;
            plant.board = board;
        }
        y -= 0.05f;
        if (theSeedType != LilyPad && plant != null) SetLayer(plant);
        SetTransform(plantObject, new Vector3(x, y, 0));

        if (plant != null)
        {
            plant.thePlantSpeed = Random.Range(0.9f, 1.1f);
            if (plant.thePlantAttackInterval != 0) plant.thePlantAttackCountDown = Random.Range(0.5f, 1.5f);
            if (plant.thePlantProduceInterval != 0) plant.thePlantProduceCountDown = Random.Range(4f, 7f);
        }

        // The rolling nuts never hold a tile.
        if (theSeedType != BigSunNut && theSeedType != BigWallNut && !moved) BoardTable.Add(board.plantArray, plantObject);
        if (!moved && !board.isIZ && !isRestoring) UniqueEvent(theSeedType, plantObject, theRow);
        if (board.isIZ) return plantObject;

        var dust = GameAPP.particlePrefab[water ? 32 : 1];
        if (dust != null)
        {
            var ground = ShadowOf(plantObject);
            var d = Instantiate(dust, ground != null ? ground.transform.position : plantObject.transform.position, Quaternion.identity);
            d.name = dust.name;
            d.transform.SetParent(board.transform, true);
        }
        return plantObject;
    }

    /// <summary>Fusion of a refused placement; none means no fusion. (The recipes come with fusion.)</summary>
    private GameObject? CheckMix(int theBoxColumn, int theBoxRow, int theSeedType, GameObject? glovePlant) => null;

    // ------------------------------------------------------------------ tile rules

    /// <summary>May this kind be planted unfused on this tile.</summary>
    public bool CheckBox(int theBoxColumn, int theBoxRow, int theSeedType)
    {
        var mouse = Mouse.Instance;
        if (!board.Exists() || mouse == null) return false;
        if (theBoxColumn < 0 || theBoxColumn > 9 || theBoxRow < 0 || theBoxRow > 5) return false;

        if (mouse.GetBoxXFromColumn(theBoxColumn) > board.iceRoadX[theBoxRow]) return false;
        if (GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == 29 && !IsPuff(theSeedType)) return false;
        if (HasGridItem(theBoxColumn, theBoxRow)) return false;
        if (IsPuff(theSeedType)) return CheckPuff(theBoxColumn, theBoxRow);
        if (SpecialPlant(theSeedType) && mouse.thePlantOnGlove == null) return false;

        int box = board.boxType[theBoxColumn, theBoxRow];
        if (box == (int)Board.BoxKind.Water)
        {
            if (OnHardLand(theSeedType)) return false;
            if (IsWaterPlant(theSeedType)) return FirstPlantOn(theBoxColumn, theBoxRow, false) == null;
            var first = FirstPlantOn(theBoxColumn, theBoxRow, true);
            if (first != null) return PresentCheck(theSeedType, first);
            return FirstPlantOn(theBoxColumn, theBoxRow, false) != null; // lily pads only
        }
        if (box == (int)Board.BoxKind.Path)
        {
            if (!TypeMgr.IsCaltrop(theSeedType) && !TypeMgr.IsNut(theSeedType) && !TypeMgr.IsPotatoMine(theSeedType)) return false;
        }
        else if (IsWaterPlant(theSeedType)) return false;

        var onTile = FirstPlantOn(theBoxColumn, theBoxRow, false);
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
        if (theSeedType != Present || board!.isIZ || onTile.thePlantType == Present) return false;
        int t = onTile.thePlantType;
        return t < 100 || t is 1001 or 1004 or 1011 or 1012 or 1023 or 1024 or 1025 or 1027 or 1030 or 1032 or 1037
            or 1040 or 1043 or 1050 or 1051 or 1053 or 1060 or 1067 or 1070;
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
        return puffs < 3;
    }

    public bool GetPot(int thePotColumn, int thePotRow)
    {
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

    public static bool IsPuff(int theSeedType) =>
        theSeedType is SmallPuff or 1018 or 1019 or 1021 or 1022 or 1031 or 1035 or 1036 or 1044 or 1065;

    public static bool IsWaterPlant(int theSeedType) =>
        theSeedType is LilyPad or 15 or CattailGirl or 1049 or 1050 or 1051 or 1056 or 1066 or 1067 or 1068 or 1069 or 1076;

    public static bool OnHardLand(int theSeedType) => TypeMgr.IsCaltrop(theSeedType) || TypeMgr.IsPotatoMine(theSeedType);

    public static bool SpecialPlant(int theSeedType) => theSeedType is 1027 or 1060 or 1067 or 1070;

    public static bool Lim(int theSeedType) => false;
    public static bool LimTravel(int theSeedType) => false;

    // ------------------------------------------------------------------ layers and position

    /// <summary>
    /// The plant draws above whatever already stands on its tile, else at its column's base, and on its
    /// row's plant layer; the ground point keeps its own order.
    /// </summary>
    public void SetLayer(Plant plant)
    {
        int newBase = int.MinValue;
        var table = board!.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists() || table[i] == plant.gameObject) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || !InTheSameBox(p, plant)) continue;
            if (p.baseLayer + 30 > newBase) newBase = p.baseLayer + 30;
        }
        if (newBase == int.MinValue) newBase = (9 - plant.thePlantColumn) * 3000;
        int shift = newBase - plant.baseLayer;
        plant.baseLayer = newBase;
        ShiftLayers(plant.transform, shift, "plant" + plant.thePlantRow);
    }

    private static void ShiftLayers(Transform t, int shift, string layer)
    {
        if (t.gameObject.name == "Shadow") return;
        foreach (var r in t.gameObject.GetComponents<Renderer>())
        {
            r.sortingOrder += shift;
            r.sortingLayerName = layer;
        }
        for (int i = 0; i < t.childCount; i++) ShiftLayers(t.GetChild(i), shift, layer);
    }

    /// <summary>Stands the plant's ground point on the target, seats a puff in its slot, and hands it to the board.</summary>
    private void SetTransform(GameObject plantObject, Vector3 target)
    {
        var t = plantObject.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.name == "Shadow") t.position += target - child.position;
        }
        var plant = plantObject.GetComponent<Plant>();
        if (plant != null)
        {
            plant.startPos = t.position;
            if (IsPuff(plant.thePlantType)) SetPuffTransform(plantObject);
        }
        t.SetParent(board!.transform, true);
    }

    /// <summary>Seats a small puff in the first free slot of its tile: back, front right, front left.</summary>
    public void SetPuffTransform(GameObject plantObject)
    {
        var plant = plantObject.GetComponent<Plant>();
        if (plant == null || !board.Exists()) return;
        bool s0 = false, s1 = false, s2 = false;
        var table = board.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (!table[i].Exists()) continue;
            var p = table[i]!.GetComponent<Plant>();
            if (p == null || !IsPuff(p.thePlantType) || !InTheSameBox(p, plant)) continue;
            if (p.place == 0) s0 = true;
            else if (p.place == 1) s1 = true;
            else if (p.place == 2) s2 = true;
        }
        if (!s0) plant.place = 0;
        else if (!s1) plant.place = 1;
        else if (!s2) plant.place = 2;

        var pos = plantObject.transform.position;
        pos = plant.place switch
        {
            0 => new Vector3(pos.x, pos.y + 0.4f, 0),
            1 => new Vector3(pos.x + 0.3f, pos.y - 0.1f, 0),
            _ => new Vector3(pos.x - 0.3f, pos.y - 0.1f, 0),
        };
        plantObject.transform.position = pos;
        SetPuffLayer(plantObject, plant.place == 0, plant.thePlantRow);
    }

    /// <summary>The back puff draws on the row's low layer; the front ones on the plant layer.</summary>
    public void SetPuffLayer(GameObject plantObject, bool isLower, int theRow)
    {
        string low = "plantlow" + theRow;
        if (plantObject.name == "Shadow")
        {
            foreach (var r in plantObject.GetComponents<Renderer>()) r.sortingLayerName = low;
            return;
        }
        var sprite = plantObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingLayerName = isLower ? low : "plant" + theRow;
        var t = plantObject.transform;
        for (int i = 0; i < t.childCount; i++) SetPuffLayer(t.GetChild(i).gameObject, isLower, theRow);
    }

    // ------------------------------------------------------------------ events

    /// <summary>What a few kinds do the moment they are planted.</summary>
    private void UniqueEvent(int theSeedType, GameObject plantObject, int theRow)
    {
        switch (theSeedType)
        {
            case PotatoChomper: DropSuns(plantObject, 3); break;
            case PeaMine: DropSuns(plantObject, 2); break;
            case SunMine: DropSuns(plantObject, 1); break;
            case DarkThreePeater:
                // The fire lines above, below and on its own row come with the field effects.
                break;
        }
    }

    private void DropSuns(GameObject plantObject, int count)
    {
        var coins = GetComponent<CreateCoin>();
        if (coins == null) return;
        var p = GroundPoint(plantObject);
        for (int i = 0; i < count; i++) coins.SetCoin(0, 0, 0, 0, new Vector3(p.x, p.y + 0.5f, 0));
    }

    private static GameObject? ShadowOf(GameObject plantObject)
    {
        var plant = plantObject.GetComponent<Plant>();
        if (plant != null && plant.shadow.Exists()) return plant.shadow;
        return plantObject.transform.Find("Shadow")?.gameObject;
    }

    private static Vector3 GroundPoint(GameObject plantObject) =>
        ShadowOf(plantObject)?.transform.position ?? plantObject.transform.position;

    /// <summary>A display copy for the almanac: the kind's look standing on the point, with nothing that acts.</summary>
    public static GameObject? SetPlantInAlmamac(Vector3 position, int theSeedType)
    {
        if (theSeedType < 0 || theSeedType >= GameAPP.plantPrefab.Length || GameAPP.plantPrefab[theSeedType] is not { } template)
            return null;
        var copy = Instantiate(template, new Vector3(-10, 0, 0), Quaternion.identity);
        copy.name = template.name;
        var ground = ShadowOf(copy);
        if (ground != null) copy.transform.position += position - ground.transform.position;
        var plant = copy.GetComponent<Plant>();
        if (plant != null)
        {
            plant.startPos = copy.transform.position;
            Destroy(plant);
        }
        return copy;
    }
}
