/// <summary>An obsidian homing spike.</summary>
public class ObsidianCattailBullet : TrackBullet
{
    // TODO(projectile kinds)
}
