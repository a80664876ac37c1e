/// <summary>
/// A seed card: picked in the chooser into the bank, then in battle it recharges, shows its cost and its
/// shade, and tells the pointer whether it may be taken. Children: 0 the picture, 1 the cost label, 2 the
/// recharge slider, 3 the dark cover shown while it cannot be taken.
/// </summary>
public class CardUI : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    public int theSeedType;
    public int theSeedCost = 100;
    /// <summary>In the bank.</summary>
    public bool isSelected;
    /// <summary>Its bank slot while selected.</summary>
    public int theNumberInCardSort;
    public InGameUIMgr? thisUI;
    /// <summary>The chooser slot it goes back to.</summary>
    public GameObject? parent;
    public bool isAvailable = true;
    /// <summary>Counts up to <see cref="fullCD"/>; 0 right after planting.</summary>
    public float CD;
    /// <summary>Seconds to recharge after planting.</summary>
    public float fullCD = 7.5f;
    public Slider? slider;
    /// <summary>Its preview is on the pointer.</summary>
    public bool isPickUp;
    /// <summary>A second card of the same kind.</summary>
    public bool isExtra;

    private Text? costLabel;
    private GameObject? cover;
    private int shownCost = int.MinValue;

    private const int Present = 256, ScaredyShroom = 9, SunFlower = 1, HypnoShroom = 8;
    // Mushrooms sleep by day: their cards cost this much more off the night boards.
    private const int DayMushroomSurcharge = 75;

    protected override void Awake()
    {
        if (transform.childCount > 1) costLabel = transform.GetChild(1).GetComponent<Text>();
        if (transform.childCount > 3) cover = transform.GetChild(3).gameObject;
    }

    protected override void Start()
    {
        if (transform.childCount > 2) slider = transform.GetChild(2).GetComponent<Slider>();
        if (GameAPP.theBoardType == 1)
        {
            switch (GameAPP.theBoardLevel)
            {
                case 15:
                case 17:
                    if (theSeedType == Present) theSeedCost = 75;
                    else { Destroy(gameObject); return; }
                    break;
                case 25:
                case 26:
                    if (theSeedType == ScaredyShroom) { Destroy(gameObject); return; }
                    break;
                case 35:
                case 36:
                    if (theSeedType is SunFlower or HypnoShroom or Present) { Destroy(gameObject); return; }
                    break;
                case 39:
                    if (theSeedType == Present) theSeedCost = 200;
                    else { Destroy(gameObject); return; }
                    break;
            }
        }
        var board = Board.Instance;
        if (!(board != null && board.isNight) && IsMushroom(theSeedType)) theSeedCost += DayMushroomSurcharge;
        CardFace.ShowPlant(transform, theSeedType);
    }

    public static bool IsMushroom(int type) => type is >= 6 and <= 11;

    protected override void Update()
    {
        var board = Board.Instance;
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame)
        {
            if (CD < fullCD)
            {
                CD += Time.deltaTime;
                isAvailable = false;
            }
            else CD = fullCD;
            isAvailable = CD == fullCD && board != null && board.theSun >= theSeedCost && !isPickUp;
            if (!isAvailable) SetCover(true);
            CDUpdate();
        }
        if (board != null && board.freeCD)
        {
            isAvailable = true;
            CD = fullCD;
        }
        if (costLabel != null && shownCost != theSeedCost)
        {
            shownCost = theSeedCost;
            costLabel.text = theSeedCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // Recharged, affordable and not held: the cover comes off.
        if (isAvailable && GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame) SetCover(false);
    }

    private void SetCover(bool on)
    {
        if (cover != null && cover.activeSelf != on) cover.SetActive(on);
    }

    public void PickUp()
    {
        SetCover(true);
        isPickUp = true;
    }

    public void PutDown()
    {
        SetCover(false);
        isPickUp = false;
    }

    /// <summary>The shade: full right after planting, empty when recharged.</summary>
    public void CDUpdate()
    {
        if (slider != null) slider.value = fullCD > 0 ? 1 - CD / fullCD : 0;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        var m = Mouse.Instance;
        if (m == null || m.theItemOnMouse == null) CursorChange.SetClickCursor();
    }

    public void OnPointerExit(PointerEventData eventData) => CursorChange.SetDefaultCursor();

    /// <summary>During the choice a press moves the card between the chooser and the bank; in battle the pointer takes it.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        CursorChange.SetDefaultCursor();
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.Selecting || eventData.button != PointerEventData.InputButton.Left) return;
        GameAPP.PlaySound(19, 0.5f);
        var ui = thisUI != null ? thisUI : InGameUIMgr.Instance;
        if (!isSelected)
        {
            isSelected = true;
            ui?.AddCardToBank(gameObject);
        }
        else
        {
            isSelected = false;
            ui?.RemoveCardFromBank(gameObject);
        }
    }
}
