/// <summary>Throws one weapon at a plant far ahead, then walks and eats.</summary>
public class DrownZombie : Zombie
{
    /// <summary>Seconds left before the throw.</summary>
    public float throwTime;
    /// <summary>The throw has started.</summary>
    public bool isThrow;
}
