/// <summary>A spike rock that chills.</summary>
public class IceSpikeRock : SpikeRock
{
    // TODO(plant kinds)
}
