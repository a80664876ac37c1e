/// <summary>The ice blast: as the cherry blast, but it never reduces a zombie to ash.</summary>
public class BombIce : Blast
{
    /// <summary>The plant of <see cref="Blast.targetPlant"/>.</summary>
    public Plant? thePlant;

    protected override BlastRow Row => BlastRow.Ice;

    protected override void SetTarget(Plant? plant) => thePlant = plant;

    /// <summary>The plant damage of a zombie's ice blast.</summary>
    public void PlantFreeze(Plant plant) => Harm(plant);
}
