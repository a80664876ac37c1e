/// <summary>Swallows whole and burns its row.</summary>
public class FireChomper : Chomper
{
    // TODO(plant kinds)
}
