/// <summary>Wears a giant bucket over an iron nut; its head drops a bucket item (its row).</summary>
public class GiantBucketZombie : WallNutZ
{
}
