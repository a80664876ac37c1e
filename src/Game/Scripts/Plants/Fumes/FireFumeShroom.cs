/// <summary>Sprays a burning fume: the hit, then an orange burn.</summary>
public class FireFumeShroom : FumeShroom
{
    /// <summary>The orange burn's two arguments.</summary>
    public const int BurnA = 4, BurnB = 6;

    protected override void Hit(Zombie z)
    {
        base.Hit(z);
        z.TakeOrangeDamage(BurnA, BurnB);
    }
}
