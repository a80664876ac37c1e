/// <summary>Puts the mowers at the house edge when a battle starts. Added to the board object.</summary>
public class CreateMower : MonoBehaviour
{
    // TODO(mowers)
}
