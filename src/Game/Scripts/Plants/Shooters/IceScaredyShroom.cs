using System.Collections.Generic;

/// <summary>Shoots snow puffs; while hidden its clip freezes the zombies crowding it.</summary>
public class IceScaredyShroom : ScaredyShroom
{
    /// <summary>The freeze box: its size, and how far above the ground point it sits.</summary>
    public static readonly Vector2 FreezeBox = new(3, 3);
    public const float FreezeLift = 1;
    public const float FreezeTime = 4;
    public const int FreezeDamage = 20;
    /// <summary>How much larger than its template the snow splat shows.</summary>
    public const float SplatScale = 1.5f;

    // Scratch list of the freeze query; filled and emptied within one call.
    private static readonly List<Collider2D> freezeHits = new();

    internal static new void ResetClassState() => freezeHits.Clear();

    /// <summary>The clip's event: every uncharmed, living zombie collider in the box within a row is frozen and hurt.</summary>
    public void AnimFreeze()
    {
        var ground = GroundPoint;
        Physics2D.OverlapBoxAll(new Vector2(ground.x, ground.y + FreezeLift), FreezeBox, 0, freezeHits);
        bool any = false;
        for (int i = 0; i < freezeHits.Count; i++)
        {
            var z = freezeHits[i].GetComponent<Zombie>();
            if (z == null || z.isMindControlled || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) continue;
            if (z.theZombieRow < thePlantRow - 1 || z.theZombieRow > thePlantRow + 1) continue;
            z.SetFreeze(FreezeTime);
            z.TakeDamage((int)DamageType.Pierce, FreezeDamage);
            any = true;
        }
        freezeHits.Clear();
        if (any) GameAPP.PlaySound(SoundId.Frozen, ShotVolume);
        var splat = EffectPool.Spawn(ParticleId.SnowPeaSplat, ground, board.Exists() ? board.transform : null);
        if (splat != null && GameAPP.particlePrefab[ParticleId.SnowPeaSplat] is { } template)
        {
            // from the template's scale: a reused splat must not grow each time
            var s = template.transform.localScale;
            splat.transform.localScale = new Vector3(s.x * SplatScale, s.y * SplatScale, 0);
        }
    }
}
