/// <summary>A spinning cherry fume shot.</summary>
public class CherryFumeBullet : Bullet
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 360;
    /// <summary>Units per second.</summary>
    public float moveSpeed = 0.55f;
}
