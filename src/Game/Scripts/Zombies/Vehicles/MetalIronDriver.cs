/// <summary>A heavy iron vehicle that leaves zombies behind.</summary>
public class MetalIronDriver : SuperDriverZombie
{
    /// <summary>The one summon of the automatic battle has happened.</summary>
    public bool setDancer;

    public override void TakeDamage(int theDamageType, int theDamage) => base.TakeDamage(theDamageType, Cut(theDamage));

    protected override void SecondBand()
    {
        base.SecondBand();
        EveSummon(ref setDancer);
    }

    public override void Die(int reason)
    {
        LeaveZombies(reason);
        base.Die(reason);
    }
}
