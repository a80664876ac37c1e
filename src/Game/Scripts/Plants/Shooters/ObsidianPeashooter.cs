/// <summary>Shoots obsidian peas.</summary>
public class ObsidianPeashooter : PeaShooter
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.ObsidianPea, MovingWay.Straight, 100, ThrowSound);
}
