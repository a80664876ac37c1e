using System.Collections;
using Game.Catalogue.Effects;
using Game.Catalogue.Zombies;

// Status effects: freeze, chill, freeze points, kelp grab, warmth, ablaze, and the timed damage sequences.
public partial class Zombie
{
    private static readonly string[] particleLayerNames = { "particle0", "particle1", "particle2", "particle3", "particle4", "particle5" };

    /// <summary>The sorting layer of a row's effects.</summary>
    public static string ParticleLayerName(int row) =>
        row >= 0 && row < particleLayerNames.Length ? particleLayerNames[row] : "particle" + row;

    // A freeze while vaulting only chills; every freeze leaves this much chill after it.
    private const float ChillAfterFreeze = 10, VaultChill = 10;
    private const float SlowFactor = 0.5f;
    // Freeze points: each freeze they bring raises the next threshold by a step, up to the last.
    private const int FreezeLevelStep = 100, FreezeLevelRaiseBelow = 400;
    private const float FreezePointFreeze = 4;
    // Kelp grabs: from this many on each grab hurts by a share of the zombie's maximum, from the second many by all of it.
    private const int GrabHurtFrom = 6, GrabKillFrom = 30;
    private const float GrabHurtShare = 0.01f;
    private static readonly Vector3 GrabOffset = new(0, 0.25f, 0), ShatterOffset = new(0, 1, 0);
    private const float GrabVolume = 0.5f;
    private const int EffectOrder = 29;
    // Timed damage: a tick at once, then one every this many seconds; the end comes as long after the last.
    private const float TickInterval = 2;

    /// <summary>The flames shown while ablaze.</summary>
    public GameObject? burning;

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
            var shatter = Resources.Load<GameObject>(BlastEffects.IceShatterPath);
            if (shatter != null)
            {
                var effect = Instantiate(shatter, shadow.transform.position + ShatterOffset, Quaternion.identity, board.Exists() ? board.transform : null);
                var p = effect.transform.position;
                effect.transform.position = new Vector3(p.x, p.y, 0);
                var ps = effect.GetComponent<ParticleSystem>();
                if (ps != null) ps.sortingLayerName = ParticleLayerName(theZombieRow);
                var r = effect.GetComponent<Renderer>();
                if (r != null) r.sortingLayerName = ParticleLayerName(theZombieRow);
            }
        }
        freezeSpeed = 1;
        freezeLevel = 0;
        if (iceTrap.Exists()) Destroy(iceTrap);
        iceTrap = null;
    }

    /// <summary>Freezes the zombie for a number of seconds: it stands in an ice block, then stays chilled a while.</summary>
    public virtual void SetFreeze(float time)
    {
        if (isDying) return;
        isJalaed = false;
        if (theStatus == (int)InitZombieList.ZombieStatus.Pol_jump || theStatus == (int)InitZombieList.ZombieStatus.Dolphinrider_jump)
        {
            SetCold(VaultChill);
            return;
        }
        if (theFreezeCountDown > 0)
        {
            if (time > theFreezeCountDown) theFreezeCountDown = time;
            return;
        }
        theFreezeCountDown = time;
        theSlowCountDown = time + ChillAfterFreeze;
        coldSpeed = SlowFactor;
        SetColor(gameObject, (int)ZombieColor.Cold);
        freezeSpeed = 0;
        if (iceTrap.Exists()) Destroy(iceTrap);
        iceTrap = null;
        // swimmers freeze in the water, without a block
        if (!inWater) iceTrap = StatusObject(BlastEffects.IceBlockPath, Vector3.zero, ParticleLayerName(theZombieRow), null);
    }

    /// <summary>Chills the zombie for a number of seconds: half speed, the cold tint.</summary>
    public virtual void SetCold(float time)
    {
        isJalaed = false;
        theSlowCountDown = time;
        coldSpeed = SlowFactor;
        SetColor(gameObject, (int)ZombieColor.Cold);
    }

    /// <summary>Freeze points: enough of them freeze the zombie, and each such freeze needs more.</summary>
    public void AddfreezeLevel(int level)
    {
        freezeLevel += level;
        if (freezeLevel < freezeMaxLevel || freezeSpeed == 0) return;
        freezeLevel = 0;
        if (freezeMaxLevel < FreezeLevelRaiseBelow) freezeMaxLevel += FreezeLevelStep;
        SetFreeze(FreezePointFreeze);
    }

    /// <summary>Held by a kelp grab for a number of seconds more; many grabs hurt.</summary>
    public void SetGrap(float time)
    {
        if (!grap.Exists())
        {
            grap = StatusObject(StatusLooks.GrabPath, GrabOffset, ZombieLayerName(theZombieRow), baseLayer + EffectOrder);
            if (grap != null) GameAPP.PlaySound(SoundId.PlantWater2, GrabVolume);
        }
        theSlowCountDown += time;
        int whole = theMaxHealth + theFirstArmorMaxHealth;
        if (grapTimes >= GrabHurtFrom) TakeDamage((int)DamageType.Pierce, (int)(GrabHurtShare * whole));
        if (grapTimes >= GrabKillFrom) TakeDamage((int)DamageType.Pierce, whole);
        grapTimes++;
        grapSpeed = SlowFactor;
    }

    /// <summary>Fire ends the cold; the fire kelp passes 1 and leaves its grab and the chill, every other fire 0.</summary>
    public void Warm(int warmType)
    {
        freezeLevel = 0;
        if (theFreezeCountDown > 0 || iceTrap.Exists()) Unfrezzing();
        if (warmType == 0 && !grap.Exists())
        {
            theFreezeCountDown = 0;
            theSlowCountDown = 0;
            RestoreSpeed();
            return;
        }
        theFreezeCountDown = 0;
        coldSpeed = 1;
        SetColor(gameObject, isMindControlled ? (int)ZombieColor.MindConrolled : (int)ZombieColor.Default);
    }

    /// <summary>Sets the zombie ablaze: every hit counts half again, and the cold ends.</summary>
    public void SetJalaed()
    {
        isJalaed = true;
        SetColor(gameObject, (int)ZombieColor.Jalaed);
        Warm(0);
    }

    /// <summary>The flames follow the ablaze flag, whoever set or cleared it.</summary>
    private void BurningLook()
    {
        bool shown = burning.Exists();
        if (isJalaed == shown || isDying) return;
        if (isJalaed)
        {
            burning = StatusObject(StatusLooks.FlamesPath, Vector3.zero, ParticleLayerName(theZombieRow), null);
            return;
        }
        Destroy(burning);
        burning = null;
    }

    // An effect object on the ground point, a child of the zombie sized to its body.
    private GameObject? StatusObject(string path, Vector3 offset, string layer, int? order)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) return null;
        var go = Instantiate(template, GroundPoint + offset, Quaternion.identity, transform);
        go.name = template.name;
        var p = go.transform.position;
        go.transform.position = new Vector3(p.x, p.y, transform.position.z);
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            float k = box.size.y / ZombieCatalogue.ColliderSize.y;
            go.transform.localScale = new Vector3(k, k, 1);
        }
        var sprite = go.GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.sortingLayerName = layer;
            if (order is { } o) sprite.sortingOrder = o;
        }
        return go;
    }

    // ---------------------------------------------------------------- timed damage

    public void TakePoisonDamage(int a, int b) => StartCoroutine(TimedDamage(5, (int)ZombieColor.Poison, poisonDamage));
    public void TakeBurningDamage(int a, int b) => StartCoroutine(TimedDamage(6, (int)ZombieColor.Burning, burningDamage));
    public void TakeObsidianDamage(int a, int b) => StartCoroutine(TimedDamage(17, (int)ZombieColor.Obsidian, obsidianDamage));
    public void TakeWhiteDamage(int a, int b) => StartCoroutine(TimedDamage(13, WhiteTint, whiteDamage));
    public void TakeOrangeDamage(int a, int b) => StartCoroutine(TimedDamage(6, (int)ZombieColor.Burning, orangeDamage));
    public void TakeBlueDamage(int a, int b) => StartCoroutine(TimedDamage(1, (int)ZombieColor.Cold, blueDamage));

    /// <summary>Blue and white ticks by turns, of the given damage type, for the given number of ticks.</summary>
    public void TakeBlueWhiteDamage(int theDamageType, int ticks) => StartCoroutine(BlueWhite(theDamageType, ticks));

    // The white tint code has no name of its own.
    private const int WhiteTint = 13;

    private IEnumerator TimedDamage(int ticks, int tint, int amount)
    {
        for (int i = 0; i < ticks; i++)
        {
            if (i > 0) yield return new WaitForSeconds(TickInterval);
            SetColor(gameObject, tint);
            TakeDamage((int)DamageType.Direct, amount);
        }
        yield return new WaitForSeconds(TickInterval);
        EndTimedDamage();
    }

    private IEnumerator BlueWhite(int type, int ticks)
    {
        for (int i = 0; i < ticks; i++)
        {
            if (i > 0) yield return new WaitForSeconds(TickInterval);
            bool blue = i % 2 == 0;
            SetColor(gameObject, blue ? (int)ZombieColor.Cold : WhiteTint);
            TakeDamage(type, blue ? blueDamage : whiteDamage);
        }
        yield return new WaitForSeconds(TickInterval);
        EndTimedDamage();
    }

    // The tint goes back to what the zombie is: doomed, charmed or plain.
    private void EndTimedDamage()
    {
        if (theHealth <= 0) Die((int)DieReason.Animated);
        SetColor(gameObject, StateTint);
    }

    /// <summary>The tint of the zombie's lasting state: doomed, charmed, else the default.</summary>
    public int StateTint => isDoom ? (int)ZombieColor.Doom : isMindControlled ? (int)ZombieColor.MindConrolled : (int)ZombieColor.Default;
}
