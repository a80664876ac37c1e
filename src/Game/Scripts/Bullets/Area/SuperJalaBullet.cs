/// <summary>Sets off a fire blast on its row.</summary>
public class SuperJalaBullet : Bullet
{
    // TODO(projectile kinds)
}
