/// <summary>Base numbers of one plant kind.</summary>
public struct PlantData_
{
    public float attackInterval;
    public float produceInterval;
    public float attackDamage;
    public float plantHealth;
    public float coolDownTime;
    public float cardPrice;
}

/// <summary>A class-wide table of base numbers by plant kind. Nothing in battle reads it.</summary>
public class PlantData : MonoBehaviour
{
    public static PlantData_[] plantData = new PlantData_[2048];

    internal static void ResetClassState() => plantData = new PlantData_[2048];

    /// <summary>Fills the numbers of the first five classic kinds.</summary>
    public static void InitPlantData()
    {
        Set(0, 1.5f, 0, 20, 300, 7.5f, 100);
        Set(1, 0, 25, 0, 300, 7.5f, 50);
        Set(2, 0, 0, 0, 300, 50, 150);
        Set(3, 0, 0, 0, 4000, 30, 50);
        Set(4, 0, 0, 0, 300, 30, 25);
    }

    private static void Set(int kind, float attackInterval, float produceInterval, float attackDamage, float plantHealth, float coolDownTime, float cardPrice)
    {
        plantData[kind] = new PlantData_
        {
            attackInterval = attackInterval,
            produceInterval = produceInterval,
            attackDamage = attackDamage,
            plantHealth = plantHealth,
            coolDownTime = coolDownTime,
            cardPrice = cardPrice,
        };
    }
}
