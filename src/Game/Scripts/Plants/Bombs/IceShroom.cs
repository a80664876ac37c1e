/// <summary>Freezes the board after a countdown.</summary>
public class IceShroom : Plant
{
    /// <summary>Seconds left before it freezes the board.</summary>
    public float ExplodeCountDown = 1.5f;
}
