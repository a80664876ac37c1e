/// <summary>Sprays a long obsidian fume that pushes zombies back.</summary>
public class ObsidianFumeShroom : FumeShroom
{
    // TODO(plant kinds)
}
