using System.Collections.Generic;

/// <summary>
/// The explosion of the mecha, doom and ice doom nuts when their health runs out: every uncharmed zombie
/// within reach is reduced to ash, the strong ones take the limit instead; then the nut is gone without dying.
/// </summary>
public static class NutExplosion
{
    public const float Radius = 5;
    /// <summary>Zombies with more health than this take it as a blast instead of turning to ash.</summary>
    public const int Limit = 1800;
    public const string SoundPath = "Sound/Bomb/doomshroom";
    /// <summary>An effect whose own clip does not remove it is removed after this long.</summary>
    private const float EffectLife = 2;

    private static readonly List<Collider2D> hits = new();
    private static readonly List<Zombie> victims = new();

    internal static void ResetClassState()
    {
        hits.Clear();
        victims.Clear();
    }

    public static void Blow(Plant nut, string effectPath)
    {
        if (nut.IsDead || !nut.gameObject.Exists()) return;
        var p = nut.transform.position;
        if (Resources.Load<GameObject>(effectPath) is { } template)
        {
            var fx = EngineObject.Instantiate(template, new Vector3(p.x, p.y, 0), Quaternion.identity);
            fx.name = template.name;
            // the effect is only the picture here: the nut's own rule does the harm
            if (fx.GetComponent<Doom>() is { } doom)
            {
                doom.enabled = false;
                EngineObject.Destroy(doom);
                EngineObject.Destroy(fx, EffectLife);
            }
            var source = fx.AddComponent<AudioSource>();
            if (Resources.Load<AudioClip>(SoundPath) is { } clip) source.PlayOneShot(clip);
        }
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), Radius, hits);
        victims.Clear();
        for (int i = 0; i < hits.Count; i++)
        {
            var z = hits[i].GetComponent<Zombie>();
            if (z != null && !z.isMindControlled && !victims.Contains(z)) victims.Add(z);
        }
        hits.Clear();
        for (int i = 0; i < victims.Count; i++)
        {
            var z = victims[i];
            if (!z.Exists()) continue;
            if (z.theHealth > Limit) z.TakeDamage((int)DamageType.Blast, Limit);
            else z.Charred();
        }
        victims.Clear();
        nut.Vanish();
    }
}
