/// <summary>A leaf that dresses a cattail.</summary>
public class Leaf : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.Cattail, becomes: PlantType.LeafCattail),
    };

    public override void Use() => Apply(rules);
}
