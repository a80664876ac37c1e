/// <summary>Sprays a charming fume along its whole row.</summary>
public class FinalFume : IceDoomFume
{
    // TODO(plant kinds)
}
