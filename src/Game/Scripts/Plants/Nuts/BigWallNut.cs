using System.Collections.Generic;

/// <summary>A giant nut that rolls down its row and hits each zombie of it once; no plant rules at all.</summary>
public class BigWallNut : Plant
{
    /// <summary>Zombies this nut has already hit.</summary>
    public List<GameObject> zombie = new();

    public const int HitDamage = 1800;
    public const float HitShake = 0.02f;

    protected override void Start()
    {
        GameAPP.PlaySound(SoundId.Bowling, 0.5f);
        if (anim.Exists() && anim.HasState(0, "Round")) anim.Play("Round");
    }

    protected override void Update()
    {
        if (Camera.main is { } cam && cam.WorldToViewportPoint(transform.position).x > 1) Destroy(gameObject);
    }

    protected override void FixedUpdate() { }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var z = other.GetComponent<Zombie>();
        if (z == null || z.theZombieRow != thePlantRow || z.isMindControlled || zombie.Contains(z.gameObject)) return;
        zombie.Add(z.gameObject);
        z.TakeDamage((int)DamageType.Blast, HitDamage);
        GameAPP.PlaySound(Random.Range(SoundId.BowlingImpact, SoundId.BowlingImpact2 + 1), 0.5f);
        ScreenShake.shakeDuration = HitShake;
    }

    public override void Crashed() { }
}
