/// <summary>A homing spike: it hits only the zombie it chose, in any row, and passes through everything else.</summary>
public class TrackBullet : OwnTargetBullet
{
    private const float OnLawnX = 9.2f;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null) z.TakeDamage((int)DamageType.Normal, theBulletDamage);
        GameAPP.PlaySound(SoundId.CattailHit, 0.5f);
        Die();
    }

    /// <summary>
    /// The nearest zombie a homing spike may take, by the distance to its collider's centre (the first of equals):
    /// the kind's preferred ones when <paramref name="preferred"/>, else the usual ones.
    /// </summary>
    protected GameObject? Nearest(bool preferred)
    {
        var b = Board.Instance;
        if (!b.Exists()) return null;
        var p = transform.position;
        GameObject? best = null;
        float bestDistance = float.MaxValue;
        var zombies = b!.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var go = zombies[i];
            if (!go.Exists()) continue;
            var z = go!.GetComponent<Zombie>();
            if (z == null || z.isMindControlled || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) continue;
            if (Plant.ZombieGroundX(z) >= OnLawnX) continue;
            if (preferred ? !Prefers(z) : z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) continue;
            var c = go.GetComponent<Collider2D>();
            if (c == null) continue;
            Vector2 centre = c.bounds.center;
            float dx = centre.x - p.x, dy = centre.y - p.y, d = dx * dx + dy * dy;
            if (d < bestDistance)
            {
                bestDistance = d;
                best = go;
            }
        }
        return best;
    }

    /// <summary>The zombies a kind seeks out first, submerged ones included.</summary>
    protected virtual bool Prefers(Zombie z) => false;

    /// <summary>Its preferred zombie if there is one, else the usual nearest; drawn on the chosen zombie's row.</summary>
    protected GameObject? PreferredOrNearest()
    {
        var best = Nearest(true) ?? Nearest(false);
        if (best != null && CreateBullet.Instance.Exists() && best.GetComponent<Zombie>() is { } z)
            CreateBullet.Instance!.SetLayer(z.theZombieRow, gameObject);
        return best;
    }
}
