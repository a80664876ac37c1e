using System.Collections.Generic;

/// <summary>Pierces up to three different zombies of its row, with an icy burst around each hit.</summary>
public class IceDoomBullet : Bullet
{
    /// <summary>It ends on this many different zombies.</summary>
    public const int MaxHits = 3;
    /// <summary>The burst around each hit: its reach over neighbouring rows and its damage.</summary>
    public const float BurstRadius = 1.5f;
    public const int BurstDamage = 10;

    // Scratch list of the burst's query; filled and emptied within one call.
    private static readonly List<Collider2D> burstHits = new();

    internal static new void ResetClassState() => burstHits.Clear();

    /// <summary>Its own contact rule: zombies of its row, once each, never a charmed, submerged or vaulting one.</summary>
    protected override void OnTriggerEnter2D(Collider2D collision)
    {
        if (hitTimes >= MaxHits || IsDead) return;
        var other = collision.gameObject;
        if (!other.CompareTag("Zombie")) return;
        var z = other.GetComponent<Zombie>();
        if (z == null || DirectHit.IsVaulting(z)) return;
        if (z.theZombieRow != theBulletRow || z.isMindControlled || z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) return;
        if (Z.Contains(other)) return;
        hitTimes++;
        Z.Add(other);
        HitZombie(other);
        if (hitTimes == MaxHits) Die();
    }

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        z.TakeDamage((int)DamageType.PierceChill, theBulletDamage);
        SpawnParticle(ParticleId.IceDoomSplat);
        GameAPP.PlaySound(SoundId.SmallDoom, 0.5f);
        AttackZombie();
    }

    /// <summary>The icy burst: every zombie collider around it within a row, but submerged, charmed and vaulting ones.</summary>
    public void AttackZombie()
    {
        var p = transform.position;
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), BurstRadius, burstHits, zombieLayer);
        var hit = zombieToFired;
        hit.Clear();
        for (int i = 0; i < burstHits.Count; i++)
        {
            var z = burstHits[i].GetComponent<Zombie>();
            if (z == null || z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) continue;
            if (z.theZombieRow < theBulletRow - 1 || z.theZombieRow > theBulletRow + 1) continue;
            if (z.isMindControlled || DirectHit.IsVaulting(z)) continue;
            hit.Add(z);
        }
        burstHits.Clear();
        for (int i = 0; i < hit.Count; i++)
            if (hit[i].Exists()) hit[i].TakeDamage((int)DamageType.Pierce, BurstDamage);
        hit.Clear();
    }
}
