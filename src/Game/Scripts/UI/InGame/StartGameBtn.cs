/// <summary>The chooser's start button: keeps the chosen cards for next time and ends the choice, once.</summary>
public class StartGameBtn : MenuButton
{
    public Image? image;
    public Sprite? originSprite;
    /// <summary>
    /// Raised by the first accepted release and not lowered in this class, so later releases return
    /// before they can touch the kept cards.
    /// </summary>
    public bool clicked;

    /// <summary>
    /// Seed type that Release leaves out of the kept cards.
    /// </summary>
    private const int Present = 256;

    protected override void Start()
    {
        base.Start();
        image ??= GetComponent<Image>();
        if (image != null) originSprite = image.sprite;
    }

    private void Highlight(bool on)
    {
        // Index 2 is the third child, so at least three are needed; with fewer, the highlight is
        // skipped.
        if (transform.childCount > 2) transform.GetChild(2).gameObject.SetActive(on);
    }

    protected override void Enter()
    {
        Highlight(true);
        CursorChange.SetClickCursor();
    }

    protected override void Exit()
    {
        RestorePosition();
        Highlight(false);
        CursorChange.SetDefaultCursor();
    }

    protected override void Press()
    {
        GameAPP.PlaySound(19, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        if (clicked) return;
        // Emptied before refilling, so the list holds this choice alone. With no battle display it
        // stays empty.
        GameAPP.lastCards.Clear();
        var ui = InGameUIMgr.Instance;
        if (ui != null)
        {
            foreach (var go in ui.cardOnBank)
            {
                // Bank slots may be empty or hold a destroyed object; they are passed over.
                if (!go.Exists()) continue;
                var card = go!.GetComponent<CardUI>();
                if (card == null || card.theSeedType == Present) continue;
                GameAPP.lastCards.Add(new GameAPP.LastCards { theSeedType = card.theSeedType, isExtra = card.isExtra });
            }
        }
        clicked = true;
        CursorChange.SetDefaultCursor();
        RestorePosition();
        InitBoard.Instance?.RemoveUI();
    }
}
