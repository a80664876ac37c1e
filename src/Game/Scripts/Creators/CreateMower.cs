/// <summary>Puts the mowers at the house edge when a battle starts. Added to the board object.</summary>
public class CreateMower : MonoBehaviour
{
    /// <summary>One mower per row by the rows' kinds (-1 none, 1 a pool cleaner). TODO(mowers): makes none yet.</summary>
    public void SetMower(int[] roadtype)
    {
    }
}
