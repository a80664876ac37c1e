/// <summary>Wears a pea shooter's head and fires along its row; base of the shooter zombies.</summary>
public class PeaShooterZ : Zombie
{
    /// <summary>Seconds between shots.</summary>
    public float theZombieAttackInterval = 1.5f;
    public float theZombieAttackCountDown = 1.5f;
}
