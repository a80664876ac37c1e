/// <summary>The swimming plain zombie: it swims from the moment it enters the battle.</summary>
public class ZombieDuck : Zombie
{
    protected override void Start()
    {
        base.Start();
        StartSwimming();
    }
}
