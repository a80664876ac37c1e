/// <summary>A freezing gloom: its chilling hit, then freeze points.</summary>
public class IceGloom : GloomShroom
{
    /// <summary>Freeze points each hit adds.</summary>
    public const int FreezePoints = 5;

    protected override bool Lists(Zombie z) => SearchUniqueZombie(z);

    protected override void Hit(Zombie z)
    {
        base.Hit(z);
        z.AddfreezeLevel(FreezePoints);
    }
}
