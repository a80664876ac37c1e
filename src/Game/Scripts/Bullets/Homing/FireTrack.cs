/// <summary>A burning homing spike: it seeks out zombies ablaze first and hits them twice as hard; its fire ends the cold.</summary>
public class FireTrack : TrackBullet
{
    public const int AblazeFactor = 2;

    public override GameObject? GetNearestZombie() => PreferredOrNearest();

    /// <summary>The nearest zombie ablaze it may take, or none.</summary>
    public GameObject? GetNearestJalaedZombie() => Nearest(true);

    protected override bool Prefers(Zombie z) => z.isJalaed;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.Direct, z.isJalaed ? AblazeFactor * theBulletDamage : theBulletDamage);
            z.Warm(0);
            PlaySound(z);
        }
        Die();
    }
}
