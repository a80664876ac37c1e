/// <summary>A spike rock that sets zombies ablaze.</summary>
public class FireSpikeRock : SpikeRock
{
    // TODO(plant kinds)
}
