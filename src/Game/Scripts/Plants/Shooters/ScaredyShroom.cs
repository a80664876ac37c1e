/// <summary>Shoots puffs and hides when a zombie comes close; base of the scaredy kinds.</summary>
public class ScaredyShroom : Shooter
{
    /// <summary>Centre of the watch box, recomputed each physics step.</summary>
    public Vector2 pos;
    /// <summary>Size of the watch box.</summary>
    public Vector2 range = new Vector2(2.5f, 2.5f);
    /// <summary>Result of the last watch query.</summary>
    public Collider2D[]? colliders;
}
