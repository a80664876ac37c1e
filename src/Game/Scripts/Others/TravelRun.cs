/// <summary>
/// The travel run's own data: after which rounds the choice panel opens, which opening offers the stronger
/// zombies, and the four ultimate plants the panel unlocks, in the order of <c>GameAPP.unlocked</c>[1] to [4].
/// </summary>
public static class TravelRun
{
    /// <summary>The rounds whose end opens the choice panel and moves the run to its next map.</summary>
    public static readonly int[] ChoiceAfterRounds = { 3, 6 };

    /// <summary>The round the second choice opens for: its unlock also brings the stronger zombies.</summary>
    public const int SecondChoiceRound = 7;

    /// <summary><c>TravelMenuMgr.ChangeText</c>'s type for the second choice.</summary>
    public const int StrongerZombiesChoice = 1;

    /// <summary>The index of <c>GameAPP.unlocked</c> that the stronger zombies set.</summary>
    public const int StrongerZombiesFlag = 0;

    /// <summary>The message of each ultimate plant by its flag (index 0 is the stronger-zombies flag, no plant).</summary>
    public static readonly string[] UnlockMessages =
    {
        "",
        "已解超级樱桃机枪射手，樱桃机枪+超级樱桃射手",
        "已解锁火爆窝炬，火爆窝瓜+窝炬",
        "已解锁樱桃战神，樱桃大嘴花+超级大嘴花",
        "已解锁究极大喷菇，超级大喷菇+超级魅惑菇",
    };

    public const string AllUnlockedMessage = "已解锁全部植物";
    public const float MessageSeconds = 5;

    /// <summary>True when the end of this round opens the choice panel.</summary>
    public static bool ChoiceAfter(int round)
    {
        foreach (var r in ChoiceAfterRounds)
            if (r == round) return true;
        return false;
    }
}
