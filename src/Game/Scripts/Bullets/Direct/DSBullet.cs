/// <summary>A doom-squash shot.</summary>
public class DSBullet : Bullet
{
    // TODO(projectile kinds)
}
