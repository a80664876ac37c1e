using Game.Catalogue.Plants;

/// <summary>Sprays a cloud along its row that hits every zombie in reach at once; base of the row fumes.</summary>
public class FumeShroom : Shooter
{
    /// <summary>The kind's row: reach, cloud and hit.</summary>
    protected PlantRow Facts => PlantTable.Row(thePlantType) ?? PlantFamily.Fume;

    /// <summary>The first uncharmed zombie of its row on the lawn, ahead and within reach, through the filter.</summary>
    protected override bool IsRowTarget(Zombie zombie, float ownX)
    {
        if (zombie.isMindControlled || zombie.theZombieRow != thePlantRow) return false;
        float x = ZombieGroundX(zombie);
        return x < OnLawnX && x > ownX && x - ownX < Facts.areaReach && SearchUniqueZombie(zombie);
    }

    /// <summary>The cloud, the fume sound, then the attack; no projectile.</summary>
    public override GameObject? AnimShoot()
    {
        FumeCloud.Spray(this, Facts.cloud);
        AttackZombie();
        return null;
    }

    /// <summary>Every zombie of its row from its own x to its reach (also beyond the lawn's edge) takes the kind's hit, last listed first.</summary>
    public virtual void AttackZombie()
    {
        zombieList.Clear();
        if (!board.Exists()) return;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists()) continue;
            var z = zombies[i]!.GetComponent<Zombie>();
            if (z != null && InReach(z)) List(z);
        }
        HitListed();
    }

    /// <summary>In its row, through the filter, and between its own x and its reach.</summary>
    protected virtual bool InReach(Zombie z)
    {
        if (z.theZombieRow != thePlantRow || !SearchUniqueZombie(z)) return false;
        float own = GroundPoint.x, x = ZombieGroundX(z);
        return x >= own && x <= own + Facts.areaReach;
    }

    /// <summary>Puts a zombie on the list; kinds that move what they list do it here.</summary>
    protected virtual void List(Zombie z) => zombieList.Add(z);

    /// <summary>The hit on every listed zombie, last to first, then the splat when any was listed.</summary>
    protected void HitListed()
    {
        int n = zombieList.Count;
        for (int i = n - 1; i >= 0; i--)
            if (zombieList[i].Exists()) Hit(zombieList[i]);
        zombieList.Clear();
        if (n > 0) FumeCloud.Splat();
    }

    /// <summary>What the fume does to one zombie in reach.</summary>
    protected virtual void Hit(Zombie z) => z.TakeDamage((int)Facts.hitType, Facts.hitDamage);
}
