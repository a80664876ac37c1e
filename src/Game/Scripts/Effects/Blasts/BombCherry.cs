/// <summary>The cherry blast, on the cherry blast clouds (large, sun and small).</summary>
public class BombCherry : Blast
{
    /// <summary>The plant of <see cref="Blast.targetPlant"/>.</summary>
    public Plant? thePlant;

    protected override BlastRow Row => BlastRow.Cherry;

    protected override void SetTarget(Plant? plant) => thePlant = plant;

    /// <summary>The plant damage of a zombie's cherry blast.</summary>
    public void PlantTakeDamage(Plant plant) => Harm(plant);
}
