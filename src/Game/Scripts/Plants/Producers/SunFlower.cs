/// <summary>Makes one sun per production.</summary>
public class SunFlower : Producer
{
    // TODO(plant kinds)
}
