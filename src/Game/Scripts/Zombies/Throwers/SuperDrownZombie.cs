/// <summary>Throws one blasting weapon, then walks and eats.</summary>
public class SuperDrownZombie : Zombie
{
    /// <summary>Seconds left before the throw.</summary>
    public float throwTime;
    /// <summary>The throw has started.</summary>
    public bool isThrow;
}
