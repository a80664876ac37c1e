using System.Collections.Generic;

/// <summary>A nut-bodied squash with its own copy of the squash state.</summary>
public class NutSquash : Squash
{
    /// <summary>Result of the last search query.</summary>
    public new Collider2D[]? cols;
    /// <summary>Its ground point, refreshed every frame.</summary>
    public new Vector2 pos;
    /// <summary>The leap has started.</summary>
    public new bool isJump;
    /// <summary>Its tile is water, refreshed every frame.</summary>
    public new bool willJumpInWater;
    /// <summary>Zombies collected by the search.</summary>
    public new List<GameObject> squashZombieList = new();
    /// <summary>Size of the search box.</summary>
    public new Vector2 range = new Vector2(3, 3);
    /// <summary>Game time when the look began.</summary>
    public new float startTime;
    /// <summary>Game time when the leap began.</summary>
    public new float endTime;
    /// <summary>The target's ground point when the look began.</summary>
    public new Vector2 startJumpPos;
    /// <summary>The target's ground point when the leap began.</summary>
    public new Vector2 endPos;
}
