/// <summary>A spinning cherry fume shot: it drifts slowly right and keeps turning.</summary>
public class CherryFumeBullet : Bullet
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 360;
    /// <summary>Units per second.</summary>
    public float moveSpeed = 0.55f;

    // Its own motion instead of the motion code; it ends by a hit or off screen.
    protected override void Update()
    {
        PendingShadow();
        float dt = Time.deltaTime;
        var t = transform;
        t.Rotate(0, 0, rotationSpeed * dt);
        t.Translate(new Vector3(moveSpeed * dt, 0, 0), Space.World);
    }

    public override void HitZombie(GameObject zombie) =>
        DirectHit.Strike(this, zombie, DamageType.Normal, theBulletDamage, ParticleId.CherrySplat, burns: true);

    public override void HitPlant(GameObject plant) => DirectHit.OnPlant(this, plant, theBulletDamage, ParticleId.PeaSplat);
}
