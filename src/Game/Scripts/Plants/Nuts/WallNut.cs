/// <summary>The blocking nut; base of the nut family.</summary>
public class WallNut : Plant
{
    // TODO(plant kinds)
}
