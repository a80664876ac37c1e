using System.Collections.Generic;

/// <summary>Leaps onto a nearby zombie of its row and crushes it; base of the squashes.</summary>
public class Squash : Plant
{
    /// <summary>Result of the last search query.</summary>
    public Collider2D[]? cols;
    /// <summary>Its ground point, refreshed every frame.</summary>
    public Vector2 pos;
    /// <summary>The leap has started.</summary>
    public bool isJump;
    /// <summary>Its tile is water, refreshed every frame.</summary>
    public bool willJumpInWater;
    /// <summary>Zombies collected by the search.</summary>
    public List<GameObject> squashZombieList = new();
    /// <summary>Size of the search box.</summary>
    public Vector2 range = new Vector2(3, 3);
    /// <summary>Game time when the look began.</summary>
    public float startTime;
    /// <summary>Game time when the leap began.</summary>
    public float endTime;
    /// <summary>The target's ground point when the look began.</summary>
    public Vector2 startJumpPos;
    /// <summary>The target's ground point when the leap began.</summary>
    public Vector2 endPos;
}
