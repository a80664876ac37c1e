/// <summary>Pierces up to three different zombies of its row, chilling each; no burst.</summary>
public class IceSpark : IceDoomBullet
{
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        SpawnParticle(ParticleId.SnowPeaSplat);
        z.TakeDamage((int)DamageType.PierceChill, theBulletDamage);
        PlaySound(z);
    }
}
