/// <summary>Makes the suns: sky suns, produced suns and the suns of placement events and blasts. Added to the board object.</summary>
public class CreateCoin : MonoBehaviour
{
    /// <summary>
    /// Drops a sun of a coin type above a tile (row -1 is above the top row), or at <paramref name="pos"/>
    /// when that is not zero; move type 1 flies straight to the counter, 0 pops out and lands.
    /// (Makes nothing yet: the suns come with the sun work.) TODO(suns)
    /// </summary>
    public GameObject? SetCoin(int theColumn, int theRow, int theCoinType, int theMoveType, Vector3 pos = default)
    {
        return null;
    }
}
