/// <summary>The battle display of zombie-placing boards: the sun counter and the pause keys.</summary>
public class IZEMgr : MonoBehaviour
{
    /// <summary>Label of the sun counter.</summary>
    public Text? sun;
    private int shownSun = int.MinValue;

    protected override void Update()
    {
        if (!GameAPP.board.Exists()) return;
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
