/// <summary>Shoots from five muzzles at once.</summary>
public class SuperStarFruit : Shooter
{
    /// <summary>Height of its lobbed shots' arc.</summary>
    public float arcHeight = 5;
    /// <summary>Reach of its lobbed shots' arc.</summary>
    public float arcDistance = 1;

    private static readonly string[] muzzles = { "Shoot1", "Shoot2", "Shoot3", "Shoot4", "Shoot5" };
    private static readonly CreateBullet.BulletType[] types =
    {
        CreateBullet.BulletType.FirePea_yellow, CreateBullet.BulletType.SnowPea, CreateBullet.BulletType.CherrySquashBullet,
        CreateBullet.BulletType.IronPea, CreateBullet.BulletType.Puff_love,
    };
    private const int Damage = 10;
    private const float Gravity = 0.8f;
    // The unit vector of (1, 5): each shot leaves up and slightly forward.
    private const float ArcX = 0.19611613f, ArcY = 0.9805807f;

    /// <summary>Five arcing shots, one per muzzle present; there is no single projectile to return.</summary>
    public override GameObject? AnimShoot()
    {
        for (int i = 0; i < muzzles.Length; i++)
        {
            var bullet = MakeBullet(Muzzle(muzzles[i]), 0, 0, types[i], MovingWay.Straight, Damage);
            if (bullet == null) continue;
            var body = bullet.GetComponent<Rigidbody2D>() ?? bullet.gameObject.AddComponent<Rigidbody2D>();
            body.gravityScale = Gravity;
            body.velocity = new Vector2(ArcX * arcDistance, ArcY * arcHeight);
        }
        PlayShotSound(SoundId.Splat2);
        return null;
    }

    public int GetAttackDamage() => Damage;
}
