/// <summary>Wears a giant bucket nut.</summary>
public class GiantBucketZombie : WallNutZ
{
    // TODO(zombie kinds)
}
