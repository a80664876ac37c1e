/// <summary>A water platform that carries a land plant and regrows it.</summary>
public class LilyPad : Plant
{
    /// <summary>Height of the bobbing.</summary>
    public float floatStrength = 0.05f;
    /// <summary>Angular speed of the bobbing in radians per second.</summary>
    public float frequency = 1.2f;
    /// <summary>Clock of the bobbing.</summary>
    public float existTime;
    /// <summary>The plant kind it regrows; -1 for none.</summary>
    public int lilyType = -1;
    /// <summary>Seconds counted toward the regrowth.</summary>
    public float growTime;
}
