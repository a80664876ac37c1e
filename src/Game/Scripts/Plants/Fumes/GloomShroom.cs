using Game.Catalogue.Plants;

/// <summary>Hits every zombie in a circle around itself over three rows; base of the glooms.</summary>
public class GloomShroom : Shooter
{
    /// <summary>The last circle query (its first entries).</summary>
    public Collider2D[]? colliders;
    /// <summary>The child "Shoot": the circle's centre.</summary>
    public GameObject? center;
    /// <summary>Radius of the circle.</summary>
    public float range = 2;

    /// <summary>A gloom on the automatic battle stands this much.</summary>
    public const int EveHealth = 2000;

    // How many colliders one circle query keeps.
    private const int Slots = 128;
    private int found;

    protected PlantRow Facts => PlantTable.Row(thePlantType) ?? PlantFamily.Gloom;

    protected override void Awake()
    {
        base.Awake();
        var shoot = transform.Find("Shoot");
        if (shoot != null) center = shoot.gameObject;
        var row = PlantTable.Row(thePlantType);
        if (row != null && row.areaReach > 0) range = row.areaReach;
    }

    protected override void Start()
    {
        if (!board.Exists() || !board.isEveStarted) return;
        thePlantMaxHealth = EveHealth;
        thePlantHealth = EveHealth;
    }

    private Vector2 Centre
    {
        get
        {
            var p = center.Exists() ? center!.transform.position : GroundPoint;
            return new Vector2(p.x, p.y);
        }
    }

    /// <summary>The zombie colliders within the circle, kept in <see cref="colliders"/>; returns how many.</summary>
    protected int Query()
    {
        colliders ??= new Collider2D[Slots];
        found = Physics2D.OverlapCircleNonAlloc(Centre, range, colliders, zombieLayer);
        return found;
    }

    /// <summary>Within one row of its own.</summary>
    protected bool NearRow(Zombie z) => z.theZombieRow >= thePlantRow - 1 && z.theZombieRow <= thePlantRow + 1;

    /// <summary>The first zombie in the circle within a row of its own that passes the target filter.</summary>
    public override GameObject? SearchZombie()
    {
        int n = Query();
        for (int i = 0; i < n; i++)
        {
            var z = colliders![i].GetComponent<Zombie>();
            if (z != null && NearRow(z) && SearchUniqueZombie(z)) return z.gameObject;
        }
        return null;
    }

    /// <summary>The cloud at the centre, then the attack; no projectile.</summary>
    public override GameObject? AnimShoot()
    {
        var row = Facts;
        if (row.cloud >= 0 && GameAPP.particlePrefab[row.cloud] is { } cloud)
        {
            var p = Centre;
            Instantiate(cloud, new Vector3(p.x, p.y, 0), Quaternion.identity, board.Exists() ? board.transform : null);
        }
        AfterCloud();
        AttackZombie();
        return null;
    }

    /// <summary>Kinds that stir their own particles after the cloud.</summary>
    protected virtual void AfterCloud() { }

    /// <summary>Which zombies the attack lists: the plain gloom takes the dying and the submerged too.</summary>
    protected virtual bool Lists(Zombie z) => AttackUniqueZombie(z);

    /// <summary>Every zombie collider in the circle within a row is listed (once per collider) and hit, last to first.</summary>
    public virtual void AttackZombie()
    {
        zombieList.Clear();
        int n = Query();
        for (int i = 0; i < n; i++)
        {
            var z = colliders![i].GetComponent<Zombie>();
            if (z == null) continue;
            Touch(z);
            if (NearRow(z) && Lists(z)) zombieList.Add(z);
        }
        int listed = zombieList.Count;
        for (int i = listed - 1; i >= 0; i--)
            if (zombieList[i].Exists()) Hit(zombieList[i]);
        zombieList.Clear();
        if (listed > 0) HitSound();
    }

    /// <summary>What the gloom does to every zombie collider in its circle, whatever its row (the obsidian gloom's push).</summary>
    protected virtual void Touch(Zombie z) { }

    /// <summary>What the gloom does to one listed zombie.</summary>
    protected virtual void Hit(Zombie z) => z.TakeDamage((int)Facts.hitType, Facts.hitDamage);

    protected virtual void HitSound() => FumeCloud.Splat();
}
