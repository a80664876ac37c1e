/// <summary>Watches a wide area; its landing knocks zombies back.</summary>
public class ObsidianSquash : Squash
{
    // TODO(plant kinds)
}
