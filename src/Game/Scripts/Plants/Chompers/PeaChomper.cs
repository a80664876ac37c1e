/// <summary>Spits zombie blocks while chewing.</summary>
public class PeaChomper : Chomper
{
    // TODO(plant kinds)
}
