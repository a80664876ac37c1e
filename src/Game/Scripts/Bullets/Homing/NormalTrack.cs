/// <summary>A plain homing spike.</summary>
public class NormalTrack : TrackBullet
{
    // TODO(projectile kinds)
}
