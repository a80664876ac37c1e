/// <summary>An obsidian pea: its own flight and contact, through the shield, with a knock and a rock sound.</summary>
public class ObsidianPea : Bullet
{
    /// <summary>Units per second.</summary>
    public float speed = 6.5f;

    private const float Knock = 0.1f;

    // Straight right in world space instead of the motion code.
    protected override void Update()
    {
        PendingShadow();
        transform.Translate(new Vector3(speed * Time.deltaTime, 0, 0), Space.World);
    }

    // Its own contact rule: zombies of its row only, plants never.
    protected override void OnTriggerEnter2D(Collider2D collision)
    {
        var other = collision.gameObject;
        if (!other.CompareTag("Zombie")) return;
        var z = other.GetComponent<Zombie>();
        if (z == null) return;
        if (DirectHit.IsVaulting(z)) return;
        if (z.theZombieRow != theBulletRow || z.isMindControlled) return;
        if (z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) return;
        HitZombie(other);
    }

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        DirectHit.Push(z, Knock);
        DirectHit.Land(this, z, DamageType.Normal, theBulletDamage + z.theSecondArmorHealth, ParticleId.ObsidianPeaParticles, sound: SoundId.RockImpact);
        Die();
    }
}
