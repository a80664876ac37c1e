/// <summary>The pea shooter; base of the single-pea variants.</summary>
public class PeaShooter : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.Pea, MovingWay.Straight, 20, ThrowSound);
}
