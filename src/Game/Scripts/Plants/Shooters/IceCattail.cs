/// <summary>Fires icy homing spikes.</summary>
public class IceCattail : CattailPlant
{

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.IceTrack, MovingWay.Homing, 20, SoundId.SnowPeaSparkles);
}
