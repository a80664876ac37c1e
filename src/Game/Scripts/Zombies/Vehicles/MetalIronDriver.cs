/// <summary>A heavy iron vehicle that leaves zombies behind.</summary>
public class MetalIronDriver : SummoningDriver
{
}
