/// <summary>The black football zombie.</summary>
public class BlackFootball : BucketNutZ
{
}
