/// <summary>Wears a bucket. Its cracks and fall come from its row.</summary>
public class BucketZombie : ArmorZombie
{
}
