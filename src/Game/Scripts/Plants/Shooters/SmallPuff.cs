/// <summary>The short-range puff shroom.</summary>
public class SmallPuff : Shooter
{
}
