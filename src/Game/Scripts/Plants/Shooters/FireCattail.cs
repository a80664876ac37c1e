/// <summary>Fires burning homing spikes.</summary>
public class FireCattail : CattailPlant
{

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.FireTrack, MovingWay.Homing, 40, SoundId.SnowPeaSparkles);
}
