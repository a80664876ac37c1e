/// <summary>Drops suns after each swallow.</summary>
public class SunChomper : Chomper
{
    // TODO(plant kinds)
}
