/// <summary>
/// Holds a shield as its second armour and reads it; when it falls the zombie stops to react, then turns angry.
/// Base of the newspaper readers and the totem carrier.
/// </summary>
public abstract class ShieldReaderZombie : ArmorZombie
{
    protected static readonly int LosePaperHash = Animator.StringToHash("losePaper");
    protected const float PaperVolume = 0.5f;

    /// <summary>The shield has fallen.</summary>
    public bool losePaper;

    protected override void Start()
    {
        base.Start();
        theStatus = (int)InitZombieList.ZombieStatus.Paper_lookPaper;
    }

    protected override void SecondArmorFall()
    {
        base.SecondArmorFall();
        GameAPP.PlaySound(SoundId.NewspaperRip, PaperVolume);
        if (anim.Exists()) anim.SetTrigger(LosePaperHash);
        losePaper = true;
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) theStatus = (int)InitZombieList.ZombieStatus.Paper_losePaper;
    }

    /// <summary>Animation event: the angry roar.</summary>
    public void AngrySound() => GameAPP.PlaySound(Random.Range(SoundId.NewspaperRarrgh, SoundId.NewspaperRarrgh2 + 1), PaperVolume);

    /// <summary>Animation event at the end of the reaction: angry from now on.</summary>
    public void ChangeStatus()
    {
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) theStatus = (int)InitZombieList.ZombieStatus.Paper_angry;
    }

    protected override bool ArmMayFall() => losePaper;

    // A head knocked off behind the shield takes the shield with it; the zombie stays Dying.
    protected override void AfterHeadLoss()
    {
        if (!losePaper && theSecondArmor != null) SecondArmorTakeDamage(theSecondArmorHealth);
        else if (!losePaper) SecondArmorFall();
    }
}
