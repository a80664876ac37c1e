/// <summary>A nut that scorches the zombie eating it.</summary>
public class Spectraflame : WallNut
{
    /// <summary>Damage per tick of the effect given to the zombie eating it.</summary>
    public int blueWhiteDamage = 4;
    /// <summary>Length argument of that effect.</summary>
    public int effectDuration = 17;
}
