/// <summary>The fire blast: a fire line along its row, then a burn that leaves nothing of its reach standing.</summary>
public class BombJala : Blast
{
    protected override BlastRow Row => BlastRow.Jala;

    /// <summary>Sets off a blast made at run time at once.</summary>
    public void Explode() => ExplodeNow(nameof(BombJala));

    /// <summary>The plant damage of a zombie's fire blast.</summary>
    public void PlantBurn(Plant plant) => Harm(plant);
}
