/// <summary>The record of "level{0}.json": a survival run in progress, keys in this order.</summary>
public class Survival
{
    /// <summary>256 plant records of four integers: type + 1 (0 a free record), column, row, 1 for a lily pad.</summary>
    public int[]? plant;
    /// <summary>[0] 1 when a run is saved, [1] the board's sun, [2] the survival round to play.</summary>
    public int[]? boardData;
    /// <summary>The travel unlock flags.</summary>
    public bool[]? travelData;
}
