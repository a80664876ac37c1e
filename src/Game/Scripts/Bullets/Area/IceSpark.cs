/// <summary>Pierces three zombies, chilling.</summary>
public class IceSpark : IceDoomBullet
{
    // TODO(projectile kinds)
}
