/// <summary>Runs with a pole and vaults over the first plant of its row; a tall nut stops the vault in front of it.</summary>
public class PolevaulterZombie : Zombie
{
    /// <summary>Values of <see cref="polevaulterStatus"/>.</summary>
    public enum PolStatus
    {
        run = 0,
        jump = 1,
        walk = 2,
    }

    protected static readonly int JumpHash = Animator.StringToHash("jump");
    /// <summary>The probe looks this far ahead of the shadow, at body height.</summary>
    private static readonly Vector2 ProbeOffset = new(-0.7f, 1);
    /// <summary>A failed vault lands this far right of the nut; the stars show this high over the shadow.</summary>
    protected const float FailBehindNut = 0.5f, StarsHeight = 1.75f;
    protected const float JumpVolume = 0.5f;

    /// <summary>0 running with the pole, 1 vaulting, 2 walking after the vault.</summary>
    public int polevaulterStatus;
    /// <summary>Centre of the last probe box.</summary>
    public Vector2 jumpPos2;
    /// <summary>Size of the probe box.</summary>
    public Vector2 range = new Vector2(0.7f, 2);
    /// <summary>The vault will end at a tall nut.</summary>
    public bool willJumpFail;
    /// <summary>Where a failed vault puts the shadow.</summary>
    public Vector3 failPos;

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (polevaulterStatus != (int)PolStatus.run || theStatus != (int)InitZombieList.ZombieStatus.Default
            || isMindControlled || theFreezeCountDown != 0) return;
        var ground = GroundPoint;
        jumpPos2 = new Vector2(ground.x + ProbeOffset.x, ground.y + ProbeOffset.y);
        var plant = VaultProbe.First(jumpPos2, range, plantLayer, theZombieRow, TypeMgr.IsCaltrop);
        if (plant == null) return;
        if (TypeMgr.IsTallNut(plant.thePlantType))
        {
            willJumpFail = true;
            failPos = new Vector3(plant.GroundPoint.x + FailBehindNut, ground.y, 1);
        }
        polevaulterStatus = (int)PolStatus.jump;
        theStatus = (int)InitZombieList.ZombieStatus.Pol_jump;
        if (anim.Exists()) anim.SetTrigger(JumpHash);
        if (shadow.Exists()) shadow.SetActive(false);
    }

    // Before and during the vault it eats nothing.
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (polevaulterStatus == (int)PolStatus.walk) base.OnTriggerStay2D(other);
    }

    /// <summary>Animation event at the end of the vault.</summary>
    public virtual void JumpOver()
    {
        if (shadow.Exists()) shadow.SetActive(true);
        polevaulterStatus = (int)PolStatus.walk;
        if (theStatus != (int)InitZombieList.ZombieStatus.Dying) theStatus = (int)InitZombieList.ZombieStatus.Default;
    }

    /// <summary>Animation event in mid-vault: a tall nut ends it, the vaulter lands dazed in front of the nut.</summary>
    public void JumpFail()
    {
        if (!willJumpFail) return;
        GameAPP.PlaySound(SoundId.Bonk, JumpVolume);
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        if (anim.Exists()) anim.Play("walk2", 0);
        if (!shadow.Exists()) return;
        shadow.SetActive(true);
        polevaulterStatus = (int)PolStatus.walk;
        theStatus = (int)InitZombieList.ZombieStatus.Default;
        AdjustPosition(gameObject, failPos);
        Stars();
    }

    protected void Stars()
    {
        var ground = GroundPoint;
        if (GameAPP.particlePrefab[ParticleId.Star] is { } stars && board.Exists())
            Instantiate(stars, new Vector3(ground.x, ground.y + StarsHeight, 0), Quaternion.identity, board.transform);
    }

    public void PlayJumpSound1() => GameAPP.PlaySound(SoundId.GrassStep, JumpVolume);

    public void PlayJumpSound2() => GameAPP.PlaySound(SoundId.PoleVault, JumpVolume);

    // In the air it leaves no ash.
    public override void Charred()
    {
        if (TooStrongToChar()) return;
        if (shadow.Exists() && theStatus == (int)InitZombieList.ZombieStatus.Default && polevaulterStatus != (int)PolStatus.jump)
            LeaveAsh();
        Die((int)DieReason.Removed);
    }
}
