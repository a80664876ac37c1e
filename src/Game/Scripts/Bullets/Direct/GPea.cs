/// <summary>The giant pea.</summary>
public class GPea : Bullet
{
    /// <summary>Amount of every hit, used instead of the shooter's damage.</summary>
    public int Damage { get; set; } = 300;
}
