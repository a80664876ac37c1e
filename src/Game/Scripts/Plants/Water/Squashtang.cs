/// <summary>A sturdy kelp that crushes around its prey and lasts three catches.</summary>
public class Squashtang : Plant
{
    /// <summary>The zombie held, or none.</summary>
    public Zombie? TargetZombie;
    /// <summary>Result of the last search query.</summary>
    public Collider2D[]? colliders;
    /// <summary>Size of the search box.</summary>
    public Vector2 range = new Vector2(2, 2);
    /// <summary>Clock of the bobbing.</summary>
    public float existTime;
    /// <summary>Height of the bobbing.</summary>
    public float floatStrength = 0.05f;
    /// <summary>Angular speed of the bobbing in radians per second.</summary>
    public float frequency = 1.2f;
    /// <summary>The child "Grab", the seizing hand.</summary>
    public GameObject? grab;
    /// <summary>Catches finished.</summary>
    public int grabTimes;
}
