/// <summary>Base of every armoured kind: the armours absorb hits, and the kinds hook their looks and falls.</summary>
public class ArmorZombie : Zombie
{
    /// <summary>The worn armour took a hit and holds: switch its damage look.</summary>
    protected virtual void FirstArmorBroken() { }

    /// <summary>The held shield took a hit and holds: switch its damage look.</summary>
    protected virtual void SecondArmorBroken() { }

    /// <summary>The worn armour is gone.</summary>
    protected virtual void FirstArmorFall() { }

    /// <summary>The held shield is gone.</summary>
    protected virtual void SecondArmorFall() { }
}
