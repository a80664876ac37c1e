/// <summary>Shoots love puffs; charms whoever bites it.</summary>
public class SuperHypno : PeaShooter
{

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.Puff_love, MovingWay.Straight, 40, SoundId.Puff);
}
