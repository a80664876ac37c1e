/// <summary>Swims submerged and surfaces only to eat.</summary>
public class SnorkleZombie : Zombie
{
    // TODO(zombie kinds)
}
