/// <summary>Rolls through every zombie of its row, hitting each once, and never ends on a hit.</summary>
public class NutBullet : Bullet
{
    /// <summary>Its own contact rule: zombies of its row, once each, submerged ones too, never charmed or vaulting ones.</summary>
    protected override void OnTriggerEnter2D(Collider2D collision)
    {
        if (IsDead) return;
        var other = collision.gameObject;
        if (!other.CompareTag("Zombie")) return;
        var z = other.GetComponent<Zombie>();
        if (z == null || DirectHit.IsVaulting(z)) return;
        if (z.theZombieRow != theBulletRow || z.isMindControlled) return;
        if (Z.Contains(other)) return;
        Z.Add(other);
        HitZombie(other);
    }

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        z.TakeDamage((int)DamageType.Normal, theBulletDamage);
        SpawnParticle(ParticleId.NutSplat);
        PlaySound(z);
    }
}
