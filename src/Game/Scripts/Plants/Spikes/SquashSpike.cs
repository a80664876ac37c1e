/// <summary>A spike that pushes and follows up with a squash shot.</summary>
public class SquashSpike : Caltrop
{
    // TODO(plant kinds)
}
