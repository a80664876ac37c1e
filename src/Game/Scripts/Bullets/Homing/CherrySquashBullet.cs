/// <summary>A lobbed cherry squash.</summary>
public class CherrySquashBullet : SquashBullet
{
    // TODO(projectile kinds)
}
