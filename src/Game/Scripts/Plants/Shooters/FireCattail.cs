/// <summary>Fires burning homing spikes.</summary>
public class FireCattail : CattailPlant
{
}
