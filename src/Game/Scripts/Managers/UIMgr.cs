/// <summary>The scene flow: tears screens down and builds the next one.</summary>
public class UIMgr
{
    /// <summary>The look and rules of a map.</summary>
    public enum SceneType
    {
        Day = 0,
        Night = 1,
        Pool = 2,
        NightPool = 3,
        Roof = 4,
        NightRoof = 5,
        Day_6 = 6,
        Night_6 = 7,
    }

    /// <summary>Opens the main menu; the game is out of any level.</summary>
    public static void EnterMainMenu()
    {
        GameAPP.theGameStatus = (int)GameAPP.GameStatus.OutGame;
        GameAPP.theBoardType = -1;
        GameAPP.theBoardLevel = -1;
    }

    /// <summary>
    /// The scene of a level. Every caller passes -1 as <paramref name="sceneType"/>; another value is
    /// returned unchanged while the board is a travel board.
    /// </summary>
    public static SceneType GetSceneType(int levelType, int level, int sceneType)
    {
        var board = Board.Instance;
        if (sceneType != -1 && board != null && board.isTravel) return (SceneType)sceneType;
        switch (levelType)
        {
            case 0:
                if (level >= 10 && level <= 18) return SceneType.Night;
                if (level >= 19 && level <= 27) return SceneType.Pool;
                return SceneType.Day;
            case 1:
                if (level == 3 || level == 4 || (level >= 18 && level <= 29)) return SceneType.Night;
                if (level == 5 || level == 6 || (level >= 32 && level <= 34)) return SceneType.Pool;
                if (level == 36) return SceneType.Night_6;
                if (level == 38 || level == 39) return SceneType.Day_6;
                return SceneType.Day;
            case 3:
                if (level == 2 || level == 5) return SceneType.Night;
                if (level == 3 || level == 6 || level == 7) return SceneType.Pool;
                if (level == 8)
                {
                    if (board == null) return SceneType.Day_6;
                    int round = board.theCurrentSurvivalRound;
                    if (round >= 4 && round <= 6) return SceneType.Night_6;
                    if (round > 6) return SceneType.Pool;
                    return SceneType.Day_6;
                }
                return SceneType.Day;
            default:
                return SceneType.Day;
        }
    }

    /// <summary>The map template of a level: the tower maps for 35 and 36, else by its scene.</summary>
    public static string GetMapName(int levelType, int level)
    {
        var tower = GetTowerDefenceMap(level);
        if (tower != null) return tower;
        return GetSceneType(levelType, level, -1) switch
        {
            SceneType.Night => "Background/background2",
            SceneType.Pool => "Background/background3",
            SceneType.Day_6 => "Background/SixRow/Day",
            SceneType.Night_6 => "Background/SixRow/Night",
            _ => "Background/background1",
        };
    }

    /// <summary>The tower-defence map of a level number, or none (only challenges have 35 and 36).</summary>
    public static string? GetTowerDefenceMap(int level) => level switch
    {
        35 => "Background/TowerMaps/Tower1",
        36 => "Background/TowerMaps/Tower2",
        _ => null,
    };
}
