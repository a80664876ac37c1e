/// <summary>
/// The steps most direct-hit kinds share: the zombie hit (burn when lit, else damage, splash, sound, end)
/// and the plant hit of zombie-fired kinds. Kinds pass their own damage type, amount, particle and sound.
/// </summary>
internal static class DirectHit
{
    /// <summary>No particle, or the zombie's armour sound instead of a fixed one.</summary>
    public const int None = -1;
    /// <summary>Stands for the armour sound of the hit zombie.</summary>
    public const int ArmourSound = -1;
    /// <summary>Stands for one of the splat sounds 0-2.</summary>
    public const int SplatSound = -1;
    /// <summary>No sound at all: the caller plays its own.</summary>
    public const int Silent = -2;

    /// <summary>
    /// The whole zombie hit: a lit kind with a fire branch burns instead; otherwise the damage, the
    /// particle, the sound and the end.
    /// </summary>
    public static void Strike(Bullet bullet, GameObject target, DamageType type, int amount, int particle, bool burns, int sound = ArmourSound)
    {
        if (burns && bullet.isHot)
        {
            bullet.FireZombie(target);
            return;
        }
        var z = target.GetComponent<Zombie>();
        if (z == null) return;
        Land(bullet, z, type, amount, particle, sound);
        bullet.Die();
    }

    /// <summary>The zombie hit without the end; returns the particle copy it made, if any.</summary>
    public static GameObject? Land(Bullet bullet, Zombie z, DamageType type, int amount, int particle, int sound = ArmourSound)
    {
        z.TakeDamage((int)type, amount);
        var made = particle == None ? null : Particle(bullet, particle);
        if (sound == ArmourSound) bullet.PlaySound(z);
        else if (sound != Silent) GameAPP.PlaySound(sound, 0.5f);
        return made;
    }

    /// <summary>
    /// A zombie's shot on a plant: the damage, the particle, a splat (or the given sound), the flash and
    /// the end. Returns the particle copy, if any.
    /// </summary>
    public static GameObject? OnPlant(Bullet bullet, GameObject target, int amount, int particle, int sound = SplatSound)
    {
        var p = target.GetComponent<Plant>();
        if (p != null) p.TakeDamage(amount);
        var made = particle == None ? null : Particle(bullet, particle);
        if (sound == SplatSound) GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), 0.5f);
        else if (sound != Silent) GameAPP.PlaySound(sound, 0.5f);
        if (p != null) p.FlashOnce();
        bullet.Die();
        return made;
    }

    /// <summary>A copy of a particle effect at the projectile, under the board, named like its template.</summary>
    public static GameObject? Particle(Bullet bullet, int id) => bullet.SpawnParticle(id);

    /// <summary>A pole vaulter in its vault: the piercing and obsidian peas pass under it.</summary>
    public static bool IsVaulting(Zombie z) =>
        z is PolevaulterZombie pv && pv.polevaulterStatus == (int)PolevaulterZombie.PolStatus.jump;

    /// <summary>Pushes a zombie along x, the other way when it fights for the player.</summary>
    public static void Push(Zombie z, float distance)
    {
        var t = z.transform;
        var p = t.position;
        t.position = new Vector3(p.x + (z.isMindControlled ? -distance : distance), p.y, p.z);
    }
}
