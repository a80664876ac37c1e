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

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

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
