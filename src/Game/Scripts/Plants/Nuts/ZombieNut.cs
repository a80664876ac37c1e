/// <summary>A nut that summons charmed zombies.</summary>
public class ZombieNut : Plant
{
    /// <summary>Seconds between two summons.</summary>
    public float summonZombieTime = 60;
    /// <summary>Game time of the next summon.</summary>
    public float nextSummonTime;
    /// <summary>Chooses the summon rule.</summary>
    public bool summonFromSecondScript = true;
}
