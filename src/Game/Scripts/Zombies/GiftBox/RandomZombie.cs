using Game.Catalogue.Zombies;

/// <summary>Wears a gift box; a random zombie takes its place when the box falls.</summary>
public class RandomZombie : ConeZombie
{
    private static readonly Vector3 CloudRise = new(0, 1, 0);
    // A guard against a board whose factory refuses everything; real draws succeed within a few tries.
    private const int MaxDraws = 1000;

    protected GiftFacts Gift => ZombieTable.Row(theZombieType)?.gift ?? new GiftFacts();

    /// <summary>The box's looks by integer thirds of its health.</summary>
    protected override void FirstArmorBroken()
    {
        var look = Gift.boxLook;
        int max = theFirstArmorMaxHealth;
        int stage = theFirstArmorHealth < max / 3 ? 2 : theFirstArmorHealth < 2 * max / 3 ? 1 : 0;
        if (stage == 0 || look.Length < stage) return;
        theFirstArmorBroken = stage;
        if (theFirstArmor.Exists() && theFirstArmor!.GetComponent<SpriteRenderer>() is { } sr && GameAPP.spritePrefab[look[stage - 1]] is { } s)
            sr.sprite = s;
    }

    /// <summary>The box is gone: a random zombie takes the wearer's place, on its side, and the wearer vanishes under a cloud.</summary>
    protected override void FirstArmorFall()
    {
        var p = GroundPoint;
        Zombie? newcomer = null;
        // the factory refuses some kinds for some rows, but every draw includes kinds it accepts
        for (int tries = 0; newcomer == null && tries < MaxDraws && CreateZombie.Instance.Exists(); tries++)
            newcomer = SetRandomZombie(p)?.GetComponent<Zombie>();
        if (newcomer != null)
        {
            if (isMindControlled) newcomer.SetMindControl(true);
            RandomEvent(newcomer);
        }
        base.FirstArmorFall();
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud && board.Exists())
            Instantiate(cloud, new Vector3(transform.position.x, p.y + CloudRise.y, 0), Quaternion.identity, board.transform);
        Die((int)DieReason.Removed);
    }

    /// <summary>The wearer is gone once its box falls: what breaks through the box hurts no one.</summary>
    protected override void BodyTakeDamage(int theDamage)
    {
        if (!isDying) base.BodyTakeDamage(theDamage);
    }

    /// <summary>A classic or a later kind, two to one; on the automatic battle and the any-kind challenge any kind with a template.</summary>
    public virtual GameObject? SetRandomZombie(Vector3 p)
    {
        var g = Gift;
        bool anyKind = (board.Exists() && board.isEveStarted) || (GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == g.anyKindChallenge);
        if (anyKind) return GetEveZombie(p);
        int a = Random.Range(0, g.drawMax + 1);
        int kind = a <= g.classicSplit ? Random.Range(g.classicMin, g.classicMax + 1) : Random.Range(g.laterMin, g.laterMax + 1);
        return CreateZombie.Instance?.SetZombie(0, theZombieRow, kind, p.x);
    }

    /// <summary>Any kind that has a template.</summary>
    public GameObject? GetEveZombie(Vector3 p)
    {
        int count = 0;
        for (int i = 0; i < GameAPP.zombiePrefab.Length; i++)
            if (GameAPP.zombiePrefab[i] != null) count++;
        if (count == 0) return null;
        int pick = Random.Range(0, count);
        for (int i = 0; i < GameAPP.zombiePrefab.Length; i++)
        {
            if (GameAPP.zombiePrefab[i] == null) continue;
            if (pick-- == 0) return CreateZombie.Instance?.SetZombie(0, theZombieRow, i, p.x);
        }
        return null;
    }

    /// <summary>The plain box scales the newcomer's health and armour by a random fifth.</summary>
    public virtual void RandomEvent(Zombie z)
    {
        var g = Gift;
        if (board.Exists() && board.isEveStarted && z.theZombieType == (int)g.eveBoosted)
        {
            z.theHealth = g.eveBoostHealth;
            z.theMaxHealth = g.eveBoostHealth;
        }
        if (!g.scalesNewcomer) return;
        float f = Random.Range(g.fifthsMin, g.fifthsMax + 1) / 5f;
        z.theHealth = f * z.theHealth;
        z.theMaxHealth = (int)(f * z.theMaxHealth);
        z.theFirstArmorHealth = (int)(f * z.theFirstArmorHealth);
        z.theFirstArmorMaxHealth = (int)(f * z.theFirstArmorMaxHealth);
        z.theSecondArmorHealth = (int)(f * z.theSecondArmorHealth);
        z.theSecondArmorMaxHealth = (int)(f * z.theSecondArmorMaxHealth);
    }
}
