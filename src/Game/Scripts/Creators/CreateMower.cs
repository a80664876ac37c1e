/// <summary>Puts the mowers at the house edge when a battle starts. Added to the board object.</summary>
public class CreateMower : MonoBehaviour
{
    public const string LawnMowerPath = "Mower/lawn/LawnMower", PoolCleanerPath = "Mower/pool/PoolCleanerPrefab";

    /// <summary>Where a mower waits before it rolls in: world x, then its local x under the board.</summary>
    private const float StartX = -6.6f, StartLocalX = 3;
    /// <summary>World y of row 0's mower before its row offset; each row lower by a row's height.</summary>
    private const float TopY = 2.4f, RowStep = 1.45f;
    /// <summary>How far each row's mower sits below its row line (the lower rows a little more).</summary>
    private static readonly float[] rowOffsets = { -0.4f, -0.4f, -0.4f, -0.4f, -0.5f, -0.5f };

    private const int NoMower = -1, WaterRow = 1;

    /// <summary>One mower per row of the row types: none for -1, a pool cleaner on water, else a lawn mower.</summary>
    public void SetMower(int[] roadtype)
    {
        var board = Board.Instance;
        for (int r = 0; r < roadtype.Length; r++)
        {
            int kind = roadtype[r];
            if (kind == NoMower) continue;
            string path = kind == WaterRow ? PoolCleanerPath : LawnMowerPath;
            var template = Resources.Load<GameObject>(path);
            if (template == null)
            {
                Debug.LogWarning($"没有割草机: {path}");
                continue;
            }
            var go = Instantiate(template);
            go.name = template.name;
            // A template may carry its own mower with its speed; otherwise the factory adds one.
            var mower = go.GetComponent<Mower>() ?? go.AddComponent<Mower>();
            mower.theMowerRow = r;
            mower.theMowerType = kind;
            if (board != null) BoardTable.Add(board.mowerArray, go);

            float offset = r < rowOffsets.Length ? rowOffsets[r] : rowOffsets[^1];
            go.transform.position = new Vector3(StartX, TopY - RowStep * r + offset, 0);
            if (board != null) go.transform.SetParent(board.transform, true);
            var local = go.transform.localPosition;
            go.transform.localPosition = new Vector3(StartLocalX, local.y, 0);

            var t = go.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                var child = t.GetChild(i).gameObject;
                if (child.name == "Shadow") continue;
                foreach (var renderer in child.GetComponents<Renderer>()) renderer.sortingLayerName = "mower" + r;
            }
        }
    }
}
