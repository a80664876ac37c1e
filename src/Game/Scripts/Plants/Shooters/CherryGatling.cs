/// <summary>A gatling head that shoots cherries.</summary>
public class CherryGatling : Shooter
{
    public override GameObject? AnimShoot() =>
        Fire(GatlingMuzzle(transform), 0.1f, 0, CreateBullet.BulletType.Cherry, MovingWay.Straight, 60, ThrowSound);

    /// <summary>The gatling kinds shoot from the first child of their head.</summary>
    internal static Transform? GatlingMuzzle(Transform root)
    {
        var head = root.Find("GatlingPea_head");
        return head != null && head.childCount > 0 ? head.GetChild(0) : null;
    }
}
