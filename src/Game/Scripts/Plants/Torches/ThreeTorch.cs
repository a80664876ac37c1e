/// <summary>Splits an unlit pea into three lit ones, spread over its row and the rows beside it.</summary>
public class ThreeTorch : Plant
{
    /// <summary>The spread of the peas: ahead on the edge rows, up and down on the automatic battle's own row.</summary>
    public const float Ahead = 0.5f, EveSpread = 0.3f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = other.GetComponent<Bullet>();
        if (b == null || b.IsDead || b.isZombieBullet || b.isHot || b.torchWood == gameObject) return;
        if (b.theBulletType != (int)CreateBullet.BulletType.Pea) return;
        FirePea(b);
    }

    /// <summary>Three lit peas from its muzzle in place of the one that came in.</summary>
    public void FirePea(Bullet incoming)
    {
        var factory = CreateBullet.Instance;
        if (!factory.Exists() || !board.Exists()) return;
        var muzzle = transform.childCount > 0 ? transform.GetChild(0).position : transform.position;
        float x = muzzle.x, y = muzzle.y;
        int row = thePlantRow;
        Light(factory!.SetBullet(x, y, row, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight));
        if (board!.isEveStarted)
        {
            Light(factory.SetBullet(x, y + EveSpread, row, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight));
            Light(factory.SetBullet(x, y - EveSpread, row, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight));
        }
        else
        {
            if (row == 0) Light(factory.SetBullet(x + Ahead, y, 0, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight));
            else Light(factory.SetBullet(x, y, row - 1, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Rise));
            if (board.roadNum == row + 1) Light(factory.SetBullet(x + Ahead, y, row, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Straight));
            else Light(factory.SetBullet(x, y, row + 1, (int)CreateBullet.BulletType.Pea, (int)MovingWay.Fall));
        }
        incoming.Die();
    }

    private void Light(GameObject? pea)
    {
        if (pea == null || pea.GetComponent<Bullet>() is not { } b) return;
        var s = pea.transform.localScale;
        pea.transform.localScale = new Vector3(s.x * Board.ThreeWayOverlayScale, s.y * Board.ThreeWayOverlayScale, s.z);
        board!.YellowFirePea(b, this, true);
    }
}
