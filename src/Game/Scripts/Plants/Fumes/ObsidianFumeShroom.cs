/// <summary>Sprays a long obsidian fume that pushes every zombie it lists back before it hurts them.</summary>
public class ObsidianFumeShroom : FumeShroom
{
    /// <summary>How far each listed zombie is pushed right.</summary>
    public const float Push = 0.1f;

    protected override void List(Zombie z)
    {
        var p = z.transform.position;
        z.transform.position = new Vector3(p.x + Push, p.y, 0);
        base.List(z);
    }
}
