/// <summary>The zombie factory on the board object.</summary>
public class CreateZombie : MonoBehaviour
{
    public static CreateZombie? Instance;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;
}
