/// <summary>
/// An object pool of splat particles on the board object. No battle rule takes from it, so it holds
/// nothing; its class-wide instance is never set.
/// </summary>
public class PoolMgr : MonoBehaviour
{
    public static PoolMgr? Instance;

    internal static void ResetClassState() => Instance = null;
}
