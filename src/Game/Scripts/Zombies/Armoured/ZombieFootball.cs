/// <summary>Wears a football helmet.</summary>
public class ZombieFootball : ArmorZombie
{
    // TODO(zombie kinds)
}
