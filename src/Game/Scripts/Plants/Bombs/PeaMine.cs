using Game.Catalogue.Plants;

/// <summary>A potato mine that also shoots potatoes, and bursts into a ring of them when it dies.</summary>
public class PeaMine : PotatoMine
{
    /// <summary>Attack interval with no zombie near, and with one closer than <see cref="PotatoMine.FlashNear"/>.</summary>
    public const float SlowInterval = 1.5f, FastInterval = 0.5f;
    /// <summary>Degrees between two potatoes of the ring.</summary>
    public const int RingStep = 10;

    protected override void Update()
    {
        // Its own countdown first: with the plant's it arms at twice the rate in battle.
        if (attributeCountdown > 0)
        {
            attributeCountdown -= Time.deltaTime;
            if (attributeCountdown <= 0)
            {
                attributeCountdown = 0;
                if (anim.Exists()) anim!.SetTrigger("rise");
            }
        }
        MineUpdate();
        if (IsDead) return;
        SetInterval();
        PlantShootUpdate();
    }

    /// <summary>The attack interval follows the nearest zombie: 1.5 s far off, down to 0.5 s close by.</summary>
    public void SetInterval()
    {
        var z = nearestZombie;
        if (!z.Exists())
        {
            thePlantAttackInterval = SlowInterval;
            return;
        }
        float d = z!.transform.position.x - transform.position.x;
        thePlantAttackInterval = IntervalAt(d);
    }

    public static float IntervalAt(float d) =>
        d > FlashFar ? SlowInterval : d < FlashNear ? FastInterval : SlowInterval - (FlashFar - d) / 5;

    private ShotRow? Shot => PlantTable.Row(thePlantType) is { shots.Length: > 0 } r ? r.shots[0] : null;

    /// <summary>Animation event of the shooting clip.</summary>
    public GameObject? AnimShoot()
    {
        if (Shot is not { } shot) return null;
        var b = PlantArea.Fire(this, shot);
        if (b == null) return null;
        PlantArea.ShotSound(shot);
        return b.gameObject;
    }

    public override void Die(int reason)
    {
        if (!IsDead && Shot is { } shot)
        {
            var p = transform.position;
            for (int a = 0; a < 360; a += RingStep)
            {
                var b = PlantArea.Fire(this, shot, p, thePlantRow, (int)MovingWay.AnyRow);
                if (b == null) continue;
                // the ring's potatoes carry the projectile's own damage, not the aimed shot's
                if (GameAPP.bulletPrefab[(int)shot.bullet]?.GetComponent<Bullet>() is { } template) b.theBulletDamage = template.theBulletDamage;
                var t = b.transform;
                var picture = t.childCount > 0 ? t.GetChild(0) : null;
                var held = picture != null ? picture.position : default;
                t.rotation = Quaternion.Euler(0, 0, a - 90);
                if (picture != null)
                {
                    picture.position = held;
                    picture.rotation = Quaternion.identity;
                }
            }
        }
        base.Die(reason);
    }
}
