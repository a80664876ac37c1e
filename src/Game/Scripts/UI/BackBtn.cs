/// <summary>
/// The way back out of a panel of the main menu: help and about go back to the main menu's buttons,
/// the almanac's pages go back to the main menu or to the almanac.
/// </summary>
public class BackBtn : MenuButton
{
    public enum Target
    {
        /// <summary>Close the panel; the main menu beneath takes the pointer again.</summary>
        ClosePanel = 0,
        /// <summary>Leave the almanac for the main menu.</summary>
        MainMenu = 1,
        /// <summary>Leave the plant page for the almanac's first page.</summary>
        Almanac = 2,
        /// <summary>Open the plant page from the almanac's first page.</summary>
        PlantPage = 3,
        /// <summary>Leads nowhere (the almanac's zombie button); such a button is switched off.</summary>
        Nothing = 4,
    }

    public GameObject? thisMenu;
    public int target;

    protected override void Press()
    {
        GameAPP.PlaySoundNotPause(SoundId.ButtonClick, 0.5f);
        SinkIn();
    }

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        switch ((Target)target)
        {
            case Target.ClosePanel:
                // Only a panel of the main menu hands the pointer back; anywhere else it just closes.
                if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.OpenOptions) UIMgr.BackToGame(thisMenu);
                else if (thisMenu.Exists()) Destroy(thisMenu);
                break;
            case Target.MainMenu:
                if (thisMenu.Exists()) Destroy(thisMenu);
                UIMgr.EnterMainMenu();
                break;
            case Target.Almanac:
                if (thisMenu.Exists()) Destroy(thisMenu);
                UIMgr.EnterAlmanac(false);
                break;
            case Target.PlantPage:
                UIMgr.LookPlant();
                if (thisMenu.Exists()) Destroy(thisMenu);
                break;
        }
    }
}
