/// <summary>Lights and swaps projectiles, and summons a jalapeno squash; burns its row when it dies.</summary>
public class FireSquashTorch : SquashTorch
{
    /// <summary>
    /// Hides the inherited 60. Count summons only once the tally exceeds the limit, so the 21st lit
    /// projectile brings the squash (21 &gt; 20).
    /// </summary>
    public new const int SummonAfter = 20;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        bool lit = (CreateBullet.BulletType)b.theBulletType switch
        {
            CreateBullet.BulletType.SuperCherry => SuperFireCherry(b),
            CreateBullet.BulletType.Cherry => board!.FireCherry(b, this),
            CreateBullet.BulletType.Pea => board!.RedFirePea(b, this),
            _ => false,
        };
        // A failed summon leaves the tally above 20, so the next lit projectile tries again.
        if (lit) fireTimes = TorchRules.Count(this, fireTimes, SummonAfter, (int)MixData.PlantType.JalaSquash, true);
    }

    /// <summary>A super cherry becomes a lobbed cherry squash.</summary>
    public bool SuperFireCherry(Bullet b)
    {
        var factory = CreateBullet.Instance;
        if (factory.Exists())
        {
            var p = b.transform.position;
            factory!.SetBullet(p.x, p.y, thePlantRow, (int)CreateBullet.BulletType.CherrySquashBullet, (int)MovingWay.Straight);
        }
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), 0.5f);
        b.Die();
        // Counts as lit even when no factory was there to make the squash shot; the cherry is used
        // up either way.
        return true;
    }

    public override void SummonSquash() => TorchRules.SummonSquash(this, (int)MixData.PlantType.JalaSquash, true);

    public override void Die(int reason)
    {
        // Runs before base.Die because BurnRow draws no fire line once IsDead is set.
        TorchRules.BurnRow(this);
        base.Die(0);
    }
}
