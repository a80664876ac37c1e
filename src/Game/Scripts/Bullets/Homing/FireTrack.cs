/// <summary>A burning homing spike.</summary>
public class FireTrack : TrackBullet
{
    // TODO(projectile kinds)
}
