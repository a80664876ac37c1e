/// <summary>Watches a wide area; its landing knocks every zombie around it back.</summary>
public class ObsidianSquash : Squash
{
    public const float Knockback = 3;

    protected override void AfterLanding()
    {
        var p = transform.position;
        var victims = PlantArea.InCircle(new Vector2(p.x, p.y), range.x, zombieList);
        for (int i = 0; i < victims.Count; i++) if (victims[i].Exists()) ApplyKnockback(victims[i]);
        victims.Clear();
    }

    /// <summary>Pushed back toward the street (a charmed one toward the house).</summary>
    public void ApplyKnockback(Zombie z)
    {
        var p = z.transform.position;
        z.transform.position = new Vector3(p.x + (z.isMindControlled ? -Knockback : Knockback), p.y, 0);
        PlantArea.Effect(board, ParticleId.ObsidianParticles, z.transform.position);
        GameAPP.PlaySound(SoundId.RockImpact, 0.5f);
    }
}
