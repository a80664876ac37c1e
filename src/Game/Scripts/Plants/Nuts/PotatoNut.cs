/// <summary>A nut that blasts at each damage stage and when it dies.</summary>
public class PotatoNut : WallNut
{
    /// <summary>The blast of damage stage 1 has happened.</summary>
    public bool isExplode1;
    /// <summary>The blast of damage stage 2 has happened.</summary>
    public bool isExplode2;
    /// <summary>Seconds between two "flash" animations.</summary>
    public float flashInterval = 3;
    /// <summary>Seconds since the last flash.</summary>
    public float flashTime;
}
