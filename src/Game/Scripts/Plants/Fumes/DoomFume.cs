using Game.Catalogue.Plants;

/// <summary>Fired by the player's click: a doom fume along its whole row ahead, then locked for a minute.</summary>
public class DoomFume : Plant
{

    private PlantRow Facts => PlantTable.Row(thePlantType) ?? PlantFamily.Plant;

    /// <summary>Ready exactly at 0: the lock runs down and lands there.</summary>
    public bool IsReady => thePlantAttackCountDown == 0;

    public override void PlantUpdate()
    {
        base.PlantUpdate();
        if (IsDead || thePlantAttackCountDown <= 0) return;
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown > 0) return;
        thePlantAttackCountDown = 0;
        if (anim.Exists()) anim.SetTrigger("backToIdle");
    }

    /// <summary>The player's click: fires when ready, then locks for its interval.</summary>
    public void Shoot()
    {
        if (!IsReady) return;
        if (anim.Exists()) anim.SetTrigger("shoot");
        thePlantAttackCountDown = Facts.attackInterval;
    }

    /// <summary>The clip's event: the cloud, the sound, and every zombie of its row from its own x onward hit.</summary>
    public void AnimShoot()
    {
        var row = Facts;
        FumeCloud.Spray(this, row.cloud);
        zombieList.Clear();
        if (!board.Exists()) return;
        float own = GroundPoint.x;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists()) continue;
            var z = zombies[i]!.GetComponent<Zombie>();
            if (z != null && z.theZombieRow == thePlantRow && ZombieGroundX(z) >= own && SearchUniqueZombie(z)) zombieList.Add(z);
        }
        int n = zombieList.Count;
        for (int i = 0; i < n; i++)
            if (zombieList[i].Exists()) zombieList[i].TakeDamage((int)row.hitType, row.hitDamage);
        zombieList.Clear();
        if (n > 0) FumeCloud.Splat();
    }
}
