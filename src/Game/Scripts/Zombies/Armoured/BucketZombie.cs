/// <summary>Wears a bucket.</summary>
public class BucketZombie : ArmorZombie
{
    // TODO(zombie kinds)
}
