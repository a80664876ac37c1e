/// <summary>A heavy vehicle that leaves zombies behind.</summary>
public class KessroDriver : SummoningDriver
{
}
