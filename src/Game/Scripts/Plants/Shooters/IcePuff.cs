/// <summary>A small puff that shoots small ice sparks.</summary>
public class IcePuff : PeaSmallPuff
{
    private const int SparkleSound = 68;

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.3f, 0, CreateBullet.BulletType.IceSpark_small, MovingWay.Straight, 20, SparkleSound);
}
