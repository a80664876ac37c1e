/// <summary>Lights obsidian shots and summons an obsidian squash.</summary>
public class ObsidianSquashTorch : Plant
{
    /// <summary>
    /// The limit must be exceeded, so the third lit shot summons: 2 becomes 3, and 3 &gt; 2.
    /// </summary>
    public const int SummonAfter = 2;

    /// <summary>Projectiles lit since the last summon.</summary>
    public int fireTimes;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        bool obsidian = b.theBulletType == (int)CreateBullet.BulletType.ObsidianPea
            || b.theBulletType == (int)CreateBullet.BulletType.ObsidianCattailBullet;
        // Only a shot that ObsidianBullet reports as lit is counted. When no tile takes the squash
        // the tally stays, and the next lit shot tries again.
        if (obsidian && board!.ObsidianBullet(b, this, false))
            fireTimes = TorchRules.Count(this, fireTimes, SummonAfter, (int)MixData.PlantType.ObsidianSquash, false);
    }

    public virtual void SummonSquash() => TorchRules.SummonSquash(this, (int)MixData.PlantType.ObsidianSquash, false);
}
