/// <summary>
/// Reads a newspaper held as its shield and turns angry when it falls; base of the readers. A reader of a book
/// (its row's <c>book</c>) takes hits on the book alone while reading and none while it reacts to the loss.
/// </summary>
public class PaperZombie : ShieldReaderZombie
{
    private const float HitFlash = 0.3f;
    private const int BlastOnBook = 1800;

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
