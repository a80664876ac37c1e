/// <summary>A freezing gloom that pushes every zombie in its circle, charmed ones the other way, and stirs its own dust.</summary>
public class ObsidianGloom : GloomShroom
{
    /// <summary>How far each zombie in the circle is pushed.</summary>
    public const float Push = 0.1f;
    /// <summary>Its own particles' start size, speed and lifetime, and the reach of the random force.</summary>
    public const float DustSize = 4, DustSpeed = 10, DustLife = 1, DustForce = 6;

    protected override bool Lists(Zombie z) => SearchUniqueZombie(z);

    protected override void Hit(Zombie z)
    {
        base.Hit(z);
        z.AddfreezeLevel(IceGloom.FreezePoints);
    }

    protected override void Touch(Zombie z)
    {
        var p = z.transform.position;
        z.transform.position = new Vector3(p.x + (z.isMindControlled ? -Push : Push), p.y, 0);
    }

    protected override void HitSound() => GameAPP.PlaySound(SoundId.RockImpact, ShotVolume);

    protected override void AfterCloud()
    {
        var ps = GetComponent<ParticleSystem>();
        if (ps == null) return;
        ps.main.startSize = DustSize;
        ps.main.startSpeed = DustSpeed;
        ps.main.startLifetime = DustLife;
        ps.forceOverLifetime.enabled = true;
        ps.forceOverLifetime.force = new Vector2(Random.Range(-DustForce, DustForce), Random.Range(-DustForce, DustForce));
    }
}
