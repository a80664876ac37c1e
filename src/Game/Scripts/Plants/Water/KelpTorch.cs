using Game.Catalogue.Plants;

/// <summary>A kelp that lights passing peas and turns kelp shots into fire kelp shots.</summary>
public class KelpTorch : Tanglekelp
{
    public const int FireKelpDamage = 40;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        if (b.theBulletType == (int)BulletType.Pea) board!.YellowFirePea(b, this, false);
        else if (b.theBulletType == (int)BulletType.Tangkelp) FireKelpBullet(b);
    }

    /// <summary>A kelp shot passes through the fire as a fire kelp shot.</summary>
    public void FireKelpBullet(Bullet old)
    {
        GameAPP.PlaySound(SoundId.FirePea, 0.5f);
        var from = transform.childCount > 0 ? transform.GetChild(0).position : transform.position;
        int way = old.theMovingWay == (int)MovingWay.AnyRow ? (int)MovingWay.AnyRow : (int)MovingWay.Straight;
        var made = CreateBullet.Instance.Exists() ? CreateBullet.Instance!.SetBullet(from.x, from.y, thePlantRow, (int)BulletType.Firekelp, way) : null;
        var b = made.Exists() ? made!.GetComponent<Bullet>() : null;
        if (b != null)
        {
            b.theBulletDamage = FireKelpDamage;
            b.torchWood = gameObject;
            b.isHot = true;
        }
        old.Die();
    }
}
