/// <summary>The record of "playerData.json": progress and settings, keys in this order.</summary>
public class LevelCompleted
{
    public bool isSaved;
    public bool[]? advLevelCompleted;
    public bool[]? clgLevelCompleted;
    public bool[]? gameLevelCompleted;
    public int difficulty = 2;
    public float gameMusicVolume = 1;
    public float gameSoundVolume = 1;
    public float gameSpeed = 1;
    public bool[]? unlockMixPlant;
    public bool[]? survivalLevelCompleted;
}
