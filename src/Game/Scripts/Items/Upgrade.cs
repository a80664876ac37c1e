/// <summary>Grows a wall-nut into a tall nut.</summary>
public class Upgrade : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.WallNut, becomes: PlantType.TallNut),
    };

    public override void Use() => Apply(rules);
}
