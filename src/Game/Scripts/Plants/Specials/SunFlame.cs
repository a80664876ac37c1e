/// <summary>
/// The flames' rule: a projectile of their row (or of any row) is swallowed and becomes a sun; when the flame
/// goes, by death or crushing, it leaves its kind's items once.
/// </summary>
public abstract class SunFlame : Plant
{
    private bool left;

    protected override void OnTriggerEnter2D(Collider2D other) => Swallow(this, other);

    public override void Die(int reason)
    {
        LeaveOnce();
        base.Die(0);
    }

    public override void Crashed()
    {
        LeaveOnce();
        base.Crashed();
    }

    private void LeaveOnce()
    {
        if (left || IsDead) return;
        left = true;
        LeaveItems(GroundPoint);
    }

    /// <summary>What the kind leaves where it stood.</summary>
    protected abstract void LeaveItems(Vector2 ground);

    /// <summary>What every swallowed projectile costs the flame.</summary>
    public const int SwallowCost = 50;

    public static void Swallow(Plant flame, Collider2D other)
    {
        var bullet = other.GetComponent<Bullet>();
        if (bullet == null || bullet.IsDead) return;
        if (bullet.theBulletRow != flame.thePlantRow && bullet.theMovingWay != (int)MovingWay.AnyRow) return;
        if (flame.thePlantHealth > 0)
        {
            GameAPP.PlaySound(Random.Range(SoundId.Ignite, SoundId.Ignite2 + 1), 0.5f);
            if (CreateCoin.Instance.Exists())
                CreateCoin.Instance.SetCoin(flame.thePlantColumn, flame.thePlantRow, CreateCoin.Sun, CreateCoin.PopOut, flame.transform.position);
        }
        bullet.hasHitTarget = true;
        flame.TakeDamage(SwallowCost);
        bullet.Die();
    }

    /// <summary>A pick-up item (a path of the item catalogue) left on the board.</summary>
    public static GameObject? Leave(Plant plant, string path, Vector3 at)
    {
        if (!plant.board.Exists()) return null;
        if (Resources.Load<GameObject>(path) is not { } template) return null;
        var item = EngineObject.Instantiate(template, new Vector3(at.x, at.y, 0), Quaternion.identity, plant.board.transform);
        item.name = template.name;
        return item;
    }
}
