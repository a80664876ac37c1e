/// <summary>A lobbed kelp squash.</summary>
public class SquashKelpBullet : SquashBullet
{
    // TODO(projectile kinds)
}
