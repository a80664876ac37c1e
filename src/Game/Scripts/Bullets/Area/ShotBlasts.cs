/// <summary>
/// The blasts and freezes projectiles set off: a fresh copy of the blast's effect (a blast acts once, so a
/// reused copy would not act again), set up as a projectile's blast on its row.
/// </summary>
internal static class ShotBlasts
{
    /// <summary>The sound of a blast set off by a hit.</summary>
    public const float BlastVolume = 0.2f;
    /// <summary>Where a zombie's shot sets its blast off, from the projectile, when it hits a plant.</summary>
    public static readonly Vector2 OnPlant = new(-0.5f, -0.2f);
    /// <summary>A projectile's freeze: its reach, length and damage.</summary>
    public const float FreezeRadius = 3, FreezeTime = 4;
    public const int FreezeDamage = 20;

    /// <summary>A fresh copy of a blast effect at a point under the board, named like its template, its blast set up.</summary>
    public static T? Effect<T>(Bullet bullet, int particle, Vector3 at, GameObject? plant) where T : Blast
    {
        var template = GameAPP.particlePrefab[particle];
        if (template == null) return null;
        var b = Board.Instance;
        var go = EngineObject.Instantiate(template, new Vector3(at.x, at.y, 0), Quaternion.identity, b.Exists() ? b!.transform : null);
        go.name = template.name;
        var blast = go.GetComponent<T>();
        if (blast != null) SetUp(blast, bullet, plant);
        return blast;
    }

    /// <summary>A blast made on the spot: a new object under the board carrying it.</summary>
    public static T Made<T>(Bullet bullet, string name, GameObject? plant) where T : Blast, new()
    {
        var b = Board.Instance;
        var go = new GameObject(name);
        if (b.Exists()) go.transform.SetParent(b!.transform, false);
        go.transform.position = bullet.transform.position;
        var blast = go.AddComponent<T>();
        SetUp(blast, bullet, plant);
        return blast;
    }

    private static void SetUp(Blast blast, Bullet bullet, GameObject? plant)
    {
        blast.bombRow = bullet.theBulletRow;
        blast.bombType = (int)BlastKind.ShotBlast;
        blast.isFromZombie = bullet.isZombieBullet || plant != null;
        if (plant != null) blast.targetPlant = plant;
    }

    /// <summary>The hit point on a plant: the projectile moved a little left and down.</summary>
    public static Vector3 PlantPoint(Bullet bullet)
    {
        var p = bullet.transform.position;
        return new Vector3(p.x + OnPlant.x, p.y + OnPlant.y, 0);
    }

    /// <summary>
    /// The freeze of the ice projectiles: every living, uncharmed zombie whose own position is within reach, in
    /// any row, is frozen and hurt; then the frozen sound and the ice burst.
    /// </summary>
    public static void CreateFreeze(Bullet bullet, float x, float y)
    {
        var list = bullet.zombieToFired;
        list.Clear();
        var b = Board.Instance;
        if (b.Exists())
        {
            var zombies = b!.zombieArray;
            for (int i = 0; i < zombies.Count; i++)
            {
                if (!zombies[i].Exists()) continue;
                var z = zombies[i]!.GetComponent<Zombie>();
                if (z == null || z.isMindControlled || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) continue;
                var p = z.transform.position;
                float dx = p.x - x, dy = p.y - y;
                if (dx * dx + dy * dy <= FreezeRadius * FreezeRadius) list.Add(z);
            }
        }
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Exists()) continue;
            list[i].SetFreeze(FreezeTime);
            list[i].TakeDamage((int)DamageType.Pierce, FreezeDamage);
        }
        list.Clear();
        GameAPP.PlaySound(SoundId.Frozen, 0.5f);
        if (Resources.Load<GameObject>(Board.IceBurstPath) is { } burst)
        {
            var go = EngineObject.Instantiate(burst, new Vector3(x, y, 0), Quaternion.identity, b.Exists() ? b!.transform : null);
            go.name = burst.name;
        }
    }
}
