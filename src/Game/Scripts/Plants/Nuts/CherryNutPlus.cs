/// <summary>A cherry nut with nothing of its own.</summary>
public class CherryNutPlus : CherryNut
{
}
