/// <summary>The plant factory on the board object: every plant enters the lawn through <see cref="SetPlant"/>.</summary>
public class CreatePlant : MonoBehaviour
{
    public static CreatePlant? Instance;
    /// <summary>The board on the same object.</summary>
    public Board? board;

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
        // Only the making, the tile and the table for now: the tile checks, fusion, the glove, puff
        // slots, drawing layers, first timers, sounds and placement events come with placement.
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

        var target = new Vector3(mouse.GetBoxXFromColumn(theColumn), mouse.GetBoxYFromRow(theRow) - 0.05f, 0);
        var plantObject = Instantiate(template, new Vector3(-10, 0, 0), Quaternion.identity);
        var plant = plantObject.GetComponent<Plant>();
        if (plant != null)
        {
            plant.thePlantRow = theRow;
            plant.thePlantType = theSeedType;
            plant.thePlantColumn = theColumn;
            plant.board = board;
        }

        // The ground point, not the root, stands on the tile centre.
        var t = plantObject.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.name == "Shadow") t.position += target - child.position;
        }
        if (plant != null) plant.startPos = t.position;
        t.SetParent(board.transform, true);

        BoardTable.Add(board.plantArray, plantObject);
        return plantObject;
    }
}
