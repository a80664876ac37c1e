using System.Collections.Generic;

/// <summary>A burning kelp shot: it always burns, holds swimmers, and splashes over every layer.</summary>
public class FireKelpBullet : Bullet
{
    private const float SplashRadius = 1f;

    // Scratch list of the splash query; filled and emptied within one call.
    private static readonly List<Collider2D> kelpHits = new();

    internal static new void ResetClassState() => kelpHits.Clear();

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        Burn(z, theBulletDamage);
        if (!AllowSputter(z)) PlaySound(z);
        else
        {
            GameAPP.PlaySound(Random.Range(SoundId.Ignite, SoundId.Ignite2 + 1), 0.5f);
            DirectHit.Particle(this, ParticleId.Fire);
            AttackOtherZombie(z);
        }
        Die();
    }

    // Damage, the kelp's hold on a swimmer, and the fire's thaw.
    private static void Burn(Zombie z, int amount)
    {
        z.TakeDamage((int)DamageType.Normal, amount);
        if (z.inWater) z.SetGrap(2);
        z.Warm(1);
    }

    /// <summary>The kelp splash: uncharmed neighbours of the row within 1 unit, on any layer, share the damage.</summary>
    public new void AttackOtherZombie(Zombie hit)
    {
        zombieToFired.Clear();
        var p = transform.position;
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), SplashRadius, kelpHits);
        for (int i = 0; i < kelpHits.Count; i++)
        {
            var z = kelpHits[i].GetComponent<Zombie>();
            if (z == null || z == hit || z.theZombieRow != theBulletRow || z.isMindControlled) continue;
            if (!AllowSputter(z) || zombieToFired.Contains(z)) continue;
            zombieToFired.Add(z);
        }
        kelpHits.Clear();
        int n = zombieToFired.Count;
        if (n == 0) return;
        int share = SplashShare(theBulletDamage, n);
        for (int i = 0; i < n; i++) Burn(zombieToFired[i], share);
    }

    /// <summary>The zombie can take the kelp's splash: no metal shield and no submarine.</summary>
    public new bool AllowSputter(Zombie zombie) => zombie.theSecondArmorType != 2 && zombie.theZombieType != (int)ZombietType.SubmarineZombie;
}
