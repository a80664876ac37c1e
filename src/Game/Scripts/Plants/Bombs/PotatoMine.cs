/// <summary>A mine that arms in the ground and goes off when touched.</summary>
public class PotatoMine : Plant
{
    /// <summary>Armed: the rise animation has finished.</summary>
    public bool isAready;
    /// <summary>Last result of its nearest-zombie search.</summary>
    public GameObject? nearestZombie;
    /// <summary>Seconds between two "flash" animations.</summary>
    public float flashInterval = 3;
    /// <summary>Seconds since the last flash.</summary>
    public float flashTime;
    /// <summary>Its delayed death is scheduled.</summary>
    public bool isActive;
    /// <summary>It has gone off.</summary>
    public bool explode;
}
