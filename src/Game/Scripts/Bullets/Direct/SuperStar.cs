/// <summary>A star shot: like the iron pea, through the shield, without the knock.</summary>
public class SuperStar : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        DirectHit.Land(this, z, DamageType.Normal, theBulletDamage + z.theSecondArmorHealth, 18);
        Die();
    }

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, 18);
}
