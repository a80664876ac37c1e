/// <summary>The fire-and-ice blast: a fire line along its row, then a blast that hurts without ash.</summary>
public class BombObsidian : Blast
{
    /// <summary>The plant of <see cref="Blast.targetPlant"/>.</summary>
    public Plant? thePlant;

    protected override BlastRow Row => BlastRow.Obsidian;

    protected override void SetTarget(Plant? plant) => thePlant = plant;

    /// <summary>Sets off a blast made at run time at once.</summary>
    public void Explode() => ExplodeNow(nameof(BombObsidian));

    /// <summary>The plant damage of a zombie's fire-and-ice blast.</summary>
    public void PlantBurnFreeze(Plant plant) => Harm(plant);
}
