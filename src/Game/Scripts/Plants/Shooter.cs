/// <summary>Base of every plant that attacks by an animation event.</summary>
public class Shooter : Plant
{
    /// <summary>Cooldown of the dream relay; the relay fires only while it is exactly 0.</summary>
    public float dreamTime = 0.1f;

    /// <summary>Makes the kind's shot and returns the projectile, or none for kinds without a single one.</summary>
    public virtual GameObject? AnimShoot() => null;
}
