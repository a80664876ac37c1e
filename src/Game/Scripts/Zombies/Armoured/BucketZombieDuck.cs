/// <summary>The swimming bucket zombie: it swims from the moment it enters the battle.</summary>
public class BucketZombieDuck : BucketZombie
{
    protected override void Start()
    {
        base.Start();
        StartSwimming();
    }
}
