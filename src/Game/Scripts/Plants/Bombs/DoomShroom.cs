/// <summary>Explodes in a doom and leaves a crater.</summary>
public class DoomShroom : Plant
{
}
