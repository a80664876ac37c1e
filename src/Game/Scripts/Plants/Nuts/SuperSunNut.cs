/// <summary>A nut that drops a small sun at every hit.</summary>
public class SuperSunNut : WallNut
{
    // TODO(plant kinds)
}
