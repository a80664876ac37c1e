/// <summary>A sturdier spike that survives vehicles at a cost in health, its spikes wearing away by thirds.</summary>
public class SpikeRock : Caltrop
{
    /// <summary>Wrecks every vehicle on the tile and pays for each; dies at once if that leaves it nothing.</summary>
    public override void KillCar()
    {
        var list = Vehicles();
        int cost = Row?.vehicleCost ?? 0;
        for (int i = 0; i < list.Count; i++)
        {
            ((DriverZombie)list[i]).KillByCaltrop();
            TakeDamage(cost);
            GameAPP.PlaySound(SoundId.BalloonPop, SpikeVolume);
        }
        list.Clear();
        if (thePlantHealth <= 0) Die(0);
    }

    /// <summary>Both spike sets above two thirds, one down to one third, none below.</summary>
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        var sets = transform.Find(SpikeSets);
        if (sets == null || sets.childCount < 2) return;
        int max = thePlantMaxHealth, h = thePlantHealth;
        Show(sets.GetChild(0).gameObject, h > 2 * max / 3);
        Show(sets.GetChild(1).gameObject, h > max / 3);
    }

    /// <summary>The child holding the two spike sets.</summary>
    public const string SpikeSets = "Spikes";

    private static void Show(GameObject set, bool on)
    {
        if (set.activeSelf != on) set.SetActive(on);
    }
}
