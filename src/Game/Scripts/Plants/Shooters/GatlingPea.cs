/// <summary>A gatling head that shoots peas.</summary>
public class GatlingPea : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(CherryGatling.GatlingMuzzle(transform), 0.1f, 0, CreateBullet.BulletType.Pea, MovingWay.Straight, 20, ThrowSound);
}
