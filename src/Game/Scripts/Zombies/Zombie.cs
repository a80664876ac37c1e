/// <summary>
/// Base of every zombie kind: lane, status, health, two armours, speed factors, status-effect countdowns
/// and charm. Kinds differ by overriding the operations below; template values land in the public fields.
/// </summary>
public class Zombie : MonoBehaviour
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

    private static readonly string[] zombieLayerNames = { "zombie0", "zombie1", "zombie2", "zombie3", "zombie4", "zombie5" };

    /// <summary>The sorting layer of a row's zombies.</summary>
    public static string ZombieLayerName(int row) =>
        row >= 0 && row < zombieLayerNames.Length ? zombieLayerNames[row] : "zombie" + row;

    // Tints by code, 1 to 17; every other code is white.
    private static readonly Color[] tints =
    {
        Color.white,
        new(90 / 255f, 100 / 255f, 1, 1),
        new(210 / 255f, 120 / 255f, 1, 1),
        new(1, 160 / 255f, 160 / 255f, 1),
        new(210 / 255f, 20 / 255f, 20 / 255f, 1),
        new(0.6f, 0.9f, 0.6f, 1),
        new(1, 0.647f, 0, 1),
        new(1, 0, 0, 1),
        new(1, 1, 0, 1),
        new(0, 1, 0, 1),
        new(0, 1, 1, 1),
        new(1, 0, 1, 1),
        new(0, 0, 0, 1),
        new(1, 1, 1, 1),
        new(0.5f, 0.5f, 0.5f, 1),
        new(0.6f, 0.3f, 0, 1),
        new(1, 0.75f, 0.8f, 1),
        new(0.2f, 0, 0.4f, 1),
    };

    /// <summary>The colour of a tint code.</summary>
    public static Color TintOf(int colorType) => colorType >= 1 && colorType < tints.Length ? tints[colorType] : Color.white;

    /// <summary>Tints the object and its subtree, shadows kept; an ablaze zombie always shows the ablaze tint.</summary>
    public void SetColor(GameObject obj, int colorType)
    {
        if (isJalaed) colorType = (int)ZombieColor.Jalaed;
        Tint(obj.transform, TintOf(colorType));
    }

    private static void Tint(Transform t, Color color)
    {
        if (t.gameObject.name == "Shadow") return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = color;
        for (int i = 0; i < t.childCount; i++) Tint(t.GetChild(i), color);
    }

    /// <summary>Death: by animation, by mower, or removed at once (<see cref="DieReason"/>).</summary>
    public virtual void Die(int reason) { }

    /// <summary>The kind's extra on its first death.</summary>
    protected virtual void DieEvent() { }

    /// <summary>The one entry for damage: a <see cref="DamageType"/> code and an amount.</summary>
    public virtual void TakeDamage(int theDamageType, int theDamage) { }

    /// <summary>The worn armour takes a hit; returns the damage that passes on.</summary>
    protected virtual int FirstArmorTakeDamage(int theDamage) => 0;

    /// <summary>The held shield takes a hit; returns the damage that passes on.</summary>
    protected virtual int SecondArmorTakeDamage(int theDamage) => 0;

    /// <summary>The body takes a hit.</summary>
    protected virtual void BodyTakeDamage(int theDamage) { }

    /// <summary>Animation event on the bite frame: deals the bite.</summary>
    public virtual void PlayEatSound() { }

    /// <summary>Death by explosion.</summary>
    public virtual void Charred() { }

    /// <summary>Charm; a forced charm cannot be resisted.</summary>
    public virtual void SetMindControl(bool mustControl) { }

    /// <summary>Freezes the zombie for a number of seconds.</summary>
    public virtual void SetFreeze(float time) { }

    /// <summary>Chills the zombie for a number of seconds.</summary>
    public virtual void SetCold(float time) { }
}
