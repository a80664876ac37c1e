/// <summary>A nut that leaves a cherry blast when it dies.</summary>
public class CherryNut : WallNut
{
    // TODO(plant kinds)
}
