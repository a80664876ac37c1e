using Game.Catalogue.Plants;

/// <summary>A water vehicle that crushes plants and explodes when it dies.</summary>
public class SubmarineZombie : Zombie
{
    /// <summary>Where it started.</summary>
    public Vector3 startPos;

    /// <summary>It never starts further right than this.</summary>
    public const float StartXCap = 9;
    /// <summary>What a sturdy plant takes per contact step, and how far it pushes the submarine back.</summary>
    public const int SturdyHit = 500;
    public const float SturdyPush = 1;
    /// <summary>What a zombie of the other side takes per contact step.</summary>
    public const int RamDamage = 20;
    /// <summary>The splash over a plant it runs over: below the plant's shadow, half size.</summary>
    public const float CrushSplashDrop = 0.4f, CrushSplashScale = 0.5f;
    /// <summary>The blast sits this far above its shadow.</summary>
    public const float BlastRise = 0.6f;
    /// <summary>Its damage stage by health thirds: 0 whole, 1 damaged, 2 badly damaged.</summary>
    public int damageStage;

    protected override void Start()
    {
        base.Start();
        inWater = true;
        var p = transform.position;
        startPos = new Vector3(Mathf.Min(p.x, StartXCap), p.y, p.z);
    }

    // No health check and no dying drain: it goes by its hits alone.
    public override void ZombieUpdate()
    {
        MoveUpdate();
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
        float x = transform.position.x;
        if ((isMindControlled && x > 10) || x > 12 || x < -10)
        {
            Die((int)DieReason.Removed);
            return;
        }
        // on the automatic battle the big one holds where it came in
        if (theZombieType == (int)InitZombieList.ZombietType.SuperSubmarine && board.Exists() && board.isEveStarted)
            transform.position = startPos;
    }

    // It never takes a meal: it runs plants over and rams zombies of the other side.
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isDying) return;
        if (!isMindControlled && other.GetComponent<Plant>() is { } plant && plant.thePlantRow == theZombieRow && !plant.IsDead)
        {
            var row = PlantTable.Row(plant.thePlantType);
            if (row?.caltrop == true) return;
            if (row?.sturdy == true)
            {
                plant.TakeDamage(SturdyHit);
                transform.position += new Vector3(SturdyPush, 0, 0);
                GameAPP.PlaySound(Random.Range(SoundId.SquashHmm, SoundId.GargantuarThump + 1), 0.5f);
                return;
            }
            if (!plant.isCrashed)
            {
                GameAPP.PlaySound(SoundId.ZombieSplash, 0.5f);
                var g = plant.GroundPoint;
                SetWaterSplat(new Vector2(g.x, g.y - CrushSplashDrop), new Vector2(CrushSplashScale, CrushSplashScale));
                plant.Crashed();
            }
        }
        if (other.GetComponent<Zombie>() is { } z && z != this && z.isMindControlled != isMindControlled && z.theZombieRow == theZombieRow)
            z.TakeDamage((int)DamageType.Direct, RamDamage);
    }

    /// <summary>A water splash on its row's particle layer.</summary>
    public void SetWaterSplat(Vector2 at, Vector2 scale)
    {
        if (!board.Exists() || Resources.Load<GameObject>(PlantArea.WaterSplashPath) is not { } template) return;
        var splash = Instantiate(template, new Vector3(at.x, at.y, 0), Quaternion.identity, board.transform);
        splash.name = template.name;
        var t = splash.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).GetComponent<SpriteRenderer>() is { } r) r.sortingLayerName = "particle" + theZombieRow;
        t.localScale = new Vector3(scale.x, scale.y, 0);
    }

    // No limbs to lose: the hull and tower show their damage stage by health thirds.
    protected override void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        float twoThirds = 2f * theMaxHealth / 3, oneThird = theMaxHealth / 3f;
        damageStage = theHealth >= twoThirds ? 0 : theHealth >= oneThird ? 1 : 2;
        // TODO(submarine stage looks in its template): show the hull's and tower's look of damageStage
        if (theHealth <= 0) Die((int)DieReason.Removed);
    }

    protected override void DieEvent()
    {
        GameAPP.PlaySound(SoundId.Explosion, 0.5f);
        if (!board.Exists() || GameAPP.particlePrefab[ParticleId.MachineExplode] is not { } template) return;
        var g = GroundPoint;
        var blast = Instantiate(template, new Vector3(g.x, g.y + BlastRise, 0), Quaternion.identity, board.transform);
        blast.name = template.name;
    }
}
