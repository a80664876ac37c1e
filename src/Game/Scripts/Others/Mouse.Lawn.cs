// The lawn geometry: tiles and world positions. Every other place that needs a tile's position or the
// tile under a point asks here.
public partial class Mouse
{
    /// <summary>World y of the lawn's top edge: below it is the lawn, at it and above the seed bank.</summary>
    public const float LawnTop = 3.7f;
    /// <summary>Columns and rows are measured this wide and high, not by the spacing of the tile centres.</summary>
    public const float ColumnWidth = 1.37f, RowHeight = 1.5f;
    // The lawn's measured left edge and the x and y past which the last column and row hold.
    private const float LawnLeft = -5.6f, LastColumnX = 8.2f, LastRowY = -4.7f;

    /// <summary>World x of the centre of a column's tiles.</summary>
    public static float TileX(int column) => 1.35f * column - 4.8f;

    /// <summary>World y of the centre of a row's tiles (row 0 at the top).</summary>
    public static float TileY(int row) => 2.3f - 1.45f * row;

    /// <summary>Lawn column of a world x, 0 to 9. Columns are measured 1.37 wide, not the 1.35 of the centres.</summary>
    public static int ColumnOf(float x)
    {
        if (x < LawnLeft) return 0;
        if (x > LastColumnX) return 9;
        int column = (int)((x - LawnLeft) / ColumnWidth);
        return column > 9 ? 9 : column;
    }

    /// <summary>Lawn row of a world y, 0 at the top to 5; y 3.7 and above is the seed bank's.</summary>
    public static int RowOf(float y)
    {
        if (y > LawnTop) return 0;
        if (y < LastRowY) return 5;
        return (int)((LawnTop - y) / RowHeight);
    }

    /// <summary>World x of the centre of a column's tiles.</summary>
    public float GetBoxXFromColumn(int theColumn) => TileX(theColumn);

    /// <summary>World y of the centre of a row's tiles (row 0 at the top).</summary>
    public float GetBoxYFromRow(int theRow) => TileY(theRow);

    /// <summary>Lawn column of a world x, 0 to 9.</summary>
    public int GetColumnFromX(float x) => ColumnOf(x);

    /// <summary>Lawn row of a world y, 0 at the top to 5.</summary>
    public int GetRowFromY(float y) => RowOf(y);
}
