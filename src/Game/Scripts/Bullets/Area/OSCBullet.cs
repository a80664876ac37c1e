/// <summary>Sets off a fire blast, an ice blast and a freeze.</summary>
public class OSCBullet : Bullet
{
    // TODO(projectile kinds)
}
