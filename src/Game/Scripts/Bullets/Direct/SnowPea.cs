/// <summary>A chilling pea or puff.</summary>
public class SnowPea : Pea
{
}
