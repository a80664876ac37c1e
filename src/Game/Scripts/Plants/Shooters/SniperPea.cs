/// <summary>Marks the strongest zombie ahead and hits it directly.</summary>
public class SniperPea : Shooter
{
    /// <summary>Shots taken.</summary>
    public int attackCount;
    /// <summary>The aim marker, the plant's first child.</summary>
    public GameObject? ac;
}
