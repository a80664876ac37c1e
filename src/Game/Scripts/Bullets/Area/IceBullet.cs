/// <summary>Sets off an ice blast and a freeze.</summary>
public class IceBullet : Bullet
{
    // TODO(projectile kinds)
}
