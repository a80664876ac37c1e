/// <summary>
/// A zombie card of the zombie-placing boards: a cost and no recharge. Children: 0 the picture, 1 the cost
/// label, 2 the dark cover.
/// </summary>
public class IZECard : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>Zombie kind, or -5 for the present.</summary>
    public int theZombieType;
    public int theZombieCost = 100;
    public bool isPickUp;

    private Text? costLabel;
    private GameObject? cover;
    private int shownCost = int.MinValue;

    // The swimmers and the ice-road kinds: their cards leave the land lawns.
    private const int FirstPoolOnlyCard = 14, LastPoolOnlyCard = 20, LastLandLevel = 12;

    protected override void Awake()
    {
        if (transform.childCount > 1) costLabel = transform.GetChild(1).GetComponent<Text>();
        if (transform.childCount > 2) cover = transform.GetChild(2).gameObject;
    }

    protected override void Start()
    {
        if (theZombieType >= FirstPoolOnlyCard && theZombieType <= LastPoolOnlyCard && GameAPP.theBoardLevel <= LastLandLevel)
        {
            Destroy(transform.parent != null ? transform.parent.gameObject : gameObject);
            return;
        }
        CardFace.ShowZombie(transform, theZombieType);
    }

    protected override void Update()
    {
        var board = Board.Instance;
        bool covered = board == null || board.theSun < theZombieCost || isPickUp;
        if (cover != null && cover.activeSelf != covered) cover.SetActive(covered);
        if (costLabel != null && shownCost != theZombieCost)
        {
            shownCost = theZombieCost;
            costLabel.text = theZombieCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void PickUp()
    {
        if (cover != null) cover.SetActive(true);
        isPickUp = true;
    }

    public void PutDown()
    {
        if (cover != null) cover.SetActive(false);
        isPickUp = false;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        var m = Mouse.Instance;
        if (m == null || m.theItemOnMouse == null) CursorChange.SetClickCursor();
    }

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();
}
