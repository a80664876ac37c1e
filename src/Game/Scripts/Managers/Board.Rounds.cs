using System.Collections.Generic;

// Survival rounds on one board, the travel run's map changes and the endless pool's snapshot.
public partial class Board
{
    public const string TravelMenuPath = "UI/InGameMenu/Travel/TravelMenu";
    public const string DarkQuitPath = "UI/DarkQuit", DarkEnterPath = "UI/DarkEnter";
    public const string MoreZombiesMessage = "更多的僵尸要来了！";
    public const string RoundDoneFormat = "第{0}已完成";

    /// <summary>Seconds from the last zombie of a round to the next round (or the travel choice).</summary>
    private const float RoundBreak = 3;
    /// <summary>Seconds from a travel choice to the black fade, and from the fade to the next map.</summary>
    private const float ChoiceToFade = 4, FadeToMap = 1;
    private const float RoundChangeWave = 6;
    /// <summary>The battle display's child that is the first level-name label.</summary>
    private const int LevelName1Child = 4;

    /// <summary>The last zombie of a round that is not the level's last went: clear the board and change round.</summary>
    public void EnterNextRound()
    {
        GameAPP.PlaySound(SoundId.HugeWave, 0.5f);
        GameAPP.music?.Stop();
        GameAPP.musicDrum?.Stop();
        InGameText.Instance?.EnableText(MoreZombiesMessage, RoundBreak);
        RemoveZombies(charmedOnly: false);
        Invoke(isTravel ? nameof(Travel) : nameof(StartNextRound), RoundBreak);
    }

    /// <summary>The travel run: a choice and a new map after rounds 3 and 6, else the next round here.</summary>
    public void Travel()
    {
        if (TravelRun.ChoiceAfter(theCurrentSurvivalRound))
        {
            theCurrentSurvivalRound++;
            ShowChoice(theCurrentSurvivalRound);
        }
        else
        {
            StartNextRound();
        }
    }

    /// <summary>Opens the travel choice panel with time stopped.</summary>
    public void ShowChoice(int round)
    {
        var template = Resources.Load<GameObject>(TravelMenuPath);
        if (template != null)
        {
            var panel = Instantiate(template, GameAPP.canvasUp.Exists() ? GameAPP.canvasUp!.transform : null);
            panel.name = template.name;
            if (round == TravelRun.SecondChoiceRound) panel.GetComponent<TravelMenuMgr>()?.ChangeText(TravelRun.StrongerZombiesChoice);
        }
        else
        {
            Debug.LogWarning($"没有找到界面：{TravelMenuPath}");
        }
        Time.timeScale = 0;
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InInterlude;
    }

    /// <summary>A choice was made: the next map follows the fade.</summary>
    public void ChoiceOver() => Invoke(nameof(DarkQuit), ChoiceToFade);

    /// <summary>Fades out and saves the run (its round already advanced), then builds the next map.</summary>
    public void DarkQuit()
    {
        if (!IsInvoking(nameof(DelayNextRound)))
        {
            Overlay(DarkQuitPath);
            Invoke(nameof(DelayNextRound), FadeToMap);
        }
        SaveMgr.SaveBoard(GameAPP.theBoardLevel);
    }

    /// <summary>The next travel map replaces this board; its fade-in is made once the interface is cleared, so it shows.</summary>
    public void DelayNextRound()
    {
        GameAPP.ClearItemInCanvas();
        Overlay(DarkEnterPath);
        UIMgr.EnterTravelGame(GameAPP.theBoardType, GameAPP.theBoardLevel, theCurrentSurvivalRound);
        Destroy(gameObject);
    }

    /// <summary>A new round on this board: the wave tables of the round and the level's opening again.</summary>
    public void StartNextRound()
    {
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.InInterlude;
        theWave = 0;
        newZombieWaveCountDown = RoundChangeWave;
        theCurrentSurvivalRound++;
        GameAPP.ChangeMusic((int)GameAPP.MusicType.SelectCard);
        InitZombieList.InitZombie(GameAPP.theBoardType, GameAPP.theBoardLevel, theCurrentSurvivalRound);

        ClearCanvasUpKeepingTutor();
        UIMgr.ClearChildren(GameAPP.canvas);
        RemoveZombies(charmedOnly: true);
        Time.timeScale = GameAPP.gameSpeed;

        var mouse = GetComponent<Mouse>();
        if (mouse != null)
        {
            mouse.ClearItemOnMouse(true);
            if (mouse.plantShadow.Exists()) Destroy(mouse.plantShadow!);
            mouse.plantShadow = null;
        }

        var init = GetComponent<InitBoard>() ?? InitBoard.Instance;
        if (init != null)
        {
            init.InitSelectUI();
            theMaxWave = InitZombieList.theMaxWave;
            init.StartInit();
        }
        else
        {
            theMaxWave = InitZombieList.theMaxWave;
        }
        ShowRoundDone(theCurrentSurvivalRound - 1);

        if (isEndless) SaveTheEndless();
        else SaveMgr.SaveBoard(GameAPP.theBoardLevel);
    }

    /// <summary>The endless pool's snapshot, written to its file.</summary>
    public void SaveTheEndless()
    {
        PlantsInLevel.SaveBoard();
        SaveInfo.Instance?.SaveEndlessData();
    }

    /// <summary>Survival level 7: the saved snapshot's plants, sun and round, or round 1.</summary>
    public void EnterEndlessGame()
    {
        isEndless = true;
        if (!PlantsInLevel.LoadBoard()) theCurrentSurvivalRound = 1;
        InitZombieList.InitZombie(GameAPP.theBoardType, GameAPP.theBoardLevel, theCurrentSurvivalRound);
    }

    // ------------------------------------------------------------------ helpers

    private readonly List<GameObject> removing = new();

    /// <summary>Every zombie of the table (or only the charmed ones) goes at once.</summary>
    private void RemoveZombies(bool charmedOnly)
    {
        // Dying removes a zombie from the table, so walk a copy.
        removing.Clear();
        foreach (var z in zombieArray)
            if (z.Exists()) removing.Add(z!);
        foreach (var z in removing)
        {
            var zombie = z.GetComponent<Zombie>();
            if (zombie == null || (charmedOnly && !zombie.isMindControlled)) continue;
            zombie.Die((int)DieReason.Removed);
        }
        removing.Clear();
    }

    private static void ClearCanvasUpKeepingTutor()
    {
        if (!GameAPP.canvasUp.Exists()) return;
        var t = GameAPP.canvasUp!.transform;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            if (child.name != "Tutor") Destroy(child);
        }
    }

    /// <summary>The level-name label and its shadow read the round just finished.</summary>
    private static void ShowRoundDone(int round)
    {
        var display = InGameUIMgr.Instance;
        if (!display.Exists() || display!.transform.childCount <= LevelName1Child) return;
        var label = display.transform.GetChild(LevelName1Child);
        string text = string.Format(RoundDoneFormat, round);
        if (label.GetComponent<Text>() is { } t) t.text = text;
        if (label.childCount > 0 && label.GetChild(0).GetComponent<Text>() is { } shade) shade.text = text;
    }

    /// <summary>A black fade at the scene root, above everything.</summary>
    private static void Overlay(string path)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) return;
        Instantiate(template).name = template.name;
    }
}
