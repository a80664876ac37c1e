/// <summary>A nut that makes suns and drops more as it wears down.</summary>
public class SunNut : Producer
{
    /// <summary>The sun of the middle third has been given.</summary>
    public bool produceSun1;
    /// <summary>The sun of the lowest third has been given.</summary>
    public bool produceSun2;
}
