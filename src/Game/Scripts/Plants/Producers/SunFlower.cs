/// <summary>Makes one sun per production (the twin flower two, by its row).</summary>
public class SunFlower : Producer
{
}
