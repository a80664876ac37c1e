/// <summary>
/// A button of a mode menu: a level (its number and mode), or -1 back to the main menu, -2 the next page,
/// -3 the page before. A won level shows its child 1, the completed mark.
/// </summary>
public class Advanture_Btn : MenuButton
{
    public const int BackToMenu = -1, NextPage = -2, PreviousPage = -3;
    /// <summary>The last page a menu has (pages 0 to 2).</summary>
    public const int LastPage = 2;

    public int levelType;
    public int buttonNumber;
    public ClgLevelMgr? levelCtrl;
    public Sprite? highLightSprite;
    public Sprite? originSprite;
    public Image? image;

    protected override void Start()
    {
        // A button inside a "Window" frame moves the frame.
        rectTransform = (gameObject.name == "Window" ? transform.parent : transform) as RectTransform;
        base.Start();
        image ??= GetComponent<Image>();
        if (originSprite == null && image != null) originSprite = image.sprite;
        if (buttonNumber > 0 && IsCompleted(levelType, buttonNumber) && transform.childCount > 1)
            transform.GetChild(1).gameObject.SetActive(true);
    }

    public static bool IsCompleted(int levelType, int level)
    {
        var done = levelType switch
        {
            0 => GameAPP.advLevelCompleted,
            1 => GameAPP.clgLevelCompleted,
            2 => GameAPP.gameLevelCompleted,
            3 => GameAPP.survivalLevelCompleted,
            _ => null,
        };
        return done != null && (uint)level < (uint)done.Length && done[level];
    }

    protected override void Enter()
    {
        if (image != null && highLightSprite != null) image.sprite = highLightSprite;
        CursorChange.SetClickCursor();
    }

    protected override void Exit()
    {
        if (image != null) image.sprite = originSprite;
        RestorePosition();
        CursorChange.SetDefaultCursor();
    }

    protected override void Press()
    {
        GameAPP.PlaySound(SoundId.ButtonClick, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        RestorePosition();
        switch (buttonNumber)
        {
            case PreviousPage:
                if (levelCtrl != null && levelCtrl.currentPage > 0) levelCtrl.ChangePage(levelCtrl.currentPage - 1);
                break;
            case NextPage:
                if (levelCtrl != null && levelCtrl.currentPage < LastPage) levelCtrl.ChangePage(levelCtrl.currentPage + 1);
                break;
            case BackToMenu:
                CursorChange.SetDefaultCursor();
                UIMgr.EnterMainMenu();
                break;
            default:
                CursorChange.SetDefaultCursor();
                UIMgr.EnterGame(levelType, buttonNumber);
                break;
        }
    }
}
