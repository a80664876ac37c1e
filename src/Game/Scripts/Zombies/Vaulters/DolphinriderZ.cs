/// <summary>Rides fast in a water row, jumps the first plant (not a tangle kelp), then swims and eats.</summary>
public class DolphinriderZ : Zombie
{
    private static readonly int JumpHash = Animator.StringToHash("jump");
    private static readonly int RideHash = Animator.StringToHash("ride"), DolphinJumpHash = Animator.StringToHash("dolphinjump");
    private static readonly Vector2 ProbeOffset = new(-0.4f, 1);
    private const float FailBehindNut = 0.5f, StarsHeight = 1.75f, Volume = 0.5f;
    private const float SplashBelow = 0.4f, SplashScale = 0.4f;

    /// <summary>Centre of the last probe box.</summary>
    public Vector2 jumpPos2;
    /// <summary>Size of the probe box.</summary>
    public Vector2 range = new Vector2(0.7f, 2);
    /// <summary>The jump will end at a tall nut.</summary>
    public bool willJumpFail;
    /// <summary>Where a failed jump puts the shadow.</summary>
    public Vector3 failPos;

    protected override void Start()
    {
        base.Start();
        int status = GameAPP.theGameStatus;
        if (status != (int)GameAPP.GameStatus.InGame && status != (int)GameAPP.GameStatus.Pause) return;
        GameAPP.PlaySound(SoundId.DolphinAppears, 1);
        theStatus = (int)InitZombieList.ZombieStatus.Dolphinrider_fast;
        StartSwimming("ride");
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (theStatus != (int)InitZombieList.ZombieStatus.Dolphinrider_fast || isMindControlled || theFreezeCountDown != 0) return;
        var ground = GroundPoint;
        jumpPos2 = new Vector2(ground.x + ProbeOffset.x, ground.y + ProbeOffset.y);
        var plant = VaultProbe.First(jumpPos2, range, plantLayer, theZombieRow, TypeMgr.IsTangkelp);
        if (plant == null) return;
        if (TypeMgr.IsTallNut(plant.thePlantType))
        {
            willJumpFail = true;
            failPos = new Vector3(plant.GroundPoint.x + FailBehindNut, ground.y, 1);
        }
        theStatus = (int)InitZombieList.ZombieStatus.Dolphinrider_jump;
        if (anim.Exists()) anim.SetTrigger(JumpHash);
        GameAPP.PlaySound(SoundId.DolphinBeforeJumping, Volume);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Default) base.OnTriggerStay2D(other);
    }

    /// <summary>Animation event at the end of the jump.</summary>
    public void JumpOver()
    {
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) theStatus = (int)InitZombieList.ZombieStatus.Default;
    }

    /// <summary>Animation event in mid-jump: a tall nut stops it in front of the nut.</summary>
    public void JumpFail()
    {
        if (!willJumpFail) return;
        GameAPP.PlaySound(SoundId.Bonk, Volume);
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        if (anim.Exists()) anim.Play("swim", 0);
        if (!shadow.Exists()) return;
        theStatus = (int)InitZombieList.ZombieStatus.Default;
        AdjustPosition(gameObject, failPos);
        var ground = GroundPoint;
        if (GameAPP.particlePrefab[ParticleId.Star] is { } stars && board.Exists())
            Instantiate(stars, new Vector3(ground.x, ground.y + StarsHeight, 0), Quaternion.identity, board.transform);
    }

    /// <summary>Animation event: the dolphin hits the water.</summary>
    public void CreateWaterSplash()
    {
        var g = GroundPoint;
        WaterSplash.At(this, g.x, g.y - SplashBelow, SplashScale, SplashScale);
        GameAPP.PlaySound(SoundId.ZombieSplash, Volume);
    }

    // Killed while riding or in the air it is simply gone: there is no death walk on a dolphin.
    public override void Die(int reason)
    {
        if (anim.Exists())
        {
            var state = anim.GetCurrentAnimatorStateInfo(0);
            if (state.shortNameHash == RideHash || state.shortNameHash == DolphinJumpHash) reason = (int)DieReason.Removed;
        }
        base.Die(reason);
    }

    protected override bool ArmMayFall() => theStatus == (int)InitZombieList.ZombieStatus.Default;

    // Its ash is left even in water.
    public override void Charred()
    {
        if (TooStrongToChar()) return;
        if (shadow.Exists() && theStatus == (int)InitZombieList.ZombieStatus.Default) LeaveAsh();
        Die((int)DieReason.Removed);
    }
}
