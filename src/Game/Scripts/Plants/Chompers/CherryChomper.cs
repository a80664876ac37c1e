/// <summary>Swallows whole and leaves a cherry blast.</summary>
public class CherryChomper : Chomper
{
    // TODO(plant kinds)
}
