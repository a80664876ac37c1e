/// <summary>
/// A seed card: its kind, cost and cooldown, and being picked up while its preview is on the pointer.
/// (The bank's layout, the cooldown cover and the card's look come with the seed cards.) TODO(seed cards)
/// </summary>
public class CardUI : MonoBehaviour
{
    public int theSeedType;
    public int theSeedCost;
    /// <summary>Seconds to recharge after planting.</summary>
    public float fullCD = 7.5f;
    /// <summary>Counts up to <see cref="fullCD"/>; 0 right after planting.</summary>
    public float CD;
    public bool isAvailable = true;
    /// <summary>Its preview is on the pointer.</summary>
    public bool isPickUp;

    protected override void Update()
    {
        if (GameAPP.theBoardLevel == -1 || GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
        var board = Board.Instance;
        if (board != null && board.freeCD) CD = fullCD;
        if (CD < fullCD)
        {
            CD += Time.deltaTime;
            if (CD >= fullCD) CD = fullCD;
        }
        isAvailable = CD >= fullCD;
    }

    public void PickUp() => isPickUp = true;

    public void PutDown() => isPickUp = false;
}
