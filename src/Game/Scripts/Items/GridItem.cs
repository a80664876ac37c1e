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

    /// <summary>The tile-item types the dooms leave: the day crater and the night crater.</summary>
    public const int DayCrater = 0, NightCrater = 1;

    /// <summary>Where an item stands on its tile: x by column, y by row (a little above the tile centre).</summary>
    public const float ColumnStep = 1.35f, ColumnX0 = -4.8f, RowStep = 1.4f, RowY0 = 2.5f;

    /// <summary>
    /// Makes a tile item of a type (0 the day crater, 1 the night crater) on a tile, under the board and in
    /// its first free item slot. (How long a crater lasts comes with the craters' own rules.)
    /// </summary>
    public static GameObject? CreateGridItem(int theColumn, int theRow, int theType)
    {
        var b = Board.Instance;
        if (b == null || (uint)theType >= (uint)GameAPP.gridItemPrefab.Length || GameAPP.gridItemPrefab[theType] is not { } template)
            return null;
        var go = Instantiate(template, new Vector3(ColumnStep * theColumn + ColumnX0, RowY0 - RowStep * theRow, 0), Quaternion.identity, b.transform);
        go.name = template.name;
        var item = go.GetComponent<GridItem>();
        if (item != null)
        {
            item.board = b;
            item.theItemRow = theRow;
            item.theItemColumn = theColumn;
        }
        BoardTable.Add(b.griditemArray, go);
        return go;
    }
}
