/// <summary>An obsidian pea.</summary>
public class ObsidianPea : Bullet
{
    /// <summary>Units per second.</summary>
    public float speed = 6.5f;
}
