/// <summary>Fires icy homing spikes.</summary>
public class IceCattail : CattailPlant
{
}
