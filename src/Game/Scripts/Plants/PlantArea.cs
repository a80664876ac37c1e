using System.Collections.Generic;
using Game.Catalogue.Plants;

/// <summary>
/// What the one-shot, biting and grabbing kinds share: zombies gathered from an area (each zombie once,
/// whatever its colliders), effects under the board, water splashes, and shots fired by a plant's own event.
/// </summary>
public static class PlantArea
{
    // One scratch list: filled, read into the caller's list and cleared within one call.
    private static readonly List<Collider2D> hits = new();

    internal static void ResetClassState() => hits.Clear();

    /// <summary>Every zombie with a collider within the circle, each once, appended to <paramref name="into"/>.</summary>
    public static List<Zombie> InCircle(Vector2 centre, float radius, List<Zombie> into)
    {
        Physics2D.OverlapCircleAll(centre, radius, hits);
        Collect(into);
        return into;
    }

    /// <summary>Every zombie with a collider within the box, each once, appended to <paramref name="into"/>.</summary>
    public static List<Zombie> InBox(Vector2 centre, Vector2 size, List<Zombie> into)
    {
        Physics2D.OverlapBoxAll(centre, size, 0, hits);
        Collect(into);
        return into;
    }

    private static void Collect(List<Zombie> into)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            var c = hits[i];
            if (!c.Exists() || !c.CompareTag("Zombie")) continue;
            var z = c.GetComponent<Zombie>();
            if (z != null && !into.Contains(z)) into.Add(z);
        }
        hits.Clear();
    }

    /// <summary>The zombie a contact's collider carries, or none.</summary>
    public static Zombie? ZombieOf(Collider2D other) =>
        other.Exists() && other.CompareTag("Zombie") ? other.GetComponent<Zombie>() : null;

    /// <summary>An effect of the particle table under the board, named like its template; none when either is missing.</summary>
    public static GameObject? Effect(Board? board, int particleId, Vector3 at)
    {
        if (!board.Exists() || GameAPP.particlePrefab[particleId] is not { } template) return null;
        var go = EngineObject.Instantiate(template, at, Quaternion.identity, board!.transform);
        go.name = template.name;
        return go;
    }

    /// <summary>An effect loaded by path under the board.</summary>
    public static GameObject? Effect(Board? board, string path, Vector3 at)
    {
        if (!board.Exists() || Resources.Load<GameObject>(path) is not { } template) return null;
        var go = EngineObject.Instantiate(template, at, Quaternion.identity, board!.transform);
        go.name = template.name;
        return go;
    }

    public const string WaterSplashPath = "Particle/Anim/Water/WaterSplashPrefab";

    /// <summary>The water splash of the water plants and squashes: the splash on the row's particle layer, scaled, and the splats.</summary>
    public static GameObject? Splash(Plant plant, float x, float y, float sx, float sy)
    {
        var at = new Vector3(x, y, 0);
        var splash = Effect(plant.board, WaterSplashPath, at);
        if (splash != null)
        {
            var t = splash.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                var r = t.GetChild(i).GetComponent<SpriteRenderer>();
                if (r != null) r.sortingLayerName = "particle" + plant.thePlantRow;
            }
            t.localScale = new Vector3(sx, sy, 0);
        }
        Effect(plant.board, ParticleId.WaterSplats, at);
        return splash;
    }

    /// <summary>A shot of the kind's row fired by a plant that is no <see cref="Shooter"/>: from its muzzle, or from a point, row and motion given.</summary>
    public static Bullet? Fire(Plant plant, ShotRow shot, Vector3? from = null, int? row = null, int? way = null, int? bullet = null)
    {
        var factory = CreateBullet.Instance;
        if (!factory.Exists()) return null;
        Vector3 p;
        if (from is { } given) p = given;
        else
        {
            var holder = shot.muzzleIn == null ? plant.transform : plant.transform.Find(shot.muzzleIn);
            var muzzle = holder != null ? holder.Find(shot.muzzle) : null;
            if (muzzle == null) return null;
            p = muzzle.position;
        }
        var made = factory!.SetBullet(p.x + shot.dx, p.y + shot.dy, row ?? plant.thePlantRow, bullet ?? (int)shot.bullet, way ?? (int)shot.way);
        var b = made.Exists() ? made!.GetComponent<Bullet>() : null;
        if (b != null) b.theBulletDamage = shot.damage;
        return b;
    }

    /// <summary>The throw sound of the shots that say so, else the shot's own.</summary>
    public static void ShotSound(ShotRow shot, float volume = 0.5f) =>
        GameAPP.PlaySound(shot.sound == ShotRow.ThrowSound ? Random.Range(SoundId.Throw, SoundId.Throw2 + 1) : shot.sound, volume);

    /// <summary>Whether the board's tile is water.</summary>
    public static bool IsWater(Board? board, int column, int row) =>
        board.Exists() && column >= 0 && column < board!.boxType.GetLength(0) && row >= 0 && row < board.boxType.GetLength(1)
        && board.boxType[column, row] == (int)Board.BoxKind.Water;
}
