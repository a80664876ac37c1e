/// <summary>Fires obsidian homing spikes.</summary>
public class ObsidianCattail : CattailPlant
{
    private const int IgniteSound = 60;

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.ObsidianCattailBullet, MovingWay.Homing, 200, IgniteSound);
}
