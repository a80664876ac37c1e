/// <summary>A kelp shot.</summary>
public class KelpBullet : Bullet
{
}
