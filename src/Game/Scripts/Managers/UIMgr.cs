/// <summary>The scene flow: tears screens down and builds the next one.</summary>
public class UIMgr
{
    /// <summary>Opens the main menu; the game is out of any level.</summary>
    public static void EnterMainMenu()
    {
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.OutGame;
        GameAPP.theBoardType = -1;
        GameAPP.theBoardLevel = -1;
    }
}
