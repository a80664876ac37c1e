/// <summary>
/// Wears a pea shooter's head and fires along its row while it walks; base of the shooter zombies. The shot,
/// its damage, muzzle offset and timing are the kind's row.
/// </summary>
public class PeaShooterZ : Zombie
{
    /// <summary>Seconds between shots.</summary>
    public float theZombieAttackInterval = 1.5f;
    public float theZombieAttackCountDown = 1.5f;

    protected override void Start()
    {
        base.Start();
        var row = KindRow;
        theZombieAttackInterval = row.shotInterval;
        theZombieAttackCountDown = row.firstShot;
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        ZombieShootUpdate();
    }

    /// <summary>The countdown runs only in battle and while the head is on; each shot is timed a little apart.</summary>
    public void ZombieShootUpdate()
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying || GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
        theZombieAttackCountDown -= Time.deltaTime;
        if (theZombieAttackCountDown >= 0) return;
        float jitter = KindRow.shotJitter;
        theZombieAttackCountDown = theZombieAttackInterval + Random.Range(-jitter, jitter);
        ZombieShots.PlayShoot(this);
    }

    /// <summary>Animation event of the shoot clip: one shot, or none once the head is gone.</summary>
    public virtual GameObject? AnimShoot()
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying) return null;
        var row = KindRow;
        return ZombieShots.Fire(this, row, row.shotDx, row.shotDy);
    }
}
