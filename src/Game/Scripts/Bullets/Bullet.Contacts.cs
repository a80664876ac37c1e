using Game.Catalogue.Plants;
using Game.Catalogue.Bullets;
// What a touched zombie or plant means.
public partial class Bullet
{
    protected override void OnTriggerEnter2D(Collider2D collision)
    {
        if (hasHitTarget) return;
        var other = collision.gameObject;
        if (other.CompareTag("Plant"))
        {
            var b = Board.Instance;
            if (isZombieBullet || (b.Exists() && b.isScaredyDream))
            {
                CheckPlant(other);
                return;
            }
        }
        if (other.CompareTag("Zombie")) CheckZombie(other);
    }

    /// <summary>Decides whether a touched zombie is hit.</summary>
    public virtual void CheckZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        if (isZombieBullet)
        {
            if (z.isMindControlled && z.theZombieRow == theBulletRow) HitZombie(zombie);
            return;
        }
        if (z.isMindControlled) return;
        if (z.theStatus == (int)InitZombieList.ZombieStatus.Pol_jump
            || z.theStatus == (int)InitZombieList.ZombieStatus.Dolphinrider_jump) return;
        if (z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater && PassesOverSubmerged(theMovingWay)) return;
        if (z.theZombieRow != theBulletRow && theMovingWay != (int)MovingWay.AnyRow) return;
        hasHitTarget = true;
        HitZombie(zombie);
    }

    /// <summary>The motion codes that fly over a submerged snorkel zombie.</summary>
    public static bool PassesOverSubmerged(int movingWay) =>
        movingWay is (int)MovingWay.Straight or (int)MovingWay.AnyRow or (int)MovingWay.ShortRange
            or (int)MovingWay.Fall;

    /// <summary>Decides whether a touched plant is hit, or relays the shot on a dream board.</summary>
    public void CheckPlant(GameObject plant)
    {
        var p = plant.GetComponent<Plant>();
        if (p == null) return;
        var b = Board.Instance;
        if (!isZombieBullet && b.Exists() && b.isScaredyDream)
        {
            if (BulletTable.Row(theBulletType)?.relayedInDream == true && p is Shooter shooter && !p.isShort)
                HitPlantInDream(shooter);
            return;
        }
        if (isZombieBullet && p.thePlantRow == theBulletRow && !p.isShort && PlantTable.Row(p.thePlantType)?.zombieShotsPass != true)
        {
            hasHitTarget = true;
            HitPlant(plant);
        }
    }

    /// <summary>A zombie's shot hits a plant: a splat, the damage, the end.</summary>
    public virtual void HitPlant(GameObject plant)
    {
        GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
        var p = plant.GetComponent<Plant>();
        if (p != null) p.TakeDamage(theBulletDamage);
        Die();
    }

    /// <summary>The kind's hit on a zombie.</summary>
    public virtual void HitZombie(GameObject zombie) { }
}
