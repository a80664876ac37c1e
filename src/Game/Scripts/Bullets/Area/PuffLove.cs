/// <summary>Hits, then tries to charm the zombies around.</summary>
public class PuffLove : Bullet
{
    // TODO(projectile kinds)
}
