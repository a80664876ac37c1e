/// <summary>The giant super-cherry pea.</summary>
public class GSCPea : Bullet
{
    public int _damage = 700;
    public int hitZombieSoundID = 40;
    public int hitPlantSoundID = 40;

    /// <summary>Amount of every hit, used instead of the shooter's damage.</summary>
    public int Damage => _damage;
}
