/// <summary>A short-range puff.</summary>
public class Puff : Bullet
{
}
