/// <summary>A three-way spike shot.</summary>
public class ThreeSpikeBullet : Bullet
{
}
