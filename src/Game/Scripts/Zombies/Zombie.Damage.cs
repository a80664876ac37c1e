using Game.Catalogue.Zombies;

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

    /// <summary>The kind's row; the plain zombie's defaults for an id without one.</summary>
    protected ZombieRow KindRow => ZombieTable.Row(theZombieType) ?? ZombieFamily.Zombie;

    /// <summary>The body takes a hit: the arm falls below two thirds, the head below one third, as the kind's row says.</summary>
    protected virtual void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        var row = KindRow;
        // Whole-number thirds of the maximum against the float health, unless the kind compares real thirds.
        double twoThirds = row.exactBodyThirds ? 2.0 * theMaxHealth / 3 : 2L * theMaxHealth / 3;
        double oneThird = row.exactBodyThirds ? theMaxHealth / 3.0 : theMaxHealth / 3;
        if (!isLoseHand && theHealth < twoThirds && ArmMayFall()) LoseArm();
        if (theHealth < oneThird && theStatus != (int)InitZombieList.ZombieStatus.Dying)
        {
            LoseHead(row);
            AfterHeadLoss();
        }
        AfterBodyHit(theHealth < oneThird);
    }

    /// <summary>Whether the arm may fall yet (a held shield keeps it on).</summary>
    protected virtual bool ArmMayFall() => true;

    /// <summary>The kind's extra in the hit that took the head.</summary>
    protected virtual void AfterHeadLoss() { }

    /// <summary>The kind's extra after every body hit; told whether the body is below one third.</summary>
    protected virtual void AfterBodyHit(bool belowOneThird) { }

    /// <summary>The arm falls as the kind's row says: the hand goes, the upper arm becomes a stump and the limb drops.</summary>
    protected void LoseArm()
    {
        isLoseHand = true;
        GameAPP.PlaySound(SoundId.LimbsPop, 0.5f);
        var row = KindRow;
        if (row.armLoss == ArmLoss.SoundOnly) return;
        var t = transform;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            if (child.CompareTag("ZombieHand")) Destroy(child);
            else if (child.CompareTag("ZombieArmUpper")) ArmStump(child);
        }
        var limb = t.Find("LoseArm");
        if (limb != null && row.armParticle) DropLimb(limb.gameObject);
    }

    /// <summary>The upper arm left after the arm falls: the row's stump, unless the kind dresses it its own way.</summary>
    protected virtual void ArmStump(GameObject upperArm)
    {
        var row = KindRow;
        if (row.armLoss == ArmLoss.NoStump) return;
        var sr = upperArm.GetComponent<SpriteRenderer>();
        var stump = row.armStumpPath is { } path ? Resources.Load<Sprite>(path) : GameAPP.spritePrefab[row.armStumpSprite];
        if (sr != null && stump != null) sr.sprite = stump;
        if (row.armLoss == ArmLoss.Stump) upperArm.transform.localScale = new Vector3(4, 4, 4);
    }

    private void LoseHead(ZombieRow row)
    {
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        if (row.headLoss is HeadLoss.Fall or HeadLoss.SoundOnly) GameAPP.PlaySound(SoundId.LimbsPop, 0.5f);
        if (row.headLoss == HeadLoss.SoundOnly) return;
        var t = transform;
        var item = row.headLoss == HeadLoss.Item && row.headItem != null ? Resources.Load<GameObject>(row.headItem) : null;
        bool dropped = false;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            if (!child.CompareTag("ZombieHead")) continue;
            // one item per zombie, where its head was, though the head is drawn in parts
            if (item != null && !dropped && board.Exists())
            {
                var at = child.transform.position;
                var made = Instantiate(item, new Vector3(at.x, at.y, HeadItemZ), Quaternion.identity, board.transform);
                made.name = item.name;
                dropped = true;
            }
            Destroy(child);
        }
        if (row.headLoss != HeadLoss.Fall) return;
        var head = t.Find("LoseHead");
        if (head == null) return;
        DropLimb(head.gameObject);
        if (head.childCount > 0 && head.GetChild(0).GetComponent<ParticleSystem>() != null) DropLimb(head.GetChild(0).gameObject);
        if (!board.Exists()) return;
        var scale = head.localScale;
        head.SetParent(board.transform, true);
        head.localScale = scale;
    }

    private const float HeadItemZ = -2;

    /// <summary>Shows an inactive particle child on the lane's layer; with the ground, it lands on the lane's ground.</summary>
    protected void ShowFallen(GameObject part, bool onGround)
    {
        part.SetActive(true);
        var ps = part.GetComponent<ParticleSystem>();
        if (ps == null) return;
        ps.sortingLayerName = ZombieLayerName(theZombieRow);
        ps.sortingOrder += baseLayer + 29;
        if (onGround && board.Exists() && theZombieRow + 2 < board.transform.childCount)
            ps.collision.plane = board.transform.GetChild(theZombieRow + 2);
    }

    // The fallen part shows, lands on its lane's ground and lies still there.
    protected void DropLimb(GameObject limb)
    {
        ShowFallen(limb, true);
        if (limb.GetComponent<ZombieHead>() == null) limb.AddComponent<ZombieHead>();
    }
}
