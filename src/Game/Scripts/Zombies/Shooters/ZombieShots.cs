using Game.Catalogue.Zombies;

/// <summary>The shot of a zombie that wears a shooter's head: fired from its muzzle toward its front along its row.</summary>
public static class ZombieShots
{
    public const string HeadName = "Zombie_head";
    /// <summary>The shot's picture hangs this far below its centre, level with the zombie's mouth.</summary>
    private const float PictureDrop = 0.5f;
    private const float ShotVolume = 0.5f;
    /// <summary>The shoot clip plays on the animator's second layer, over the walk.</summary>
    public const int ShootLayer = 1;

    /// <summary>The muzzle: child 0 of the head; the head itself, or the zombie, when the figure has none.</summary>
    public static Vector3 Muzzle(Zombie z)
    {
        var head = z.transform.Find(HeadName);
        if (head == null) return z.transform.position;
        return head.childCount > 0 ? head.GetChild(0).position : head.position;
    }

    /// <summary>Fires the row's shot; a charmed shooter's shot is a player's shot flying the other way.</summary>
    public static GameObject? Fire(Zombie z, ZombieRow row, float dx, float dy)
    {
        if (row.shot is not { } type || !CreateBullet.Instance.Exists()) return null;
        var m = Muzzle(z);
        float front = z.isMindControlled ? dx : -dx;
        var made = CreateBullet.Instance.SetBullet(m.x + front, m.y + dy, z.theZombieRow, (int)type, (int)MovingWay.Straight);
        if (made == null) return null;
        if (made.transform.childCount > 0) made.transform.GetChild(0).localPosition += new Vector3(0, -PictureDrop, 0);
        if (made.GetComponent<Bullet>() is { } bullet)
        {
            bullet.isZombieBullet = !z.isMindControlled;
            bullet.theBulletDamage = row.shotDamage;
        }
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), ShotVolume);
        return made;
    }

    /// <summary>Plays the shoot clip on its layer.</summary>
    public static void PlayShoot(Zombie z)
    {
        if (z.anim.Exists() && z.anim.HasState(ShootLayer, "shoot")) z.anim.Play("shoot", ShootLayer);
    }
}
