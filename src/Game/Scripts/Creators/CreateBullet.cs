using Game.Catalogue.Bullets;
using System.Collections.Generic;

/// <summary>Makes every projectile, of plants and zombies alike. Added to the board object.</summary>
public class CreateBullet : MonoBehaviour
{
    /// <summary>The projectile kind id; it indexes the projectile templates and selects the projectile class.</summary>
    public enum BulletType
    {
        Pea = 0,
        Cherry = 1,
        NutBullet = 2,
        SuperCherry = 3,
        ZombieBlock1 = 4,
        ZombieBlock2 = 5,
        ZombieBlock3 = 6,
        Potato = 7,
        SmallSun = 8,
        Puff = 9,
        PuffPea = 10,
        IronPea = 11,
        ThreeSpike = 12,
        Puff_randomColor = 13,
        Puff_love = 14,
        SnowPea = 15,
        Puff_snowPea = 16,
        IceSpark = 17,
        IceSpark_small = 18,
        Track = 20,
        Puff_snow = 21,
        Puff_dark = 22,
        Doom = 23,
        IceDoom = 24,
        FirePea_yellow = 25,
        FirePea_orange = 26,
        FirePea_red = 27,
        Squash = 28,
        Tangkelp = 29,
        Firekelp = 30,
        SquashKelp = 32,
        NormalTrack = 33,
        IceTrack = 34,
        FireTrack = 35,
        CherrySquashBullet = 36,
        ObsidianCattailBullet = 37,
        CherryFumeBullet = 38,
        DSBullet = 39,
        SuperFirePea = 40,
        ObsidianPea = 41,
        SuperStar = 42,
        GPea = 43,
        GCPea = 44,
        GSCPea = 45,
        LCBullet = 46,
        IceBullet = 47,
        SeraphPeaBullet = 48,
        OSCBullet = 50,
        SuperJalaBullet = 51,
        ObsidianSquashBullet = 52,
    }

    public static CreateBullet? Instance;
    /// <summary>The board on the same object.</summary>
    public Board? board;

    private static readonly string[] bulletLayerNames = { "bullet0", "bullet1", "bullet2", "bullet3", "bullet4", "bullet5" };

    // Ended projectiles kept for reuse, oldest first, one queue per type: a battle fires thousands, and making each
    // anew would feed the collector every frame. They live under the board and go with it.
    private Queue<Bullet>?[] spare = new Queue<Bullet>?[64];
    // One never-attached instance of each type's class: its public fields are what a new projectile starts with
    // (the template carries no projectile class to copy them from).
    private readonly Bullet?[] pristine = new Bullet?[64];

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        board = GetComponent<Board>();
    }

    /// <summary>
    /// Makes a projectile of a type at a point in a row with a motion code and returns its object, or none
    /// when the type has no template. The caller sets its damage and, for zombie shots, the zombie flag.
    /// </summary>
    public GameObject? SetBullet(float theX, float theY, int theRow, int theBulletType, int theMovingWay)
    {
        if (theBulletType < 0 || theBulletType >= GameAPP.bulletPrefab.Length || GameAPP.bulletPrefab[theBulletType] is not { } template)
        {
            Debug.LogWarning($"不存在该类型的子弹: {theBulletType}");
            return null;
        }
        var at = new Vector3(theX, theY, 1);
        var bullet = TakeSpare(theBulletType, template, at);
        GameObject bulletObject;
        if (bullet != null)
        {
            bulletObject = bullet.gameObject;
        }
        else
        {
            var parent = board.Exists() ? board.transform : null;
            bulletObject = Instantiate(template, at, Quaternion.identity, parent);
            bulletObject.name = template.name;
            bullet = AddUniqueComponent(theBulletType, bulletObject);
        }
        bullet.theBulletRow = theRow;
        // Some kinds count as another once made (the yellow fire pea is a plain pea).
        bullet.theBulletType = BulletTable.Row(theBulletType)?.madeAs is { } madeAs ? (int)madeAs : theBulletType;
        bullet.theMovingWay = theMovingWay;
        SetLayer(theRow, bulletObject);
        if (board.Exists())
        {
            board.currentBulletNum++;
            BoardTable.Add(board.bulletArray, bullet);
        }
        return bulletObject;
    }

    /// <summary>Attaches the projectile class of the type, with its variant fields.</summary>
    public Bullet AddUniqueComponent(int theBulletType, GameObject bullet)
    {
        var type = BulletTable.Row(theBulletType)?.cls ?? typeof(Pea);
        var component = (Bullet)bullet.AddComponent(type);
        Prepare(component, theBulletType);
        return component;
    }

    // What the factory sets on a projectile of a type beyond its class, new or reused.
    private static void Prepare(Bullet component, int theBulletType)
    {
        component.spawnType = theBulletType;
        var row = BulletTable.Row(theBulletType);
        if (row == null) return;
        component.zombieBlockType = row.zombieBlockType;
        if (row.isShort) component.isShort = true;
    }

    /// <summary>
    /// Keeps an ended projectile for the next one of its type, when it still has its template's shape and only
    /// its class added (no torch overlay, no body added); otherwise it is destroyed.
    /// </summary>
    public void Recycle(Bullet bullet)
    {
        var go = bullet.gameObject;
        int type = bullet.spawnType;
        bool keep = board.Exists() && go.transform.parent == board.transform
            && (uint)type < (uint)spare.Length && (uint)type < (uint)GameAPP.bulletPrefab.Length
            && GameAPP.bulletPrefab[type] is { } template
            && go.HasShapeOf(template, 1) && ReferenceEquals(go.GetComponent<Bullet>(), bullet);
        if (!keep)
        {
            Destroy(go);
            return;
        }
        go.SetActive(false);
        (spare[type] ??= new Queue<Bullet>()).Enqueue(bullet);
    }

    // A kept projectile of the type that ended before this frame, put back as a new one of the type: the template's
    // state onto its objects, a new instance's public fields onto its class, then the class's own reset.
    private Bullet? TakeSpare(int type, GameObject template, Vector3 at)
    {
        if ((uint)type >= (uint)spare.Length || spare[type] is not { } queue) return null;
        while (queue.Count > 0)
        {
            var bullet = queue.Peek();
            if (!bullet.Exists() || !bullet.gameObject.Exists())
            {
                queue.Dequeue();
                continue;
            }
            if (bullet.endedFrame >= Time.frameCount) return null;
            queue.Dequeue();
            var go = bullet.gameObject;
            if (!go.RestoreFrom(template, 1))
            {
                Destroy(go);
                continue;
            }
            bullet.RestoreFieldsFrom(pristine[type] ??= (Bullet)System.Activator.CreateInstance(bullet.GetType())!);
            bullet.ResetForReuse();
            Prepare(bullet, type);
            var t = go.transform;
            t.position = at;
            t.rotation = Quaternion.identity;
            go.SetActive(true);
            bullet.BeginFlight(true);
            return bullet;
        }
        return null;
    }

    /// <summary>
    /// Draws the projectile on its row's projectile layer; its own sprite goes 5 orders above the one made
    /// before it, so projectiles of one frame draw in creation order.
    /// </summary>
    public void SetLayer(int theRow, GameObject theBullet)
    {
        string layerName = BulletLayerName(theRow);
        int rowOrder = theRow * 100 + 100;
        var t = theBullet.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.name == "Shadow") continue;
            Renderer? r = child.GetComponent<SpriteRenderer>();
            r ??= child.GetComponent<ParticleSystem>();
            if (r == null) continue;
            r.sortingOrder += rowOrder;
            r.sortingLayerName = layerName;
        }
        var own = theBullet.GetComponent<SpriteRenderer>();
        if (own == null) return;
        int count = board.Exists() ? board.currentBulletNum : 0;
        own.sortingOrder += rowOrder + 5 * count;
        own.sortingLayerName = layerName;
    }

    private static string BulletLayerName(int row) =>
        row >= 0 && row < bulletLayerNames.Length ? bulletLayerNames[row] : "bullet" + row;
}
