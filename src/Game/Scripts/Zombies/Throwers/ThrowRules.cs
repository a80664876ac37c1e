using Game.Catalogue.Zombies;

/// <summary>The throw the three thrower kinds share: the timer, the throw on contact, the weapon and its aim.</summary>
internal static class ThrowRules
{
    private const float ThrowVolume = 0.5f;
    private static readonly Vector3 ReleaseOffset = new(-2, 3.1f, 0);
    private const float ReleaseTilt = -17;
    private static readonly int ThrowHash = Animator.StringToHash("throw");

    public static ThrowFacts Facts(Zombie z) => ZombieTable.Row(z.theZombieType)?.throwing ?? new ThrowFacts();

    /// <summary>Whole seconds until the throw, drawn from the kind's range.</summary>
    public static float DrawThrowTime(Zombie z)
    {
        var f = Facts(z);
        bool eve = z.board.Exists() && z.board!.isEveStarted;
        return eve ? Random.Range(f.minSecondsEve, f.maxSecondsEve + 1) : Random.Range(f.minSeconds, f.maxSeconds + 1);
    }

    /// <summary>The timer runs while the throw waits, the zombie is its own side's and alive.</summary>
    public static bool TimeUp(Zombie z, ref float throwTime, bool isThrow)
    {
        if (throwTime <= 0 || isThrow || z.isMindControlled || z.theStatus == (int)InitZombieList.ZombieStatus.Dying) return false;
        throwTime -= Time.deltaTime;
        return throwTime <= 0;
    }

    public static void StartThrow(Zombie z, ref bool isThrow)
    {
        isThrow = true;
        if (z.anim.Exists()) z.anim!.SetTrigger(ThrowHash);
    }

    /// <summary>Before the throw a plant of its row in the way starts it at once.</summary>
    public static bool ThrowsOnContact(Zombie z, GameObject other) =>
        !z.isMindControlled && other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant
        && plant.thePlantRow == z.theZombieRow && !TypeMgr.IsCaltrop(plant.thePlantType);

    /// <summary>The weapon leaves the hand, aimed at the nearest plant far enough ahead in its row.</summary>
    public static void AnimThrow(Zombie z)
    {
        GameAPP.PlaySound(Random.Range(SoundId.Throw, SoundId.Throw2 + 1), ThrowVolume);
        var f = Facts(z);
        var template = Resources.Load<GameObject>(f.weapon);
        if (template == null || !z.board.Exists()) return;
        var ground = z.GroundPoint;
        var go = EngineObject.Instantiate(template, ground + ReleaseOffset, Quaternion.Euler(0, 0, ReleaseTilt), z.board!.transform);
        go.name = template.name;
        DrownWeapon weapon = f.blasts ? go.AddComponent<SuperDrownWeapon>() : go.AddComponent<DrownWeapon>();
        weapon.theRow = z.theZombieRow;
        weapon.target = Target(z, ground.x, f.aheadOver);
    }

    // Highest column first: the nearest plant more than the reach ahead.
    private static GameObject? Target(Zombie z, float x, float aheadOver)
    {
        GameObject? best = null;
        int bestColumn = int.MinValue;
        foreach (var o in z.board!.plantArray)
        {
            if (!o.Exists() || o!.GetComponent<Plant>() is not { } plant || plant.thePlantRow != z.theZombieRow) continue;
            if (plant.GroundPoint.x + aheadOver >= x || plant.thePlantColumn <= bestColumn) continue;
            bestColumn = plant.thePlantColumn;
            best = o;
        }
        return best;
    }

    /// <summary>The lost arm's stump: the upper arm keeps its look, its first child takes the kind's stump.</summary>
    public static void Stump(Zombie z, GameObject upperArm)
    {
        var f = Facts(z);
        if (f.stumpPath == null || upperArm.transform.childCount == 0) return;
        var child = upperArm.transform.GetChild(0);
        if (child.GetComponent<SpriteRenderer>() is { } sr && Resources.Load<Sprite>(f.stumpPath) is { } stump) sr.sprite = stump;
        child.localScale = new Vector3(f.stumpScale, f.stumpScale, f.stumpScale);
    }
}
