/// <summary>
/// The survival saves "level{0}.json": the board's plants, sun and round, and the travel flags, held
/// class-wide as the record being written or last read.
/// </summary>
public class SaveMgr
{
    public const int PlantRecords = 256;
    public const int IntsPerRecord = 4;
    private const int LilyPad = (int)MixData.PlantType.LilyPad;

    /// <summary>Rounds of each survival level by level number (the endless pool, 7, has no last round).</summary>
    private static readonly int[] roundsByLevel = { 0, 5, 5, 5, 5, 5, 5, int.MaxValue, 9 };

    public static int[] plant = new int[PlantRecords * IntsPerRecord];
    /// <summary>[0] 1 when a run is saved, [1] the board's sun, [2] the survival round to play.</summary>
    public static int[] boardData = new int[3];
    public static bool[] travelData = new bool[5];

    internal static void ResetClassState()
    {
        plant = new int[PlantRecords * IntsPerRecord];
        boardData = new int[3];
        travelData = new bool[5];
    }

    /// <summary>How many rounds a survival level has; 0 for a number that is no survival level.</summary>
    public static int RoundsOf(int level) => level >= 0 && level < roundsByLevel.Length ? roundsByLevel[level] : 0;

    /// <summary>Reads the level's save into the record; true when it holds a run. A missing file reads as no save.</summary>
    public static bool ExistSaves(int level)
    {
        System.Array.Clear(boardData);
        System.Array.Clear(travelData);
        System.Array.Clear(plant);
        SaveInfo.Instance?.LoadSurvivalData(level);
        return boardData[0] != 0;
    }

    /// <summary>Saves the board at a round change: its plants, sun and the round about to be played, with the travel flags.</summary>
    public static void SaveBoard(int level)
    {
        var board = Board.Instance;
        if (board == null) return;
        boardData = new[] { 1, board.theSun, board.theCurrentSurvivalRound };
        travelData = new bool[travelData.Length];
        for (int i = 0; i < travelData.Length && i < GameAPP.unlocked.Length; i++) travelData[i] = GameAPP.unlocked[i];
        SavePlants();
        Debug.Log("关卡已保存");
        SaveInfo.Instance?.SaveSurvivalData(level);
    }

    /// <summary>Records every plant of the board's table, in table order.</summary>
    public static void SavePlants() => RecordBoardPlants(plant);

    public static void AddPlant(int column, int row, int plantType) => AddRecord(plant, column, row, plantType);

    /// <summary>
    /// Restores a saved run onto the current board: the plants, then its sun, round and travel flags. The
    /// plants come back as they were, so no placement event runs again (no free sun for leaving and coming back).
    /// </summary>
    public static void LoadBoard(int level)
    {
        SaveInfo.Instance?.LoadSurvivalData(level);
        var board = Board.Instance;
        // Nothing saved: the board keeps its own sun and round.
        if (board == null || boardData[0] == 0) return;
        LoadPlant();
        board.theSun = boardData[1];
        board.theCurrentSurvivalRound = boardData[2];
        for (int i = 0; i < GameAPP.unlocked.Length && i < travelData.Length; i++) GameAPP.unlocked[i] = travelData[i];
    }

    /// <summary>
    /// Replants the records by the placement rules: first a lily pad under each land plant saved on water,
    /// then every plant; kinds that need hard ground are dropped from water.
    /// </summary>
    public static void LoadPlant()
    {
        var board = Board.Instance;
        var creator = CreatePlant.Instance;
        if (board == null || creator == null) return;
        creator.isRestoring = true;
        try
        {
            for (int r = 0; r < PlantRecords; r++)
            {
                if (!TryRecord(plant, r, board, out int kind, out int column, out int row)) continue;
                if (board.boxType[column, row] == (int)Board.BoxKind.Water && !CreatePlant.IsWaterPlant(kind) && !CreatePlant.OnHardLand(kind))
                    creator.SetPlant(column, row, LilyPad);
            }
            for (int r = 0; r < PlantRecords; r++)
            {
                if (!TryRecord(plant, r, board, out int kind, out int column, out int row)) continue;
                if (CreatePlant.OnHardLand(kind) && board.boxType[column, row] == (int)Board.BoxKind.Water) continue;
                creator.SetPlant(column, row, kind, null, default, CreatePlant.SpecialPlant(kind), 0);
            }
        }
        finally
        {
            creator.isRestoring = false;
        }
    }

    /// <summary>Empties the level's save when the level is lost, restarted or won: the file stays, holding no save.</summary>
    public static void ClearBoard(int level)
    {
        System.Array.Clear(boardData);
        System.Array.Clear(travelData);
        ClearPlant();
        SaveInfo.Instance?.SaveSurvivalData(level);
    }

    public static void ClearPlant() => System.Array.Clear(plant);

    // ------------------------------------------------------------------ plant records, shared with the endless pool

    /// <summary>Empties the records, then records every plant of the board's table, in table order.</summary>
    internal static void RecordBoardPlants(int[] records)
    {
        System.Array.Clear(records);
        var board = Board.Instance;
        if (board == null) return;
        foreach (var go in board.plantArray)
        {
            if (!go.Exists() || go.GetComponent<Plant>() is not { } p) continue;
            AddRecord(records, p.thePlantColumn, p.thePlantRow, p.thePlantType);
        }
    }

    /// <summary>Writes {type + 1, column, row, lily pad} into the first free record; with none free the plant is dropped.</summary>
    internal static void AddRecord(int[] records, int column, int row, int plantType)
    {
        for (int i = 0; i + IntsPerRecord <= records.Length; i += IntsPerRecord)
        {
            if (records[i] != 0) continue;
            records[i] = plantType + 1;
            records[i + 1] = column;
            records[i + 2] = row;
            records[i + 3] = plantType == LilyPad ? 1 : 0;
            return;
        }
    }

    /// <summary>
    /// Record <paramref name="index"/> when it holds a plant that can stand on this board: a known kind on a
    /// tile of the lawn. A free record, or one a bad file filled with something else, is skipped.
    /// </summary>
    internal static bool TryRecord(int[] records, int index, Board board, out int kind, out int column, out int row)
    {
        int i = index * IntsPerRecord;
        kind = column = row = -1;
        if (i + IntsPerRecord > records.Length || records[i] == 0) return false;
        kind = records[i] - 1;
        column = records[i + 1];
        row = records[i + 2];
        if (column < 0 || column >= board.boxType.GetLength(0) || row < 0 || row >= board.roadNum || row >= board.boxType.GetLength(1)) return false;
        if (!System.Enum.IsDefined((MixData.PlantType)kind))
        {
            Debug.LogWarning($"不存在该类型的植物: {kind}");
            return false;
        }
        return true;
    }
}
