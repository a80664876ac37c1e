/// <summary>A short-range puff.</summary>
public class Puff : Bullet
{
    /// <summary>
    /// Only the zombie hit is overridden; a plant hit keeps Bullet's own handling.
    /// </summary>
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, theBulletDamage, ParticleId.PuffSplat, burns: false);
}
