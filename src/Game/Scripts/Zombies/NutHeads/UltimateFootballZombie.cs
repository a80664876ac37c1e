/// <summary>A helmeted giant whose plant-killing bite calls a successor.</summary>
public class UltimateFootballZombie : BucketNutZ
{
    // TODO(zombie kinds)
}
