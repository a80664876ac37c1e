/// <summary>The heavy thrower's weapon: it also blasts every plant near where it lands.</summary>
public class SuperDrownWeapon : DrownWeapon
{
    public float areaDamageRadius = 3;
    public int areaDamage = 500;

    private const float BlastVolume = 0.5f;

    /// <summary>
    /// Runs on contact, before the direct hit, so that hit's share is taken from the health left
    /// after the blast; a weapon that times out never blasts.
    /// </summary>
    protected override void BeforeHit()
    {
        ApplyAreaDamage();
        SpawnImpactParticle();
        PlayCherryBombSound();
    }

    public void ApplyAreaDamage()
    {
        // Unlike the direct hit there is no row check, so plants in neighbouring rows within the
        // radius suffer too.
        foreach (var hit in Physics2D.OverlapCircleAll(transform.position, areaDamageRadius))
        {
            if (hit.GetComponent<Plant>() is not { } plant) continue;
            plant.TakeDamage(areaDamage);
            plant.FlashOnce();
        }
    }

    public void SpawnImpactParticle()
    {
        // Given no parent, so the cloud isn't destroyed with the weapon.
        if (GameAPP.particlePrefab[ParticleId.BombCloud] is { } cloud) Instantiate(cloud, transform.position, Quaternion.identity);
    }

    public void PlayCherryBombSound() => GameAPP.PlaySound(SoundId.CherryBomb, BlastVolume);
}
