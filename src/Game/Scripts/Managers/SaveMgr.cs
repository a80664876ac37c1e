/// <summary>
/// The survival saves "level{0}.json": the board's plants, sun and round, and the travel flags, held
/// class-wide as the record being written or last read. (Reading and writing the files comes with the
/// saved files; until then no level has a save.) TODO(saves)
/// </summary>
public class SaveMgr
{
    public static int[] plant = new int[1024];
    /// <summary>[0] 1 when a run is saved, [1] the board's sun, [2] the survival round to play.</summary>
    public static int[] boardData = new int[3];
    public static bool[] travelData = new bool[5];

    internal static void ResetClassState()
    {
        plant = new int[1024];
        boardData = new int[3];
        travelData = new bool[5];
    }

    /// <summary>Reads the level's save into the record; true when it holds a run.</summary>
    public static bool ExistSaves(int level)
    {
        System.Array.Clear(boardData);
        System.Array.Clear(travelData);
        System.Array.Clear(plant);
        return boardData[0] != 0;
    }

    /// <summary>Restores the saved plants, sun and round onto the current board.</summary>
    public static void LoadBoard(int level)
    {
        // TODO(saves)
    }

    /// <summary>Empties the level's save when the level is lost, restarted or won. (Written with the saved files.)</summary>
    public static void ClearBoard(int level)
    {
        // TODO(saves)
    }
}
