/// <summary>A dark puff.</summary>
public class PuffBlack : Bullet
{
    /// <summary>
    /// Unlike Puff, this passes burns as true.
    /// </summary>
    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, theBulletDamage, ParticleId.PuffBlackSplat, burns: true);

    /// <summary>
    /// Plants get the pea's splat, not the dark one used on zombies.
    /// </summary>
    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, ParticleId.PeaSplat);
}
