/// <summary>
/// Stand-ins for the zombie status operations the kinds call before the zombie's own land. An extension is
/// only picked while the zombie has no operation of that name, so the call sites need no change when it
/// comes, and this file can then go. TODO(status effects)
/// </summary>
internal static class PendingZombieStatus
{
    /// <summary>Adds freeze points toward the next freeze.</summary>
    public static void AddfreezeLevel(this Zombie zombie, int level) { }

    /// <summary>Orange burn over time.</summary>
    public static void TakeOrangeDamage(this Zombie zombie, int a, int b) { }
}
