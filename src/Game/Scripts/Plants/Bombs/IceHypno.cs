/// <summary>Charms whoever bites it, icily.</summary>
public class IceHypno : Plant
{
    // TODO(plant kinds)
}
