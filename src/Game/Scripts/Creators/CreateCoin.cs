/// <summary>Makes the suns: sky suns, produced suns and the suns of placement events and blasts. Added to the board object.</summary>
public class CreateCoin : MonoBehaviour
{
    public static CreateCoin? Instance;

    /// <summary>Coin types whose sun is worth other than a plain sun's (the worth <see cref="Coin.sunPrice"/> starts with).</summary>
    private static readonly (int coinType, int worth)[] worths = { (2, 15), (3, 50) };

    /// <summary>How high above its tile's centre a sun appears.</summary>
    private const float AboveTile = 1, SunZ = -0.1f;
    /// <summary>Each new sun draws this many orders above the last; the offset starts again after 1000 suns.</summary>
    private const int OrderStep = 5, OrderCycle = 1000;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    /// <summary>What a sun of the coin type is worth, or <paramref name="plain"/> for a type without its own worth.</summary>
    public static int Worth(int theCoinType, int plain)
    {
        for (int i = 0; i < worths.Length; i++)
            if (worths[i].coinType == theCoinType) return worths[i].worth;
        return plain;
    }

    /// <summary>
    /// Drops a sun of a coin type above a tile (row -1 is above the top row), or at <paramref name="pos"/>
    /// when that is not zero; move type 1 flies straight to the counter, 0 pops out and lands.
    /// </summary>
    public GameObject? SetCoin(int theColumn, int theRow, int theCoinType, int theMoveType, Vector3 pos = default)
    {
        if (theCoinType < 0 || theCoinType >= GameAPP.coinPrefab.Length || GameAPP.coinPrefab[theCoinType] is not { } template)
        {
            Debug.LogWarning($"不存在该类型的阳光: {theCoinType}");
            return null;
        }
        var board = Board.Instance;
        var coin = Instantiate(template);
        coin.name = template.name;
        if (board != null) board.theTotalNumOfCoin++;

        coin.transform.position = new Vector3(Mouse.TileX(theColumn), Mouse.TileY(theRow) + AboveTile, SunZ);
        if (board != null) coin.transform.SetParent(board.transform, true);
        if (pos.sqrMagnitude >= 1e-10f) coin.transform.position = pos;
        if (board != null) BoardTable.Add(board.coinArray, coin);

        var sun = coin.AddComponent<Coin>();
        sun.theCoinType = theCoinType;
        sun.theMoveType = theMoveType;

        int n = board != null ? board.theTotalNumOfCoin : 1;
        int shift = OrderStep * (n <= OrderCycle ? n : n % OrderCycle);
        var t = coin.transform;
        for (int i = 0; i < t.childCount; i++)
            foreach (var r in t.GetChild(i).gameObject.GetComponents<Renderer>()) r.sortingOrder += shift;
        return coin;
    }
}
