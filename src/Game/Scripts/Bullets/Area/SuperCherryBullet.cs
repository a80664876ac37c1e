/// <summary>Sets off a cherry blast where it hits.</summary>
public class SuperCherryBullet : Bullet
{
    // TODO(projectile kinds)
}
