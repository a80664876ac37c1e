/// <summary>Shoots chilling ice sparks.</summary>
public class SnowPeaShooter : PeaShooter
{

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.3f, 0, CreateBullet.BulletType.IceSpark, MovingWay.Straight, 20, SoundId.SnowPeaSparkles);
}
