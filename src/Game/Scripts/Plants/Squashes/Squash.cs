using System.Collections;
using System.Collections.Generic;
using Game.Catalogue.Plants;

/// <summary>Leaps onto a nearby zombie of its row and crushes it; base of the squashes.</summary>
public class Squash : Plant
{
    /// <summary>Result of the last search query.</summary>
    public Collider2D[]? cols;
    /// <summary>Its ground point, refreshed every frame.</summary>
    public Vector2 pos;
    /// <summary>The leap has started.</summary>
    public bool isJump;
    /// <summary>Its tile is water, refreshed every frame.</summary>
    public bool willJumpInWater;
    /// <summary>Zombies collected by the search.</summary>
    public List<GameObject> squashZombieList = new();
    /// <summary>Size of the search box.</summary>
    public Vector2 range = new Vector2(3, 3);
    /// <summary>Game time when the look began.</summary>
    public float startTime;
    /// <summary>Game time when the leap began.</summary>
    public float endTime;
    /// <summary>The target's ground point when the look began.</summary>
    public Vector2 startJumpPos;
    /// <summary>The target's ground point when the leap began.</summary>
    public Vector2 endPos;

    /// <summary>It lands where its target will be this much later, this high above the target's ground.</summary>
    public const float LeadTime = 0.5f, LandHeight = 1.75f, LeapSpeed = 8, LongLeap = 2;
    public static readonly Vector2 CrushBox = new(1, 3);
    public const int CrushDamage = 1800;
    public const float LandShake = 0.05f;

    private readonly List<Collider2D> found = new();
    private readonly List<Zombie> crushed = new();
    private Vector2 searchAt = new(0.5f, 0);

    protected override void Awake()
    {
        base.Awake();
        if (PlantTable.Row(thePlantType) is { reach.x: > 0 } row)
        {
            range = row.reach;
            searchAt = row.reachAt;
        }
    }

    protected override void Update()
    {
        PlantUpdate();
        if (IsDead) return;
        var g = GroundPoint;
        pos = new Vector2(g.x, g.y);
        willJumpInWater = PlantArea.IsWater(board, thePlantColumn, thePlantRow);
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!isJump && !IsDead) SquashUpdate();
    }

    /// <summary>Whether the object carries a zombie of its row that is neither dying nor charmed.</summary>
    public bool SearchZombie(Component? c)
    {
        var z = c.Exists() && c!.CompareTag("Zombie") ? c.GetComponent<Zombie>() : null;
        return z != null && z.theStatus != (int)InitZombieList.ZombieStatus.Dying && z.theZombieRow == thePlantRow && !z.isMindControlled;
    }

    /// <summary>The search: the nearest zombie of its row in the box; the look begins at once.</summary>
    public void SquashUpdate()
    {
        found.Clear();
        Physics2D.OverlapBoxAll(new Vector2(pos.x + searchAt.x, pos.y + searchAt.y), range, 0, found);
        for (int i = 0; i < found.Count; i++)
            if (SearchZombie(found[i]) && !squashZombieList.Contains(found[i].gameObject)) squashZombieList.Add(found[i].gameObject);
        var target = GetNearestZombie();
        found.Clear();
        if (target == null) return;
        targetZombie = target;
        StartLook(target);
    }

    /// <summary>The collected zombie nearest in x, first found winning ties.</summary>
    public Zombie? GetNearestZombie()
    {
        Zombie? best = null;
        float bestD = float.PositiveInfinity;
        for (int i = squashZombieList.Count - 1; i >= 0; i--)
            if (!squashZombieList[i].Exists()) squashZombieList.RemoveAt(i);
        for (int i = 0; i < squashZombieList.Count; i++)
        {
            var z = squashZombieList[i].GetComponent<Zombie>();
            if (z == null) continue;
            float d = Mathf.Abs(ZombieGroundX(z) - pos.x);
            if (d < bestD)
            {
                bestD = d;
                best = z;
            }
        }
        return best;
    }

    protected virtual void StartLook(Zombie target)
    {
        isJump = true;
        if (anim.Exists()) anim!.SetTrigger(ZombieGroundX(target) > pos.x ? "lookright" : "lookleft");
        if (board.Exists()) transform.SetParent(board!.transform, true);
        startTime = Time.time;
        var tg = target.GroundPoint;
        startJumpPos = new Vector2(tg.x, tg.y);
        GameAPP.PlaySound(Random.Range(SoundId.SquashHmm, SoundId.SquashHmm2 + 1), 0.5f);
        isAshy = true;
        var boxes = GetComponentsInChildren<BoxCollider2D>(true);
        for (int i = 0; i < boxes.Length; i++) boxes[i].enabled = false;
    }

    /// <summary>Animation event at the end of the look: the leap.</summary>
    public void AnimMove()
    {
        if (IsDead) return;
        if (shadow.Exists() && shadow!.GetComponent<SpriteRenderer>() is { } shadowSprite) Destroy(shadowSprite);
        TryRemoveFromList();
        AdjustLayer(gameObject);
        var g = GroundPoint;
        float x, y;
        if (targetZombie.Exists())
        {
            var z = targetZombie!;
            thePlantRow = z.theZombieRow;
            endTime = Time.time;
            var zg = z.GroundPoint;
            endPos = new Vector2(zg.x, zg.y);
            float span = endTime - startTime;
            x = zg.x + (span > 0 ? LeadTime * (zg.x - startJumpPos.x) / span : 0);
            y = zg.y + LandHeight;
        }
        else
        {
            x = startJumpPos.x;
            y = g.y + LandHeight;
        }
        StartCoroutine(MoveToZombie(new Vector3(x, y, 0), LeapSpeed));
    }

    /// <summary>The eased flight of the leap; a long leap flies faster so it still takes about a quarter second.</summary>
    public IEnumerator MoveToZombie(Vector3 end, float speed)
    {
        var start = GroundPoint;
        float dx = end.x - start.x, dy = end.y - start.y, dz = end.z - start.z;
        float flat = Mathf.Sqrt(dx * dx + dy * dy);
        if (flat > LongLeap) speed = flat * 0.5f * speed;
        float flight = Mathf.Sqrt(dx * dx + dy * dy + dz * dz) / speed;
        float elapsed = 0;
        while (true)
        {
            if (elapsed >= flight)
            {
                SetTransform(gameObject, end.x, end.y, end.z);
                yield break;
            }
            float f = Mathf.Clamp01(EaseInOut(elapsed / flight));
            SetTransform(gameObject, start.x + dx * f, start.y + dy * f, start.z + dz * f);
            elapsed += Time.deltaTime;
            yield return null;
        }
    }

    /// <summary>Moves the plant so that its ground point lands on the point.</summary>
    public void SetTransform(GameObject obj, float x, float y, float z)
    {
        var g = GroundPoint;
        obj.transform.position += new Vector3(x - g.x, y - g.y, z - g.z);
    }

    public static float EaseInOut(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    /// <summary>Every sprite of the object and its children onto the projectile layer of its row.</summary>
    public void AdjustLayer(GameObject obj)
    {
        var r = obj.GetComponent<SpriteRenderer>();
        if (r != null) r.sortingLayerName = "bullet" + thePlantRow;
        var t = obj.transform;
        for (int i = 0; i < t.childCount; i++) AdjustLayer(t.GetChild(i).gameObject);
    }

    /// <summary>Animation event of the landing: the crush, and in water the squash sinks.</summary>
    public virtual void AttackZombie()
    {
        if (IsDead) return;
        Crush();
        var g = GroundPoint;
        if (willJumpInWater)
        {
            PlantArea.Effect(board, PlantArea.WaterSplashPath, new Vector3(g.x, g.y - LandHeight, 0));
            GameAPP.PlaySound(SoundId.ZombieSplash, 0.5f);
            AfterLanding();
            Die(0);
            return;
        }
        GameAPP.PlaySound(SoundId.GargantuarThump, 0.5f);
        ScreenShake.shakeDuration = LandShake;
        AfterLanding();
    }

    /// <summary>What a kind adds to its landing, on land or in water.</summary>
    protected virtual void AfterLanding() { }

    private void Crush()
    {
        var g = GroundPoint;
        crushed.Clear();
        found.Clear();
        Physics2D.OverlapBoxAll(new Vector2(g.x, g.y), CrushBox, 0, found);
        for (int i = 0; i < found.Count; i++)
            if (SearchZombie(found[i]) && found[i].GetComponent<Zombie>() is { } z && !crushed.Contains(z)) crushed.Add(z);
        found.Clear();
        for (int i = 0; i < crushed.Count; i++)
            if (crushed[i].Exists()) crushed[i].TakeDamage((int)DamageType.Crush, CrushDamage);
        crushed.Clear();
    }
}
