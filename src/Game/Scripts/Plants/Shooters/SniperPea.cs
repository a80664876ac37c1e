using System.Collections.Generic;

/// <summary>Keeps the strongest zombie ahead as its target, marks it and hits it directly, without a projectile.</summary>
public class SniperPea : Shooter
{
    /// <summary>Shots taken.</summary>
    public int attackCount;
    /// <summary>The aim marker, the plant's first child.</summary>
    public GameObject? ac;
    /// <summary>The marker's renderer.</summary>
    public SpriteRenderer? r;

    /// <summary>A shot's damage, and that of every <see cref="HeavyEvery"/>th shot on a kept target.</summary>
    public const int ShotDamage = 1800, HeavyDamage = 100000, HeavyEvery = 8;
    /// <summary>After a retarget every <see cref="KillEvery"/>th shot deals the most an int holds: it must kill whatever the difficulty.</summary>
    public const int KillDamage = int.MaxValue, KillEvery = 10;
    private const float SniperVolume = 0.2f, RetargetVolume = 0.5f;

    private static readonly string[] bulletLayers = { "bullet0", "bullet1", "bullet2", "bullet3", "bullet4", "bullet5" };

    // Sorts the candidates by health, highest first; one comparer, so a search allocates nothing.
    private sealed record ByHealth : IComparer<Zombie>
    {
        public int Compare(Zombie? a, Zombie? b) => b!.theHealth.CompareTo(a!.theHealth);
    }
    private static readonly ByHealth byHealth = new();

    protected override void Awake()
    {
        base.Awake();
        if (transform.childCount == 0) return;
        ac = transform.GetChild(0).gameObject;
        r = ac.GetComponent<SpriteRenderer>();
    }

    /// <summary>Any zombie but a charmed, dying or submerged one: vaulters and jumping riders are fair game.</summary>
    public override bool SearchUniqueZombie(Zombie? zombie)
    {
        if (!zombie.Exists() || zombie.isMindControlled) return false;
        return zombie.theStatus != (int)InitZombieList.ZombieStatus.Dying
            && zombie.theStatus != (int)InitZombieList.ZombieStatus.Snokle_inWater;
    }

    /// <summary>The zombie with the most health anywhere ahead on the lawn, kept as the target; the old target stays when none is found.</summary>
    public override GameObject? SearchZombie()
    {
        zombieList.Clear();
        if (!board.Exists()) return null;
        float ownX = GroundPoint.x;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            if (!zombies[i].Exists()) continue;
            var z = zombies[i]!.GetComponent<Zombie>();
            if (z == null) continue;
            float x = ZombieGroundX(z);
            if (x < OnLawnX && x > ownX && SearchUniqueZombie(z)) zombieList.Add(z);
        }
        if (zombieList.Count > 1) zombieList.Sort(byHealth);
        if (zombieList.Count == 0) return null;
        targetZombie = zombieList[0];
        zombieList.Clear();
        return targetZombie.gameObject;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!targetZombie.Exists()) SearchZombie();
    }

    /// <summary>The countdown with its reload; the trigger whenever a target is held.</summary>
    public override void PlantShootUpdate()
    {
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown >= 0) return;
        thePlantAttackCountDown = thePlantAttackInterval + Random.Range(-0.1f, 0.1f);
        if (targetZombie.Exists() && anim.Exists()) anim.SetTrigger("shoot");
    }

    protected override void Update()
    {
        ShooterUpdate();
        ShowMarker();
    }

    private void ShowMarker()
    {
        if (!ac.Exists()) return;
        var target = targetZombie;
        bool show = target.Exists() && target.theStatus != (int)InitZombieList.ZombieStatus.Dying;
        if (ac.activeSelf != show) ac.SetActive(show);
        if (!show) return;
        if (r != null)
        {
            int row = target!.theZombieRow;
            r.sortingLayerName = row >= 0 && row < bulletLayers.Length ? bulletLayers[row] : "bullet" + row;
        }
        var c = target!.GetComponent<Collider2D>();
        Vector3 at = c != null ? c.bounds.center : target.transform.position;
        ac.transform.position = new Vector3(at.x, at.y, ac.transform.position.z);
    }

    /// <summary>The direct hit on the kept target, or on a new one when the old no longer passes.</summary>
    public override GameObject? AnimShoot()
    {
        attackCount++;
        GameAPP.PlaySound(SoundId.CherryBomb, SniperVolume);
        var target = targetZombie;
        if (!target.Exists()) return null;
        int damage;
        if (SearchUniqueZombie(target)) damage = attackCount % HeavyEvery == 0 ? HeavyDamage : ShotDamage;
        else
        {
            var old = target;
            var found = SearchZombie();
            if (found == null)
            {
                if (old!.theStatus == (int)InitZombieList.ZombieStatus.Dying) targetZombie = null;
                return null;
            }
            target = targetZombie;
            attackCount++;
            GameAPP.PlaySound(SoundId.CherryBomb, RetargetVolume);
            damage = attackCount % KillEvery == 0 ? KillDamage : ShotDamage;
        }
        target!.TakeDamage((int)DamageType.Direct, damage);
        var at = ac.Exists() ? ac!.transform.position : target.transform.position;
        EffectPool.Spawn(ParticleId.PeaSplat, at, board.Exists() ? board.transform : null);
        if (target.theStatus == (int)InitZombieList.ZombieStatus.Dying) targetZombie = null;
        return null;
    }
}
