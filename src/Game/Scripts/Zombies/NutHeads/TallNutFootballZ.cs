/// <summary>Wears a tall-nut football helmet; its head drops a helmet item (its row).</summary>
public class TallNutFootballZ : BucketNutZ
{
}
