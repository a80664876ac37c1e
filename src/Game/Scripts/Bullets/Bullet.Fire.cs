using Game.Catalogue.Zombies;
using System;
using System.Collections.Generic;

// Hit sounds, lit hits and the fire splash.
public partial class Bullet
{
    private const float SplashRadius = 1f;

    // Scratch list of the splash query; one per game, filled and emptied within one call.
    private static readonly List<Collider2D> splashHits = new();

    /// <summary>The hit sound chosen by the zombie's armour.</summary>
    public virtual void PlaySound(Zombie zombie)
    {
        if (zombie.theSecondArmorType == 2) GameAPP.PlaySound(Random.Range(SoundId.ShieldHit, SoundId.ShieldHit2 + 1), 0.5f);
        else if (zombie.theSecondArmorType == 1) GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
        else if (zombie.theFirstArmorType == 2) GameAPP.PlaySound(Random.Range(SoundId.ShieldHit, SoundId.ShieldHit2 + 1), 0.5f);
        else if (zombie.theFirstArmorType == 1)
        {
            GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
            GameAPP.PlaySound(Random.Range(SoundId.PlasticHit, SoundId.PlasticHit2 + 1), 0.5f);
        }
        else if (IsVehicle(zombie)) GameAPP.PlaySound(Random.Range(SoundId.ShieldHit, SoundId.ShieldHit2 + 1), 0.5f);
        else GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
    }

    /// <summary>The vehicle kinds: fire neither splashes off them nor spreads to them.</summary>
    public static bool IsVehicle(Zombie zombie) => ZombieTable.Row(zombie.theZombieType)?.vehicle == true;

    /// <summary>The zombie can take fire splash: no metal shield and no vehicle.</summary>
    public bool AllowSputter(Zombie zombie) => zombie.theSecondArmorType != 2 && !IsVehicle(zombie);

    /// <summary>The hit of a lit projectile: burn, thaw, and splash the neighbours unless it struck metal.</summary>
    public void FireZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null)
        {
            Die();
            return;
        }
        z.TakeDamage((int)DamageType.Normal, theBulletDamage);
        z.Warm(0);
        if (z.theSecondArmorType == 2 || IsVehicle(z))
        {
            PlaySound(z);
            Die();
            return;
        }
        GameAPP.PlaySound(Random.Range(SoundId.Ignite, SoundId.Ignite2 + 1), 0.5f);
        SpawnParticle(ParticleId.Fire);
        AttackOtherZombie(z);
        Die();
    }

    /// <summary>The fire splash: uncharmed neighbours of the row within 1 unit share the damage.</summary>
    public void AttackOtherZombie(Zombie hit)
    {
        zombieToFired.Clear();
        var p = transform.position;
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), SplashRadius, splashHits, zombieLayer);
        for (int i = 0; i < splashHits.Count; i++)
        {
            var z = splashHits[i].GetComponent<Zombie>();
            if (z == null || z == hit || z.theZombieRow != theBulletRow || z.isMindControlled) continue;
            if (z.theSecondArmorType == 2 || IsVehicle(z) || zombieToFired.Contains(z)) continue;
            zombieToFired.Add(z);
        }
        splashHits.Clear();
        int n = zombieToFired.Count;
        if (n == 0) return;
        int share = SplashShare(theBulletDamage, n);
        for (int i = 0; i < n; i++)
        {
            zombieToFired[i].TakeDamage((int)DamageType.Normal, share);
            zombieToFired[i].Warm(0);
        }
    }

    /// <summary>Each neighbour's share of a splash: d / n, at least 1, at most a third of d.</summary>
    public static int SplashShare(int damage, int neighbours)
    {
        int share = Math.Max(1, damage / neighbours);
        if (damage / 3f < share) share = (int)(damage / 3f);
        return share;
    }

    /// <summary>A copy of a particle effect at the projectile, under the board, named like its template.</summary>
    internal GameObject? SpawnParticle(int id)
    {
        var b = Board.Instance;
        return EffectPool.Spawn(id, transform.position, b.Exists() ? b.transform : null);
    }
}
