/// <summary>Lights peas red and burns the zombies next to it.</summary>
public class EpicTorchWood : Plant
{
    /// <summary>Seconds to its next burn.</summary>
    public float fireCountDown;
}
