/// <summary>A helmeted giant whose plant-killing bite calls the black football zombie (its row's successor).</summary>
public class UltimateFootballZombie : BucketNutZ
{
}
