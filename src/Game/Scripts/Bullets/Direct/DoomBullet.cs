/// <summary>A doom shot.</summary>
public class DoomBullet : Bullet
{
}
