/// <summary>
/// A homing bullet that hits only the zombie it chose, in any row, charmed since or not, and passes through
/// everything else; contacts only count while touching.
/// </summary>
public abstract class OwnTargetBullet : Bullet
{
    protected override void OnTriggerEnter2D(Collider2D collision) { }

    protected override void OnTriggerStay2D(Collider2D collision)
    {
        if (hasHitTarget || IsDead) return;
        var other = collision.gameObject;
        if (other.CompareTag("Zombie")) CheckZombie(other);
    }

    public override void CheckZombie(GameObject zombie)
    {
        if (zombie != this.zombie) return;
        hasHitTarget = true;
        HitZombie(zombie);
    }
}
