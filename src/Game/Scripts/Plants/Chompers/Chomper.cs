/// <summary>Bites the zombie in front of it, swallows it and chews; base of the chompers.</summary>
public class Chomper : Plant
{
    /// <summary>The current prey, or none.</summary>
    public GameObject? zombie;
    /// <summary>Centre of the bite box, recomputed every frame.</summary>
    public Vector2 pos = new Vector2(-20, 0);
    /// <summary>Smallest x found during the current search.</summary>
    public float minX = float.PositiveInfinity;
    /// <summary>Chew time loaded by a swallowing bite.</summary>
    public float swallowMaxCountDown = 40;
    /// <summary>Set by a swallowing bite, consumed by the chew event.</summary>
    public bool canToChew;
    /// <summary>Width and height of the bite box.</summary>
    public Vector2 range = new Vector2(1.5f, 1.5f);
    /// <summary>Result of the last box query.</summary>
    public Collider2D[]? colliders;
}
