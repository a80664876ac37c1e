using System;
using Game.Catalogue.Zombies;

/// <summary>The zombie factory on the board object: every zombie enters the board through it.</summary>
public class CreateZombie : MonoBehaviour
{
    public static CreateZombie? Instance;
    /// <summary>The board on the same object.</summary>
    public Board? board;

    private const int WaterRoad = 1;
    // Where waves enter when no x is asked for.
    private const float EntryX = 9.9f;

    internal static void ResetClassState() => Instance = null;

    protected override void Awake()
    {
        Instance = this;
        board = GetComponent<Board>();
    }

    /// <summary>
    /// Makes a zombie of a kind in a row and returns its object, or none. Its ground point goes to
    /// <paramref name="fX"/>, else <paramref name="theX"/>, else the entry x. An idle zombie is a display
    /// figure: not counted, layered, registered nor walking.
    /// </summary>
    public GameObject? SetZombie(int theX, int theRow, int theZombieType, float fX = 0, bool isIdle = false)
    {
        if (!board.Exists()) return null;
        if (theRow < 0 || theRow >= board.roadNum)
        {
            Debug.LogWarning("尝试地图外面放置僵尸");
            return null;
        }
        if (!board.isEveStarted)
        {
            if (board.roadType[theRow] == WaterRoad)
            {
                var kind = ZombieTable.Row(theZombieType);
                if (kind?.waterTwin is { } twin) theZombieType = (int)twin;
                else if (kind?.mayEnterWater != true)
                {
                    Debug.LogWarning("尝试在水路放置错误的僵尸类型");
                    return null;
                }
            }
            else if (board.isIZ && IsSwimmerOnly(theZombieType))
            {
                Debug.LogWarning("尝试在陆地放置错误的僵尸类型");
                return null;
            }
        }
        var template = Template(theZombieType);
        if (template == null) return null;

        var zombieObject = Make(template, GroundX(theX, fX), theRow);
        if (!isIdle)
        {
            board.theCurrentNumOfZombieUncontroled++;
            board.theTotalNumOfZombie++;
            SetLayer(theRow, zombieObject);
            BoardTable.Add(board.zombieArray, zombieObject);
        }
        var zombie = zombieObject.GetComponent<Zombie>();
        if (zombie == null) return zombieObject;
        Setup(zombie, theRow, theZombieType);
        if (isIdle) return zombieObject;
        StartWalk(zombie);
        return zombieObject;
    }

    /// <summary>Makes a charmed zombie, fighting for the player, and returns its object, or none.</summary>
    public GameObject? SetZombieWithMindControl(int theX, int theRow, int theZombieType, float fX = 0, bool withEffect = false)
    {
        if (!board.Exists()) return null;
        if (theRow < 0 || theRow >= board.roadNum)
        {
            Debug.LogWarning("尝试地图外面放置僵尸");
            return null;
        }
        var template = Template(theZombieType);
        if (template == null) return null;

        var zombieObject = Instantiate(template, new Vector3(11, 0, 0), Quaternion.identity);
        zombieObject.name = template.name;
        board.theTotalNumOfZombie++;
        SetLayer(theRow, zombieObject);
        BoardTable.Add(board.zombieArray, zombieObject);

        var zombie = zombieObject.GetComponent<Zombie>();
        if (zombie != null)
        {
            Setup(zombie, theRow, theZombieType);
            StartWalk(zombie);
            zombie.isMindControlled = true;
        }
        zombieObject.transform.Rotate(0, 180, 0);
        float x = GroundX(theX, fX), y = GroundY(theRow);
        PlaceShadow(zombieObject, new Vector3(x, y, 0));
        zombieObject.transform.SetParent(board.transform, true);
        // One back along its own z, which after the turn is the world's +z.
        zombieObject.transform.position += new Vector3(0, 0, 1);

        zombie?.SetColor(zombieObject, (int)Zombie.ZombieColor.MindConrolled);
        // Charmed zombies do not touch one another.
        int layer = LayerMask.NameToLayer("MindControlledZombie");
        zombieObject.layer = layer;
        var collider = zombieObject.GetComponent<Collider2D>();
        if (collider != null) collider.excludeLayers |= 1 << layer;

        if (withEffect)
        {
            GameAPP.PlaySound(SoundId.Floop, 0.5f);
            GameAPP.PlaySound(SoundId.MindControlled, 0.5f);
            var effect = GameAPP.particlePrefab[ParticleId.MindControl];
            var ground = ShadowOf(zombieObject)?.position ?? zombieObject.transform.position;
            if (effect != null) Instantiate(effect, new Vector3(ground.x, ground.y + 1.5f, 0), Quaternion.identity, board.transform);
        }
        return zombieObject;
    }

    /// <summary>
    /// The zombie's drawing base: 40 per zombie of the level so far (the count wrapping past 1000), added to
    /// every sprite but the shadow's, on its row's zombie layer. Later zombies draw over earlier ones.
    /// </summary>
    public void SetLayer(int theRow, GameObject theZombie)
    {
        if (!board.Exists()) return;
        int n = board.theTotalNumOfZombie;
        int baseLayer = 40 * (n <= 1000 ? n : n % 1000);
        var zombie = theZombie.GetComponent<Zombie>();
        if (zombie != null) zombie.baseLayer = baseLayer;
        LayerTree(theZombie.transform, baseLayer, Zombie.ZombieLayerName(theRow));
    }

    private static void LayerTree(Transform t, int baseLayer, string layerName)
    {
        if (t.gameObject.name == "Shadow") return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.sortingOrder += baseLayer;
            sprite.sortingLayerName = layerName;
        }
        for (int i = 0; i < t.childCount; i++) LayerTree(t.GetChild(i), baseLayer, layerName);
    }

    private static bool IsSwimmerOnly(int type) => ZombieTable.Row(type)?.swimmerOnly == true;

    private static GameObject? Template(int type)
    {
        if (type >= 0 && type < GameAPP.zombiePrefab.Length && GameAPP.zombiePrefab[type] is { } template) return template;
        Debug.LogWarning($"不存在该类型的僵尸: {type}");
        return null;
    }

    private static float GroundX(int theX, float fX) => fX != 0 ? fX : theX != 0 ? theX : EntryX;

    private static float GroundY(int row) => Mouse.TileY(row) - 0.1f;

    private GameObject Make(GameObject template, float x, int row)
    {
        var zombieObject = Instantiate(template, new Vector3(11, 0, 0), Quaternion.identity);
        zombieObject.name = template.name;
        PlaceShadow(zombieObject, new Vector3(x, GroundY(row), 0));
        zombieObject.transform.SetParent(board!.transform, true);
        zombieObject.transform.position += new Vector3(0, 0, 1);
        return zombieObject;
    }

    private void Setup(Zombie zombie, int row, int type)
    {
        zombie.theZombieRow = row;
        zombie.theOriginSpeed = Random.Range(0.9f, 1.8f);
        zombie.theZombieType = type;
        zombie.board = board;
    }

    private static void StartWalk(Zombie zombie)
    {
        var anim = zombie.GetComponent<Animator>();
        if (anim == null) return;
        if (ZombieTable.Row(zombie.theZombieType)?.walk2 == true)
            anim.Play(zombie.theOriginSpeed > 1.35f ? "walk2" : "walk", 0);
        else if (anim.HasState(0, "walk"))
            anim.Play("walk", 0);
    }

    private static Transform? ShadowOf(GameObject zombieObject) => zombieObject.transform.Find("Shadow");

    /// <summary>Moves the object so that its "Shadow" child lands on the point (the root when it has none).</summary>
    private static void PlaceShadow(GameObject zombieObject, Vector3 point)
    {
        var shadow = ShadowOf(zombieObject);
        var from = shadow != null ? shadow.position : zombieObject.transform.position;
        zombieObject.transform.position += point - from;
    }
}
