/// <summary>
/// The parent of a zombie-placing board's brains. When every brain is gone the zombie player has won and
/// the trophy comes; on the automatic tournament a round with one row left starts the next board.
/// </summary>
public class BrainMgr : MonoBehaviour
{
    public GameObject?[] brains = new GameObject?[6];
    public Board? board;
    /// <summary>The row that outlived the others in the automatic battle.</summary>
    public int winRoad = -1;
    /// <summary>Rows lost in the automatic battle.</summary>
    public int loseRoadNum;

    private const float RestartDelay = 3;

    protected override void Start() => board = Board.Instance;

    protected override void Update()
    {
        if (board.Exists() && board!.roadNum == loseRoadNum + 1 && board.isAutoEve)
        {
            loseRoadNum = 0;
            Invoke(nameof(Restart), RestartDelay);
        }
        for (int i = 0; i < brains.Length; i++)
            if (brains[i].Exists()) return;
        if (!board.Exists() || !board!.isEveStarted) Victory();
        Destroy(gameObject);
    }

    /// <summary>The trophy, over the brains' column and inside the middle of the view.</summary>
    public void Victory()
    {
        if (board.Exists()) board!.droppedAwardOrOver = true;
        PrizeMgr.DropTrophy(transform.position);
    }

    /// <summary>The tournament's next round: this board and its display go, a new one keeps the winning row.</summary>
    public void Restart()
    {
        var up = GameAPP.canvasUp;
        if (up.Exists())
            for (int i = up!.transform.childCount - 1; i >= 0; i--) Destroy(up.transform.GetChild(i).gameObject);
        var display = GameObject.Find("InGameUIIZE");
        if (display != null) Destroy(display);
        if (GameAPP.board.Exists()) Destroy(GameAPP.board!);
        GameAPP.board = null;
        UIMgr.EVEAuto(winRoad);
    }
}
