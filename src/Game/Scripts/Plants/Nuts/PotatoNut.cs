using System.Collections.Generic;

/// <summary>A nut that blasts its tile at each damage stage and when it dies, flashing faster as it wears.</summary>
public class PotatoNut : WallNut
{
    /// <summary>The blast of damage stage 1 has happened.</summary>
    public bool isExplode1;
    /// <summary>The blast of damage stage 2 has happened.</summary>
    public bool isExplode2;
    /// <summary>Seconds between two "flash" animations.</summary>
    public float flashInterval = 3;
    /// <summary>Seconds since the last flash.</summary>
    public float flashTime;

    public const int StageBlast = 500, DeathBlast = 1800;
    public const float BlastRadius = 1, ParticleRise = 1;
    private const float SlowFlash = 5, FastFlash = 1;

    private static readonly List<Collider2D> hits = new();
    private static readonly List<Zombie> victims = new();

    internal static new void ResetClassState()
    {
        hits.Clear();
        victims.Clear();
    }

    protected override void Update()
    {
        PlantUpdate();
        if (IsDead) return;
        int h = thePlantHealth;
        // between the bands the interval stays as it was
        if (h > 2667) flashInterval = SlowFlash;
        else if (h >= 1334 && h <= 1999) flashInterval = FastFlash;
        else if (h >= 501 && h <= 1332) flashInterval = SlowFlash;
        else if (h < 500) flashInterval = FastFlash;
        flashTime += Time.deltaTime;
        if (flashTime <= flashInterval) return;
        flashTime = 0;
        SetFlash();
    }

    /// <summary>The warning flash.</summary>
    public void SetFlash()
    {
        if (anim.Exists() && anim.HasState(0, "flash")) anim.Play("flash");
    }

    public override void ReplaceSprite()
    {
        int max = thePlantMaxHealth, h = thePlantHealth;
        int a = 2 * max / 3, b = max / 3;
        if (h > b && h < a)
        {
            NutLooks.Show(this, 1);
            if (isExplode1) return;
            Explode(StageBlast, false);
            isExplode1 = true;
        }
        else if (h >= b)
        {
            NutLooks.Show(this, 0);
        }
        else
        {
            NutLooks.Show(this, 2);
            if (isExplode2) return;
            Explode(StageBlast, false);
            isExplode2 = true;
        }
    }

    public override void Die(int reason)
    {
        if (!IsDead) Explode(DeathBlast, true);
        base.Die(reason);
    }

    /// <summary>Every zombie of its row within reach of the nut, charmed ones too, takes a blast once.</summary>
    public void Explode(int damage, bool shake)
    {
        var p = transform.position;
        Physics2D.OverlapCircleAll(new Vector2(p.x, p.y), BlastRadius, hits);
        victims.Clear();
        for (int i = 0; i < hits.Count; i++)
        {
            if (!hits[i].gameObject.CompareTag("Zombie")) continue;
            var z = hits[i].gameObject.GetComponent<Zombie>();
            if (z != null && z.theZombieRow == thePlantRow && !victims.Contains(z)) victims.Add(z);
        }
        hits.Clear();
        for (int i = 0; i < victims.Count; i++) victims[i].TakeDamage((int)DamageType.Blast, damage);
        victims.Clear();
        if (board.Exists() && GameAPP.particlePrefab[ParticleId.PotatoParticle] is { } burst)
            Instantiate(burst, new Vector3(p.x, p.y + ParticleRise, p.z), Quaternion.Euler(0, 90, 0), board.transform);
        GameAPP.PlaySound(SoundId.PotatoMine, 0.5f);
        if (shake) ScreenShake.shakeDuration = Board.BlastShake;
    }
}
