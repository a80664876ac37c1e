/// <summary>
/// The pea: one hit, a splash, a sound; base of the pea-like shots, which change only what the
/// properties below say.
/// </summary>
public class Pea : Bullet
{
    /// <summary>Damage type of a zombie hit.</summary>
    protected virtual DamageType HitType => DamageType.Normal;
    /// <summary>Particle shown on a zombie hit, or <see cref="DirectHit.None"/>.</summary>
    protected virtual int ZombieParticle => ParticleId.PeaSplat;
    /// <summary>Particle shown on a plant hit, or <see cref="DirectHit.None"/>.</summary>
    protected virtual int PlantParticle => ParticleId.PeaSplat;
    /// <summary>A lit shot burns and splashes instead of its own hit.</summary>
    protected virtual bool HasFireBranch => true;

    /// <summary>Amount of a hit on this zombie.</summary>
    protected virtual int HitAmount(Zombie zombie) => theBulletDamage;

    public override void HitZombie(GameObject zombie)
    {
        if (HasFireBranch && isHot)
        {
            FireZombie(zombie);
            return;
        }
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        DirectHit.Land(this, z, HitType, HitAmount(z), ZombieParticle);
        AfterHit(z);
    }

    /// <summary>What follows a hit that did not burn: the end, for every pea but the small sun.</summary>
    protected virtual void AfterHit(Zombie zombie) => Die();

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, PlantParticle);
}
