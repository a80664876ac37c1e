/// <summary>Rides fast in a water row and jumps the first plant.</summary>
public class DolphinriderZ : Zombie
{
    /// <summary>Centre of the last probe box.</summary>
    public Vector2 jumpPos2;
    /// <summary>Size of the probe box.</summary>
    public Vector2 range = new Vector2(0.7f, 2);
    /// <summary>The jump will end at a tall nut.</summary>
    public bool willJumpFail;
    /// <summary>Where a failed jump puts the shadow.</summary>
    public Vector3 failPos;
}
