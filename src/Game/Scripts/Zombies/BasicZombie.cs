/// <summary>A plain zombie with nothing of its own.</summary>
public class BasicZombie : Zombie
{
}
