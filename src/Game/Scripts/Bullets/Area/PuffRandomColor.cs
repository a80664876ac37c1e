/// <summary>Leaves a colour mark on what it hits; the seventh colour charms by force.</summary>
public class PuffRandomColor : Bullet
{
    /// <summary>The colours, and the sprite slot of the first.</summary>
    public const int Colours = 7, FirstSprite = 50;

    // Its colour is picked in its first frame, before it is drawn, new or reused alike (so both take the
    // same place in the random sequence); it places no ground mark.
    private bool colourPending;

    protected override void Awake()
    {
        base.Awake();
        colourPending = true;
    }

    protected override void Start() { }

    protected override void ResetKind() => colourPending = true;

    protected override void Update()
    {
        if (colourPending)
        {
            colourPending = false;
            SkipPendingShadow();
            PickColour();
        }
        MoveUpdate();
    }

    private void PickColour()
    {
        puffColor = Random.Range(0, Colours);
        sprite = GameAPP.spritePrefab[FirstSprite + puffColor];
        var r = GetComponent<SpriteRenderer>();
        if (r != null && sprite != null) r.sprite = sprite;
        var ps = FirstParticles(gameObject);
        if (ps != null) ps.textureSheetAnimation.SetSprite(0, sprite);
    }

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.controlledLevel[puffColor] = true;
            if (CharmAttempt.Marks(z) == Colours) z.SetMindControl(true);
            else
            {
                z.TakeDamage((int)DamageType.Normal, theBulletDamage);
                PlaySound(z);
            }
        }
        var splat = SpawnParticle(ParticleId.PuffSplat);
        var ps = splat != null ? splat.GetComponent<ParticleSystem>() : null;
        if (ps != null) ps.textureSheetAnimation.SetSprite(0, sprite);
        Die();
    }

    // The particle system of the first child that has one.
    private static ParticleSystem? FirstParticles(GameObject go)
    {
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).GetComponent<ParticleSystem>() is { } ps) return ps;
        return null;
    }
}
