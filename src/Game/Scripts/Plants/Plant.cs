using Game.Catalogue.Plants;
using System;
using System.Collections.Generic;

/// <summary>
/// Base of every plant kind: tile, kind, health, timers and tile-role flags. Kinds differ by
/// overriding the operations below; template values land in the public fields.
/// </summary>
public class Plant : MonoBehaviour
{
    /// <summary>The battle board; set by placement before the first frame.</summary>
    public Board? board;
    public int thePlantColumn;
    public int thePlantRow;
    /// <summary>The plant kind id (<c>MixData.PlantType</c>).</summary>
    public int thePlantType;
    public int thePlantMaxHealth = 300;
    /// <summary>Current health; the plant dies in its next frame at 0 or less.</summary>
    public int thePlantHealth = 300;
    /// <summary>Animation speed written to the animator float "Speed" each frame.</summary>
    public float thePlantSpeed = 1;
    /// <summary>Random 0.9 to 1.1 drawn at creation; kinds that stop their animation restore from it.</summary>
    public float theConstSpeed;
    /// <summary>Seconds between attacks; 0 means the kind attacks on no timer.</summary>
    public float thePlantAttackInterval;
    public float thePlantAttackCountDown;
    public float thePlantProduceInterval;
    public float thePlantProduceCountDown;
    /// <summary>General per-kind countdown (growth, regeneration, arming, chewing).</summary>
    public float attributeCountdown;
    /// <summary>Seconds left of the hit flash.</summary>
    public float flashCountDown;
    /// <summary>Rest position set by placement; bobbing kinds move around it.</summary>
    public Vector3 startPos;
    /// <summary>Another plant may stand on it, placed higher.</summary>
    public bool isPot;
    /// <summary>Another plant may share its tile.</summary>
    public bool isLily;
    public bool isPumpkin;
    public bool isFly;
    /// <summary>Committed to explode or jump: bites do not hurt it.</summary>
    public bool isAshy;
    /// <summary>Nut-bodied: bites play the nut sound and particle.</summary>
    public bool isNut;
    public Animator? anim;
    /// <summary>Highlighted right now.</summary>
    public bool alwaysLightUp;
    /// <summary>The child "Shadow": the plant's ground point.</summary>
    public GameObject? shadow;
    /// <summary>Base sorting order set by placement.</summary>
    public int baseLayer;
    /// <summary>The "_Brightness" value last written.</summary>
    public float brightness = 1;
    public bool isFlashing;
    /// <summary>Slot 0 to 2 of a small puff on a shared tile.</summary>
    public int place;
    /// <summary>Low plant: zombie projectiles pass over it.</summary>
    public bool isShort;
    public bool isFromWheat;
    public float wheatTime;
    /// <summary>Already re-seated on a lily pad.</summary>
    public bool adjustPosByLily;
    /// <summary>A vehicle has run it over once.</summary>
    public bool isCrashed;
    /// <summary>Scratch list of area attacks: filled, applied and cleared within one operation.</summary>
    public List<Zombie> zombieList = new();
    /// <summary>Kept target of kinds that aim at one zombie.</summary>
    public Zombie? targetZombie;
    /// <summary>Physics layer mask of "Zombie", set at creation.</summary>
    public int zombieLayer;

    // Set by the first Die or crush: later calls in the same frame repeat nothing that pays or moves.
    private bool isDead;

    /// <summary>Zombies whose ground x is below this are on the lawn for targeting.</summary>
    public const float OnLawnX = 9.2f;
    private const float FlashLength = 0.3f;
    private const float FixedStep = 0.02f;
    private const float HighlightBrightness = 2.5f;

    // Scratch list of the highlight's point query; one per game, reused every step.
    private static readonly List<Collider2D> pointerHits = new();

    internal static void ResetClassState() => pointerHits.Clear();

    /// <summary>The plant has died or been flattened; it takes part in nothing more.</summary>
    public bool IsDead => isDead;

    protected override void Awake()
    {
        var found = transform.Find("Shadow");
        if (found == null) Debug.LogError("Failed to find shadow." + gameObject);
        else shadow = found.gameObject;
        anim = GetComponent<Animator>();
        theConstSpeed = Random.Range(0.9f, 1.1f);
        zombieLayer = LayerMask.GetMask("Zombie");
    }

    protected override void Update() => PlantUpdate();

    protected override void FixedUpdate()
    {
        MouseFixedUpdate();
        FlashUpdate();
    }

    private static bool InGame => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame;

    /// <summary>The ground point: the "Shadow" child, or the root when a template lacks it.</summary>
    public Vector3 GroundPoint => shadow.Exists() ? shadow.transform.position : transform.position;

    /// <summary>A zombie's ground x, from its "Shadow" anchor.</summary>
    public static float ZombieGroundX(Zombie zombie)
    {
        if (zombie.shadow.Exists()) return zombie.shadow.transform.position.x;
        var found = zombie.transform.Find("Shadow");
        return found != null ? found.position.x : zombie.transform.position.x;
    }

    /// <summary>Per-frame rules of the plant: death at no health, animation speed, the wheat rule, the general countdown.</summary>
    public virtual void PlantUpdate()
    {
        if (isDead) return;
        if (thePlantHealth <= 0)
        {
            Die(0);
            return;
        }
        if (anim.Exists()) anim.SetFloat("Speed", thePlantSpeed);
        if (isFromWheat && board.Exists() && board.theCurrentNumOfZombieUncontroled > 0)
        {
            WheatUpdate();
            if (isDead) return;
        }
        if (InGame && attributeCountdown > 0) attributeCountdown -= Time.deltaTime;
    }

    // ------------------------------------------------------------------ highlight and flash

    // What the pointer holds.
    private static GameObject? HeldItem() => Mouse.Instance.Exists() ? Mouse.Instance.theItemOnMouse : null;
    private static int HeldPlantType() => Mouse.Instance.Exists() ? Mouse.Instance.thePlantTypeOnMouse : -1;
    private static GameObject? GlovePlant() => Mouse.Instance.Exists() ? Mouse.Instance.thePlantOnGlove : null;
    private static void DropHeldItem()
    {
        if (Mouse.Instance.Exists()) Mouse.Instance.ClearItemOnMouse(true);
    }

    // The recipe table's cell for (plant on the tile, card held): a lookup that allocates nothing.
    private static int MixResult(int onTile, int onCard) => MixData.data[onTile, onCard];

    /// <summary>Lights the plant while the shovel or glove points at it, or while a held card would fuse with it.</summary>
    public void MouseFixedUpdate()
    {
        if (!alwaysLightUp && brightness != 1) SetBrightness(gameObject, 1);
        var item = HeldItem();
        if (!item.Exists())
        {
            alwaysLightUp = false;
            return;
        }
        bool light = false;
        if ((item.name == "Shovel" || item.name == "Glove") && Camera.main is { } cam)
        {
            var world = cam.ScreenToWorldPoint(Input.mousePosition);
            Physics2D.OverlapPointAll(new Vector2(world.x, world.y), pointerHits);
            for (int i = 0; i < pointerHits.Count; i++)
            {
                var hit = pointerHits[i].gameObject;
                if (hit == gameObject && hit.CompareTag("Plant")) light = true;
            }
            pointerHits.Clear();
        }
        if (!light && item.CompareTag("Preview") && board.Exists() && !board.isIZ && MixResult(thePlantType, HeldPlantType()) != 0)
            light = true;
        if (light)
        {
            if (brightness != HighlightBrightness) SetBrightness(gameObject, HighlightBrightness);
            alwaysLightUp = true;
        }
        else
        {
            alwaysLightUp = false;
        }
    }

    /// <summary>One physics step of the hit flash: up to 4 over 0.1 s, back to 1 over 0.2 s.</summary>
    public void FlashUpdate()
    {
        if (flashCountDown <= 0) return;
        float t = flashCountDown;
        SetBrightness(gameObject, t > 0.2f ? 10 - 30 * t : 1 + 15 * t);
        flashCountDown = t - FixedStep;
    }

    /// <summary>Starts the hit flash, unless the plant is lit by the highlight.</summary>
    public void FlashOnce()
    {
        if (!alwaysLightUp) flashCountDown = FlashLength;
    }

    /// <summary>Writes "_Brightness" on every sprite of the object's whole hierarchy.</summary>
    public void SetBrightness(GameObject obj, float b)
    {
        brightness = b;
        WriteBrightness(obj.transform, b);
    }

    private static void WriteBrightness(Transform t, float b)
    {
        var sprite = t.gameObject.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.material.SetFloat(Material.Brightness, b);
        for (int i = 0; i < t.childCount; i++) WriteBrightness(t.GetChild(i), b);
    }

    // ------------------------------------------------------------------ targeting

    /// <summary>The first zombie of the board's list that the kind takes for its row target.</summary>
    public virtual GameObject? SearchZombie()
    {
        if (!board.Exists()) return null;
        float ownX = GroundPoint.x;
        var zombies = board.zombieArray;
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombieObject = zombies[i];
            if (!zombieObject.Exists()) continue;
            var zombie = zombieObject.GetComponent<Zombie>();
            if (zombie != null && IsRowTarget(zombie, ownX)) return zombieObject;
        }
        return null;
    }

    /// <summary>The row target test: in the plant's row, on the lawn and ahead of it, and through the filter.</summary>
    protected virtual bool IsRowTarget(Zombie zombie, float ownX)
    {
        if (zombie.theZombieRow != thePlantRow) return false;
        float x = ZombieGroundX(zombie);
        return x < OnLawnX && x > ownX && SearchUniqueZombie(zombie);
    }

    /// <summary>The common target filter: no charmed, dying or jumping zombies, no submerged snorkels but for the pea nut.</summary>
    public virtual bool SearchUniqueZombie(Zombie? zombie)
    {
        if (!zombie.Exists() || zombie.isMindControlled) return false;
        switch (zombie.theStatus)
        {
            case (int)InitZombieList.ZombieStatus.Dying:
            case (int)InitZombieList.ZombieStatus.Pol_jump:
            case (int)InitZombieList.ZombieStatus.Dolphinrider_jump:
                return false;
            case (int)InitZombieList.ZombieStatus.Snokle_inWater:
                return PlantTable.Row(thePlantType)?.seesSubmerged == true;
            default:
                return true;
        }
    }

    /// <summary>The looser filter: only charmed and jumping zombies are out.</summary>
    public bool AttackUniqueZombie(Zombie? zombie)
    {
        if (!zombie.Exists() || zombie.isMindControlled) return false;
        return zombie.theStatus != (int)InitZombieList.ZombieStatus.Pol_jump
            && zombie.theStatus != (int)InitZombieList.ZombieStatus.Dolphinrider_jump;
    }

    /// <summary>The attack timer: reloaded whenever it runs out, and "shoot" only when a target is there then.</summary>
    public virtual void PlantShootUpdate()
    {
        thePlantAttackCountDown -= Time.deltaTime;
        if (thePlantAttackCountDown >= 0) return;
        thePlantAttackCountDown = thePlantAttackInterval + Random.Range(-0.1f, 0.1f);
        bool dream = board.Exists() && board.isScaredyDream && PlantTable.Row(thePlantType)?.shootsInDream == true;
        if ((SearchZombie() != null || dream) && anim.Exists()) anim.SetTrigger("shoot");
    }

    /// <summary>Production timer of the kinds that produce.</summary>
    public virtual void ProducerUpdate() { } // TODO(suns)

    // ------------------------------------------------------------------ health and death

    /// <summary>Takes a hit; death follows in the next frame.</summary>
    public virtual void TakeDamage(int damage)
    {
        thePlantHealth -= damage;
    }

    /// <summary>Heals up to the maximum health, with the healing sparkle.</summary>
    public virtual void Recover(int health)
    {
        thePlantHealth = Math.Min(thePlantMaxHealth, thePlantHealth + health);
        var template = GameAPP.particlePrefab[ParticleId.Health];
        if (template == null || !board.Exists()) return;
        var ground = GroundPoint;
        Instantiate(template, new Vector3(ground.x, ground.y + 0.7f, 1), Quaternion.identity, board.transform);
    }

    /// <summary>Death bookkeeping: releases the glove, pays the zombie player, empties the table slot, destroys the object.</summary>
    public virtual void Die(int reason)
    {
        bool first = !isDead;
        isDead = true;
        ReleaseGlove();
        if (first && board.Exists() && board.isIZ && reason == 0 && !board.isEveStarted) GiveSunInIZ();
        TryRemoveFromList();
        Destroy(gameObject);
    }

    private void ReleaseGlove()
    {
        var held = GlovePlant();
        if (held != null && held == gameObject) DropHeldItem();
    }

    /// <summary>The zombie player's reward for a plant: four suns on its tile, none for a potato mine.</summary>
    public void GiveSunInIZ()
    {
        if (PlantTable.Row(thePlantType)?.noSunForZombies == true || !board.Exists()) return;
        var coins = board.GetComponent<CreateCoin>();
        if (coins == null) return;
        for (int i = 0; i < 4; i++) coins.SetCoin(thePlantColumn, thePlantRow, 0, 0);
    }

    /// <summary>Empties the first table slot that holds this plant.</summary>
    public void TryRemoveFromList()
    {
        if (!board.Exists()) return;
        var table = board.plantArray;
        for (int i = 0; i < table.Length; i++)
        {
            if (table[i] != gameObject) continue;
            table[i] = null;
            return;
        }
    }

    // ------------------------------------------------------------------ crushing

    /// <summary>Being run over by a vehicle: once only; what happens is the kind's <see cref="PlantRow.crash"/>.</summary>
    public virtual void Crashed()
    {
        if (isCrashed) return;
        isCrashed = true;
        var fate = PlantTable.Row(thePlantType)?.crash ?? CrashFate.Flattened;
        if (TypeMgr.IsPotatoMine(thePlantType) && isAshy)
        {
            // An armed mine is spared, but for those that carry a body on top.
            if (fate == CrashFate.Dies) Die(0);
            return;
        }
        switch (fate)
        {
            case CrashFate.Bombs:
                if (this is CherryBomb cherry) cherry.Bomb();
                else if (this is SunBomb sunBomb) sunBomb.Bomb();
                return;
            case CrashFate.Explodes:
                if (this is DoomShroom doom) doom.AnimExplode();
                else if (this is Jalapeno jalapeno) jalapeno.AnimExplode();
                return;
            case CrashFate.Freezes:
                if (board.Exists())
                {
                    var ground = GroundPoint;
                    board.CreateFreeze(new Vector2(ground.x, ground.y));
                }
                Die(0);
                return;
            case CrashFate.Dies:
                Die(0);
                return;
            case CrashFate.Spared:
                return;
        }
        Flatten();
    }

    private void Flatten()
    {
        if (board.Exists() && thePlantColumn >= 0 && thePlantColumn < board.boxType.GetLength(0)
            && thePlantRow >= 0 && thePlantRow < board.boxType.GetLength(1)
            && board.boxType[thePlantColumn, thePlantRow] == (int)Board.BoxKind.Water)
        {
            Die(0);
            return;
        }
        isDead = true;
        if (board.Exists() && board.isIZ && !board.isEveStarted) GiveSunInIZ();
        if (anim.Exists()) Destroy(anim);
        anim = null;
        var ground = GroundPoint;
        var scale = transform.localScale;
        transform.localScale = new Vector3(scale.x, 0.3f * scale.y, 0);
        if (shadow.Exists())
        {
            transform.position += ground - shadow.transform.position;
            shadow.SetActive(false);
        }
        ReleaseGlove();
        TryRemoveFromList();
        var colliders = GetComponentsInChildren<Collider2D>(true);
        for (int i = 0; i < colliders.Length; i++)
        {
            colliders[i].enabled = false;
            Destroy(colliders[i]);
        }
        // The flattened body lies still for a while; the plant in it is gone now.
        Destroy(gameObject, 3);
        Destroy(this);
    }

    // ------------------------------------------------------------------ wheat

    /// <summary>A wheat-born plant lives 31 s of battle with zombies about, then turns into another random kind.</summary>
    public void WheatUpdate()
    {
        wheatTime += Time.deltaTime;
        if (wheatTime <= 31) return;
        var ground = GroundPoint;
        int column = thePlantColumn, row = thePlantRow;
        var b = board;
        Die(1);
        if (!b.Exists()) return;
        if (Random.Range(0, 20) == 10 && b.isEveStarted)
        {
            var made = CreatePlant.Instance.Exists()
                ? CreatePlant.Instance.SetPlant(column, row, Random.Range((int)PlantType.SuperCherryGatling, (int)PlantType.FinalFume + 1),
                    null, default, false, 0)
                : null;
            if (!made.Exists()) return;
            var plant = made.GetComponent<Plant>();
            if (plant != null)
            {
                plant.wheatTime = 20;
                plant.isFromWheat = true;
            }
            var cloud = GameAPP.particlePrefab[ParticleId.RandomCloud];
            if (cloud != null) Instantiate(cloud, new Vector3(ground.x, ground.y + 0.5f, 0), Quaternion.identity, b.transform);
            return;
        }
        var eve = b.SetEvePlants(column, row, true);
        if (eve.Exists() && eve.GetComponent<Plant>() is { } evePlant) evePlant.isFromWheat = true;
    }
}
