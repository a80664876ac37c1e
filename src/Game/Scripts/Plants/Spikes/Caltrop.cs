using System.Collections.Generic;

/// <summary>
/// A ground spike that stabs the zombies on its tile; base of the caltrop family. Zombies walk over it, and a
/// vehicle that rolls onto it is wrecked, at the spike's cost.
/// </summary>
public class Caltrop : Plant
{
    /// <summary>The stab reaches a box this wide and high, centred on the ground point.</summary>
    public const float Reach = 1;
    /// <summary>The attack timer varies by up to this much either way.</summary>
    private const float Jitter = 0.1f;
    protected const float SpikeVolume = 0.5f;

    private static readonly List<Collider2D> hits = new();
    // Two lists, since a wreck and a stab are gathered one after the other in the same clip event.
    private static readonly List<Zombie> vehicles = new(), targets = new();

    internal static new void ResetClassState()
    {
        hits.Clear();
        vehicles.Clear();
        targets.Clear();
    }

    protected override void Update() => CaltropStep();

    /// <summary>The plant's frame, then the attack timer; a timer that starts at 0 never runs.</summary>
    protected void CaltropStep()
    {
        PlantUpdate();
        if (IsDead || thePlantAttackCountDown <= 0) return;
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown > 0) return;
        ReadyToAttack();
        thePlantAttackCountDown = thePlantAttackInterval + Random.Range(-Jitter, Jitter);
    }

    /// <summary>The stab clip starts when a target stands on the tile.</summary>
    public virtual void ReadyToAttack()
    {
        bool any = Targets().Count > 0;
        targets.Clear();
        if (any && anim.Exists()) anim.SetTrigger("attack");
    }

    /// <summary>A vehicle rolling onto it sets the stab off at once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var z = other.GetComponent<Zombie>();
        if (z == null || z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.theZombieRow != thePlantRow
            || z.isMindControlled || !Bullet.IsVehicle(z)) return;
        if (anim.Exists()) anim.SetTrigger("attack");
    }

    /// <summary>The stab clip's event: the vehicles first, then every target on the tile.</summary>
    public virtual void AnimAttack()
    {
        KillCar();
        if (Stab() > 0) PlayStabSound();
    }

    /// <summary>Wrecks every vehicle on the tile; the caltrop is spent by it.</summary>
    public virtual void KillCar()
    {
        var list = Vehicles();
        for (int i = 0; i < list.Count; i++)
        {
            ((DriverZombie)list[i]).KillByCaltrop();
            GameAPP.PlaySound(SoundId.BalloonPop, SpikeVolume);
            Die(0);
        }
        list.Clear();
    }

    /// <summary>The stab of the kind's row on each target on the tile, then the kind's touch; returns how many.</summary>
    protected int Stab()
    {
        var list = Targets();
        var row = Row;
        int type = (int)(row?.stabType ?? DamageType.Direct), damage = row?.stabDamage ?? 20;
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var z = list[i];
            if (!z.Exists()) continue;
            z.TakeDamage(type, damage);
            AfterStab(z);
        }
        list.Clear();
        return n;
    }

    /// <summary>What the kind adds to a stab (fire, ice, a push).</summary>
    protected virtual void AfterStab(Zombie zombie) { }

    /// <summary>One projectile of a shot of the kind's row from its muzzle child (plus any offset), in a row and a motion.</summary>
    protected Bullet? FireShot(Game.Catalogue.Plants.ShotRow shot, int row, int way, float extraDx = 0)
    {
        var muzzle = transform.Find(shot.muzzle);
        if (muzzle == null || !CreateBullet.Instance.Exists()) return null;
        var p = muzzle.position;
        var made = CreateBullet.Instance.SetBullet(p.x + shot.dx + extraDx, p.y + shot.dy, row, (int)shot.bullet, way);
        var bullet = made.Exists() ? made.GetComponent<Bullet>() : null;
        if (bullet != null) bullet.theBulletDamage = shot.damage;
        return bullet;
    }

    protected static void PlayStabSound() =>
        GameAPP.PlaySound(Random.Range(SoundId.Splat, SoundId.Splat3 + 1), SpikeVolume);

    /// <summary>The zombies of its row on the tile that pass the target filter.</summary>
    protected List<Zombie> Targets()
    {
        targets.Clear();
        Gather(targets, vehiclesOnly: false);
        return targets;
    }

    /// <summary>The vehicles of its row on the tile, uncharmed and not wrecked.</summary>
    protected List<Zombie> Vehicles()
    {
        vehicles.Clear();
        Gather(vehicles, vehiclesOnly: true);
        return vehicles;
    }

    private void Gather(List<Zombie> into, bool vehiclesOnly)
    {
        var g = GroundPoint;
        Physics2D.OverlapBoxAll(new Vector2(g.x, g.y), new Vector2(Reach, Reach), 0, hits);
        for (int i = 0; i < hits.Count; i++)
        {
            var z = hits[i].GetComponent<Zombie>();
            if (z == null || z.theZombieRow != thePlantRow || into.Contains(z)) continue;
            bool take = vehiclesOnly
                ? z is DriverZombie && !z.isMindControlled && z.theStatus != (int)InitZombieList.ZombieStatus.Dying
                : SearchUniqueZombie(z);
            if (take) into.Add(z);
        }
        hits.Clear();
    }
}
