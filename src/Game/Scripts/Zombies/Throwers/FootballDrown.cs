/// <summary>A tall-nut football zombie with the thrower's rules.</summary>
public class FootballDrown : TallNutFootballZ
{
    /// <summary>Seconds left before the throw.</summary>
    public float throwTime;
    /// <summary>The throw has started.</summary>
    public bool isThrow;
}
