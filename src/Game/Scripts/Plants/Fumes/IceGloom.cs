/// <summary>A freezing gloom.</summary>
public class IceGloom : GloomShroom
{
    // TODO(plant kinds)
}
