/// <summary>A burning gloom.</summary>
public class FireGloom : GloomShroom
{
    // TODO(plant kinds)
}
