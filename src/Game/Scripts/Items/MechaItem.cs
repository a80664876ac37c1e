/// <summary>A gift of parts: it builds a wall-nut into the mecha nut.</summary>
public class MechaItem : Bucket
{
    private static readonly ItemRule[] rules =
    {
        new(PlantType.WallNut, becomes: PlantType.MechaNut),
    };

    public override void Use() => Apply(rules);
}
