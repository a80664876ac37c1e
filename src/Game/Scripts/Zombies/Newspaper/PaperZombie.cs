/// <summary>
/// Reads a newspaper held as its shield and turns angry when it falls; base of the readers. A reader of a book
/// (its row's <c>book</c>) takes hits on the book alone while reading and none while it reacts to the loss.
/// </summary>
public class PaperZombie : ArmorZombie
{
    protected static readonly int LosePaperHash = Animator.StringToHash("losePaper");
    private const float PaperVolume = 0.5f;
    private const float HitFlash = 0.3f;
    private const int BlastOnBook = 1800;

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

    // A head knocked off behind the paper takes the paper with it; the zombie stays Dying.
    protected override void AfterHeadLoss()
    {
        if (!losePaper && theSecondArmor != null) SecondArmorTakeDamage(theSecondArmorHealth);
        else if (!losePaper) SecondArmorFall();
    }

    public override void TakeDamage(int theDamageType, int theDamage)
    {
        if (!KindRow.book)
        {
            base.TakeDamage(theDamageType, theDamage);
            return;
        }
        switch (theStatus)
        {
            case (int)InitZombieList.ZombieStatus.Paper_losePaper:
                base.TakeDamage(theDamageType, 0);
                return;
            case (int)InitZombieList.ZombieStatus.Paper_lookPaper:
                long amount = theDamage;
                if (GameAPP.difficulty == 5 && !isMindControlled && amount > 0) amount /= 2;
                if (GameAPP.difficulty == 1 && !isMindControlled) amount = System.Math.Min(int.MaxValue, amount + 10);
                flashTime = HitFlash;
                // whatever breaks through the book is lost
                if (theSecondArmor != null) SecondArmorTakeDamage((int)amount);
                return;
            default:
                base.TakeDamage(theDamageType, theDamage);
                return;
        }
    }

    public override void Charred()
    {
        if (!KindRow.book || theStatus == (int)InitZombieList.ZombieStatus.Paper_angry) base.Charred();
        else TakeDamage((int)DamageType.Blast, BlastOnBook);
    }
}
