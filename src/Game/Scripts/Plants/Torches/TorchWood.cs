/// <summary>Lights peas yellow.</summary>
public class TorchWood : Plant
{
    // TODO(plant kinds)
}
