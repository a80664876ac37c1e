/// <summary>
/// An almanac button that lights its picture under the pointer, clicks and sinks when pressed, and on release
/// does its own way out (<see cref="Leave"/>).
/// </summary>
public abstract class AlmanacButton : MenuButton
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

    protected sealed override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        Leave();
    }

    protected abstract void Leave();
}
