/// <summary>Shoots cherries.</summary>
public class CherryPeaShooter : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.Cherry, MovingWay.Straight, 60, ThrowSound);
}
