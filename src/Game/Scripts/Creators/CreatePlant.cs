using Game.Catalogue.Plants;

/// <summary>The plant factory on the board object: every plant enters the lawn through <see cref="SetPlant"/>.</summary>
public partial class CreatePlant : MonoBehaviour
{
    public static CreatePlant? Instance;
    /// <summary>The board on the same object.</summary>
    public Board? board;
    /// <summary>Set while a saved board is replanted: its plants were placed before, so no placement event runs again.</summary>
    public bool isRestoring;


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
        if (theSeedType < 0 || theSeedType >= GameAPP.plantPrefab.Length
            || GameAPP.plantPrefab[theSeedType] is not { } template)
        {
            Debug.LogWarning($"不存在该类型的植物: {theSeedType}");
            InGameText.Instance?.EnableText(MissingPlantText, MissingPlantSeconds);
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
            var kind = PlantTable.Row(theSeedType);
            if (kind?.plantSound is { } own) GameAPP.PlaySound(Random.Range(own, kind.plantSoundLast + 1), 0.5f);
            else if (water) GameAPP.PlaySound(SoundId.PlantWater2, 0.5f);
            else GameAPP.PlaySound(Random.Range(SoundId.Plant, SoundId.Plant2 + 1), 0.5f);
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
        if (PlantTable.Row(theSeedType)?.isLily != true && plant != null) SetLayer(plant);
        SetTransform(plantObject, new Vector3(x, y, 0));

        if (plant != null)
        {
            plant.thePlantSpeed = Random.Range(0.9f, 1.1f);
            if (plant.thePlantAttackInterval != 0) plant.thePlantAttackCountDown = Random.Range(0.5f, 1.5f);
            if (plant.thePlantProduceInterval != 0) plant.thePlantProduceCountDown = Random.Range(4f, 7f);
        }

        // The rolling nuts never hold a tile.
        if (PlantTable.Row(theSeedType)?.rolling != true && !moved) BoardTable.Add(board.plantArray, plantObject);
        if (!moved && !board.isIZ && !isRestoring) UniqueEvent(theSeedType, plantObject, theRow);
        if (board.isIZ) return plantObject;

        var dust = GameAPP.particlePrefab[water ? ParticleId.WaterSplats : ParticleId.Dirt];
        if (dust != null)
        {
            var ground = ShadowOf(plantObject);
            var d = Instantiate(dust, ground != null ? ground.transform.position : plantObject.transform.position, Quaternion.identity);
            d.name = dust.name;
            d.transform.SetParent(board.transform, true);
        }
        return plantObject;
    }

    /// <summary>What a few kinds do the moment they are planted.</summary>
    private void UniqueEvent(int theSeedType, GameObject plantObject, int theRow)
    {
        int suns = PlantTable.Row(theSeedType)?.plantedSuns ?? 0;
        if (suns > 0) DropSuns(plantObject, suns);
        if (theSeedType == (int)PlantType.DarkThreePeater)
        {
            // Above, below, then its own row.
            if (theRow != 0) board!.CreateFireLine(theRow - 1);
            if (theRow != board!.roadNum - 1) board.CreateFireLine(theRow + 1);
            board.CreateFireLine(theRow);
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
        if (theSeedType < 0 || theSeedType >= GameAPP.plantPrefab.Length
            || GameAPP.plantPrefab[theSeedType] is not { } template)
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
