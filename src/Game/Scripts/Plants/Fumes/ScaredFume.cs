using Game.Catalogue.Plants;

/// <summary>Fumes a zombie close ahead, puffs at one further off.</summary>
public class ScaredFume : Shooter
{
    /// <summary>1 fume, 0 puff; set by its target search.</summary>
    public int shootType;

    public const int Fume = 1, Puff = 0;


    private PlantRow Facts => PlantTable.Row(thePlantType) ?? PlantFamily.Shooter;

    /// <summary>The nearest zombie of its row ahead on the lawn: fumed below its reach, puffed beyond, left alone exactly at it.</summary>
    public override GameObject? SearchZombie()
    {
        if (!board.Exists()) return null;
        float own = GroundPoint.x;
        Zombie? nearest = null;
        float nearestX = float.MaxValue;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists()) continue;
            var z = zombies[i]!.GetComponent<Zombie>();
            if (z == null || !IsRowTarget(z, own)) continue;
            float x = ZombieGroundX(z);
            if (x < nearestX)
            {
                nearestX = x;
                nearest = z;
            }
        }
        if (nearest == null) return null;
        float reach = own + Facts.areaReach;
        if (nearestX < reach) shootType = Fume;
        else if (nearestX > reach) shootType = Puff;
        else return null;
        return nearest.gameObject;
    }

    /// <summary>The countdown reloaded with the interval alone; the fume by its trigger, the puff by playing its state.</summary>
    public override void PlantShootUpdate()
    {
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown >= 0) return;
        thePlantAttackCountDown = thePlantAttackInterval;
        if (SearchZombie() == null || !anim.Exists()) return;
        if (shootType == Fume) anim.SetTrigger("shoot1");
        else anim.Play("shoot");
    }

    /// <summary>The fume clip's event: the cloud, the sound, and every zombie of its row within reach hit.</summary>
    public void AnimShootFume()
    {
        var row = Facts;
        FumeCloud.Spray(this, row.cloud);
        AttackZombie();
    }

    /// <summary>The row fume's attack: its row, through the filter, from its own x to its reach.</summary>
    public void AttackZombie()
    {
        zombieList.Clear();
        if (!board.Exists()) return;
        var row = Facts;
        float own = GroundPoint.x;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists()) continue;
            var z = zombies[i]!.GetComponent<Zombie>();
            if (z == null || z.theZombieRow != thePlantRow || !SearchUniqueZombie(z)) continue;
            float x = ZombieGroundX(z);
            if (x >= own && x <= own + row.areaReach) zombieList.Add(z);
        }
        int n = zombieList.Count;
        for (int i = n - 1; i >= 0; i--)
            if (zombieList[i].Exists()) zombieList[i].TakeDamage((int)row.hitType, row.hitDamage);
        zombieList.Clear();
        if (n > 0) FumeCloud.Splat();
    }
}
