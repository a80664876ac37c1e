/// <summary>A button of the pause and options panel.</summary>
public class PauseMenu_Btn : MenuButton
{
    public int buttonNumber;
    public GameObject? thisMenu;

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        RestorePosition();
        var mgr = PauseMenuMgr.Instance;
        switch (buttonNumber)
        {
            case 1:
                if (mgr == null) return;
                if (mgr.checkRestart.Exists()) mgr.checkRestart.SetActive(true);
                mgr.SetButtonsEnabled(false);
                break;
            case 2:
                if (mgr == null) return;
                if (mgr.checkQuit.Exists()) mgr.checkQuit.SetActive(true);
                mgr.SetButtonsEnabled(false);
                break;
            case 4:
                if (mgr == null) return;
                if (mgr.checkRestart.Exists()) mgr.checkRestart.SetActive(false);
                if (mgr.checkQuit.Exists()) mgr.checkQuit.SetActive(false);
                mgr.SetButtonsEnabled(true);
                break;
            case 5:
                Restart();
                break;
            case 6:
                // Quitting keeps a survival save: the next visit goes on from it.
                DestroyBoard();
                UIMgr.EnterMainMenu();
                break;
            case 10:
                UIMgr.BackToGame(thisMenu);
                break;
        }
    }

    private static void Restart()
    {
        var board = Board.Instance;
        board?.ClearTheBoard();
        GameAPP.ClearItemInCanvas();
        // The old board lives on to the end of the frame; round 1 on it gives the travel run its first map.
        if (board != null) board.theCurrentSurvivalRound = 1;
        DestroyBoard();
        UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel);
    }

    internal static void DestroyBoard()
    {
        if (GameAPP.board.Exists()) Destroy(GameAPP.board);
        GameAPP.board = null;
    }
}
