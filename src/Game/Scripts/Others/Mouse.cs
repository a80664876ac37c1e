/// <summary>
/// The pointer handler on the board object: what the pointer holds and the lawn geometry.
/// (The pointer's rules come with pointer input.)
/// </summary>
public class Mouse : MonoBehaviour
{
    public static Mouse? Instance;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    /// <summary>World x of the centre of a column's tiles.</summary>
    public float GetBoxXFromColumn(int theColumn) => 1.35f * theColumn - 4.8f;

    /// <summary>World y of the centre of a row's tiles (row 0 at the top).</summary>
    public float GetBoxYFromRow(int theRow) => 2.3f - 1.45f * theRow;
}
