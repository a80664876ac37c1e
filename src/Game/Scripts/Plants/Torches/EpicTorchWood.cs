using System.Collections.Generic;

/// <summary>Lights peas red, upgrades as the pepper torch, and burns the zombies next to it.</summary>
public class EpicTorchWood : Plant
{
    /// <summary>Seconds between burns, the box it burns (centred on its ground point) and what each burn deals.</summary>
    public const float BurnInterval = 1.5f, BurnBox = 4;
    public const int BurnDamage = 40;
    /// <summary>Zombies that show the flame of a burn.</summary>
    public const int FlamesShown = 3;

    /// <summary>Seconds to its next burn.</summary>
    public float fireCountDown;

    private static readonly List<Collider2D> hits = new();
    private static readonly List<Zombie> burnt = new();

    internal static new void ResetClassState()
    {
        hits.Clear();
        burnt.Clear();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var b = TorchRules.Passing(this, other);
        if (b == null || !board.Exists()) return;
        if (TorchRules.IsPeaOrPotato(b)) board!.RedFirePea(b, this);
        else AdvancedTorchWood.Upgrade(this, b);
    }

    public override void PlantUpdate()
    {
        base.PlantUpdate();
        if (IsDead) return;
        if (fireCountDown > 0)
        {
            fireCountDown -= Time.deltaTime;
            return;
        }
        fireCountDown = BurnInterval;
        ReadyToFire();
    }

    /// <summary>Burns the uncharmed zombies of its row within its box; the first few show a flame.</summary>
    public void ReadyToFire()
    {
        var g = GroundPoint;
        Physics2D.OverlapBoxAll(new Vector2(g.x, g.y), new Vector2(BurnBox, BurnBox), 0, hits, zombieLayer);
        burnt.Clear();
        for (int i = 0; i < hits.Count; i++)
        {
            var z = hits[i].GetComponent<Zombie>();
            if (z != null && z.theZombieRow == thePlantRow && !z.isMindControlled && !burnt.Contains(z)) burnt.Add(z);
        }
        hits.Clear();
        if (burnt.Count == 0) return;
        for (int i = 0; i < burnt.Count; i++)
        {
            var z = burnt[i];
            if (i < FlamesShown && board.Exists() && GameAPP.particlePrefab[ParticleId.FireFree] is { } flame)
            {
                var at = z.GroundPoint;
                var f = Instantiate(flame, at, Quaternion.identity, board!.transform);
                f.name = flame.name;
                if (f.GetComponent<Renderer>() is { } r) r.sortingLayerName = "particle" + thePlantRow;
            }
            z.TakeDamage((int)DamageType.Pierce, BurnDamage);
            z.Warm(0);
        }
        burnt.Clear();
        GameAPP.PlaySound(Random.Range(SoundId.Ignite, SoundId.Ignite2 + 1), 0.5f);
    }

    public void SunBullet(Bullet b) => TorchRules.SunBullet(b);
    public void RedIronPea(Bullet b) => TorchRules.RedIronPea(b);

    public override void Die(int reason)
    {
        TorchRules.BurnRow(this);
        base.Die(0);
    }
}
