/// <summary>A button of the main menu; it answers only while the main menu itself has the pointer (OutGame).</summary>
public class MainMenu_Btn : MenuButton
{
    /// <summary>
    /// Picks both the press sound and the action on release; a number outside 0 to 11 plays the tap
    /// and then only restores the look.
    /// </summary>
    public int buttonNumber;
    public GameObject? thisMenu;
    public Sprite? highLightSprite;
    public Sprite? originSprite;
    public Image? image;
    /// <summary>Step of the screen-fit cycle.</summary>
    public int match;

    /// <summary>
    /// Read afresh at each event, so the buttons go quiet as soon as a panel opened over the menu
    /// changes the status.
    /// </summary>
    private static bool MenuHasPointer => GameAPP.theGameStatus == (int)GameAPP.GameStatus.OutGame;

    protected override void Start()
    {
        // The base records the resting position that SinkIn and RestorePosition work from.
        base.Start();
        image ??= GetComponent<Image>();
        // Taken before any highlight can be shown; a sprite already assigned is kept.
        if (originSprite == null && image != null) originSprite = image.sprite;
    }

    protected override void Enter()
    {
        if (!MenuHasPointer) return;
        if (image != null && highLightSprite != null) image.sprite = highLightSprite;
        GameAPP.PlaySound(SoundId.Bleep, 0.5f);
        CursorChange.SetClickCursor();
    }

    /// <summary>
    /// Not guarded by the status, so a button lit before a panel opened still loses its highlight
    /// when the pointer leaves.
    /// </summary>
    protected override void Exit()
    {
        if (image != null) image.sprite = originSprite;
        RestorePosition();
        CursorChange.SetDefaultCursor();
    }

    protected override void Press()
    {
        if (!MenuHasPointer) return;
        GameAPP.PlaySound(buttonNumber >= 0 && buttonNumber <= 3 ? SoundId.GraveButton : SoundId.Tap, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        // The look is undone before the status check, otherwise a button pressed just before the
        // status changed would stay sunk and lit.
        CursorChange.SetDefaultCursor();
        if (image != null) image.sprite = originSprite;
        RestorePosition();
        if (!MenuHasPointer) return;
        switch (buttonNumber)
        {
            case 0:
                UIMgr.EnterAdvantureMenu();
                DestroyMenu();
                break;
            case 1:
                UIMgr.EnterChallengeMenu();
                DestroyMenu();
                break;
            case 2:
                UIMgr.EnterIZEMenu();
                DestroyMenu();
                break;
            case 3:
                UIMgr.EnterSurvivalEMenu();
                DestroyMenu();
                break;
            case 4:
            case 6:
            case 7:
                // This menu stays alive beneath the panel, and leaving OutGame is what stops its
                // buttons from answering.
                GameAPP.theGameStatus = (int)GameAPP.GameStatus.OpenOptions;
                UIMgr.EnterOtherMenu();
                break;
            case 5:
                UIMgr.EnterAlmanac(true);
                DestroyMenu();
                break;
            case 8:
                GameAPP.theGameStatus = (int)GameAPP.GameStatus.OpenOptions;
                UIMgr.EnterPauseMenu(1);
                break;
            case 9:
                GameAPP.theGameStatus = (int)GameAPP.GameStatus.OpenOptions;
                UIMgr.EnterHelpMenu();
                break;
            case 10:
                Application.Quit();
                break;
            case 11:
                // The interface is always fitted to the window's height; the cycle is kept for its count.
                match = (match + 1) % 3;
                break;
        }
    }

    private void DestroyMenu()
    {
        // Destroy takes effect at the end of the frame, so the rest of the release still runs on a
        // live object.
        if (thisMenu.Exists()) Destroy(thisMenu);
    }
}
