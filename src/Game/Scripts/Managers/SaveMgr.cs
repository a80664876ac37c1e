/// <summary>The survival saves "level{0}.json": the board's plants, sun and round, and the travel flags.</summary>
public class SaveMgr
{
    /// <summary>Empties the level's save when the level is lost, restarted or won. (Written with the saved files.)</summary>
    public static void ClearBoard(int level)
    {
    }
}
