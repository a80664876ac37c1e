/// <summary>
/// The opening of a level with waves: the battle display, the seed choice, the pans and the banner.
/// (The seed choice, the pans and the banner come with the level start; until then the opening waits as
/// long as the first pan would and goes straight to battle.) TODO(level start)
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
        InitSelectUI();
        if (board != null)
        {
            board.theMaxWave = InitZombieList.theMaxWave;
            int level = GameAPP.theBoardLevel;
            if (GameAPP.theBoardType == 1 && (level == 15 || level == 17 || level == 39)) board.theSun = 1000;
        }
        StartInit();
    }

    /// <summary>Shows the battle display and the seed chooser. (Comes with the level start.)</summary>
    public void InitSelectUI()
    {
        // TODO(level start)
    }

    /// <summary>The preview zombies, then the pan to the seed choice 1 s later. (The preview zombies come with the level start.) TODO(level start)</summary>
    public void StartInit()
    {
        Invoke(nameof(StartMoveRight), 1f);
    }

    /// <summary>The pan to the seed choice. Until the seed choice exists, the battle starts here. TODO(level start)</summary>
    public void StartMoveRight()
    {
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
        if (board.Exists()) board.droppedAwardOrOver = false;
        StandInMowers();
    }

    /// <summary>The mowers of a first round, standing where rolling in would leave them.</summary>
    private void StandInMowers()
    {
        // TODO(level start): make and roll the mowers in after the pan back instead.
        if (!board.Exists() || board!.isEndless || board.isTowerDefense || board.theCurrentSurvivalRound >= 2) return;
        var factory = board.GetComponent<CreateMower>();
        if (factory == null) return;
        factory.SetMower(board.roadType);
        foreach (var mower in board.mowerArray)
            if (mower.Exists()) mower!.transform.localPosition = new Vector3(RolledInX, mower.transform.localPosition.y, 0);
    }

    private const float RolledInX = 4;
}
