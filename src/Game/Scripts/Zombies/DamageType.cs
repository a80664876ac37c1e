/// <summary>The damage-type code that <see cref="Zombie.TakeDamage"/> takes; other codes deal no damage.</summary>
public enum DamageType
{
    Normal = 0,
    Pierce = 1,
    Chill = 2,
    PierceChill = 3,
    Direct = 4,
    DirectChill = 5,
    Blast = 10,
    Crush = 11,
}
