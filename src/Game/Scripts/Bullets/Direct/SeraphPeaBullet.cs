/// <summary>A seraph pea.</summary>
public class SeraphPeaBullet : Bullet
{
}
