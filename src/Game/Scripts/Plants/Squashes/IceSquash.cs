/// <summary>Watches a wide area; its landing freezes the board.</summary>
public class IceSquash : Squash
{
    // TODO(plant kinds)
}
