/// <summary>Leaves colour marks; the seventh colour charms.</summary>
public class PuffRandomColor : Bullet
{
    // TODO(projectile kinds)
}
