/// <summary>Marks a part of the battle display that the battle switches on and off.</summary>
public class LevelName2 : MonoBehaviour
{
    public static LevelName2? Instance;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;
}
