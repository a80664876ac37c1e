/// <summary>
/// What every interface button of the menus shares: it remembers where it sits before its first frame,
/// sits at (+1, -1) from there while pressed and goes back on release or exit. Pressing and releasing
/// count for the left button only.
/// </summary>
public abstract class MenuButton : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 originPosition;
    public RectTransform? rectTransform;

    private static readonly Vector2 PressedOffset = new(1, -1);

    protected override void Start()
    {
        rectTransform ??= transform as RectTransform;
        if (rectTransform != null) originPosition = rectTransform.anchoredPosition;
    }

    protected void SinkIn()
    {
        if (rectTransform != null) rectTransform.anchoredPosition = originPosition + PressedOffset;
    }

    protected void RestorePosition()
    {
        if (rectTransform != null) rectTransform.anchoredPosition = originPosition;
    }

    public void OnPointerEnter(PointerEventData eventData) => Enter();
    public void OnPointerExit(PointerEventData eventData) => Exit();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) Press();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) Release();
    }

    protected virtual void Enter() => CursorChange.SetClickCursor();

    protected virtual void Exit()
    {
        RestorePosition();
        CursorChange.SetDefaultCursor();
    }

    /// <summary>The panels' press: the pause-proof tap, then the button sinks in.</summary>
    protected virtual void Press()
    {
        GameAPP.PlaySoundNotPause(SoundId.GraveButton);
        SinkIn();
    }

    protected abstract void Release();
}
