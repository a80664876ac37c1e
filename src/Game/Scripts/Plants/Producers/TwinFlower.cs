/// <summary>Makes two suns per production.</summary>
public class TwinFlower : SunFlower
{
    // TODO(plant kinds)
}
