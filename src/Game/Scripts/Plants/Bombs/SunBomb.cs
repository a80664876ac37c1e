/// <summary>Explodes in a sun blast.</summary>
public class SunBomb : Plant
{
}
