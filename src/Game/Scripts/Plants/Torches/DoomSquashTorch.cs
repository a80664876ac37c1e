/// <summary>Lights dark puffs and summons a doom squash.</summary>
public class DoomSquashTorch : Plant
{
    /// <summary>Projectiles lit since the last summon.</summary>
    public int fireTimes;
}
