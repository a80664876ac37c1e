/// <summary>A fire spike that burns on its own timer.</summary>
public class FireSpike : Plant
{
    // TODO(plant kinds)
}
