/// <summary>
/// The endless pool's snapshot: its plants, sun, round and best round, read at launch and kept for the run
/// ("poolEndless.json", written by <see cref="SaveInfo.SaveEndlessData"/>).
/// </summary>
public class PlantsInLevel
{
    public static int[] plant = new int[SaveMgr.PlantRecords * SaveMgr.IntsPerRecord];
    /// <summary>[0] 1 when a run is saved, [1] the board's sun, [2] the round to play.</summary>
    public static int[] boardData = new int[3];
    /// <summary>The most rounds completed in the endless pool, never lowered.</summary>
    public static int maxRound;

    internal static void ResetClassState()
    {
        plant = new int[SaveMgr.PlantRecords * SaveMgr.IntsPerRecord];
        boardData = new int[3];
        maxRound = 0;
    }

    /// <summary>Takes the snapshot at an endless round change: plants, sun, the round about to be played, the best round.</summary>
    public static void SaveBoard()
    {
        var board = Board.Instance;
        if (board == null) return;
        int round = board.theCurrentSurvivalRound;
        boardData = new[] { 1, board.theSun, round };
        if (round - 1 > maxRound) maxRound = round - 1;
        SavePlants();
    }

    public static void SavePlants() => SaveMgr.RecordBoardPlants(plant);

    public static void AddPlant(int column, int row, int plantType) => SaveMgr.AddRecord(plant, column, row, plantType);

    /// <summary>Restores the snapshot onto the board; false when there is none.</summary>
    public static bool LoadBoard()
    {
        if (boardData[0] == 0) return false;
        if (boardData[0] != 1)
        {
            Debug.LogError("boardData error");
            return false;
        }
        var board = Board.Instance;
        if (board == null) return false;
        LoadPlant();
        board.theSun = boardData[1];
        board.theCurrentSurvivalRound = boardData[2];
        return true;
    }

    /// <summary>
    /// Replants the snapshot without tile checks: the lily pads first, so the plants saved on them stand on
    /// water again, then every other record. No placement event runs again.
    /// </summary>
    public static void LoadPlant()
    {
        var board = Board.Instance;
        var creator = CreatePlant.Instance;
        if (board == null || creator == null) return;
        creator.isRestoring = true;
        try
        {
            for (int pass = 0; pass < 2; pass++)
            {
                for (int r = 0; r < SaveMgr.PlantRecords; r++)
                {
                    bool lily = plant[r * SaveMgr.IntsPerRecord + 3] == 1;
                    if (lily != (pass == 0)) continue;
                    if (!SaveMgr.TryRecord(plant, r, board, out int kind, out int column, out int row)) continue;
                    creator.SetPlant(column, row, kind, null, default, true, 0);
                }
            }
        }
        finally
        {
            creator.isRestoring = false;
        }
    }

    /// <summary>Empties the snapshot, keeping the best round.</summary>
    public static void ClearBoard()
    {
        System.Array.Clear(boardData);
        ClearPlant();
    }

    public static void ClearPlant() => System.Array.Clear(plant);
}
