/// <summary>Fires obsidian homing spikes.</summary>
public class ObsidianCattail : CattailPlant
{

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.ObsidianCattailBullet, MovingWay.Homing, 200, SoundId.Ignite2);
}
