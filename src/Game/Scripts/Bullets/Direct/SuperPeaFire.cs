/// <summary>A super fire pea variant.</summary>
public class SuperPeaFire : Bullet
{
    // TODO(projectile kinds)
}
