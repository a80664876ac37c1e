/// <summary>Shoots ice bullets whose own effect does the harm.</summary>
public class SuperIceShooter : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.IceBullet, MovingWay.Straight, 0, ThrowSound);
}
