using System.Collections.Generic;

/// <summary>
/// The pointer handler on the board object: what the pointer holds and the lawn geometry.
/// </summary>
public partial class Mouse : MonoBehaviour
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

    private const int PresentCard = -5;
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
        theBoxXofMouse = TileX(theMouseColumn);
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
}
