/// <summary>The way back out of a panel of the main menu: help and about go back to the main menu's buttons.</summary>
public class BackBtn : MenuButton
{
    public GameObject? thisMenu;

    protected override void Press()
    {
        GameAPP.PlaySoundNotPause(SoundId.ButtonClick, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        // Only a panel of the main menu hands the pointer back; anywhere else it just closes.
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.OpenOptions) UIMgr.BackToGame(thisMenu);
        else if (thisMenu.Exists()) Destroy(thisMenu);
    }
}
