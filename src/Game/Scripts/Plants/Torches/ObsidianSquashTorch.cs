/// <summary>Lights obsidian shots and summons an obsidian squash.</summary>
public class ObsidianSquashTorch : Plant
{
    /// <summary>Projectiles lit since the last summon.</summary>
    public int fireTimes;
}
