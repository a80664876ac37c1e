/// <summary>Hits every zombie in a circle around itself; base of the glooms.</summary>
public class GloomShroom : Shooter
{
    /// <summary>The last circle query.</summary>
    public Collider2D[]? colliders;
    /// <summary>The child "Shoot".</summary>
    public GameObject? center;
    /// <summary>Radius of the circle.</summary>
    public float range = 2;
}
