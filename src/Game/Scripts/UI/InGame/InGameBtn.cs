/// <summary>
/// A battle button, told apart by <see cref="buttonNumber"/>: 0 back to the menu (the card choice; the
/// menu on zombie-placing boards), 1 the menu (pause), 2 the last battle's cards, 3 slow motion.
/// </summary>
public class InGameBtn : MenuButton
{
    public const int BackToMenu = 0, Menu = 1, LastCards = 2, SlowMotion = 3;

    public int buttonNumber;
    public Sprite? highLightSprite;
    public Sprite? originSprite;
    public Image? image;

    /// <summary>Slow motion runs the game at this time scale.</summary>
    public const float SlowScale = 0.2f;

    // The menu and slow-motion buttons do not sink in when pressed.
    private bool Moves => buttonNumber != Menu && buttonNumber != SlowMotion;

    protected override void Start()
    {
        base.Start();
        image ??= GetComponent<Image>();
        if (image != null) originSprite = image.sprite;
    }

    protected override void Update()
    {
        if (buttonNumber == SlowMotion && GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame && Input.GetKeyDown(KeyCode.Alpha3))
            SpeedTrigger();
    }

    protected override void Enter()
    {
        if (image != null && highLightSprite != null) image.sprite = highLightSprite;
        CursorChange.SetClickCursor();
    }

    protected override void Exit()
    {
        if (image != null && originSprite != null) image.sprite = originSprite;
        if (Moves) RestorePosition();
        CursorChange.SetDefaultCursor();
    }

    protected override void Press()
    {
        GameAPP.PlaySound(buttonNumber == LastCards || buttonNumber > SlowMotion ? 19 : 28, 0.5f);
        if (Moves) SinkIn();
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        if (Moves) RestorePosition();
        bool inGame = GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame;
        switch (buttonNumber)
        {
            case BackToMenu:
                var board = Board.Instance;
                if (board != null && board.isIZ)
                {
                    if (inGame && transform.parent != null) transform.parent.GetComponentInParent<IZEMgr>()?.PauseGame();
                    return;
                }
                if (GameAPP.board.Exists()) Destroy(GameAPP.board);
                GameAPP.board = null;
                UIMgr.EnterMainMenu();
                break;
            case Menu:
                if (inGame) InGameUIMgr.Instance?.PauseGame();
                break;
            case LastCards:
                GetLastCards();
                break;
            case SlowMotion:
                if (inGame) SpeedTrigger();
                break;
        }
    }

    /// <summary>Slow motion on, or back to the game speed.</summary>
    public static void SpeedTrigger() => Time.timeScale = Time.timeScale == SlowScale ? GameAPP.gameSpeed : SlowScale;

    /// <summary>Picks the last started battle's cards again, in their order, from the chooser's "Grid".</summary>
    public void GetLastCards()
    {
        var holder = transform.parent;
        var grid = holder != null ? holder.Find("Grid") : null;
        if (grid == null) return;
        foreach (var last in GameAPP.lastCards) GetAllCard(grid.gameObject, last.theSeedType, last.isExtra);
    }

    public void GetAllCard(GameObject obj, int seedType, bool isExtra)
    {
        var card = obj.GetComponent<CardUI>();
        if (card != null)
        {
            SelectUniqueCard(card, seedType, isExtra);
            return;
        }
        var t = obj.transform;
        for (int i = 0; i < t.childCount; i++) GetAllCard(t.GetChild(i).gameObject, seedType, isExtra);
    }

    public void SelectUniqueCard(CardUI card, int seedType, bool isExtra)
    {
        if (card.theSeedType != seedType || card.isExtra != isExtra) return;
        card.isSelected = true;
        (card.thisUI != null ? card.thisUI : InGameUIMgr.Instance)?.AddCardToBank(card.gameObject);
    }
}
