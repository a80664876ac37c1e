/// <summary>A freezing gloom that pushes zombies.</summary>
public class ObsidianGloom : GloomShroom
{
    // TODO(plant kinds)
}
