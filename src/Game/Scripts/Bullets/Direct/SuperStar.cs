/// <summary>A star shot: like the iron pea, through the shield, without the knock.</summary>
public class SuperStar : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        DirectHit.Land(this, z, DamageType.Normal, theBulletDamage + z.theSecondArmorHealth, ParticleId.IronPeaSplat);
        Die();
    }

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, ParticleId.IronPeaSplat);
}
