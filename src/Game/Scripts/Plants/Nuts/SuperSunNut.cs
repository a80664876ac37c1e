/// <summary>A nut that loses only a fixed amount to any hit and drops a small sun for it; a click buys healing and a big sun nut.</summary>
public class SuperSunNut : WallNut
{
    /// <summary>What every hit costs it, whatever its size.</summary>
    public const int HitCost = 50;
    /// <summary>A click needs more sun than this, pays it and heals <see cref="ClickHeal"/>.</summary>
    public const int ClickPrice = 500, ClickHeal = 1500;

    public override void TakeDamage(int damage)
    {
        Producer.DropSuns(this, 1, CreateCoin.SmallSun);
        base.TakeDamage(HitCost);
    }

    /// <summary>The pointer's click on the nut.</summary>
    public void SummonAndRecover()
    {
        if (!board.Exists() || board.theSun <= ClickPrice) return;
        board.theSun -= ClickPrice;
        Recover(ClickHeal);
        if (!CreatePlant.Instance.Exists()) return;
        var made = CreatePlant.Instance.SetPlant(thePlantColumn + 1, thePlantRow, (int)PlantType.BigSunNut);
        if (!made.Exists() || GameAPP.particlePrefab[ParticleId.RandomCloud] is not { } cloud) return;
        var at = made.GetComponent<Plant>() is { } p ? p.GroundPoint : made.transform.position;
        Instantiate(cloud, new Vector3(at.x, at.y + 0.5f, 0), Quaternion.identity, board.transform);
    }
}
