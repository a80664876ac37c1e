/// <summary>An icy homing spike.</summary>
public class IceTrack : TrackBullet
{
    // TODO(projectile kinds)
}
