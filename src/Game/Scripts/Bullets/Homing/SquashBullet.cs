using System.Collections.Generic;

/// <summary>Flies by its motion code until its first hit, then hops along its row crushing what stands where it lands.</summary>
public class SquashBullet : Bullet
{
    /// <summary>Height at which the hop lands.</summary>
    public float landY;

    /// <summary>The hop: its gravity, the ranges of its speeds, how much of the upward speed the first hit turns down.</summary>
    public const float HopGravity = 10, MinVx = 1.8f, MaxVx = 2.2f, MinVy = 4.8f, MaxVy = 5.2f, HitTurn = 0.75f;
    /// <summary>The landing line above the shadow, and the crush's reach around the projectile.</summary>
    public const float LandAbove = 0.3f, CrushRadius = 0.5f;

    // The speed every hop leaves the ground with, taken at the first landing.
    private float hopSpeed;

    // Scratch list of the crush's query; filled and emptied within one call.
    private static readonly List<Collider2D> crushHits = new();

    internal static new void ResetClassState() => crushHits.Clear();

    protected override void Awake()
    {
        base.Awake();
        g = HopGravity;
    }

    // A kept squash fired again hops anew from the ground up.
    protected override void ResetKind()
    {
        g = HopGravity;
        hopSpeed = 0;
    }

    // The hop's speeds are drawn when it begins, at the first hit: until then they play no part, and a
    // projectile made anew and one reused are alike.
    private void DrawHop()
    {
        Vx = Random.Range(MinVx, MaxVx);
        Vy = Random.Range(MinVy, MaxVy);
        Y = Vy;
    }

    protected override void Update()
    {
        base.Update();
        if (theMovingWay == (int)MovingWay.Bounce && !IsDead) PositionUpdate();
    }

    /// <summary>The first hit: its damage, then the hop begins and it takes no more contacts.</summary>
    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null) Crush(z, DamageType.Normal);
        DrawHop();
        theMovingWay = (int)MovingWay.Bounce;
        Vy = -HitTurn * Vy;
        var colliders = GetComponents<Collider2D>();
        for (int i = 0; i < colliders.Length; i++) colliders[i].enabled = false;
        if (shadow.Exists()) originY = shadow!.transform.position.y;
        if (z != null) PlaySound(z);
        var b = Board.Instance;
        if (b.Exists() && b!.isEveStarted) SetShadowPosition();
        if (shadow.Exists()) landY = shadow!.transform.position.y + LandAbove;
    }

    /// <summary>Its own damage on one zombie; kinds that add to each damaged zombie do it here.</summary>
    protected virtual void Crush(Zombie z, DamageType type) => z.TakeDamage((int)type, theBulletDamage);

    /// <summary>One frame of the hop: forward along its own x, the picture up or down; a landing bounces back as high.</summary>
    public void PositionUpdate()
    {
        float dt = Time.deltaTime;
        transform.Translate(new Vector3(Vx * dt, 0, 0));
        var picture = Picture();
        picture.Translate(new Vector3(0, Vy * dt, 0));
        Vy -= g * dt;
        if (picture.position.y >= landY || Vy >= 0) return;
        // Every hop leaves the landing line at the first landing's speed: stepping the arc frame by frame
        // would otherwise gain a little height each hop.
        if (hopSpeed == 0) hopSpeed = -Vy;
        Vy = hopSpeed;
        var landed = picture.position;
        picture.position = new Vector3(landed.x, landY, landed.z);
        AttackZombie();
        var b = Board.Instance;
        if (b.Exists() && theBulletRow >= 0 && theBulletRow < b!.roadType.Length && b.roadType[theBulletRow] == 1)
        {
            var at = shadow.Exists() ? shadow!.transform.position : transform.position;
            EffectPool.Spawn(ParticleId.WaterSplats, at, b.transform);
        }
    }

    /// <summary>The landing: every uncharmed zombie of its row within reach, on any layer, takes its damage.</summary>
    public virtual void AttackZombie()
    {
        var p = transform.position;
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), CrushRadius, crushHits);
        var hit = zombieToFired;
        hit.Clear();
        for (int i = 0; i < crushHits.Count; i++)
        {
            var z = crushHits[i].GetComponent<Zombie>();
            if (z != null && z.theZombieRow == theBulletRow && !z.isMindControlled) hit.Add(z);
        }
        crushHits.Clear();
        for (int i = 0; i < hit.Count; i++)
            if (hit[i].Exists()) Crush(hit[i], DamageType.Pierce);
        bool any = hit.Count > 0;
        hit.Clear();
        if (any) GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
    }

    /// <summary>The picture: its first child other than the ground mark, else the projectile itself.</summary>
    protected Transform Picture()
    {
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!shadow.Exists() || child.gameObject != shadow) return child;
        }
        return t;
    }
}
