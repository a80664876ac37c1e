/// <summary>Makes two suns per production, with one sound: its row's count.</summary>
public class TwinFlower : SunFlower
{
}
