/// <summary>A nut that explodes into an ice doom when its health runs out.</summary>
public class IceDoomNut : Plant
{
    // TODO(plant kinds)
}
