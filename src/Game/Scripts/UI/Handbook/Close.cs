/// <summary>
/// The almanac's way out: closes a fusion group back to the card page (<see cref="CloseGroup"/>), or leaves
/// the almanac for the main menu.
/// </summary>
public class Close : MenuButton
{
    public Sprite? highLightSprite;
    public Sprite? originSprite;
    public Image? image;
    public bool CloseGroup;

    protected override void Start()
    {
        base.Start();
        image ??= GetComponent<Image>();
        if (originSprite == null && image != null) originSprite = image.sprite;
    }

    protected override void Enter()
    {
        if (image != null && highLightSprite != null) image.sprite = highLightSprite;
        CursorChange.SetClickCursor();
    }

    protected override void Exit()
    {
        if (image != null) image.sprite = originSprite;
        base.Exit();
    }

    protected override void Press()
    {
        GameAPP.PlaySound(SoundId.ButtonClick, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        if (CloseGroup)
        {
            transform.parent?.parent?.GetComponent<AlmanacPlantCtrl>()?.ShowBasicCard();
            return;
        }
        var almanac = transform.parent?.gameObject;
        if (almanac.Exists()) Destroy(almanac);
        UIMgr.EnterMainMenu();
    }
}
