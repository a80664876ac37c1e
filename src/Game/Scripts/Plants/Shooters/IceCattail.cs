/// <summary>Fires icy homing spikes. Its shot is its row's.</summary>
public class IceCattail : CattailPlant
{
}
