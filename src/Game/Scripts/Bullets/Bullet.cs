using System.Collections.Generic;

/// <summary>
/// Base of every projectile kind: motion code, row, damage and fire level. The projectile factory
/// attaches the kind's class to the template copy; kinds differ by overriding the operations below.
/// </summary>
public partial class Bullet : MonoBehaviour
{
    /// <summary>The kind (<see cref="CreateBullet.BulletType"/>).</summary>
    public int theBulletType;
    /// <summary>The motion code (<see cref="MovingWay"/>).</summary>
    public int theMovingWay;
    /// <summary>Fired by an uncharmed zombie: flies left, hits plants and charmed zombies.</summary>
    public bool isZombieBullet;
    public int theBulletRow;
    /// <summary>The current target of a homing projectile.</summary>
    public GameObject? zombie;
    /// <summary>The torch that last lit it.</summary>
    public GameObject? torchWood;
    /// <summary>Seconds since it began to move.</summary>
    public float theExistTime;
    /// <summary>Damage of a new projectile, before its shooter sets its own.</summary>
    public const int DefaultDamage = 20;
    /// <summary>Damage of a hit; the shooter overwrites it.</summary>
    public int theBulletDamage = DefaultDamage;
    /// <summary>It has hit and ignores further contacts.</summary>
    public bool hasHitTarget;
    /// <summary>Low projectile: its shadow sits closer.</summary>
    public bool isShort;
    /// <summary>Physics layer mask of "Zombie", set at creation.</summary>
    public int zombieLayer;
    /// <summary>The main camera, for the off-screen test.</summary>
    public Camera? mainCamara;
    /// <summary>Last flight direction of a homing projectile.</summary>
    public Vector2 currentDireciton = new Vector2(1, 0);
    /// <summary>It came out of a three-way torch.</summary>
    public bool isFromThreeTorch;
    public int positionInList = -1;
    /// <summary>Hits counted by kinds that end after a number of hits.</summary>
    public int hitTimes;
    /// <summary>Zombies already hit by a piercing projectile.</summary>
    public List<GameObject> Z = new();
    /// <summary>Neighbours chosen for the fire splash.</summary>
    public List<Zombie> zombieToFired = new();
    /// <summary>0 unlit, 1 yellow, 2 orange, 3 red.</summary>
    public int fireLevel;
    /// <summary>Variant 0 to 2 of a zombie block.</summary>
    public int zombieBlockType;
    /// <summary>The child "Shadow", its ground mark.</summary>
    public GameObject? shadow;
    /// <summary>The fire overlay put on by a torch.</summary>
    public GameObject? fireParticle;
    /// <summary>The colour sprite of a colour puff.</summary>
    public Sprite? sprite;
    /// <summary>Colour 0 to 6 of a colour puff.</summary>
    public int puffColor;
    /// <summary>World position at creation.</summary>
    public Vector2 startPosition;
    /// <summary>A rolling projectile has reached the ground.</summary>
    public bool isLand;
    /// <summary>Lit by a torch: hits burn.</summary>
    public bool isHot;
    /// <summary>Falling speed of a rolling projectile.</summary>
    public float g = 2;
    /// <summary>The shooter that relayed it in the dream challenge.</summary>
    public GameObject? parentPlant;
    public float Vx;
    public float Vy;
    public float Y;
    public float originY;
    public bool firstLand;
    /// <summary>Extra forward speed in units per second.</summary>
    public float bulletSpeed = 0.2f;

    // Set by the first Die: the board's count drops once however often an end is reached in a frame.
    private bool isDead;
    // A reused projectile places its ground mark in its first frame, as a new one does before it.
    private bool shadowPending;
    /// <summary>The type the factory made it as (before the yellow fire pea is recorded as a pea); picks its spare stack.</summary>
    internal int spawnType = -1;
    /// <summary>The frame of its end; a kept projectile is reused only in a later frame.</summary>
    internal long endedFrame;

    internal static void ResetClassState() => splashHits.Clear();

    /// <summary>Has ended: it takes part in nothing more.</summary>
    public bool IsDead => isDead;

    protected override void Awake() => BeginFlight(false);

    /// <summary>What a projectile takes at its creation, and again when a kept one is reused.</summary>
    internal void BeginFlight(bool reused)
    {
        var found = transform.Find("Shadow");
        if (found != null) shadow = found.gameObject;
        zombieLayer = LayerMask.GetMask("Zombie");
        var p = transform.position;
        startPosition = new Vector2(p.x, p.y);
        mainCamara = Camera.main;
        shadowPending = reused;
    }

    protected override void Start() => SetShadowPosition();

    protected override void Update()
    {
        PendingShadow();
        MoveUpdate();
    }

    /// <summary>A reused projectile's ground mark, placed in its first frame. Kinds with their own flight call it first.</summary>
    protected void PendingShadow()
    {
        if (!shadowPending) return;
        shadowPending = false;
        SetShadowPosition();
    }

    /// <summary>
    /// The non-public per-flight state back to a new projectile's, for reuse by the factory (which has put the
    /// public fields back from a new instance already). Every private field that changes in flight is reset here
    /// or in a kind's <see cref="ResetKind"/>.
    /// </summary>
    internal void ResetForReuse()
    {
        isDead = false;
        shadowPending = false;
        endedFrame = 0;
        ResetKind();
    }

    /// <summary>A kind that places no ground mark drops the reused projectile's pending one.</summary>
    protected void SkipPendingShadow() => shadowPending = false;

    /// <summary>Kinds with private fields that change in flight put them back here.</summary>
    protected virtual void ResetKind() { }

    protected override void FixedUpdate() => OffScreenUpdate();

    /// <summary>Ends the projectile and lowers the board's projectile count.</summary>
    public virtual void Die()
    {
        if (isDead) return;
        isDead = true;
        endedFrame = Time.frameCount;
        var b = Board.Instance;
        if (b.Exists())
        {
            b.currentBulletNum--;
            LeaveTable(b);
        }
        var factory = CreateBullet.Instance;
        if (factory.Exists()) factory.Recycle(this);
        else Destroy(gameObject);
    }

    /// <summary>Empties the board-table slot that holds it: a kept projectile still exists, so the slot must not look taken.</summary>
    internal void LeaveTable(Board b)
    {
        var table = b.bulletArray;
        for (int i = 0; i < table.Count; i++)
            if (ReferenceEquals(table[i], this)) table[i] = null;
    }
}
