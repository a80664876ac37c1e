/// <summary>On the ready-set-plant and wave banners: the end of their clip.</summary>
public class AnimUIOver : MonoBehaviour
{
    public Board? board;

    protected override void Start() => board = Board.Instance;

    /// <summary>The end of the ready-set-plant banner: the battle begins.</summary>
    public void Die()
    {
        // Start may have found no board yet, so it is looked up again here; with still none, only
        // the board's own steps are skipped.
        board ??= Board.Instance;
        // Plants such as Threetang shoot only in this status, so setting it is what lets them
        // fire.
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InGame;
        if (board != null)
        {
            board.droppedAwardOrOver = false;
            // The preview zombies of the card choice go.
            var t = board.transform;
            // Counting down keeps the indexes still to visit valid even if a child leaves the list
            // during the loop.
            for (int i = t.childCount - 1; i >= 0; i--)
            {
                var child = t.GetChild(i).gameObject;
                if (child.CompareTag("Zombie")) Destroy(child);
            }
        }

        // A scene type without a case here leaves the music as it is.
        switch (UIMgr.GetSceneType(GameAPP.theBoardType, GameAPP.theBoardLevel, -1))
        {
            case UIMgr.SceneType.Day:
            case UIMgr.SceneType.Day_6:
                GameAPP.ChangeMusic((int)GameAPP.MusicType.Day);
                break;
            case UIMgr.SceneType.Night:
            case UIMgr.SceneType.Night_6:
                GameAPP.ChangeMusic((int)GameAPP.MusicType.Night);
                break;
            case UIMgr.SceneType.Pool:
                GameAPP.ChangeMusic((int)GameAPP.MusicType.Pool);
                break;
        }

        var ui = InGameUIMgr.Instance;
        if (ui != null)
        {
            Show(ui.ShovelBank);
            Show(ui.SlowTrigger);
            Show(ui.LevelName2);
            Show(ui.IngameMenu);
            Show(ui.ZombieNum);
            // The glove also waits for adventure level 3; developer mode shows it without reading
            // the progress.
            if (GameAPP.developerMode || GameAPP.advLevelCompleted[3]) Show(ui.GloveBank);
        }

        // A null hint means the level has none, and no text is shown.
        var hint = LevelCaptions.Hint(GameAPP.theBoardType, GameAPP.theBoardLevel);
        if (hint != null) InGameText.Show(hint, LevelCaptions.HintSeconds);

        Destroy(gameObject);
    }

    /// <summary>The end of a wave banner: it only goes.</summary>
    public void Die1() => Destroy(gameObject);

    private static void Show(GameObject? part)
    {
        // Parts that are null or already destroyed are passed over, so an interface lacking one
        // still shows the rest.
        if (part.Exists()) part!.SetActive(true);
    }
}
