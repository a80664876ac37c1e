/// <summary>Lights dark puffs and summons a doom squash.</summary>
public class DoomSquashTorch : Plant
{
    public const int SummonAfter = 8;

    /// <summary>Projectiles lit since the last summon.</summary>
    public int fireTimes;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        if (b.theBulletType == (int)CreateBullet.BulletType.Puff_dark && board!.PuffBlack(b, this, false))
            fireTimes = TorchRules.Count(this, fireTimes, SummonAfter, (int)MixData.PlantType.DoomSquash, false);
    }

    public virtual void SummonSquash() => TorchRules.SummonSquash(this, (int)MixData.PlantType.DoomSquash, false);
}
