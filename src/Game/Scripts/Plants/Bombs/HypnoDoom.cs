/// <summary>Charms whoever bites it into a doom.</summary>
public class HypnoDoom : Plant
{
    // TODO(plant kinds)
}
