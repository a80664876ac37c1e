/// <summary>The fusion recipe table: data[type on the tile, type of the placed card] = fused type, 0 for none.</summary>
public partial class MixData
{
    /// <summary>Fills the recipe table once at launch.</summary>
    public static void InitMixData()
    {
        // TODO(fusion)
    }

    /// <summary>Lays out the defence of zombie-placing levels 2 to 18. (The layouts come with those lawns.) TODO(zombie-placing lawns)</summary>
    public static void SetPlants(int level)
    {
    }
}
