/// <summary>The battle board of the current level. (Its state and frame loop come with the board work.)</summary>
public class Board : MonoBehaviour
{
    private static Board? instance;

    /// <summary>The current board; reads as none once its object is gone.</summary>
    public static Board? Instance => instance.Exists() ? instance : null;

    public int theCurrentNumOfZombieUncontroled;
    public int musicType;

    internal static void ResetClassState() => instance = null;

    protected override void Awake() => instance = this;
}
