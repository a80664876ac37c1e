/// <summary>A burning kelp shot.</summary>
public class FireKelpBullet : Bullet
{
}
