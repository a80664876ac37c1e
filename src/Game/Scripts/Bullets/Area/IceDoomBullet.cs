/// <summary>Pierces three zombies with an icy burst at each.</summary>
public class IceDoomBullet : Bullet
{
    // TODO(projectile kinds)
}
