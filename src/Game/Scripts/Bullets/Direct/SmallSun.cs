/// <summary>A small sun shot that can become a sun.</summary>
public class SmallSun : Pea
{
}
