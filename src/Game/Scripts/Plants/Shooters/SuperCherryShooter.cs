/// <summary>Shoots super cherries whose blast does the harm.</summary>
public class SuperCherryShooter : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.SuperCherry, MovingWay.Straight, 0, ThrowSound);
}
