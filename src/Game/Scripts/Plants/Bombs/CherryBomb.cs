/// <summary>Explodes in a cherry blast.</summary>
public class CherryBomb : Plant
{
}
