/// <summary>Opens the plant page from the almanac's first page; its child 0 glows while the pointer is over it.</summary>
public class LookPlant : MenuButton
{
    protected override void Enter()
    {
        Glow(true);
        CursorChange.SetClickCursor();
    }

    protected override void Exit()
    {
        Glow(false);
        base.Exit();
    }

    private void Glow(bool on)
    {
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(on);
    }

    protected override void Press()
    {
        GameAPP.PlaySound(SoundId.Tap, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        UIMgr.LookPlant();
        var first = transform.parent?.gameObject;
        if (first.Exists()) Destroy(first);
    }
}
