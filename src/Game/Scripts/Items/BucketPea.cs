/// <summary>A metal bucket that only arms a pea shooter.</summary>
public class BucketPea : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.Peashooter, becomes: PlantType.IronPea),
    };

    public override void Use() => Apply(rules);
}
