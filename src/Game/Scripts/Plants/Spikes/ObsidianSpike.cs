/// <summary>A heavy spike rock that regenerates.</summary>
public class ObsidianSpike : SpikeRock
{
    // TODO(plant kinds)
}
