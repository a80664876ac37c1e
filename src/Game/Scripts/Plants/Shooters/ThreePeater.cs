/// <summary>Shoots into its own row and both neighbours.</summary>
public class ThreePeater : Shooter
{
    // TODO(plant kinds)
}
