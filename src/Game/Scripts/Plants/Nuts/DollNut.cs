/// <summary>A doll nut with nine damage looks.</summary>
public class DollNut : Plant
{
    // TODO(plant kinds)
}
