using System.Collections.Generic;
using Game.Catalogue.Plants;

/// <summary>Sprays a charming fume along its whole row while a target is there; a charm sets off a small doom around the charmed zombie.</summary>
public class FinalFume : IceDoomFume
{
    /// <summary>Its own fume, on its second child.</summary>
    public ParticleSystem? particle;
    /// <summary>That fume's emission.</summary>
    public ParticleSystem.EmissionModule? emission;

    /// <summary>The small doom around a charmed zombie: its radius and damage, and how far above the ground point its splat shows.</summary>
    public const float SmallDoomRadius = 1f, SplatLift = 0.5f;
    public const int SmallDoomDamage = 500;
    /// <summary>Freeze points a failed charm leaves.</summary>
    public const int FailedFreeze = 10;

    // Scratch list of the small doom's query; filled and emptied within one call.
    private static readonly List<Collider2D> doomHits = new();

    internal static new void ResetClassState() => doomHits.Clear();

    private PlantRow Facts => PlantTable.Row(thePlantType) ?? PlantFamily.Shooter;

    protected override void Awake()
    {
        base.Awake();
        if (transform.childCount < 2) return;
        particle = transform.GetChild(1).GetComponent<ParticleSystem>();
        emission = particle != null ? particle.emission : null;
    }

    /// <summary>The countdown with its reload; the loop runs while a target is found at each run-out.</summary>
    public override void PlantShootUpdate()
    {
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown >= 0) return;
        thePlantAttackCountDown = thePlantAttackInterval + Random.Range(-0.1f, 0.1f);
        if (anim.Exists()) anim.SetBool("shooting", SearchZombie() != null);
    }

    public void EnableParticle()
    {
        if (particle == null) return;
        particle.sortingLayerName = FumeCloud.ParticleLayer(thePlantRow);
        if (emission != null) emission.enabled = true;
    }

    public void DisableParticle()
    {
        if (emission != null) emission.enabled = false;
    }

    /// <summary>Every zombie of its row ahead, through the looser filter, gets the strong charm attempt in list order.</summary>
    public void AttackZombie()
    {
        zombieList.Clear();
        if (!board.Exists()) return;
        float own = GroundPoint.x;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists()) continue;
            var z = zombies[i]!.GetComponent<Zombie>();
            if (z != null && z.theZombieRow == thePlantRow && ZombieGroundX(z) > own && AttackUniqueZombie(z)) zombieList.Add(z);
        }
        int n = zombieList.Count;
        for (int i = 0; i < n; i++)
        {
            var z = zombieList[i];
            if (z.Exists() && !z.isMindControlled) StrongCharm(z);
        }
        zombieList.Clear();
        if (n > 0) FumeCloud.Splat();
    }

    private void StrongCharm(Zombie z)
    {
        if (CharmAttempt.Draw(CharmAttempt.Threshold(CharmAttempt.Weakness(z))))
        {
            z.SetMindControl(true);
            SmallDoom(z);
            GameAPP.PlaySound(SoundId.SmallDoom, 0.5f);
            return;
        }
        var row = Facts;
        z.TakeDamage((int)row.hitType, row.hitDamage);
        z.AddfreezeLevel(FailedFreeze);
    }

    /// <summary>Uncharmed zombies of its row within the small doom's radius of the charmed one take the blast, once per collider.</summary>
    private void SmallDoom(Zombie charmed)
    {
        var ground = charmed.GroundPoint;
        Physics2D.OverlapCircleAll(new Vector2(ground.x, ground.y), SmallDoomRadius, doomHits, zombieLayer);
        for (int i = 0; i < doomHits.Count; i++)
        {
            var z = doomHits[i].GetComponent<Zombie>();
            if (z != null && z.theZombieRow == thePlantRow && !z.isMindControlled) z.TakeDamage((int)DamageType.Blast, SmallDoomDamage);
        }
        doomHits.Clear();
        EffectPool.Spawn(ParticleId.DoomSplat, new Vector3(ground.x, ground.y + SplatLift, 0), board.Exists() ? board.transform : null);
    }
}
