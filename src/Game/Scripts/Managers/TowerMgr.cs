/// <summary>The tower-defence maps' rules: their zombie paths and the rows their zombies walk in.</summary>
public class TowerMgr
{
    /// <summary>The tiles of each tower map's zombie path, rows top to bottom, columns left to right (X is path).</summary>
    public static readonly (int level, string[] rows)[] paths =
    {
        (35, new[] { "..XXXXX...", "XXX...XXXX", "..X.......", "..X...XXX.", "..XXXXX.XX", ".........." }),
        (36, new[] { ".XXXXX.XXX", "XX...X.X..", "...XXX.XX.", "...X.X..X.", "XXXX.XXXXX", ".........." }),
    };

    /// <summary>The path of a tower map, or none for any other level.</summary>
    public static string[]? PathOf(int level)
    {
        foreach (var (map, rows) in paths)
            if (map == level) return rows;
        return null;
    }

    /// <summary>Marks the zombie path of a tower map in the board's tiles; any other level is left alone.</summary>
    public static void SetBox(int level)
    {
        var board = Board.Instance;
        var rows = PathOf(level);
        if (board == null || rows == null) return;
        var box = board.boxType;
        for (int row = 0; row < rows.Length && row < box.GetLength(1); row++)
            for (int column = 0; column < rows[row].Length && column < box.GetLength(0); column++)
                if (rows[row][column] == 'X') box[column, row] = (int)Board.BoxKind.Path;
    }

    // Where each tower map's zombies enter: its first road, and from the split wave on either road evenly.
    private static readonly (int level, int firstRow, int secondRow)[] entries = { (35, 4, 1), (36, 0, 4) };
    private const int SplitWave = 20;

    /// <summary>The row a new zombie of a tower map enters on, by the wave just reached.</summary>
    public static int GetZombieRow(int level, int wave)
    {
        foreach (var (map, first, second) in entries)
        {
            if (map != level) continue;
            if (wave < SplitWave) return first;
            return Random.Range(0, 2) == 0 ? first : second;
        }
        return 0;
    }
}
