/*
 * Drives a zombie through three stages by body health, each hit choosing the walk, the arm loss or
 * the fall. BodyTakeDamage starts a short slow, picks the stage and, below one third, calls Fall,
 * which marks the zombie Dying and runs Burst once. ZombieUpdate only counts the slow down and
 * puts back the speed stored in Start. Subclasses change the clips, the arm loss and the burst
 * through the virtual members.
 */
using Game.Catalogue.Zombies;

/// <summary>Bursts into three obsidian imps when its head falls.</summary>
public class SuperImpZombie : Zombie
{
    public Animator? animator;
    public bool hasSpawnedZombie;
    public float slowEffectDuration = 2;
    public float slowSpeedMultiplier = 0.1f;
    public float originalSpeed;
    public bool isSlowed;
    public float slowEffectTimer;
    /// <summary>Particle template set in the kind's template.</summary>
    public GameObject? explosionParticlePrefab;

    private const float Volume = 0.5f;
    private static readonly Vector3 BurstOffset = new(0, 0.6f, 0);
    private static readonly int IsWalkingHash = Animator.StringToHash("IsWalking");

    /// <summary>The walk, the faster walk and the death trigger of the kind's clips.</summary>
    protected virtual string WalkTrigger => "SuperImpwalk";
    protected virtual string Walk2Trigger => "SuperImpwalk2";
    protected virtual string DieTrigger => "SuperImpdie";
    /// <summary>The super imp drops its arm before it bursts; the obsidian imp keeps it.</summary>
    protected virtual bool LosesArm => true;

    protected override void Start()
    {
        base.Start();
        animator = anim;
        // Read after base.Start, so a speed set there is the one restored when the slow ends.
        originalSpeed = theSpeed;
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (!isSlowed) return;
        // TODO(imp slow): the base walk step recomputes the speed every frame, so this slow shows nothing yet.
        slowEffectTimer -= Time.deltaTime;
        if (slowEffectTimer > 0) return;
        isSlowed = false;
        theSpeed = originalSpeed;
    }

    public void ApplySlowEffect()
    {
        // Hits during a slow neither extend the timer nor multiply the speed again.
        if (isSlowed) return;
        isSlowed = true;
        theSpeed *= slowSpeedMultiplier;
        slowEffectTimer = slowEffectDuration;
    }

    protected override void BodyTakeDamage(int theDamage)
    {
        if (!isSlowed) ApplySlowEffect();
        theHealth -= theDamage;
        // The 2L widens the product to long, since doubling a large int maximum would overflow.
        // With a maximum of 300 the bounds are 200 and 100: health 200 takes the second walk, 100
        // drops the arm, and 99 also falls.
        long twoThirds = 2L * theMaxHealth / 3, oneThird = theMaxHealth / 3;
        if (theHealth > twoThirds) Walk(WalkTrigger);
        else if (theHealth > oneThird) Walk(Walk2Trigger);
        else if (LosesArm && !isLoseHand)
        {
            isLoseHand = true;
            GameAPP.PlaySound(SoundId.LimbsPop, Volume);
            DestroyTagged("ZombieHand");
            transform.Find("LoseArm")?.gameObject.SetActive(false);
        }
        // Tested apart from the chain above, so one heavy hit can drop the arm and the head
        // together. The Dying check keeps later hits from repeating the fall.
        if (theHealth < oneThird && theStatus != (int)InitZombieList.ZombieStatus.Dying) Fall();
    }

    private void Walk(string trigger)
    {
        if (!anim.Exists()) return;
        anim.SetBool(IsWalkingHash, true);
        anim.SetTrigger(trigger);
    }

    private void Fall()
    {
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        if (anim.Exists()) anim.SetTrigger(DieTrigger);
        DestroyTagged("ZombieHead");
        transform.Find("LoseHead")?.gameObject.SetActive(false);
        if (explosionParticlePrefab != null) Instantiate(explosionParticlePrefab, transform.position, Quaternion.identity);
        if (hasSpawnedZombie) return;
        hasSpawnedZombie = true;
        Burst();
    }

    /// <summary>What comes out when its head falls.</summary>
    protected virtual void Burst()
    {
        // A row without leaves summons nothing, but the sound and blast still play.
        float x = transform.position.x;
        if (ZombieTable.Row(theZombieType)?.leaves is { } leaves)
            foreach (var s in leaves) CreateZombie.Instance?.SetZombie(0, theZombieRow, (int)s.kind, x + s.dx);
        GameAPP.PlaySound(SoundId.DoomShroom, Volume);
        if (GameAPP.particlePrefab[ParticleId.MachineExplode] is { } blast && board.Exists())
            Instantiate(blast, GroundPoint + BurstOffset, Quaternion.identity, board.transform);
    }

    private void DestroyTagged(string tag)
    {
        // Destroy takes effect at the end of the frame, so the child count and indices hold during
        // the loop. Only direct children are checked.
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.CompareTag(tag)) Destroy(child);
        }
    }
}
