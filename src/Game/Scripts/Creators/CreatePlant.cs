/// <summary>The plant factory on the board object.</summary>
public class CreatePlant : MonoBehaviour
{
    public static CreatePlant? Instance;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;
}
