/// <summary>The short-range puff shroom.</summary>
public class SmallPuff : Shooter
{
    /// <summary>How far beyond its ground point the puff looks.</summary>
    public const float Range = 4.5f;

    /// <summary>Ahead in its row, on the lawn, and less than its range beyond it.</summary>
    protected override bool IsRowTarget(Zombie zombie, float ownX) =>
        base.IsRowTarget(zombie, ownX) && ZombieGroundX(zombie) - ownX < Range;
}
