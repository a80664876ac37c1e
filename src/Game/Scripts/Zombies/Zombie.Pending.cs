// Status effects the spikes and nuts call, until the status effects land in Zombie.Status.cs: each does the
// part those rules begin with, so callers and their tests hold once the whole rule replaces it.
public partial class Zombie
{
    /// <summary>Sets the zombie ablaze: every hit counts half again.</summary>
    public void SetJalaed() => isJalaed = true; // TODO(status effects)

    /// <summary>Freeze points: enough of them freeze the zombie.</summary>
    public void AddfreezeLevel(int level) => freezeLevel += level; // TODO(status effects)

    /// <summary>Blue and white ticks by turns, of the given damage, for the given number of ticks.</summary>
    public void TakeBlueWhiteDamage(int theDamageType, int ticks) { } // TODO(status effects)
}
