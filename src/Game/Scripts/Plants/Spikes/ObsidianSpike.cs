/// <summary>A heavy spike rock that regains health on its row's timer.</summary>
public class ObsidianSpike : SpikeRock
{
    protected override void Update()
    {
        CaltropStep();
        if (IsDead || attributeCountdown > 0 || Row is not { } row) return;
        attributeCountdown = row.regenInterval;
        Recover(row.regen);
    }
}
