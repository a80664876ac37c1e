/// <summary>The football tall nut: a wall nut in all it does.</summary>
public class TallNutFootball : WallNut
{
}
