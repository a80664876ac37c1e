/// <summary>A tall-nut football zombie with the thrower's rules.</summary>
public class FootballDrown : TallNutFootballZ
{
    /// <summary>Seconds left before the throw.</summary>
    public float throwTime;
    /// <summary>The throw has started.</summary>
    public bool isThrow;

    protected override void Start()
    {
        base.Start();
        throwTime = ThrowRules.DrawThrowTime(this);
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (ThrowRules.TimeUp(this, ref throwTime, isThrow)) StartThrow();
    }

    public void StartThrow() => ThrowRules.StartThrow(this, ref isThrow);

    /// <summary>Animation event of the throw.</summary>
    public void AnimThrow() => ThrowRules.AnimThrow(this);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (isThrow) ChooseMeal(other.gameObject);
        else if (ThrowRules.ThrowsOnContact(this, other.gameObject)) StartThrow();
    }

    /// <summary>The helmet's looks by integer thirds of its health.</summary>
    protected override void FirstArmorBroken()
    {
        var look = ThrowRules.Facts(this).helmetLook;
        if (look.Length < 2) return;
        int max = theFirstArmorMaxHealth;
        int stage = theFirstArmorHealth < max / 3 ? 2 : theFirstArmorHealth < 2 * max / 3 ? 1 : 0;
        if (stage <= theFirstArmorBroken) return;
        theFirstArmorBroken = stage;
        if (theFirstArmor.Exists() && theFirstArmor!.GetComponent<SpriteRenderer>() is { } sr && GameAPP.spritePrefab[look[stage - 1]] is { } s)
            sr.sprite = s;
    }

    /// <summary>The arm drops without a new look; the head goes quietly, with nothing dropped.</summary>
    protected override void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        long twoThirds = 2L * theMaxHealth / 3, oneThird = theMaxHealth / 3;
        if (!isLoseHand && theHealth < twoThirds) LoseArm();
        if (theHealth < oneThird && theStatus != (int)InitZombieList.ZombieStatus.Dying)
        {
            theStatus = (int)InitZombieList.ZombieStatus.Dying;
            for (int i = 0; i < transform.childCount; i++)
            {
                var child = transform.GetChild(i).gameObject;
                if (child.CompareTag("ZombieHead")) Destroy(child);
            }
        }
    }

    protected override void ArmStump(GameObject upperArm) { }
}
