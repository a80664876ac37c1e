/// <summary>Shoots seraph peas.</summary>
public class SeraphPea : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.SeraphPeaBullet, MovingWay.Straight, 200, ThrowSound);
}
