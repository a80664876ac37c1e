/// <summary>
/// The opening of a level with waves: the battle display, the seed choice, the pans and the banner.
/// (The opening itself comes with the level start; for now a level stays in its interlude.)
/// </summary>
public class InitBoard : MonoBehaviour
{
    public static InitBoard? Instance;
    public GameObject? theInGameUI;
    public Board? board;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        board = Board.Instance;
    }
}
