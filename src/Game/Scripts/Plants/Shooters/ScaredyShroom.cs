/// <summary>Shoots puffs and hides while a zombie is close; base of the scaredy kinds.</summary>
public class ScaredyShroom : Shooter
{
    /// <summary>Centre of the watch box, recomputed each physics step.</summary>
    public Vector2 pos;
    /// <summary>Size of the watch box.</summary>
    public Vector2 range = new Vector2(2.5f, 2.5f);
    /// <summary>Result of the last watch query (the first entries; the rest are left from earlier steps).</summary>
    public Collider2D[]? colliders;

    /// <summary>The watch box sits this far above the ground point.</summary>
    public const float WatchLift = 0.5f;
    /// <summary>The animator bool the clip hides by.</summary>
    public const string NearZombie = "NearZombie";

    // How many colliders one watch query keeps; a crowd beyond that is still a crowd.
    private const int WatchSlots = 64;
    private int watched;

    /// <summary>Colliders the last watch query found.</summary>
    public int WatchedCount => watched;

    protected override void FixedUpdate()
    {
        var ground = GroundPoint;
        pos = new Vector2(ground.x, ground.y + WatchLift);
        MouseFixedUpdate();
        FlashUpdate();
        colliders ??= new Collider2D[WatchSlots];
        watched = Physics2D.OverlapBoxNonAlloc(pos, range, 0, colliders);
        bool near = false;
        for (int i = 0; i < watched; i++)
        {
            var z = colliders[i].GetComponent<Zombie>();
            if (z == null || z.isMindControlled) continue;
            near = true;
            break;
        }
        if (anim.Exists()) anim.SetBool(NearZombie, near);
        if (near) ScaredEvent();
    }

    /// <summary>What the kind does each physics step while a zombie is near.</summary>
    public virtual void ScaredEvent() { }

    /// <summary>Hidden right now: the clip fires no shot from there.</summary>
    public bool IsHiding => anim.Exists() && anim.GetBool(NearZombie);
}
