/// <summary>The dark pea shooter.</summary>
public class DarkPeashooter : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.Pea, MovingWay.Straight, 20, ThrowSound);
}
