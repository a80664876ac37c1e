/// <summary>Wears a cherry nut.</summary>
public class CherryNutZ : WallNutZ
{
}
