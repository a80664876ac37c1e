/// <summary>The tower-defence maps' rules: their zombie paths and the rows their zombies walk in.</summary>
public class TowerMgr
{
    /// <summary>Marks the zombie path of a tower map in the board's tiles. (The path tables come with the tower maps.) TODO(tower defence)</summary>
    public static void SetBox(int level)
    {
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
