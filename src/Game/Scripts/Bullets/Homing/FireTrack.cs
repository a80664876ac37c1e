/// <summary>A burning homing spike.</summary>
public class FireTrack : TrackBullet
{
}
