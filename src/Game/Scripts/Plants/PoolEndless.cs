/// <summary>The record of "poolEndless.json": the endless pool's board, keys in this order.</summary>
public class PoolEndless
{
    public int[]? plant;
    public int[]? boardData;
    /// <summary>The most rounds completed in the endless pool, never lowered.</summary>
    public int maxRound;
}
