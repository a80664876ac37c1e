/// <summary>A potato mine that also makes suns.</summary>
public class SunMine : PotatoMine
{
    // TODO(plant kinds)
}
