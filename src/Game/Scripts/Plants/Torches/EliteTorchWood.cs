/// <summary>Lights peas orange.</summary>
public class EliteTorchWood : Plant
{
    // TODO(plant kinds)
}
