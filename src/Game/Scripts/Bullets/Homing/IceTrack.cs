/// <summary>An icy homing spike: it seeks out frozen zombies first and hits them four times as hard.</summary>
public class IceTrack : TrackBullet
{
    public const int FrozenFactor = 4, FreezePoints = 5;

    public override GameObject? GetNearestZombie() => PreferredOrNearest();

    /// <summary>The nearest frozen zombie it may take, or none.</summary>
    public GameObject? GetNearestFreezedZombie() => Nearest(true);

    protected override bool Prefers(Zombie z) => z.freezeSpeed == 0;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.DirectChill, z.freezeSpeed == 0 ? FrozenFactor * theBulletDamage : theBulletDamage);
            z.AddfreezeLevel(FreezePoints);
            PlaySound(z);
        }
        Die();
    }
}
