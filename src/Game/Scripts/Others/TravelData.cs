/// <summary>A wider copy of the travel flags. No rule of the game calls it; it is kept for the records' sake.</summary>
public class TravelData
{
    public static bool[] travelData = new bool[256];

    internal static void ResetClassState() => travelData = new bool[256];

    /// <summary>Copies the flags into <see cref="GameAPP.unlocked"/> as far as both reach.</summary>
    public static void GetData()
    {
        for (int i = 0; i < GameAPP.unlocked.Length && i < travelData.Length; i++) GameAPP.unlocked[i] = travelData[i];
    }

    /// <summary>Copies <see cref="GameAPP.unlocked"/> into the flags as far as both reach.</summary>
    public static void SaveData()
    {
        for (int i = 0; i < GameAPP.unlocked.Length && i < travelData.Length; i++) travelData[i] = GameAPP.unlocked[i];
    }
}
