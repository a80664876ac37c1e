/// <summary>Lights peas and summons a fire squash after enough of them.</summary>
public class SquashTorch : Plant
{
    /// <summary>Projectiles lit before it summons.</summary>
    public const int SummonAfter = 60;

    /// <summary>Projectiles lit since the last summon.</summary>
    public int fireTimes;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        if (b.theBulletType == (int)CreateBullet.BulletType.Pea && board!.YellowFirePea(b, this, false))
            fireTimes = TorchRules.Count(this, fireTimes, SummonAfter, (int)MixData.PlantType.FireSquash, false);
    }

    public virtual void SummonSquash() => TorchRules.SummonSquash(this, (int)MixData.PlantType.FireSquash, false);
}
