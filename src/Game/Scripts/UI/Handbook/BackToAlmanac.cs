/// <summary>Leaves the plant page for the almanac's first page; the music plays on.</summary>
public class BackToAlmanac : MenuButton
{
    public Sprite? highLightSprite;
    public Sprite? originSprite;
    public Image? image;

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
        var page = transform.parent?.gameObject;
        if (page.Exists()) Destroy(page);
        UIMgr.EnterAlmanac(false);
    }
}
