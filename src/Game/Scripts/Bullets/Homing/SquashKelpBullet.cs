/// <summary>A lobbed kelp squash: every swimmer it damages is also held by the kelp.</summary>
public class SquashKelpBullet : SquashBullet
{
    public const float GrabTime = 2;

    protected override void Crush(Zombie z, DamageType type)
    {
        base.Crush(z, type);
        if (z.inWater) z.SetGrap(GrabTime);
    }
}
