/// <summary>A fire pea.</summary>
public class FirePea : Bullet
{
    // TODO(projectile kinds)
}
