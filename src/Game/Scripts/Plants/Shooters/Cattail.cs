/// <summary>A land cattail: it keeps its rest position instead of bobbing.</summary>
public class Cattail : CattailGirl
{
    protected override void Update()
    {
        base.Update();
        transform.position = startPos;
    }

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.NormalTrack, MovingWay.Homing, 20, ThrowSound);
}
