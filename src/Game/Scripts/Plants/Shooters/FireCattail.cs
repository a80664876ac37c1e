/// <summary>Fires burning homing spikes. Its shot is its row's.</summary>
public class FireCattail : CattailPlant
{
}
