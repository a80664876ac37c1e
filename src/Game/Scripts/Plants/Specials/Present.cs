using System.Collections.Generic;

/// <summary>A box that opens into a random classic plant.</summary>
public class Present : Plant
{
    /// <summary>Candidate kinds.</summary>
    public List<int> list = new();
    /// <summary>Kinds 0 up to this count are candidates.</summary>
    public int basePlantNum = 19;
}
