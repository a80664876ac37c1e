/// <summary>Its fume tries to charm each zombie in reach, the likelier the weaker and the more marked it is; a failed try hurts.</summary>
public class HyponoFume : FumeShroom
{
    /// <summary>Reach measured between the zombie's and its own root positions.</summary>
    protected override bool InReach(Zombie z)
    {
        if (z.theZombieRow != thePlantRow || !SearchUniqueZombie(z)) return false;
        float own = transform.position.x, x = z.transform.position.x;
        return x >= own && x <= own + Facts.areaReach;
    }

    protected override void Hit(Zombie z)
    {
        float threshold = CharmAttempt.Threshold(CharmAttempt.Weakness(z), CharmAttempt.Marks(z));
        if (CharmAttempt.Draw(threshold)) z.SetMindControl(false);
        else base.Hit(z);
    }
}
