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
        var bullet = MakeBullet(Muzzle("Shoot"), 0.1f, 0, CreateBullet.BulletType.GCPea, MovingWay.Straight, 20);
        if (bullet == null) return null;
        bullet.bulletSpeed = bulletSpeed;
        PlayShotSound(ThrowSound);
        return bullet.gameObject;
    }
}
