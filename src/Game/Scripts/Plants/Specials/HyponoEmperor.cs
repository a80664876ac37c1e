/// <summary>Summons charmed zombies and charms whoever bites it.</summary>
public class HyponoEmperor : Plant
{
    /// <summary>Bites left.</summary>
    public int restHealth = 5;
    /// <summary>Seconds to the next summon.</summary>
    public float summonZombieTime = 30;
}
