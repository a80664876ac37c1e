/// <summary>A zombie's head: it turns a wall-nut into the zombie nut.</summary>
public class ZombieNutItems : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.WallNut, becomes: PlantType.ZombieNut),
    };

    public override void Use() => Apply(rules);
}
