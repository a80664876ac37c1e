/// <summary>Watches a wide area; its landing burns the row.</summary>
public class JalaSquash : Squash
{
    // TODO(plant kinds)
}
