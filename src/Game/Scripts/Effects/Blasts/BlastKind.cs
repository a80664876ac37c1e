/// <summary>The value of a blast's <c>bombType</c>.</summary>
public enum BlastKind
{
    /// <summary>Made by a plant or the board.</summary>
    PlantBlast = 0,
    /// <summary>As a plant blast, and every zombie it reduces to ash yields a sun.</summary>
    SunBlast = 1,
    /// <summary>Made by a projectile's hit: a smaller reach and a fixed damage.</summary>
    ShotBlast = 2,
}
