/// <summary>The endless pool's snapshot: its plants, sun, round and best round, kept for the run.</summary>
public class PlantsInLevel
{
    /// <summary>Empties the snapshot, keeping the best round. (Written with the saved files.)</summary>
    public static void ClearBoard()
    {
        // TODO(saves)
    }
}
