/// <summary>A small puff that shoots small ice sparks.</summary>
public class IcePuff : PeaSmallPuff
{

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.3f, 0, CreateBullet.BulletType.IceSpark_small, MovingWay.Straight, 20, SoundId.SnowPeaSparkles);
}
