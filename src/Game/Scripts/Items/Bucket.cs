using System.Collections;
using System.Collections.Generic;

/// <summary>
/// A pick-up item: it pops out onto the lawn, lands, blinks after a while and goes after 8 s unless held;
/// the player lifts it with the pointer and drops it on a plant, whose kind the item's rules change or heal.
/// Base of every item; this one is the metal bucket.
/// </summary>
public class Bucket : MonoBehaviour
{
    public float verticalSpeed = 4;
    public float gravity = 9.8f;
    public Vector2 velocity;
    /// <summary>Where it appeared.</summary>
    public Vector2 startPosition;
    public bool isLand;
    public Mouse? m;
    public float existTime;
    /// <summary>Blinking has begun.</summary>
    public bool isFlash;
    /// <summary>Where a put-back returns it.</summary>
    public Vector3 startPos;

    private const float BlinkAfter = 4, Lifetime = 8;
    /// <summary>It has landed this far below where it appeared.</summary>
    private const float LandDrop = 1;
    private const float DrawZ = -1;
    // Items share the suns' drawing counter: each new one draws this many orders above the last, again after 1000.
    private const int OrderStep = 5, OrderCycle = 1000;
    // The view area an item is pulled into before it falls.
    private const float ViewLeft = 0.05f, ViewRight = 0.95f, ViewBottom = 0.15f, ViewTop = 0.9f;

    private static readonly ItemRule[] rules =
    {
        new(PlantType.Peashooter, becomes: PlantType.IronPea),
        new(PlantType.WallNut, becomes: PlantType.IronNut),
        new(PlantType.ObsidianSpike, heal: 100),
        new(PlantType.IronPea, heal: 1000),
        new(PlantType.TallNutFootball, heal: 1000),
        new(PlantType.IronNut, heal: 1000),
    };

    protected Collider2D? col;
    protected SpriteRenderer? sr;
    private readonly WaitForFixedUpdate step = new();

    protected override void Start()
    {
        var board = Board.Instance;
        if (board != null && board.isIZ)
        {
            Destroy(gameObject);
            return;
        }
        col = GetComponent<Collider2D>();
        sr = GetComponent<SpriteRenderer>();
        transform.position += new Vector3(0, 0, DrawZ);
        var p = transform.position;
        startPosition = new Vector2(p.x, p.y);
        velocity = new Vector2(Random.Range(-1.5f, 1.5f), verticalSpeed);
        m = board != null ? board.GetComponent<Mouse>() : Mouse.Instance;

        if (board != null)
        {
            int n = ++board.theTotalNumOfCoin;
            int offset = OrderStep * (n <= OrderCycle ? n : n % OrderCycle);
            if (sr != null) sr.sortingOrder += offset;
            var t = transform;
            for (int i = 0; i < t.childCount; i++)
                if (t.GetChild(i).GetComponent<SpriteRenderer>() is { } child) child.sortingOrder += offset;
        }

        var cam = Camera.main;
        if (cam != null)
        {
            var v = cam.WorldToViewportPoint(transform.position);
            v.x = Mathf.Clamp(v.x, ViewLeft, ViewRight);
            v.y = Mathf.Clamp(v.y, ViewBottom, ViewTop);
            var w = cam.ViewportToWorldPoint(v);
            transform.position = new Vector3(w.x, w.y, 0);
        }
        startPos = transform.position;
        startPosition = new Vector2(startPos.x, startPos.y);
    }

    protected override void Update()
    {
        Fall();
        existTime += Time.deltaTime;
        if (existTime > BlinkAfter && !isFlash)
        {
            isFlash = true;
            StartCoroutine(Blink());
        }
        if (existTime > Lifetime && !IsHeld) Destroy(gameObject);
    }

    /// <summary>The pointer holds it now.</summary>
    protected bool IsHeld => m.Exists() && ReferenceEquals(m!.theItemOnMouse, gameObject);

    /// <summary>Until it lands it flies up and falls back under gravity.</summary>
    protected void Fall()
    {
        if (isLand) return;
        float dt = Time.deltaTime;
        velocity = new Vector2(velocity.x, velocity.y - gravity * dt);
        var p = transform.position;
        transform.position = new Vector3(p.x + velocity.x * dt, p.y + velocity.y * dt, p.z);
        if (transform.position.y < startPosition.y - LandDrop) isLand = true;
    }

    // Darkens and brightens again, faster as the item ages; a held item keeps its colour.
    private IEnumerator Blink()
    {
        bool darkening = true;
        SetShade(1);
        while (true)
        {
            yield return step;
            if (IsHeld || sr == null) continue;
            float d = existTime * 2 / 255;
            float red = sr.color.r;
            if (darkening && red > 0.5f)
            {
                red -= d;
                if (red < 0.5f) darkening = false;
            }
            else
            {
                red += d;
                if (red > 0.9f) darkening = true;
            }
            SetShade(red);
        }
    }

    private void SetShade(float v)
    {
        var c = new Color(v, v, v, 1);
        if (sr != null) sr.color = c;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).GetComponent<SpriteRenderer>() is { } child) child.color = c;
    }

    /// <summary>Lifts the item onto the pointer; presses then go through it.</summary>
    public virtual void Pick()
    {
        isLand = true;
        if (m.Exists())
        {
            m!.theItemOnMouse = gameObject;
            m.thePlantOnGlove = null;
            m.thePlantTypeOnMouse = -1;
        }
        if (col != null) col.enabled = false;
    }

    /// <summary>Puts the item back where it landed.</summary>
    public void PutDown()
    {
        if (col != null) col.enabled = true;
        transform.position = startPos;
    }

    /// <summary>Applies the item to the plants of the tile under the pointer.</summary>
    public virtual void Use() => Apply(rules);

    /// <summary>
    /// Every plant of the pointer's tile that a rule names is changed by it and the item is spent; an item
    /// that matched nothing stays where the pointer left it, clickable again.
    /// </summary>
    protected void Apply(ItemRule[] table)
    {
        var board = Board.Instance;
        if (board != null && m.Exists())
        {
            int column = m!.theMouseColumn, row = m.theMouseRow;
            // gathered first: a kind planted in place must not meet the rules again
            matched.Clear();
            foreach (var plant in PlantsOn(board, column, row))
                if (Match(table, plant.thePlantType, out var rule)) matched.Add((plant, rule));
            foreach (var (plant, rule) in matched)
            {
                if (rule.becomes is { } kind)
                {
                    plant.Die(0);
                    // Results such as the tall nut are kinds the tile rules keep off a bare tile: the plant
                    // that stood there is gone already, so its replacement is set free rather than lost.
                    var creator = CreatePlant.Instance;
                    if (creator != null && creator.SetPlant(column, row, (int)kind) == null)
                        creator.SetPlant(column, row, (int)kind, isFreeSet: true);
                }
                else plant.Recover(rule.heal);
            }
            if (matched.Count > 0) Destroy(gameObject);
            matched.Clear();
        }
        if (col != null) col.enabled = true;
    }

    private readonly List<(Plant plant, ItemRule rule)> matched = new();

    /// <summary>The registered plants standing on a tile, in table order.</summary>
    protected static IEnumerable<Plant> PlantsOn(Board board, int column, int row)
    {
        var plants = board.plantArray;
        for (int i = 0; i < plants.Length; i++)
        {
            var go = plants[i];
            if (!go.Exists()) continue;
            var plant = go!.GetComponent<Plant>();
            if (plant != null && plant.thePlantColumn == column && plant.thePlantRow == row) yield return plant;
        }
    }

    private static bool Match(ItemRule[] table, int kind, out ItemRule rule)
    {
        for (int i = 0; i < table.Length; i++)
            if ((int)table[i].plant == kind)
            {
                rule = table[i];
                return true;
            }
        rule = default;
        return false;
    }
}
