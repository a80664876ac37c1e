using Game.Catalogue.Zombies;

/// <summary>A dancer whose retinue are heavy vehicles; it leaves three metal giants when it dies.</summary>
public class Ombrel : ZombieKessro
{
    public bool hasSummonedOnDeath;

    public override void Die(int reason)
    {
        if (reason != (int)DieReason.Mowed && !hasSummonedOnDeath && !isMindControlled && !(board.Exists() && board.isEveStarted))
        {
            hasSummonedOnDeath = true;
            float x = GroundPoint.x;
            if (ZombieTable.Row(theZombieType)?.leaves is { } leaves)
                foreach (var s in leaves) CreateZombie.Instance?.SetZombie(0, theZombieRow, (int)s.kind, x + s.dx);
        }
        base.Die(reason);
    }
}
