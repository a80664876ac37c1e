/// <summary>
/// Wears a wall-nut head that is never knocked off; base of the nut-headed kinds. A used-up nut stays on with
/// its last crack and stops absorbing. Thresholds, arm and head losses come from the kind's row.
/// </summary>
public class WallNutZ : ArmorZombie
{
    protected override int FirstArmorTakeDamage(int theDamage)
    {
        if (theDamage < theFirstArmorHealth)
        {
            theFirstArmorHealth -= theDamage;
            FirstArmorBroken();
            return 0;
        }
        int held = theFirstArmorHealth;
        theFirstArmorHealth = 0;
        theFirstArmorType = 0;
        theFirstArmor = null;
        return theDamage - held;
    }
}
