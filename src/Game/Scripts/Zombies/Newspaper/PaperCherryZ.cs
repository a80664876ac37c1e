/// <summary>
/// A newspaper zombie that shoots exploding cherries once angry. It stays Default throughout: the paper falls
/// without a change of status, and its angry events start the shooting.
/// </summary>
public class PaperCherryZ : ArmorZombie
{
    private static readonly int LosePaperHash = Animator.StringToHash("losePaper");
    private const float PaperVolume = 0.5f;

    /// <summary>The shield has fallen.</summary>
    public bool losePaper;
    /// <summary>Seconds between shots.</summary>
    public float theZombieAttackInterval = 0.75f;
    public float theZombieAttackCountDown;
    public bool isAngry;

    protected override void Start()
    {
        base.Start();
        theZombieAttackInterval = KindRow.shotInterval;
        theZombieAttackCountDown = KindRow.firstShot;
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (isAngry) ZombieShootUpdate();
    }

    /// <summary>In battle and while Default, a shot every interval; the first comes at once.</summary>
    public void ZombieShootUpdate()
    {
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame || theStatus != (int)InitZombieList.ZombieStatus.Default) return;
        theZombieAttackCountDown -= Time.deltaTime;
        if (theZombieAttackCountDown >= 0) return;
        theZombieAttackCountDown = theZombieAttackInterval;
        ZombieShots.PlayShoot(this);
    }

    public virtual GameObject? AnimShoot()
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying) return null;
        var row = KindRow;
        return ZombieShots.Fire(this, row, row.shotDx, row.shotDy);
    }

    protected override void SecondArmorFall()
    {
        base.SecondArmorFall();
        GameAPP.PlaySound(SoundId.NewspaperRip, PaperVolume);
        if (anim.Exists()) anim.SetTrigger(LosePaperHash);
        losePaper = true;
    }

    /// <summary>Animation event: the angry roar, and the anger that starts the shooting.</summary>
    public void AngrySound()
    {
        GameAPP.PlaySound(Random.Range(SoundId.NewspaperRarrgh, SoundId.NewspaperRarrgh2 + 1), PaperVolume);
        isAngry = true;
    }

    /// <summary>Animation event at the end of the reaction.</summary>
    public void Angry() => isAngry = true;

    protected override bool ArmMayFall() => losePaper;

    protected override void AfterHeadLoss()
    {
        if (!losePaper && theSecondArmor != null) SecondArmorTakeDamage(theSecondArmorHealth);
        else if (!losePaper) SecondArmorFall();
    }
}
