/// <summary>The swimming bucket zombie.</summary>
public class BucketZombieDuck : BucketZombie
{
    // TODO(zombie kinds)
}
