using Game.Catalogue.Plants;
using System.Collections.Generic;

/// <summary>Bites the zombie in front of it, swallows it and chews; base of the chompers.</summary>
public class Chomper : Plant
{
    /// <summary>The current prey, or none.</summary>
    public GameObject? zombie;
    /// <summary>Centre of the bite box, recomputed every frame.</summary>
    public Vector2 pos = new Vector2(-20, 0);
    /// <summary>Smallest x found during the current search.</summary>
    public float minX = float.PositiveInfinity;
    /// <summary>Chew time loaded by a swallowing bite.</summary>
    public float swallowMaxCountDown = 40;
    /// <summary>Set by a swallowing bite, consumed by the chew event.</summary>
    public bool canToChew;
    /// <summary>Width and height of the bite box.</summary>
    public Vector2 range = new Vector2(1.5f, 1.5f);
    /// <summary>Result of the last box query.</summary>
    public Collider2D[]? colliders;

    /// <summary>Body health a plain bite takes, armour or not.</summary>
    public const int BiteDamage = 50;
    /// <summary>The chew ends once its countdown is this low.</summary>
    public const float ChewEnd = 0.1f;
    public const float ResetAfterSwallow = 1.5f;

    /// <summary>Kinds no chomper can swallow.</summary>
    public static readonly HashSet<int> Refused = new()
    {
        (int)ZombietType.SubmarineZombie, (int)ZombietType.DriverZombie, (int)ZombietType.SuperDriver, (int)ZombietType.SuperSubmarine,
        (int)ZombietType.KessroDriver, (int)ZombietType.MetalZombie, (int)ZombietType.IronGargantuar, (int)ZombietType.SuperImpZombie,
        (int)ZombietType.Ombrel, (int)ZombietType.MetalIronDriver, (int)ZombietType.Ghost, (int)ZombietType.IronBucketZombie,
        (int)ZombietType.GiantBucketZombie, (int)ZombietType.UltimateFootballZombie, (int)ZombietType.AbyssalDreadGeneral,
    };

    // The search's box query, kept for the bite event; grown once, never per frame.
    private readonly List<Collider2D> found = new();

    /// <summary>The colliders of the search that chose the prey.</summary>
    protected List<Collider2D> Found => found;

    protected override void Update() => ChomperUpdate();

    /// <summary>The plant's rules, the bite box, and the chew, which in battle the plant's countdown runs down too.</summary>
    protected void ChomperUpdate()
    {
        bool chewing = attributeCountdown > 0;
        PlantUpdate();
        if (IsDead) return;
        SetAttackRange();
        if (attributeCountdown > 0) attributeCountdown -= Time.deltaTime;
        if (!chewing || attributeCountdown > ChewEnd) return;
        attributeCountdown = 0;
        Swallow();
    }

    /// <summary>Places the bite box by the kind's row, from the ground point.</summary>
    public virtual void SetAttackRange()
    {
        var row = PlantTable.Row(thePlantType);
        var g = GroundPoint;
        if (row != null && row.reach.x > 0) range = row.reach;
        var at = row != null && row.reach.x > 0 ? row.reachAt : new Vector2(1.5f, 0.5f);
        pos = new Vector2(g.x + at.x, g.y + at.y);
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        Search();
    }

    private void Search()
    {
        if (IsDead || zombie.Exists() || !anim.Exists() || attributeCountdown != 0) return;
        if (!anim!.GetCurrentAnimatorStateInfo(0).IsName("idle")) return;
        found.Clear();
        Physics2D.OverlapBoxAll(pos, range, 0, found);
        minX = float.PositiveInfinity;
        if (board.Exists())
        {
            var zombies = board!.zombieArray;
            for (int i = 0; i < zombies.Count; i++)
            {
                var go = zombies[i];
                if (!go.Exists()) continue;
                var z = go!.GetComponent<Zombie>();
                if (z == null || z.theAttackTarget != gameObject) continue;
                zombie = go;
                anim.SetTrigger("bite");
                return;
            }
        }
        GameObject? chosen = null;
        for (int i = 0; i < found.Count; i++)
        {
            var z = PlantArea.ZombieOf(found[i]);
            if (z == null || z.theZombieRow != thePlantRow || z.isMindControlled
                || z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.theStatus == (int)InitZombieList.ZombieStatus.Snokle_inWater) continue;
            float x = found[i].transform.position.x;
            if (x < minX)
            {
                minX = x;
                chosen = z.gameObject;
            }
        }
        if (chosen == null) return;
        zombie = chosen;
        anim.SetTrigger("bite");
    }

    /// <summary>Whether a chomper lets this prey go: a vaulter still on its pole, a refused kind, a dying or charmed zombie.</summary>
    protected static bool RefusedPrey(Zombie z, HashSet<int>? kinds)
    {
        if (z is PolevaulterZombie pv && pv.polevaulterStatus != (int)PolevaulterZombie.PolStatus.walk) return true;
        if (kinds != null && kinds.Contains(z.theZombieType)) return true;
        return z.theStatus == (int)InitZombieList.ZombieStatus.Dying || z.isMindControlled;
    }

    protected void GoBack()
    {
        zombie = null;
        if (anim.Exists()) anim!.SetTrigger("back");
        GameAPP.PlaySound(SoundId.BigChomp, 0.5f);
    }

    /// <summary>Animation event of the bite.</summary>
    public virtual void BiteEvent()
    {
        var z = zombie.Exists() ? zombie!.GetComponent<Zombie>() : null;
        if (z == null || RefusedPrey(z, Refused))
        {
            GoBack();
            return;
        }
        z.theHealth -= BiteDamage;
        Debug.Log("Zombie HP: " + z.theHealth);
        if (z.theHealth > 0)
        {
            if (anim.Exists()) anim!.SetTrigger("chew");
            return;
        }
        z.Die((int)DieReason.Removed);
        zombie = null;
        StartChew();
        GameAPP.PlaySound(SoundId.BigChomp, 0.5f);
    }

    /// <summary>A swallowing bite: the chew clip follows and the chew countdown runs.</summary>
    protected void StartChew()
    {
        canToChew = true;
        attributeCountdown = swallowMaxCountDown;
    }

    /// <summary>Animation event at the end of a bite: a swallowing bite turns into chewing.</summary>
    public void ToChew()
    {
        if (canToChew && anim.Exists()) anim!.Play("chew");
        canToChew = false;
    }

    /// <summary>The chew is over.</summary>
    public virtual void Swallow()
    {
        Debug.Log("1");
        SwallowClip();
    }

    protected void SwallowClip()
    {
        if (anim.Exists())
        {
            anim!.SetTrigger("swallow");
            anim.SetBool("chew", false);
        }
        Invoke("ResetCount", ResetAfterSwallow);
    }

    public void ResetCount() => attributeCountdown = 0;

    /// <summary>
    /// The bite of the kinds that swallow at once: a zombie eating the chomper goes down whole; otherwise the
    /// prey must be among the search's colliders and pass the refusal, else the chomper goes back.
    /// </summary>
    protected void WholeBite(HashSet<int>? refused)
    {
        var z = zombie.Exists() ? zombie!.GetComponent<Zombie>() : null;
        if (z == null)
        {
            GoBack();
            return;
        }
        if (z.theAttackTarget == gameObject)
        {
            if (found.Count == 0) GoBack();
            else SwallowWhole(z, eatingMe: true);
            return;
        }
        for (int i = 0; i < found.Count; i++)
        {
            if (!found[i].Exists() || found[i].gameObject != z.gameObject) continue;
            if (RefusedPrey(z, refused)) GoBack();
            else SwallowWhole(z, eatingMe: false);
            return;
        }
        GoBack();
    }

    private void SwallowWhole(Zombie z, bool eatingMe)
    {
        BeforeSwallow(z, eatingMe);
        z.Die((int)DieReason.Removed);
        StartChew();
        zombie = null;
        AfterSwallow();
    }

    /// <summary>What a whole-swallowing kind does to its prey first.</summary>
    protected virtual void BeforeSwallow(Zombie prey, bool eatingMe) { }

    /// <summary>What a whole-swallowing kind leaves after the swallow.</summary>
    protected virtual void AfterSwallow() { }
}
