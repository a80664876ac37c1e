/// <summary>The leaf cattail's homing leaf: hits only the zombie it chose, with a leaf splat.</summary>
public class LCBullet : Bullet
{
    protected override void OnTriggerEnter2D(Collider2D collision) { }

    protected override void OnTriggerStay2D(Collider2D collision)
    {
        if (hasHitTarget || IsDead) return;
        var other = collision.gameObject;
        if (other.CompareTag("Zombie")) CheckZombie(other);
    }

    /// <summary>Only its own target is hit.</summary>
    public override void CheckZombie(GameObject zombie)
    {
        if (zombie != this.zombie) return;
        hasHitTarget = true;
        HitZombie(zombie);
    }

    public override void HitZombie(GameObject zombie)
    {
        var z = zombie.GetComponent<Zombie>();
        if (z != null)
        {
            z.TakeDamage((int)DamageType.Normal, theBulletDamage);
            HomingSplat.At(this, ParticleId.LeafSplat);
        }
        GameAPP.PlaySound(SoundId.GrassHit, 0.5f);
        Die();
    }
}
