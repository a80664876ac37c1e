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
    protected virtual void FirstArmorBroken() { } // TODO(zombie kinds)

    /// <summary>The held shield took a hit and holds: switch its damage look.</summary>
    protected virtual void SecondArmorBroken() { } // TODO(zombie kinds)

    /// <summary>The worn armour is gone.</summary>
    protected virtual void FirstArmorFall() { } // TODO(zombie kinds)

    /// <summary>The held shield is gone.</summary>
    protected virtual void SecondArmorFall() { } // TODO(zombie kinds)
}
