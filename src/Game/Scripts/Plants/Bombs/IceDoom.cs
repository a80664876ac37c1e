/// <summary>Explodes in an ice doom that holds the wave clock.</summary>
public class IceDoom : DoomShroom
{
}
