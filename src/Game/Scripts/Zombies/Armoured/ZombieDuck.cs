/// <summary>The swimming plain zombie.</summary>
public class ZombieDuck : Zombie
{
    // TODO(zombie kinds)
}
