/// <summary>Wears a gift box; a random zombie takes its place when the box falls.</summary>
public class RandomZombie : ConeZombie
{
    // TODO(zombie kinds)
}
