using System.Collections.Generic;

/// <summary>Hits, then tries to charm every zombie around it over three rows.</summary>
public class PuffLove : Bullet
{
    /// <summary>The charm cloud's box, and what a failed charm deals.</summary>
    public static readonly Vector2 CloudBox = new(3, 3);
    public const int FailedDamage = 40;

    // Scratch list of the cloud's query; filled and emptied within one call.
    private static readonly List<Collider2D> cloudHits = new();
    private static readonly string[] particleLayers = { "particle0", "particle1", "particle2", "particle3", "particle4", "particle5" };

    internal static new void ResetClassState() => cloudHits.Clear();

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.Normal, theBulletDamage);
            PlaySound(z);
        }
        SetFume();
        AttackZombie();
        Die();
    }

    /// <summary>The pink cloud at the projectile, on its row's particle layer.</summary>
    public void SetFume()
    {
        var cloud = SpawnParticle(ParticleId.FumeColorful2);
        var r = cloud != null ? cloud.GetComponent<Renderer>() : null;
        if (r != null) r.sortingLayerName = theBulletRow >= 0 && theBulletRow < particleLayers.Length ? particleLayers[theBulletRow] : "particle" + theBulletRow;
    }

    /// <summary>Every zombie collider in the box within a row, on any layer, but charmed and vaulting ones, gets a charm attempt.</summary>
    public void AttackZombie()
    {
        var p = transform.position;
        Physics2D.OverlapBoxAll(new Vector2(p.x, p.y), CloudBox, 0, cloudHits);
        var tried = zombieToFired;
        tried.Clear();
        for (int i = 0; i < cloudHits.Count; i++)
        {
            var z = cloudHits[i].GetComponent<Zombie>();
            if (z == null || z.theZombieRow < theBulletRow - 1 || z.theZombieRow > theBulletRow + 1) continue;
            if (z.isMindControlled || DirectHit.IsVaulting(z)) continue;
            tried.Add(z);
        }
        cloudHits.Clear();
        for (int i = 0; i < tried.Count; i++)
            if (tried[i].Exists() && !tried[i].isMindControlled) TrySetMindControl(tried[i]);
        tried.Clear();
    }

    /// <summary>Charms with the chance of the unmarked threshold; a failure hurts.</summary>
    public void TrySetMindControl(Zombie zombie)
    {
        if (CharmAttempt.Draw(CharmAttempt.Threshold(CharmAttempt.Weakness(zombie)))) zombie.SetMindControl(false);
        else zombie.TakeDamage((int)DamageType.Pierce, FailedDamage);
    }
}
