using Game.Catalogue.Plants;

/// <summary>A super chomper whose bite finishes any zombie not too strong, and that spits super cherries.</summary>
public class SuperCherryChomper : SuperChomper
{
    /// <summary>Body and worn armour together at most this: the bite finishes it.</summary>
    public const int FinishBelow = 2000;
    public const int FinishBite = 100000, HardBiteDamage = 1000, HardHeal = 1000;

    protected override void HardBite(Zombie z) => FinishingBite(this, z);

    /// <summary>The super cherry family's bite, which the obsidian chomper shares.</summary>
    internal static void FinishingBite(SuperChomper c, Zombie z)
    {
        if (z.theHealth + z.theFirstArmorHealth <= FinishBelow)
        {
            z.TakeDamage((int)DamageType.Pierce, FinishBite);
            c.Recover(c.thePlantMaxHealth);
        }
        else
        {
            z.TakeDamage((int)DamageType.Pierce, HardBiteDamage);
            c.Recover(HardHeal);
        }
    }

    /// <summary>The spit is the row's own shot.</summary>
    protected override int SpitKind(ShotRow shot) => (int)shot.bullet;
}
