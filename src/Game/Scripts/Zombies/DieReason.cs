/// <summary>Why <see cref="Zombie.Die"/> runs.</summary>
public enum DieReason
{
    /// <summary>The death clip plays.</summary>
    Animated = 0,
    /// <summary>A lawn mower.</summary>
    Mowed = 1,
    /// <summary>The object is destroyed at once.</summary>
    Removed = 2,
}
