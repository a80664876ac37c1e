/// <summary>The swimming cone zombie: it swims from the moment it enters the battle.</summary>
public class ConeZombieDuck : ConeZombie
{
    protected override void Start()
    {
        base.Start();
        StartSwimming();
    }
}
