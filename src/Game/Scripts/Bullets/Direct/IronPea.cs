/// <summary>An iron pea: it goes through a shield's worth and knocks the zombie back.</summary>
public class IronPea : Bullet
{
    private const float Knock = 0.2f;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        // The shield's health is read before the hit breaks it, so the full shot reaches what is behind.
        z.TakeDamage((int)DamageType.Normal, theBulletDamage + z.theSecondArmorHealth);
        DirectHit.Push(z, Knock);
        DirectHit.Particle(this, ParticleId.IronPeaSplat);
        PlaySound(z);
        Die();
    }

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, ParticleId.IronPeaSplat);
}
