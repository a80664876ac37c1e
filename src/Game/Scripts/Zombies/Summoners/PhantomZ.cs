using Game.Catalogue.Zombies;

/// <summary>Replaces its retinue of phantoms every few seconds.</summary>
public class PhantomZ : Zombie
{
    public const float SUMMON_DELAY = 3;

    public GameObject?[] summonedZombies = new GameObject?[10];
    /// <summary>Seconds toward the next summon.</summary>
    public float summonTimer;
    public new bool isLoseHand;

    private const float EveNoSummonX = 1;
    private static readonly Vector3 CloudOffset = new(0, 0.7f, 0);
    private static readonly int SummonHash = Animator.StringToHash("summon");

    // The phantom that called this one: while it stands, it alone replaces the retinue.
    private PhantomZ? summoner;
    private PhantomFacts? facts;
    private PhantomFacts Facts => facts ??= ZombieTable.Row(theZombieType)?.phantom ?? new PhantomFacts();

    public override void ZombieUpdate()
    {
        base.ZombieUpdate();
        if (!InGame || isMindControlled) return;
        if (summoner.Exists() && !summoner!.isDying && !summoner.isMindControlled && summoner.theStatus == (int)InitZombieList.ZombieStatus.Default)
        {
            // a summoned phantom keeps quiet until its summoner falls, so no retinue is ever left to nobody
            summonTimer = 0;
            return;
        }
        summonTimer += Time.deltaTime;
        if (summonTimer < Facts.summonDelay) return;
        SummonZombies();
        summonTimer = 0;
    }

    /// <summary>Animation event: the count starts again.</summary>
    public void ResetSummon() => summonTimer = 0;

    /// <summary>The old retinue leaves, a new one comes in this row and up to two rows on each side.</summary>
    public void SummonZombies()
    {
        var ground = GroundPoint;
        if (board.Exists() && board.isEveStarted && ground.x < EveNoSummonX) return;
        if (theStatus != (int)InitZombieList.ZombieStatus.Default || !board.Exists()) return;
        for (int i = 0; i < summonedZombies.Length; i++)
        {
            if (summonedZombies[i].Exists() && summonedZombies[i]!.GetComponent<Zombie>() is { } old) old.Die((int)DieReason.Removed);
            summonedZombies[i] = null;
        }
        var retinue = Facts.retinue;
        for (int i = 0; i < retinue.Length && i < summonedZombies.Length; i++)
        {
            var slot = retinue[i];
            int row = theZombieRow + slot.dRow;
            if (!RowUsable(slot.dRow, row)) continue;
            float dx = slot.dxMin == slot.dxMax ? slot.dxMin : Random.Range(slot.dxMin, slot.dxMax);
            var made = CreateZombie.Instance?.SetZombie(0, row, (int)slot.kind, ground.x + dx);
            summonedZombies[i] = made;
            if (made == null) continue;
            if (made.GetComponent<PhantomZ>() is { } called) called.summoner = this;
            CreateSummonEffect(made);
        }
        if (anim.Exists()) anim.SetTrigger(SummonHash);
    }

    // Rows above need an index of at least the offset; rows below must lie above the last row by the offset.
    private bool RowUsable(int dRow, int row)
    {
        if (dRow < 0 && theZombieRow < -dRow) return false;
        if (dRow > 0 && theZombieRow >= board!.roadNum - dRow) return false;
        if (row < 0 || row >= board!.roadType.Length) return false;
        return board.roadType[row] != (int)Board.BoxKind.Water;
    }

    private void CreateSummonEffect(GameObject made)
    {
        var anchor = made.transform.Find("Shadow") ?? made.transform;
        if (GameAPP.particlePrefab[ParticleId.RandomCloud] is { } cloud)
            Instantiate(cloud, anchor.position + CloudOffset, Quaternion.identity, board!.transform);
    }

    /// <summary>Loses its arm below two thirds; never its head: it dies when its health runs out.</summary>
    protected override void BodyTakeDamage(int theDamage)
    {
        theHealth -= theDamage;
        long twoThirds = 2L * theMaxHealth / 3;
        if (isLoseHand || theHealth >= twoThirds) return;
        isLoseHand = true;
        base.isLoseHand = true;
        LoseArm();
    }

    protected override void ArmStump(GameObject upperArm)
    {
        if (upperArm.GetComponent<SpriteRenderer>() is { } sr && GameAPP.spritePrefab[Facts.upperArmSprite] is { } stump) sr.sprite = stump;
        upperArm.transform.localScale = new Vector3(4, 4, 4);
    }
}
