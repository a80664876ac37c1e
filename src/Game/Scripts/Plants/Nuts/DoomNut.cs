/// <summary>A nut that explodes when its health runs out.</summary>
public class DoomNut : Plant
{
    // TODO(plant kinds)
}
