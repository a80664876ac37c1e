/// <summary>A cherry newspaper zombie with a book's rules: it shoots exploding cherries once angry.</summary>
public class PaperCherryZ95 : PaperZombie
{
    /// <summary>Seconds between shots.</summary>
    public float theZombieAttackInterval = 0.75f;
    public float theZombieAttackCountDown;

    protected override void Start()
    {
        base.Start();
        theZombieAttackInterval = KindRow.shotInterval;
        theZombieAttackCountDown = KindRow.firstShot;
    }

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (theStatus == (int)InitZombieList.ZombieStatus.Paper_angry) ZombieShootUpdate();
    }

    /// <summary>In battle, a shot every interval; the first comes at once.</summary>
    public void ZombieShootUpdate()
    {
        if (GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame || theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        theZombieAttackCountDown -= Time.deltaTime;
        if (theZombieAttackCountDown >= 0) return;
        theZombieAttackCountDown = theZombieAttackInterval;
        ZombieShots.PlayShoot(this);
    }

    public virtual GameObject? AnimShoot()
    {
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying) return null;
        var row = KindRow;
        return ZombieShots.Fire(this, row, row.shotDx, row.shotDy);
    }
}
