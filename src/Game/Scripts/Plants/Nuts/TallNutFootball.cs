/// <summary>The football tall nut.</summary>
public class TallNutFootball : WallNut
{
    // TODO(plant kinds)
}
