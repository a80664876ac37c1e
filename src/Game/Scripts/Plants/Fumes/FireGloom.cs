/// <summary>A burning gloom: twice its hit on a zombie already ablaze, and the fire ends the cold.</summary>
public class FireGloom : GloomShroom
{
    protected override bool Lists(Zombie z) => SearchUniqueZombie(z);

    protected override void Hit(Zombie z)
    {
        var row = Facts;
        z.TakeDamage((int)row.hitType, z.isJalaed ? 2 * row.hitDamage : row.hitDamage);
        z.Warm(0);
    }
}
