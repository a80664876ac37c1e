/// <summary>A homing spike that hits only the zombie it chose; base of the homing spikes.</summary>
public class TrackBullet : Bullet
{
    // TODO(projectile kinds)
}
