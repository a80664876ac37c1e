using Game.Catalogue.Plants;

/// <summary>A kelp: bobs about its planted place and seizes a zombie in its search box with its hand.</summary>
public abstract class KelpPlant : Plant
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

    protected override void Awake()
    {
        base.Awake();
        grab = transform.Find("Grab")?.gameObject;
        if (PlantTable.Row(thePlantType) is { reach.x: > 0 } row) range = row.reach;
    }

    protected override void Update()
    {
        PlantUpdate();
        if (!IsDead) PostionUpdate();
    }

    /// <summary>The bobbing about the planted position.</summary>
    public void PostionUpdate()
    {
        existTime += Time.deltaTime;
        transform.position = new Vector3(startPos.x, startPos.y + floatStrength * Mathf.Sin(existTime * frequency), startPos.z);
    }
}
