/// <summary>A potato mine that also shoots potatoes.</summary>
public class PeaMine : PotatoMine
{
    // TODO(plant kinds)
}
