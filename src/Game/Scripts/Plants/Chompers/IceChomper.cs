/// <summary>Swallows whole and bursts into frost.</summary>
public class IceChomper : Chomper
{
    // TODO(plant kinds)
}
