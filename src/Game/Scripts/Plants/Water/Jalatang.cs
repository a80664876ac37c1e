/// <summary>A kelp that burns its row when it dies.</summary>
public class Jalatang : Tanglekelp
{
    // TODO(plant kinds)
}
