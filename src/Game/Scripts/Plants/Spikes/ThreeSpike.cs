/// <summary>A spike that also shoots three-way spikes.</summary>
public class ThreeSpike : Caltrop
{
    /// <summary>Shot countdown.</summary>
    public float shootTime;
    /// <summary>Shot interval.</summary>
    public float shootMaxTime = 1.5f;
}
