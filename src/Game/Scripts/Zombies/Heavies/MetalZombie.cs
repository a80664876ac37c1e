/// <summary>An armoured giant that leaves three iron giants when it dies.</summary>
public class MetalZombie : SuperDriverZombie
{
    /// <summary>The one summon of the automatic battle has happened.</summary>
    public bool setDancer;
    public Animator? animator;

    private static readonly int IdleHash = Animator.StringToHash("Idle");
    private static readonly int Damaged1Hash = Animator.StringToHash("Damaged1");
    private static readonly int ShakeHash = Animator.StringToHash("Shake");
    private static readonly int GoDieHash = Animator.StringToHash("GoDie");
    private static readonly int DieHash = Animator.StringToHash("Die");

    /// <summary>No base start: no difficulty speed bonus and no engine sound.</summary>
    protected override void Start()
    {
        animator = anim;
        if (animator.Exists()) animator.SetTrigger(IdleHash);
    }

    /// <summary>Walks and stops by its clips alone: no timers, no driving, no death at no health, no edge removal.</summary>
    public override void ZombieUpdate()
    {
        if (isMoving || !animator.Exists()) return;
        if (!animator.GetCurrentAnimatorStateInfo(0).IsName("Die")) animator.SetTrigger(IdleHash);
    }

    public override void TakeDamage(int theDamageType, int theDamage) => base.TakeDamage(theDamageType, Cut(theDamage));

    protected override void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        float third = theMaxHealth / 3f;
        if (theHealth >= third && theHealth < 2 * third)
        {
            if (anim.Exists()) anim.SetTrigger(Damaged1Hash);
        }
        else if (theHealth < third)
        {
            EveSummon(ref setDancer);
            if (anim.Exists()) anim.SetTrigger(ShakeHash);
        }
        if (theHealth <= 0) DieAndExplode();
    }

    public override void KillByCaltrop()
    {
        if (SpikesOnlyWound()) return;
        if (anim.Exists())
        {
            anim.SetTrigger(ShakeHash);
            anim.SetTrigger(GoDieHash);
        }
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        Invoke(nameof(DieAndExplode), Facts.wreckSeconds);
    }

    public override void Die(int reason)
    {
        if (anim.Exists()) anim.SetTrigger(DieHash);
        LeaveZombies(reason);
        base.Die(reason);
    }
}
