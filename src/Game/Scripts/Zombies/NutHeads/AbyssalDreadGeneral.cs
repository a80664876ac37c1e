/// <summary>A helmeted general whose plant-killing bite calls the ultimate football zombie (its row's successor).</summary>
public class AbyssalDreadGeneral : BucketNutZ
{
}
