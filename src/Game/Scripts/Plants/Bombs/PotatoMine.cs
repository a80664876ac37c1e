/// <summary>A mine that arms in the ground and goes off when touched.</summary>
public class PotatoMine : Plant
{
    /// <summary>Armed: the rise animation has finished.</summary>
    public bool isAready;
    /// <summary>Last result of its nearest-zombie search.</summary>
    public GameObject? nearestZombie;
    /// <summary>Seconds between two "flash" animations.</summary>
    public float flashInterval = 3;
    /// <summary>Seconds since the last flash.</summary>
    public float flashTime;
    /// <summary>Its delayed death is scheduled.</summary>
    public bool isActive;
    /// <summary>It has gone off.</summary>
    public bool explode;

    /// <summary>Seconds in the ground before it rises.</summary>
    public const float ArmingMin = 14, ArmingMax = 16;
    /// <summary>From the start of the rise to being armed.</summary>
    public const float RiseTime = 1;
    public const float BlastRadius = 1;
    public const int BlastDamage = 1800;
    /// <summary>The flash quickens as a zombie nears: the interval is half the distance, between these.</summary>
    public const float FlashSlowest = 6, FlashFastest = 0.2f, FlashNear = 1, FlashFar = 6;
    public const float ExplodeShake = 0.15f, DeathDelay = 0.2f;

    protected override void Awake()
    {
        base.Awake();
        // At creation, so a countdown fusion carries over afterwards stands.
        attributeCountdown = Random.Range(ArmingMin, ArmingMax);
    }

    protected override void Update() => MineUpdate();

    /// <summary>The mine's frame: the rise once the countdown is out, the plant's rules, then the flash.</summary>
    protected void MineUpdate()
    {
        RiseWhenDue();
        PlantUpdate();
        if (IsDead) return;
        FlashUpdateMine();
    }

    /// <summary>At a countdown of 0 the mine rises; the trigger stays set until the clip takes it.</summary>
    protected void RiseWhenDue()
    {
        if (attributeCountdown > 0) return;
        attributeCountdown = 0;
        if (anim.Exists() && !isAready) anim!.SetTrigger("rise");
    }

    private void FlashUpdateMine()
    {
        var nearest = GetNearestZombie();
        flashInterval = nearest == null ? FlashSlowest : FlashIntervalAt(nearest.transform.position.x - transform.position.x);
        if (!isAready) return;
        flashTime += Time.deltaTime;
        if (flashTime <= flashInterval) return;
        flashTime = 0;
        SetFlash();
    }

    /// <summary>Seconds between flashes with a zombie this far ahead.</summary>
    public static float FlashIntervalAt(float d) => d > FlashFar ? FlashSlowest : d < FlashNear ? FlashFastest : d / 2;

    public void SetFlash()
    {
        if (anim.Exists() && anim!.HasState(0, "flash")) anim.Play("flash");
    }

    /// <summary>Animation event as it starts to rise: from now on bites and vehicles leave it alone.</summary>
    public void AnimStartRise()
    {
        GameAPP.PlaySound(SoundId.DirtRise, 0.5f);
        isAshy = true;
        var p = transform.position;
        PlantArea.Effect(board, ParticleId.PotatoRise, new Vector3(p.x, p.y + 0.5f, p.z));
        Invoke("AnimRiseOver", RiseTime);
    }

    public void AnimRiseOver() => isAready = true;

    /// <summary>Animation event at the end of the burst clip: a mine still standing then dies as if it had gone off.</summary>
    public void AnimMeshed()
    {
        if (explode && !IsInvoking("DelayDie")) Invoke("DelayDie", 2);
    }

    public void DelayDie() => Die(0);

    /// <summary>The nearest zombie of its row ahead of it, uncharmed and not dying; kept in <see cref="nearestZombie"/>.</summary>
    public GameObject? GetNearestZombie()
    {
        nearestZombie = null;
        if (!board.Exists()) return null;
        var own = transform.position;
        float best = float.PositiveInfinity;
        var zombies = board!.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var go = zombies[i];
            if (!go.Exists()) continue;
            var z = go!.GetComponent<Zombie>();
            if (z == null || z.isMindControlled || z.theZombieRow != thePlantRow
                || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) continue;
            var p = go.transform.position;
            if (p.x < own.x) continue;
            float dx = p.x - own.x, dy = p.y - own.y;
            float d = Mathf.Sqrt(dx * dx + dy * dy);
            if (d < best)
            {
                best = d;
                nearestZombie = go;
            }
        }
        return nearestZombie;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        var z = PlantArea.ZombieOf(other);
        if (z == null) return;
        // A vaulter still carrying its pole passes over; it sets the mine off once it walks.
        if (z is PolevaulterZombie pv && pv.polevaulterStatus != (int)PolevaulterZombie.PolStatus.walk) return;
        if (z.theZombieRow != thePlantRow || !isAready || explode || IsDead
            || z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.isMindControlled) return;
        explode = true;
        Explode();
        var p = transform.position;
        var burst = PlantArea.Effect(board, ParticleId.PotatoParticle, new Vector3(p.x, p.y + 1, p.z));
        if (burst != null) burst.transform.rotation = Quaternion.Euler(0, 90, 0);
        GameAPP.PlaySound(SoundId.PotatoMine, 0.5f);
        ScreenShake.shakeDuration = ExplodeShake;
        if (isActive) return;
        isActive = true;
        Invoke("DelayDie", DeathDelay);
    }

    /// <summary>The mine's blast: 1800 to every uncharmed zombie of its row within reach.</summary>
    public void Explode()
    {
        var p = transform.position;
        var victims = PlantArea.InCircle(new Vector2(p.x, p.y), BlastRadius, zombieList);
        for (int i = 0; i < victims.Count; i++)
        {
            var z = victims[i];
            if (z.Exists() && z.theZombieRow == thePlantRow && !z.isMindControlled) z.TakeDamage((int)DamageType.Blast, BlastDamage);
        }
        victims.Clear();
    }
}
