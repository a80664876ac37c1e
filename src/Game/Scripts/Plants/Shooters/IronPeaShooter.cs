/// <summary>Shoots iron peas.</summary>
public class IronPeaShooter : PeaShooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.IronPea, MovingWay.Straight, 80, ThrowSound);
}
