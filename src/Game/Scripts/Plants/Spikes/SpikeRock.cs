/// <summary>A sturdier spike that survives vehicles.</summary>
public class SpikeRock : Caltrop
{
    // TODO(plant kinds)
}
