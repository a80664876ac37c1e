/// <summary>
/// What every interface button of the menus shares: it remembers where it sits before its first frame,
/// sits at (+1, -1) from there while pressed and goes back on release or exit. Pressing and releasing
/// count for the left button only. A button that is not <see cref="interactable"/> (what it leads to does
/// nothing, or not yet) is drawn greyed and answers no pointer: no glow, no sound, no sinking in.
/// </summary>
public abstract class MenuButton : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 originPosition;
    public RectTransform? rectTransform;
    /// <summary>Set on a template for a button that stays switched off; <see cref="SetInteractable"/> at run time.</summary>
    public bool interactable = true;

    private static readonly Vector2 PressedOffset = new(1, -1);
    private const float GreyLevel = 0.62f, GreyAlpha = 0.7f;

    // The button's pictures and labels with their own colours, taken the first time it is greyed.
    private Graphic[]? graphics;
    private Color[]? colours;

    protected override void Start()
    {
        rectTransform ??= transform as RectTransform;
        if (rectTransform != null) originPosition = rectTransform.anchoredPosition;
        if (!interactable) ApplyLook();
    }

    public void SetInteractable(bool on)
    {
        if (on == interactable) return;
        // Switched off under the pointer: leave the lit look, the sunk place and the click cursor behind first.
        if (!on) Exit();
        interactable = on;
        ApplyLook();
    }

    private void ApplyLook()
    {
        if (graphics == null)
        {
            graphics = GetComponentsInChildren<Graphic>(true);
            colours = new Color[graphics.Length];
            for (int i = 0; i < graphics.Length; i++) colours[i] = graphics[i].color;
        }
        for (int i = 0; i < graphics.Length; i++) graphics[i].color = interactable ? colours![i] : Greyed(colours![i]);
    }

    /// <summary>The colour's brightness, washed toward a mid grey and a little see-through.</summary>
    public static Color Greyed(Color c)
    {
        float grey = Mathf.Lerp(0.3f * c.r + 0.59f * c.g + 0.11f * c.b, 1f, 0.35f) * GreyLevel;
        return new Color(grey, grey, grey, c.a * GreyAlpha);
    }

    protected void SinkIn()
    {
        if (rectTransform != null) rectTransform.anchoredPosition = originPosition + PressedOffset;
    }

    protected void RestorePosition()
    {
        if (rectTransform != null) rectTransform.anchoredPosition = originPosition;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (interactable) Enter();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (interactable) Exit();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (interactable && eventData.button == PointerEventData.InputButton.Left) Press();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (interactable && eventData.button == PointerEventData.InputButton.Left) Release();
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
