/// <summary>A football helmet: it makes a tall nut a footballer and repairs one.</summary>
public class Helmet : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.ObsidianSpike, heal: 200),
        new(PlantType.TallNutFootball, heal: 5000),
        new(PlantType.TallNut, becomes: PlantType.TallNutFootball),
    };

    public override void Use() => Apply(rules);
}
