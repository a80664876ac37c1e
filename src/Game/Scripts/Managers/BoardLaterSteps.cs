/// <summary>
/// Board operations the scene flow already calls whose rules come with the survival rounds.
/// A member of <see cref="Board"/> with the same name takes over by itself (a type's own member wins over
/// an extension), and then this file goes.
/// </summary>
public static class BoardLaterSteps
{
    /// <summary>Survival level 7: restores the endless pool's saved board.</summary>
    public static void EnterEndlessGame(this Board board)
    {
    }
}
