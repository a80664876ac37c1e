/// <summary>Flies straight, then hops along its row crushing where it lands.</summary>
public class SquashBullet : Bullet
{
    /// <summary>Height at which the hop lands.</summary>
    public float landY;
}
