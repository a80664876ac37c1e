/// <summary>Base of every plant that attacks by an animation event.</summary>
public class Shooter : Plant
{
    /// <summary>Cooldown of the dream relay; the relay fires only while it is exactly 0.</summary>
    public float dreamTime = 0.1f;

    /// <summary>Sound id meaning "one of the two throw clips, at random".</summary>
    protected const int ThrowSound = -1;
    /// <summary>Every shot sound plays at this volume.</summary>
    protected const float ShotVolume = 0.5f;


    protected override void Update() => ShooterUpdate();

    /// <summary>The shooter's frame: relay cooldown, attack timer, then the plant's own rules.</summary>
    protected void ShooterUpdate()
    {
        if (dreamTime > 0)
        {
            dreamTime -= Time.deltaTime;
            // The relay waits for exactly 0, so the countdown must land there.
            if (dreamTime <= 0) dreamTime = 0;
        }
        if (GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame
            && (!board.Exists() || !board.isScaredyDream || thePlantType == (int)PlantType.ScaredyShroom))
            PlantShootUpdate();
        PlantUpdate();
    }

    /// <summary>Makes the kind's shot and returns the projectile, or none for kinds without a single one.</summary>
    public virtual GameObject? AnimShoot() => null;

    /// <summary>
    /// One projectile from a muzzle (offset by dx, dy) in the plant's row with its damage, then the shot
    /// sound; none when the muzzle or the factory is missing.
    /// </summary>
    protected GameObject? Fire(Transform? muzzle, float dx, float dy, CreateBullet.BulletType type, MovingWay way, int damage, int sound)
    {
        var bullet = MakeBullet(muzzle, dx, dy, type, way, damage);
        if (bullet == null) return null;
        PlayShotSound(sound);
        return bullet.gameObject;
    }

    /// <summary>The projectile alone, with its damage set; no sound.</summary>
    protected Bullet? MakeBullet(Transform? muzzle, float dx, float dy, CreateBullet.BulletType type, MovingWay way, int damage)
    {
        if (muzzle == null || !CreateBullet.Instance.Exists()) return null;
        var p = muzzle.position;
        var made = CreateBullet.Instance.SetBullet(p.x + dx, p.y + dy, thePlantRow, (int)type, (int)way);
        if (!made.Exists()) return null;
        var bullet = made.GetComponent<Bullet>();
        if (bullet == null) return null;
        bullet.theBulletDamage = damage;
        return bullet;
    }

    protected static void PlayShotSound(int sound) =>
        GameAPP.PlaySound(sound == ThrowSound ? Random.Range(SoundId.Throw, SoundId.Throw2 + 1) : sound, ShotVolume);

    /// <summary>The plant's direct child of that name, the usual muzzle.</summary>
    protected Transform? Muzzle(string name) => transform.Find(name);
}
