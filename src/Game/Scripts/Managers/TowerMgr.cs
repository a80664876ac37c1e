/// <summary>The tower-defence maps' rules: their zombie paths and the rows their zombies walk in.</summary>
public class TowerMgr
{
    /// <summary>Marks the zombie path of a tower map in the board's tiles. (The path tables come with the tower maps.) TODO(tower defence)</summary>
    public static void SetBox(int level)
    {
    }
}
