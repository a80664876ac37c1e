/// <summary>A cherry shot.</summary>
public class CherryBullet : Bullet
{
}
