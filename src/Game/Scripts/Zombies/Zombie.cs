/// <summary>
/// Base of every zombie kind: lane, status, health, two armours, speed factors, status-effect countdowns
/// and charm. Kinds differ by overriding the operations below; template values land in the public fields.
/// </summary>
public partial class Zombie : MonoBehaviour
{
    /// <summary>Tint codes of <c>SetColor</c>; codes 7 to 16 have no names.</summary>
    public enum ZombieColor
    {
        Default = 0,
        Cold = 1,
        MindConrolled = 2,
        Jalaed = 3,
        Doom = 4,
        Poison = 5,
        Burning = 6,
        Obsidian = 17,
    }

    /// <summary>The battle board; set by the factory.</summary>
    public Board? board;
    /// <summary>The kind (<see cref="InitZombieList.ZombietType"/>); set by the factory.</summary>
    public int theZombieType;
    /// <summary>Current lane; set by the factory.</summary>
    public int theZombieRow;
    /// <summary>An <see cref="InitZombieList.ZombieStatus"/> value.</summary>
    public int theStatus;
    /// <summary>Physics layer mask of "Plant", set at creation.</summary>
    public int plantLayer;
    /// <summary>Current walk factor, the product of the four below, written each frame.</summary>
    public float theSpeed = 1;
    /// <summary>The zombie's own walk factor; the factory draws it.</summary>
    public float theOriginSpeed = 1;
    /// <summary>0 while frozen, else 1.</summary>
    public float freezeSpeed = 1;
    /// <summary>0.5 while chilled.</summary>
    public float coldSpeed = 1;
    /// <summary>0.5 while held by a kelp grab.</summary>
    public float grapSpeed = 1;
    /// <summary>Hit points taken by one bite.</summary>
    public int theAttackDamage = 50;
    public float theFreezeCountDown;
    public float theSlowCountDown;
    public float theButterCountDown;
    public bool isMoving = true;
    /// <summary>Eating; mirrored in the animator bool "isAttacking".</summary>
    public bool isAttacking;
    /// <summary>Drawing-order base; set by the factory.</summary>
    public int baseLayer;
    /// <summary>Charmed: fights for the player.</summary>
    public bool isMindControlled;
    /// <summary>One mark per puff colour.</summary>
    public bool[] controlledLevel = new bool[7];
    /// <summary>Set ablaze: hits count 1.5 times.</summary>
    public bool isJalaed;
    /// <summary>Freeze points gathered toward the next freeze.</summary>
    public int freezeLevel;
    /// <summary>Freeze points needed for the next freeze.</summary>
    public int freezeMaxLevel = 100;
    /// <summary>Body hit points.</summary>
    public float theHealth = 270;
    public int theMaxHealth = 270;
    /// <summary>Worn armour (cone, bucket, helmet, nut, doll, gift box).</summary>
    public GameObject? theFirstArmor;
    public int theFirstArmorHealth;
    public int theFirstArmorMaxHealth;
    /// <summary>Material: 0 none, 1 soft, 2 metal.</summary>
    public int theFirstArmorType;
    /// <summary>Damage look shown: 0 whole, 1 below two thirds, 2 below one third.</summary>
    public int theFirstArmorBroken;
    /// <summary>Held shield (door, newspaper, book).</summary>
    public GameObject? theSecondArmor;
    public int theSecondArmorHealth;
    public int theSecondArmorMaxHealth;
    /// <summary>Material: 1 soft, 2 metal.</summary>
    public int theSecondArmorType;
    public int theSecondArmorBroken;
    /// <summary>What the zombie eats.</summary>
    public GameObject? theAttackTarget;
    public Animator? anim;
    public bool isLoseHand;
    /// <summary>The child "Shadow": the ground anchor.</summary>
    public GameObject? shadow;
    /// <summary>The ice block shown while frozen.</summary>
    public GameObject? iceTrap;
    /// <summary>The kelp-grab sprite.</summary>
    public GameObject? grap;
    public GameObject? accurateHeart;
    /// <summary>Seconds of hit flash left.</summary>
    public float flashTime;
    /// <summary>Swims in a water lane.</summary>
    public bool inWater;
    public bool isStopped;
    public bool isChangingRow;
    /// <summary>The running lane change.</summary>
    public Coroutine? changeRow;
    /// <summary>Die has run once.</summary>
    public bool isDying;
    /// <summary>The <see cref="DieReason"/> of the first Die; -1 while alive.</summary>
    public int dieReason = -1;
    /// <summary>Death will make a doom crater.</summary>
    public bool isDoom;
    public int grapTimes;
    public bool droppedSun;
    public int poisonDamage = 20;
    public int burningDamage = 20;
    public int obsidianDamage = 20;
    public int whiteDamage = 20;
    public int blueDamage = 20;
    public int orangeDamage = 20;

    protected static bool InGame => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame;

    /// <summary>The ground point: the shadow, or the root when the template has none.</summary>
    public Vector3 GroundPoint => shadow.Exists() ? shadow.transform.position : transform.position;

    protected override void Awake()
    {
        anim = GetComponent<Animator>();
        var found = transform.Find("Shadow");
        if (found != null) shadow = found.gameObject;
        plantLayer = LayerMask.GetMask("Plant");
    }

    protected override void Start()
    {
        bool placingBoard = board.Exists() && board.isIZ;
        if (GameAPP.difficulty == 5 && !placingBoard) theOriginSpeed += 0.1f;
    }

    protected override void Update() => ZombieUpdate();

    protected override void FixedUpdate() => BodyFlash();

    /// <summary>Per-frame rules: walk and countdowns, death at no health, the headless drain, removal off the board.</summary>
    public virtual void ZombieUpdate()
    {
        MoveUpdate();
        BurningLook();
        if (theHealth <= 0) Die((int)DieReason.Animated);
        // Per frame, not per second; a stopped clock stops it.
        if (theStatus == (int)InitZombieList.ZombieStatus.Dying && Time.timeScale != 0)
            theHealth -= theMaxHealth * 0.3f / 270;
        if (InGame)
        {
            float x = transform.position.x;
            if ((isMindControlled && x > 10) || x > 12 || x < -10) Die((int)DieReason.Removed);
        }
    }
}
