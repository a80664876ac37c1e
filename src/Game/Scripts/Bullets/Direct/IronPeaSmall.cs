/// <summary>A small iron pea that pierces: each zombie of any row and side is hit once.</summary>
public class IronPeaSmall : Bullet
{
    // Its own contact rule: every zombie but a vaulting pole vaulter, once each.
    protected override void OnTriggerEnter2D(Collider2D collision)
    {
        var other = collision.gameObject;
        if (!other.CompareTag("Zombie")) return;
        var z = other.GetComponent<Zombie>();
        if (z == null) return;
        if (DirectHit.IsVaulting(z)) return;
        HitZombie(other);
    }

    public override void HitZombie(GameObject zombie)
    {
        if (Z.Contains(zombie)) return;
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        Z.Add(zombie);
        DirectHit.Land(this, z, DamageType.Pierce, theBulletDamage, ParticleId.IronPeaSplat);
    }
}
