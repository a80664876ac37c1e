/// <summary>A doll's shell: it dresses a wall-nut as the doll nut.</summary>
public class DollnutItem : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.WallNut, becomes: PlantType.Dollnut),
    };

    public override void Use() => Apply(rules);
}
