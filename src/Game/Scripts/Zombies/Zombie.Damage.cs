// Damage through the two armours, lost limbs.
public partial class Zombie
{
    /// <summary>The one entry for damage: a <see cref="DamageType"/> code and an amount.</summary>
    public virtual void TakeDamage(int theDamageType, int theDamage)
    {
        long amount = theDamage;
        if (isJalaed) amount = (long)(amount * 1.5);
        amount = Saturate(amount);
        if (GameAPP.difficulty == 5 && !isMindControlled && amount > 0) amount /= 2;
        if (GameAPP.difficulty == 1 && !isMindControlled) amount = Saturate(amount + 10);
        int damage = (int)amount;
        flashTime = FlashLength;

        switch (theDamageType)
        {
            case (int)DamageType.Normal:
            case (int)DamageType.Chill:
                if (theSecondArmor != null)
                {
                    damage = SecondArmorTakeDamage(damage);
                    if (damage == 0) return;
                }
                if (theDamageType == (int)DamageType.Chill) SetCold(10);
                break;
            case (int)DamageType.Pierce:
            case (int)DamageType.PierceChill:
            case (int)DamageType.Blast:
                if (theSecondArmor != null) SecondArmorTakeDamage(damage);
                if (theDamageType == (int)DamageType.PierceChill) SetCold(10);
                break;
            case (int)DamageType.Direct:
                break;
            case (int)DamageType.DirectChill:
                SetCold(10);
                break;
            case (int)DamageType.Crush:
                if (theSecondArmor != null) SecondArmorTakeDamage(damage);
                if (theFirstArmor != null)
                {
                    damage = FirstArmorTakeDamage(damage);
                    if (damage == 0) return;
                }
                if (theHealth > damage) BodyTakeDamage(damage);
                else Die((int)DieReason.Removed);
                ClampHealth();
                return;
            default:
                ClampHealth();
                return;
        }
        if (theFirstArmor != null)
        {
            damage = FirstArmorTakeDamage(damage);
            if (damage == 0) return;
        }
        BodyTakeDamage(damage);
        ClampHealth();
    }

    private static long Saturate(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : v;

    private void ClampHealth()
    {
        if (theHealth < 0) theHealth = 0;
    }

    /// <summary>The worn armour takes a hit; returns the damage that passes on.</summary>
    protected virtual int FirstArmorTakeDamage(int theDamage) => 0;

    /// <summary>The held shield takes a hit; returns the damage that passes on.</summary>
    protected virtual int SecondArmorTakeDamage(int theDamage) => 0;

    /// <summary>The body takes a hit: the arm falls below two thirds, the head below one third.</summary>
    protected virtual void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        // Integer thirds of the maximum, against the float health.
        long twoThirds = 2L * theMaxHealth / 3, oneThird = theMaxHealth / 3;
        if (!isLoseHand && theHealth < twoThirds) LoseArm();
        if (theHealth < oneThird && theStatus != (int)InitZombieList.ZombieStatus.Dying) LoseHead();
    }

    /// <summary>The arm falls: the hand goes, the upper arm becomes a stump and the limb drops.</summary>
    protected void LoseArm()
    {
        isLoseHand = true;
        GameAPP.PlaySound(SoundId.LimbsPop, 0.5f);
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.CompareTag("ZombieHand")) Destroy(child);
            else if (child.CompareTag("ZombieArmUpper")) ArmStump(child);
        }
        var limb = t.Find("LoseArm");
        if (limb != null) DropLimb(limb.gameObject);
    }

    /// <summary>The upper arm left after the arm falls: the plain stump, unless the kind dresses it its own way.</summary>
    protected virtual void ArmStump(GameObject upperArm)
    {
        var sr = upperArm.GetComponent<SpriteRenderer>();
        if (sr != null) sr.sprite = GameAPP.spritePrefab[0];
        upperArm.transform.localScale = new Vector3(4, 4, 4);
    }

    private void LoseHead()
    {
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        GameAPP.PlaySound(SoundId.LimbsPop, 0.5f);
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.CompareTag("ZombieHead")) Destroy(child);
        }
        var head = t.Find("LoseHead");
        if (head == null) return;
        DropLimb(head.gameObject);
        if (!board.Exists()) return;
        var scale = head.localScale;
        head.SetParent(board.transform, true);
        head.localScale = scale;
    }

    // The fallen part shows, lands on its lane's ground and lies still there.
    protected void DropLimb(GameObject limb)
    {
        limb.SetActive(true);
        var ps = limb.GetComponent<ParticleSystem>();
        if (ps != null)
        {
            ps.sortingLayerName = ZombieLayerName(theZombieRow);
            ps.sortingOrder += baseLayer + 29;
            if (board.Exists() && theZombieRow + 2 < board.transform.childCount)
                ps.collision.plane = board.transform.GetChild(theZombieRow + 2);
        }
        if (limb.GetComponent<ZombieHead>() == null) limb.AddComponent<ZombieHead>();
    }
}
