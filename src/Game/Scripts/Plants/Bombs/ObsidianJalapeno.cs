/// <summary>Burns its row and freezes the board after a delay.</summary>
public class ObsidianJalapeno : Plant
{
    /// <summary>Seconds from creation to its explosion.</summary>
    public float explosionDelay = 2;
}
