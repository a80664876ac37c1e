/// <summary>Marks a part of the battle display that the battle switches on and off.</summary>
public class SlowTrigger : MonoBehaviour
{
    public static SlowTrigger? Instance;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;
}
