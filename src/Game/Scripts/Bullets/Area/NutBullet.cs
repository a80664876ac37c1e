/// <summary>Rolls through every zombie of its row.</summary>
public class NutBullet : Bullet
{
    // TODO(projectile kinds)
}
