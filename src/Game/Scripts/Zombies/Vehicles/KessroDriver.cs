/// <summary>A heavy vehicle that leaves zombies behind.</summary>
public class KessroDriver : SuperDriverZombie
{
    /// <summary>The one summon of the automatic battle has happened.</summary>
    public bool setDancer;
}
