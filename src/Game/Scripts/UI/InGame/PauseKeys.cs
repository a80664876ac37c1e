/// <summary>Escape or Space in battle: pause a running battle, resume one whose pause menu is open.</summary>
public static class PauseKeys
{
    public static bool Pressed => Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Space);

    /// <summary>Resumes only from the pause menu: the lose menu also holds the game paused and must stay.</summary>
    public static void ResumeFromPauseMenu()
    {
        var menu = GameObject.Find("PauseMenuFHD");
        if (menu.Exists()) UIMgr.BackToGame(menu);
    }

    /// <summary>The battle display's keys, each frame: true when they ask to pause a running battle; a paused one resumes here.</summary>
    public static bool PauseAsked()
    {
        if (!Pressed) return false;
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame) return true;
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.Pause) ResumeFromPauseMenu();
        return false;
    }

    /// <summary>What both battle displays do to pause: the pause menu over a silent, stopped battle.</summary>
    public static void PauseBattle()
    {
        UIMgr.EnterPauseMenu(0);
        GameAPP.music?.Pause();
        GameAPP.musicDrum?.Pause();
        var canvas = GameAPP.canvas.Exists() ? GameAPP.canvas.GetComponent<Canvas>() : null;
        if (canvas != null) canvas.sortingLayerName = "UI";
    }
}
