using System.Collections.Generic;

/// <summary>A box that opens into one of a fixed set of strong plants.</summary>
public class SuperGiftBox : Plant
{
    /// <summary>Candidate kinds, in draw order.</summary>
    public List<int> customPlantIDs = new() { 1090, 1091, 1092, 1096, 1082, 1078, 1076, 1077, 1115, 1113, 1112, 1111, 1110, 1107, 1106, 1104, 1103, 1101, 1100, 1099, 1097 };
    public int basePlantNum = 19;
}
