/// <summary>A helmeted general whose plant-killing bite calls a successor.</summary>
public class AbyssalDreadGeneral : BucketNutZ
{
    // TODO(zombie kinds)
}
