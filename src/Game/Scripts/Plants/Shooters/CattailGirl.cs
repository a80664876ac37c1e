/// <summary>A bobbing cattail that fires homing spikes at any row; base of the cattails.</summary>
public class CattailGirl : Shooter
{
    /// <summary>Seconds of bobbing.</summary>
    public float existTime;
    /// <summary>Bob amplitude.</summary>
    public float floatStrength = 0.05f;
    /// <summary>Bob rate in radians per second.</summary>
    public float frequency = 1.2f;
}
