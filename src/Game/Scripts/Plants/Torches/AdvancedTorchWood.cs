/// <summary>Lights peas orange and upgrades cherries, small suns and iron peas.</summary>
public class AdvancedTorchWood : Plant
{
    // TODO(plant kinds)
}
