/// <summary>Wears an iron nut under a bucket; base of the helmeted nut kinds. Its head drops a bucket item (its row).</summary>
public class BucketNutZ : WallNutZ
{
}
