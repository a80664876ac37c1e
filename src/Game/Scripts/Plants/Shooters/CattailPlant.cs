/// <summary>A cattail with one muzzle; base of the elemental cattails.</summary>
public class CattailPlant : CattailGirl
{
    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.NormalTrack, MovingWay.Homing, 20, ThrowSound);
}
