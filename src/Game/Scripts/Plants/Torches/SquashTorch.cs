/// <summary>Lights peas and summons a fire squash after enough of them.</summary>
public class SquashTorch : Plant
{
    /// <summary>Projectiles lit since the last summon.</summary>
    public int fireTimes;
}
