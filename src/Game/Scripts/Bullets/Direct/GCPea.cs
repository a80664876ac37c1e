/// <summary>The giant cherry pea.</summary>
public class GCPea : Bullet
{
    public int _damage = 500;

    /// <summary>Amount of every hit, used instead of the shooter's damage.</summary>
    public int Damage => _damage;
}
