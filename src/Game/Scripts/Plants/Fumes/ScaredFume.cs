/// <summary>Fumes up close and puffs beyond.</summary>
public class ScaredFume : Shooter
{
    /// <summary>1 fume, 0 puff; set by its target search.</summary>
    public int shootType;
}
