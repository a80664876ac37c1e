/// <summary>A tile item (a crater) that blocks planting on its tile for a while.</summary>
public class GridItem : MonoBehaviour
{
    public float existTime;
    /// <summary>0 is a crater (set by the template).</summary>
    public int itemType;
    public int theItemRow;
    public int theItemColumn;
    public Sprite? crater;
    /// <summary>The fading look (set by the template).</summary>
    public Sprite? crater_fading;
    public SpriteRenderer? r;
    public Board? board;

    public const int Crater = 0;

    /// <summary>The tile-item types the dooms leave: the day crater and the night crater.</summary>
    public const int DayCrater = 0, NightCrater = 1;

    /// <summary>How long each kind of tile item lasts: it shows its fading look from the first time and goes at the second.</summary>
    private static readonly (int itemType, float fadeAt, float endAt)[] lifetimes = { (Crater, 90, 180) };

    /// <summary>A tile item stands a little above its tile's centre, its rows a little closer than the tiles'.</summary>
    private const float TopY = 2.5f, RowStep = 1.4f;

    /// <summary>Makes a tile item of a template slot on a tile (doom explosions pass 1 at night, else 0).</summary>
    public static GameObject? CreateGridItem(int theColumn, int theRow, int theType)
    {
        if (theType < 0 || theType >= GameAPP.gridItemPrefab.Length || GameAPP.gridItemPrefab[theType] is not { } template)
        {
            Debug.LogWarning($"不存在该类型的格子物品: {theType}");
            return null;
        }
        var board = Board.Instance;
        var go = Instantiate(template, new Vector3(Mouse.TileX(theColumn), TopY - RowStep * theRow, 0), Quaternion.identity);
        go.name = template.name;
        if (board != null) go.transform.SetParent(board.transform, true);
        var item = go.GetComponent<GridItem>();
        if (item != null)
        {
            item.board = board;
            item.theItemRow = theRow;
            item.theItemColumn = theColumn;
        }
        if (board != null) BoardTable.Add(board.griditemArray, go);
        return go;
    }

    /// <summary>The seconds after which a kind of tile item fades and goes; a kind without a row lasts.</summary>
    public static (float fadeAt, float endAt) Lifetime(int itemType)
    {
        for (int i = 0; i < lifetimes.Length; i++)
            if (lifetimes[i].itemType == itemType) return (lifetimes[i].fadeAt, lifetimes[i].endAt);
        return (float.PositiveInfinity, float.PositiveInfinity);
    }

    protected override void Start()
    {
        r = GetComponent<SpriteRenderer>();
        if (r != null) crater = r.sprite;
    }

    protected override void Update()
    {
        existTime += Time.deltaTime;
        if (itemType != Crater) return;
        var b = board.Exists() ? board : Board.Instance;
        if (b != null && b.isIZ)
        {
            Die();
            return;
        }
        var (fadeAt, endAt) = Lifetime(itemType);
        if (existTime > endAt)
        {
            Die();
            return;
        }
        if (r != null) r.sprite = existTime > fadeAt ? crater_fading : crater;
    }

    /// <summary>Clears every slot that holds it and removes it.</summary>
    public void Die()
    {
        var b = board.Exists() ? board : Board.Instance;
        if (b != null)
        {
            var table = b.griditemArray;
            for (int i = 0; i < table.Length; i++)
                if (table[i] == gameObject) table[i] = null;
        }
        Destroy(gameObject);
    }
}
