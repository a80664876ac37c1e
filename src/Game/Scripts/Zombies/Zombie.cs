using System;
using System.Collections;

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

    private static readonly int SpeedHash = Animator.StringToHash("Speed");
    // The flash runs in physics steps of this length.
    private const float FlashStep = 0.02f;
    private const float FlashLength = 0.3f;
    // Seconds a lane change takes per lane at walk factor 1.
    private const float LaneChangeTime = 8;

    private static bool InGame => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame;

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

    /// <summary>The walk and countdown step: the walk clip's speed follows the four factors.</summary>
    public void MoveUpdate()
    {
        theSpeed = theOriginSpeed * freezeSpeed * coldSpeed * grapSpeed;
        if (anim.Exists()) anim.SetFloat(SpeedHash, theSpeed);
        if (theSlowCountDown > 0)
        {
            theSlowCountDown -= Time.deltaTime;
            if (theSlowCountDown <= 0)
            {
                theSlowCountDown = 0;
                theSpeed = theOriginSpeed;
                RestoreSpeed();
            }
        }
        if (theFreezeCountDown > 0)
        {
            theFreezeCountDown -= Time.deltaTime;
            if (theFreezeCountDown <= 0)
            {
                theFreezeCountDown = 0;
                Unfrezzing();
            }
        }
    }

    /// <summary>End of chill and grab.</summary>
    private void RestoreSpeed()
    {
        coldSpeed = 1;
        grapSpeed = 1;
        SetColor(gameObject, isMindControlled ? (int)ZombieColor.MindConrolled : (int)ZombieColor.Default);
        if (grap.Exists()) Destroy(grap);
        grap = null;
    }

    /// <summary>End of freeze: the ice shatters, the zombie moves again.</summary>
    private void Unfrezzing()
    {
        if (shadow.Exists())
        {
            var shatter = Resources.Load<GameObject>("Particle/Prefabs/IceTrap");
            if (shatter != null)
            {
                var p = shadow.transform.position;
                var effect = Instantiate(shatter, new Vector3(p.x, p.y + 1, 0), Quaternion.identity, board.Exists() ? board.transform : null);
                var r = effect.GetComponent<Renderer>();
                if (r != null) r.sortingLayerName = "particle" + theZombieRow;
            }
        }
        freezeSpeed = 1;
        freezeLevel = 0;
        if (iceTrap.Exists()) Destroy(iceTrap);
        iceTrap = null;
    }

    // ------------------------------------------------------------------ flash, brightness, layers

    /// <summary>One physics step of the hit flash: up to 4 over 0.1 s, back to 1 over 0.2 s.</summary>
    private void BodyFlash()
    {
        if (flashTime <= 0) return;
        float t = flashTime;
        SetBrightness(t > 0.2f ? 10 - 30 * t : 1 + 15 * t, gameObject);
        flashTime = t - FlashStep;
        // Steps of 0.02 do not land on 0 exactly in floats.
        if (flashTime < FlashStep * 0.5f)
        {
            flashTime = 0;
            SetBrightness(1, gameObject);
        }
    }

    /// <summary>Writes "_Brightness" on the object's sprites, this zombie's shadow subtree kept.</summary>
    public void SetBrightness(float b, GameObject obj) => Brighten(obj.transform, shadow.Exists() ? shadow.transform : null, b);

    // Only the sprites' brightness changes: nothing is moved, so no transform or collider is touched.
    private static void Brighten(Transform t, Transform? skip, float b)
    {
        if (t == skip) return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.material.SetFloat(Material.Brightness, b);
        for (int i = 0; i < t.childCount; i++) Brighten(t.GetChild(i), skip, b);
    }

    /// <summary>The ash remains: each direct child on this zombie's drawing base in the row's layer.</summary>
    public void SetLayer(int theRow, GameObject charred)
    {
        string layerName = ZombieLayerName(theRow);
        var t = charred.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var r = t.GetChild(i).GetComponent<Renderer>();
            if (r == null) continue;
            r.sortingOrder += baseLayer;
            r.sortingLayerName = layerName;
        }
    }

    /// <summary>The swimmers' water mask; the engine's mask clips the sprites that opt in whatever their order.</summary>
    public void SetMaskLayer() { }

    /// <summary>Moves every sprite but the shadow's to the row's zombie layer.</summary>
    public void SetRowLayer(int row) => RowLayer(transform, ZombieLayerName(row));

    private void RowLayer(Transform t, string layerName)
    {
        if (shadow.Exists() && t == shadow.transform) return;
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingLayerName = layerName;
        for (int i = 0; i < t.childCount; i++) RowLayer(t.GetChild(i), layerName);
    }

    /// <summary>Moves the object so that this zombie's shadow lands on the position.</summary>
    public void AdjustPosition(GameObject zombie, Vector3 position)
    {
        if (!shadow.Exists()) return;
        zombie.transform.position += position - shadow.transform.position;
    }

    // ------------------------------------------------------------------ lane change

    /// <summary>Starts a lane change toward the target lane, one lane at a time.</summary>
    public void ChangeRow(int theTargetRow)
    {
        if (theTargetRow == theZombieRow) return;
        if (isChangingRow)
        {
            StopCoroutine(changeRow);
            isChangingRow = false;
        }
        int lanes = board.Exists() ? board.roadNum : 6;
        theTargetRow = Mathf.Clamp(theTargetRow, 0, lanes - 1);
        changeRow = StartCoroutine(MoveRow(theTargetRow, theZombieRow));
    }

    private IEnumerator MoveRow(int target, int current)
    {
        isChangingRow = true;
        int next = Math.Abs(target - current) <= 1 ? target : current + Math.Sign(target - current);
        theZombieRow = next;
        SetRowLayer(next);
        float startY = GroundPoint.y;
        float startX = transform.position.x;
        // The freeze only holds the glide; its zero factor never enters the duration.
        float speed = theOriginSpeed * coldSpeed * grapSpeed;
        float duration = LaneChangeTime / (speed > 0.01f ? speed : 0.01f);
        float goalY = LaneY(next) + 0.1f;
        float elapsed = 0;
        while (elapsed < duration)
        {
            bool towerBoard = board.Exists() && board.isTowerDefense;
            if (freezeSpeed != 0 && towerBoard && !(isAttacking && elapsed > duration * 0.9f))
            {
                float f = Mathf.Clamp01(elapsed / duration);
                PlaceGround(startX, startY + f * (goalY - startY), 1);
                elapsed += Time.deltaTime;
            }
            yield return null;
        }
        isChangingRow = false;
        PlaceGround(startX, goalY, 0);
        if (next != target) changeRow = StartCoroutine(MoveRow(target, next));
    }

    private static float LaneY(int row) => Mouse.Instance.Exists() ? Mouse.Instance.GetBoxYFromRow(row) : 2.3f - 1.45f * row;

    // Root x and z as given, the shadow on the y.
    private void PlaceGround(float x, float groundY, float z)
    {
        var p = transform.position;
        float dy = groundY - GroundPoint.y;
        transform.position = new Vector3(x, p.y + dy, z);
    }

    // ------------------------------------------------------------------ animation events

    /// <summary>Animation event where the body falls.</summary>
    public void PlayFallSound() => GameAPP.PlaySound(Random.Range(5, 7), 0.5f);

    /// <summary>Animation event at the end of the death clip: fade out, then go.</summary>
    public void DestoryZombie()
    {
        StartCoroutine(Fade());
        Destroy(gameObject, 0.1f);
    }

    private IEnumerator Fade()
    {
        float value = 1;
        while (true)
        {
            SetTransparent(transform, value);
            if (value == 0) yield break;
            yield return new WaitForFixedUpdate();
            value -= 0.2f;
            if (value <= -0.2f + 1e-4f) value = 0;
        }
    }

    private static void SetTransparent(Transform t, float value)
    {
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.material.SetFloat(Material.Transparent, value);
        for (int i = 0; i < t.childCount; i++) SetTransparent(t.GetChild(i), value);
    }

    // ------------------------------------------------------------------ damage, armour and death

    private const int CharredLimit = 1800;
    private const int VehicleZombie = 16, SuperVehicle = 18, SuperVehicle2 = 201;
    private static readonly int IsAttackingHash = Animator.StringToHash("isAttacking");
    private static readonly int GoDieHash = Animator.StringToHash("GoDie");

    /// <summary>Death: by animation, by mower, or removed at once (<see cref="DieReason"/>).</summary>
    public virtual void Die(int reason)
    {
        bool first = !isDying;
        if (isDoom && first)
        {
            var p = GroundPoint;
            int column = Mouse.Instance.Exists() ? Mouse.Instance.GetColumnFromX(p.x) : 0;
            DoomCrater(column, theZombieRow, new Vector2(p.x - 0.3f, p.y + 0.2f));
            reason = (int)DieReason.Removed;
        }
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        if (grap.Exists()) Destroy(grap);
        grap = null;
        if (iceTrap.Exists() || theFreezeCountDown > 0)
        {
            theFreezeCountDown = 0;
            Unfrezzing();
        }
        if (!first)
        {
            // A mower or a blast ends a death clip; the same reason again changes nothing.
            if (reason != dieReason) Destroy(gameObject);
            return;
        }
        dieReason = reason;
        isDying = true;
        DieEvent();
        if (!isMindControlled)
        {
            if (board.Exists()) board.theCurrentNumOfZombieUncontroled--;
            DropItem();
        }
        switch (reason)
        {
            case (int)DieReason.Animated:
                var collider = GetComponent<Collider2D>();
                if (collider != null) Destroy(collider);
                if (shadow.Exists() && shadow.GetComponent<SpriteRenderer>() is { } shadowSprite) shadowSprite.enabled = false;
                if (anim.Exists()) anim.SetTrigger(GoDieHash);
                break;
            case (int)DieReason.Mowed:
                GameAPP.PlaySound(Random.Range(0, 3), 0.5f);
                var cloud = GameAPP.particlePrefab[11];
                if (cloud != null)
                {
                    var p = GroundPoint;
                    Instantiate(cloud, new Vector3(p.x, p.y + 1, 0), Quaternion.identity, board.Exists() ? board.transform : null);
                }
                Destroy(gameObject);
                break;
            case (int)DieReason.Removed:
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>The doom crater where a doom-bitten zombie falls; the board's field effects make it.</summary>
    protected virtual void DoomCrater(int column, int row, Vector2 position) { }

    /// <summary>The kind's extra on its first death.</summary>
    protected virtual void DieEvent() { }

    /// <summary>The one entry for damage: a <see cref="DamageType"/> code and an amount.</summary>
    public virtual void TakeDamage(int theDamageType, int theDamage)
    {
        long amount = theDamage;
        if (isJalaed) amount = (long)(amount * 1.5);
        amount = Saturate(amount);
        if (GameAPP.difficulty == 5 && !isMindControlled && amount > 0) amount /= 2;
        if (GameAPP.difficulty == 1 && !isMindControlled) amount = Saturate(amount + 10);
        int damage = (int)amount;
        flashTime = FlashLength;

        switch (theDamageType)
        {
            case (int)DamageType.Normal:
            case (int)DamageType.Chill:
                if (theSecondArmor != null)
                {
                    damage = SecondArmorTakeDamage(damage);
                    if (damage == 0) return;
                }
                if (theDamageType == (int)DamageType.Chill) SetCold(10);
                break;
            case (int)DamageType.Pierce:
            case (int)DamageType.PierceChill:
            case (int)DamageType.Blast:
                if (theSecondArmor != null) SecondArmorTakeDamage(damage);
                if (theDamageType == (int)DamageType.PierceChill) SetCold(10);
                break;
            case (int)DamageType.Direct:
                break;
            case (int)DamageType.DirectChill:
                SetCold(10);
                break;
            case (int)DamageType.Crush:
                if (theSecondArmor != null) SecondArmorTakeDamage(damage);
                if (theFirstArmor != null)
                {
                    damage = FirstArmorTakeDamage(damage);
                    if (damage == 0) return;
                }
                if (theHealth > damage) BodyTakeDamage(damage);
                else Die((int)DieReason.Removed);
                ClampHealth();
                return;
            default:
                ClampHealth();
                return;
        }
        if (theFirstArmor != null)
        {
            damage = FirstArmorTakeDamage(damage);
            if (damage == 0) return;
        }
        BodyTakeDamage(damage);
        ClampHealth();
    }

    private static long Saturate(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : v;

    private void ClampHealth()
    {
        if (theHealth < 0) theHealth = 0;
    }

    /// <summary>The worn armour takes a hit; returns the damage that passes on.</summary>
    protected virtual int FirstArmorTakeDamage(int theDamage) => 0;

    /// <summary>The held shield takes a hit; returns the damage that passes on.</summary>
    protected virtual int SecondArmorTakeDamage(int theDamage) => 0;

    /// <summary>The body takes a hit: the arm falls below two thirds, the head below one third.</summary>
    protected virtual void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        // Integer thirds of the maximum, against the float health.
        long twoThirds = 2L * theMaxHealth / 3, oneThird = theMaxHealth / 3;
        if (!isLoseHand && theHealth < twoThirds) LoseArm();
        if (theHealth < oneThird && theStatus != (int)InitZombieList.ZombieStatus.Dying) LoseHead();
    }

    private void LoseArm()
    {
        isLoseHand = true;
        GameAPP.PlaySound(7, 0.5f);
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.CompareTag("ZombieHand")) Destroy(child);
            else if (child.CompareTag("ZombieArmUpper"))
            {
                var sr = child.GetComponent<SpriteRenderer>();
                if (sr != null) sr.sprite = GameAPP.spritePrefab[0];
                child.transform.localScale = new Vector3(4, 4, 4);
            }
        }
        var limb = t.Find("LoseArm");
        if (limb != null) DropLimb(limb.gameObject);
    }

    private void LoseHead()
    {
        theStatus = (int)InitZombieList.ZombieStatus.Dying;
        GameAPP.PlaySound(7, 0.5f);
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.CompareTag("ZombieHead")) Destroy(child);
        }
        var head = t.Find("LoseHead");
        if (head == null) return;
        DropLimb(head.gameObject);
        if (!board.Exists()) return;
        var scale = head.localScale;
        head.SetParent(board.transform, true);
        head.localScale = scale;
    }

    // The fallen part shows, lands on its lane's ground and lies still there.
    private void DropLimb(GameObject limb)
    {
        limb.SetActive(true);
        var ps = limb.GetComponent<ParticleSystem>();
        if (ps != null)
        {
            ps.sortingLayerName = ZombieLayerName(theZombieRow);
            ps.sortingOrder += baseLayer + 29;
            if (board.Exists() && theZombieRow + 2 < board.transform.childCount)
                ps.collision.plane = board.transform.GetChild(theZombieRow + 2);
        }
        if (limb.GetComponent<ZombieHead>() == null) limb.AddComponent<ZombieHead>();
    }

    /// <summary>Animation event on the bite frame: deals the bite.</summary>
    public virtual void PlayEatSound() { }

    /// <summary>Death by explosion: ash where it stood, unless it is too strong on the hard difficulties.</summary>
    public virtual void Charred()
    {
        long total = (long)theHealth + theFirstArmorHealth;
        if ((GameAPP.difficulty == 4 && total > CharredLimit) || (GameAPP.difficulty == 5 && total > CharredLimit / 2))
        {
            TakeDamage((int)DamageType.Blast, CharredLimit);
            return;
        }
        bool ash = shadow.Exists() && theStatus != (int)InitZombieList.ZombieStatus.Dying && !inWater
            && theZombieType != VehicleZombie && theZombieType != SuperVehicle && theZombieType != SuperVehicle2;
        if (ash && Resources.Load<GameObject>("Zombies/Charred/Zombie_Charred") is { } template)
        {
            var remains = Instantiate(template, board.Exists() ? board.transform : null);
            remains.name = template.name;
            var anchor = remains.transform.Find("Shadow");
            var from = anchor != null ? anchor.position : remains.transform.position;
            remains.transform.position += shadow!.transform.position - from;
            SetLayer(theZombieRow, remains);
        }
        Die((int)DieReason.Removed);
    }

    /// <summary>Charm; a forced charm cannot be resisted. A dying zombie cannot be charmed.</summary>
    public virtual void SetMindControl(bool mustControl)
    {
        if (isMindControlled || isDying || theStatus == (int)InitZombieList.ZombieStatus.Dying) return;
        if (!mustControl && GameAPP.difficulty == 5 && Random.Range(0, 2) == 1) return;

        int layer = LayerMask.NameToLayer("MindControlledZombie");
        gameObject.layer = layer;
        var collider = GetComponent<Collider2D>();
        if (collider != null) collider.excludeLayers |= 1 << layer;

        isJalaed = false;
        if (board.Exists()) board.theCurrentNumOfZombieUncontroled--;
        DropItem();

        GameAPP.PlaySound(62, 0.5f);
        GameAPP.PlaySound(63, 0.5f);
        var ground = GroundPoint;
        var effect = GameAPP.particlePrefab[20];
        if (effect != null)
            Instantiate(effect, new Vector3(ground.x, ground.y + 1.5f, 0), Quaternion.identity, board.Exists() ? board.transform : null);

        isMindControlled = true;
        transform.Rotate(0, 180, 0);
        AdjustPosition(gameObject, ground);
        // One back along its own z, which after the turn is the world's +z.
        transform.position += new Vector3(0, 0, 1);

        SetColor(gameObject, isDoom ? (int)ZombieColor.Doom : (int)ZombieColor.MindConrolled);
        theAttackTarget = null;
        isAttacking = false;
        if (anim.Exists() && anim.HasParameter(IsAttackingHash)) anim.SetBool(IsAttackingHash, false);
    }

    /// <summary>The per-zombie drop and the level-end test.</summary>
    protected void DropItem()
    {
        if (!board.Exists()) return;
        if (board.isTowerDefense && !droppedSun)
        {
            droppedSun = true;
            DropSuns();
        }
        if (board.isIZ || board.droppedAwardOrOver) return;
        if (board.theWave < board.theMaxWave || board.theCurrentNumOfZombieUncontroled > 0) return;
        board.droppedAwardOrOver = true;
        // A survival level below its last round goes on; the round change is the board's.
        if (GameAPP.theBoardType == 3 && board.theCurrentSurvivalRound < board.theSurvivalMaxRound) return;
        DropTrophy();
    }

    // Tower-defence suns by kind: coin 0 is worth 25, coin 2 is worth 15.
    private void DropSuns()
    {
        var coins = board!.GetComponent<CreateCoin>();
        if (coins == null) return;
        var p = GroundPoint + new Vector3(0, 0.5f, 0);
        switch (theZombieType)
        {
            case 4: case 5: case 9: case 15: case 16: case 107:
                coins.SetCoin(0, 0, 0, 0, p);
                break;
            case 109:
                coins.SetCoin(0, 0, 0, 0, p);
                coins.SetCoin(0, 0, 0, 0, p);
                break;
            case 18: case 106: case 111:
                coins.SetCoin(0, 0, 0, 0, p);
                coins.SetCoin(0, 0, 2, 0, p);
                break;
            default:
                coins.SetCoin(0, 0, 2, 0, p);
                break;
        }
    }

    // The trophy falls where the last zombie stood, kept inside the middle of the view.
    private void DropTrophy()
    {
        var template = Resources.Load<GameObject>("Board/Award/TrophyPrefab");
        if (template == null || !board.Exists()) return;
        var trophy = Instantiate(template, board.transform);
        trophy.name = template.name;
        var p = transform.position;
        trophy.transform.position = new Vector3(p.x, p.y + 1, 0);
        var cam = Camera.main;
        if (cam == null) return;
        var v = cam.WorldToViewportPoint(trophy.transform.position);
        v = new Vector3(Mathf.Clamp(v.x, 0.2f, 0.8f), Mathf.Clamp(v.y, 0.2f, 0.8f), v.z);
        var w = cam.ViewportToWorldPoint(v);
        trophy.transform.position = new Vector3(w.x, w.y, 0);
    }

    /// <summary>Freezes the zombie for a number of seconds.</summary>
    public virtual void SetFreeze(float time) { }

    /// <summary>Held by a kelp grab for a number of seconds.</summary>
    public void SetGrap(float time) { }

    /// <summary>Fire ends the cold; the fire kelp passes 1, every other fire 0.</summary>
    public void Warm(int warmType) { }

    /// <summary>Chills the zombie for a number of seconds: half speed, the cold tint.</summary>
    public virtual void SetCold(float time)
    {
        isJalaed = false;
        theSlowCountDown = time;
        coldSpeed = 0.5f;
        SetColor(gameObject, (int)ZombieColor.Cold);
    }
}
