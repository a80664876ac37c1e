/// <summary>An obsidian squash shot.</summary>
public class ObsidianSquashBullet : Bullet
{
    // TODO(projectile kinds)
}
