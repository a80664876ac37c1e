/// <summary>The giant cherry pea shooter.</summary>
public class GiantCherryPeashooter : Shooter
{
    /// <summary>Extra forward speed handed to its projectiles.</summary>
    public float bulletSpeed = 0.05f;

    /// <summary>Projectile speed; values at or below 0 are kept as 0.</summary>
    public float BulletSpeed
    {
        get => bulletSpeed;
        set => bulletSpeed = value <= 0 ? 0 : value;
    }

    public override GameObject? AnimShoot()
    {
        var shots = Shots;
        if (shots.Length == 0) return null;
        var bullet = MakeBullet(shots[0]);
        if (bullet == null) return null;
        bullet.bulletSpeed = bulletSpeed;
        PlayShotSound(shots[0].sound);
        return bullet.gameObject;
    }
}
