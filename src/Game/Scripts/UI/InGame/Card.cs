/// <summary>The lock of a chooser slot by progress: a slot still locked shows empty.</summary>
public class Card : MonoBehaviour
{
    public enum Unlock
    {
        CattailGirl = -3,
        Wheat = -2,
        EndoFlame = -1,
        Unlocked = 0,
        /// <summary>
        /// Counting on from 1 makes each value the adventure level to win, up to 27.
        /// AlmanacCard.CardNumber differs: its 2 is a card that level 1 unlocks.
        /// </summary>
        Advantrue1 = 1, Advantrue2, Advantrue3, Advantrue4, Advantrue5, Advantrue6, Advantrue7, Advantrue8, Advantrue9,
        Advantrue10, Advantrue11, Advantrue12, Advantrue13, Advantrue14, Advantrue15, Advantrue16, Advantrue17, Advantrue18,
        Advantrue19, Advantrue20, Advantrue21, Advantrue22, Advantrue23, Advantrue24, Advantrue25, Advantrue26, Advantrue27,
    }

    /// <summary>A <see cref="Unlock"/> value.</summary>
    public int unlockLevel;
    public bool isNormalCard = true;
    public bool avaliable;

    // The progress that unlocks each of the special cards.
    private const int EndoFlameLevel = 13, WheatLevel = 1, CattailGirlLevel = 8;

    protected override void Start()
    {
        // Returning here leaves the slot's children showing and avaliable at the value it had.
        if (GameAPP.developerMode) return;
        // For example, 5 reads adventure level 5, and -2 reads entry 1 of gameLevelCompleted.
        // Values outside -3 to 27 stay locked.
        avaliable = unlockLevel switch
        {
            0 => true,
            >= 1 and <= 27 => GameAPP.advLevelCompleted[unlockLevel],
            (int)Unlock.EndoFlame => GameAPP.advLevelCompleted[EndoFlameLevel],
            (int)Unlock.Wheat => GameAPP.gameLevelCompleted[WheatLevel],
            (int)Unlock.CattailGirl => GameAPP.survivalLevelCompleted[CattailGirlLevel],
            _ => false,
        };
        if (avaliable) return;
        // Only the children are switched off; the slot object itself stays active, empty.
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
    }
}
