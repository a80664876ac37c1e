/// <summary>A super fire pea.</summary>
public class SuperFirePea : Bullet
{
    /// <summary>
    /// This does not derive from Pea, so burns is passed here instead of overriding HasFireBranch.
    /// </summary>
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, theBulletDamage, ParticleId.Fire, burns: true);

    /// <summary>
    /// Passes the same damage and particle as the zombie hit.
    /// </summary>
    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, ParticleId.Fire);
}
