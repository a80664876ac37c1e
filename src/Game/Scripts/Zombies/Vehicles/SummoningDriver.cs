/// <summary>
/// A heavy vehicle that takes cut damage, summons once at its second damage band in the automatic battle and
/// leaves zombies behind when it goes.
/// </summary>
public abstract class SummoningDriver : SuperDriverZombie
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
