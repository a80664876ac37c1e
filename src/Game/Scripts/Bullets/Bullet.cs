using System;
using System.Collections.Generic;

/// <summary>
/// Base of every projectile kind: motion code, row, damage and fire level. The projectile factory
/// attaches the kind's class to the template copy; kinds differ by overriding the operations below.
/// </summary>
public class Bullet : MonoBehaviour
{
    /// <summary>The kind (<see cref="CreateBullet.BulletType"/>).</summary>
    public int theBulletType;
    /// <summary>The motion code (<see cref="MovingWay"/>).</summary>
    public int theMovingWay;
    /// <summary>Fired by an uncharmed zombie: flies left, hits plants and charmed zombies.</summary>
    public bool isZombieBullet;
    public int theBulletRow;
    /// <summary>The current target of a homing projectile.</summary>
    public GameObject? zombie;
    /// <summary>The torch that last lit it.</summary>
    public GameObject? torchWood;
    /// <summary>Seconds since it began to move.</summary>
    public float theExistTime;
    /// <summary>Damage of a hit; the shooter overwrites it.</summary>
    public int theBulletDamage = 20;
    /// <summary>It has hit and ignores further contacts.</summary>
    public bool hasHitTarget;
    /// <summary>Low projectile: its shadow sits closer.</summary>
    public bool isShort;
    /// <summary>Physics layer mask of "Zombie", set at creation.</summary>
    public int zombieLayer;
    /// <summary>The main camera, for the off-screen test.</summary>
    public Camera? mainCamara;
    /// <summary>Last flight direction of a homing projectile.</summary>
    public Vector2 currentDireciton = new Vector2(1, 0);
    /// <summary>It came out of a three-way torch.</summary>
    public bool isFromThreeTorch;
    public int positionInList = -1;
    /// <summary>Hits counted by kinds that end after a number of hits.</summary>
    public int hitTimes;
    /// <summary>Zombies already hit by a piercing projectile.</summary>
    public List<GameObject> Z = new();
    /// <summary>Neighbours chosen for the fire splash.</summary>
    public List<Zombie> zombieToFired = new();
    /// <summary>0 unlit, 1 yellow, 2 orange, 3 red.</summary>
    public int fireLevel;
    /// <summary>Variant 0 to 2 of a zombie block.</summary>
    public int zombieBlockType;
    /// <summary>The child "Shadow", its ground mark.</summary>
    public GameObject? shadow;
    /// <summary>The fire overlay put on by a torch.</summary>
    public GameObject? fireParticle;
    /// <summary>The colour sprite of a colour puff.</summary>
    public Sprite? sprite;
    /// <summary>Colour 0 to 6 of a colour puff.</summary>
    public int puffColor;
    /// <summary>World position at creation.</summary>
    public Vector2 startPosition;
    /// <summary>A rolling projectile has reached the ground.</summary>
    public bool isLand;
    /// <summary>Lit by a torch: hits burn.</summary>
    public bool isHot;
    /// <summary>Falling speed of a rolling projectile.</summary>
    public float g = 2;
    /// <summary>The shooter that relayed it in the dream challenge.</summary>
    public GameObject? parentPlant;
    public float Vx;
    public float Vy;
    public float Y;
    public float originY;
    public bool firstLand;
    /// <summary>Extra forward speed in units per second.</summary>
    public float bulletSpeed = 0.2f;

    // Set by the first Die: the board's count drops once however often an end is reached in a frame.
    private bool isDead;
    // A reused projectile places its ground mark in its first frame, as a new one does before it.
    private bool shadowPending;
    /// <summary>The type the factory made it as (before the yellow fire pea is recorded as a pea); picks its spare stack.</summary>
    internal int spawnType = -1;
    /// <summary>The frame of its end; a kept projectile is reused only in a later frame.</summary>
    internal long endedFrame;

    protected const float FlySpeed = 6f;
    private const float RollSpeed = 2.5f, RollDrop = 0.6f, RollGravityGrowth = 10f;
    private const float ShortRangeLife = 0.75f, DriftTime = 0.5f, DriftSpeed = 5.5f;
    private const float HomingSpeed = 4f, OnLawnX = 9.2f;
    private const float SplashRadius = 1f;
    private const int FireParticle = 33;
    private const int EndoFlame = 254;

    // Scratch list of the splash query; one per game, filled and emptied within one call.
    private static readonly List<Collider2D> splashHits = new();

    internal static void ResetClassState() => splashHits.Clear();

    /// <summary>Has ended: it takes part in nothing more.</summary>
    public bool IsDead => isDead;

    protected override void Awake() => BeginFlight(false);

    /// <summary>What a projectile takes at its creation, and again when a kept one is reused.</summary>
    internal void BeginFlight(bool reused)
    {
        var found = transform.Find("Shadow");
        if (found != null) shadow = found.gameObject;
        zombieLayer = LayerMask.GetMask("Zombie");
        var p = transform.position;
        startPosition = new Vector2(p.x, p.y);
        mainCamara = Camera.main;
        shadowPending = reused;
    }

    protected override void Start() => SetShadowPosition();

    protected override void Update()
    {
        PendingShadow();
        MoveUpdate();
    }

    /// <summary>A reused projectile's ground mark, placed in its first frame. Kinds with their own flight call it first.</summary>
    protected void PendingShadow()
    {
        if (!shadowPending) return;
        shadowPending = false;
        SetShadowPosition();
    }

    /// <summary>Every field back to a new projectile's value, for reuse by the factory.</summary>
    internal void ResetForReuse()
    {
        theBulletType = 0;
        theMovingWay = 0;
        isZombieBullet = false;
        theBulletRow = 0;
        zombie = null;
        torchWood = null;
        theExistTime = 0;
        theBulletDamage = 20;
        hasHitTarget = false;
        isShort = false;
        currentDireciton = new Vector2(1, 0);
        isFromThreeTorch = false;
        positionInList = -1;
        hitTimes = 0;
        Z.Clear();
        zombieToFired.Clear();
        fireLevel = 0;
        zombieBlockType = 0;
        fireParticle = null;
        sprite = null;
        puffColor = 0;
        isLand = false;
        isHot = false;
        g = 2;
        parentPlant = null;
        Vx = Vy = Y = originY = 0;
        firstLand = false;
        bulletSpeed = 0.2f;
        isDead = false;
        ResetKind();
    }

    /// <summary>Kinds that change their own fields in flight put them back here.</summary>
    protected virtual void ResetKind() { }

    protected override void FixedUpdate() => OffScreenUpdate();

    /// <summary>Ends the projectile and lowers the board's projectile count.</summary>
    public virtual void Die()
    {
        if (isDead) return;
        isDead = true;
        endedFrame = Time.frameCount;
        var b = Board.Instance;
        if (b.Exists())
        {
            b.currentBulletNum--;
            LeaveTable(b);
        }
        var factory = CreateBullet.Instance;
        if (factory.Exists()) factory.Recycle(this);
        else Destroy(gameObject);
    }

    /// <summary>Empties the board-table slot that holds it: a kept projectile still exists, so the slot must not look taken.</summary>
    internal void LeaveTable(Board b)
    {
        var table = b.bulletArray;
        for (int i = 0; i < table.Count; i++)
            if (ReferenceEquals(table[i], this)) table[i] = null;
    }

    // ------------------------------------------------------------------ motion

    /// <summary>One frame of flight by the motion code.</summary>
    public void MoveUpdate()
    {
        float dt = Time.deltaTime;
        var t = transform;
        // The extra forward speed and the flight add up to one move: each move re-bins the collider.
        float forward = bulletSpeed * dt;
        theExistTime += dt;
        if (theExistTime > ShortRangeLife && theMovingWay == (int)MovingWay.ShortRange) Die();
        if (isZombieBullet)
        {
            t.Translate(new Vector3(forward - FlySpeed * dt, 0, 0));
            return;
        }
        switch (theMovingWay)
        {
            case (int)MovingWay.Straight:
            case (int)MovingWay.AnyRow:
            case (int)MovingWay.ShortRange:
                t.Translate(new Vector3(forward + FlySpeed * dt, 0, 0));
                break;
            case (int)MovingWay.Rise:
            case (int)MovingWay.Fall:
                float up = 0;
                if (theExistTime < DriftTime)
                {
                    float left = 1 - theExistTime;
                    float drift = DriftSpeed * left * left * dt;
                    up = theMovingWay == (int)MovingWay.Fall ? -drift : drift;
                }
                t.Translate(new Vector3(forward + FlySpeed * dt, up, 0));
                break;
            default:
                if (forward != 0) t.Translate(new Vector3(forward, 0, 0));
                if (theMovingWay == (int)MovingWay.Rolling) RollingUpdate();
                else if (theMovingWay == (int)MovingWay.Homing) TrackUpdate();
                break;
        }
    }

    /// <summary>Rolls forward, dropping onto the ground once while its shadow stays put.</summary>
    public void RollingUpdate()
    {
        float dt = Time.deltaTime;
        var t = transform;
        t.Translate(new Vector3(RollSpeed * dt, 0, 0));
        if (isLand) return;
        var p = t.position;
        t.position = new Vector3(p.x, p.y - g * dt, p.z);
        if (shadow.Exists())
        {
            var s = shadow.transform.position;
            shadow.transform.position = new Vector3(s.x, s.y + g * dt, s.z);
        }
        g += RollGravityGrowth * dt;
        if (t.position.y < startPosition.y - RollDrop) isLand = true;
    }

    /// <summary>Places the ground mark under the projectile.</summary>
    public void SetShadowPosition()
    {
        if (!shadow.Exists()) return;
        var p = transform.position;
        var st = shadow.transform;
        if (isShort)
        {
            st.position = new Vector3(p.x, p.y - 0.3f, 0);
            return;
        }
        switch (theMovingWay)
        {
            case (int)MovingWay.Straight:
            case (int)MovingWay.Rolling:
            case (int)MovingWay.ShortRange:
                st.position = new Vector3(st.position.x, RowCentreY(theBulletRow) + 0.2f, 0);
                break;
            default:
                st.position = new Vector3(p.x, p.y - 0.6f, 0);
                break;
        }
    }

    // The row centre by the lawn formula, so a row number off the lawn still gives a place.
    private static float RowCentreY(int row) =>
        Mouse.Instance.Exists() ? Mouse.Instance.GetBoxYFromRow(row) : 2.3f - 1.45f * row;

    // ------------------------------------------------------------------ homing

    /// <summary>Steers toward the chosen zombie, choosing again when it is gone or dying.</summary>
    public void TrackUpdate()
    {
        float dt = Time.deltaTime;
        var t = transform;
        if (!zombie.Exists())
        {
            zombie = GetNearestZombie();
            var d = currentDireciton;
            float len = d.magnitude;
            if (len > 1e-5f)
            {
                var p = t.position;
                t.position = new Vector3(p.x + d.x / len * HomingSpeed * dt, p.y + d.y / len * HomingSpeed * dt, p.z);
            }
            return;
        }
        var target = zombie.GetComponent<Zombie>();
        if (target != null && target.theStatus == (int)InitZombieList.ZombieStatus.Dying)
        {
            zombie = GetNearestZombie();
            return;
        }
        var aim = AimPoint(zombie);
        var pos = t.position;
        var to = new Vector2(aim.x - pos.x, aim.y - pos.y);
        float step = HomingSpeed * dt;
        float dist = to.magnitude;
        if (dist <= step) t.position = new Vector3(aim.x, aim.y, 0);
        else t.position = new Vector3(pos.x + to.x / dist * step, pos.y + to.y / dist * step, pos.z);
        var now = t.position;
        var remaining = new Vector2(aim.x - now.x, aim.y - now.y);
        if (remaining.magnitude > 0.1f) currentDireciton = remaining;
        t.rotation = Quaternion.Euler(0, 0, MathF.Atan2(remaining.y, remaining.x) * Mathf.Rad2Deg);
        if (shadow.Exists())
        {
            var picture = Picture().position;
            shadow.transform.position = new Vector3(picture.x, picture.y - 0.5f, picture.z);
            shadow.transform.rotation = Quaternion.identity;
        }
    }

    // What shows the projectile: its first child other than the ground mark, else the projectile itself.
    // Measuring from the mark would sink it a step every frame.
    private Transform Picture()
    {
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (shadow == null || child.gameObject != shadow) return child;
        }
        return t;
    }

    // The centre of the target's collider, or its position when it has none.
    private static Vector2 AimPoint(GameObject target)
    {
        var c = target.GetComponent<Collider2D>();
        if (c != null) return c.bounds.center;
        var p = target.transform.position;
        return new Vector2(p.x, p.y);
    }

    /// <summary>The homing target search: the nearest zombie a plant projectile may chase.</summary>
    public virtual GameObject? GetNearestZombie()
    {
        var b = Board.Instance;
        if (!b.Exists()) return null;
        var p = transform.position;
        GameObject? best = null;
        float bestDistance = float.MaxValue;
        var zombies = b.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var go = zombies[i];
            if (!go.Exists()) continue;
            var z = go.GetComponent<Zombie>();
            if (z == null || z.isMindControlled) continue;
            if (z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) continue;
            if (Plant.ZombieGroundX(z) >= OnLawnX) continue;
            var c = go.GetComponent<Collider2D>();
            if (c == null) continue;
            Vector2 centre = c.bounds.center;
            float dx = centre.x - p.x, dy = centre.y - p.y;
            float distance = dx * dx + dy * dy;
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = go;
            }
        }
        if (best != null && CreateBullet.Instance.Exists()) CreateBullet.Instance.SetLayer(5, gameObject);
        return best;
    }

    // ------------------------------------------------------------------ contacts

    protected override void OnTriggerEnter2D(Collider2D collision)
    {
        if (hasHitTarget) return;
        var other = collision.gameObject;
        if (other.CompareTag("Plant"))
        {
            var b = Board.Instance;
            if (isZombieBullet || (b.Exists() && b.isScaredyDream))
            {
                CheckPlant(other);
                return;
            }
        }
        if (other.CompareTag("Zombie")) CheckZombie(other);
    }

    /// <summary>Decides whether a touched zombie is hit.</summary>
    public virtual void CheckZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        if (isZombieBullet)
        {
            if (z.isMindControlled && z.theZombieRow == theBulletRow) HitZombie(zombie);
            return;
        }
        if (z.isMindControlled) return;
        if (z.theStatus == (int)InitZombieList.ZombieStatus.Pol_jump || z.theStatus == (int)InitZombieList.ZombieStatus.Dolphinrider_jump) return;
        if (z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater && PassesOverSubmerged(theMovingWay)) return;
        if (z.theZombieRow != theBulletRow && theMovingWay != (int)MovingWay.AnyRow) return;
        hasHitTarget = true;
        HitZombie(zombie);
    }

    /// <summary>The motion codes that fly over a submerged snorkel zombie.</summary>
    public static bool PassesOverSubmerged(int movingWay) =>
        movingWay is (int)MovingWay.Straight or (int)MovingWay.AnyRow or (int)MovingWay.ShortRange or (int)MovingWay.Fall;

    /// <summary>Decides whether a touched plant is hit, or relays the shot on a dream board.</summary>
    public void CheckPlant(GameObject plant)
    {
        var p = plant.GetComponent<Plant>();
        if (p == null) return;
        var b = Board.Instance;
        if (!isZombieBullet && b.Exists() && b.isScaredyDream)
        {
            if ((theBulletType == (int)CreateBullet.BulletType.Pea || theBulletType == (int)CreateBullet.BulletType.Puff)
                && p is Shooter shooter && !p.isShort)
                HitPlantInDream(shooter);
            return;
        }
        if (isZombieBullet && p.thePlantRow == theBulletRow && !p.isShort && p.thePlantType != EndoFlame)
        {
            hasHitTarget = true;
            HitPlant(plant);
        }
    }

    /// <summary>A zombie's shot hits a plant: a splat, the damage, the end.</summary>
    public virtual void HitPlant(GameObject plant)
    {
        GameAPP.PlaySound(Random.Range(0, 3), 0.5f);
        var p = plant.GetComponent<Plant>();
        if (p != null) p.TakeDamage(theBulletDamage);
        Die();
    }

    /// <summary>The kind's hit on a zombie.</summary>
    public virtual void HitZombie(GameObject zombie) { }

    // ------------------------------------------------------------------ sound, fire and splash

    /// <summary>The hit sound chosen by the zombie's armour.</summary>
    public virtual void PlaySound(Zombie zombie)
    {
        if (zombie.theSecondArmorType == 2) GameAPP.PlaySound(Random.Range(14, 16), 0.5f);
        else if (zombie.theSecondArmorType == 1) GameAPP.PlaySound(Random.Range(0, 3), 0.5f);
        else if (zombie.theFirstArmorType == 2) GameAPP.PlaySound(Random.Range(14, 16), 0.5f);
        else if (zombie.theFirstArmorType == 1)
        {
            GameAPP.PlaySound(Random.Range(0, 3), 0.5f);
            GameAPP.PlaySound(Random.Range(12, 14), 0.5f);
        }
        else if (IsVehicle(zombie)) GameAPP.PlaySound(Random.Range(14, 16), 0.5f);
        else GameAPP.PlaySound(Random.Range(0, 3), 0.5f);
    }

    /// <summary>The vehicle kinds: fire neither splashes off them nor spreads to them.</summary>
    public static bool IsVehicle(Zombie zombie) => zombie.theZombieType is 14 or 16 or 18 or 200 or 201;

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
        GameAPP.PlaySound(Random.Range(59, 61), 0.5f);
        SpawnParticle(FireParticle);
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

    // ------------------------------------------------------------------ dream relay

    /// <summary>A player's pea or puff reaching a shooter on a dream board makes it fire at once.</summary>
    public void HitPlantInDream(Shooter shooter)
    {
        if (parentPlant.Exists() && parentPlant == shooter.gameObject) return;
        if (shooter.dreamTime == 0)
        {
            shooter.dreamTime = GetTime(shooter.thePlantType);
            var shot = shooter.AnimShoot();
            var relayed = shot.Exists() ? shot.GetComponent<Bullet>() : null;
            if (relayed != null)
            {
                relayed.parentPlant = shooter.gameObject;
                shot!.transform.Translate(new Vector3(0.2f, 0, 0));
                if (relayed.theMovingWay != (int)MovingWay.Rolling)
                {
                    if (AllowUp(shooter.thePlantType)) Branch(relayed, shooter, 90);
                    if (AllowDown(shooter.thePlantType)) Branch(relayed, shooter, -90);
                }
            }
        }
        Die();
    }

    // An extra relayed shot turned up or down, with the default damage.
    private static void Branch(Bullet from, Shooter shooter, int angle)
    {
        var factory = CreateBullet.Instance;
        if (!factory.Exists()) return;
        var p = from.transform.position;
        var made = factory.SetBullet(p.x, p.y, from.theBulletRow, from.theBulletType, (int)MovingWay.AnyRow);
        if (made == null) return;
        made.transform.Translate(new Vector3(-0.5f, 0, 0));
        Rotate(made, angle);
        var bullet = made.GetComponent<Bullet>();
        if (bullet != null) bullet.parentPlant = shooter.gameObject;
    }

    /// <summary>The relay cooldown of a shooter kind.</summary>
    public static float GetTime(int plantType) => plantType switch
    {
        7 or 1000 or 1004 or 1005 or 1023 or 1025 or 1026 or 1034 or 1037 or 1043 or 1046 => 0.2f,
        _ => 0.05f,
    };

    /// <summary>Kinds whose relay also sends a shot upward.</summary>
    public static bool AllowUp(int plantType) => plantType is 1017 or 1030 or 1032;

    /// <summary>Kinds whose relay also sends a shot downward.</summary>
    public static bool AllowDown(int plantType) => plantType is 1017 or 1032;

    /// <summary>Turns a projectile about z while its ground mark stays level and in place.</summary>
    public static void Rotate(GameObject obj, int angle)
    {
        var t = obj.transform;
        var mark = t.Find("Shadow");
        var kept = mark != null ? mark.position : Vector3.zero;
        t.Rotate(0, 0, angle);
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.name != "Shadow") continue;
            child.Rotate(0, 0, -angle);
            child.position = kept;
        }
    }

    // ------------------------------------------------------------------ leaving the screen

    /// <summary>Ends the projectile once its position leaves the camera's screen.</summary>
    public void OffScreenUpdate()
    {
        var cam = mainCamara.Exists() ? mainCamara : Camera.main;
        if (cam == null) return;
        var s = cam.WorldToScreenPoint(transform.position);
        if (s.x < 0 || s.y < 0 || s.x > Screen.width || s.y > Screen.height) Die();
    }
}
