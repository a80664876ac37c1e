/// <summary>Base of every armoured kind: the armours absorb hits, and the kinds hook their looks and falls.</summary>
public class ArmorZombie : Zombie
{
    /// <summary>The worn armour absorbs what it can hold; what breaks through passes on.</summary>
    protected override int FirstArmorTakeDamage(int theDamage)
    {
        if (theDamage < theFirstArmorHealth)
        {
            theFirstArmorHealth -= theDamage;
            FirstArmorBroken();
            return 0;
        }
        int held = theFirstArmorHealth;
        if (theFirstArmor.Exists()) Destroy(theFirstArmor);
        FirstArmorFall();
        theFirstArmorHealth = 0;
        theFirstArmorType = 0;
        theFirstArmor = null;
        return theDamage - held;
    }

    /// <summary>The held shield, as the worn armour.</summary>
    protected override int SecondArmorTakeDamage(int theDamage)
    {
        if (theDamage < theSecondArmorHealth)
        {
            theSecondArmorHealth -= theDamage;
            SecondArmorBroken();
            return 0;
        }
        int held = theSecondArmorHealth;
        if (theSecondArmor.Exists()) Destroy(theSecondArmor);
        SecondArmorFall();
        theSecondArmorHealth = 0;
        theSecondArmorType = 0;
        theSecondArmor = null;
        return theDamage - held;
    }

    /// <summary>The worn armour took a hit and holds: switch its damage look.</summary>
    protected virtual void FirstArmorBroken() =>
        CrackLook(theFirstArmor, theFirstArmorHealth, theFirstArmorMaxHealth, ref theFirstArmorBroken, KindRow.crackSprites, KindRow.exactArmourThirds);

    /// <summary>The held shield took a hit and holds: switch its damage look.</summary>
    protected virtual void SecondArmorBroken() =>
        CrackLook(theSecondArmor, theSecondArmorHealth, theSecondArmorMaxHealth, ref theSecondArmorBroken, KindRow.shieldCrackSprites, false);

    /// <summary>The worn armour is gone: its falling picture lands on the lane's ground.</summary>
    protected virtual void FirstArmorFall() => ShowFallen(KindRow.armourFallParticle, true);

    /// <summary>The held shield is gone.</summary>
    protected virtual void SecondArmorFall() => ShowFallen(KindRow.shieldFallParticle, false);

    /// <summary>
    /// The two damage looks: the first below two thirds of the maximum, the second below one third; one hit
    /// may pass both. Returns whether the second look was reached by this hit.
    /// </summary>
    protected bool CrackLook(GameObject? armour, int health, int max, ref int broken, int[]? sprites, bool exact)
    {
        double twoThirds = exact ? 2.0 * max / 3 : 2 * max / 3, oneThird = exact ? max / 3.0 : max / 3;
        bool second = false;
        if (health < twoThirds && broken <= 0)
        {
            broken = 1;
            SetArmourSprite(armour, sprites, 0);
        }
        if (health < oneThird && broken < 2)
        {
            broken = 2;
            SetArmourSprite(armour, sprites, 1);
            second = true;
        }
        return second;
    }

    private static void SetArmourSprite(GameObject? armour, int[]? sprites, int look)
    {
        if (!armour.Exists() || sprites == null || look >= sprites.Length) return;
        var sr = armour.GetComponent<SpriteRenderer>();
        if (sr != null && GameAPP.spritePrefab[sprites[look]] is { } sprite) sr.sprite = sprite;
    }

    /// <summary>Shows every direct child of that name (the falling armour's particle) on the lane's layer.</summary>
    protected void ShowFallen(string? childName, bool onGround)
    {
        if (childName == null) return;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.name == childName) ShowFallen(child, onGround);
        }
    }
}
