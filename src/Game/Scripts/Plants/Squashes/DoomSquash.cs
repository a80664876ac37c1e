/// <summary>Watches a wide area; its landing sets off a doom.</summary>
public class DoomSquash : Squash
{
    /// <summary>The doom rises this far below the landed squash.</summary>
    public const float DoomBelow = 0.8f, Shake = 0.1f;
    public const int AshLimit = 1800;

    protected override void Start()
    {
        if (anim.Exists() && anim!.HasState(0, "explode")) anim.Play("explode");
        GameAPP.PlaySound(SoundId.ReverseExplosion, 0.5f);
    }

    protected override void AfterLanding() => AnimExplode();

    public void AnimExplode()
    {
        var p = transform.position;
        CreateExplosionEffects(p.x, p.y - DoomBelow);
    }

    /// <summary>The doom at the landing point: ash, or 1800 to the strong, for the uncharmed zombies of its row in reach.</summary>
    public void CreateExplosionEffects(float x, float y)
    {
        var at = new Vector3(x, y, 0);
        PlantArea.Effect(board, ParticleId.DoomSplat, at);
        PlantArea.Effect(board, ParticleId.Doom, at);
        GameAPP.PlaySound(SoundId.DoomShroom, 0.5f);
        ScreenShake.shakeDuration = Shake;
        var victims = PlantArea.InCircle(new Vector2(x, y), range.x, zombieList);
        for (int i = 0; i < victims.Count; i++)
        {
            var z = victims[i];
            if (!z.Exists() || z.theZombieRow != thePlantRow || z.isMindControlled) continue;
            if (z.theHealth > AshLimit) z.TakeDamage((int)DamageType.Blast, AshLimit);
            else z.Charred();
        }
        victims.Clear();
    }
}
