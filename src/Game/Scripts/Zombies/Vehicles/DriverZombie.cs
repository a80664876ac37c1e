using Game.Catalogue.Looks;
using Game.Catalogue.Zombies;

/// <summary>A vehicle that drives itself and lays an ice road; base of the vehicles and heavies.</summary>
public class DriverZombie : Zombie
{
    public float startSpeed = 0.8f;
    public float currentSpeed = 0.8f;

    private const float EngineVolume = 1, CrushVolume = 0.3f, StopVolume = 0.5f, BlastVolume = 0.5f;
    private static readonly int ShakeHash = Animator.StringToHash("shake");
    private static readonly int WreckHash = Animator.StringToHash("GoDie");
    private static readonly Vector3 BlastOffset = new(0, 0.6f, 0);

    private DriveFacts? facts;

    /// <summary>How the kind drives, crushes and ends.</summary>
    protected DriveFacts Facts => facts ??= KindRow.drive ?? new DriveFacts();

    protected override void Start()
    {
        base.Start();
        if (!InGame) return;
        GameAPP.PlaySound(SoundId.IceCar, EngineVolume);
        startSpeed = Facts.startSpeed;
        currentSpeed = startSpeed;
    }

    /// <summary>Only the walk factor and status timers of the base step; the vehicle moves itself.</summary>
    public override void ZombieUpdate()
    {
        MoveUpdate();
        if (!InGame) return;
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) DriverPositionUpdate();
        float x = transform.position.x;
        if ((isMindControlled && x > 10) || x > 12 || x < -10) Die((int)DieReason.Removed);
    }

    /// <summary>Drive one frame, laying ice and slowing down to a crawl.</summary>
    public virtual void DriverPositionUpdate()
    {
        if (!isMindControlled) CreateIceRoad();
        transform.Translate(-currentSpeed * Time.deltaTime, 0, 0, Space.Self);
        if (currentSpeed > Facts.crawlSpeed) currentSpeed -= Facts.slowing * Time.deltaTime;
    }

    /// <summary>Spikes under the vehicle: the plain driver is wrecked at once.</summary>
    public virtual void KillByCaltrop() => Wreck();

    /// <summary>The front point of the vehicle: where ice is laid and where it tests the ice's edge.</summary>
    protected float FrontX
    {
        get
        {
            if (!frontFound)
            {
                frontFound = true;
                var gear = KindRow.gear;
                if (gear is { Length: > 0 }) front = transform.Find(ZombieRig.For(gear[^1]).name);
            }
            return front != null ? front.position.x : GroundPoint.x;
        }
    }

    // Looked up once: read every frame.
    private Transform? front;
    private bool frontFound;

    /// <summary>The ice edge of the row only moves left, and the ice lasts a while after the last frame on it.</summary>
    public void CreateIceRoad()
    {
        if (!board.Exists() || theZombieRow < 0 || theZombieRow >= board.iceRoadX.Length) return;
        float x = board.isTowerDefense ? Facts.towerIceX : FrontX;
        if (board.iceRoadX[theZombieRow] > x) board.iceRoadX[theZombieRow] = x;
        board.iceRoadFadeTime[theZombieRow] = Facts.iceLasts;
    }

    public void DieAndExplode() => Die((int)DieReason.Removed);

    /// <summary>The vehicle never eats: it crushes plants of its row, is stopped by sturdy ones and rams the other side.</summary>
    protected override void OnTriggerStay2D(Collider2D other) => Contact(other.gameObject);

    protected override void OnTriggerExit2D(Collider2D other) { }

    private void Contact(GameObject other)
    {
        if (!isMindControlled && other.GetComponent<Plant>() is { } plant)
        {
            if (TypeMgr.IsCaltrop(plant.thePlantType)) return;
            if (board.Exists() && board.isTowerDefense && !OnPathTile(plant)) return;
            if (plant.thePlantRow == theZombieRow)
            {
                if (StoppedBy(plant.thePlantType))
                {
                    plant.TakeDamage(Facts.stopDamage);
                    transform.Translate(Facts.pushBack, 0, 0, Space.Self);
                    GameAPP.PlaySound(SoundId.GargantuarThump, StopVolume);
                    return;
                }
                GameAPP.PlaySound(SoundId.GargantuarThump, CrushVolume);
                plant.Crashed();
            }
        }
        if (other.GetComponent<Zombie>() is { } zombie && zombie.isMindControlled != isMindControlled && zombie.theZombieRow == theZombieRow)
            zombie.TakeDamage((int)DamageType.Direct, Facts.ramDamage);
    }

    /// <summary>The sturdy plants that stop the vehicle instead of being run over.</summary>
    private static bool StoppedBy(int plantType) => Game.Catalogue.Plants.PlantTable.Row(plantType)?.sturdy == true;

    private bool OnPathTile(Plant plant)
    {
        var box = board!.boxType;
        int c = plant.thePlantColumn, r = plant.thePlantRow;
        return c >= 0 && c < box.GetLength(0) && r >= 0 && r < box.GetLength(1) && box[c, r] == (int)Board.BoxKind.Path;
    }

    protected override void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        float third = theMaxHealth / 3f;
        if (theHealth >= third && theHealth < 2 * third) DamageLook(first: true);
        else if (theHealth < third) SecondBand();
        if (theHealth <= 0) DieAndExplode();
    }

    /// <summary>Below a third: the shake, the second look and the smoke.</summary>
    protected virtual void SecondBand()
    {
        if (anim.Exists()) anim.SetTrigger(ShakeHash);
        DamageLook(first: false);
        Smoke();
    }

    /// <summary>The wreck: it shakes, stands still with its collider off, and explodes a moment later.</summary>
    protected void Wreck()
    {
        if (anim.Exists())
        {
            anim.SetTrigger(ShakeHash);
            anim.SetTrigger(WreckHash);
        }
        DamageLook(first: false);
        Smoke();
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        Invoke(nameof(DieAndExplode), Facts.wreckSeconds);
    }

    /// <summary>The damage look: the two drawn parts take the band's sprites, the second band also its extras.</summary>
    protected void DamageLook(bool first)
    {
        var gear = KindRow.gear;
        if (gear == null) return;
        var ids = first ? Facts.firstLook : Facts.secondLook;
        var paths = first ? Facts.firstLookPaths : Facts.secondLookPaths;
        for (int i = 0; i < gear.Length; i++)
        {
            Sprite? look = null;
            if (i < ids.Length) look = GameAPP.spritePrefab[ids[i]];
            else if (i < paths.Length) look = Resources.Load<Sprite>(paths[i]);
            else if (!first && i >= 2 && i - 2 < Facts.secondLookExtras.Length) look = GameAPP.spritePrefab[Facts.secondLookExtras[i - 2]];
            if (look == null) continue;
            if (transform.Find(ZombieRig.For(gear[i]).name)?.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = look;
        }
    }

    private void Smoke()
    {
        var smoke = transform.Find("Smoke");
        if (smoke == null) return;
        smoke.gameObject.SetActive(true);
        for (int i = 0; i < smoke.childCount; i++)
        {
            if (smoke.GetChild(i).GetComponent<ParticleSystem>() is not { } ps) continue;
            ps.sortingLayerName = ZombieLayerName(theZombieRow);
            ps.sortingOrder = baseLayer + 29;
        }
    }

    /// <summary>Every vehicle explodes on its first death.</summary>
    protected override void DieEvent()
    {
        GameAPP.PlaySound(SoundId.Explosion, BlastVolume);
        if (GameAPP.particlePrefab[Facts.explosionParticle] is { } blast)
            Instantiate(blast, GroundPoint + BlastOffset, Quaternion.identity, board.Exists() ? board.transform : null);
    }

    public override void SetFreeze(float time) { }

    public override void SetCold(float time) { }

    /// <summary>The automatic battle's one summon below a third: a backup dancer behind and a cloud.</summary>
    protected void EveSummon(ref bool setDancer)
    {
        if (!board.Exists() || !board.isEveStarted || setDancer || isMindControlled) return;
        setDancer = true;
        var p = GroundPoint;
        if (Facts.eveDancer is { } dancer) CreateZombie.Instance?.SetZombie(0, theZombieRow, (int)dancer, p.x + Facts.eveDancerDx);
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud)
            Instantiate(cloud, new Vector3(p.x + Facts.eveCloudDx, p.y + 1, 0), Quaternion.identity, board.transform);
    }

    /// <summary>The zombies the kind leaves, unless mowed, charmed or in the automatic battle.</summary>
    protected void LeaveZombies(int reason)
    {
        // only the first death leaves them, however often Die is reached before the object goes
        if (isDying || reason == (int)DieReason.Mowed || isMindControlled || (board.Exists() && board.isEveStarted)) return;
        var leaves = KindRow.leaves;
        if (leaves == null) return;
        float x = GroundPoint.x;
        foreach (var s in leaves) CreateZombie.Instance?.SetZombie(0, theZombieRow, (int)s.kind, x + s.dx);
    }

    /// <summary>The heavy kinds' quarter of every positive hit.</summary>
    protected int Cut(int theDamage) => theDamage > 0 ? theDamage / Facts.damageDivisor : theDamage;

    /// <summary>Above the share of its maximum spikes only wound (through the kind's own damage); else they wreck.</summary>
    protected bool SpikesOnlyWound()
    {
        float half = theMaxHealth * Facts.spikeWoundAbove;
        if (Facts.spikeWoundAbove <= 0 || theHealth <= half) return false;
        TakeDamage((int)DamageType.Normal, (int)half);
        return true;
    }
}
