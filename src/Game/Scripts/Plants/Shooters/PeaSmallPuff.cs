/// <summary>A small puff that shoots puff peas.</summary>
public class PeaSmallPuff : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.PuffPea, MovingWay.Straight, 20, ThrowSound);
}
