/// <summary>The leaf cattail's homing shot.</summary>
public class LCBullet : Bullet
{
    // TODO(projectile kinds)
}
