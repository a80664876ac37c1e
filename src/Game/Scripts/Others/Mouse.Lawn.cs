// The lawn geometry: tiles and world positions.
public partial class Mouse
{
    private const float LawnTop = 3.7f;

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
