/// <summary>A zombie card of the zombie-placing boards: no cooldown, only a cost. (Its look comes with those boards.) TODO(zombie-placing lawns)</summary>
public class IZECard : MonoBehaviour
{
    /// <summary>Zombie kind, or -5 for the present.</summary>
    public int theZombieType;
    public int theZombieCost;
    public bool isPickUp;

    public void PickUp() => isPickUp = true;

    public void PutDown() => isPickUp = false;
}
