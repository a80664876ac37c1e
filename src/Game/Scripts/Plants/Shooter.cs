using System;
using Game.Catalogue.Plants;

/// <summary>Base of every plant that attacks by an animation event.</summary>
public class Shooter : Plant
{
    /// <summary>Cooldown of the dream relay; the relay fires only while it is exactly 0.</summary>
    public float dreamTime = 0.1f;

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
            && (!board.Exists() || !board.isScaredyDream || PlantTable.Row(thePlantType)?.shootsInDream == true))
            PlantShootUpdate();
        PlantUpdate();
    }

    /// <summary>The kind's shots, as its row lists them; none for a kind that fires no single projectile.</summary>
    protected ShotRow[] Shots => PlantTable.Row(thePlantType)?.shots ?? Array.Empty<ShotRow>();

    /// <summary>Fires the kind's first shot and returns the projectile, or none for kinds without one.</summary>
    public virtual GameObject? AnimShoot()
    {
        var shots = Shots;
        return shots.Length > 0 ? Fire(shots[0]) : null;
    }

    /// <summary>
    /// One projectile of the shot from its muzzle in the plant's row, with its damage, then the shot's
    /// sound; none when the muzzle or the factory is missing.
    /// </summary>
    protected GameObject? Fire(ShotRow shot)
    {
        var bullet = MakeBullet(shot);
        if (bullet == null) return null;
        PlayShotSound(shot.sound);
        return bullet.gameObject;
    }

    /// <summary>The shot's projectile alone, with its damage set; no sound.</summary>
    protected Bullet? MakeBullet(ShotRow shot)
    {
        var muzzle = MuzzleOf(shot);
        if (muzzle == null || !CreateBullet.Instance.Exists()) return null;
        var p = muzzle.position;
        var made = CreateBullet.Instance.SetBullet(p.x + shot.dx, p.y + shot.dy, thePlantRow, (int)shot.bullet, (int)shot.way);
        if (!made.Exists()) return null;
        var bullet = made.GetComponent<Bullet>();
        if (bullet == null) return null;
        bullet.theBulletDamage = shot.damage;
        return bullet;
    }

    protected static void PlayShotSound(int sound) =>
        GameAPP.PlaySound(sound == ShotRow.ThrowSound ? Random.Range(SoundId.Throw, SoundId.Throw2 + 1) : sound, ShotVolume);

    /// <summary>The muzzle a shot leaves from: a child of the plant, or of the child holding it.</summary>
    protected Transform? MuzzleOf(ShotRow shot)
    {
        var holder = shot.muzzleIn == null ? transform : transform.Find(shot.muzzleIn);
        return holder != null ? holder.Find(shot.muzzle) : null;
    }
}
