/// <summary>Shoots into its own row and both neighbours; at the lawn's edge a second shot into its own row instead.</summary>
public class ThreePeater : Shooter
{
    /// <summary>Seconds after the shot before an edge-row plant's second straight shot.</summary>
    public const float ExtraShotDelay = 0.2f;

    /// <summary>Any row within one of its own.</summary>
    protected override bool IsRowTarget(Zombie zombie, float ownX)
    {
        int d = zombie.theZombieRow - thePlantRow;
        if (d < -1 || d > 1) return false;
        float x = ZombieGroundX(zombie);
        return x < OnLawnX && x > ownX && SearchUniqueZombie(zombie);
    }

    private int LastRow => board.Exists() ? board.roadNum - 1 : 5;

    /// <summary>The own-row shot with sound, then the neighbour shots; returns the first projectile.</summary>
    public override GameObject? AnimShoot()
    {
        var shots = Shots;
        if (shots.Length == 0) return null;
        var shot = shots[0];
        var first = Shoot(shot, thePlantRow, MovingWay.Straight);
        PlayShotSound(shot.sound);
        bool top = thePlantRow == 0, bottom = thePlantRow >= LastRow;
        if (!top) Shoot(shot, thePlantRow - 1, MovingWay.Rise);
        if (!bottom) Shoot(shot, thePlantRow + 1, MovingWay.Fall);
        if (top || bottom) Invoke(nameof(ExtraBullet), ExtraShotDelay);
        return first.Exists() ? first!.gameObject : null;
    }

    /// <summary>The edge-row plant's second straight shot, from where the muzzle is now; no sound.</summary>
    public void ExtraBullet()
    {
        var shots = Shots;
        if (shots.Length == 0 || IsDead) return;
        Shoot(shots[0], thePlantRow, MovingWay.Straight);
    }

    /// <summary>One projectile of the shot from the muzzle into a row by a motion code.</summary>
    protected Bullet? Shoot(Game.Catalogue.Plants.ShotRow shot, int row, MovingWay way, float dy = 0)
    {
        var muzzle = MuzzleOf(shot);
        if (muzzle == null || !CreateBullet.Instance.Exists()) return null;
        var p = muzzle.position;
        var made = CreateBullet.Instance.SetBullet(p.x + shot.dx, p.y + shot.dy + dy, row, (int)shot.bullet, (int)way);
        var bullet = made.Exists() ? made!.GetComponent<Bullet>() : null;
        if (bullet != null) bullet.theBulletDamage = shot.damage;
        return bullet;
    }
}
