using System.Collections.Generic;

/// <summary>
/// The pointer handler on the board object: what the pointer holds and the lawn geometry.
/// (The pointer's rules come with pointer input.)
/// </summary>
public class Mouse : MonoBehaviour
{
    public static Mouse? Instance;
    public int theMouseRow;
    public int theMouseColumn;
    public float theBoxXofMouse;
    public float theBoxYofMouse;
    /// <summary>Kind of the held seed or glove preview; -1 when none.</summary>
    public int thePlantTypeOnMouse = -1;
    /// <summary>Kind of the held zombie-card preview (-5 the present card); -1 when none.</summary>
    public int theZombieTypeOnMouse = -1;
    /// <summary>The half-transparent ghost of the held preview on its landing tile.</summary>
    public GameObject? plantShadow;
    /// <summary>What the pointer holds.</summary>
    public GameObject? theItemOnMouse;
    public CardUI? theCardOnMouse;
    public IZECard? theIZECardOnMouse;
    /// <summary>The plant the glove lifted, while its preview is held.</summary>
    public GameObject? thePlantOnGlove;
    public bool existShadow;

    private const float LawnTop = 3.7f;
    private const int Present = 256, PresentCard = -5, BigSunNut = 251, BigWallNut = 255;
    private readonly List<Collider2D> hits = new();
    private int plantMask;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    protected override void Start() => plantMask = LayerMask.GetMask("Plant");

    protected override void Update()
    {
        var world = PointerWorld();

        // The held object follows the pointer; the shovel's blade sits up and right of it.
        if (theItemOnMouse.Exists())
        {
            var t = theItemOnMouse.transform;
            if (theItemOnMouse.name == "Shovel") t.position = new Vector3(world.x + 0.4f, world.y + 0.4f, 0);
            else t.position = new Vector3(world.x, world.y, -3);
        }
        else theItemOnMouse = null;

        UpdateGhost();

        theMouseColumn = GetColumnFromX(world.x);
        theMouseRow = GetRowFromY(world.y);
        theBoxXofMouse = 1.35f * theMouseColumn - 4.8f;
        theBoxYofMouse = GetBoxYFromRow(theMouseRow);

        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
        if (Input.GetMouseButtonDown(0)) LeftPress(world);
        if (Input.GetMouseButtonDown(1)) PutDownItem();
    }

    private static Vector2 PointerWorld()
    {
        var cam = Camera.main;
        if (cam == null) return new Vector2(100, 100);
        var p = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.x, p.y);
    }

    private bool HoldsPreview => theItemOnMouse.Exists() && theItemOnMouse.CompareTag("Preview");

    /// <summary>The ghost lives exactly while a preview is held, and stands where the preview would land.</summary>
    private void UpdateGhost()
    {
        if (HoldsPreview)
        {
            if (!existShadow || !plantShadow.Exists()) MakeGhost();
        }
        else if (existShadow)
        {
            if (plantShadow.Exists()) Destroy(plantShadow);
            plantShadow = null;
            existShadow = false;
        }
        if (!existShadow || !plantShadow.Exists()) return;

        var board = Board.Instance;
        var world = PointerWorld();
        bool overLawn = world.y < LawnTop;
        Vector3 at = new(100, 100, 100);
        if (board != null && board.isIZ && theZombieTypeOnMouse != PresentCard && theIZECardOnMouse != null)
        {
            if (overLawn) at = new Vector3(theMouseColumn >= 5 ? theBoxXofMouse : 1.95f, theBoxYofMouse + 1, 0);
        }
        else if (overLawn && CreatePlant.Instance != null && CreatePlant.Instance.CheckBox(theMouseColumn, theMouseRow, thePlantTypeOnMouse))
        {
            at = new Vector3(theBoxXofMouse, theBoxYofMouse + 0.7f, 0);
        }
        plantShadow.transform.position = at;
    }

    private void MakeGhost()
    {
        existShadow = true;
        plantShadow = Instantiate(theItemOnMouse!);
        plantShadow.name = theItemOnMouse!.name;
        if (GameAPP.board.Exists()) plantShadow.transform.SetParent(GameAPP.board.transform, true);
        else if (Board.Instance != null) plantShadow.transform.SetParent(Board.Instance.transform, true);
        foreach (var r in plantShadow.GetComponentsInChildren<SpriteRenderer>())
        {
            var c = r.color;
            r.color = new Color(c.r, c.g, c.b, 0.5f);
            r.sortingLayerName = "Default";
        }
    }

    // ------------------------------------------------------------------ presses

    private void LeftPress(Vector2 world)
    {
        if (theItemOnMouse == null)
        {
            PressWithNothing(world);
            return;
        }
        if (HoldsPreview)
        {
            if (thePlantOnGlove != null) SetDownByGlove(world);
            else if (Board.Instance != null && Board.Instance.isIZ) PlaceZombieByCard(world);
            else PlantByCard(world);
        }
        else if (theItemOnMouse.name == "Shovel") RemovePlant(world);
        else if (theItemOnMouse.name == "Glove") LiftPlant(world);
        // Pick-up items are used here once they exist.
    }

    private void PressWithNothing(Vector2 world)
    {
        Physics2D.OverlapPointAll(world, hits);
        // Pick-up items take the press first once they exist.
        for (int i = 0; i < hits.Count; i++)
        {
            var go = hits[i].gameObject;
            if (go.GetComponent<ShovelMgr>() is { } shovel)
            {
                if (!shovel.isPickUp)
                {
                    shovel.PickUp();
                    theItemOnMouse = go;
                    GameAPP.PlaySound(21, 0.5f);
                }
                break;
            }
            if (go.GetComponent<GloveMgr>() is { } glove)
            {
                if (!glove.isPickUp && glove.avaliable)
                {
                    glove.PickUp();
                    theItemOnMouse = go;
                    GameAPP.PlaySound(19, 0.5f);
                }
                break;
            }
            if (go.GetComponent<CardUI>() is { } card)
            {
                ClickOnCard(card);
                break;
            }
            if (go.GetComponent<IZECard>() is { } zombieCard)
            {
                ClickOnIZECard(zombieCard);
                break;
            }
            // A plant stops the walk; the sun nut's summon and the doom fume's shot come with those kinds.
            if (go.GetComponent<Plant>() != null) break;
        }
        hits.Clear();
    }

    public void ClickOnCard(CardUI card)
    {
        var board = Board.Instance;
        if (board == null || board.theSun < card.theSeedCost || !card.isAvailable)
        {
            GameAPP.PlaySound(26, 0.5f);
            return;
        }
        card.PickUp();
        theCardOnMouse = card;
        thePlantTypeOnMouse = card.theSeedType;
        if (!MakePreview(Template(GameAPP.prePlantPrefab, card.theSeedType)))
        {
            card.PutDown();
            ClearItemOnMouse(false);
            return;
        }
        GameAPP.PlaySound(25, 0.5f);
    }

    public void ClickOnIZECard(IZECard card)
    {
        var board = Board.Instance;
        if (board == null || board.theSun < card.theZombieCost)
        {
            GameAPP.PlaySound(26, 0.5f);
            return;
        }
        card.PickUp();
        theIZECardOnMouse = card;
        theZombieTypeOnMouse = card.theZombieType;
        var template = card.theZombieType == PresentCard
            ? Template(GameAPP.prePlantPrefab, Present)
            : Template(GameAPP.preZombiePrefab, RegistryPaths.PreZombieIndex(card.theZombieType));
        if (!MakePreview(template))
        {
            card.PutDown();
            ClearItemOnMouse(false);
            return;
        }
        GameAPP.PlaySound(25, 0.5f);
    }

    private static GameObject? Template(GameObject?[] table, int index) =>
        index >= 0 && index < table.Length ? table[index] : null;

    /// <summary>Holds a copy of the preview template at the pointer, above everything; false when there is none.</summary>
    private bool MakePreview(GameObject? template)
    {
        if (template == null)
        {
            InGameText.Show("错误：尝试生成不存在的种植预览！", 3);
            Debug.LogError("尝试生成错误的种植预览");
            return false;
        }
        var world = PointerWorld();
        var preview = Instantiate(template, new Vector3(world.x, world.y, 0), Quaternion.identity);
        preview.name = template.name;
        var board = Board.Instance;
        if (board != null) preview.transform.SetParent(board.transform, true);
        var r = preview.GetComponent<SpriteRenderer>();
        if (r != null)
        {
            r.sortingLayerName = "up";
            r.sortingOrder = 30000;
        }
        theItemOnMouse = preview;
        return true;
    }

    private void PlantByCard(Vector2 world)
    {
        if (world.y >= LawnTop)
        {
            PutDownItem();
            return;
        }
        var creator = CreatePlant.Instance;
        var board = Board.Instance;
        if (creator == null || board == null) return;
        if (creator.SetPlant(theMouseColumn, theMouseRow, thePlantTypeOnMouse) == null) return;
        if (GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == 38)
        {
            for (int row = 0; row < board.roadNum; row++)
                if (row != theMouseRow) creator.SetPlant(theMouseColumn, row, thePlantTypeOnMouse);
        }
        if (theCardOnMouse != null)
        {
            board.theSun -= theCardOnMouse.theSeedCost;
            theCardOnMouse.CD = 0;
            theCardOnMouse.PutDown();
        }
        Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
    }

    private void PlaceZombieByCard(Vector2 world)
    {
        if (world.y >= LawnTop)
        {
            PutDownItem();
            return;
        }
        var board = Board.Instance!;
        int column = theMouseColumn < 5 && theZombieTypeOnMouse != PresentCard ? 5 : theMouseColumn;
        GameObject? made = theZombieTypeOnMouse == PresentCard
            ? CreatePlant.Instance?.SetPlant(column, theMouseRow, Present)
            : SpawnZombie(theMouseRow, theZombieTypeOnMouse, 1.35f * column - 4.8f);
        if (made == null) return;
        if (board.roadType[theMouseRow] == 1) GameAPP.PlaySound(75, 0.5f);
        else GameAPP.PlaySound(Random.Range(22, 24), 0.5f);
        if (theIZECardOnMouse != null)
        {
            board.theSun -= theIZECardOnMouse.theZombieCost;
            theIZECardOnMouse.PutDown();
        }
        Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
    }

    /// <summary>A walking zombie of a card on its row at an exact x; none when the factory refuses its lane.</summary>
    private static GameObject? SpawnZombie(int theRow, int theZombieType, float x) =>
        CreateZombie.Instance.Exists() ? CreateZombie.Instance!.SetZombie(0, theRow, theZombieType, x, false) : null;

    private void SetDownByGlove(Vector2 world)
    {
        if (world.y >= LawnTop)
        {
            PutDownItem();
            return;
        }
        var creator = CreatePlant.Instance;
        if (creator == null) return;
        if (creator.SetPlant(theMouseColumn, theMouseRow, thePlantTypeOnMouse, thePlantOnGlove) == null) return;
        var glove = GameObject.Find("Glove")?.GetComponent<GloveMgr>();
        if (glove != null) glove.CD = 0;
        Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
    }

    private void RemovePlant(Vector2 world)
    {
        var shovel = theItemOnMouse!.GetComponent<ShovelMgr>();
        ClearItemOnMouse(false);
        var hit = Physics2D.OverlapPoint(world, plantMask);
        if (hit != null && hit.GetComponent<Plant>() is { } plant)
        {
            plant.Die(0);
            GameAPP.PlaySound(23, 0.5f);
        }
        shovel?.PutDown();
    }

    private void LiftPlant(Vector2 world)
    {
        var glove = theItemOnMouse!.GetComponent<GloveMgr>();
        ClearItemOnMouse(false);
        var hit = Physics2D.OverlapPoint(world, plantMask);
        // The rolling nuts and any kind without a preview stay where they are.
        if (hit != null && hit.GetComponent<Plant>() is { } plant && plant.thePlantType != BigWallNut && plant.thePlantType != BigSunNut
            && Template(GameAPP.prePlantPrefab, plant.thePlantType) is { } template)
        {
            thePlantOnGlove = plant.gameObject;
            thePlantTypeOnMouse = plant.thePlantType;
            if (MakePreview(template)) GameAPP.PlaySound(25, 0.5f);
            else ClearItemOnMouse(false);
        }
        glove?.PutDown();
    }

    /// <summary>Puts back what the pointer holds: the card or tool to its place, a preview destroyed.</summary>
    public void PutDownItem()
    {
        if (!theItemOnMouse.Exists())
        {
            theItemOnMouse = null;
            return;
        }
        if (HoldsPreview)
        {
            theCardOnMouse?.PutDown();
            theIZECardOnMouse?.PutDown();
            Destroy(theItemOnMouse);
        }
        else if (theItemOnMouse.GetComponent<ShovelMgr>() is { } shovel) shovel.PutDown();
        else if (theItemOnMouse.GetComponent<GloveMgr>() is { } glove) glove.PutDown();
        else Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
        GameAPP.PlaySound(19, 0.5f);
    }

    /// <summary>Empties the hold, destroying the held object first when asked.</summary>
    public void ClearItemOnMouse(bool clearItem)
    {
        if (clearItem && theItemOnMouse.Exists()) Destroy(theItemOnMouse);
        thePlantTypeOnMouse = -1;
        theZombieTypeOnMouse = -1;
        theItemOnMouse = null;
        theCardOnMouse = null;
        theIZECardOnMouse = null;
        thePlantOnGlove = null;
    }

    /// <summary>World x of the centre of a column's tiles.</summary>
    public float GetBoxXFromColumn(int theColumn) => 1.35f * theColumn - 4.8f;

    /// <summary>World y of the centre of a row's tiles (row 0 at the top).</summary>
    public float GetBoxYFromRow(int theRow) => 2.3f - 1.45f * theRow;

    /// <summary>Lawn column of a world x, 0 to 9. Columns are measured 1.37 wide, not the 1.35 of the centres.</summary>
    public int GetColumnFromX(float x)
    {
        if (x < -5.6f) return 0;
        if (x > 8.2f) return 9;
        int column = (int)((x + 5.6f) / 1.37f);
        return column > 9 ? 9 : column;
    }

    /// <summary>Lawn row of a world y, 0 at the top to 5; y 3.7 and above is the seed bank's.</summary>
    public int GetRowFromY(float y)
    {
        if (y > 3.7f) return 0;
        if (y < -4.7f) return 5;
        return (int)((3.7f - y) / 1.5f);
    }
}
