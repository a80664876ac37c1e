/// <summary>A kelp shot: a swimming zombie is also held by the kelp.</summary>
public class KelpBullet : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        z.TakeDamage((int)DamageType.Normal, theBulletDamage);
        if (z.inWater) z.SetGrap(2);
        PlaySound(z);
        Die();
    }
}
