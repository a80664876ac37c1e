/// <summary>Wears a bucket nut; base of the tall-nut helmet kinds.</summary>
public class BucketNutZ : WallNutZ
{
    // TODO(zombie kinds)
}
