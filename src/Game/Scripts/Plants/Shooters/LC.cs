/// <summary>The leaf cattail, a land cattail that keeps its rest position.</summary>
public class LC : CattailGirl
{
    protected override void Update()
    {
        base.Update();
        transform.position = startPos;
    }

    public override GameObject? AnimShoot() =>
        Fire(Muzzle("Shoot"), 0, 0, CreateBullet.BulletType.LCBullet, MovingWay.Homing, 20, ThrowSound);
}
