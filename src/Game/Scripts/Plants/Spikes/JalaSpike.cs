/// <summary>A spike that sets zombies ablaze.</summary>
public class JalaSpike : Caltrop
{
    // TODO(plant kinds)
}
