/// <summary>Wears a tall-nut football helmet.</summary>
public class TallNutFootballZ : BucketNutZ
{
    // TODO(zombie kinds)
}
