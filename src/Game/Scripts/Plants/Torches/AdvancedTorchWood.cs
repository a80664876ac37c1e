/// <summary>Lights peas orange and upgrades cherries, small suns and iron peas; burns its row when it dies.</summary>
public class AdvancedTorchWood : Plant
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        if (TorchRules.IsPeaOrPotato(b)) board!.OrangeFirePea(b, this);
        else Upgrade(this, b);
    }

    /// <summary>What the pepper torches do to cherries, small suns and iron peas.</summary>
    internal static void Upgrade(Plant torch, Bullet b)
    {
        switch ((CreateBullet.BulletType)b.theBulletType)
        {
            case CreateBullet.BulletType.Cherry: torch.board!.FireCherry(b, torch); break;
            case CreateBullet.BulletType.SmallSun: TorchRules.SunBullet(b); break;
            case CreateBullet.BulletType.IronPea: TorchRules.RedIronPea(b); break;
        }
    }

    public void SunBullet(Bullet b) => TorchRules.SunBullet(b);
    public void RedIronPea(Bullet b) => TorchRules.RedIronPea(b);

    public override void Die(int reason)
    {
        TorchRules.BurnRow(this);
        base.Die(0);
    }
}
