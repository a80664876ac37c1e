/// <summary>A button of the travel choice panel: unlock an ultimate plant (and maybe face stronger zombies), or leave at once.</summary>
public class TravelMenuBtn : MenuButton
{
    public const int Unlock = 0, UnlockAndStronger = 1, LeaveAtOnce = -1;

    public int choiceNumber;
    public GameObject? thisMenu;
    private bool closed;

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        switch (choiceNumber)
        {
            case Unlock:
                UnlockPlant();
                QuitSlow();
                break;
            case UnlockAndStronger:
                UnlockPlant();
                GameAPP.unlocked[TravelRun.StrongerZombiesFlag] = true;
                QuitSlow();
                break;
            case LeaveAtOnce:
                QuitQuickly();
                break;
        }
    }

    /// <summary>One ultimate plant not yet unlocked, drawn at random; with all four, a message only.</summary>
    public void UnlockPlant()
    {
        var flags = GameAPP.unlocked;
        int plants = TravelRun.UnlockMessages.Length;
        bool all = true;
        for (int k = 1; k < plants && k < flags.Length; k++) all &= flags[k];
        if (all)
        {
            InGameText.Instance?.EnableText(TravelRun.AllUnlockedMessage, TravelRun.MessageSeconds);
            GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
            return;
        }
        int pick;
        do pick = Random.Range(1, plants); while (flags[pick]);
        flags[pick] = true;
        ShowText(pick);
    }

    public void ShowText(int num)
    {
        if (num >= 1 && num < TravelRun.UnlockMessages.Length)
            InGameText.Instance?.EnableText(TravelRun.UnlockMessages[num], TravelRun.MessageSeconds);
    }

    /// <summary>Closes the panel; the next map comes after the board's pause.</summary>
    public void QuitSlow()
    {
        if (closed) return;
        closed = true;
        if (thisMenu.Exists()) Destroy(thisMenu!);
        Time.timeScale = GameAPP.gameSpeed;
        Board.Instance?.ChoiceOver();
    }

    /// <summary>Closes the panel and moves to the next map at once, unlocking nothing.</summary>
    public void QuitQuickly()
    {
        if (closed) return;
        closed = true;
        if (thisMenu.Exists()) Destroy(thisMenu!);
        Time.timeScale = GameAPP.gameSpeed;
        Board.Instance?.DarkQuit();
    }
}
