/// <summary>Shoots super fire peas.</summary>
public class FirePeaShooter : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.SuperFirePea, MovingWay.Straight, 20, ThrowSound);
}
