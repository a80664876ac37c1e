/// <summary>A three-way spike shot: it pricks every zombie it passes and wrecks the first vehicle.</summary>
public class ThreeSpikeBullet : Bullet
{
    private const int Prick = 5;

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z == null) return;
        z.TakeDamage((int)DamageType.Direct, Prick);
        if (z is DriverZombie)
        {
            // Thirty percent of the vehicle's maximum, in whole numbers.
            z.TakeDamage((int)DamageType.Direct, (int)(z.theMaxHealth * 3L / 10));
            PlaySound(z);
            Die();
            return;
        }
        PlaySound(z);
        hasHitTarget = false;
    }
}
