using System.Collections.Generic;

/// <summary>A giant nut that rolls down its row.</summary>
public class BigWallNut : Plant
{
    /// <summary>Zombies this nut has already hit.</summary>
    public List<GameObject> zombie = new();
}
