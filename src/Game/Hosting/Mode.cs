namespace Game.Hosting
{
    /// <summary>The game's modes, numbered as <c>UIMgr.EnterGame</c> and the mode buttons of the main menu number them.</summary>
    public enum Mode
    {
        Adventure = 0,
        Challenge = 1,
        ZombiePlacing = 2,
        Survival = 3,
    }
}
