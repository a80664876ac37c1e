/// <summary>
/// The battle display of levels with waves. For now it holds the sun counter and the pause keys; the
/// seed bank, tools, titles and progress come with the battle display. TODO(battle display)
/// </summary>
public class InGameUIMgr : MonoBehaviour
{
    public static InGameUIMgr? Instance;
    /// <summary>Label of the sun counter.</summary>
    public Text? sun;
    private int shownSun = int.MinValue;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        var board = Board.Instance;
        if (sun != null && board != null && board.theSun != shownSun)
        {
            shownSun = board.theSun;
            sun.text = shownSun.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (PauseKeys.PauseAsked()) PauseGame();
    }

    public void PauseGame() => PauseKeys.PauseBattle();
}
