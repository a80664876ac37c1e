/// <summary>Watches a wide area; its landing sets off a doom.</summary>
public class DoomSquash : Squash
{
    // TODO(plant kinds)
}
