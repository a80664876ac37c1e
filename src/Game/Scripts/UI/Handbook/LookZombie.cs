/// <summary>
/// The almanac's zombie button: it presses and sounds, and leads nowhere (there are no zombie pages), so the
/// almanac's template keeps it switched off.
/// </summary>
public class LookZombie : MenuButton
{
    protected override void Press()
    {
        GameAPP.PlaySound(SoundId.GraveButton, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
    }
}
