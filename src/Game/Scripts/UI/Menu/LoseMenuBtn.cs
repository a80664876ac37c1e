/// <summary>A button of the lose menu: try the level again, or back to the main menu.</summary>
public class LoseMenuBtn : MenuButton
{
    public bool tryAgain;

    protected override void Release()
    {
        CursorChange.SetDefaultCursor();
        var board = Board.Instance;
        board?.ClearTheBoard();
        if (tryAgain)
        {
            if (board != null) board.theCurrentSurvivalRound = 1;
            PauseMenu_Btn.DestroyBoard();
            UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel);
        }
        else
        {
            PauseMenu_Btn.DestroyBoard();
            UIMgr.EnterMainMenu();
        }
    }
}
