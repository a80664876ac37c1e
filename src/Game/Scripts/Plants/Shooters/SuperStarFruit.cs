/// <summary>Shoots from five muzzles at once.</summary>
public class SuperStarFruit : Shooter
{
    /// <summary>Height of its lobbed shots' arc.</summary>
    public float arcHeight = 5;
    /// <summary>Reach of its lobbed shots' arc.</summary>
    public float arcDistance = 1;

    private const float Gravity = 0.8f;
    // The unit vector of (1, 5): each shot leaves up and slightly forward.
    private const float ArcX = 0.19611613f, ArcY = 0.9805807f;

    /// <summary>Every shot of its row at once, one per muzzle present, lobbed; there is no single projectile to return.</summary>
    public override GameObject? AnimShoot()
    {
        var shots = Shots;
        for (int i = 0; i < shots.Length; i++)
        {
            var bullet = MakeBullet(shots[i]);
            if (bullet == null) continue;
            var body = bullet.GetComponent<Rigidbody2D>() ?? bullet.gameObject.AddComponent<Rigidbody2D>();
            body.gravityScale = Gravity;
            body.velocity = new Vector2(ArcX * arcDistance, ArcY * arcHeight);
        }
        // one sound for the volley
        if (shots.Length > 0) PlayShotSound(shots[0].sound);
        return null;
    }

    public int GetAttackDamage() => Shots.Length > 0 ? Shots[0].damage : 0;
}
