/// <summary>An obsidian homing spike: a knock back and a rock sound.</summary>
public class ObsidianCattailBullet : TrackBullet
{
    public const float Knock = 0.05f;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.Normal, theBulletDamage);
            HomingSplat.At(this, ParticleId.ObsidianParticles);
            DirectHit.Push(z, Knock);
        }
        GameAPP.PlaySound(SoundId.RockImpact, 0.5f);
        Die();
    }
}
