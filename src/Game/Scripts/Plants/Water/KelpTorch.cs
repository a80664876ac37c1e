/// <summary>A kelp that lights passing shots.</summary>
public class KelpTorch : Tanglekelp
{
    // TODO(plant kinds)
}
