/// <summary>A heavy iron vehicle that leaves zombies behind.</summary>
public class MetalIronDriver : SuperDriverZombie
{
    /// <summary>The one summon of the automatic battle has happened.</summary>
    public bool setDancer;
}
