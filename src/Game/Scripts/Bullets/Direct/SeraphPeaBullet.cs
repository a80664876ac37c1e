/// <summary>A seraph pea: it never ends on a hit, but turns off at a random angle into the next row.</summary>
public class SeraphPeaBullet : Bullet
{
    public override void HitZombie(GameObject zombie)
    {
        if (!zombie.Exists()) return;
        if (isHot)
        {
            FireZombie(zombie);
            return;
        }
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        DirectHit.Land(this, z, DamageType.Normal, theBulletDamage, ParticleId.SeraphPeaParticles);
        Turn(Random.Range(-60, 60));
    }

    /// <summary>
    /// Flies on at this angle: a rise leaves for the row above, anything else (level included) for the
    /// row below. The row may leave the lawn; then no zombie's row matches it any more.
    /// </summary>
    public void Turn(int angle)
    {
        transform.rotation = Quaternion.Euler(0, 0, angle);
        // The ground mark stays level.
        if (shadow.Exists()) shadow.transform.rotation = Quaternion.identity;
        theBulletRow += angle >= 1 ? -1 : 1;
        hasHitTarget = false;
    }
}
