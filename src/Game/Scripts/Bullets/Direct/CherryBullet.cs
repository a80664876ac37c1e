/// <summary>A cherry shot.</summary>
public class CherryBullet : Bullet
{
    /// <summary>
    /// When isHot is set, Strike hands over to FireZombie, and the cherry particle is not spawned.
    /// </summary>
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, theBulletDamage, ParticleId.GreenCherrySplat, burns: true);

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, ParticleId.GreenCherrySplat);
}
