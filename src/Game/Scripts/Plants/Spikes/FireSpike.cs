using System.Collections.Generic;

/// <summary>A fire spike that burns its tile on its own timer, wrecks vehicles at the cost of itself and lights puffs.</summary>
public class FireSpike : Plant
{
    private static readonly List<Collider2D> hits = new();
    private static readonly List<Zombie> burning = new();

    internal static new void ResetClassState()
    {
        hits.Clear();
        burning.Clear();
    }

    protected override void Update()
    {
        PlantUpdate();
        if (IsDead || thePlantAttackCountDown <= 0) return;
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown > 0) return;
        Burn();
        thePlantAttackCountDown = thePlantAttackInterval;
    }

    /// <summary>Every uncharmed zombie of its row on the tile, dying ones too: burnt and warmed, or wrecked if a vehicle.</summary>
    public void Burn()
    {
        var g = GroundPoint;
        Physics2D.OverlapBoxAll(new Vector2(g.x, g.y), new Vector2(Caltrop.Reach, Caltrop.Reach), 0, hits);
        burning.Clear();
        for (int i = 0; i < hits.Count; i++)
        {
            var z = hits[i].GetComponent<Zombie>();
            if (z != null && z.theZombieRow == thePlantRow && !z.isMindControlled && !burning.Contains(z)) burning.Add(z);
        }
        hits.Clear();
        var row = Row;
        int type = (int)(row?.stabType ?? DamageType.Pierce), damage = row?.stabDamage ?? 20;
        for (int i = 0; i < burning.Count; i++)
        {
            var z = burning[i];
            if (!z.Exists()) continue;
            GameAPP.PlaySound(Random.Range(SoundId.Ignite, SoundId.Ignite2 + 1), 0.5f);
            if (Bullet.IsVehicle(z) && z is DriverZombie car)
            {
                car.KillByCaltrop();
                // it dies in its next frame
                thePlantHealth = 0;
                continue;
            }
            z.TakeDamage(type, damage);
            z.Warm(0);
        }
        burning.Clear();
    }

    /// <summary>A puff pea flying through it catches fire, unless this spike already lit it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var bullet = other.GetComponent<Bullet>();
        if (bullet == null || bullet.isZombieBullet || bullet.torchWood == gameObject
            || bullet.theBulletType != (int)BulletType.PuffPea) return;
        if (bullet.theBulletRow != thePlantRow && bullet.theMovingWay != (int)MovingWay.AnyRow) return;
        if (board.Exists()) board.FirePuffPea(bullet, this);
    }
}
